using static Haulworks.Content.Fittings;
using static Haulworks.Content.Trimmings;

namespace Haulworks.Content;

/// <summary>A smiling paint tin with a mixing bowl on its head and a brush in each hand. Its origin is the tin's middle.</summary>
public static class PainterModel
{
    internal const float Radius = 6;
    internal const float Rim = 9.5f;

    /// <summary>From the tin's middle to each spot, and so to each brush.</summary>
    internal const float Reach = 14;

    internal const float BrushTip = 7;
    internal const float BeaconHeight = Rim + 8.3f;

    /// <summary>Where the tin stands on its plot.</summary>
    public static readonly Vector2 Middle = new(0, 5);

    private const float SpotRadius = 3.4f;

    private static readonly Finish Tin = Lacquer(Color.Hex(0xF6F1FA)) with { Glow = 0.35f };
    private static readonly Finish Trim = Lacquer(Color.Hex(0x9A6BE0));

    /// <summary>The paints, from left to right.</summary>
    public static Color[] Colors { get; } =
    [
        Color.Hex(0xF2483F),
        Color.Hex(0xFF8FC7),
        Color.Hex(0xFFD52E),
        Color.Hex(0x52C95A),
        Color.Hex(0x3A9BF0),
        Color.Hex(0x9F68EC),
    ];

    internal static Model Body =>
        field ??= new Model()
            .Turned([new(Radius + 0.5f, 0), new(Radius + 0.5f, 0.9f), new(Radius, 1.3f)], 32, default, Trim)
            .Turned([new(Radius, 1), new(Radius, Rim), new(0, Rim)], 32, default, Tin)
            .Turned([new(4.3f, Rim), new(4.3f, Rim + 1.3f), new(3.4f, Rim + 1.9f)], 24, default, Trim)
            .Puff(4, sides: 24, new(0, Rim + 3.9f, 0), Palette.Glass, fromDegrees: -35)
            .Turned([new(1.7f, -0.9f), new(1.5f, -0.3f), new(0, -0.3f)], 16, new(0, BeaconHeight, 0), Trim)
            .Each(
                [-1, 1],
                (tin, side) =>
                    tin.Add(new Model().Fronted(Cheek, new(0, 3.4f, 0.1f - Radius)), turn: new(0, side * 37, 0))
            )
            .Fronted(Eyes(radius: 1.45f, apart: 3.7f), new(0, 5.4f, 0.25f - Radius), lean: 12)
            .Tube(
                [
                    .. Curves
                        .Arc(2.2f, 215, 325)
                        .Select(p => new Vector3(p.X, 4.6f + p.Y, 0.05f - MathF.Sqrt(Radius * Radius - p.X * p.X))),
                ],
                0.26f,
                Dark
            )
            .Each(Lights, (tin, at) => tin.Ball(0.5f, at, Palette.Lamp));

    /// <summary>The spots, in the plot's own space.</summary>
    internal static Model Floor =>
        field ??= new Model().Each(
            Colors.Index(),
            (floor, paint) => floor.Add(Puddle(paint.Item), SpotAt(paint.Index).AtHeight(0))
        );

    /// <summary>Where the row of spare paint pots stands behind the tin, in the plot's own space, and how deep it is.</summary>
    internal static readonly Vector2 PotsAt = new(0, 15.5f);

    internal const float PotsDepth = 7;

    /// <summary>Two staggered rows of pots, one of each paint, with a drip down the side.</summary>
    internal static Model Pots =>
        field ??= new Model().Each(
            Enumerable.Range(0, 2 * Colors.Length),
            (pots, i) =>
            {
                Color paint = Colors[(i * 5) % Colors.Length];
                Vector3 at = new(-5.5f + (i / 2) * 2.2f + (i % 2) * 1.1f, 0, PotsAt.Y + (i % 2 == 0 ? -1.6f : 1.6f));
                return pots.Cylinder(1.15f, 2.4f, at + Vector3.Up * 1.2f, Tin, bevel: 0.25f)
                    .Cylinder(1.2f, 0.35f, at + Vector3.Up * 2.5f, Lacquer(paint), bevel: 0.12f)
                    .RoundedBox(
                        new(0.5f, 1.1f, 0.3f),
                        at + new Vector3(0.3f, 1.9f, -1.1f),
                        Lacquer(paint),
                        bevel: 0.14f
                    );
            }
        );

    internal static IEnumerable<Vector3> Lights =>
        Curves.Circle(10).Select(way => (way * (Radius + 0.3f)).AtHeight(1.1f));

