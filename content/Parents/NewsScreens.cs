/*
 * Builds the news button's window as one object tree and hands its live parts to NewsPageUI.
 * NewsPage makes the button, the sticker and the bubble separately, catching each part that
 * changes at run time through an out variable, and then groups them around one anchor. The
 * pictures and the bubble text start empty, so the component has to fill them. ParentsArea
 * registers NewsPage under the same resource name that the window carries.
 */
using QF.MyCenter;
using QF.MyCenter.Core.NewsPage;

namespace Haulworks.Content;

/// <summary>
/// The news button beside the centre's: the back end's picture as its face, a sticker at its lower right with a
/// title beneath, and a speech bubble to its right that a small cross closes.
/// </summary>
public static class NewsScreens
{
    private const float ButtonSide = 180;
    private const float StickerSide = 84;
    private const float BubbleWidth = 400;
    private const float BubbleHeight = 132;

    /// <summary>Just beneath the centre's own screen, whose page covers the button while it is open.</summary>
    private const float Depth = ScreenDepth.ParentsCentre - 1;

    public static SceneObject NewsPage()
    {
        // The rounded sprite only serves to create the picture and is cleared below, so no
        // placeholder shows before a news picture is set. PreserveAspect keeps a picture that is
        // not square in proportion within the 180 by 180 face.
        SceneObject face = Ui.Picture("Icon", Art.Rounded(8), tint: Color.White)
            .Sized(ButtonSide, ButtonSide)
            .Out(out Image icon)
            .LettingThrough();
        icon.Sprite = null;
        icon.PreserveAspect = true;
        SceneObject button = Ui.Element("News")
            .Sized(ButtonSide, ButtonSide)
            .With(new HitArea(), new Button(), new PointerEvents(), new Squash { face = face.Transform })
            .Holding(face)
            .Out(out Button newsButton);

        // The holder is 84 + 40 = 124 wide, exactly the tag's width. The picture sits 18 above its
        // centre to leave room for the tag at the bottom. It overlaps the button, so it lets
        // touches through.
        SceneObject sticker = Ui.Element("Sticker")
            .Sized(StickerSide + 40, StickerSide + 40)
            .At(Align.Center, ButtonSide * 0.34f, -ButtonSide * 0.26f)
            .LettingThrough()
            .Holding(
                Ui.Picture("Sticker picture", Art.Rounded(8))
                    .Sized(StickerSide, StickerSide)
                    .At(Align.Center, 0, 18)
                    .Out(out Image stickerPicture),
                Ui.Panel("Sticker tag", Palette.Poppy, 20)
                    .Sized(124, 40)
                    .At(Align.Bottom, 0, 10)
                    .Holding(
                        Ui.Label("Sticker title", "New", 26, Color.White, bold: true)
                            .Filling(new(10, 10, 2, 2))
                            .Out(out Text stickerTitle)
                            .Translated<QFMyCenterLanguageTextSnippet>()
                    )
            );
        stickerPicture.Sprite = null;

        // The touch target is 64 wide although the disc is only 40, which makes the small cross
        // easier to hit.
        SceneObject close = Ui.Element("Close bubble")
            .Sized(64, 64)
            .At(Align.TopRight, 0, 0)
            .With(new HitArea(), new Button())
            .Out(out Button closeButton)
            .Holding(
                Ui.Panel("Disc", Ui.PaleBlue, 20)
                    .Sized(40, 40)
                    .Holding(Ui.Picture("Cross", Art.Load("Icons/Close"), Ui.Blue).Filling(new(12, 12, 12, 12)))
            );
        // The centre lies 90 + 40 + 200 = 330 from the button's, so the card starts 40 beyond the
        // button's right edge. The text's right inset is 50, against 30 on the left, to stay clear
        // of the cross.
        SceneObject bubble = Ui.Element("Bubble")
            .Sized(BubbleWidth, BubbleHeight)
            .At(Align.Center, ButtonSide / 2 + 40 + BubbleWidth / 2, 8)
            .Holding(
                Ui.Picture("Tail", Tail).Sized(40, 44).At(Align.Left, -26, 0).LettingThrough(),
                Ui.Card("Card").Filling().LettingThrough(),
                Ui.Label("Bubble text", "", 32, Palette.Ink, bold: true)
                    .Filling(new(30, 50, 14, 14))
                    .Out(out Text bubbleText),
                close
            );

        // Later children are drawn over earlier ones, so the sticker must come after the button.
        SceneObject group = Ui.Element("News button")
            .Sized(ButtonSide, ButtonSide)
            .At(Align.TopLeft, 320, -120)
            .With(new NewsPageAnimationManager())
            .Holding(bubble, button, sticker);

        // There is one resource name for both orientations, so the layout is chosen here, when the
        // window is built; a square screen counts as landscape.
        bool landscape = Screen.Width >= Screen.Height;
        return ParentsKit
            .Window(QFMyCenterNewsPage.NewsPageUIResourceName, Depth, landscape)
            .Holding(group)
            .With(
                new NewsPageUI
                {
                    _newsPageButton = newsButton,
                    _newsPageButtonIconRawImage = icon,
                    _promptGameObject = sticker,
                    _promptIconRawImage = stickerPicture,
                    _promptText = stickerTitle,
                    _speechBubbleGameObject = bubble,
                    _speechBubbleText = bubbleText,
                    _speechBubbleCloseButton = closeButton,
                }
            );
    }

    /// <summary>The bubble's point, towards the button, in the card's white.</summary>
    private static Sprite Tail =>
        Art.Draw(
            40,
            44,
            """<path d="M40 4 L4 22 L40 40 Z" fill="#fff" stroke="#fff" stroke-linejoin="round" stroke-width="6"/>"""
        );
}
