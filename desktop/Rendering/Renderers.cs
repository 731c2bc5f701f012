namespace Haulworks.Desktop;

/// <summary>Tells an OpenGL driver that draws on the processor from one on a graphics card, by the name it gives.</summary>
public static class Renderers
{
    // Mesa's rasterisers, also behind its Vulkan and Direct3D layers, Google's, Apple's, and Windows' own adapter
    // for machines without a card's driver.
    private static readonly string[] SoftwareNames =
    [
        "llvmpipe",
        "softpipe",
        "swrast",
        "software rasterizer",
        "software renderer",
        "swiftshader",
        "basic render driver",
    ];

    public static bool IsSoftware(string renderer) =>
        SoftwareNames.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Whether the world is worth drawing in two halves at once, and why. Only software OpenGL gains by it: it sorts
    /// each triangle on the thread that hands it over, while a card takes the whole picture as fast from one.
    /// </summary>
    public static (bool TwoHalves, string Reason) Choose(string renderer, int processors) =>
        (IsSoftware(renderer), processors) switch
        {
            (false, _) => (false, $"the renderer '{renderer}' is a graphics card's"),
            (true, < 4) => (false, $"the software renderer '{renderer}' has only {processors} processors to use"),
            (true, _) => (true, $"the renderer '{renderer}' draws in software, on {processors} processors"),
        };
}
