/*
 * Builds the scene objects for doors, windows, flowers and roof ornaments out of simple solids.
 * Build looks up the type's Look, has Design make it on first use, and wraps its models in fresh
 * objects. A Look holds a part that stands still and, for some types, a mover with its pivot and a
 * looping clip. The clip finds the mover by the shared name in Moving. The private methods below
 * Design either shape a model or put together a whole Look.
 */
using Haulworks.Game;
using static Haulworks.Game.HwDecorationTypeEnum;

namespace Haulworks.Content;

/// <summary>
/// What turns a pile of blocks into a home. Doors, windows and flowers hang round the middle of a wall's side and
/// face forward; the rest stand on top of a roof.
/// </summary>
public static class Decorations
{
    /// <summary>
    /// Two of the doors and the windows share this finish, the flower window included, so a change
    /// here shows in them together.
    /// </summary>
    internal static readonly Finish Pane = Finish.Shiny(Color.Hex(0x7FD6F7)) with { Glow = 0.35f };

    /// <summary>
    /// Names both the moving child object in Build and the target of the clips' tracks. The two
    /// must stay the same, or a clip would have nothing to move.
    /// </summary>
    private const string Moving = "Moving";

    private static readonly Color Cream = Palette.Marking;
    private static readonly Color Red = Palette.Poppy;
    private static readonly Color Yellow = Palette.Sunflower;
    private static readonly Color Leaf = Palette.Clover;
    private static readonly Color Timber = Palette.Wood.Darker(0.25f);
    /// <summary>
    /// Must stay below Yellow: static fields are filled in the order they are written, so higher up
    /// it would be made from an unset colour.
    /// </summary>
    private static readonly Finish Brass = Finish.Shiny(Yellow);

    /// <summary>
    /// Looks already designed, kept for the life of the program. Objects of one type are built from
    /// the same models and clip, so a Look must not be altered once it is in here.
    /// </summary>
    private static readonly Dictionary<HwDecorationTypeEnum, Look> Made = [];

    /// <summary>
    /// This list and ForWalls share no type. Design does not consult them, so a new type needs an
    /// entry in one of them as well as its own arm there.
    /// </summary>
    public static IReadOnlyList<HwDecorationTypeEnum> ForRoofs { get; } =
    [Flag_0, Flag_1, Flag_2, Chimney_0, Chimney_1, Antenna_0, Windmill_0, WindVane_0, Gooes_0];

    public static IReadOnlyList<HwDecorationTypeEnum> ForWalls { get; } =
    [Door_0, Door_1, Door_2, Window_0, Window_1, Window_2, Flower_0];

    /// <summary>A fresh object that shows the decoration. Whatever can move in the wind does so by itself.</summary>
    public static SceneObject Build(HwDecorationTypeEnum type)
    {
        // The shapes are worked out on the first call for a type; later calls go straight to
        // building objects from them.
        if (!Made.TryGetValue(type, out Look? look))
            Made[type] = look = Design(type);

        SceneObject root = new(type.ToString());
        SceneObject model = root.AddChild(look.Still.Build("Model"));
        // Mover and Motion must both be set, or the moving part is left out altogether. The player
        // sits on the still model and the mover is its child, placed at the pivot, so the clip
        // turns it about that point.
        if (look is { Mover: { } mover, Motion: { } motion })
            model.With(new ClipPlayer(motion) { PlaysByItself = true }).AddChild(mover.Build(Moving, look.Pivot));
        return root;
    }

    /// <summary>
    /// The last arm takes Gooes_0 and also whatever has no arm of its own, so a type forgotten here
    /// shows up as a goose instead of failing.
    /// </summary>
    private static Look Design(HwDecorationTypeEnum type) =>
        type switch
        {
            Door_0 => new(Door(Red, cornerRadius: 1.05f).Disc(0.42f, new(0, 0.3f, 0.22f), Pane)),
            Door_1 => new(
                Door(Palette.Azure, cornerRadius: 0.2f)
                    .Plate(new Vector2(1.2f, 0.95f), 0.08f, new(0, 0.35f, 0.22f), Pane)
            ),
            Door_2 => new(Door(Leaf, cornerRadius: 0.6f).Add(Awning(), at: new(0, 1.35f, 0.45f))),
            Window_0 => new(
                Window(Region.Box(new(2.1f), cornerRadius: 0.2f))
                    .Mirrored(side => side.RoundedBox(new(0.55f, 2.1f, 0.5f), new(1.35f, 0, -0.1f), Red))
            ),
            Window_1 => new(Window(Region.Circle(1.2f))),
            Window_2 => new(
                Window(Arch(1.9f, 2.5f, 0.95f)).RoundedBox(new(2.5f, 0.3f, 0.9f), new(0, -1.3f, 0), Yellow)
            ),
            Flower_0 => new(
                Window(Region.Box(new(2.1f, 1.8f), new(0, 0.2f), 0.2f)).Add(FlowerBox(), at: new(0, -1.05f, 0.35f))
            ),
            Flag_0 => Flag(Red, [new(0, -0.7f), new(2.3f, 0), new(0, 0.7f)]),
            Flag_1 => Flag(Palette.Azure, [new(0, -0.7f), new(2.1f, -0.7f), new(2.1f, 0.7f), new(0, 0.7f)]),
            Flag_2 => Flag(
                Palette.Violet,
                [new(0, -0.7f), new(2.3f, -0.7f), new(1.6f, 0), new(2.3f, 0.7f), new(0, 0.7f)]
            ),
            Chimney_0 => Smoking(BrickChimney(), top: 1.9f),
            Chimney_1 => Smoking(StovePipe(), top: 2.6f),
            Antenna_0 => Dish(),
            Windmill_0 => Pinwheel(),
            WindVane_0 => Vane(),
            _ => Goose(),
        };

