using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Haulworks.Engine;

/// <summary>What the tags around a character ask for. Without a size or a colour, the label's own holds.</summary>
internal readonly record struct TextStyle(bool Bold, bool Italic = false, float? Size = null, Color? Color = null);

/// <summary>A text with its b, i, size and color tags taken out. A tag that is unknown or stray stays as it is written.</summary>
internal sealed partial class Markup
{
    private const float LargestSize = 500;

    private static readonly Dictionary<string, Color> ColorNames = typeof(SKColors)
        .GetFields()
        .ToDictionary(
            field => field.Name,
            field => ToColor((SKColor)field.GetValue(null)!),
            StringComparer.OrdinalIgnoreCase
        );

    private readonly StringBuilder plain = new();
    private readonly Stack<(string Tag, TextStyle Outside)> open = [];
    private TextStyle style;

    public Markup(string source, bool bold, bool readTags)
    {
        style = new(bold);
        for (int i = 0; i < source.Length; i++)
        {
            if (readTags && source[i] == '<' && Tag().Match(source, i) is { Success: true } tag && Apply(tag))
                i += tag.Length - 1;
            else if (source[i] != '\r')
            {
                plain.Append(source[i] == '\t' ? ' ' : source[i]);
                Characters.Add((i, style));
            }
        }
        Plain = plain.ToString();
    }

    public string Plain { get; }

    /// <summary>For each character of <see cref="Plain"/>, where it stood in the source and how it looks.</summary>
    public List<(int Source, TextStyle Style)> Characters { get; } = [];

    [GeneratedRegex("""\G<(?:/(?<close>\w+)|(?<open>\w+)(?:="?(?<value>[^<>"]+)"?)?)>""")]
    private static partial Regex Tag();

    private static Color ToColor(SKColor color) => new ByteColor(color.Red, color.Green, color.Blue, color.Alpha);

    /// <summary>A colour's name, or #RGB or #RRGGBB, with or without an alpha at the end.</summary>
    private static Color? ParseColor(string value)
    {
        if (value is not ['#', .. var digits])
            return ColorNames.TryGetValue(value, out Color named) ? named : null;

        // Skia wants the alpha first.
        int alpha = digits.Length is 4 or 8 ? digits.Length / 4 : 0;
        return SKColor.TryParse(digits[^alpha..] + digits[..^alpha], out SKColor color) ? ToColor(color) : null;
    }

    private bool Apply(Match tag)
    {
        if (open.TryPeek(out var innermost) && innermost.Tag == tag.Groups["close"].Value)
        {
            style = open.Pop().Outside;
            return true;
        }

        (string name, string value) = (tag.Groups["open"].Value, tag.Groups["value"].Value);
        TextStyle? inside = name switch
        {
            "b" => style with { Bold = true },
            "i" => style with { Italic = true },
            "size" when float.TryParse(value, out float size) && size > 0 => style with
            {
                Size = MathF.Min(size, LargestSize),
            },
            "color" when ParseColor(value) is { } color => style with { Color = color },
            _ => null,
        };
        if (inside is null)
            return false;
        open.Push((name, style));
        style = inside.Value;
        return true;
    }
}
