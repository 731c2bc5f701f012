namespace Haulworks.Engine;

public enum ScreenOrientation
{
    Portrait = 1,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
}

/// <summary>The orientations that the screen may take by itself.</summary>
[Flags]
public enum AutoRotation
{
    None = 0,
    Portrait = 1,
    Landscape = 2,
    Any = Portrait | Landscape,
}
