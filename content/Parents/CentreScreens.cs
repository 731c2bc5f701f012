/*
 * Builds the parents' centre in code: the button that opens it, the overlay with its rows of
 * services, the cards and contents for those services, and a page for packaged text. The wide and
 * tall forms come from one builder, which creates the widgets, puts the centre's components on
 * them, and finally passes those components to a single one on the root. The rows are left empty
 * here, with controllers attached to them, and cards are built separately with a slot for a
 * service's content. Sizes shared by cards and grid are constants, so the two agree.
 */
using QF.Base;
using QF.MyCenter;
using QF.MyCenter.Core.UI;
using QF.MyCenter.Pages;
using QF.MyCenter.SubServices.About;
using QF.MyCenter.SubServices.Support;

namespace Haulworks.Content;

/// <summary>The parents' centre: its button over the game, its page of services, and the centre's own services.</summary>
public static class CentreScreens
{
    /// <summary>
    /// Sets the card's size, the grid's cell and, less 40, the width of a service's name, so these
    /// change together. A name gets 360 - 40 = 320.
    /// </summary>
    private const float ServiceSide = 360;
    private const float Spacing = 40;

    public static SceneObject Landscape() => Centre(QFMyCenter.UIObjectLandscapeName, landscape: true);

    public static SceneObject Portrait() => Centre(QFMyCenter.UIObjectPortraitName, landscape: false);

    /// <summary>The white card around a service's content; a tap on it opens the service.</summary>
    public static SceneObject ServiceButton()
    {
        // The visible card is a child of the button and not the button itself. Squash deforms just
        // the card, while the hit area around it keeps its full size under the finger.
        SceneObject card = Ui.Card("Card").Filling();
        return Ui.Element(SecondaryServiceObjectController.DefaultSecondaryServiceButtonName)
            .Sized(ServiceSide, ServiceSide)
            .With(new HitArea(), new Button(), new Squash { face = card.Transform, amount = 0.3f })
            .Holding(card.Holding(Ui.Element("Slot").Filling().With(new MyCenterServiceButtonSlot())));
    }

    /// <summary>A service's picture and name, to sit in its card.</summary>
    public static SceneObject ServiceContent(string name, string picture, string label) =>
        ServiceContent(name, Art.Load(picture), label);

    /// <inheritdoc cref="ServiceContent(string, string, string)"/>
    public static SceneObject ServiceContent(string name, Sprite picture, string label) =>
        Ui.Element(name)
            .Filling()
            .Holding(
                Ui.Picture("Picture", picture).Sized(160, 160).At(Align.Center, 0, 48),
                Ui.Label("Name", label, 44, Palette.Ink, bold: true).Sized(ServiceSide - 40, 70).At(Align.Bottom, 0, 72)
            );

    public static SceneObject AboutContent() =>
        Labelled(ServiceContent(QFMyCenterAboutUsSubService.AboutUsButtonContentName, "Parents/About", "About"));

    public static SceneObject SupportContent() =>
        Labelled(ServiceContent(QFMyCenterSupportSubService.SupportButtonName, "Parents/Support", "Support"));

    /// <summary>
    /// Makes the name translatable and returns the same object, so the call can wrap
    /// ServiceContent. It relies on the content holding a Text, and takes the one it finds;
    /// ServiceContent makes exactly one. Contents built by ServiceContent directly keep their label
    /// as given.
    /// </summary>
    private static SceneObject Labelled(SceneObject content)
    {
        content.GetInChildren<Text>()!.Object.Translated<QFMyCenterLanguageTextSnippet>();
        return content;
    }

