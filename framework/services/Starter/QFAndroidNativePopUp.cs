using System.Globalization;
using QF.Base.Utilities;

namespace QF.Starter2.AndroidNative;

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
