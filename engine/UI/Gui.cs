namespace Haulworks.Engine;

/// <summary>
/// Plain controls for developer tools, asked for afresh in every frame. A drawer registered with
/// <see cref="Register"/> is called once a frame, after the late callbacks, and lays out its controls by rectangles in
/// screen pixels from the top left corner; a control is known by its place in the frame's order, so a drawer must ask
/// for the same controls in the same order while it wants their clicks.
/// </summary>
public static class Gui
{
    /// <summary>Over popups and the diagnostics, under the system's dialogs.</summary>
    public const float Depth = 150;

    private static GuiHost? host;

    private static GuiHost Host
    {
        get
        {
            if (host.Exists())
                return host;
            host = new GuiHost();
            new SceneObject("Gui", new RectTransform()) { Layer = Layer.UI }
                .With(host)
                .KeepAcrossLoads();
            return host;
        }
    }

    /// <summary>Adds a drawer; one added twice draws once. Drawers of a higher layer are drawn later, over the others.</summary>
    public static void Register(Action draw, int layer = 0)
    {
        if (Host.drawers.Any(drawer => drawer.Draw == draw))
            return;
        int at = Host.drawers.FindLastIndex(drawer => drawer.Layer <= layer) + 1;
        Host.drawers.Insert(at, (draw, layer));
    }

    public static void Unregister(Action draw)
    {
        if (host.Exists())
            host.drawers.RemoveAll(drawer => drawer.Draw == draw);
    }

    /// <summary>A filled rectangle that stops the pointer.</summary>
    public static void Box(Rect rect, Color color) => Host.Next(GuiKind.Box, rect, "", color, Color.White, 0);

    /// <param name="tagged">
    /// Whether its b, i, size and color tags are read, and it wraps at the rectangle's width: for lines of the log.
    /// </param>
    public static void Label(
        Rect rect,
        string text,
        Color color,
        float fontSize,
        Align align = Align.TopLeft,
        bool tagged = false
    ) => Host.Next(GuiKind.Label, rect, text, Color.Clear, color, fontSize, align, tagged);

    /// <summary>Whether it was clicked since the last frame.</summary>
    public static bool Button(Rect rect, string text, float fontSize, Color? ink = null, Color? face = null) =>
        Host.Next(GuiKind.Button, rect, text, face ?? FaceColor, ink ?? Color.White, fontSize).TakeClick();

    /// <summary>Whether it is held down.</summary>
    public static bool RepeatButton(Rect rect, string text, float fontSize, Color? ink = null, Color? face = null) =>
        Host.Next(GuiKind.Button, rect, text, face ?? FaceColor, ink ?? Color.White, fontSize).IsHeld;

    /// <summary>The state after this frame's click, if any.</summary>
    /// <param name="tagged">As for <see cref="Label"/>.</param>
    public static bool Toggle(Rect rect, bool on, string text, float fontSize, Color ink, bool tagged = false) =>
        Host.Next(GuiKind.Toggle, rect, text, on ? OnColor : Color.Clear, ink, fontSize, Align.Left, tagged).TakeClick()
            ? !on
            : on;

    /// <summary>A rough width of a line of text, for sizing controls to their labels.</summary>
    public static float TextWidth(string text, float fontSize) => text.Length * fontSize * 0.55f;

    /// <summary>The height that a tagged label takes up in a width; known texts are measured once.</summary>
    public static float TextHeight(string text, float fontSize, float width)
    {
        var key = (text, fontSize, width);
        if (Heights.TryGetValue(key, out float height))
            return height;
        if (Heights.Count > 4000)
            Heights.Clear();
        return Heights[key] = Text.HeightOf(text, fontSize, width - LabelInset, readsTags: true);
    }

    /// <summary>The texts of the controls shown in the last frame, in their order; for tests.</summary>
    public static IEnumerable<string> ShownTexts =>
        host.Exists() ? host.slots.Take(host.shown).Select(slot => slot.Text.Value) : [];

