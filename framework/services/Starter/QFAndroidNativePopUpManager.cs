/*
 * Shows one dialog at a time and passes its answer on through UserResponseValue. Initialize stores
 * the texts, then TriggerNativePopUp creates a scene object with a QFAndroidNativePopUp on it, and
 * HandlePopupComplete takes both down again.
 */
namespace QF.Starter2.AndroidNative;

/// <summary>The two-button dialog of the start, before the framework's own popups can be drawn.</summary>
public sealed class QFAndroidNativePopUpManager
{
    private SceneObject? _androidDialog;
    private QFAndroidNativePopUp? _popUp;
    private string _popUpTitle = "";
    private string _popUpMessage = "";
    private string _yesButtonText = "";
    private string _noButtonText = "";

    public delegate void UserResoponseCallback(UserResponse response);

    public event UserResoponseCallback? UserResponseValue;

    public enum UserResponse
    {
        YES,
        NO,
    }

    public void Initialize(string title, string message, string yes, string no) =>
        (_popUpTitle, _popUpMessage, _yesButtonText, _noButtonText) = (title, message, yes, no);

    public void TriggerNativePopUp()
    {
        _popUp = new QFAndroidNativePopUp();
        _androidDialog = new SceneObject(QFAndroidNativePopUp.ObjectName).With(_popUp).KeepAcrossLoads();
        // Attached before the dialog is shown, because a failure to show it is answered with NO
        // inside the call itself.
        _popUp.OnPopupComplete += HandlePopupComplete;
        _popUp.CreateAndroidNativePopUp(_popUpTitle, _popUpMessage, _yesButtonText, _noButtonText);
    }

    public void UserResponded(UserResponse response) => UserResponseValue?.Invoke(response);

    private void HandlePopupComplete(UserResponse response)
    {
        QFLogger.Log(response == UserResponse.YES ? "Yes button pressed" : "No button pressed");
        _popUp!.OnPopupComplete -= HandlePopupComplete;
        _androidDialog?.DestroyNow();
        (_androidDialog, _popUp) = (null, null);
        // Comes last, since a subscriber may trigger a new dialog at once, and clearing the fields
        // afterwards would drop that one.
        UserResponded(response);
    }
}