    /// <summary>
    /// A box rounded at its corners, joined with a square one over its lower half, which fills the
    /// bottom corners out again. With 1.9, 2.5 and 0.95 the radius is half the width, so the top is
    /// a half circle, and the square box runs from -1.25 up to 0.
    /// </summary>
    private static Region Arch(float width, float height, float radius) =>
        Region.Box(new(width, height), cornerRadius: radius) + Region.Box(new(width, height / 2), new(0, -height / 4));

    // Frames reach back into the wall, so that they also sit snugly on a round one.
    private static Model Door(Color paint, float cornerRadius) =>
        new Model()
            .Extrusion(Arch(2.5f, 3.3f, cornerRadius + 0.2f), 0.7f, new(0, -0.3f, -0.2f), Cream, bevel: 0.1f)
            .Flat(Arch(2, 3.02f, cornerRadius), new(0, -0.42f, 0.2f), paint, Axis.Z)
            .Sphere(0.19f, new(-0.6f, -0.65f, 0.3f), Brass)
            .RoundedBox(new(2.7f, 0.3f, 1), new(0, -1.85f, 0.15f), Palette.Concrete, bevel: 0.1f);

    /// <summary>
    /// Five slats, 0.56 apart but 0.58 wide, so they overlap a little and leave no gaps. For i = -1
    /// the remainder is -1, not 1, which is why the test is against 0: slats -2, 0 and 2 are red.
    /// </summary>
    private static Model Awning() =>
        new Model().Each(
            Enumerable.Range(-2, 5),
            (awning, i) =>
                awning.RoundedBox(
                    new(0.58f, 0.22f, 1.15f),
                    new(i * 0.56f, 0, 0),
                    i % 2 == 0 ? Red : Cream,
                    bevel: 0.1f,
                    turn: new(25, 0, 0)
                )
        );

    private static Model Window(Region frame)
    {
        // The frame is a solid slab, and its cross bars are just strips where the glass is cut
        // away and the cream shows through. The strips are 4 long so that they cut right across
        // the frames used here, the tallest being 2.5. They cross at the origin, not at the
        // frame's middle: in Flower_0 that is 0.2 below it.
        Region glass = frame.Grown(-0.24f) - Region.Box(new(0.16f, 4)) - Region.Box(new(4, 0.16f));
        return new Model()
            .Extrusion(frame, 0.6f, new(0, 0, -0.15f), Cream, bevel: 0.1f)
            .Flat(glass, new(0, 0, 0.19f), Pane, Axis.Z);
    }

    /// <summary>
    /// Modelled round the middle of the wooden box, whose top is at 0.325. The leaves reach 0.65
    /// and the flowers sit at 0.68, just clear of them, tipped back by 35 degrees.
    /// </summary>
    private static Model FlowerBox() =>
        new Model()
            .RoundedBox(new(2.6f, 0.65f, 0.8f), default, Timber, bevel: 0.12f)
            .RoundedBox(new(2.3f, 0.5f, 0.6f), new(0, 0.4f, 0), Leaf, bevel: 0.15f)
            .Each(
                new[]
                {
                    (X: -0.8f, Petals: Red),
                    (X: 0, Petals: Color.Hex(0xFF9EC7)),
                    (X: 0.8f, Petals: Palette.Violet),
                },
                (box, flower) =>
                    box.Add(
                        new Model()
                            .Plate(
                                [.. Curves.Circle(8).Select(corner => corner * 0.42f)],
                                0.12f,
                                default,
                                flower.Petals
                            )
                            .Plate(
                                [.. Curves.Circle(6).Select(corner => corner * 0.18f)],
                                0.1f,
                                new(0, 0, 0.12f),
                                Yellow
                            ),
                        at: new(flower.X, 0.68f, 0.28f),
                        turn: new(-35, 0, 0)
                    )
            );

