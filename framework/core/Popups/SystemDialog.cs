namespace QF.Base.Utilities;

/// <summary>What a <see cref="SystemDialog"/> asks. A blank title, message or choice is left out.</summary>
/// <param name="Choices">The main one first.</param>
public sealed record SystemQuestion(string? Title, string? Message, params string?[] Choices)
{
    /// <summary>The label of a last button, which dismisses the dialog.</summary>
    public string? Cancel { get; init; }

    public bool BackKeyDismisses { get; init; } = true;
}

/// <summary>
/// Stands in for the dialogs that a phone's system draws: modal, above every screen, and beyond the reach of scene
/// loads. Dialogs show one at a time, and each answers exactly once, on the main thread.
/// </summary>
public sealed class SystemDialog : Component, IBackKeyListener
{
    public const string ResourcePath = "SystemDialog";

    /// <summary>The answer of the cancel button and of the back key.</summary>
    public const int Dismissed = -1;

    private static readonly Queue<(SystemQuestion Question, Action<int> Answered)> Asked = [];

    public required Canvas canvas;

    /// <summary>Each button with the answer that it gives.</summary>
    public required IReadOnlyList<(Button Button, int Answer)> buttons;

    /// <summary>The kind of the resource: it lays a question out, with the component at the root.</summary>
    public delegate SceneObject Prefab(SystemQuestion question);

    float IBackKeyListener.BackKeyDepth => canvas.Depth;

    /// <param name="answered">Hears the index of the choice, or <see cref="Dismissed"/>.</param>
    public static void Show(SystemQuestion question, Action<int> answered)
    {
        Asked.Enqueue((question, answered));
        if (Asked.Count == 1)
            ShowNext();
    }

    void IBackKeyListener.OnBackKeyUp()
    {
        if (Asked.Peek().Question.BackKeyDismisses)
            Answer(Dismissed);
    }

    protected override void OnCreate()
    {
        foreach ((Button button, int answer) in buttons)
            button.Clicked += () => Answer(answer);
    }

    private static void ShowNext()
    {
        if (Asked.TryPeek(out var next))
            Resources.Require<Prefab>(ResourcePath)(next.Question).KeepAcrossLoads();
    }

    private void Answer(int answer)
    {
        Object.DestroyNow();
        Action<int> answered = Asked.Dequeue().Answered;
        ShowNext();
        answered(answer);
    }
}
