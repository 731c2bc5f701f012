/*
 * Assembles the message box that the framework's popup manager loads, in a stretching and a
 * fixed-height version that differ only in the limits passed to Build. Build makes the parts,
 * stacks the character header above the card, and hands the texts, buttons, icons and background
 * to QFGenericPopupUI, which has to fill them: texts start empty and icons hidden. The dimmer
 * behind the card is itself a button, and the card's cross passes its clicks on to it.
 */
using QF.Base;
using QF.Base.GenericPopup;
using QF.Base.GenericPopup.Core;

namespace Haulworks.Content;

/// <summary>The message box: a white card, with a character looking over its top edge.</summary>
public static class GenericPopup
{
    /// <summary>Fits a square window, the narrowest that the canvas gets.</summary>
    private const float Width = 1040;

    private const float Margin = 64;
    /// <summary>
    /// Two buttons and the spacing of 32 take 872, which fits the 912 that the card's margins
    /// leave.
    /// </summary>
    private const float ButtonWidth = 420;
    private const float FontSize = 42;
    private const float FixedMessageHeight = 250;
    private const float LeastMessageHeight = 130;
    private const float GreatestMessageHeight = 410;

    /// <summary>As tall as its message needs. Only a message that would leave the screen shrinks.</summary>
    public static SceneObject Scalable() =>
        Build(QFGenericPopupManager.GenericPopupResourcePath, LeastMessageHeight, GreatestMessageHeight);

    /// <summary>
    /// Equal limits pin the message to a height of 250, whatever its length.
    /// </summary>
    public static SceneObject FixedSize() =>
        Build(QFGenericPopupManager.GenericPopupFixedSizeResourcePath, FixedMessageHeight, FixedMessageHeight);

    private static SceneObject Build(string name, float leastHeight, float greatestHeight)
    {
        var message = new UIClickableText
        {
            FontSize = FontSize,
            MinFontSize = FontSize / 3,
            Color = Palette.Ink,
            hyperlinkColor = Ui.Blue,
            boldHyperlinks = true,
        };
        var fitter = new SizeFitter
        {
            Height = true,
            Min = new(0, leastHeight),
            Max = new(Width, greatestHeight),
        };
        // Kept as an array because it is read twice, for the header's children and for the popup's
        // configuration. Both must see the same objects, and a lazy query would draw a second set
        // of pictures.
        QFGenericPopupUI.HeaderIconConfig[] icons =
        [
            .. Enum.GetValues<HeaderIcons>().Except([HeaderIcons.None]).Select(HeaderIcon),
        ];
        SceneObject header = Ui.Element("Header")
            .Sized(Width, Mascots.Height)
            .Holding(icons.Select(icon => icon.TargetGameObject));
        SceneObject card = Ui.Card("Card")
            .AsColumn(spacing: 40, padding: new(Margin, Margin, Margin + 8, Margin))
            .Fitted(height: true)
            .Holding(
                Ui.Element("Message").With(message, fitter),
                Ui.Element("Buttons")
                    .AsRow(spacing: 32)
                    .Fitted(height: true)
                    .Holding(
                        Choice("Left button", quiet: true).Out(out Button left).Out(out Text leftText),
                        Choice("Right button", quiet: false).Out(out Button right).Out(out Text rightText)
                    ),
                Ui.Label("Watermark", "", 22, Palette.Road, Align.Right)
                    .Pivoted(Align.BottomRight)
                    .At(Align.BottomRight, -36, 14)
                    .Unstacked()
                    .Out(out Text watermark)
            );

        // The header comes last, so that its paws lie on the card.
        SceneObject popup = Ui.Element("Popup")
            .Sized(Width, 0)
            .AsColumn()
            .Out(out StackLayout column)
            .Fitted(height: true)
            .With(new PopIn())
            .Holding(card, header);
        // Children are drawn in the order they are held, while the column stacks them from the
        // top. Reversing the stacking puts the header above the card without giving up its place
        // in front.
        column.Reversed = true;

        // The dimmer is held before the popup, so it lies behind the card and receives only the
        // taps that land beside it.
        SceneObject dimmer = Ui.Dimmer().With(new Button()).Out(out Image background).Out(out Button beside);
        SceneObject cross = ParentsKit
            .CloseButton("Way out")
            .Pivoted(Align.Center)
            .At(Align.TopRight, -14, -14)
            .Unstacked();
        // The cross has no closing logic of its own: it repeats a tap on the dimmer, so whatever
        // the popup attaches to the background button serves both.
        cross.Require<Button>().Clicked += beside.Click;
        card.Holding(cross).With(new WayOut { cross = cross, leftButton = left.Object });
        SceneObject screen = Ui.Screen(name, ScreenDepth.Popup).Out(out Canvas canvas).Holding(dimmer, popup);
        // The transparent colour is the dimmer's own with alpha 0, so a change between the two
        // alters only the opacity.
        return screen.With(
            new QFGenericPopupUI
            {
                canvas = canvas,
                headerIconRectTransform = header.RectTransform,
                headerIconConfigs = icons,
                backgroundImage = background,
                backgroundButton = beside,
                defaultColor = background.Color,
                transparentColor = background.Color.WithAlpha(0),
                messageText = message,
                waterMarkText = watermark,
                leftButton = left,
                leftButtonText = leftText,
                rightButton = right,
                rightButtonText = rightText,
            }
        );
    }

    /// <summary>
    /// Draws the picture at once, though hidden. It is anchored to the bottom of the header and
    /// lowered by Overlap, which brings the paws down over the card's edge.
    /// </summary>
    private static QFGenericPopupUI.HeaderIconConfig HeaderIcon(HeaderIcons icon) =>
        new(
            icon,
            Ui.Picture(icon.ToString(), Mascots.Picture(icon))
                .Pivoted(Align.Bottom)
                .At(Align.Bottom, y: -Mascots.Overlap)
                .Hidden()
        );

    /// <summary>
    /// The label starts empty, so the width is set here rather than left to the text.
    /// </summary>
    private static SceneObject Choice(string name, bool quiet)
    {
        SceneObject button = Controls.TextButton(name, "", quiet);
        button.RectTransform.SetSize(UIAxis.Horizontal, ButtonWidth);
        return button;
    }

    /// <summary>
    /// A popup with one answer closes otherwise only at a tap beside its card, which a grown-up does not guess: its
    /// card then shows a cross that does the same.
    /// </summary>
    private sealed class WayOut : Component, IUpdate
    {
        public required SceneObject cross;
        public required SceneObject leftButton;

        /// <summary>
        /// Checked on each update, so the cross follows the left button whenever its state changes:
        /// two answers hide the cross, one answer shows it.
        /// </summary>
        public void Update() => cross.Active = !leftButton.Active;
    }
}
