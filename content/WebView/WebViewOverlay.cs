/*
 * Builds the whole web view screen in code and registers it as the overlay's resource. Build
 * stacks the backgrounds, the loading signs, the page and three toolbars, then connects them to
 * the components that run the view. The page fills the web rect, so moving or resizing that rect
 * does the same to the page. The private methods make the repeated parts, and they attach the
 * components that Build later looks up with Require.
 */
using QF.Base;
using QF.Base.WebView;

namespace Haulworks.Content;

/// <summary>The web view: a page over the whole screen, under a calm white toolbar with Done and the history arrows.</summary>
public static class WebViewOverlay
{
    /// <summary>
    /// The buttons, arrows and Done are all sized as shares of the bar's height, so a change here
    /// scales the contents too.
    /// </summary>
    private const float LandscapeBarHeight = 112;
    private const float PortraitBarHeight = 150;

    /// <summary>The arrows' own colours, until a configuration gives others.</summary>
    private static readonly WidgetColors ArrowColors = new(Ui.Blue, Ui.Blue.Darker(0.15f), Ui.Blue.WithAlpha(0.3f));

    public static AppDefinition WithWebView(this AppDefinition app)
    {
        // The path also names the screen in Build. The method is stored, not called, so the tree
        // is made only when the resource is asked for.
        app.Resources[QFBaseWebView.OverlayResourcePath] = Build;
        return app;
    }

    public static SceneObject Build()
    {
        SceneObject background = Ui.Panel("Background", Color.White).Filling().Out(out Image backgroundImage);
        SceneObject border = Ui.Panel("Border", Color.White).Filling();
        SceneObject loading = PageIndicator().Out(out QFBaseWebViewBackgroundLoadingIndicator loadingIndicator);
        // The page and the web view component must agree on the scheme that marks a message, so it
        // is read from the component's constant and not written out again.
        SceneObject page = Ui.Element("Page")
            .Filling()
            .With(new WebPageView { MessageScheme = QFBaseWebViewComponent.MessageScheme })
            .Out(out WebPageView pageView);
        SceneObject webRect = Ui.Element("Web rect").Filling().Holding(page);
        // Starts hidden with an empty text. The web view component gets both the card and its
        // text, so it can fill in the words and show them.
        SceneObject spinner = Ui.Card("Spinner")
            .Sized(360, 300)
            .Holding(
                LoadingPopup.Spinner(Ui.Blue).Sized(150, 150).At(Align.Center, y: 40),
                Ui.Label("Text", "", 34, Ui.Blue).Sized(320, 60).At(Align.Bottom, y: 50).Out(out Text spinnerText)
            )
            .Hidden();
        // The indicator component sits on the label inside the card, so it can be taken out only
        // after Holding has put the label there.
        SceneObject system = Ui.Card("System indicator")
            .Sized(480, 160)
            .Holding(Indicator("Text").Filling())
            .Out(out QFBaseWebViewBackgroundLoadingIndicator systemIndicator)
            .Hidden();
        // This bar goes to the web view component itself, while the portrait and landscape ones go
        // to the overlay. It lies along the bottom and is the one bar not hidden here.
        SceneObject own = Toolbar("Own toolbar", LandscapeBarHeight, Align.Bottom);
        // Hidden until the view shows, when the one for the screen's orientation is chosen.
        SceneObject portrait = Toolbar("Portrait toolbar", PortraitBarHeight, Align.Top).Hidden();
        SceneObject landscape = Toolbar("Landscape toolbar", LandscapeBarHeight, Align.Top).Hidden();
        // The toolbars are kept apart from the page and the backgrounds, so the scaler, which is
        // given this element alone, can inset them while the rest still reaches the screen's
        // edges.
        SceneObject safeArea = Ui.Element("Safe area").Filling().Holding(portrait, landscape, own);

        SceneObject screen = Ui.Screen(QFBaseWebView.OverlayResourcePath, ScreenDepth.WebView)
            .Out(out Canvas canvas)
            .Holding(background, border, loading, webRect, spinner, system, safeArea);
        // Added only now because it refers to the border, the screen and the safe area, which must
        // all exist first.
        var rect = new QFBaseWebViewRect
        {
            webViewBorder = border.RectTransform,
            canvasRect = screen.RectTransform,
            safeAreaReference = safeArea.RectTransform,
        };
        webRect.Add(rect);
        // One scaler serves twice: it is a component of the screen, and the overlay holds it as
        // well.
        var scaler = new QFSafeAreaScaler { panelList = [safeArea.RectTransform] };
        var webView = new QFBaseWebViewComponent
        {
            page = pageView,
            spinner = spinner,
            spinnerText = spinnerText,
            canvas = canvas,
            toolbar = own.Require<QFBaseWebViewToolbarCustomVisual>(),
        };
        // Require finds the toolbar component that Toolbar attached to each bar, so a bar made in
        // another way would have to carry one too.
        return screen.With(
            new HitArea(),
            scaler,
            webView,
            new QFBaseWebViewOverlay
            {
                background = backgroundImage,
                webRect = rect,
                backgroundLoadingIndicator = loadingIndicator,
                safeAreaScaler = scaler,
                portraitToolbarVisual = portrait.Require<QFBaseWebViewToolbarCustomVisual>(),
                landscapeToolbarVisual = landscape.Require<QFBaseWebViewToolbarCustomVisual>(),
                webView = webView,
                systemLoadingIndicator = systemIndicator,
            }
        );
    }

