namespace Haulworks.Engine;

/// <summary>What an interface element shows, and the surface by which the pointer finds it. One to an element.</summary>
public abstract class Graphic : UIComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>False lets the pointer through. Otherwise its whole rectangle stops it, however clear it is.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>A widget's pressed or disabled shade, kept apart so that it never overwrites the colour.</summary>
    internal Color Shade { get; set; } = Color.White;

    /// <summary>The colour to draw in.</summary>
    protected Color ShownColor => Color * Shade;

    /// <summary>Screen pixels to one of its own units, along the axis that is scaled most.</summary>
    protected float PixelsPerUnit =>
        MathF.Max(Transform.LocalToWorld.X.AsVector3().Length(), Transform.LocalToWorld.Y.AsVector3().Length());

    internal void Emit(Painter painter)
    {
        if (ShownColor.A > 0 && PixelsPerUnit > 0)
            Guard.Run((Graphic: this, Painter: painter), static call => call.Graphic.Draw(call.Painter));
    }

    /// <summary>A material for flat things that lie over whatever was drawn before, also when mirrored.</summary>
    protected static Material FlatMaterial() =>
        new()
        {
            Lit = false,
            Blend = Blend.Alpha,
            DoubleSided = true,
            DepthTest = false,
        };

    /// <summary>Adds a rectangle that shows the texture between two texture coordinates, lower left and upper right.</summary>
    protected static void AddRectangle(Mesh mesh, Rect area, Vector2 uvMin, Vector2 uvMax)
    {
        static Vertex Corner(float x, float y, float u, float v) =>
            new(new(x, y, 0), Vector3.Back, Color.White, new(u, v));

        mesh.AddQuad(
            Corner(area.X, area.Y, uvMin.X, uvMin.Y),
            Corner(area.X, area.Max.Y, uvMin.X, uvMax.Y),
            Corner(area.Max.X, area.Max.Y, uvMax.X, uvMax.Y),
            Corner(area.Max.X, area.Y, uvMax.X, uvMin.Y)
        );
    }

    /// <summary>Called whenever a picture is composed, and so never in a run that nobody watches.</summary>
    protected abstract void Draw(Painter painter);
}
