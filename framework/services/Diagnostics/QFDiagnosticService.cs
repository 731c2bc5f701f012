/*
 * Publishes a button for the parents' centre and leads a tap on it through three popups. The
 * constructor registers the button, and HandleTap nests one Warn call in the next, so each warning
 * opens only after the one before it was accepted. The last acceptance hands over to
 * QFDiagnostics, which leaves the marker and quits. The class keeps no state of its own, so a
 * chain that was broken off starts again at the first warning.
 */
using QF.Base.GenericPopup;
using QF.MyCenter;

namespace QF.Diagnostics;

/// <summary>The parents' centre's Diagnose button, and the three warnings before the restart that switches diagnose mode on.</summary>
public sealed class QFDiagnosticService
{
    public const string ServiceName = "QFDiagnostics";
    public const int ServiceOrder = 1000;
    public const string ContentResourcePath = "QFDiagnosticsServiceContent";

    public QFDiagnosticService()
    {
        // The button is published at once and again whenever this event comes, so a listener that
        // subscribes in between still hears of it.
        GetEvent<OnAllServicesCanEnable>().Subscribe(RegisterButton);
        RegisterButton();
    }

    private static void RegisterButton() =>
        GetEvent<OnSecondaryServiceInitialized>()
            .Publish(
                ServiceName,
                ServiceOrder,
                Resources.Require<SceneObject>(ContentResourcePath).RectTransform,
                HandleTap
            );

    private static void HandleTap() =>
        Warn(
            QFDiagnosticsLocalization.Warning1,
            QFDiagnosticsLocalization.Continue,
            () =>
                Warn(
                    QFDiagnosticsLocalization.Warning2,
                    QFDiagnosticsLocalization.Continue,
                    () =>
                        Warn(
                            QFDiagnosticsLocalization.Warning3,
                            QFDiagnosticsLocalization.EnableAndRestart,
                            () =>
                            {
                                QFDiagnostics.Instance.StartDiagnoseAtRestart();
                                QFMyCenter.Instance.CloseMyCenter();
                            }
                        )
                )
        );

    private static void Warn(string message, string go, Action onward) =>
        QFGenericPopupManager.ShowPopup(
            new QFGenericPopupConfiguration(
                message,
                go,
                QFDiagnosticsLocalization.Cancel,
                HeaderIcons.Wombo_PointAt,
                "",
                isScalable: true,
                isTransparent: false
            ),
            right =>
            {
                // Cancel answers false and ends the chain here, with no marker written.
                if (right)
                    onward();
            }
        );
}
