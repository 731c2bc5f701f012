using QF.Base.ParentsLock;
using QF.WeChat;
using QF.WeChat.Core.UI;

namespace Haulworks.Harness;

/// <summary>The way through the WeChat module's screens, as a parent goes it.</summary>
public static class WeChatPlay
{
    extension(App app)
    {
        /// <summary>Waits, in game time, until the follow popup has grown in and takes taps.</summary>
        public App WaitForFollowPopup(float seconds = 60) => app.WaitUntil(() => FollowPopupIsUp(), seconds).Step();

        /// <summary>Taps the follow popup's picture and gets past the year-of-birth lock.</summary>
        public App FollowThroughTheLock() =>
            app.Click("Picture")
                .WaitUntil(() => QFParentsLockManager.IsActiveAndVisible)
                .Wait(0.6f)
                .EnterYear(ParentsPlay.AdultYear)
                .WaitUntil(() => !QFParentsLockManager.IsActiveAndVisible);

        /// <summary>Waits until a small popup has grown in and takes taps.</summary>
        public App WaitForSmallPopup() =>
            app.WaitUntil(() => QFWeChatCustomPopup.Current is { popupUI.btn_OK.Interactable: true }).Step();
    }

    public static bool FollowPopupIsUp() =>
        QFWeChat.Instance.PopupManager?.Popup is { } popup
        && popup.Object.Active
        && popup.closeButton.Button?.Interactable == true;
}
