/*
 * Builds three manholes that throw a vehicle up on a fountain, and the manager component that
 * holds their cover colours. Each Blast keeps the numbers of one stunt and yields both halves of
 * it: Stunt gives the motion and Fountain the water. Manhole assembles the shaft, the loose lid
 * and its rattle, then hands the stunts, the splash and the fountains to one HwManhole. Both
 * halves take their heights from Height and Dip, so a change there keeps water and vehicle in
 * step.
 */
using Haulworks.Game;
using static Haulworks.Content.ParticleLooks;
using static Haulworks.Content.Rhythms;
using static Haulworks.Game.HwParticleEnum;

namespace Haulworks.Content;

/// <summary>The manholes on the south road, each with a fountain under its cover.</summary>
public static class Manholes
{
    /// <summary>
    /// Shared by the shaft and the lid, so that the cover fills the opening.
    /// </summary>
    private const float Radius = 3.3f;
    private const float CoverThickness = 0.4f;

    private static readonly Vector2[] Places = [new(-19, 2.5f), new(0, -2.5f), new(19, 2.5f)];

    /// <summary>The stunts in their order, each wilder than the last.</summary>
    private static readonly Blast[] Blasts =
    [
        new(Manhole_GentleBlast, Height: 9.5f, Dip: 1, Bobs: 4, Seconds: 0.45f, Bubbles),
        new(
            Manhole_SlightlyCrazyBlast,
            12,
            Dip: 1.5f,
            Bobs: 8,
            Seconds: 0.3f,
            Tossing(Duck().Mesh, 4) with
            {
                Size = 1.5f,
            }
        ),
        new(
            Manhole_CrazyBlast,
            15,
            Dip: 2.5f,
            Bobs: 10,
            Seconds: 0.26f,
            Tossing(ParticleShapes.Star, 16) with
            {
                Size = 2,
                Colors = Confetti.Colors,
            }
        ),
    ];

    /// <summary>
    /// The hole is a dark disc just above the ground, not a real opening. It reaches 3.4, past the
    /// rim's inner edge at 3.3; the rim is about 0.14 high there, so the disc's own edge stays
    /// hidden under it.
    /// </summary>
    private static readonly Toy Shaft = new(() =>
        new Model()
            .Turned(
                [new(Radius + 0.9f, 0), new(Radius + 0.7f, 0.25f), new(Radius + 0.2f, 0.25f), new(Radius, 0.03f)],
                28,
                default,
                Palette.Concrete
            )
            .Sticker(Curves.Circle(28).Select(p => p * (Radius + 0.1f)), new(0, 0.06f, 0), Palette.Azure.Darker(0.35f))
    );

    // Pale, since the manager's colour multiplies it.
    private static readonly Toy Lid = new(() =>
        new Model()
            .Cylinder(Radius, CoverThickness, new(0, CoverThickness / 2, 0), Finish.Shiny(Color.White.Darker(0.14f)))
            .Turned(
                [new(2.5f, 0), new(2.35f, 0.14f), new(2.1f, 0.14f), new(1.95f, 0)],
                24,
                new(0, CoverThickness, 0),
                Color.White
            )
            .Around(10, Axis.Y, m => m.Puff(0.2f, 6, new(2.85f, CoverThickness, 0), Color.White.Darker(0.45f), 0))
    );

    /// <summary>
    /// A tip joined to 240 degrees of arc makes a drop. It lies 0.04 above the lid's top so that
    /// the two surfaces do not flicker, and its tip at 1.55 stays inside the raised ring, which
    /// begins at 1.95.
    /// </summary>
    private static readonly Toy Emblem = new(() =>
        new Model().Sticker(
            [new(0, 1.55f), .. Curves.Arc(0.95f, 150, 390, at: new(0, -0.35f))],
            new(0, CoverThickness + 0.04f, 0),
            Finish.Matt(Color.White)
        )
    );

    /// <summary>
    /// A whole turn of 360 degrees ends where it began, so the spin loops without a jump.
    /// </summary>
    private static readonly Clip Rattle = new Clip("Rattle", 0.6f) { Loops = true }
        .Spin("Lid", new(0, 360, 0))
        .Turn("Lid", new(5, 0, 0), Wave(3));

    public static HwManholeManager Manager() =>
        new() { randomColors = [Color.Hex(0xFF7F72), Color.Hex(0x4FC3FF), Color.Hex(0xFFCF3F), Color.Hex(0xBE94FF)] };

    public static IEnumerable<SceneObject> Build() =>
        Places.Select(at => Manhole(MapLayout.Plots.Manholes.At(at.X, at.Y)));

