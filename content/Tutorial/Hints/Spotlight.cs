using Haulworks.Game;

namespace Haulworks.Content;

/// <summary>Dusk over the whole screen, with the mask's two pools of light. It lets the pointer through.</summary>
public sealed class Spotlight : Graphic
{
    /// <summary>The edges are so soft that a coarse picture, stretched, is all that it takes.</summary>
    private const int Columns = 192,
        Rows = 108;

    private const float Softness = 50;

    /// <summary>Beyond this a hole grows faster than it is told to, so that wide open clears even a very wide window.</summary>
    private const float Large = 1000;

    private readonly Mesh quad = new();
    private readonly Material material = FlatMaterial();
    private (Vector3, Vector3, Vector2) painted;
    private bool isClear;

    private Spotlight()
    {
        material.Texture = new(Columns, Rows);
        AddRectangle(quad, new(0, 0, 1, 1), uvMin: new(0, 0), uvMax: new(1, 1));
    }

    public static HwMainUIMask Build()
    {
        var dusk = new Spotlight { Color = Palette.Ink.Darker(0.3f).WithAlpha(0.55f), BlocksPointer = false };
        var ring = new Ring { BlocksPointer = false };
        return Ui.Element("Mask")
            .Filling()
            .Hidden()
            .With(dusk)
            .Holding(Ui.Element("Ring").Hidden().With(ring, new HwUICircle { material = ring.Material }))
            .Add(new HwMainUIMask { material = dusk.material });
    }

    protected override void Draw(Painter painter)
    {
        Vector3 first = Hole(HwMainUIMask.FirstHighlightPos, HwMainUIMask.FirstHighlightSize);
        Vector3 second = Hole(HwMainUIMask.SecondHighlightPos, HwMainUIMask.SecondHighlightSize);
        if (painted != (first, second, Screen.Size))
            Paint(first, second);
        if (!isClear)
            painter.Add(quad, material, Matrix4x4.CreateScale(new Vector3(Screen.Size, 1)), ShownColor);
    }

    /// <summary>Its centre and its radius, in screen pixels.</summary>
    private Vector3 Hole(string position, string size)
    {
        float radius = material.GetFloat(size);
        radius += 3 * MathF.Max(0, radius - Large);
        return new(material.GetVector(position).AsVector2(), radius * material.GetFloat(HwMainUIMask.ScaleFactor));
    }

    private void Paint(Vector3 first, Vector3 second)
    {
        (painted, isClear) = ((first, second, Screen.Size), true);
        float softness = Softness * material.GetFloat(HwMainUIMask.ScaleFactor);
        Texture picture = material.Texture!;
        for (int i = 0; i < picture.Pixels.Length; i++)
        {
            Vector2 at = new Vector2(i % Columns + 0.5f, i / Columns + 0.5f) / new Vector2(Columns, Rows) * Screen.Size;
            float outside = MathF.Min(
                Vector2.Distance(at, first.XY) - first.Z,
                Vector2.Distance(at, second.XY) - second.Z
            );
            float dusk = Maths.InverseLerp(-softness / 2, softness / 2, outside);
            picture.Pixels[i] = new Color(dusk, dusk, dusk, dusk);
            isClear &= dusk == 0;
        }
        picture.MarkChanged();
    }

    private sealed class Ring : Graphic
    {
        private const int Sides = 64;

        private readonly Mesh band = new();

        public Ring() => Material.SetFloat(HwUICircle.Radius, 100);

        public Material Material { get; } = FlatMaterial();

        // It is sized by the screen's height, as the holes are, and not as the canvas is.
        protected override void Draw(Painter painter)
        {
            float radius = Material.GetFloat(HwUICircle.Radius);
            float half = Material.GetFloat(HwUICircle.Thickness) / 2;
            static Vertex Corner(int side, float reach) =>
                new(new(Curves.OnCircle(360f * side / Sides) * reach, 0), Vector3.Back, Color.White);

            band.Clear();
            for (int side = 0; side < Sides; side++)
                band.AddQuad(
                    Corner(side, radius - half),
                    Corner(side + 1, radius - half),
                    Corner(side + 1, radius + half),
                    Corner(side, radius + half)
                );
            Matrix4x4 world = Model.Pose(Transform.Position, default, Transform.LocalScale * Screen.Height / 1080);
            painter.Add(band, Material, world, ShownColor);
        }
    }
}
