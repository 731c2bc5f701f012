using QF.Base.Utilities;

namespace Haulworks.Content;

/// <summary>The loading overlay: a ring of dots on a small card. It has no words, as it may show before any are loaded.</summary>
public static class LoadingPopup
{
    private const int Dots = 12;
    private const float CardSide = 300;

    public static SceneObject Build()
    {
        SceneObject[] backgrounds = [Ui.Dimmer(), Ui.Dimmer()];
        SceneObject landscape = Layout("Landscape", backgrounds[0], new(1920, 1080));
        SceneObject portrait = Layout("Portrait", backgrounds[1], new(1080, 1920));
        return new SceneObject(QFLoadingPopup.QFLoadingPopupResourcePath)
            .With(
                new QFLoadingPopupController
                {
                    landscapeCanvas = landscape,
                    portraitCanvas = portrait,
                    popupBackground = [.. backgrounds],
                }
            )
            .Holding(landscape, portrait);
    }

    /// <summary>A ring of dots that chase each other, for any screen that has to wait.</summary>
    public static SceneObject Spinner(Color color)
    {
        Sprite[] frames = [.. Enumerable.Range(0, Dots).Select(Ring)];
        return Ui.Picture("Spinner", frames[^1], color).With(new UILoadingAnimation { sprites = frames });
    }

    private static SceneObject Layout(string name, SceneObject background, Vector2 referenceSize) =>
        Ui.Element(name)
            .With(new Canvas { Depth = ScreenDepth.LoadingPopup, ReferenceSize = referenceSize }, new HitArea())
            .Holding(background, Ui.Card("Card").Sized(CardSide, CardSide).Holding(Spinner(Ui.Blue)));

    private static Sprite Ring(int leader) =>
        Art.Draw(
            180,
            180,
            string.Concat(Enumerable.Range(0, Dots).Select(behind => Dot(leader - behind, 1 - (float)behind / Dots)))
        );

    private static string Dot(int place, float strength) =>
        $"""<circle cx="90" cy="18" r="{6 + 9 * strength}" fill="#fff" opacity="{strength}" transform="rotate({place * 360 / Dots} 90 90)"/>""";
}