    private static SceneObject Manhole(Vector2 at)
    {
        SceneObject lid = Lid.Build("Lid").Holding(Emblem.Build("Emblem"));
        // The lid is not under the root yet, which is why the loop below has to join its renderers
        // to the root's.
        SceneObject root = Bumpable.Soft("Manhole", new(at), radius: 1).Holding(Shaft.Build("Shaft"));

        // Where shadows are soft patches, those of such low parts would lie on top of them and dull their colour.
        foreach (
            MeshRenderer part in root.GetAllInChildren<MeshRenderer>().Concat(lid.GetAllInChildren<MeshRenderer>())
        )
            part.CastsShadow = false;
        // The initialiser runs before With, so the cover and the effects are already on the root
        // when the component joins it. The clip player sits on Cover, one level above the Lid that
        // Rattle turns.
        return root.With(
            new HwManhole
            {
                manholeMesh = lid.Require<MeshRenderer>(),
                shaderColorProp = MaterialValue.Color,
                manholeCoverAnimation = root.AddChild("Cover").Holding(lid).Add(new ClipPlayer(Rattle)),
                manholeAnimations = [.. Blasts.Select(blast => blast.Stunt())],
                manholeParticlePlayer = root.AddEffects(
                    new(0, 0.3f, 0),
                    Splash,
                    [.. Blasts.Select(blast => new ParticleTemplate(blast.Name, blast.Fountain))]
                ),
            }
        );
    }

    private static ParticleEmitter Splash() =>
        (
            Spray with
            {
                Area = ParticleArea.Ring(2.5f),
                Outward = (4, 8),
                Speed = (8, 12),
                Size = (1, 1.7f),
                Life = 0.7f,
            }
        )
            .Build("Splash")
            .And(Ripple.Streaming(perSecond: 3) with { Size = 20, Life = 1, Colors = [Palette.Water.Lighter(0.5f)] });

    /// <summary>
    /// The burst count is 0, so pieces come from the stream alone; callers set the size. Thrown up
    /// at 16 to 22 against a gravity of 30, they climb about 4.3 to 8.1 and are back at their
    /// starting height after 1.1 to 1.5 seconds, within the life of 1.6.
    /// </summary>
    private static ParticleStyle Tossing(Mesh mesh, float perSecond) =>
        BurstOf(mesh, 0).Streaming(perSecond) with
        {
            Area = ParticleArea.Ring(2),
            Speed = (16, 22),
            Outward = (7, 10),
            Gravity = 30,
            Floor = 0.8f,
            Life = 1.6f,
            Turn = (0, 360),
            Spin = (-200, 200),
        };

    private static Model Duck() =>
        new Model()
            .Puff(0.85f, 8, default, Palette.Sunflower, -80, squash: 0.75f)
            .Puff(0.52f, 8, new(0, 0.85f, 0.4f), Palette.Sunflower)
            .Puff(0.3f, 6, new(0, 0.75f, 0.92f), Palette.Tangerine, squash: 0.5f)
            .Mirrored(m => m.Puff(0.1f, 4, new(0.3f, 1.05f, 0.75f), Palette.Ink));

    /// <param name="Height">Of the vehicle at the top of each bob.</param>
    /// <param name="Seconds">Of the rise, and of each way of a bob.</param>
    /// <param name="Flotsam">What comes up with the water.</param>
    private sealed record Blast(
        HwParticleEnum Name,
        float Height,
        float Dip,
        int Bobs,
        float Seconds,
        ParticleStyle Flotsam
    )
    {
        private const float WaterSpeed = 32;

        /// <summary>
        /// Name has to be the one under which Manhole registers this blast's fountain, or motion
        /// and water lose each other. The vehicle bobs between Height - Dip and Height, so from 8.5
        /// to 9.5 in the gentlest blast. Adding the lid's thickness to the cover's offset leaves it
        /// room beneath the vehicle.
        /// </summary>
        public HwManholeAnimation Stunt() =>
            new()
            {
                targetParticle = Name,
                vehicleHoveringHeight = new(Height - Dip, Height),
                hoveringLoops = Bobs,
                vehicleMoveUpDuration = Seconds,
                vehicleHoverDuration = Seconds,
                manholeMoveDuration = Seconds,
                manholeCoverOffsetFromVehicle = VehicleRig.RootHeight + CoverThickness,
            };

        /// <summary>
        /// A drop lives just long enough to climb to 1 below the lowest point of the bob: the
        /// gentlest blast gives (9.5 - 1 - 1) / 32, about 0.23 seconds, for a climb of 7.5. The
        /// extra spray starts 1 lower still, at 6.5. Height - Dip must stay above 1, or the life
        /// would be zero or negative.
        /// </summary>
        public ParticleEmitter Fountain() =>
            (
                BurstOf(ParticleShapes.Puff, 0).Streaming(perSecond: 110) with
                {
                    Area = ParticleArea.Disc(1.4f),
                    Speed = WaterSpeed,
                    Life = (Height - Dip - 1) / WaterSpeed,
                    Size = (2.2f, 3.4f),
                    SizeOverLife = life => 0.75f + 0.4f * life,
                    Colors = [Palette.Water, Palette.Water, Palette.Water.Lighter(0.4f), Color.White],
                }
            )
                .Build("Fountain")
                .And(
                    Spray with
                    {
                        Area = ParticleArea.Ring(3),
                        Outward = (6, 10),
                        Speed = (0, 4),
                        Size = (1, 1.8f),
                        Life = 0.8f,
                    },
                    at: new(0, Height - Dip - 2, 0)
                )
                .And(Flotsam);
    }
}