    /// <summary>What shows while the page is on its way: the blue spinner of the other waits above the dotted line of text.</summary>
    private static SceneObject PageIndicator() =>
        Ui.Element("Page loading")
            .Sized(600, 280)
            .Holding(
                LoadingPopup.Spinner(Ui.Blue).Sized(140, 140).At(Align.Top, y: -10),
                Ui.Label("Loading", "", 40, Palette.Ink.WithAlpha(0.7f))
                    .Sized(600, 80)
                    .At(Align.Bottom, y: 40)
                    .Out(out Text text)
            )
            .With(new QFBaseWebViewBackgroundLoadingIndicator { text = text })
            .Hidden();

    private static SceneObject Indicator(string name) =>
        Ui.Label(name, "", 40, Palette.Road)
            .Sized(600, 80)
            .Out(out Text text)
            .With(new QFBaseWebViewBackgroundLoadingIndicator { text = text })
            .Hidden();

    /// <summary>
    /// Makes one bar along the given edge and returns it with its component already filled in. At a
    /// height of 112 the arrows are 89.6 across and Done is 80.64 high; at 150 they are 120 and
    /// 108.
    /// </summary>
    private static SceneObject Toolbar(string name, float height, Align edge)
    {
        float button = height * 0.8f;
        SceneObject back = Arrow("Back", button, mirrored: false).Out(out Button backButton);
        SceneObject forward = Arrow("Forward", button, mirrored: true).Out(out Button forwardButton);
        SceneObject done = Controls.TextButton("Done", "").Out(out Button doneButton).Out(out Text doneText);
        done.Sized(300, height * 0.72f).Pivoted(Align.Right).At(Align.Right, -28);
        SceneObject bar = Ui.Panel("Bar", Color.White).Filling().Out(out Image barImage);
        // The line lies on the side that faces the page: below a bar at the top, above a bar at
        // the bottom.
        SceneObject line = Ui.Panel("Line", Palette.Metal.WithAlpha(0.5f))
            .Lining(edge == Align.Top ? Align.Bottom : Align.Top, 3);
        // Wide enough for two arrows and the gap of 24 between them, which must match the row's
        // spacing: 2 * 120 + 24 = 264 in portrait.
        SceneObject arrows = Ui.Element("Arrows")
            .Sized(2 * button + 24, button)
            .Pivoted(Align.Left)
            .At(Align.Left, 28)
            .AsRow(spacing: 24)
            .Holding(back, forward);
        return Ui.Element(name)
            .Lining(edge, height)
            .With(new HitArea())
            .Holding(bar, line, arrows, done)
            .With(
                new QFBaseWebViewToolbarCustomVisual
                {
                    toolbarBackground = barImage,
                    doneButton = doneButton,
                    doneButtonText = doneText,
                    forwardButton = forwardButton,
                    backButton = backButton,
                }
            );
    }

    private static SceneObject Arrow(string name, float size, bool mirrored)
    {
        SceneObject icon = Ui.Picture("Icon", Art.Load("Icons/Back")).Sized(size * 0.55f, size * 0.55f);
        // Forward uses the same picture as Back, flipped left to right by a negative scale.
        if (mirrored)
            icon.Transform.LocalScale = new(-1, 1, 1);
        SceneObject face = Ui.Panel("Face", Ui.PaleBlue, size / 2).Filling().Holding(icon);
        // The hit area lies on the outer element while the squash works on the face inside it, so
        // a press shrinks the look and not the area that can be touched.
        return Ui.Element(name)
            .Sized(size, size)
            .With(
                new HitArea(),
                new Button { Shaded = icon.Require<Image>(), Colors = ArrowColors },
                new Squash { face = face.Transform, amount = 0.3f }
            )
            .Holding(face);
    }
}
