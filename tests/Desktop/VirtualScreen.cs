namespace Haulworks.Tests;

/// <summary>An X server of the test's own, whose pixels can be read and whose mouse can be moved.</summary>
internal sealed class VirtualScreen : IDisposable
{
    public const int Width = 960;
    public const int Height = 540;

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
        Display = $":{server.ReadLine()}";
    }

    public string Display { get; }

    /// <summary>The share of the screen that has nearly this colour.</summary>
    public float ShareOf(ByteColor colour)
    {
        // The server keeps its pixels, four bytes each and blue first, at the end of this file.
        ReadOnlySpan<byte> pixels = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"))
            .AsSpan(^(Width * Height * 4));
        int count = 0;
        for (; !pixels.IsEmpty; pixels = pixels[4..])
            if (Math.Abs(pixels[2] - colour.R) + Math.Abs(pixels[1] - colour.G) + Math.Abs(pixels[0] - colour.B) < 24)
                count++;
        return (float)count / (Width * Height);
    }

    public void WaitFor(string what, Func<bool> seen)
    {
        for (int tries = 0; !seen(); tries++)
        {
            Assert.True(tries < 600, $"The screen never showed {what}.");
            Thread.Sleep(100);
        }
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
