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

/// <summary>Hears the sheet's answer as text, once per process, and hands it on as a number.</summary>
public sealed class QFNativeActionSheetCallbackListener : Component
{
    public const string ClassName = nameof(QFNativeActionSheetCallbackListener);
    public const string CallbackMethodName = nameof(HandleOnActionSelected);

    private static QFNativeActionSheetCallbackListener? _instance;
    private Action<int>? callbackAction;

    public static QFNativeActionSheetCallbackListener Instance => Singleton.Kept(ref _instance);

    public void SetCallbackAction(Action<int>? callback) => callbackAction = callback;

    public void HandleOnActionSelected(string selectedAction)
    {
        QFLogger.Log(ClassName, $"User selected action from dialog at index {selectedAction}");
        if (int.TryParse(selectedAction, System.Globalization.CultureInfo.InvariantCulture, out int index))
            callbackAction?.Invoke(index);
        else
            QFLogger.LogError(ClassName, $"Failed to parse {selectedAction} as int");
    }

    protected override void OnDestroy() => _instance = null;
}

/// <summary>The editor's own sheet. One is open at a time; another asked for meanwhile is dropped.</summary>
public static class QFNativeActionSheetOrvaneEditor
{
    private static bool isOpen;

    public static void Show(string title, string message, string cancelText, string[] actions, Action<int>? callback)
    {
        if (isOpen)
            return;
        isOpen = true;
        // The dialog's choices are the options in order, and its cancel button is the cancel option.
        List<QFNativeActionSheerOrvaneEditorOption> options =
        [
            .. actions.Select((text, index) => Option(text, index, callback)),
        ];
        QFNativeActionSheerOrvaneEditorOption cancel = Option(cancelText, QFNativeActionSheet.Cancelled, callback);
        SystemDialog.Show(
            new(title, message, [.. options.Select(option => option.Text)]) { Cancel = cancelText },
            answer => (answer == SystemDialog.Dismissed ? cancel : options[answer]).Select()
        );
    }

    public static void HandleOnActionSelected(int index, Action<int>? callback)
    {
        isOpen = false;
        callback?.Invoke(index);
    }

    private static QFNativeActionSheerOrvaneEditorOption Option(string text, int index, Action<int>? callback)
    {
        var option = new QFNativeActionSheerOrvaneEditorOption();
        option.Configure(text, index);
        option.OnActionSelected += selected => HandleOnActionSelected(selected, callback);
        return option;
    }
}

/// <summary>One entry of the editor's sheet, which tells its index when it is chosen.</summary>
public sealed class QFNativeActionSheerOrvaneEditorOption
{
    public event Action<int>? OnActionSelected;

    public string Text { get; private set; } = "";

    public int Index { get; private set; }

    public void Configure(string text, int index) => (Text, Index) = (text, index);

    public void Select() => OnActionSelected?.Invoke(Index);
}
