/*
 * Switches the panes through which a user opts out of analytics, and reports presses to its owner
 * through events instead of acting on them. Initialize must run first, since it attaches the link
 * and button handlers that raise those events. The Show methods then change the visible pane, and
 * both the close button and the back key lead to CloseOverlay, which detaches the link handlers
 * and destroys the object.
 */
using QF.Analytics.Core.UI;
using QF.Base;

namespace QF.Analytics.Core;

/// <summary>The privacy screen of the parents' centre: the opt-out pane, the processing pane and the success pane.</summary>
public sealed class QFAnalyticsPrivacyOverlay : Component, IBackKeyListener
{
    public required Canvas canvas;
    public required Button optOutButton;
    public required QFAnalyticsUIButton closeButton;
    public required SceneObject optOutScreen;
    public required SceneObject optOutSuccessfulScreen;
    public required SceneObject processingOverlay;

    private List<UIClickableText> privacyPolicyTexts = [];
    private QFAnalyticsLoadingCircle? loadingCircle;

    public event Action? OnOptOutButtonPressed;
    public event Action? OnCloseButtonPressed;
    public event Action? OnPrivacyPolicyTextClicked;

    float IBackKeyListener.BackKeyDepth => canvas.Depth;

    public void Initialize()
    {
        // Inactive children are included because a pane may still be hidden at this point. The
        // list is kept so that CloseOverlay can detach the handler from the same texts.
        privacyPolicyTexts = Object.GetAllInChildren<UIClickableText>(includeInactive: true);
        foreach (UIClickableText text in privacyPolicyTexts)
        {
            text.OnLinkClicked += HandleLink;
            text.ReEnable();
        }
        loadingCircle = Object.GetInChildren<QFAnalyticsLoadingCircle>(includeInactive: true);
        optOutButton.Clicked += () => OnOptOutButtonPressed?.Invoke();
        closeButton.Initialize();
        closeButton.AddOnClickListener(CloseOverlay);
        Object.KeepAcrossLoads();
    }

    public void ShowOptOutScreen()
    {
        processingOverlay.Active = false;
        optOutScreen.Active = true;
    }

    /// <summary>
    /// The opt-out pane is left as it is, so ShowOptOutScreen can return to it by hiding this one.
    /// </summary>
    public void ShowOptOutProcessingScreen() => processingOverlay.Active = true;

    public void ShowOptOutSuccessfulScreen()
    {
        optOutScreen.Active = false;
        processingOverlay.Active = false;
        optOutSuccessfulScreen.Active = true;
    }

    /// <summary>Nothing closes the screen while an attempt is under way: its answer would have nowhere to go.</summary>
    void IBackKeyListener.OnBackKeyUp()
    {
        if (!processingOverlay.Active)
            CloseOverlay();
    }

    public void CloseOverlay()
    {
        privacyPolicyTexts.ForEach(text => text.OnLinkClicked -= HandleLink);
        loadingCircle?.Dispose();
        Object.Active = false;
        Object.Destroy();
        // Raised last, so subscribers run after the handlers are detached and the object has been
        // told to destroy itself.
        OnCloseButtonPressed?.Invoke();
    }

    private void HandleLink(string href) => OnPrivacyPolicyTextClicked?.Invoke();
}
