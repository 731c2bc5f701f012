/*
 * Declares the command-line options, with parsers for those that need checking, and runs a command
 * under one error policy. A parser reports bad input by adding an error to its result rather than
 * throwing; Run turns the first such error into a StartException before the command starts.
 * Failures raised by the command as StartException end in the same handler, so both print one line
 * and return 2.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Haulworks.Desktop;

/// <summary>The command line. The developer's tools share the options that shape the picture.</summary>
public static class Options
{
    internal const int SmallestSide = 200;
    private const int LargestSide = 8192;

    public static Option<QualityTier> Quality { get; } =
        new("--quality")
        {
            Description = "How finely the game is drawn.",
            HelpName = "low|middle|high",
            DefaultValueFactory = _ => QualityTier.High,
            CustomParser = ParseQuality,
        };

    public static Option<PictureSize> Size { get; } =
        new("--size")
        {
            Description = "The picture's width and height.",
            HelpName = "WxH",
            DefaultValueFactory = _ => new(1280, 720),
            CustomParser = ParseSize,
        };

    internal static Option<string> DataDir { get; } =
        Text("--data-dir", "DIR", "The folder for saved houses and settings, instead of the user's own.");

    internal static Option<string> Config { get; } = Text("--config", "FILE", "A configuration file to start with.");

    internal static Option<string> Language { get; } =
        Text("--language", "TAG", "A language such as de or zh-Hant, instead of the system's.");

    internal static Option<bool> Fullscreen { get; } = new("--fullscreen") { Description = "Fill the screen." };

    internal static Option<string> Scene { get; } = Text("--scene", "NAME", "The scene to start in.");

    internal static Option<string> Link { get; } = Text("--link", "NAME", "Start as if opened by this link.");

    /// <summary>
    /// Nullable, so that an absent seed differs from a given 0; DesktopHost draws a random one only
    /// for null.
    /// </summary>
    internal static Option<int?> Seed { get; } =
        new("--seed")
        {
            Description = "The seed of everything random, to repeat a run.",
            HelpName = "N",
            CustomParser = ParseSeed,
        };

    /// <summary>Runs a command. Bad input ends it with one line on standard error and a status other than 0.</summary>
    /// <param name="alsoTell">Also hears of a failure once the command has begun, as a window or a box may show it.</param>
    public static int Run(RootCommand command, string[] arguments, Action<ParseResult, StartException>? alsoTell = null)
    {
        // Stays null until parsing has succeeded, which is how the handler tells a bad command
        // line from a failure of the running command; alsoTell hears only the latter.
        ParseResult? begun = null;
        try
        {
            ParseResult parsed = command.Parse(arguments);
            if (parsed.Errors is [var first, ..])
                throw new StartException($"{first.Message} See --help.");
            begun = parsed;
            // The library's own handler would catch a StartException first, so it is switched off
            // to let the exception reach the catch below. Exceptions of other types leave Run.
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (StartException failure)
        {
            // Line breaks within the message become spaces, which keeps the report to one line.
            Console.Error.WriteLine($"haulworks: {failure.Message.ReplaceLineEndings(" ")}");
            if (begun is not null)
                alsoTell?.Invoke(begun, failure);
            return 2;
        }
    }

    private static Option<string> Text(string name, string value, string description) =>
        new(name) { Description = description, HelpName = value };

    private static QualityTier ParseQuality(ArgumentResult given)
    {
        string text = given.Tokens[0].Value;
        // Enum.TryParse also accepts numbers and comma-separated names, so "1" or "low,high" would
        // pass without the letters check.
        if (!Enum.TryParse(text, ignoreCase: true, out QualityTier tier) || !text.All(char.IsLetter))
            given.AddError($"--quality takes low, middle or high, not '{text}'.");
        return tier;
    }

    private static int? ParseSeed(ArgumentResult given)
    {
        string text = given.Tokens[0].Value;
        // Only digits with an optional leading sign pass: "-5" is read, while " 5" and "1,000" are
        // refused.
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int seed))
            return seed;
        given.AddError($"--seed takes a whole number, not '{text}'.");
        return null;
    }

    private static PictureSize ParseSize(ArgumentResult given)
    {
        string text = given.Tokens[0].Value;
        // "800X600" splits into two sides and passes; "800" and "800x600x2" fail the two-part
        // pattern, and "199x600" fails because 199 is below the smallest side.
        if (text.Split('x', 'X') is [var width, var height] && Side(width) is { } w && Side(height) is { } h)
            return new(w, h);
        given.AddError($"--size takes WxH, each from {SmallestSide} to {LargestSide}, not '{text}'.");
        // The 0x0 result only satisfies the signature, as the added error makes Run stop before
        // the command could use it.
        return default;

        static int? Side(string digits) =>
            int.TryParse(digits, out int side) && side is >= SmallestSide and <= LargestSide ? side : null;
    }
}

public readonly record struct PictureSize(int Width, int Height)
{
    /// <summary>
    /// Gives the form that ParseSize reads, such as "1280x720", in place of the record's generated
    /// text.
    /// </summary>
    public override string ToString() => $"{Width}x{Height}";
}
