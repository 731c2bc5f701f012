using QF.Base.Language;
using QF.Base.Parents;

namespace Haulworks.Content;

/// <summary>The parts that the grown-ups' screens share: calm white cards, one blue, plain text.</summary>
public static class ParentsKit
{
    public const float KeyRadius = 24;

    /// <summary>A whole window of its own, laid out for a wide or a tall screen.</summary>
    public static SceneObject Window(string name, float depth, bool landscape)
    {
        SceneObject screen = Ui.Screen(name, depth).Out(out Canvas canvas);
        canvas.ReferenceSize = landscape ? new(1920, 1080) : new(1080, 1920);
        return screen;
    }

    /// <summary>A label that its module translates; the text given is the English one, which is also the key.</summary>
    public static SceneObject Translated<T>(this SceneObject label)
        where T : QFBaseLanguageTextSnippet, new() => label.With(new T());

    public static SceneObject Heading(string text, float width, float size = 56) =>
        Ui.Label("Heading", text, size, Palette.Ink, bold: true).Sized(width, size * 1.4f);

    public static SceneObject Body(string text, float width, float size = 36) =>
        Ui.Label("Body", text, size, Palette.Ink.WithAlpha(0.8f)).Sized(width, size * 2.8f);

    /// <summary>A flat key of pale blue with a blue label, which darkens while it is held.</summary>
    public static SceneObject Key(string name, string label, float width, float height, float fontSize = 60)
    {
        SceneObject plate = Ui.Panel("Plate", Ui.PaleBlue, KeyRadius)
            .Filling()
            .Holding(Ui.Label("Label", label, fontSize, Ui.Blue, bold: true).Filling());
        return Ui.Element(name)
            .Sized(width, height)
            .With(
                new HitArea(),
                new Button { Shaded = plate.Require<Image>() },
                new Squash { face = plate.Transform, amount = 0.3f }
            )
            .Holding(plate);
    }

    /// <summary>A key that shows a picture in place of a label.</summary>
    public static SceneObject PictureKey(string name, Sprite picture, float width, float height)
    {
        SceneObject key = Key(name, "", width, height);
        key.GetInChildren<Image>()!
            .Object.AddChild(
                Ui.Picture("Picture", picture).Sized(height * 0.7f * picture.Size.X / picture.Size.Y, height * 0.7f)
            );
        return key;
    }

    /// <summary>The round blue cross that closes a grown-ups' screen.</summary>
    public static SceneObject CloseButton(string name = "Close", float size = 96)
    {
        SceneObject disc = Ui.Panel("Disc", Ui.Blue, size / 2)
            .Filling()
            .Holding(Ui.Picture("Cross", Art.Load("Icons/Close")).Filling(size * 0.27f));
        return Ui.Element(name)
            .Sized(size, size)
            .With(
                new HitArea(),
                new Button { Shaded = disc.Require<Image>() },
                new Squash { face = disc.Transform, amount = 0.3f }
            )
            .Holding(disc);
    }

    /// <summary>
    /// The white card of a centre's page, with its translated heading at the top, its close button in the corner,
    /// which darkens through <paramref name="effects"/> while it is held, and its body under the heading. The card is
    /// as tall as its body needs, up to <paramref name="tallest"/>, so that no band of it stands empty; a body that a
    /// scroll view holds scrolls beyond that.
    /// </summary>
    public static SceneObject PageCard<TSnippet, TButton>(
        string heading,
        float width,
        float tallest,
        float headingDrop,
        SceneObject body,
        Func<Button, PressedEffect[], TButton> effects,
        out TButton close
    )
        where TSnippet : QFBaseLanguageTextSnippet, new()
        where TButton : PressedEffectButton
    {
        SceneObject closeButton = CloseButton().At(Align.TopRight, -64, -64);
        close = effects(
            closeButton.Require<Button>(),
            [new(closeButton.GetInChildren<Image>()!, Ui.Blue.Darker(0.15f))]
        );
        closeButton.With(close);
        var margin = new Insets(70, 70, headingDrop + 140, 60);
        return Ui.Card("Page")
            .Sized(width, tallest)
            .AsColumn(padding: margin)
            .Fitted(height: true, tallest: tallest)
            .Holding(
                Heading(heading, width - 300, 64).At(Align.Top, 0, -headingDrop).Translated<TSnippet>().Unstacked(),
                closeButton.Unstacked(),
                body.Fitted(height: true, tallest: tallest - margin.Total.Y)
            );
    }

    /// <summary>A button that changes the colour of its plate while it is held, for the centre and the settings page.</summary>
    public static SceneObject PressedColourButton(
        string name,
        string text,
        float width,
        float height,
        bool filled,
        Func<Button, PressedEffect[], PressedEffectButton> effects
    )
    {
        SceneObject plate = Ui.Panel("Plate", filled ? Ui.Blue : Ui.PaleBlue, height / 2)
            .Filling()
            .Holding(
                Ui.Label("Label", text, 36, filled ? Color.White : Ui.Blue, bold: true).Filling(new(24, 24, 6, 6))
            );
        var button = new Button();
        Image face = plate.Require<Image>();
        return Ui.Element(name)
            .Sized(width, height)
            .With(new HitArea(), button, effects(button, [new(face, face.Color.Darker(0.12f))]))
            .Holding(plate);
    }
}
