/*
 * Lays out one screen with the round buttons, a form and a scrolling column of text, and takes a
 * single picture of it in a bare scene. The parts are built by separate methods and joined under
 * one screen; only after it is spawned are they looked up by name and put into the states worth
 * seeing, such as a moved slider, a filled field and a held button. A name given in a builder must
 * therefore match the one used in the shot.
 */
namespace Haulworks.Tools;

/// <summary>Every part that screens are made of, and text in every script.</summary>
internal sealed class KitShots : IShotList
{
    /// <summary>
    /// Shown in this order, one paragraph each. The first carries the italic, colour and size tags
    /// and accented Latin letters; the others put bold text into other scripts.
    /// </summary>
    private static readonly string[] Samples =
    [
        "Parents: <b>bold</b>, <i>italic</i>, <color=#0082CC>blue</color> and <size=48>large</size> words. Größe, où, çığ, łódź, tiếng Việt.",
        "Пожалуйста, прочитайте <b>политику конфиденциальности</b> перед игрой.",
        "请家长在继续之前仔细阅读<b>隐私政策</b>，我们不会收集孩子的个人信息。直骨",
        "続ける前に「<b>プライバシーポリシー</b>」をお読みください。直骨",
        "계속하기 전에 <b>개인정보 처리방침</b>을 주의 깊게 읽어 주시기 바랍니다.",
        "โปรดอ่าน<b>นโยบายความเป็นส่วนตัว</b>ก่อนที่จะเริ่มเล่นเกมนี้กับลูกน้อยของคุณได้ที่นี่",
    ];

    public IEnumerable<Shot> Shots =>
        [
            Shot.Scene(
                "kit-screen",
                Play.BareScene,
                app =>
                {
                    Ui.Screen("Kit", depth: 0)
                        .Holding(Ui.Panel("Lawn", Palette.Grass).Filling(), RoundButtons(), Form(), Texts())
                        .Spawn();
                    // Controls are worked after Spawn, through the same clicks and typing a player
                    // would use, except the slider, whose value is set directly.
                    app.Element("Slider").Require<Slider>().Value = 0.4f;
                    app.Click("Typed").Type("A line that is too long for its field, and then some");
                    // The press is not released, so the picture shows this button held down.
                    app.Press(app.Element("Held")).Wait(seconds: 0.3f);
                }
            ),
        ];

    private static SceneObject RoundButtons()
    {
        SceneObject on = RoundButton.Build("On", Art.Load("Icons/Check"), Palette.Azure).Out(out Image disc);
        // Same icon and colour as the Off button; only the disc is swapped for the pressed one, so
        // the pair shows the two states side by side.
        disc.Sprite = RoundButton.Disc(Palette.Azure, pressed: true);
        return Ui.Element("Round buttons")
            .Lining(Align.Bottom, 260)
            .AsRow(spacing: 60)
            .Holding(
                RoundButton.Build("Play", Art.Load("Icons/Play"), Palette.Tangerine, size: 220),
                RoundButton.Build("Back", Art.Load("Icons/Back"), Palette.Sunflower),
                RoundButton.Build("Close", Art.Load("Icons/Close"), Palette.Poppy),
                RoundButton.Build("Off", Art.Load("Icons/Check"), Palette.Azure),
                on,
                RoundButton.Build("Held", Art.Load("Icons/Play"), Palette.Violet)
            );
    }

    /// <summary>
    /// The width is fixed at 760 and the height given as 0, since Fitted takes it from the rows
    /// inside.
    /// </summary>
    private static SceneObject Form() =>
        Ui.Card("Form")
            .At(Align.Center, -500, 110)
            .Sized(760, 0)
            .AsColumn(spacing: 10, padding: 36)
            .Fitted(height: true)
            .Holding(
                Ui.Label("Title", "Settings", size: 52, bold: true),
                Ui.Element("Boxes")
                    .Sized(0, 96)
                    .AsRow()
                    .Holding(
                        Controls.TickBox("Music", "Music", on: true).Sharing(),
                        Controls.TickBox("Sounds", "Sounds").Sharing()
                    ),
                Controls.Slider("Slider"),
                Controls.InputField("Empty", "Your name"),
                Controls.InputField("Typed"),
                Ui.Element("Choices")
                    .Sized(0, 130)
                    .AsRow(spacing: 24)
                    .Holding(
                        Controls.TextButton("No", "Datenschutzerklärung", quiet: true).Sharing(),
                        Controls.TextButton("Yes", "Try Again").Sharing()
                    )
            );

    private static SceneObject Texts()
    {
        // The first sample is added again at the end, which makes seven paragraphs for the scroll
        // view to hold.
        SceneObject column = Ui.Element("Samples")
            .AsColumn(spacing: 8)
            .Holding(Samples.Append(Samples[0]).Select(sample => Ui.Paragraph("Sample", sample)));
        return Ui.Card("Texts")
            .At(Align.Center, 420, 110)
            .Sized(920, 760)
            .Holding(Controls.ScrollView("Scroll", column).Filling(new(40, 40, 36, 36)));
    }
}
