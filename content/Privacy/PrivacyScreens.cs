/*
 * Builds the parts of the analytics privacy service that the player sees and registers them by
 * resource name. WithPrivacyScreens stores the builders, ConsentPopup's among them, in the app's
 * resources. Overlay lays out one card that holds the opt-out, success and processing states, and
 * hands them with the buttons to a QFAnalyticsPrivacyOverlay on the root. Translated, Clickable
 * and LoadingCircle supply the pieces, and Translated has to run on elements whose labels are
 * already in place.
 */
using QF.Analytics.Core;
using QF.Analytics.Core.Language;
using QF.Analytics.Core.UI;
using QF.Base;

namespace Haulworks.Content;

/// <summary>The privacy service's button in the parents' centre and its screen: calm white cards, one blue.</summary>
public static class PrivacyScreens
{
    private const float CardWidth = 1200;
    private const float Margin = 72;
    private const int LoadingDots = 8;

    public const string OptOutText =
        "We count how the app is used, without names, so that we can make it better. A grown-up can stop this here at any time. The data already collected will then be erased. Read our <a href=policy>privacy policy</a>.";
    public const string SuccessText =
        "Data collection is switched off on this device, and the data already collected is being erased.";

    public static AppDefinition WithPrivacyScreens(this AppDefinition app)
    {
        // The methods themselves are stored, not their results, so registering builds no screen.
        // The keys are the modules' own constants, by which the content is looked up.
        app.Resources[QFAnalyticsPrivacyController.PrivacyButtonContentName] = ButtonContent;
        app.Resources[QFAnalyticsPrivacyController.PrivacyOverlayName] = Overlay;
        app.Resources[QF.Base.PrivacyPolicy.QFBasePrivacyPolicyController.PopupResourcePath] = ConsentPopup.Build;
        return app;
    }

    /// <summary>A shield and a word, laid out as the other buttons of the centre's list.</summary>
    public static SceneObject ButtonContent() =>
        Translated(
            CentreScreens.ServiceContent(
                QFAnalyticsPrivacyController.PrivacyButtonContentName,
                Shield(Ui.Blue),
                "Privacy"
            )
        );

    /// <summary>
    /// Sets the starting state: the opt-out part shows, while success and processing are hidden.
    /// The overlay component receives all three objects, so a new state needs both a child of the
    /// card and a field there.
    /// </summary>
    public static SceneObject Overlay()
    {
        SceneObject optOutChoice = Controls.TextButton("Opt out", "Stop collecting data").Out(out Button optOutButton);
        optOutChoice.RectTransform.SetSize(UIAxis.Horizontal, 560);
        SceneObject optOut = Ui.Element("Opt-out")
            .AsColumn(spacing: 48)
            .Fitted(height: true)
            .Holding(Translated(Clickable("Explanation", OptOutText)), Translated(optOutChoice));

        // The tick stands in a row as wide as the text, 1200 - 2 * 72 = 1056, so the column places
        // the row and the tick keeps its own 120 by 120.
        SceneObject success = Ui.Element("Opted out")
            .AsColumn(spacing: 40)
            .Fitted(height: true)
            .Hidden()
            .Holding(
                Ui.Element("Tick row")
                    .Sized(CardWidth - 2 * Margin, 120)
                    .Holding(
                        Ui.Panel("Tick", Ui.Blue, 60)
                            .Sized(120, 120)
                            .Holding(Ui.Picture("Check", Art.Load("Icons/Check")).Filling(24))
                    ),
                Translated(Clickable("Done", SuccessText, Align.Top))
            );

        // Unstacked takes it out of the card's column, so it can fill the whole card instead of
        // queuing below the text. It is held after the opt-out and success parts and therefore
        // covers them, and its HitArea takes the taps that would otherwise reach the opt-out
        // button.
        SceneObject processing = Ui.Panel("Processing", Color.White.WithAlpha(0.92f), 36)
            .Filling()
            .Unstacked()
            .Hidden()
            .With(new HitArea())
            .Holding(
                LoadingCircle(),
                Translated(Ui.Label("Wait", "Please wait…", 36, Palette.Road).At(Align.Center, 0, -130))
            );

        // Also outside the column, 40 units in from the card's top right corner. The card holds it
        // last, so it lies above the processing cover too.
        SceneObject close = Ui.Panel("Close", Ui.PaleBlue, 44)
            .Sized(88, 88)
            .At(Align.TopRight, -40, -40)
            .Unstacked()
            .Out(out Image closePlate)
            .With(new HitArea(), new Button())
            .Holding(Ui.Picture("Cross", Art.Load("Icons/Close"), Ui.Blue).Filling(24));
        // Made apart from the close element because its pressed effect needs closePlate, which Out
        // yields only once the element exists, and because the overlay's closeButton field takes
        // it below. Pressing tints the plate, not the cross.
        var closeButton = new QFAnalyticsUIButton
        {
            pressedEffects = [new() { targetGraphic = closePlate, pressedColor = Ui.Blue.WithAlpha(0.25f) }],
        };
        close.Add(closeButton);

        SceneObject card = Ui.Card("Card")
            .Sized(CardWidth, 0)
            .AsColumn(spacing: 40, padding: new(Margin, Margin, Margin, Margin))
            .Fitted(height: true)
            .Holding(
                Translated(Ui.Label("Title", "Privacy", 56, Palette.Ink, Align.Left, bold: true).Sized(900, 84)),
                optOut,
                success,
                processing,
                close
            );

        SceneObject screen = Ui.Screen(QFAnalyticsPrivacyController.PrivacyOverlayName, ScreenDepth.Services)
            .Out(out Canvas canvas)
            .Holding(Ui.Panel("Backdrop", Ui.PaleBlue).Filling().With(new HitArea()), card);
        return screen.With(
            new QFAnalyticsPrivacyOverlay
            {
                canvas = canvas,
                optOutButton = optOutButton,
                closeButton = closeButton,
                optOutScreen = optOut,
                optOutSuccessfulScreen = success,
                processingOverlay = processing,
            }
        );
    }

