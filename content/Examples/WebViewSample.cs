using QF.Base.WebView;

/// <summary>
/// Opens the maker's terms page in the app's web view, once for each orientation a page may ask for: as the app
/// stands, turned to landscape, or turned to portrait. The view turns the app back when it closes.
/// </summary>
public sealed class WebViewOrientationExample : Component
{
    // The maker has no web site of its own yet, so the sample's address is under a name reserved for examples, which
    // reaches nobody else's site: the view shows the browser's "can't be reached" page in each orientation.
    public const string Url = "https://www.quillfen.example/terms";

    public void OpenWebViewFollowApp() => Open(WebViewOrientation.FollowApp);

    public void OpenWebViewLandscape() => Open(WebViewOrientation.Landscape);

    public void OpenWebViewPortrait() => Open(WebViewOrientation.Portrait);

    private static void Open(WebViewOrientation orientation) =>
        QFBaseWebView.OpenCustomizedWebView(Url, new QFBaseWebViewConfig { WebViewOrientation = orientation });
}

namespace Haulworks.Content
{
    /// <summary>
    /// The web view's sample: a card for each orientation, with a picture of the phone as the page will stand, and a
    /// line that tells how the app stands and what the view last did.
    /// </summary>
    internal static class WebViewSample
    {
        public static void Build(Scene scene)
        {
            var example = new WebViewOrientationExample();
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
            static string Body(float width, float height, string opacity)
            {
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

            string tall = Body(150, 260, alsoTall ? "0.35" : "1");
            string broad = Body(260, 150, "1");
            return Art.Draw(
                300,
                300,
                alsoTall ? tall + broad
                    : wide ? broad
                    : tall
            );
        }
    }

    /// <summary>Tells how the app stands and what the web view last did.</summary>
    internal sealed class WebViewStatus : Component, IUpdate
    {
        public required Text label;

        private string view = "closed";

        protected override void OnCreate()
        {
            QFBaseWebView.OnWebViewOpened += Opened;
            QFBaseWebView.OnWebViewPageLoaded += Loaded;
            QFBaseWebView.OnWebViewErrorReceived += Failed;
            QFBaseWebView.OnWebViewClosed += Closed;
            QFBaseWebView.OnURLOpenedInBrowser += InBrowser;
        }

        protected override void OnDestroy()
        {
            QFBaseWebView.OnWebViewOpened -= Opened;
            QFBaseWebView.OnWebViewPageLoaded -= Loaded;
            QFBaseWebView.OnWebViewErrorReceived -= Failed;
            QFBaseWebView.OnWebViewClosed -= Closed;
            QFBaseWebView.OnURLOpenedInBrowser -= InBrowser;
        }

        public void Update() => label.Value = $"The app stands {Screen.Orientation}; the web view is {view}.";

        private void Opened(string url) => view = "opening";

        private void Loaded(string url) => view = "showing the page";

        private void Failed(string url) => view = "open, but the page did not load";

        private void Closed(string url) => view = "closed";

        private void InBrowser(string url) => view = "not here: the page went to the system's browser";
    }
}
