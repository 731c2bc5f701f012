namespace Haulworks.Engine;

/// <summary>The host's way to draw off screen. It works from before the first scene is built.</summary>
public interface IGraphics
{
    /// <summary>Draws the passes at the picture's size and reads the result into its pixels.</summary>
    void Draw(IReadOnlyList<DrawPass> passes, Texture picture, bool smoothEdges);
}
