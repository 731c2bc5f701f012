/*
 * Assembles the About page as a tree of scene objects, once for a wide and once for a tall screen,
 * and hands its live parts to the centre's own components. Both entry points run the same builder,
 * which makes the links and the game's identity first, arranges them by orientation, and wraps
 * them in a card inside a window. The overlay component on the window then receives the buttons,
 * the icon and the version text through its fields. The popup of versions is built along with the
 * page, but hidden.
 */
using QF.Base.Parents;
using QF.MyCenter;
using QF.MyCenter.Core.UI;
using QF.MyCenter.SubServices.About;
using QF.MyCenter.SubServices.About.UI;

namespace Haulworks.Content;

/// <summary>The About page of the parents' centre, with the small popup of versions behind its version number.</summary>
public static class AboutScreens
{
    public static SceneObject Landscape() =>
        Overlay(QFMyCenterAboutUsSubService.UIObjectLandscapeName, landscape: true);

    public static SceneObject Portrait() => Overlay(QFMyCenterAboutUsSubService.UIObjectPortraitName, landscape: false);

    private static SceneObject Overlay(string name, bool landscape)
    {
        // Wide, the card must hold the identity, the gap and the links side by side: 420 + 120 +
        // 560 = 1100 of its 1300. Tall, the links' 560 is the widest part.
        float width = landscape ? 1300 : 960;
        // Gives back two views of one button: the scene object, which goes into the column, and
        // its component, which goes into the overlay. Require finds that component because Effect
        // is what creates the button's pressed behaviour.
        QFMyCenterUIButton Link(string text, out SceneObject button)
        {
            button = ParentsKit.PressedColourButton(text, text, 560, 100, filled: false, Effect);
            button.GetInChildren<Text>()!.Object.Translated<QFMyCenterLanguageTextSnippet>();
            return button.Require<QFMyCenterUIButton>();
        }

        QFMyCenterUIButton privacy = Link("Privacy Policy", out SceneObject privacyButton);
        QFMyCenterUIButton terms = Link("Terms of Service", out SceneObject termsButton);
        QFMyCenterUIButton brand = Link("About the Makers", out SceneObject brandButton);
        QFMyCenterUIButton review = Link("Write a Review", out SceneObject reviewButton);
        QFMyCenterUIButton newsletter = Link("Newsletter", out SceneObject newsletterButton);
        QFMyCenterUIButton delete = Link("How to Delete an Account", out SceneObject deleteButton);

        // The height of 0 is a mere start, as Fitted sets it from the content: six buttons of 100
        // and five gaps of 24 make 720.
        SceneObject links = Ui.Element("Links")
            .Sized(560, 0)
            .AsColumn(spacing: 24)
            .Fitted(height: true)
            .Holding(privacyButton, termsButton, brandButton, reviewButton, newsletterButton, deleteButton);

        // Empty until the overlay, which receives this text and its button below, has a version to
        // show. The hit area and the button turn the plain label into something that can be
        // tapped.
        SceneObject version = Ui.Label("Version", "", 34, Palette.Road).Sized(400, 60).Out(out Text versionText);
        var versionButton = new Button();
        version.With(new HitArea(), versionButton);

        // The icon frame, name and version take 240 + 80 + 60, and two gaps of 24 bring that to
        // 428, within the height of 460.
        SceneObject identity = Ui.Element("Identity")
            .Sized(420, 460)
            .AsColumn(spacing: 24, align: Align.Center, stretch: false)
            .Holding(
                Ui.Panel("Icon frame", Ui.PaleBlue, 48)
                    .Sized(240, 240)
                    .Holding(
                        Ui.Element("Icon").Filling(20).With(new Image { PreserveAspect = true }).Out(out Image icon)
                    ),
                Ui.Label("Name", "Haulworks", 56, bold: true).Sized(420, 80),
                version
            );

        // Wide, the game's name stands beside its links; tall, above them.
        SceneObject body = landscape
            ? Ui.Element("Row").AsRow(spacing: 120).Holding(identity, links)
            : Ui.Element("Column").AsColumn(spacing: 60, align: Align.Center, stretch: false).Holding(identity, links);
        // The card makes its own close button, so the lambda tells it how to fill in the centre's
        // button type, and the result comes back through the out parameter for the overlay below.
        SceneObject page = ParentsKit.PageCard<QFMyCenterLanguageTextSnippet, QFMyCenterUIButton>(
            "About",
            width,
            tallest: landscape ? 960 : 1600,
            headingDrop: 100,
            body,
            (button, effects) => new() { _button = button, _pressedEffects = effects },
            out QFMyCenterUIButton closeButton
        );

        // The popup is held last so that it lies over the page and the backdrop when it is shown.
        SceneObject window = ParentsKit
            .Window(name, ScreenDepth.Services, landscape)
            .Holding(Ui.Panel("Backdrop", Ui.PaleBlue).Filling(), page, VersionPopup());
        // The close button and the six links share one type, so the compiler will not notice if
        // two of them are swapped here.
        return window.With(
            new AboutUsOverlay
            {
                _closeButton = closeButton,
                _brandIntroductionButton = brand,
                _writeReviewButton = review,
                _privacyPolicyButton = privacy,
                _newsletterButton = newsletter,
                _termOfServiceButton = terms,
                _howToDeleteAccountButton = delete,
                _appIconRawImage = icon,
                _versionNumberButton = versionButton,
                _versionNumberText = versionText,
            }
        );
    }

    /// <summary>
    /// Declared as the base type but creates the centre's own button, which Link then looks up by
    /// its concrete type. Returning another kind of button would make that lookup fail.
    /// </summary>
    private static PressedEffectButton Effect(Button button, PressedEffect[] effects) =>
        new QFMyCenterUIButton { _button = button, _pressedEffects = effects };

    /// <summary>
    /// Title and content are built empty and reach the popup component as text objects to be
    /// filled. The whole popup starts hidden, with its dimmer beneath the card.
    /// </summary>
    private static SceneObject VersionPopup()
    {
        // Kept in a variable because the popup component needs the image of the disc itself, not
        // the picture of the paw inside it.
        SceneObject paw = Ui.Panel("Paw disc", Palette.Road, 40)
            .Sized(80, 80)
            .At(Align.TopLeft, 70, -70)
            .Holding(Ui.Picture("Paw", Art.Load("Parents/Paw")).Filling(14));
        // Sits in a column within a scroll view, so the text may grow longer than the card.
        SceneObject content = Ui.Paragraph("Content", "", 32, Align.TopLeft).Out(out Text contentText);
        SceneObject card = Ui.Card("Versions")
            .Sized(1000, 800)
            .Holding(
                paw,
                Ui.Label("Title", "", 48, bold: true).Sized(600, 70).At(Align.Top, 0, -70).Out(out Text title),
                ParentsKit.CloseButton("Close versions", 80).At(Align.TopRight, -60, -60),
                Controls
                    .ScrollView("Modules", Ui.Element("Column").AsColumn().Holding(content))
                    .Filling(new(60, 60, 150, 50))
            );
        return Ui.Element("Version popup")
            .Filling()
            .Holding(Ui.Dimmer(), card)
            .With(
                new AboutUsVersionInfoPopup
                {
                    _title = title,
                    _content = contentText,
                    _paw = paw.Require<Image>(),
                }
            )
            .Hidden();
    }
}
