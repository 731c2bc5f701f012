/*
 * Turns the answer's text into an index and passes it to the callback set last, which
 * ShowActionSheet sets before it opens the dialog.
 */
namespace QF.NativeUtilities.ActionSheet;

/// <summary>Hears the sheet's answer as text, once per process, and hands it on as a number.</summary>
public sealed class QFNativeActionSheetCallbackListener : Component
{
    public const string ClassName = nameof(QFNativeActionSheetCallbackListener);
    public const string CallbackMethodName = nameof(HandleOnActionSelected);

    private static QFNativeActionSheetCallbackListener? _instance;
    private Action<int>? callbackAction;

    public static QFNativeActionSheetCallbackListener Instance => Singleton.Kept(ref _instance);

    /// <summary>
    /// Replaces the callback before it; with null, an answer is only logged.
    /// </summary>
    public void SetCallbackAction(Action<int>? callback) => callbackAction = callback;

    public void HandleOnActionSelected(string selectedAction)
    {
        QFLogger.Log(ClassName, $"User selected action from dialog at index {selectedAction}");
        // The text "-1" parses too, so a cancel reaches the callback like any choice.
        if (int.TryParse(selectedAction, System.Globalization.CultureInfo.InvariantCulture, out int index))
            callbackAction?.Invoke(index);
        else
            QFLogger.LogError(ClassName, $"Failed to parse {selectedAction} as int");
    }

    protected override void OnDestroy() => _instance = null;
}