    /// <summary>How much narrower a control's text is than the control.</summary>
    private const float LabelInset = 8;

    private static readonly Dictionary<(string Text, float Size, float Width), float> Heights = [];

    private static readonly Color FaceColor = new(0.15f, 0.15f, 0.18f, 0.9f);
    private static readonly Color OnColor = new(1, 1, 1, 0.15f);

    internal enum GuiKind
    {
        Box,
        Label,
        Button,
        Toggle,
    }

    internal sealed class GuiSlot : IPressListener
    {
        public readonly SceneObject Element;
        public readonly Image Face;
        public readonly Text Text;
        public readonly Button Button;
        private bool clicked;

        public GuiSlot(Transform parent)
        {
            Element = new SceneObject("Control", new RectTransform()) { Layer = Layer.UI };
            var place = (RectTransform)Element.Transform;
            (place.AnchorMin, place.AnchorMax, place.Pivot) = (Vector2.Zero, Vector2.Zero, Vector2.Zero);
            Face = Element.Add(new Image());
            Button = Element.Add(new Button());
            Button.Clicked += () => clicked = true;
            var label = new SceneObject("Text", new RectTransform()) { Layer = Layer.UI };
            var labelPlace = (RectTransform)label.Transform;
            (labelPlace.AnchorMin, labelPlace.AnchorMax) = (Vector2.Zero, Vector2.One);
            (labelPlace.AnchoredPosition, labelPlace.SizeDelta) = (Vector2.Zero, new(-LabelInset, 0));
            Text = label.Add(
                new Text
                {
                    BlocksPointer = false,
                    Wraps = false,
                    ReadsTags = false,
                }
            );
            Element.AddChild(label);
            parent.Object.AddChild(Element);
        }

        public bool IsHeld => Button.IsPressed;

        public bool TakeClick()
        {
            bool was = clicked;
            clicked = false;
            return was;
        }

        public void Show(
            GuiKind kind,
            Rect rect,
            string text,
            Color face,
            Color ink,
            float fontSize,
            Align align,
            bool tagged
        )
        {
            var place = (RectTransform)Element.Transform;
            place.AnchoredPosition = new(rect.X, Screen.Height - rect.Y - rect.Height);
            place.SizeDelta = rect.Size;
            Face.Color = face;
            Face.BlocksPointer = kind != GuiKind.Label;
            Button.Interactable = kind is GuiKind.Button or GuiKind.Toggle;
            if (kind == GuiKind.Box)
                clicked = false;
            (Text.Value, Text.Color, Text.FontSize, Text.Alignment) = (text, ink, MathF.Max(1, fontSize), align);
            (Text.ReadsTags, Text.Wraps) = (tagged, tagged);
            Element.Active = true;
        }
    }

    internal sealed class GuiHost : Component, ILateUpdate
    {
        public readonly List<(Action Draw, int Layer)> drawers = [];
        public readonly List<GuiSlot> slots = [];
        public int shown;
        private int next;
        private Canvas? canvas;

        public GuiSlot Next(
            GuiKind kind,
            Rect rect,
            string text,
            Color face,
            Color ink,
            float size,
            Align align = Align.Center,
            bool tagged = false
        )
        {
            if (next == slots.Count)
                slots.Add(new(Transform));
            GuiSlot slot = slots[next++];
            slot.Show(kind, rect, text, face, ink, size, align, tagged);
            return slot;
        }

        public void LateUpdate()
        {
            canvas!.ReferenceSize = Screen.Size;
            next = 0;
            for (int i = 0; i < drawers.Count; i++)
                Guard.Run(drawers[i].Draw, static draw => draw());
            for (int i = next; i < slots.Count; i++)
                slots[i].Element.Active = false;
            shown = next;

            // With nothing to show, the canvas costs the picture no pass of its own.
            canvas.Enabled = shown > 0;
        }

        protected override void OnCreate() =>
            canvas = Object.Add(new Canvas { Depth = Depth, ReferenceSize = Screen.Size });
    }
}
