using QF.Base.Utilities;

namespace QF.NativeUtilities.ActionSheet;

/// <summary>
/// A list of choices with an optional cancel entry. The answer is the index of the choice, or -1 for cancel and
/// the back key; it comes on the main thread, as the decimal text that the system sends.
/// </summary>
public static class QFNativeActionSheet
{
    public const int Cancelled = -1;

    public static void ShowActionSheet(
        string title,
        string message,
        string cancelText,
        string[] actions,
        Action<int>? callback
    )
    {
        if (Host.Current.Platform == Platform.Editor)
        {
            QFNativeActionSheetOrvaneEditor.Show(title, message, cancelText, actions, callback);
            return;
        }
        QFNativeActionSheetCallbackListener listener = QFNativeActionSheetCallbackListener.Instance;
        listener.SetCallbackAction(callback);
        SystemDialog.Show(
            new(title, message, actions) { Cancel = cancelText },
            answer =>
                listener.HandleOnActionSelected(
                    (answer == SystemDialog.Dismissed ? Cancelled : answer).ToString(
                        System.Globalization.CultureInfo.InvariantCulture
                    )
                )
        );
    }
}
