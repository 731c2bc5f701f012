using System.Globalization;
using QF.Base.Utilities;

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
        UserResponded(response);
    }
}

/// <summary>Hears the dialog's answer: the pressed button's index as text, 0 for yes.</summary>
public sealed class QFAndroidNativePopUp : Component
{
    public const string ObjectName = "QFAndroidNativePopUp";

    public delegate void PopupComplete(QFAndroidNativePopUpManager.UserResponse response);

    public event PopupComplete? OnPopupComplete;

    public void CreateAndroidNativePopUp(string title, string message, string yes, string no)
    {
        try
        {
            SystemDialog.Show(
                new(title, message, yes, no) { BackKeyDismisses = false },
                answer => OnDialogPopUpCallBack(answer.ToString(CultureInfo.InvariantCulture))
            );
        }
        catch (Exception failure)
        {
            Log.Warning(failure.Message);
            OnDialogPopUpCallBack("");
        }
    }

    /// <summary>Anything but a 0, a text that is no number included, is a no: the start must not wait for ever.</summary>
    public void OnDialogPopUpCallBack(string buttonIndex) =>
        RaiseOnPopupComplete(
            short.TryParse(buttonIndex, CultureInfo.InvariantCulture, out short index) && index == 0
                ? QFAndroidNativePopUpManager.UserResponse.YES
                : QFAndroidNativePopUpManager.UserResponse.NO
        );

    public void RaiseOnPopupComplete(QFAndroidNativePopUpManager.UserResponse state) => OnPopupComplete?.Invoke(state);
}
