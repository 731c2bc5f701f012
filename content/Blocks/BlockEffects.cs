using Haulworks.Game;
using static Haulworks.Game.HwParticleEnum;

namespace Haulworks.Content;

/// <summary>What shows round blocks as they are picked out, decorated and broken.</summary>
public static class BlockEffects
{
    private static readonly Color Gold = Color.Hex(0xFFE14D);
    private static readonly Dictionary<Bounds, ParticleStyle> Frames = [],
        Outlines = [];

    /// <summary>The one-shot effects that the environment shows for them.</summary>
    public static ParticleTemplate[] Shared =>
        [
            new(
                General_NewDecorationPoof,
                () =>
                    Sparkle
                        .Build("Decoration poof")
                        .And(ParticleLooks.Poof.Scaled(0.4f) with { Burst = 7, Life = (0.3f, 0.5f) })
                        .OneShot()
                        .OffTheRecord()
            ),
            new(General_BuildingBlockDestruction01, () => Dust.Build("Dust").And(Splinters).OneShot().OffTheRecord()),
        ];

    /// <summary>Marks a piece that is waiting to be cleared away.</summary>
    public static ParticleTemplate ChunkGlow { get; } =
        new(Default, () => Halo.Build("Glow").And(Twinkle).OffTheRecord());

    /// <summary>The slot that the crane aims at, tinted by the crane, and the sign that forbids it.</summary>
    public static ParticleTemplate[] SlotMarkers { get; } =
    [
        new(
            Block_Wall_Square_Highlight,
            () => FrameRound(new(new(-BlockLook.Size / 2), new(BlockLook.Size / 2))).Build("Highlight").OffTheRecord()
        ),
        new(Block_Square_Ban, () => BanSign.Build("Ban").OffTheRecord()),
        RoofMarker(Block_Roof_Round_Highlight, HwBlockShape.ROUND),
        RoofMarker(Block_Roof_Square_Highlight, HwBlockShape.SQUARE),
        RoofMarker(Block_Roof_Triangle_Highlight, HwBlockShape.TRIANGLE),
    ];

    /// <summary>The outline of a roof over one tile: its eaves, and its profile at the front and at the back.</summary>
    private static ParticleTemplate RoofMarker(HwParticleEnum name, HwBlockShape shape) =>
        new(
            name,
            () =>
                (ParticleLooks.Steady(RoofOutline(shape).Mesh) with { Material = new() { Lit = false } })
                    .Build("Roof highlight")
                    .OffTheRecord()
        );

    private static Model RoofOutline(HwBlockShape shape)
    {
        const float Bar = 0.2f;
        const float Half = BlockLook.Size / 2;
        const float Floor = -Half;
        // As tall as the roof that it stands for, over the eaves.
        float rise = 1.7f + BlockLook.Size * 0.33f;
        Vector2[] profile = shape switch
        {
            HwBlockShape.ROUND =>
            [
                .. Enumerable.Range(0, 9).Select(i => Curves.OnCircle(180f * i / 8) * new Vector2(Half, rise * 0.88f)),
            ],
            HwBlockShape.SQUARE =>
            [
                new(Half, 0),
                new(Half * 0.38f, rise * 0.72f),
                new(-Half * 0.38f, rise * 0.72f),
                new(-Half, 0),
            ],
            _ => [new(Half, 0), new(0, rise), new(-Half, 0)],
        };
        var outline = new Model();
        foreach (float z in (float[])[-Half, Half])
        {
            outline.Capsule(new(-Half, Floor, z), new(Half, Floor, z), Bar, Color.White);
            outline.Capsule(new(z, Floor, -Half), new(z, Floor, Half), Bar, Color.White);
            for (int i = 1; i < profile.Length; i++)
                outline.Capsule(
                    new(profile[i - 1].X, Floor + profile[i - 1].Y, z),
                    new(profile[i].X, Floor + profile[i].Y, z),
                    Bar,
                    Color.White
                );
        }
        Vector2 top = profile[profile.Length / 2];
        return outline.Capsule(new(top.X, Floor + top.Y, -Half), new(top.X, Floor + top.Y, Half), Bar, Color.White);
    }

    private static ParticleStyle Sparkle => field ??= ParticleLooks.Stars.Scaled(0.6f) with { Burst = 4, Cone = 120 };

    /// <summary>Small, brief clouds: they must not hide the pieces that fly out of them.</summary>
    private static ParticleStyle Dust =>
        field ??= ParticleLooks.DustPuff with
        {
            Burst = 12,
            Area = ParticleArea.Ball(1.8f),
            Outward = (9, 17),
            Size = (1.6f, 3),
            Life = (0.45f, 0.9f),
        };

    private static ParticleStyle Splinters =>
        field ??= ParticleLooks.Chips with
        {
            Burst = 6,
            Cone = 70,
            Speed = (14, 25),
            Size = (0.6f, 1.1f),
            Life = (1, 1.4f),
        };

