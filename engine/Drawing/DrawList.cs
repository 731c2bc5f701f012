namespace Haulworks.Engine;

/// <summary>One mesh to draw.</summary>
public readonly record struct DrawItem(Mesh Mesh, Material Material, Matrix4x4 World)
{
    /// <summary>Multiplies the material's colour, so that fading a thing rebuilds nothing.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>The screen pixels outside which nothing of it shows; null for no limit.</summary>
    public Rect? Clip { get; init; }
}

/// <summary>The picture of the present moment, as the host draws it after each step.</summary>
public static class DrawList
{
    private static readonly List<DrawPass> Passes = [];

    /// <summary>The passes in drawing order. They hold until the next call.</summary>
    public static IReadOnlyList<DrawPass> Compose()
    {
        Passes.Clear();
        IReadOnlyList<View> views = View.InOrder;
        for (int i = 0; i < views.Count; i++)
        {
            if (views[i] is Camera { Target: { } target } offScreen)
                offScreen.DrawInto(target, smoothEdges: true);
            else
                Passes.Add(views[i].Compose());
        }
        return Passes;
    }

    /// <summary>Everything that the screen shows at this moment, as a picture.</summary>
    public static Texture Capture() => Draw(Compose(), new(Screen.Width, Screen.Height), smoothEdges: true);

    /// <summary>A host without graphics fills the picture with the plain background colour.</summary>
    internal static Texture Draw(IReadOnlyList<DrawPass> passes, Texture picture, bool smoothEdges)
    {
        if (Host.Current.Find<IGraphics>() is { } graphics)
            graphics.Draw(passes, picture, smoothEdges);
        else
            Array.Fill(picture.Pixels, passes.LastOrDefault(p => p.Background is not null)?.Background ?? Color.Black);
        picture.MarkChanged();
        return picture;
    }
}
