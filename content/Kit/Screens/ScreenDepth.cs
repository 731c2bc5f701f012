namespace Haulworks.Content;

/// <summary>Which screen lies over which. The gaps leave each screen room for cameras and canvases of its own.</summary>
public static class ScreenDepth
{
    public const float Game = 10;
    public const float Loader = 20;
}