    /// <summary>
    /// Builds from the inside out, since QFMyCenterUI at the end needs references to the window,
    /// the overlay, the close button and both controllers.
    /// </summary>
    private static SceneObject Centre(string name, bool landscape)
    {
        SceneObject open = RoundButton
            .Build("Parents", Art.Load("Parents/Grownups"), Ui.Blue, size: 150, pictogramScale: 0.55f)
            .At(Align.TopLeft, 120, -120);
        // The centre's component wraps the plain Button already on the round button, so it has to
        // be created after it and is then added to the same object.
        var openButton = new OpenCenterButton { _button = open.Require<Button>() };
        open.With(openButton);

        // Has no children yet, so both sides are fitted and the row grows with the services put
        // into it.
        SceneObject primary = Ui.Element("Primary").AsRow(spacing: Spacing).Fitted(width: true, height: true);
        // Wide, the row may grow in both directions. Tall, just the height is fitted: the width
        // comes from the column below, which stretches its children when not landscape, and the
        // grid wraps to it. Two tiles need 2 * 360 + 40 = 760 and three need 1160, so a width of
        // 1000 gives two to a line.
        SceneObject secondary = landscape
            ? Ui.Element("Secondary").AsRow(spacing: Spacing).Fitted(width: true, height: true)
            : Ui.Element("Secondary").With(Tiles()).Fitted(height: true);
        // Held in variables because each controller is used twice: as a component on its row and
        // as a reference in QFMyCenterUI.
        var primaryRow = new ServiceObjectController();
        var secondaryRow = new SecondaryServiceObjectController();
        primary.With(primaryRow);
        secondary.With(secondaryRow);
        // The tiles stand in the middle of the room under the heading. Wide, they run in rows that scroll sideways
        // once they are too many; tall, they wrap into as many lines as they need, which scroll up and down.
        SceneObject rows = Ui.Element("Rows")
            .AsColumn(spacing: Spacing, padding: new(80, 80, 40, 40), align: Align.Center, stretch: !landscape)
            .Holding(primary, secondary);
        // The inset of 220 keeps the tiles clear of the heading and the close button above them.
        // The scrolling axis has to match the way the secondary tiles are laid out.
        SceneObject scroll = Controls
            .ScrollView("Services", rows, landscape ? UIAxis.Horizontal : UIAxis.Vertical, centred: true)
            .Filling(new(0, 0, 220, 80));

        SceneObject close = ParentsKit.CloseButton().At(Align.TopRight, -90, -90);
        // Pressing tints the button's image with a darker blue. The image is looked up among the
        // children, so the close button must contain one.
        var closeButton = new QFMyCenterUIButton
        {
            _button = close.Require<Button>(),
            _pressedEffects = [new(close.GetInChildren<Image>()!, Ui.Blue.Darker(0.15f))],
        };
        close.With(closeButton);

        SceneObject overlay = Ui.Panel("Overlay", Ui.PaleBlue)
            .Filling()
            .Holding(
                ParentsKit
                    .Heading("Parents' Centre", landscape ? 1200 : 800, 64)
                    .At(Align.Top, 0, -120)
                    .Translated<QFMyCenterLanguageTextSnippet>(),
                close,
                scroll
            );
        // The opening button stands beside the overlay and not inside it, so hiding the overlay
        // leaves the button in place. It is held first, so an open overlay covers it.
        SceneObject window = ParentsKit.Window("Camera", ScreenDepth.ParentsCentre, landscape).Holding(open, overlay);
        // The component sits on the root, above the window it refers to, so it does not depend on
        // the window being active.
        return new SceneObject(name)
            .With(
                new QFMyCenterUI
                {
                    _myCenterCameraObject = window,
                    _fullScreenOverlay = overlay,
                    _closeCenterButton = closeButton,
                    _primaryServiceObjectController = primaryRow,
                    _secondaryServiceObjectController = secondaryRow,
                }
            )
            .Holding(window);
    }

    /// <summary>As many tiles to a line as the screen's width holds, each line in the middle, the last one too.</summary>
    private static QFCustomGridLayoutGroup Tiles() =>
        new()
        {
            CellSize = new(ServiceSide),
            Spacing = new(Spacing),
            Alignment = Align.Top,
        };

    /// <summary>A page of text packaged with the game, for where the build names no web site.</summary>
    public static SceneObject Page()
    {
        // Title and body start empty. Both texts go to the page component below, together with the
        // source of the packaged texts.
        SceneObject body = Ui.Paragraph("Text", "", 40).Out(out Text text);
        SceneObject column = Ui.Element("Column").AsColumn(padding: new(8, 8, 8, 40)).Holding(body);
        // The view is handed out as well as the object, because the page component needs the
        // scroll view itself to control its position.
        SceneObject scroll = Controls
            .ScrollView("Scroll", column)
            .Filling(new(80, 80, 220, 70))
            .Out(out ScrollView view);
        SceneObject close = ParentsKit.CloseButton().At(Align.TopRight, -64, -64).Out(out Button closeButton);
        SceneObject card = Ui.Card("Page")
            .Filling(new(60, 60, 60, 60))
            .Holding(
                Ui.Label("Title", "", 60, bold: true).Sized(900, 90).At(Align.Top, 0, -110).Out(out Text title),
                close,
                scroll
            );
        // The orientation is read once, when the page is built, and a square screen counts as
        // landscape.
        return ParentsKit
            .Window(QFMyCenterPages.PageResourceName, ScreenDepth.WebView, landscape: Screen.Width >= Screen.Height)
            .Holding(Ui.Panel("Backdrop", Ui.PaleBlue).Filling(), card)
            .With(
                new QFMyCenterPage
                {
                    _texts = PackagedPages.Of,
                    _title = title,
                    _body = text,
                    _scroll = view,
                    _closeButton = closeButton,
                }
            );
    }
}
