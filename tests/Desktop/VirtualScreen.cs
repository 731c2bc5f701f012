using System.Globalization;
using System.Text.RegularExpressions;

namespace Haulworks.Tests;

/// <summary>An X server of the test's own, whose pixels can be read and whose mouse can be moved.</summary>
internal sealed class VirtualScreen : IDisposable
{
    public const int Width = 640;
    public const int Height = 360;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("haulworks-screen-");
    private readonly Started server;

    public VirtualScreen()
    {
        server = new(
            "Xvfb",
            null,
            "-displayfd",
            "1",
            "-screen",
            "0",
            $"{Width}x{Height}x24",
            "-fbdir",
            folder.FullName
        );
        server.WaitFor("a display", () => server.Output != "");
        Display = $":{server.Output.Trim()}";
    }

    public string Display { get; }

    /// <summary>The share of an area, counted from the top left, that has nearly this colour.</summary>
    public float ShareOf(ByteColor colour, Rect area)
    {
        ReadOnlySpan<byte> pixels = Pixels();
        int count = 0;
        for (int y = (int)area.Y; y < area.Max.Y; y++)
        for (int x = (int)area.X; x < area.Max.X; x++)
        {
            ReadOnlySpan<byte> pixel = pixels[(4 * (y * Width + x))..];
            if (Math.Abs(pixel[2] - colour.R) + Math.Abs(pixel[1] - colour.G) + Math.Abs(pixel[0] - colour.B) < 24)
                count++;
        }
        return count / (area.Width * area.Height);
    }

    /// <summary>
    /// The largest share of the screen that has nearly the colour of one of four points spread over it, which the mouse
    /// pointer is not on: near 1 for a screen of one colour.
    /// </summary>
    public float Flatness()
    {
        ReadOnlySpan<byte> pixels = Pixels();
        var whole = new Rect(0, 0, Width, Height);
        float flattest = 0;
        foreach ((int x, int y) in new[] { (1, 1), (3, 1), (1, 3), (3, 3) })
        {
            ReadOnlySpan<byte> point = pixels[(4 * (y * Height / 4 * Width + x * Width / 4))..];
            flattest = MathF.Max(flattest, ShareOf(new ByteColor(point[2], point[1], point[0], 255), whole));
        }
        return flattest;
    }

    /// <summary>How far apart two columns of the screen are in colour, on average over their pixels and channels.</summary>
    public float Difference(int column, int other)
    {
        ReadOnlySpan<byte> pixels = Pixels();
        int sum = 0;
        for (int y = 0; y < Height; y++)
        for (int channel = 0; channel < 3; channel++)
            sum += Math.Abs(pixels[4 * (y * Width + column) + channel] - pixels[4 * (y * Width + other) + channel]);
        return sum / (3f * Height);
    }

    // The server keeps its pixels, four bytes each and blue first, at the end of this file.
    private ReadOnlySpan<byte> Pixels() =>
        File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0")).AsSpan(^(Width * Height * 4));

    /// <summary>Whether a window of this title is mapped and could be seen.</summary>
    public bool ShowsWindow(string title)
    {
        using var started = new Started("xdotool", Display, "search", "--onlyvisible", "--name", title);
        return started.Finish().Status == 0;
    }

    /// <summary>
    /// Where a window of this title stands, counted from the top left; null while there is none. It finds a title that
    /// is given only in UTF-8, as that of the system's message box, which xdotool's search passes over.
    /// </summary>
    public Rect? WindowTitled(string title)
    {
        using var listing = new Started("xwininfo", Display, "-root", "-children");
        Match found = Regex.Match(
            listing.Finish().Output,
            $@"""{Regex.Escape(title)}"":.*?\s(\d+)x(\d+)\+(-?\d+)\+(-?\d+)"
        );
        float At(int group) => float.Parse(found.Groups[group].Value, CultureInfo.InvariantCulture);
        return found.Success ? new Rect(At(3), At(4), At(1), At(2)) : null;
    }

    /// <summary>Gives commands to xdotool, which counts pixels from the top left.</summary>
    public void Do(string commands)
    {
        using var started = new Started("xdotool", Display, commands.Split(' '));
        Assert.Equal(0, started.Finish().Status);
    }

    public void Dispose()
    {
        server.AskToEnd();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
