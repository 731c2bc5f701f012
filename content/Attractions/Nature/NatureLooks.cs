/*
 * Holds the models and particle bursts for the plants and stones that react to a bump. Crown and
 * Bush return a Foliage, which keeps a model together with the colours it was made from, so that
 * Shed throws leaves and fruit to match. Models are wrapped in Toy as functions, with Blade and
 * Dandelion supplying the pieces of Grass. Parts that clips move on their own, such as the crown
 * and the stone's eyes, are kept apart from the trunk and the stone.
 */
using static Haulworks.Content.ParticleLooks;

namespace Haulworks.Content;

/// <summary>The plants and stones that answer a bump. Fruit, berries and faces tell them from mere scenery.</summary>
internal static class NatureLooks
{
    public static readonly Foliage[] Crowns =
    [
        Crown(Color.Hex(0xA2DC48), Palette.Poppy),
        Crown(Color.Hex(0xF9B4CE), Color.Hex(0xD93A66)),
        Crown(Color.Hex(0x3FAE6A), Color.Hex(0xFFA12E)),
    ];

    public static readonly Foliage[] Bushes =
    [
        Bush(Color.Hex(0x98DB55), Color.Hex(0xF0506E)),
        Bush(Color.Hex(0x4DBB7A), Color.Hex(0x7A6BE8)),
    ];

    public static readonly Toy[] Saplings = [new(() => Plants.Firs[0]), new(() => Plants.Firs[1])];

    /// <summary>
    /// The top, at 5.5, has to end inside the crown, which is hung at 4.6 and whose big puff
    /// reaches down to about 4.3.
    /// </summary>
    public static readonly Toy Trunk = new(() =>
        new Model().Turned([new(1.7f, 0), new(1.1f, 0.8f), new(0.85f, 5.5f)], 8, default, Color.Hex(0xB07A45))
    );

    public static readonly Toy Stone = new(() =>
        new Model()
            .Puff(2.5f, 12, new(0, 1.1f, 0), Finish.Matt(Color.Hex(0xB9B6C4)), -30, squash: 0.95f)
            .Puff(1.4f, 8, new(0.3f, 2.85f, -0.4f), Finish.Matt(Palette.GrassPatch), 0, squash: 0.55f)
            .Puff(1, 7, new(2.3f, 0.2f, -0.6f), Finish.Matt(Color.Hex(0xA5A2B3)), -15)
            .Add(Bumpable.Smile(1.2f, 0.2f, bend: 0.1f), new(0, 1.35f, 2.47f), new(-12, 0, 0))
    );

    /// <summary>
    /// The origin lies midway between the eyes, so scaling this part does not lift them up the
    /// face. The caller gives the place on the stone.
    /// </summary>
    public static readonly Toy StoneEyes = new(() =>
        new Model().Mirrored(m => m.Add(Bumpable.Eye, new(0.75f, 0, 0), new(-30, 8, 0), 0.55f))
    );

    public static readonly Toy Grass = new(() =>
        new Model()
            .Around(7, Axis.Y, m => m.Add(Blade(3.2f, Color.Hex(0x58B23F)), new(0, 0, 1), new(22, 0, 0)))
            .Around(4, Axis.Y, m => m.Add(Blade(4.2f, Color.Hex(0xA6DD55)), new(0.3f, 0, 0.3f), new(6, 45, 0)))
            .Around(3, Axis.Y, m => m.Add(Dandelion(), new(0.5f, 0, 0), new(0, 0, -17)))
    );

    /// <summary>
    /// White, so that the colours Shed gives the burst decide how the leaves look.
    /// </summary>
    private static readonly Mesh Leaf = new Model()
        .Sticker(
            [new(0, -0.6f), new(0.32f, -0.1f), new(0.25f, 0.3f), new(0, 0.6f), new(-0.25f, 0.3f), new(-0.32f, -0.1f)],
            default,
            Color.White
        )
        .Mesh;

    /// <summary>
    /// Gravity is negative here, so the seeds drift upwards, whereas Shed's positive gravity brings
    /// leaves and fruit down to a floor.
    /// </summary>
    public static ParticleEmitter Seeds() =>
        (
            BurstOf(ParticleShapes.Puff, 16) with
            {
                Area = ParticleArea.Ball(1.5f),
                Outward = (3, 7),
                Drag = 1.5f,
                Gravity = -2.5f,
                Life = (1.4f, 2.2f),
                Size = (0.4f, 0.7f),
            }
        ).Build("Seeds");

