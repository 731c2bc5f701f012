namespace QF.NativeUtilities.ActionSheet;

/// <summary>One entry of the editor's sheet, which tells its index when it is chosen.</summary>
public sealed class QFNativeActionSheerOrvaneEditorOption
{
    public event Action<int>? OnActionSelected;

    public string Text { get; private set; } = "";

    public int Index { get; private set; }

    public void Configure(string text, int index) => (Text, Index) = (text, index);

    public void Select() => OnActionSelected?.Invoke(Index);
}
