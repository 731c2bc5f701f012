using QF.CrossPromotion3;
using QF.CrossPromotion3.Core.Panel;

namespace Haulworks.Content;

/// <summary>
/// The panels of the maker's other apps on the intro: a card of icons in the corner, or, in the store edition, a
/// drawer that rises from the bottom edge. Each icon is a sticker with the app's picture and, when featured, a badge.
/// </summary>
public static class PromotionScreens
{
    private const float IconSide = 170;
    private const float DrawerIconSide = 200;
    private const float DrawerWidth = 560;
    private const float DrawerHeight = 530;
    private const float TabButton = 140;
    private static readonly Color Badge = Palette.Poppy;

    /// <summary>The corner card: it grows from its top right corner, then its icons pop in.</summary>
    public static SceneObject Panel()
    {
        SceneObject card = Ui.Element("Panel")
            .Pivoted(Align.TopRight)
            .At(Align.TopRight, -36, -36)
            .AsRow(spacing: 26, padding: new(26, 26, 26, 26))
            .Fitted(width: true, height: true)
            .Out(out RectTransform icons);
        card.AddChild(Ui.Card("Backing").Filling().Unstacked().LettingThrough());
        card.With(new CP3Panel { panelTransform = icons });
        return Ui.Screen(QFCrossPromotion3.PanelName, ScreenDepth.CrossPromotion).Holding(card);
    }

    public static SceneObject Icon() => Icon("CP3PanelIcon", IconSide);

    public static SceneObject DrawerIcon() => Icon("CP3GooglePanelIcon", DrawerIconSide);

    /// <summary>
    /// The drawer: its round tab button peeks over the bottom edge, opens it to a card of icons, and the chevron in
    /// the card's corner, or a tap beside the card, closes it again.
    /// </summary>
    public static SceneObject Drawer()
    {
        SceneObject open = RoundButton
            .Build("More Apps", Art.Load("Icons/Apps"), Palette.Azure, size: TabButton, pictogramScale: 0.5f)
            .At(Align.Top, 0, -TabButton / 2)
            .Out(out Button openButton);
        SceneObject close = RoundButton
            .Build("Close Apps", Art.Load("Icons/Down"), Palette.Azure, size: 96, pictogramScale: 0.5f)
            .At(Align.TopRight, -62, -TabButton / 2 - 56)
            .Out(out Button closeButton);
        SceneObject title = Ui.Label("Title", "More apps from us", 34, Palette.Ink, bold: true)
            .Sized(DrawerWidth - 240, 52)
            .At(Align.Top, 0, -TabButton - 26)
            .Translated<QFCrossPromotion3LanguageTextSnippet>();
        SceneObject icons = Ui.Element("Icons")
            .Sized(DrawerWidth - 60, DrawerIconSide + 40)
            .Pivoted(Align.Top)
            .At(Align.Top, 0, -TabButton - 90)
            .AsRow(spacing: 40)
            .Out(out RectTransform iconRow);
        SceneObject card = Ui.Card("Card").Filling(new(Top: TabButton / 2));
        SceneObject drawer = Ui.Element("Drawer")
            .Sized(DrawerWidth, DrawerHeight)
            .Pivoted(Align.Top)
            .At(Align.Bottom, 0, -25)
            .Out(out RectTransform drawerRect)
            .Holding(card, title, icons, close, open)
            .Hidden();

        // Under the drawer, a veil that closes it when tapped; it is there only while the drawer is open.
        SceneObject veil = Ui.Panel("Veil", Palette.Ink.WithAlpha(0.35f))
            .Filling()
            .With(new HitArea(), new Button())
            .Out(out Button veilButton)
            .Hidden();
        SceneObject dock = Ui.Element("Dock").Sized(DrawerWidth, 0).At(Align.BottomRight, -DrawerWidth / 2 - 60, 0);
        dock.AddChild(drawer);

        var motion = new CP3GoolePanelAnimatorController
        {
            _closeButtonTransform = close.RectTransform,
            _mask = veil,
            _panelRectTransform = drawerRect,
            PanelIdlePosition = new(0, -25),
            PanelShowPosition = new(0, 199),
            PanelShowIconPosition = new(0, DrawerHeight + 30),
        };
        var panel = new CP3GooglePanel
        {
            panelTransform = iconRow,
            _cp3GoolePanelAnimatorController = motion,
            _openButton = openButton,
            _closeButton = [closeButton, veilButton],
        };
        return Ui.Screen(QFCrossPromotion3.GooglePanelName, ScreenDepth.CrossPromotion)
            .With(motion, panel)
            .Holding(veil, dock);
    }

    private static SceneObject Icon(string name, float side)
    {
        SceneObject badge = Ui.Panel("Badge", Badge, 26)
            .Sized(side * 0.72f, 52)
            .At(Align.TopRight, -side * 0.2f, -8)
            .Holding(
                Ui.Label("Label", "", 30, Color.White, bold: true).Filling(new(12, 12, 2, 2)).Out(out Text badgeText)
            );
        badge.Transform.LocalRotation = Quaternion.Euler(new(0, 0, -8));
        SceneObject face = Ui.Element("Face")
            .Filling()
            .Holding(
                Ui.Panel("Rim", Color.White, side * 0.24f)
                    .Filling()
                    .Holding(
                        Ui.Panel("Well", Ui.PaleBlue, side * 0.2f)
                            .Filling(new(8, 8, 8, 8))
                            .Holding(Ui.Element("Picture").Filling().With(new Image()).Out(out Image picture))
                    ),
                badge
            );
        picture.PreserveAspect = true;
        SceneObject shadow = Ui.Panel("Shadow", Palette.Ink.WithAlpha(0.25f), side * 0.24f)
            .Filling(new(2, 2, 8, -8))
            .LettingThrough();
        return Ui.Element(name)
            .Sized(side, side)
            .With(new HitArea(), new Button(), new Squash { face = face.Transform, amount = 0.6f })
            .Out(out Button button)
            .Holding(shadow, face)
            .With(
                new CP3PanelIcon
                {
                    iconImage = picture,
                    iconButton = button,
                    badgeTransform = badge.RectTransform,
                    badgeText = badgeText,
                    _defaultTextSize = 30,
                    _updateTextSize = 24,
                }
            );
    }
}
