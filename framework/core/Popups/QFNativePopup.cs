namespace QF.Base.Utilities;

/// <summary>A message or a question outside the game's own interface.</summary>
public static class QFNativePopup
{
    /// <summary>The option that <see cref="ShowPopup"/> reports for the yes button; the no button and the back key give <see cref="NoOption"/>.</summary>
    public const int YesOption = 1;

    public const int NoOption = 0;

    private const int Yes = 0;
    private static Action<int>? callback;

    /// <summary>A question with two buttons. Each call's answer goes to its own callback, on the main thread.</summary>
    public static void ShowPopup(string title, string message, string yesText, string noText, Action<int>? callback)
    {
        QFNativePopup.callback = callback;
        SystemDialog.Show(
            new(title, message, yesText, noText),
            answer => callback?.Invoke(answer == Yes ? YesOption : NoOption)
        );
    }

    /// <summary>Where the iOS side answers: always to the callback of the last question.</summary>
    public static void HandleOnIOSActionSelected(int selectedAction) => callback?.Invoke(selectedAction);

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
