/*
 * Describes each kind of animal as colours plus a head and a tail, which AnimalRig joins to a
 * torso and limbs that share one shape. Of picks a species by type, and Wombo stands apart because
 * it has no type. A head starts as a Skull, and the helpers in Faces add features to it by angle,
 * while ears, horns and hats go at fixed places measured from the neck. Calls that place a feature
 * by angle can overlap, and then their lift decides which one shows.
 */
using Haulworks.Game;
using static Haulworks.Content.Faces;

namespace Haulworks.Content;

/// <summary>What tells one animal from another: its colours, and the ears, snout and tail that name it from afar.</summary>
internal sealed record Species(Color Fur, Color Overalls, Model Head, Model Tail)
{
    private static readonly Color Cream = Color.Hex(0xFFF0D6);
    private static readonly Color Yellow = Palette.Sunflower;

    /// <summary>
    /// Brown unless a species sets its own in an initializer, as the alien does.
    /// </summary>
    public Color Boots { get; init; } = Color.Hex(0x7A5236);

    /// <summary>
    /// The fur colour is passed in so that a species can use it again for its ears and tail, or
    /// derive shades from it. A new type needs an arm here before AnimalRig can build it, and one
    /// in AnimalPrefab.Voice to have its own sound.
    /// </summary>
    public static Species Of(HwAnimalType type) =>
        type switch
        {
            HwAnimalType.Animal_Bear => Bear(Color.Hex(0xB9794A)),
            HwAnimalType.Animal_Cat => Cat(Color.Hex(0xFFA94D)),
            HwAnimalType.Animal_Cow => Cow(Color.Hex(0xFAF7F0)),
            HwAnimalType.Animal_Dog => Dog(Color.Hex(0xF2D6A2)),
            HwAnimalType.Animal_Elephant => Elephant(Color.Hex(0xA5BCD6)),
            HwAnimalType.Animal_Hippo => Hippo(Color.Hex(0xB59BE0)),
            HwAnimalType.Animal_Mole => Mole(Color.Hex(0x6E6680)),
            HwAnimalType.Animal_Monkey => Monkey(Color.Hex(0x9A5B38)),
            HwAnimalType.Animal_Pig => Pig(Color.Hex(0xFFB3C1)),
            HwAnimalType.Animal_Raccon => Raccoon(Color.Hex(0xA9AEB8)),
            HwAnimalType.Animal_Alien => Alien(Color.Hex(0x5FE0B0)),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Not a single species."),
        };

    /// <summary>
    /// DriverPrefab falls back to this look for a vehicle whose record names no animal as its
    /// driver, or that has no record.
    /// </summary>
    public static Species Wombo()
    {
        Color fur = Color.Hex(0xCB9260);
        Model head = Skull(fur)
            .Mirrored(side =>
                side.Add(Ear(new(0.6f, 0.8f), fur, Blush.Lighter(0.2f)), at: new(1, 1.55f, 0), turn: new(0, 0, -30))
            )
            .Muzzle(new(1.3f, 0.9f, 0.6f), Cream, noseWidth: 0.72f)
            .Eyes(apart: 31, up: 13)
            .Cheeks()
            .HardHat(Yellow, scale: 1.1f);
        return new(fur, Palette.Tangerine, head, Bob(fur));
    }

    /// <summary>
    /// The hat's brim shrinks to a radius of about 0.67, which leaves most of each ear in view, as
    /// they span 0.5 to 1.35 from the middle.
    /// </summary>
    private static Species Bear(Color fur) =>
        new(
            fur,
            Palette.Azure,
            Skull(fur)
                .Mirrored(side => side.Add(Ear(new(0.85f), fur, Cream), at: new(0.92f, 1.68f, 0)))
                .Muzzle(new(1.05f, 0.8f, 0.75f), Cream)
                .Eyes()
                .HardHat(Yellow, scale: 0.88f),
            Bob(fur)
        );

