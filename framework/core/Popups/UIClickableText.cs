using System.Text;
using System.Text.RegularExpressions;

namespace QF.Base;

/// <summary>A label whose anchor tags, as in <c>&lt;a href=terms&gt;Terms&lt;/a&gt;</c>, show as links that can be tapped.</summary>
public sealed partial class UIClickableText : Text, IPressListener
{
    /// <summary>An inline picture draws nothing, but keeps its place as this em space.</summary>
    private const string PicturePlaceholder = "\u2003";

    public ByteColor hyperlinkColor = Color.White;
    public bool boldHyperlinks;

    /// <summary>Raised with the link's href as it is written, quotes and all.</summary>
    public event Action<string>? OnLinkClicked;

    public override string Value
    {
        get => base.Value;
        set => base.Value = value?.Replace("\r", "") ?? "";
    }

    /// <summary>Each link's href with its boxes in the element's own space, one for each line that it is on.</summary>
    public IEnumerable<(string Href, Rect Box)> LinkBoxes =>
        Compose(Value).Links.SelectMany(link => BoxesOf(link.Start, link.Length).Select(box => (link.Name, box)));

    /// <summary>
    /// Lays the text and its links out afresh before they are next drawn or tapped, as a change of the links' colour
    /// or weight asks for: the text itself has not changed, so nothing else would.
    /// </summary>
    public void ReEnable() => Reshape();

    void IPressListener.OnClick(Pointer press)
    {
        Vector2 point = RectTransform.ScreenToLocal(press.Position);
        if (LinkBoxes.FirstOrDefault(link => link.Box.Contains(point)).Href is { } href)
            OnLinkClicked?.Invoke(href);
    }

    protected override string ToMarkup(string value) => Compose(value).Markup;

    [GeneratedRegex(@"<quad name=(.+?) size=(\d*\.?\d+%?) width=(\d*\.?\d+%?) />", RegexOptions.Singleline)]
    private static partial Regex PictureTag();

    [GeneratedRegex(@"<a href=(?<href>[^>\s]+)>(?<text>.*?)</a>", RegexOptions.Singleline)]
    private static partial Regex LinkTag();

    private (string Markup, List<HrefInfo> Links) Compose(string value)
    {
        string source = PictureTag().Replace(value, PicturePlaceholder);
        string color = $"<color=#{hyperlinkColor.R:X2}{hyperlinkColor.G:X2}{hyperlinkColor.B:X2}>";
        (string open, string close) = boldHyperlinks ? ($"<b>{color}", "</color></b>") : (color, "</color>");

        var markup = new StringBuilder();
        List<HrefInfo> links = [];
        int done = 0;
        foreach (Match link in LinkTag().Matches(source))
        {
            string text = link.Groups["text"].Value;
            markup.Append(source[done..link.Index]).Append(open);
            links.Add(new(link.Groups["href"].Value, markup.Length, text.Length));
            markup.Append(text).Append(close);
            done = link.Index + link.Length;
        }
        return (markup.Append(source[done..]).ToString(), links);
    }

    /// <summary>Where a link's text stands in the markup.</summary>
    private readonly record struct HrefInfo(string Name, int Start, int Length);
}
