/*
 * Shows one panel and passes its button and link taps on as events. Show either wires the buttons
 * at once or waits for the panel animation to finish, so taps during the scaling do nothing. Hide
 * leaves the wiring in place, and Dispose removes it.
 */
namespace QF.Base.PrivacyPolicy;

/// <summary>One step of the consent: its text with links, and its two buttons, which answer once it has scaled in.</summary>
public sealed class QFPrivacyPolicyPopupUIPanel : Component
{
    public required Button cancelButton;
    public required Button agreeButton;
    public required UIClickableText panelText;
    public required QFPrivacyPolicyPopupUIPanelAnimation panelAnimation;

    /// <summary>
    /// Keeps a second Show from subscribing the handlers twice, which would raise each tap's event
    /// twice.
    /// </summary>
    private bool isWired;

    public event Action? OnAgreeButtonTapped;
    public event Action? OnQuitButtonTapped;
    public event Action<string>? OnHrefTextTapped;
    public event Action? OnPopupHidden;

    public void Show(bool instantly)
    {
        Object.Active = true;
        if (instantly)
        {
            Wire();
            return;
        }
        panelAnimation.OnPopupAnimateInDone += HandleAnimatedIn;
        panelAnimation.AnimateIn();
    }

    public void Hide()
    {
        // Deactivated before the event, so listeners that open the next step find this one already
        // gone.
        Object.Active = false;
        OnPopupHidden?.Invoke();
    }

    public void Dispose()
    {
        // Unhooked even when the buttons were never wired, since the panel may be disposed in the
        // middle of its animation.
        panelAnimation.OnPopupAnimateInDone -= HandleAnimatedIn;
        panelAnimation.Dispose();
        if (!isWired)
            return;
        agreeButton.Clicked -= HandleAgree;
        cancelButton.Clicked -= HandleCancel;
        panelText.OnLinkClicked -= HandleLink;
        isWired = false;
    }

    private void HandleAnimatedIn()
    {
        // Listens for one finish only; the next animated Show subscribes again.
        panelAnimation.OnPopupAnimateInDone -= HandleAnimatedIn;
        Wire();
    }

    private void Wire()
    {
        if (isWired)
            return;
        isWired = true;
        agreeButton.Clicked += HandleAgree;
        cancelButton.Clicked += HandleCancel;
        panelText.OnLinkClicked += HandleLink;
    }

    private void HandleAgree() => OnAgreeButtonTapped?.Invoke();

    private void HandleCancel() => OnQuitButtonTapped?.Invoke();

    private void HandleLink(string href) => OnHrefTextTapped?.Invoke(href);
}
