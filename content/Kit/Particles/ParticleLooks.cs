namespace Haulworks.Content;

/// <summary>Stock styles, sized for a vehicle or a block. Vary them with <c>with</c> and <see cref="ParticleAuthoring"/>.</summary>
public static class ParticleLooks
{
    private static readonly Color[] DustColors = [Color.Hex(0xFFFBF2), Color.Hex(0xFFF4DF), Color.Hex(0xFCECD0)];

    /// <summary>
    /// A ring of chunky clouds that rolls out over the ground. Dust casts no shadow: its blots on the ground would look
    /// like mud.
    /// </summary>
    public static ParticleStyle DustPuff =>
        BurstOf(ParticleShapes.Puff, 22) with
        {
            CastsShadow = false,
            Area = ParticleArea.Ring(1),
            Outward = (6, 11),
            Speed = (1, 4),
            Drag = 4,
            Gravity = -3,
            Life = (0.6f, 1),
            Size = (1.3f, 2.5f),
            Colors = DustColors,
            SizeOverLife = OverLife.Billow,
        };

    /// <summary>A ball of cloud big enough to hide a block that appears or vanishes.</summary>
    public static ParticleStyle Poof =>
        DustPuff with
        {
            Area = ParticleArea.Ball(1.2f),
            Outward = (4, 9),
            Size = (2, 3.4f),
            Colors = [Color.White, DustColors[0]],
        };

    /// <summary>Small clouds left behind by whatever moves.</summary>
    public static ParticleStyle DustTrail =>
        DustPuff.Trailing(perUnit: 1.5f) with
        {
            Area = ParticleArea.Disc(0.5f),
            Outward = (1, 3),
            Life = (0.4f, 0.7f),
            Size = (0.9f, 1.7f),
        };

    /// <summary>A column of clouds, as from a chimney.</summary>
    public static ParticleStyle Smoke =>
        Poof.Streaming(perSecond: 6) with
        {
            Area = ParticleArea.Disc(0.3f),
            Outward = 0.6f,
            Speed = (3, 4),
            Drag = 0.8f,
            Gravity = -2,
            Life = (1.6f, 2.2f),
            Size = (1.4f, 2.4f),
        };

    public static ParticleStyle Stars =>
        BurstOf(ParticleShapes.Star, 9) with
        {
            Facing = ParticleFacing.Camera,
            Cone = 65,
            Speed = (12, 19),
            Drag = 2.5f,
            Gravity = 9,
            Life = (0.7f, 1.1f),
            Size = (1, 1.8f),
            Turn = (0, 360),
            Spin = (-220, 220),
            Colors = [Color.Hex(0xFFD93B), Color.Hex(0xFFEB85)],
        };

    /// <summary>Bits of rubble that fly up and land.</summary>
    public static ParticleStyle Chips =>
        BurstOf(ParticleShapes.Chip, 10) with
        {
            Facing = ParticleFacing.Tumbling,
            Cone = 45,
            Speed = (10, 17),
            Gravity = 38,
            Floor = 0.2f,
            Life = (0.7f, 1),
            Size = (0.9f, 1.6f),
            Spin = (250, 600),
            Colors = [Palette.Concrete, Palette.Wood, Palette.Metal],
        };

    public static ParticleStyle Confetti =>
        BurstOf(ParticleShapes.Card, 70) with
        {
            Material = new() { Lit = false, DoubleSided = true },
            Facing = ParticleFacing.Tumbling,
            Cone = 50,
            Speed = (12, 30),
            Drag = 3,
            Gravity = 10,
            Life = (1.6f, 2.4f),
            Size = (0.45f, 0.75f),
            Turn = (0, 360),
            Spin = (250, 600),
            Colors = [Palette.Sunflower, Palette.Poppy, Palette.Violet, Palette.Azure, Palette.Turquoise],
        };

    /// <summary>A fountain of drops.</summary>
    public static ParticleStyle Spray =>
        BurstOf(ParticleShapes.Drop, 0).Streaming(perSecond: 45) with
        {
            Facing = ParticleFacing.Ahead,
            Cone = 16,
            Speed = (13, 17),
            Gravity = 30,
            Life = (0.8f, 1),
            Size = (0.5f, 1),
            Colors = [Palette.Water, Palette.Water.Lighter(0.4f), Color.White],
        };

    public static ParticleStyle Bubbles =>
        BurstOf(ParticleShapes.Card, 0).Streaming(perSecond: 12) with
        {
            Material = ParticleShapes.Picture(ParticleShapes.Bubble),
            Facing = ParticleFacing.Camera,
            Area = ParticleArea.Disc(2.5f),
            Cone = 30,
            Speed = (2, 4),
            Life = (1.2f, 2),
            Size = (0.8f, 1.9f),
            Colors = [Color.White, Palette.Sky, Color.Hex(0xFFDDF4)],
        };

    /// <summary>One ring that spreads over the ground and fades.</summary>
    public static ParticleStyle Ripple =>
        BurstOf(ParticleShapes.Patch, 1) with
        {
            Material = ParticleShapes.Picture(ParticleShapes.Ring, onGround: true),
            Life = 0.7f,
            Size = 10,
            SizeOverLife = OverLife.Grow,
            ColorOverLife = OverLife.FadeOut,
        };

    /// <summary>Round marks left on the ground by whatever moves.</summary>
    public static ParticleStyle Tracks =>
        BurstOf(ParticleShapes.Patch, 0).Trailing(perUnit: 1.2f) with
        {
            Material = ParticleShapes.Picture(ParticleShapes.Spot, onGround: true),
            Area = ParticleArea.Disc(0.3f),
            Life = 2,
            Size = (1, 1.7f),
            Colors = [Palette.Wood.Darker(0.35f)],
            ColorOverLife = OverLife.FadeOut,
        };

    /// <summary>A lamp's halo, which swells and fades once a second.</summary>
    public static ParticleStyle Glow =>
        Pulsing(ParticleShapes.Card, seconds: 1) with
        {
            Material = ParticleShapes.Picture(ParticleShapes.SoftDot),
            Facing = ParticleFacing.Camera,
            Size = 5,
            Colors = [Palette.Lamp.Color],
            ColorOverLife = OverLife.FadeInAndOut,
        };

    /// <summary>A handful of a mesh at once, popping up and shrinking away: the start of a look of one's own.</summary>
    public static ParticleStyle BurstOf(Mesh mesh, int count) =>
        new()
        {
            Mesh = mesh,
            Burst = count,
            Duration = 0.2f,
            SizeOverLife = OverLife.Pop,
        };

    /// <summary>One mesh that stays with its emitter for as long as that plays: a marker, an arrow, a ghost.</summary>
    public static ParticleStyle Steady(Mesh mesh) =>
        new()
        {
            Mesh = mesh,
            Space = ParticleSpace.Local,
            Loops = true,
            Burst = 1,
            Limit = 1,
            Life = float.PositiveInfinity,
        };

    /// <summary>Like <see cref="Steady"/>, but lives its curves over and over.</summary>
    public static ParticleStyle Pulsing(Mesh mesh, float seconds) =>
        Steady(mesh) with
        {
            Duration = seconds,
            Life = seconds,
            Limit = 2,
        };
}
