/*
 * Builds a scene of three cards that open the same page in the app's web view, each with a
 * different orientation. A WebViewOrientationExample does the opening, and each card's button is
 * tied to one of its methods. A WebViewStatus component on the same screen writes the line at the
 * bottom. Phone draws the card pictures from one shared phone shape, laid tall, laid broad, or
 * both.
 */
namespace Haulworks.Content;

/// <summary>
/// The web view's sample: a card for each orientation, with a picture of the phone as the page will stand, and a
/// line that tells how the app stands and what the view last did.
/// </summary>
internal static class WebViewSample
{
    public static void Build(Scene scene)
    {
        var example = new WebViewOrientationExample();
        // The label starts empty because WebViewStatus fills it on each update. The same object is
        // used twice below: its Text goes to that component, and the object itself is placed on
        // the screen.
        SceneObject status = Ui.Label("Status", "", size: 36, color: Palette.Ink).Sized(1400, 60);
        scene.Add(ExampleStage.Eye(new(0, 0, -10), Vector3.Zero));
        scene.Add(
            ExampleStage.Hint("Each card opens the maker's terms page; the page turns the app as its card shows.")
        );
        scene.Add(
            Ui.Screen("WebView", ScreenDepth.Game)
                .With(example, new WebViewStatus { label = status.Require<Text>() })
                .Holding(
                    Ui.Element("Cards")
                        .Sized(1500, 520)
                        .At(Align.Center, y: 20)
                        .AsRow(spacing: 60)
                        .Holding(
                            Card(
                                "FollowApp",
                                "As the app stands",
                                Phone(wide: true, alsoTall: true),
                                example.OpenWebViewFollowApp
                            ),
                            Card("Landscape", "Landscape", Phone(wide: true), example.OpenWebViewLandscape),
                            Card("Portrait", "Portrait", Phone(wide: false), example.OpenWebViewPortrait)
                        ),
                    status.At(Align.Bottom, y: 130)
                )
        );
        scene.Add(ExampleStage.Ready());
    }

    /// <summary>
    /// Makes one card, with the action tied to the button's click and not to the card itself. The
    /// name is a prefix, so "Portrait" gives "PortraitCard" and "PortraitOpen".
    /// </summary>
    private static SceneObject Card(string name, string title, Sprite phone, Action open)
    {
        SceneObject button = Controls.TextButton(name + "Open", title).Sized(400, 96).At(Align.Bottom, y: 70);
        button.Require<Button>().Clicked += open;
        return Ui.Card(name + "Card")
            .Sized(440, 520)
            .Holding(Ui.Picture("Phone", phone).Sized(300, 300).At(Align.Top, y: -170), button);
    }

    /// <summary>A phone with a page on its screen; the app's own shape shows a second, paler phone behind it.</summary>
    private static Sprite Phone(bool wide, bool alsoTall = false)
    {
        // Draws one phone as an SVG group. The opacity comes in as text and so reaches the drawing
        // exactly as written, with a point whatever the culture.
        static string Body(float width, float height, string opacity)
        {
            // Centres the phone in the 300 by 300 picture: a body of 150 by 260 starts at x 75, y
            // 20. The screen is inset by 14 on every side, which makes it 122 by 232. Both sizes
            // in use give whole numbers throughout, so no decimal separator gets into the SVG.
            float x = (300 - width) / 2,
                y = (300 - height) / 2;
            return $"""
                <g opacity="{opacity}">
                  <rect x="{x}" y="{y}" width="{width}" height="{height}" rx="26" fill="{Palette.Ink.Svg()}"/>
                  <rect x="{x + 14}" y="{y + 14}" width="{width - 28}" height="{height - 28}" rx="12" fill="white"/>
                  <rect x="{x + 14}" y="{y + 14}" width="{width - 28}" height="26" rx="12" fill="{Ui.Blue.Svg()}"/>
                  <rect x="{x + 30}" y="{y + 58}" width="{width
                    * 0.5f}" height="12" rx="6" fill="{Palette.Ink.Svg()}" opacity="0.5"/>
                  <rect x="{x + 30}" y="{y + 82}" width="{width
                    - 60}" height="10" rx="5" fill="{Palette.Ink.Svg()}" opacity="0.25"/>
                  <rect x="{x + 30}" y="{y + 102}" width="{width
                    - 80}" height="10" rx="5" fill="{Palette.Ink.Svg()}" opacity="0.25"/>
                </g>
                """;
        }

        // The tall phone is paled when it is to stand behind the broad one; alone it is drawn in
        // full.
        string tall = Body(150, 260, alsoTall ? "0.35" : "1");
        string broad = Body(260, 150, "1");
        // SVG paints in the order of the text, so the tall phone must come first to lie behind.
        // alsoTall is tested before wide and decides alone when it is set.
        return Art.Draw(
            300,
            300,
            alsoTall ? tall + broad
                : wide ? broad
                : tall
        );
    }
}