    /// <summary>
    /// Three stripes lie on the forehead, 17 degrees apart. The whiskers fan out: the pair on a
    /// side starts at heights 0.51 and 0.65 and ends at 0.48 and 0.76, so its gap grows from 0.14
    /// to 0.28.
    /// </summary>
    private static Species Cat(Color fur) =>
        new(
            fur,
            Palette.Turquoise,
            Skull(fur)
                .Mirrored(side =>
                    side.Add(PointedEar(1, 1.05f, fur, Blush), at: new(0.62f, 1.45f, 0), turn: new(0, 0, -22))
                )
                .Each(
                    [-17f, 0, 17],
                    (head, right) =>
                        head.On(right, 48, Patch(new(0.17f, 0.55f), fur.Darker(0.25f), 0.06f), lift: -0.03f)
                )
                .Mirrored(side =>
                    side.Each(
                        [-0.14f, 0.14f],
                        (whiskers, y) =>
                            whiskers.Capsule(
                                new(0.6f, 0.58f + y / 2, 0.85f),
                                new(1.4f, 0.62f + y, 0.75f),
                                0.045f,
                                Color.White
                            )
                    )
                )
                .Muzzle(new(0.9f, 0.58f, 0.5f), Color.White, Blush.Darker(0.1f), noseWidth: 0.28f)
                .Eyes(),
            new Model()
                .Tube([default, new(0, 0.05f, -0.6f), new(0, 0.55f, -0.95f), new(0, 1.2f, -0.9f)], 0.19f, fur)
                .Sphere(0.23f, new(0, 1.25f, -0.9f), Color.White)
        );

    /// <summary>
    /// The dark patches are set one by one, without mirroring, so that they fall unevenly; the one
    /// at -140 degrees is on the back of the head. A Marking stands about 0.07 out of the skull,
    /// and the eyes are lifted a little to stay clear of the patch beside them.
    /// </summary>
    private static Species Cow(Color fur) =>
        new(
            fur,
            Palette.Poppy,
            Skull(fur)
                .On(52, 32, Marking(new(1.05f, 0.95f), Palette.Ink))
                .On(-140, 35, Marking(new(1.2f, 1), Palette.Ink))
                .On(-20, 72, Marking(new(0.9f, 0.7f), Palette.Ink))
                .Mirrored(side =>
                    side.Add(Ear(new(0.95f, 0.55f), Palette.Ink, Blush), at: new(1.35f, 1.2f, 0), turn: new(0, 0, -12))
                        .Tube(
                            [new(0.55f, 1.65f, 0), new(0.82f, 1.95f, 0), new(0.8f, 2.3f, 0)],
                            0.21f,
                            Color.Hex(0xF5D58A),
                            endRadius: 0.12f
                        )
                )
                .Snout(new(1.45f, 0.85f, 0.85f), Blush.Lighter(0.25f), down: 24)
                .Eyes(apart: 25, up: 15, lift: 0.03f),
            new Model()
                .Tube([default, new(0, -0.1f, -0.45f), new(0, -0.45f, -0.65f)], 0.11f, fur)
                .Sphere(0.24f, new(0, -0.55f, -0.68f), Palette.Ink)
        );

    /// <summary>
    /// The patch lies around the right eye alone, at nearly the same angles, so the eyes are lifted
    /// by 0.06 to show above it. Move the eyes and the patch has to follow.
    /// </summary>
    private static Species Dog(Color fur)
    {
        // Shared by the ears and the tail, which both stand out from the paler fur.
        Color ears = Color.Hex(0x8A5A3A);
        return new(
            fur,
            Palette.Clover,
            Skull(fur)
                .On(29, 13, Marking(new(0.85f, 0.95f), Color.Hex(0xC98F58)))
                .Mirrored(side =>
                    side.Ellipsoid(new(0.5f, 1.5f, 0.85f), new(1.22f, 0.95f, 0), ears, turn: new(0, 0, 20))
                )
                .Muzzle(new(1.05f, 0.78f, 1.15f), Color.White, noseWidth: 0.48f)
                .Ellipsoid(new(0.34f, 0.4f, 0.16f), new(0, 0.18f, 1.3f), Blush.Darker(0.08f), turn: new(-20, 0, 0))
                .Eyes(up: 14, lift: 0.06f)
                .HardHat(Palette.Poppy),
            new Model().Tube([default, new(0, 0.2f, -0.45f), new(0, 0.7f, -0.65f)], 0.2f, ears, endRadius: 0.13f)
        );
    }

