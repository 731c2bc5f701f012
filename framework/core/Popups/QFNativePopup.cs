namespace QF.Base.Utilities;

/// <summary>A message or a question outside the game's own interface.</summary>
public static class QFNativePopup
{
    private const int Yes = 0;

    public static void DisplayMessage(
        string messageTitle,
        string message,
        string answer,
        Action? OnMessageClosed = null
    ) => SystemDialog.Show(new(messageTitle, message, answer), _ => OnMessageClosed?.Invoke());

    /// <param name="OnDialogResult">Hears yes or no; nothing when the dialog is dismissed.</param>
    public static void DisplayDialog(
        string dialogTitle,
        string dialogMessage,
        string yes,
        string no,
        Action<bool>? OnDialogResult = null
    ) =>
        SystemDialog.Show(
            new(dialogTitle, dialogMessage, yes, no),
            answer =>
            {
                if (answer != SystemDialog.Dismissed)
                    OnDialogResult?.Invoke(answer == Yes);
            }
        );
}
