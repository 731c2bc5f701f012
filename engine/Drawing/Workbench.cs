namespace Haulworks.Engine;

/// <summary>
/// The developer's view of a running scene, which stands in for an editor: while it is open, authoring aids act and
/// their guides are drawn over the world. It is open on the editor platform and in scenes that open it.
/// </summary>
public static class Workbench
{
    private static bool? opened;
    private static Guides? guides;

    public static bool IsOpen
    {
        get => opened ?? Host.Current.Platform == Platform.Editor;
        set => opened = value;
    }

    /// <summary>Shows a line in this frame only.</summary>
    public static void DrawLine(Vector3 from, Vector3 to, Color color)
    {
        if (IsOpen)
            (guides = guides.OrNull() ?? new SceneObject("Guides").KeepAcrossLoads().Add(new Guides())).Add(
                from,
                to,
                color
            );
    }

    /// <summary>Shows a ball, as three rings, in this frame only.</summary>
    public static void DrawBall(Vector3 centre, float radius, Color color)
    {
        for (int degrees = 0; IsOpen && degrees < 360; degrees += 30)
        {
            (Vector2 a, Vector2 b) = (Curves.OnCircle(degrees) * radius, Curves.OnCircle(degrees + 30) * radius);
            DrawLine(centre + new Vector3(a, 0), centre + new Vector3(b, 0), color);
            DrawLine(centre + a.AtHeight(0), centre + b.AtHeight(0), color);
            DrawLine(centre + new Vector3(0, a.X, a.Y), centre + new Vector3(0, b.X, b.Y), color);
        }
    }

    private sealed class Guides : Renderer
    {
        /// <summary>Half a line's width, as a share of its distance from the eye.</summary>
        private const float Thickness = 0.001f;

        private readonly List<(Vector3 From, Vector3 To, Color Color)> lines = [];
        private readonly Mesh ribbons = new();
        private int frame;

        public Guides()
        {
            Material = new()
            {
                Lit = false,
                Blend = Blend.Alpha,
                DoubleSided = true,
                DepthTest = false,
            };
            CastsShadow = false;
        }

        public override Bounds Bounds => Bounds.Around(Vector3.Zero, new(1e5f));

        public void Add(Vector3 from, Vector3 to, Color color)
        {
            if (frame != Time.Frame)
                lines.Clear();
            frame = Time.Frame;
            lines.Add((from, to, color));
        }

        internal override void Emit(DrawPass pass)
        {
            if (frame != Time.Frame || !Matrix4x4.Invert(pass.View, out Matrix4x4 eye))
                return;

            ribbons.Clear();
            foreach ((Vector3 from, Vector3 to, Color color) in lines)
            {
                Vector3 across = Vector3.Cross(to - from, from - eye.Translation).Normalized * Thickness;
                Vertex Corner(Vector3 end, int side) =>
                    new(end + across * side * Vector3.Distance(end, eye.Translation), default, color);
                ribbons.AddQuad(Corner(from, -1), Corner(to, -1), Corner(to, 1), Corner(from, 1));
            }
            pass.Items.Add(new(ribbons, Material, Matrix4x4.Identity));
        }
    }
}