    /// <summary>Eight dots round a ring, their alphas fading behind the brightest.</summary>
    public static SceneObject LoadingCircle()
    {
        // The dots' centres lie on this radius and each dot is 28 across, so the ring element is 2
        // * 60 + 28 = 148 wide and high, which just contains them.
        const float Radius = 60;
        Sprite dot = Art.Draw(28, 28, """<circle cx="14" cy="14" r="14" fill="#fff"/>""");
        List<Image> dots = [];
        SceneObject ring = Ui.Element("Loading circle").Sized(2 * Radius + 28, 2 * Radius + 28);
        for (int place = 0; place < LoadingDots; place++)
        {
            // Measured from the top, as sine gives x and cosine gives y: place 0 lies at (0, 60)
            // and place 2, a quarter turn on, at (60, 0), so the dots run clockwise.
            float angle = place * MathF.Tau / LoadingDots;
            // Alpha falls by an eighth per dot, from 1 at place 0 to 0.125 at place 7. Without the
            // cast to float the division would be between integers, give 0, and leave each dot
            // opaque.
            ring.Holding(
                Ui.Picture($"Dot {place}", dot, Ui.Blue.WithAlpha(1 - (float)place / LoadingDots))
                    .At(Align.Center, Radius * MathF.Sin(angle), Radius * MathF.Cos(angle))
                    .Out(out Image image)
            );
            // The list keeps the order round the ring, beginning with the brightest dot.
            dots.Add(image);
        }
        return ring.With(new QFAnalyticsLoadingCircle { Color = Ui.Blue, images = dots });
    }

    /// <summary>
    /// The height of 0 is fitted to the text, so the card grows with a longer translation while the
    /// width stays at 1056.
    /// </summary>
    private static SceneObject Clickable(string name, string text, Align align = Align.TopLeft) =>
        Ui.Element(name)
            .Sized(CardWidth - 2 * Margin, 0)
            .Fitted(height: true)
            .With(
                new UIClickableText
                {
                    Value = text,
                    FontSize = 38,
                    Color = Palette.Ink,
                    Alignment = align,
                    hyperlinkColor = Ui.Blue,
                    boldHyperlinks = true,
                }
            );

    /// <summary>Gives every label below the element the module's translation of its English.</summary>
    private static SceneObject Translated(SceneObject element)
    {
        // Inactive labels are included, so text that starts hidden is translated as well. Wrap
        // separate pieces, not a parent of something already wrapped, or its labels would get a
        // second snippet.
        foreach (Text label in element.GetAllInChildren<Text>(includeInactive: true))
            label.Object.Add(new QFAnalyticsLanguageTextSnippet());
        // Returns the element it was given, so that calls can stand inside Holding.
        return element;
    }

    private static Sprite Shield(Color color) =>
        Art.Draw(
            100,
            100,
            $"""
            <path d="M50 8 86 20v28c0 22-15 38-36 46C29 86 14 70 14 48V20z" fill="{color.Svg()}"/>
            <path d="M34 50 46 62 68 38" fill="none" stroke="#fff" stroke-width="9" stroke-linecap="round" stroke-linejoin="round"/>
            """
        );
}
