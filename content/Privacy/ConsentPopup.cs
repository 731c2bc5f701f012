/*
 * Builds the popup that asks for consent and wires it to the privacy module's components. Build
 * makes the plain background, an empty container for a custom one and two cards, then gathers
 * their components in one QFPrivacyPolicyPopupUI on the root. Panel makes either card, so the two
 * differ just in name, title, text and refusal label. PrivacyScreens registers Build under the
 * same PopupResourcePath that names the screen here.
 */
using QF.Base;
using QF.Base.PrivacyPolicy;

namespace Haulworks.Content;

/// <summary>
/// The consent asked of users in mainland China, in their language: a first card that asks, and a second that
/// explains once more after a refusal. Both are white cards on the dimmed game.
/// </summary>
public static class ConsentPopup
{
    private const float CardWidth = 1160;
    private const float Margin = 64;

    public const string FirstTitle = "个人信息保护提示";
    /// <summary>
    /// The href values privacy and tos are names, not addresses, and SecondText uses the same pair.
    /// A renamed one must change in both texts and wherever the links are handled.
    /// </summary>
    public const string FirstText =
        "感谢您信任并使用我们的产品！我们依据相关法律制定了<a href=\"privacy\">《个人信息保护政策》</a>和<a href=\"tos\">《用户协议》</a>，在您使用产品的过程中，我们可能会收集、使用和共享您的部分个人信息。请您仔细阅读并了解：\n"
        + "1. 为帮助您完成注册验证并改善使用体验，我们会收集必要的信息；\n"
        + "2. 我们可能会申请获取设备信息和位置信息，您有权拒绝或撤回授权；\n"
        + "3. 未经您的同意，我们不会向第三方提供或共享您的个人信息。\n"
        + "如您同意，请点击“同意”开始使用我们的产品。";
    public const string SecondTitle = "温馨提示";
    public const string SecondText =
        "我们非常重视对您个人信息的保护，并会严格按照法律法规保障您的信息安全。只有在您同意<a href=\"privacy\">《个人信息保护政策》</a>和<a href=\"tos\">《用户协议》</a>后，我们才能为您提供更好的产品和服务。";
    public const string Agree = "同意";
    public const string FirstCancel = "不同意";
    public const string SecondCancel = "仍不同意";

    public static SceneObject Build()
    {
        SceneObject background = Ui.Element("Background")
            .Filling()
            .Out(out RectTransform backgroundContainer)
            .Holding(Ui.Panel("Backdrop", Ui.PaleBlue).Filling().With(new HitArea()));
        SceneObject custom = Ui.Element("Custom background").Filling().Out(out RectTransform customContainer);
        SceneObject first = Panel("First step", FirstTitle, FirstText, FirstCancel)
            .Out(out QFPrivacyPolicyPopupUIPanel firstPanel);
        // Hidden at first, so that the first card stands alone until the second step is shown.
        SceneObject second = Panel("Second step", SecondTitle, SecondText, SecondCancel)
            .Out(out QFPrivacyPolicyPopupUIPanel secondPanel)
            .Hidden();
        // One object serves both as a component of the screen and as the popup's uiAnimation. It
        // is given the plain background's container, not the custom one.
        var fade = new QFPrivacyPolicyPopupUIAnimation { backgroundContainer = backgroundContainer };
        SceneObject screen = Ui.Screen(QFBasePrivacyPolicyController.PopupResourcePath, ScreenDepth.Consent)
            .Out(out Canvas canvas)
            .With(fade)
            .Holding(background, custom, first, second);
        return screen.With(
            new QFPrivacyPolicyPopupUI
            {
                canvas = canvas,
                customBackgroundContainer = customContainer,
                uiAnimation = fade,
                firstStepPanel = firstPanel,
                secondStepPanel = secondPanel,
            }
        );
    }

    private static SceneObject Panel(string name, string title, string text, string cancel)
    {
        var body = new UIClickableText
        {
            Value = text,
            FontSize = 34,
            Color = Palette.Ink,
            Alignment = Align.TopLeft,
            hyperlinkColor = Ui.Blue,
        };
        SceneObject cancelChoice = Controls.TextButton("Cancel", cancel, quiet: true).Out(out Button cancelButton);
        SceneObject agreeChoice = Controls.TextButton("Agree", Agree).Out(out Button agreeButton);
        // The width is fixed and the height, given as 0, is fitted to the content, so a longer
        // text makes a taller card. Title and text get 1160 - 2 * 64 = 1032 units of width.
        SceneObject card = Ui.Card(name)
            .Sized(CardWidth, 0)
            .AsColumn(spacing: 36, padding: new(Margin, Margin, Margin, Margin))
            .Fitted(height: true)
            .Holding(
                Ui.Label("Title", title, 48, Palette.Ink, bold: true).Sized(CardWidth - 2 * Margin, 72),
                Ui.Element("Text").Sized(CardWidth - 2 * Margin, 0).Fitted(height: true).With(body),
                Ui.Element("Buttons").AsRow(spacing: 40).Fitted(height: true).Holding(cancelChoice, agreeChoice)
            );
        // The animation needs the card's transform and the panel needs the animation, so they are
        // added in that order, with Out fetching the animation in between.
        return card.With(new QFPrivacyPolicyPopupUIPanelAnimation { panelTransform = card.Transform }, new HitArea())
            .Out(out QFPrivacyPolicyPopupUIPanelAnimation animation)
            .With(
                new QFPrivacyPolicyPopupUIPanel
                {
                    cancelButton = cancelButton,
                    agreeButton = agreeButton,
                    panelText = body,
                    panelAnimation = animation,
                }
            );
    }
}