    /// <summary>
    /// The pole's foot is at y = 0 and its top at the given height, so callers can set knobs and
    /// pivots from that number.
    /// </summary>
    private static Model Pole(float height) =>
        new Model()
            .Cone(0.45f, 0.6f, new(0, 0.1f, 0), Cream, tipRadius: 0.2f)
            .Cylinder(0.13f, height, new(0, height / 2, 0), Cream, bevel: 0);

    /// <summary>
    /// The outline's straight edge must lie at x = 0, the line of the pole, so that the cloth
    /// swings round the pole and does not come away from it.
    /// </summary>
    private static Look Flag(Color cloth, Vector2[] outline) =>
        new(Pole(3).Sphere(0.27f, new(0, 3.1f, 0), Brass))
        {
            // The yellow disc is 0.26 thick against the cloth's 0.2, so it stands out on both
            // faces. It reaches x = 1.08, short of the notch at 1.6 in Flag_2.
            Mover = new Model()
                .Extrusion(Region.Polygon(outline), 0.2f, default, cloth, bevel: 0.08f)
                .Cylinder(0.33f, 0.26f, new(0.75f, 0, 0), Yellow, Axis.Z, bevel: 0),
            Pivot = new(0, 2.15f, 0),
            Motion = Looping(2.4f)
                .Turn(Moving, new(0, 28, 0), Rhythms.Wave())
                .Turn(Moving, new(0, 7, 0), Rhythms.Wave(3)),
        };

    /// <summary>
    /// The shaft runs from -0.9 to 1.5, so its foot sinks below the point it stands on. The dark
    /// opening lies at 1.8, a little above the cap's top at 1.775, so that the two faces do not
    /// coincide.
    /// </summary>
    private static Model BrickChimney() =>
        new Model()
            .RoundedBox(new(1.3f, 2.4f, 1.3f), new(0, 0.3f, 0), Color.Hex(0xD9694F), bevel: 0.15f)
            .RoundedBox(new(1.65f, 0.45f, 1.65f), new(0, 1.55f, 0), Cream, bevel: 0.15f)
            .Flat(Region.Box(new(0.9f)), new(0, 1.8f, 0), Palette.Tyre);

    private static Model StovePipe() =>
        new Model()
            .Cylinder(0.45f, 2.4f, new(0, 0.5f, 0), Palette.Chrome, bevel: 0)
            .Cylinder(0.56f, 0.3f, new(0, 0.9f, 0), Red, bevel: 0)
            .Cone(0.9f, 0.7f, new(0, 2, 0), Red);

    /// <summary>
    /// The puff rises and drifts while it swells, and has shrunk to nothing at 2.6 seconds. That is
    /// also the loop's length, so the jump back to the start is not seen; change the two together.
    /// </summary>
    private static Look Smoking(Model chimney, float top) =>
        new(chimney)
        {
            Mover = new Model()
                .Sphere(0.5f, default, Finish.Matt(Color.White))
                .Sphere(0.36f, new(0.45f, -0.1f, 0), Finish.Matt(Color.White)),
            Pivot = new(0, top, 0),
            Motion = Looping(2.6f)
                .Move(Moving, new(0.6f, 2.6f, 0), Rhythms.Ramp(Ease.Linear))
                .Scale(Moving, (0, 0), (0.7f, 1.1f, Ease.OutBack), (1.8f, 1.4f), (2.6f, 0)),
        };

    /// <summary>
    /// The dish is added to an outer model with its tilt, which bakes the 50 degrees into the mesh.
    /// The clip then turns the tilted dish about the upright axis. The lathe's outline goes out
    /// along the back to the rim at 1.2 and returns along the front, which gives the bowl its
    /// thickness.
    /// </summary>
    private static Look Dish() =>
        new(Pole(1.3f))
        {
            Mover = new Model().Add(
                new Model()
                    .Lathe(
                        [
                            new(0, -0.2f),
                            new(0.7f, 0),
                            new(1.2f, 0.45f),
                            new(1.05f, 0.5f),
                            new(0.6f, 0.18f),
                            new(0, 0.05f),
                        ],
                        default,
                        Cream
                    )
                    .Cylinder(0.09f, 1, new(0, 0.5f, 0), Palette.Road, bevel: 0)
                    .Sphere(0.24f, new(0, 1.05f, 0), Finish.Glowing(Red)),
                turn: new(50, 0, 0)
            ),
            Pivot = new(0, 1.5f, 0),
            Motion = Looping(7).Turn(Moving, new(0, 60, 0), Rhythms.Wave()),
        };

