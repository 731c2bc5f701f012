using System.Globalization;

namespace Haulworks.Engine;

/// <summary>One line that the user types into. A press on it gives it the keyboard; a press elsewhere takes that away.</summary>
public sealed class InputField : Widget, IUpdate
{
    private const float RepeatDelay = 0.4f;
    private const float RepeatInterval = 0.04f;
    private const float BlinkPeriod = 1;

    private int caret;
    private float caretMovedAt;
    private float nextRepeat;
    private float scroll;

    /// <summary>Raised for every change, by typing or from code.</summary>
    public event Action<string>? Changed;

    /// <summary>Left-aligned, unwrapped and without tags. It fills a masked parent, and slides to keep the caret in view.</summary>
    public required Text Label { get; init; }

    /// <summary>A child of the label, anchored to its left edge.</summary>
    public required Graphic Caret { get; init; }

    /// <summary>What shows while it is empty.</summary>
    public SceneObject? Placeholder { get; init; }

    public bool IsFocused { get; private set; }

    public string Value
    {
        get => Label.Value;
        set => Replace(0, Value.Length, value);
    }

    private int BeforeCaret => Stops.LastOrDefault(stop => stop < caret);
    private int AfterCaret => Stops.FirstOrDefault(stop => stop > caret, caret);

    /// <summary>The places where the caret can stand: never inside a letter that takes several characters.</summary>
    private IEnumerable<int> Stops => StringInfo.ParseCombiningCharacters(Value).Append(Value.Length);

    public void Focus()
    {
        IsFocused = AcceptsInput;
        MoveCaret(Value.Length);
    }

    public override void OnPointerDown(Pointer press)
    {
        base.OnPointerDown(press);
        Focus();
        if (IsFocused)
            PutCaretAt(Label.RectTransform.ScreenToLocal(press.Position).X - Label.RectTransform.Rect.X);
    }

    public void Update()
    {
        IsFocused &= AcceptsInput;
        if (!IsFocused)
            return;

        if (Input.TypedText != "")
            Replace(caret, caret, string.Concat(Input.TypedText.Where(c => !char.IsControl(c))));
        if (Strikes(Key.Backspace))
            Replace(BeforeCaret, caret, "");
        if (Strikes(Key.Delete))
            Replace(caret, AfterCaret, "");
        if (Strikes(Key.Left))
            MoveCaret(BeforeCaret);
        if (Strikes(Key.Right))
            MoveCaret(AfterCaret);
        if (Input.WasPressed(Key.Home))
            MoveCaret(0);
        if (Input.WasPressed(Key.End))
            MoveCaret(Value.Length);
    }

    public override void LateUpdate()
    {
        base.LateUpdate();
        Placeholder?.Active = Value == "";
        Caret.Enabled = IsFocused && (Time.RealNow - caretMovedAt) % BlinkPeriod < BlinkPeriod / 2;

        float x = IsFocused ? Label.WidthBefore(caret) : 0;
        float room = MathF.Max(0, Label.RectTransform.Size.X - Caret.RectTransform.Size.X);
        float hidden = IsFocused ? MathF.Max(0, Label.WidthBefore(Value.Length) - room) : 0;
        scroll = Math.Clamp(MathF.Min(scroll, hidden), x - room, x);
        Caret.RectTransform.AnchoredPosition = new(x, 0);
        Label.RectTransform.AnchoredPosition = new(-scroll, 0);
    }

    protected override void OnCreate() => Caret.Enabled = false;

    protected override void OnEnable() => PointerRouter.Pressing += Blur;

    protected override void OnDisable()
    {
        PointerRouter.Pressing -= Blur;
        Blur();
    }

    private void Blur() => IsFocused = false;

    /// <summary>True when the key goes down, and again and again while it is held.</summary>
    private bool Strikes(Key key)
    {
        if (!Input.WasPressed(key) && !(Input.IsHeld(key) && Time.RealNow >= nextRepeat))
            return false;
        nextRepeat = Time.RealNow + (Input.WasPressed(key) ? RepeatDelay : RepeatInterval);
        return true;
    }

    private void PutCaretAt(float x) => MoveCaret(Stops.MinBy(stop => MathF.Abs(Label.WidthBefore(stop) - x)));

    private void MoveCaret(int index) => (caret, caretMovedAt) = (index, Time.RealNow);

    private void Replace(int from, int to, string text)
    {
        string before = Value;
        Label.Value = before[..from] + text + before[to..];
        MoveCaret(from + text.Length);
        if (Value != before)
            Changed?.Invoke(Value);
    }
}
