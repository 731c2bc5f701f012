using QF.Base.Utilities;

namespace QF.NativeUtilities.ActionSheet;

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
