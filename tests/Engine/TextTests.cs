/*
 * Checks how labels break, shrink, colour and paint their text. Each test spawns a label on a
 * screen through the helper at the end, then reads either the boxes of its characters or the
 * texture that DrawList.Compose would draw. Y grows upwards, so a lower line has a smaller Y.
 */
namespace Haulworks.Tests;

public class TextTests
{
    /// <summary>
    /// Widths are in ems, so 2 holds two wide letters. Closing marks may not begin a line and
    /// opening brackets may not end one: "五" moves down with its "。", though five characters would
    /// fit. Tags that are unknown or do not pair up show as plain text.
    /// </summary>
    [Theory]
    [InlineData("one two three", 4.2f, "one two |three")]
    [InlineData("a\n\nb", 9, "a|b")]
    [InlineData("mmmmm", 2, "mm|mm|m")]
    [InlineData("一二三四五。六", 5.2f, "一二三四|五。六")]
    [InlineData("あいう「えお」", 4.2f, "あいう|「えお」")]
    [InlineData("가나 다라마", 4.2f, "가나 |다라마")]
    [InlineData("ที่นี่ไม่มีน้ำ", 2.6f, "ที่นี่|ไม่มีน้ำ")]
    [InlineData("<b>a<i>b</i></b><color=#F008>c</color><size=20>d</size>", 9, "abcd")]
    [InlineData("1<2 <u>x</b> <size=big>", 30, "1<2 <u>x</b> <size=big>")]
    public void A_text_shows_as_these_lines(string text, float widthInEms, string expected) =>
        Play.Bare(_ =>
        {
            Text label = Spawn(new() { Value = text, FontSize = 40 }, widthInEms * 40);

            // A mark has no box of its own: it stays with the letter before it.
            string lines = "";
            // While this is null the comparison below is false, so the first character gets no bar
            // before it.
            float? lineY = null;
            foreach ((int index, char character) in text.Index())
            {
                // Characters of tags and line breaks have no box and drop out, so a blank line
                // still adds just one bar.
                if (label.BoxesOf(index, 1) is [var box])
                    (lines, lineY) = (lines + (box.Y < lineY ? "|" : "") + character, box.Y);
                else if (character > 127)
                    lines += character;
            }

            Assert.Equal(expected, lines);
        });

    [Fact]
    public void A_stretch_that_wraps_has_a_box_on_each_line_where_its_letters_are() =>
        Play.Bare(_ =>
        {
            const string Link = "Settings app";
            const string Message = $"<b>Open</b> the <color=blue>{Link}</color> now";
            Text label = Spawn(new() { Value = Message, Alignment = Align.TopLeft }, width: 340);

            // Positions count characters of the raw text, tags included.
            List<Rect> boxes = label.BoxesOf(Message.IndexOf(Link, StringComparison.Ordinal), Link.Length);

            Assert.Equal(2, boxes.Count);
            Assert.InRange(boxes[0].X - label.RectTransform.Rect.X, 150, 190);
            Near.Equal(label.RectTransform.Rect.Max.Y, boxes[0].Max.Y);
            // The second box starts at the label's left edge, and its top touches the bottom of
            // the first.
            Near.Equal(new Vector2(label.RectTransform.Rect.X, boxes[0].Y - boxes[1].Height), boxes[1].Min);
        });

    [Fact]
    public void A_label_shrinks_rather_than_cut_a_word_but_not_below_its_least_size() =>
        Play.Bare(_ =>
        {
            Text label = Spawn(
                new()
                {
                    Value = "OK",
                    FontSize = 40,
                    MinFontSize = 20,
                },
                width: 300
            );
            Assert.Equal(40, label.ShownFontSize);

            label.Value = "Datenschutzerklärung";
            // A single box means that the word was not broken, and a width close to 300 that it
            // shrank no further than needed.
            Assert.InRange(Assert.Single(label.BoxesOf(0, 20)).Width, 280, 300);

            // So many letters cannot fit even at size 20, so the limit wins.
            label.Value = new string('m', 900);
            Assert.Equal(20, label.ShownFontSize);
        });

    [Fact]
    public void A_line_is_painted_again_only_for_a_new_size_or_another_language_s_forms() =>
        Play.Bare(_ =>
        {
            static Texture Painted() => DrawList.Compose()[0].Items.Single().Material.Texture!;
            Text label = Spawn(new() { Value = "直骨" }, width: 300);
            Texture chinese = Painted();

            // Colour, scale and position apply when the texture is drawn, so the same texture
            // object must remain.
            label.Color = Color.Red;
            label.Transform.LocalScale = new(1.1f);
            label.RectTransform.AnchoredPosition = new(7, 7);
            Assert.Same(chinese, Painted());

            // Both languages share these code points but draw them differently, so the pixels must
            // change though the text does not.
            Fonts.Language = "ja";
            Assert.NotEqual(chinese.Pixels, Painted().Pixels);

            Screen.Resize(2560, 1440);
            // The label's scale of 1.1 plays no part in the expected width; the margin allows for
            // rounding to whole pixels.
            Near.Equal(2 * chinese.Width, Painted().Width, within: 3);
        });

    /// <summary>
    /// Each short digit is doubled, so 8 becomes 0x88, or 136. Colours are multiplied by alpha:
    /// full red at alpha 128 is stored as 128.
    /// </summary>
    [Theory]
    [InlineData("red", 255, 0, 255)]
    [InlineData("#0000FF", 0, 255, 255)]
    [InlineData("#FF000080", 128, 0, 128)]
    [InlineData("#F008", 136, 0, 136)]
    public void A_colour_tag_replaces_the_label_s_own_colour(string tag, byte red, byte blue, byte alpha) =>
        Play.Bare(_ =>
        {
            Spawn(
                new()
                {
                    Value = $"<color={tag}>H</color>",
                    FontSize = 90,
                    Color = Color.Black,
                },
                width: 300
            );

            DrawItem line = DrawList.Compose()[0].Items.Single();

            // White leaves the texture's colours as they are, so the tag's colour must be in the
            // pixels.
            Assert.Equal(Color.White, line.Color);
            // Edge pixels are partly transparent; the most opaque one shows the full colour.
            Assert.Equal(new(red, 0, blue, alpha), line.Material.Texture!.Pixels.MaxBy(pixel => pixel.A));
        });

    private static Text Spawn(Text label, float width)
    {
        Ui.Screen("Screen", 0).Holding(Ui.Element("Label").Sized(width, 200).With(label)).Spawn();
        return label;
    }
}
