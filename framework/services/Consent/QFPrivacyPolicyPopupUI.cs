/*
 * Runs the consent as a chain of panel events. LoadUI wires both panels and shows the first; a tap
 * records the answer in QFPrivacyPolicyPopupAnalytics and hides the panel, and the panel's hidden
 * event then decides what follows. Agreement at either step raises OnAgreePrivacyPolicy, refusal
 * at the second raises OnDisagreePrivacyPolicy. Dispose must be called to unhook the panels and
 * destroy the object.
 */
namespace QF.Base.PrivacyPolicy;

/// <summary>
/// The two-step consent popup. A refusal at the first step leads, after a short pause, to the second, which asks once
/// more; the controller hears the outcome and destroys the popup.
/// </summary>
public sealed class QFPrivacyPolicyPopupUI : Component
{
    private const float DelayBeforeSecondStep = 0.3f;
    private const float PortraitMatch = 0;
    private const float LandscapeMatch = 1;

    public required Canvas canvas;
    public required RectTransform customBackgroundContainer;
    public required QFPrivacyPolicyPopupUIAnimation uiAnimation;
    public required QFPrivacyPolicyPopupUIPanel firstStepPanel;
    public required QFPrivacyPolicyPopupUIPanel secondStepPanel;

    /// <summary>
    /// Kept so that Dispose can stop the pause before the second step.
    /// </summary>
    private Routine? pendingSecondStep;

    public event Action? OnAgreePrivacyPolicy;
    public event Action? OnDisagreePrivacyPolicy;
    public event Action<string>? OnHrefTextTapped;

    public void LoadUI(SceneObject? customBackground)
    {
        // By height in landscape, by width in portrait.
        canvas.Match = Screen.Width > Screen.Height ? LandscapeMatch : PortraitMatch;
        firstStepPanel.OnAgreeButtonTapped += HandleFirstAgree;
        firstStepPanel.OnQuitButtonTapped += HandleFirstCancel;
        firstStepPanel.OnHrefTextTapped += HandleLink;
        firstStepPanel.OnPopupHidden += HandleFirstHidden;
        secondStepPanel.OnAgreeButtonTapped += HandleSecondAgree;
        secondStepPanel.OnQuitButtonTapped += HandleSecondCancel;
        secondStepPanel.OnHrefTextTapped += HandleLink;
        secondStepPanel.OnPopupHidden += HandleSecondHidden;
        if (customBackground is not null)
            customBackgroundContainer.Object.AddChild(customBackground);
        Object.KeepAcrossLoads();
        // Initialize collects the images that AnimateIn fades; in the other order the list would
        // still be empty.
        uiAnimation.Initialize();
        uiAnimation.AnimateIn();
        firstStepPanel.Show(instantly: false);
    }

    public void Dispose()
    {
        // Stopped first, or the routine could still show the second panel while the popup is being
        // taken down.
        pendingSecondStep?.Stop();
        firstStepPanel.OnAgreeButtonTapped -= HandleFirstAgree;
        firstStepPanel.OnQuitButtonTapped -= HandleFirstCancel;
        firstStepPanel.OnHrefTextTapped -= HandleLink;
        firstStepPanel.OnPopupHidden -= HandleFirstHidden;
        secondStepPanel.OnAgreeButtonTapped -= HandleSecondAgree;
        secondStepPanel.OnQuitButtonTapped -= HandleSecondCancel;
        secondStepPanel.OnHrefTextTapped -= HandleLink;
        secondStepPanel.OnPopupHidden -= HandleSecondHidden;
        firstStepPanel.Dispose();
        secondStepPanel.Dispose();
        Object.Active = false;
        Object.Destroy();
    }

    private void HandleFirstAgree()
    {
        // Set before Hide, because Hide raises OnPopupHidden at once and HandleFirstHidden reads
        // this flag to choose the way on.
        QFPrivacyPolicyPopupAnalytics.PrivacyPolicyPopup_1_Agree = true;
        firstStepPanel.Hide();
    }

    private void HandleFirstCancel()
    {
        QFPrivacyPolicyPopupAnalytics.PrivacyPolicyPopup_1_Agree = false;
        firstStepPanel.Hide();
    }

    private void HandleFirstHidden()
    {
        if (QFPrivacyPolicyPopupAnalytics.PrivacyPolicyPopup_1_Agree)
            OnAgreePrivacyPolicy?.Invoke();
        else
            pendingSecondStep = StartRoutine(ShowSecondStep());
    }

    private IEnumerator<Wait> ShowSecondStep()
    {
        yield return Wait.Seconds(DelayBeforeSecondStep);
        // Shown without the scaling, so its buttons answer immediately.
        secondStepPanel.Show(instantly: true);
    }

    private void HandleSecondAgree()
    {
        QFPrivacyPolicyPopupAnalytics.PrivacyPolicyPopup_2_Agree = true;
        secondStepPanel.Hide();
    }

    /// <summary>
    /// Leaves the panel visible and reports the refusal directly. Hiding it would raise
    /// OnPopupHidden, which HandleSecondHidden reports as agreement.
    /// </summary>
    private void HandleSecondCancel() => OnDisagreePrivacyPolicy?.Invoke();

    /// <summary>
    /// Within this class the second panel is hidden only by HandleSecondAgree, so hidden means
    /// agreed.
    /// </summary>
    private void HandleSecondHidden() => OnAgreePrivacyPolicy?.Invoke();

    private void HandleLink(string href) => OnHrefTextTapped?.Invoke(href);
}
