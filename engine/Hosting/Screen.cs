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

    /// <summary>
    /// Which way up the app is. It follows the window's shape as far as <see cref="AutoRotation"/> allows. Setting it
    /// takes effect at once and leaves the window as it is.
    /// </summary>
    public static ScreenOrientation Orientation { get; set; } = ScreenOrientation.LandscapeLeft;

    public static AutoRotation AutoRotation { get; set; } = AutoRotation.Any;

    /// <summary>The pixels at each edge that notches and round corners take; none in a window.</summary>
    public static Insets Cutouts { get; set; }

    public static Rect SafeArea =>
        Rect.Between(new(Cutouts.Left, Cutouts.Bottom), Size - new Vector2(Cutouts.Right, Cutouts.Top));

    /// <summary>Called by the host, before the run starts and whenever its window changes.</summary>
    public static void Resize(int width, int height)
    {
        if (width <= 0 || height <= 0 || (width, height) == (Width, Height))
            return;
        bool wide = width > height;
        if (wide != Width > Height && AutoRotation.HasFlag(wide ? AutoRotation.Landscape : AutoRotation.Portrait))
            Orientation = wide ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;
        (Width, Height) = (width, height);
        Guard.Run(Resized);
    }
}
