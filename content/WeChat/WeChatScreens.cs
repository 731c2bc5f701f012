/*
 * Builds the WeChat popups as object trees in code and registers them under the resource paths
 * that the module's classes name. WithWeChatScreens stores the builders, and each builder lays out
 * a dimmer and a panel, then hands the parts to the module's components through their fields. The
 * panels start at zero scale and the dimmers at zero alpha, so a popup that has just been built
 * shows nothing until those values are raised.
 */
using QF.WeChat.Core.UI;

namespace Haulworks.Content;

/// <summary>
/// The WeChat module's screens: the follow popup, which is the back end's picture over the dimmed screen with a
/// close button, and the small popups, white cards with one button or two.
/// </summary>
public static class WeChatScreens
{
    private const float PictureWidth = 1280;
    private const float PictureHeight = 800;
    private const float CardWidth = 1000;
    /// <summary>
    /// Taken off both sides of the card, which leaves the message 1000 - 2 * 64 = 872 wide.
    /// </summary>
    private const float Margin = 64;

    private static readonly Color PressedPicture = new(0.88f, 0.88f, 0.88f);

    public static AppDefinition WithWeChatScreens(this AppDefinition app)
    {
        // The entries are functions, so nothing is built until one is called. Each path is also
        // the name its screen is given below, and the two must stay the same.
        app.Resources[QFWeChatPopup.ResourcePath] = FollowPopup;
        app.Resources[QFWeChatCustomPopup.oneButtonPopupResourcePath] = () => SmallPopup(twoButtons: false);
        app.Resources[QFWeChatCustomPopup.twoButtonPopupResourcePath] = () => SmallPopup(twoButtons: true);
        return app;
    }

    public static SceneObject FollowPopup()
    {
        SceneObject picture = Ui.Element("Picture")
            .Filling()
            .With(new Image { PreserveAspect = true }, new Button())
            .Out(out Image image);
        // The press effect tints the image itself, so the button can only be made once the image
        // has been taken out of the picture's parts.
        var pictureButton = new QFWeChatUIButton
        {
            _pressedEffects = [new() { _targetGraphic = image, _pressedColor = PressedPicture }],
        };
        picture.Add(pictureButton);

        SceneObject close = ParentsKit.CloseButton(size: 110).At(Align.TopRight, -8, -8);
        var closeButton = new QFWeChatUIButton();
        close.Add(closeButton);

        SceneObject panel = Ui.Element("Panel").Sized(PictureWidth, PictureHeight).Holding(picture, close);
        // The popup component receives this same transform as popupRectTransform; without a change
        // of scale there the panel stays invisible.
        panel.Transform.LocalScale = Vector3.Zero;
        SceneObject dimmer = Dimmer().Out(out Image background);
        SceneObject screen = Ui.Screen(QFWeChatPopup.ResourcePath, ScreenDepth.WeChat)
            .Out(out Canvas canvas)
            .Holding(dimmer, panel);
        // Both buttons go to the popup without a click handler, whereas SmallPopup wires its
        // clicks itself.
        return screen.With(
            new QFWeChatPopup
            {
                canvas = canvas,
                popupRawImage = image,
                popupRawImageButton = pictureButton,
                closeButton = closeButton,
                backgroundImage = background,
                popupRectTransform = panel.Transform,
            }
        );
    }

    /// <summary>
    /// One layout serves both popups. The flag decides whether there is a Cancel button, which path
    /// names the screen and which method of the popup's UI hears the clicks.
    /// </summary>
    public static SceneObject SmallPopup(bool twoButtons)
    {
        SceneObject ok = Controls.TextButton("OK", "").Out(out Button okButton).Out(out Text okText);
        SceneObject? cancel = twoButtons ? Controls.TextButton("Cancel", "", quiet: true) : null;
        // The height of 0 is only a start: the card, the message and the row of buttons are fitted
        // to their content, so a longer message makes a taller card.
        SceneObject card = Ui.Card("Panel")
            .Sized(CardWidth, 0)
            .AsColumn(spacing: 48, padding: new(Margin, Margin, Margin, Margin))
            .Fitted(height: true)
            .With(new HitArea())
            .Holding(
                Ui.Paragraph("Message", "", 42, Align.Top)
                    .Sized(CardWidth - 2 * Margin, 0)
                    .Fitted(height: true)
                    .Out(out Text message),
                Ui.Element("Buttons")
                    .AsRow(spacing: 40)
                    .Fitted(height: true)
                    .Holding(cancel is null ? [ok] : [cancel, ok])
            );
        card.Transform.LocalScale = Vector3.Zero;
        // The dimmer is a button here, and the UI gets both its image and its button as the
        // blocker.
        SceneObject dimmer = Dimmer().With(new Button()).Out(out Image blocker).Out(out Button blockerButton);
        SceneObject screen = Ui.Screen(
                twoButtons
                    ? QFWeChatCustomPopup.twoButtonPopupResourcePath
                    : QFWeChatCustomPopup.oneButtonPopupResourcePath,
                ScreenDepth.WeChatPopup
            )
            .Out(out Canvas canvas)
            .Holding(dimmer, card);

        // With one button cancel is null, and so are txt_Cancel and btn_Cancel; code that uses
        // them must allow for that.
        var ui = new QFWeChatCustomPopupUI
        {
            txt_Message = message,
            txt_OK = okText,
            txt_Cancel = cancel?.RequireInChildren<Text>(),
            btn_OK = okButton,
            btn_Cancel = cancel?.Require<Button>(),
            btn_Blocker = blockerButton,
            img_Blocker = blocker,
            tr_Panel = card.Transform,
        };
        // The handlers call into ui, so they are attached after it exists. OK reports true and
        // Cancel false.
        if (twoButtons)
        {
            okButton.Clicked += () => ui.TwoButtonPopupButtonTapped(true);
            cancel!.Require<Button>().Clicked += () => ui.TwoButtonPopupButtonTapped(false);
        }
        else
            okButton.Clicked += ui.OneButtonPopupButtonTapped;
        return screen.With(ui, new QFWeChatCustomPopup { canvas = canvas, popupUI = ui });
    }

    /// <summary>Its shade lies in the picture, so that a fade of its colour to full brings it to the usual dimness.</summary>
    private static SceneObject Dimmer() =>
        Ui.Element("Dimmer")
            .Filling()
            .With(
                new Image
                {
                    Sprite = Art.Draw(
                        8,
                        8,
                        $"""<rect width="8" height="8" fill="{Palette.Ink.Svg()}" opacity="0.6"/>"""
                    ),
                    Color = Color.White.WithAlpha(0),
                }
            );
}
