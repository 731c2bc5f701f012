/*
 * Names the updater's analytics events and the API version that QFUpdater records when it
 * initializes.
 */
namespace QF.Updater;

public static class QFUpdaterConstants
{
    public const string ApiVersion = "2";
    public const string EventSeen = "UpdatePopup_Seen";
    public const string EventTap = "UpdatePopup_Tap";
    public const string EventTapButtonParam = "Button";
}