    /// <summary>
    /// The trunk takes the place of a muzzle. Its path starts inside the skull, so that no seam
    /// shows, dips to a height of 0.35 and curls up again to 0.8 at the tip, thinning from 0.4 to
    /// 0.24. The tusks start inside the skull for the same reason.
    /// </summary>
    private static Species Elephant(Color fur) =>
        new(
            fur,
            Palette.Tangerine,
            Skull(fur)
                .Mirrored(side =>
                    side.Add(
                            Ear(new(1.5f, 1.85f), fur, Blush.Lighter(0.3f)),
                            at: new(1.5f, 1, -0.15f),
                            turn: new(-14, 14, 0)
                        )
                        .Tube([new(0.42f, 0.42f, 0.8f), new(0.55f, 0.22f, 1.25f)], 0.15f, Color.White, endRadius: 0.09f)
                )
                .Tube(
                    [
                        new(0, 0.8f, 0.8f),
                        new(0, 0.55f, 1.3f),
                        new(0, 0.35f, 1.7f),
                        new(0, 0.45f, 2.1f),
                        new(0, 0.8f, 2.3f),
                    ],
                    0.4f,
                    fur,
                    endRadius: 0.24f
                )
                .Eyes(apart: 31, up: 15)
                .Cheeks()
                .HardHat(Yellow),
            Bob(fur)
        );

    /// <summary>
    /// The snout reaches down to a height of about 0.06, and the teeth span -0.19 to 0.15, so they
    /// show beneath its edge. Changing the snout's size or angle means moving the teeth too. The
    /// eyes sit high, at 27 degrees, to look over it.
    /// </summary>
    private static Species Hippo(Color fur) =>
        new(
            fur,
            Yellow,
            Skull(fur)
                .Mirrored(side =>
                    side.Add(Ear(new(0.5f, 0.6f), fur, Blush), at: new(0.72f, 1.85f, -0.1f), turn: new(0, 0, -20))
                        .RoundedBox(new(0.26f, 0.34f, 0.2f), new(0.42f, -0.02f, 1.22f), Color.White, bevel: 0.08f)
                )
                .Snout(new(2.05f, 1.1f, 1.4f), fur.Lighter(0.3f), down: 20)
                .Eyes(apart: 24, up: 27),
            Bob(fur)
        );

    /// <summary>
    /// The goggles and the eyes use the same angles, 26 and 16, and the eyes have the greater lift
    /// so that they lie on top of the white. The lamp is placed from the neck and not from the hat,
    /// so a change to the hat's scale has to move it as well.
    /// </summary>
    private static Species Mole(Color fur) =>
        new(
            fur,
            Palette.Tangerine,
            Skull(fur)
                .Cone(0.55f, 1.05f, new(0, 0.68f, 1.2f), fur.Lighter(0.3f), Axis.Z, tipRadius: 0.2f)
                .Sphere(0.3f, new(0, 0.72f, 1.78f), Finish.Shiny(Blush.Darker(0.05f)))
                .RoundedBox(new(0.36f, 0.32f, 0.12f), new(0, 0.2f, 1.12f), Color.White, bevel: 0.05f)
                .Pair(
                    26,
                    16,
                    Patch(new(0.72f), Color.White, 0.06f).Torus(0.38f, 0.13f, new(0, 0, 0.04f), Yellow, Axis.Z),
                    lift: -0.02f
                )
                .Eyes(apart: 26, up: 16, lift: 0.05f)
                .HardHat(Color.White, scale: 1.15f)
                .Disc(0.26f, new(0, 2.18f, 0.62f), Palette.Lamp, turn: new(-25, 0, 0)),
            Bob(Blush)
        );

    /// <summary>
    /// Two markings, 21 degrees to either side, overlap in the middle and read as one pale face.
    /// The eyes share that angle and are lifted by 0.08, just over the 0.07 by which a marking
    /// stands out.
    /// </summary>
    private static Species Monkey(Color fur)
    {
        Color skin = Color.Hex(0xFAD2A4);
        // The tail's curl is an arc turned into the plane of y and z. Its first point comes out at
        // (0, 0, -0.9), which carries on from the straight part before it.
        return new(
            fur,
            Yellow,
            Skull(fur)
                .Pair(21, 12, Marking(new(1.05f, 1.15f), skin))
                .Mirrored(side => side.Add(Ear(new(0.95f), fur, skin), at: new(1.38f, 0.98f, 0.05f)))
                .Each(
                    [-0.2f, 0.05f, 0.28f],
                    (head, x) =>
                        head.Tube([new(x / 2, 1.8f, 0.1f), new(x * 1.5f, 2.2f, 0.2f)], 0.16f, fur, endRadius: 0.09f)
                )
                .Muzzle(new(1.4f, 0.82f, 0.65f), skin, fur, noseWidth: 0.24f)
                .Eyes(apart: 21, up: 13, lift: 0.08f),
            new Model().Tube(
                [
                    default,
                    new(0, -0.05f, -0.55f),
                    .. Curves.Arc(0.45f, -90, 200).Select(p => new Vector3(0, 0.45f + p.Y, -0.9f - p.X)),
                ],
                0.13f,
                fur
            )
        );
    }

