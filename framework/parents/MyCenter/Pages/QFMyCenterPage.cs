namespace QF.MyCenter.Pages;

/// <summary>A page of plain text, packaged with the game, that scrolls and closes.</summary>
public sealed class QFMyCenterPage : Component, IBackKeyListener
{
    /// <summary>The words of each page, by its name; the game that packages the pages writes and translates them.</summary>
    public required Func<string, QFMyCenterPageText> _texts;
    public required Text _title;
    public required Text _body;
    public required ScrollView _scroll;
    public required Button _closeButton;

    private Action? onClosed;
    private bool closed;

    float IBackKeyListener.BackKeyDepth => Object.Get<Canvas>()?.Depth ?? 0;

    public void Show(string page, Action? onClosed)
    {
        (string title, string[] paragraphs) = _texts(page);
        _title.Value = title;
        _body.Value = string.Join("\n\n", paragraphs);
        _scroll.Position = 0;
        this.onClosed = onClosed;
        _closeButton.Clicked += Close;
    }

    public void Close()
    {
        if (closed)
            return;
        closed = true;
        Object.Destroy();
        Guard.Run(onClosed);
    }

    void IBackKeyListener.OnBackKeyUp() => Close();
}