    /// <summary>
    /// Fruit is added after Sunlit has returned, so the shading is applied to the leaves alone. The
    /// fruit sits in the leaves' surface: the first one's centre is about 3.4 from the middle of
    /// the 3.5 puff, and the second's about 2.5 from that of a 2.5 puff, so roughly half of it
    /// shows. If a puff changes size, its fruit must move too.
    /// </summary>
    private static Foliage Crown(Color leaves, Color fruit) =>
        new(
            new Toy(() =>
                Plants
                    .Sunlit(
                        new Model()
                            .Puff(3.5f, 14, new(0, 3.2f, 0), leaves)
                            .Around(3, Axis.Y, m => m.Puff(2.5f, 10, new(2.3f, 1.4f, 0), leaves, -70)),
                        from: -1,
                        to: 7
                    )
                    .Around(
                        3,
                        Axis.Y,
                        m =>
                            m.Puff(0.7f, 8, new(1.3f, 5.5f, 2.1f), Finish.Shiny(fruit))
                                .Puff(0.7f, 8, new(4.3f, 2.7f, 0.6f), Finish.Shiny(fruit))
                    )
            ),
            leaves,
            fruit,
            Size: 1
        );

    /// <summary>
    /// Built like Crown, with berries about 2.15 from the middle of the 2.2 puff and 1.55 from that
    /// of a 1.6 one. The size of 0.7 shrinks what the bush sheds, not the bush.
    /// </summary>
    private static Foliage Bush(Color leaves, Color berries) =>
        new(
            new Toy(() =>
                Plants
                    .Sunlit(
                        new Model()
                            .Puff(2.2f, 12, new(0, 1.6f, 0), leaves, -30)
                            .Around(3, Axis.Y, m => m.Puff(1.6f, 9, new(1.7f, 0.7f, 0), leaves, -25)),
                        from: 0,
                        to: 4
                    )
                    .Around(
                        3,
                        Axis.Y,
                        m =>
                            m.Puff(0.45f, 6, new(0.8f, 3.2f, 1.2f), Finish.Shiny(berries))
                                .Puff(0.45f, 6, new(2.6f, 1.9f, 0.4f), Finish.Shiny(berries))
                    )
            ),
            leaves,
            berries,
            Size: 0.7f
        );

    /// <summary>
    /// The profile starts 0.2 below the ground and closes to a point at the full length. The warp
    /// grows with the square of the height, so the foot stays put while the tip bends over: about
    /// 0.72 for a length of 3.2 and 1.23 for 4.2.
    /// </summary>
    private static Model Blade(float length, Color color) =>
        new Model()
            .Turned(
                [new(0.35f, -0.2f), new(0.45f, length * 0.4f), new(0.3f, length * 0.75f), new(0, length)],
                4,
                default,
                Finish.Matt(color)
            )
            .Warped(p => p with { Z = p.Z + 0.07f * p.Y * p.Y });

    /// <summary>
    /// The head's underside, at 3.8, hides the end of the stalk at 4.2.
    /// </summary>
    private static Model Dandelion() =>
        new Model()
            .Rod(0.1f, 4.2f, default, Palette.Clover)
            .Puff(0.7f, 8, new(0, 4.5f, 0), Finish.Matt(Color.White) with { Glow = 0.4f });

    /// <param name="Size">Of what it sheds, against a tree's.</param>
    internal sealed record Foliage(Toy Model, Color Leaves, Color Fruit, float Size)
    {
        /// <summary>Leaves that flutter down, and fruit that drops and lies a moment.</summary>
        public ParticleEmitter Shed() =>
            (
                BurstOf(Leaf, 18) with
                {
                    Material = Confetti.Material,
                    Facing = ParticleFacing.Tumbling,
                    Area = ParticleArea.Ring(3),
                    Outward = (5, 11),
                    Speed = (3, 10),
                    Drag = 2.5f,
                    Gravity = 11,
                    Floor = 0.2f,
                    Life = (1.3f, 2),
                    Size = (1.3f, 1.9f),
                    Spin = (150, 400),
                    Colors = [Leaves.Darker(0.2f), Leaves.Lighter(0.35f)],
                }
            )
                .Scaled(Size)
                .Build("Leaves")
                .And(
                    (
                        BurstOf(ParticleShapes.Puff, 5) with
                        {
                            Area = ParticleArea.Ring(3.5f),
                            Outward = (3, 6),
                            Speed = (4, 11),
                            Gravity = 34,
                            Floor = 0.6f,
                            Life = 2.2f,
                            Size = 1.4f,
                            Colors = [Fruit],
                        }
                    ).Scaled(Size)
                );
    }
}