    /// <summary>
    /// A Snout has no mouth, unlike a Muzzle, so the smile is added separately below it. The tail
    /// is a corkscrew: nine points, each 65 degrees on and 0.07 further back, make nearly one and a
    /// half turns over a length of 0.56.
    /// </summary>
    private static Species Pig(Color fur) =>
        new(
            fur,
            Palette.Azure,
            Skull(fur)
                .Mirrored(side =>
                    side.Add(
                        PointedEar(0.9f, 0.85f, fur.Darker(0.06f), Blush.Darker(0.15f)),
                        at: new(0.75f, 1.45f, 0.1f),
                        turn: new(22, 0, -40)
                    )
                )
                .Snout(new(0.95f, 0.7f, 0.75f), Color.Hex(0xFF8FA6), down: 12)
                .On(0, -41, Smile(0.45f))
                .Eyes(apart: 30, up: 16)
                .HardHat(Yellow, scale: 0.8f),
            new Model().Tube(
                [.. Enumerable.Range(0, 9).Select(i => new Vector3(Curves.OnCircle(i * 65) * 0.17f, -i * 0.07f))],
                0.09f,
                fur
            )
        );

    /// <summary>
    /// Mask, white patch and eye lie on nearly the same spot and are told apart by lifts of 0, 0.05
    /// and 0.1, so that order must be kept. The tail is four balls that climb ever faster, at
    /// heights 0, 0.14, 0.36 and 0.66. Odd ones are dark, which makes the tip dark, and the two at
    /// the ends are smaller.
    /// </summary>
    private static Species Raccoon(Color fur) =>
        new(
            fur,
            Palette.Violet,
            Skull(fur)
                .Pair(30, 6, Marking(new(1.3f, 0.85f), Palette.Ink), roll: 14)
                .Pair(27, 9, Patch(new(0.5f, 0.56f), Color.White, 0.05f), lift: 0.05f)
                .Pair(25, 38, Patch(new(0.5f, 0.2f), Color.White, 0.06f), lift: -0.02f)
                .Mirrored(side =>
                    side.Add(
                        PointedEar(0.9f, 0.8f, Palette.Ink, Color.White),
                        at: new(0.68f, 1.48f, 0),
                        turn: new(0, 0, -28)
                    )
                )
                .Muzzle(new(0.85f, 0.62f, 0.9f), Color.White, noseWidth: 0.32f)
                .Eyes(up: 9, lift: 0.1f),
            new Model().Each(
                Enumerable.Range(0, 4),
                (tail, ring) =>
                    tail.Sphere(
                        ring is 0 or 3 ? 0.33f : 0.42f,
                        new(0, 0.04f * ring * ring + 0.1f * ring, -0.15f - 0.33f * ring),
                        ring % 2 == 0 ? fur : Palette.Ink
                    )
            )
        );

    /// <summary>
    /// The second call to Eyes, with nothing between them, puts both eyes in one place and so makes
    /// the single eye in the middle. The feelers end 2.75 above the neck, high enough to stand
    /// about 1 above the ground when the figure is at its hidden height. The tail's place holds a
    /// box on the back instead.
    /// </summary>
    private static Species Alien(Color skin) =>
        new(
            skin,
            Palette.Chrome.Color,
            Skull(skin)
                .Mirrored(side =>
                    side.Tube([new(0.4f, 1.7f, 0), new(0.6f, 2.3f, 0), new(0.9f, 2.65f, 0.1f)], 0.1f, skin)
                        .Sphere(0.3f, new(0.95f, 2.75f, 0.1f), Finish.Glowing(Color.Hex(0xFF7BD5)))
                )
                .Pair(36, 14, Marking(new(0.7f), Color.White), lift: 0.1f)
                .On(0, 24, Marking(new(0.8f), Color.White), lift: 0.1f)
                .Eyes(apart: 36, up: 14, lift: 0.16f)
                .Eyes(apart: 0, up: 24, lift: 0.16f)
                .On(0, -18, Smile(0.75f), lift: 0.01f),
            new Model().RoundedBox(new(1, 1, 0.5f), new(0, 0.45f, -0.1f), Palette.Violet)
        )
        {
            Boots = Palette.Violet,
        };

    /// <summary>
    /// The ball's centre is a little behind the point where the torso holds a tail, so that part of
    /// it sinks into the body and the rest sticks out.
    /// </summary>
    private static Model Bob(Color fur) => new Model().Sphere(0.28f, new(0, 0, -0.12f), fur);
}