    /// <summary>The paint that runs over the rim.</summary>
    internal static Model Drips =>
        field ??= new Model()
            .Turned(
                [
                    new(Radius, -1.1f),
                    new(Radius + 0.45f, -0.7f),
                    new(Radius + 0.45f, 0),
                    new(Radius - 0.2f, 0.45f),
                    new(4, 0.45f),
                ],
                32,
                new(0, Rim, 0),
                Tintable
            )
            .Each(
                Curves.Circle(12).Index(),
                (paint, drip) =>
                {
                    Vector2 at = drip.Item * (Radius - 0.1f);
                    float length = drip.Item.Y < -0.8f ? 1.3f : 1.8f + drip.Index * 7 % 4 * 0.8f;
                    return paint.Capsule(at.AtHeight(Rim - 0.6f), at.AtHeight(Rim - length), 0.62f, Tintable);
                }
            );

    /// <summary>The paint in the bowl, whipped into a swirl. Its origin is the bowl's middle.</summary>
    internal static Model Swirl =>
        field ??= new Model()
            .Turned([new(2.9f, -2.2f), new(3.6f, -1), new(3.7f, 0), new(0, -0.2f)], 20, default, Tintable)
            .Around(
                3,
                Axis.Y,
                wave =>
                    wave.Tube(
                        [new(2.7f, 0, 0), new(1.8f, 0.6f, 1.4f), new(0.3f, 1.3f, 1.4f), new(-0.2f, 2.2f, 0.3f)],
                        0.9f,
                        Tintable,
                        endRadius: 0.35f
                    )
            );

    internal static Model Bulb =>
        field ??= new Model().Turned(
            [new(1.15f, -0.4f), new(1.15f, 0.7f), new(0.75f, 1.4f), new(0, 1.6f)],
            16,
            default,
            Finish.Glowing(Color.White)
        );

    /// <summary>Reaches out along -z.</summary>
    internal static Model BrushArm =>
        field ??= new Model()
            .Capsule(new(0, Rim + 0.9f, -4), new(0, Rim + 4, -9), 0.75f, Steel)
            .Capsule(new(0, Rim + 4, -9), new(0, Rim + 3.4f, -Reach), 0.62f, Steel)
            .Ball(1.25f, new(0, Rim + 4, -9), Trim)
            .Ball(1.4f, new(0, Rim + 1, -4.4f), Trim)
            .Ball(1.2f, new(0, Rim + 3.4f, -Reach), Trim)
            .Turned(
                [new(1.5f, 3.6f), new(0.7f, 4.8f), new(0.55f, 7.6f), new(0.8f, 8.6f), new(0, 9.2f)],
                12,
                new(0, BrushTip, -Reach),
                Lacquer(Palette.Wood)
            )
            .Turned([new(1.7f, 2.5f), new(1.7f, 3.6f), new(1.4f, 3.8f)], 12, new(0, BrushTip, -Reach), Palette.Chrome);

    internal static Model Bristles =>
        field ??= new Model().Turned(
            [new(0, -1), new(1.2f, -0.2f), new(2.1f, 1.1f), new(2.1f, 1.9f), new(1.6f, 2.7f)],
            16,
            default,
            Tintable
        );

    private static Model Cheek => new Model().Button(0.8f, default, Lacquer(Color.Hex(0xFFA9B8)));

    /// <summary>The middle of a colour's spot, in the plot's own (x, z).</summary>
    public static Vector2 SpotAt(int color) => Middle + new Vector2(0, -Reach).Yawed(SpotYaw(color));

    /// <summary>How far an arm is turned from the front when it is over a colour's spot.</summary>
    internal static float SpotYaw(int color) => (2.5f - color) * 31;

    /// <summary>A dish of paint, with the outline of a block to show what goes there.</summary>
    private static Model Puddle(Color color) =>
        new Model()
            .Dot(SpotRadius + 0.25f, new(0, 0.02f, 0), Finish.Matt(Color.White), Axis.Y)
            .Sticker(
                Curves.Circle(48).Select(p => p * (SpotRadius - 0.5f + 0.25f * Maths.Sin(8 * p.Yaw))),
                new(0, 0.04f, 0),
                Finish.Shiny(color)
            )
            .Sticker(Outline(new(3), 0.6f), new(0, 0.06f, 0), Finish.Matt(Color.White))
            .Sticker(Outline(new(2.3f), 0.3f), new(0, 0.08f, 0), Finish.Shiny(color));
}