    private static ParticleStyle Halo =>
        field ??= ParticleLooks.Glow.Colored(Gold) with
        {
            Size = 7.5f,
            ColorOverLife = life => Color.White.WithAlpha(0.6f + 0.4f * float.SinPi(life)),
        };

    private static ParticleStyle Twinkle =>
        field ??= ParticleLooks.Stars.Streaming(perSecond: 3.5f) with
        {
            Area = ParticleArea.Ball(1.6f),
            Speed = 0,
            Gravity = -12,
            Life = (0.9f, 1.2f),
            Size = (0.9f, 1.4f),
        };

    private static ParticleStyle BanSign =>
        field ??= ParticleLooks.Pulsing(
            new Model()
                .Cylinder(2.5f, 0.1f, default, Color.White, Axis.Z, bevel: 0)
                .Torus(2.1f, 0.32f, new(0, 0, -0.2f), Palette.Poppy, Axis.Z)
                .Capsule(new(-1.4f, 1.4f, -0.2f), new(1.4f, -1.4f, -0.2f), 0.32f, Palette.Poppy)
                .Mesh,
            seconds: 0.7f
        ) with
        {
            Facing = ParticleFacing.Camera,
            Material = new()
            {
                Lit = false,
                Blend = Blend.Alpha,
                DepthTest = false,
                Order = 1,
            },
            SizeOverLife = life => 1 + 0.12f * float.SinPi(life),
        };

    /// <summary>
    /// A player whose main effect outlines a box, to show that the crane can take what is in it: the cottage plan's
    /// slim glowing white, breathing in and out a little beyond the thing's sides, with a twinkle.
    /// </summary>
    public static HwParticlePlayer Highlighter(Bounds box) =>
        new()
        {
            defaultParticleTemplate = new(Default, () => Breathing(box).Build("Highlight").And(Twinkle).OffTheRecord()),
        };

    /// <summary>Keeps an effect out of the maps' thumbnails.</summary>
    internal static ParticleEmitter OffTheRecord(this ParticleEmitter effect)
    {
        HWLayer.SetLayerRecursively(effect.Object, HWLayer.IgnoreCaptureCamera);
        return effect;
    }

    /// <summary>A loose block is small and lies among others, so its outline fades in and out and swells a little.</summary>
    private static ParticleStyle Breathing(Bounds box)
    {
        if (!Outlines.TryGetValue(box, out ParticleStyle? outline))
            Outlines[box] = outline = ParticleLooks.Pulsing(Outline(box).Mesh, seconds: 1.4f) with
            {
                Material = new() { Blend = Blend.Alpha },
                ColorOverLife = life => Color.White.WithAlpha(0.5f + 0.5f * float.SinPi(life)),
                SizeOverLife = life => 1.1f + 0.08f * float.SinPi(life),
            };
        return outline;
    }

    /// <summary>The twelve edges of a box as slim glowing rods, like the cottage plan's frame.</summary>
    private static Model Outline(Bounds box)
    {
        const float Rod = 0.22f;
        Finish glow = Finish.Glowing(Color.White);
        var outline = new Model();
        for (int corner = 0; corner < 8; corner++)
        for (int axis = 0; axis < 3; axis++)
        {
            if ((corner >> axis & 1) != 0)
                continue;
            Vector3 from = Corner(corner),
                to = Corner(corner | 1 << axis);
            outline = outline.Capsule(from, to, Rod, glow);
        }
        return outline;

        Vector3 Corner(int bits) =>
            new(
                (bits & 1) == 0 ? box.Min.X : box.Max.X,
                (bits & 2) == 0 ? box.Min.Y : box.Max.Y,
                (bits & 4) == 0 ? box.Min.Z : box.Max.Z
            );
    }

    private static ParticleStyle FrameRound(Bounds box)
    {
        if (!Frames.TryGetValue(box, out ParticleStyle? frame))
            Frames[box] = frame = ParticleLooks.Steady(Edges(box).Mesh) with { Material = new() { Lit = false } };
        return frame;
    }

    private static Model Edges(Bounds box)
    {
        // Thick enough to read from the far camera, with a knob on each corner like a toy frame's.
        const float Bar = 0.6f;
        Vector3 size = box.Size + new Vector3(Bar / 2);
        var edges = new Model();
        for (int along = 0; along < 3; along++)
        for (int corner = 0; corner < 4; corner++)
        {
            Vector3 side = Vector3
                .Zero.WithElement((along + 1) % 3, corner % 2 - 0.5f)
                .WithElement((along + 2) % 3, corner / 2 - 0.5f);
            edges.RoundedBox(
                new Vector3(Bar).WithElement(along, size[along] + Bar),
                box.Center + side * size,
                Color.White,
                bevel: 0
            );
        }
        for (int corner = 0; corner < 8; corner++)
            edges.Sphere(
                Bar * 0.85f,
                box.Center + size * new Vector3(corner % 2 - 0.5f, corner / 2 % 2 - 0.5f, corner / 4 - 0.5f),
                Color.White
            );
        return edges;
    }
}
