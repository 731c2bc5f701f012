/*
 * Builds each control as a small tree of scene objects, with the component that takes input at the
 * root and the visible parts from Ui and Art nested below. That component gets references to the
 * children it works with, such as a slider's handle or a field's caret, so the children are made
 * first and the root is put together last. No method here keeps state between calls.
 */
namespace Haulworks.Content;

/// <summary>The controls of the parents' screens: calm, in white and one blue. Each has its widget at its root.</summary>
public static class Controls
{
    private const float Height = 96;
    private const float Radius = 20;

    /// <param name="quiet">Pale, for the choice that is not the main one.</param>
    public static SceneObject TextButton(string name, string text, bool quiet = false)
    {
        // A radius of half the height, 48 of 96, makes the two ends half circles. The plate is
        // caught for the button's Shaded, while Squash scales the whole face, label included, and
        // leaves the root's scale alone.
        SceneObject face = Ui.Panel("Face", quiet ? Ui.PaleBlue : Ui.Blue, Height / 2)
            .Filling()
            .Out(out Image plate)
            .Holding(
                Ui.Label("Label", text, color: quiet ? Ui.Blue : Color.White, bold: true).Filling(new(32, 32, 8, 8))
            );
        return Ui.Element(name)
            .Sized(360, Height)
            .With(new HitArea(), new Button { Shaded = plate }, new Squash { face = face.Transform, amount = 0.3f })
            .Holding(face);
    }

    /// <summary>A tick box with its label; a click on either flips it.</summary>
    public static SceneObject TickBox(string name, string text, bool on = false)
    {
        const float Side = 60;
        // The mark fills the whole box, outline included, so its radius must equal the box's, 20 -
        // 4 = 16.
        SceneObject mark = Ui.Panel("Mark", Ui.Blue, Radius - 4)
            .Filling()
            .Holding(Ui.Picture("Tick", Art.Load("Icons/Check")).Filling(11));
        // The box's centre sits 30 from the left edge, so it spans 0 to 60 and the label starts at
        // 84, after a gap of 24.
        return Ui.Element(name)
            .Sized(480, Height)
            .With(new HitArea(), new Toggle { Mark = mark, IsOn = on })
            .Holding(
                Outlined("Box", Radius - 4).Sized(Side, Side).At(Align.Left, Side / 2).Holding(mark),
                Ui.Label("Label", text, align: Align.Left).Filling(new(Left: Side + 24))
            );
    }

    /// <summary>A level slider from 0 up. Its knob is the element named "Handle".</summary>
    public static SceneObject Slider(string name, float max = 1, bool handleOnly = false)
    {
        const float Knob = 88;
        const float Groove = 24;
        // Insets of 44 at the sides keep the knob within the control at both ends of the track;
        // (96 - 24) / 2 = 36 above and below leaves the groove 24 high.
        SceneObject track = Ui.Panel("Track", Ui.PaleBlue.Darker(0.06f), Groove / 2)
            .Filling(new(Knob / 2, Knob / 2, (Height - Groove) / 2, (Height - Groove) / 2))
            .Holding(
                Ui.Panel("Fill", Ui.Blue, Groove / 2).Filling().Out(out RectTransform fill),
                Ui.Picture("Handle", RoundButton.Disc(Ui.Blue))
                    .Sized(Knob * RoundButton.DiscScale, Knob * RoundButton.DiscScale)
                    .Out(out RectTransform handle)
            );
        var slider = new Slider
        {
            Max = max,
            Handle = handle,
            Fill = fill,
            HandleOnly = handleOnly,
        };
        return Ui.Element(name).Sized(600, Height).With(new HitArea(), slider).Holding(track);
    }

    public static SceneObject InputField(string name, string placeholder = "")
    {
        // With ReadsTags off, typed angle brackets stay plain text.
        var label = new Text
        {
            Color = Palette.Ink,
            Alignment = Align.Left,
            Wraps = false,
            ReadsTags = false,
        };
        SceneObject hint = Ui.Label("Placeholder", placeholder, color: Palette.Road, align: Align.Left).Filling();
        SceneObject caret = Ui.Panel("Caret", Ui.Blue).Sized(3, 46).Pivoted(Align.Left).At(Align.Left);
        var field = new InputField
        {
            Label = label,
            Caret = caret.Require<Image>(),
            Placeholder = hint,
        };
        // The mask sits on an inner window, 28 in from either side, so that it clips long text but
        // not the outline.
        return Outlined(name, Radius)
            .Sized(600, Height)
            .With(field)
            .Holding(
                Ui.Element("Window")
                    .Filling(new(28, 28))
                    .With(new Mask())
                    .Holding(hint, Ui.Element("Label").Filling().With(label).Holding(caret))
            );
    }

    /// <summary>A window onto a column or row, which grows with what it holds and scrolls.</summary>
    /// <param name="centred">Whether content shorter than the view stands in its middle.</param>
    public static SceneObject ScrollView(
        string name,
        SceneObject content,
        UIAxis axis = UIAxis.Vertical,
        bool centred = false
    )
    {
        bool vertical = axis == UIAxis.Vertical;
        var view = new ScrollView
        {
            Content = content.RectTransform,
            Axis = axis,
            CentresShortContent = centred,
        };
        // The content is fitted only along the axis it scrolls on.
        return Ui.Element(name)
            .With(new HitArea(), new Mask(), view)
            .Holding(content.Lining(vertical ? Align.Top : Align.Left, 0).Fitted(width: !vertical, height: vertical));
    }

    /// <summary>
    /// The white inside is inset by 3 and its radius is 3 less, which keeps the rim equally wide
    /// round the corners; the radius must therefore be above 3.
    /// </summary>
    private static SceneObject Outlined(string name, float radius) =>
        Ui.Panel(name, Palette.Metal, radius).Holding(Ui.Panel("Inside", Color.White, radius - 3).Filling(3));
}
