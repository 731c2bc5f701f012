/*
 * Fills the banner's texts when it is created and ties its buttons to QFDiagnostics. Cancel
 * switches the mode off directly, while Submit first checks that neither the parents' lock nor a
 * popup is showing. If one is, the header asks the user to close it, and a routine brings the
 * usual header back.
 */
using QF.Base;
using QF.Base.GenericPopup;
using QF.Base.ParentsLock;

namespace QF.Diagnostics;

/// <summary>The banner of diagnose mode, kept over every scene. Submit waits while another popup is open.</summary>
public sealed class QFDiagnosticsOverlay : Component
{
    private const float BlockedHeaderSeconds = 2;

    public required Text headerText;
    public required Text cancelText;
    public required Text submitText;
    public required Button submitButton;
    public required Button cancelButton;
    public QFSafeAreaScaler? safeArea;

    private Routine? headerReset;

    protected override void OnCreate()
    {
        headerText.Value = QFDiagnosticsLocalization.OverlayHeader;
        cancelText.Value = QFDiagnosticsLocalization.Cancel;
        submitText.Value = QFDiagnosticsLocalization.Submit;
        safeArea?.ForceUpdate();
        submitButton.Clicked += HandleSubmit;
        cancelButton.Clicked += QFDiagnostics.Instance.DisableDiagnosticMode;
    }

    protected override void OnDestroy() => headerReset?.Stop();

    private void HandleSubmit()
    {
        if (!QFParentsLockManager.IsActiveAndVisible && !QFGenericPopupManager.IsShowing())
        {
            QFDiagnostics.Instance.FinishDiagnose();
            return;
        }
        headerText.Value = QFDiagnosticsLocalization.OverlayHeaderBlocked;
        // Without this, a second tap after 1.5 seconds would lose its message half a second later,
        // when the first routine ended.
        headerReset?.Stop();
        headerReset = StartRoutine(ResetHeader());
    }

    private IEnumerator<Wait> ResetHeader()
    {
        yield return Wait.Seconds(BlockedHeaderSeconds);
        headerText.Value = QFDiagnosticsLocalization.OverlayHeader;
    }
}
