namespace Haulworks.Engine;

/// <summary>The picture's size in pixels. Screen positions count from its lower left corner.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Dots per inch, as the system rounds them.</summary>
    public static float Dpi { get; set; } = 96;

    /// <summary>The panel's own dots per inch, across and up.</summary>
    public static Vector2 MeasuredDpi { get; set; } = new(96);

    public static event Action? Resized;

    /// <summary>Called by the host, before the run starts and whenever its window changes.</summary>
    public static void Resize(int width, int height)
    {
        if (width <= 0 || height <= 0 || (width, height) == (Width, Height))
            return;
        (Width, Height) = (width, height);
        Guard.Run(Resized);
    }
}