    private static Look Pinwheel() =>
        new(Pole(2.5f).Capsule(new(0, 2.5f, -0.3f), new(0, 2.5f, 0.45f), 0.26f, Brass))
        {
            // One sail, repeated at 0, 90, 180 and 270 degrees round the hub. The pivot's z of
            // 0.35 holds the sails in front of the pole, and a full 360 degrees per loop ends
            // where it began, so the spin has no jerk.
            Mover = new Model().Each(
                new[] { Red, Yellow, Palette.Azure, Leaf }.Index(),
                (wheel, sail) =>
                    wheel.Extrusion(
                        Region.Polygon(new Vector2(0, 0), new(0.85f, 0.75f), new(0, 1.6f)),
                        0.2f,
                        default,
                        sail.Item,
                        bevel: 0.07f,
                        turn: new(0, 0, 90 * sail.Index)
                    )
            ),
            Pivot = new(0, 2.5f, 0.35f),
            Motion = Looping(2.2f).Spin(Moving, new(0, 0, 360)),
        };

    /// <summary>
    /// Arrow and bird are one mover, so they turn together about the top of the pole. The quicker,
    /// smaller wave breaks up the even swing of the wide one.
    /// </summary>
    private static Look Vane() =>
        new(Pole(1.5f))
        {
            Mover = new Model()
                .Cylinder(0.11f, 2.4f, default, Brass, Axis.X, bevel: 0)
                .Extrusion(
                    Region.Polygon(new Vector2(0.9f, -0.42f), new(1.7f, 0), new(0.9f, 0.42f)),
                    0.24f,
                    default,
                    Red,
                    bevel: 0.08f
                )
                .Extrusion(
                    Region.Polygon(new Vector2(-1.6f, -0.42f), new(-0.7f, 0), new(-1.6f, 0.42f), new(-1.35f, 0)),
                    0.24f,
                    default,
                    Red,
                    bevel: 0.08f
                )
                .Ellipsoid(new(1.3f, 0.95f, 0.6f), new(0, 0.6f, 0), Brass)
                .Capsule(new(-0.45f, 0.75f, 0), new(-0.8f, 1.3f, 0), 0.22f, Palette.Tangerine)
                .Sphere(0.33f, new(0.48f, 1.2f, 0), Brass)
                .Sphere(0.2f, new(0.42f, 1.58f, 0), Red)
                .Cone(0.14f, 0.35f, new(0.9f, 1.18f, 0), Palette.Tangerine, Axis.X),
            Pivot = new(0, 1.5f, 0),
            Motion = Looping(6)
                .Turn(Moving, new(0, 50, 0), Rhythms.Wave())
                .Turn(Moving, new(0, 12, 0), Rhythms.Wave(3)),
        };

    private static Look Goose() =>
        new(
            new Model()
                .Torus(0.85f, 0.6f, new(0, 0.1f, 0), Palette.Wood)
                .Ellipsoid(new(2, 1.25f, 1.45f), new(0, 0.75f, 0), Color.White)
                .Cone(0.45f, 0.9f, new(-1, 1.15f, 0), Color.White, turn: new(0, 0, 55))
        )
        {
            // The neck starts at the mover's origin and the pivot lies inside the body, so no gap
            // opens as the head turns. The eyes' centres are about 0.44 from the middle of a head
            // of radius 0.46, so they bulge out of it. In the clip, two keys with the same angles
            // hold a pose, as from 1 to 2 seconds.
            Mover = new Model()
                .Tube([default, new(0.12f, 0.6f, 0), new(0.05f, 1.15f, 0)], 0.33f, Color.White, endRadius: 0.26f)
                .Sphere(0.46f, new(0.15f, 1.35f, 0), Color.White)
                .Ellipsoid(new(0.75f, 0.26f, 0.42f), new(0.7f, 1.27f, 0), Palette.Tangerine)
                .Each([-0.36f, 0.36f], (head, z) => head.Sphere(0.1f, new(0.36f, 1.48f, z), Finish.Shiny(Palette.Ink))),
            Pivot = new(0.6f, 0.95f, 0),
            Motion = Looping(5)
                .Turn(
                    Moving,
                    (1, 0, -45, 0, Ease.OutBack),
                    (2, 0, -45, 0),
                    (2.6f, 0, 35, -12, Ease.OutBack),
                    (4, 0, 35, -12)
                ),
        };

    /// <summary>
    /// Makes a new clip on each call, so that the tracks a design adds stay its own. Motions should
    /// end in the pose they start from, or be out of sight then, as the clip repeats.
    /// </summary>
    private static Clip Looping(float seconds) => new("Breeze", seconds) { Loops = true };

    private sealed record Look(Model Still)
    {
        /// <summary>
        /// Modelled round its own origin, which Build puts at Pivot; it stays null for doors,
        /// windows and flowers.
        /// </summary>
        public Model? Mover { get; init; }
        /// <summary>
        /// Measured in the space of the still model, and without effect when there is no mover.
        /// </summary>
        public Vector3 Pivot { get; init; }
        public Clip? Motion { get; init; }
    }
}
