using Haulworks.Game;
using static Haulworks.Game.HwBlockShape;
using static Haulworks.Game.NeighbourDirectionEnum;

namespace Haulworks.Content;

/// <summary>Wall blocks: a core with cladding on its sides and a lid on top, which is what the camera sees most.</summary>
internal static class Walls
{
    private const float Half = BlockLook.Size / 2;

    /// <summary>The core stops short of the tile, to leave room for the cladding.</summary>
    private const float CoreHalf = Half - 0.14f;

    private const float CladHeight = BlockLook.Size - 0.4f;
    private const float LidRelief = 0.07f;

    private const float TrimHeight = 0.36f;

    /// <summary>What the trim round the top hides: the top of the core, whatever the shape.</summary>
    public static readonly Bounds UnderTrim = new(
        new(-CoreHalf - 0.01f, Half - TrimHeight + 0.005f, -CoreHalf - 0.01f),
        new(CoreHalf + 0.01f, Half - 0.01f, CoreHalf + 0.01f)
    );

    /// <summary>The middle of the lower edge of the cladding on the front.</summary>
    private static readonly Vector3 CladdingFoot = new(0, -CladHeight / 2 - 0.1f, CoreHalf);

    /// <summary>How far the shadow's solids keep inside the skin: more than a bevel of 0.15 takes off a corner.</summary>
    private const float ShadowInset = 0.05f;

    private static readonly DecorationSpot[] FourSides =
    [
        new(Left, new(-Half, 0, 0), Yaw: -90),
        new(Right, new(Half, 0, 0), Yaw: 90),
        new(Front, new(0, 0, Half)),
        new(Back, new(0, 0, -Half), Yaw: 180),
    ];

    public static (BlockPart[], DecorationSpot[], Model) Build(BlockCoat coat, HwBlockShape shape) =>
        shape switch
        {
            ROUND => Round(coat),
            SQUARE => Square(coat),
            _ => ThreeSided(coat),
        };

    /// <summary>
    /// The walls whose side facing that way is flat and as wide as the tile, and so hides whatever lies flat against
    /// it: a square one on every side, and a three-sided one at its back.
    /// </summary>
    private static HwBlockShape[] FlatTowards(NeighbourDirectionEnum side) =>
        side == Front ? [SQUARE, TRIANGLE] : [SQUARE];

    private static (BlockPart[], DecorationSpot[], Model) Square(BlockCoat coat)
    {
        const float Face = 2 * CoreHalf - 0.24f;
        Model side = new Model().Add(coat.WallCladding(new(Face, CladHeight), curved: false), at: CladdingFoot);
        Model core = new Model()
            .RoundedBox(
                new(2 * CoreHalf, BlockLook.Size - 0.2f, 2 * CoreHalf),
                new(0, -0.1f, 0),
                coat.Core,
                bevel: 0.15f
            )
            .RoundedBox(
                new(BlockLook.Size, TrimHeight, BlockLook.Size),
                new(0, Half - TrimHeight / 2, 0),
                coat.Trim,
                bevel: 0.15f
            );
        Model plugs = Plugs(coat, Face);
        BlockPart[] parts =
        [
            new(core.Each(FourSides, (model, spot) => model.Add(plugs, turn: new(0, spot.Yaw, 0)))),
            .. FourSides.Select(spot => new BlockPart(
                new Model().Add(side, turn: new(0, spot.Yaw, 0)),
                spot.Side,
                FlatTowards(spot.Side)
            )),
            new(Lid(new Model().Plate(new Vector2(3.1f), LidRelief, default, coat.Wall)), Top, [SQUARE]),
        ];
        Region Box(float half) => Region.Box(new(2 * (half - ShadowInset)));
        return (parts, FourSides, Shadow(Box(CoreHalf), Box(Half), coat));
    }

    private static (BlockPart[], DecorationSpot[], Model) Round(BlockCoat coat)
    {
        Model quarter = coat.WallCladding(new(CoreHalf * MathF.PI / 2, CladHeight), curved: true)
            .Warped(p =>
                (Curves.OnCircle(90 - p.X / CoreHalf * Maths.RadiansToDegrees) * (CoreHalf + 0.04f + p.Z)).AtHeight(p.Y)
            );
        const float CoreRadius = CoreHalf - 0.12f;
        Model core = new Model()
            .Lathe([new(0, -Half), new(CoreRadius, -Half), new(CoreRadius, Half - 0.2f)], default, coat.Core)
            .Around(4, Axis.Y, wall => wall.Add(quarter, at: new(0, -CladHeight / 2 - 0.1f, 0)))
            .Lathe(
                [
                    new(CoreHalf - 0.2f, -0.36f),
                    new(Half, -0.34f),
                    new(Half + 0.02f, -0.1f),
                    new(Half - 0.12f, 0),
                    new(0, 0),
                ],
                new(0, Half, 0),
                coat.Trim
            );
        Model lid = Lid(
            new Model().Plate([.. Curves.Circle(12).Select(corner => corner * 1.55f)], LidRelief, default, coat.Wall)
        );

        // Its quarters curve away from a neighbour, which leaves the corners of the tile open to the camera.
        BlockPart[] parts = [new(core), new(lid, Top, [SQUARE, ROUND])];

        // Twelve corners inside the twenty of the turned core, and of the rim round its top.
        Region Circle(float radius) => Region.Polygon(Curves.Circle(12).Select(corner => corner * radius));
        return (parts, FourSides, Shadow(Circle(CoreRadius - 0.06f), Circle(Half - 0.1f), coat));
    }

    /// <summary>Its flat side faces the camera's usual place.</summary>
    private static (BlockPart[], DecorationSpot[], Model) ThreeSided(BlockCoat coat)
    {
        Vector2[] corners = [new(-Half, -CoreHalf), new(Half, -CoreHalf), new(0, Half + 0.1f)];
        NeighbourDirectionEnum[] sides = [Back, Right, Left];
        var plan = Region.Polygon(Curves.Rounded(corners, 0.15f));
        Model core = new Model()
            .Extrusion(plan, BlockLook.Size - 0.2f, new(0, -0.1f, 0), coat.Core, Axis.Y, bevel: 0)
            .Extrusion(
                plan.Grown(0.14f),
                TrimHeight,
                new(0, Half - TrimHeight / 2, 0),
                coat.Trim,
                Axis.Y,
                bevel: 0.12f
            );
        List<BlockPart> parts = [new(core)];

        var spots = new DecorationSpot[sides.Length];
        for (int i = 0; i < sides.Length; i++)
        {
            Vector2 along = corners[(i + 1) % 3] - corners[i];
            Vector3 outward = new Vector3(along.Y, 0, -along.X).Normalized;
            Vector3 middle = (corners[i] + along / 2).AtHeight(0);
            spots[i] = new(sides[i], middle + outward * 0.14f, Quaternion.LookRotation(outward).EulerAngles.Y);
            float width = along.Length() - 0.5f;
            Vector3 foot = middle with { Y = CladdingFoot.Y };
            Model cladding = new Model().Add(
                coat.WallCladding(new(width, CladHeight), curved: false),
                foot,
                turn: new(0, spots[i].Yaw, 0)
            );

            // Only the flat back lies against a neighbour's face; the slanted sides leave a wedge open.
            if (sides[i] == Back)
            {
                parts.Add(new(cladding, Back, FlatTowards(Back)));
                core.Add(Plugs(coat, width), middle - CladdingFoot.Z * outward, turn: new(0, spots[i].Yaw, 0));
            }
            else
                core.Add(cladding);
        }
        Model lid = Lid(
            new Model().Plate(
                [new(-1.3f, 0.85f), new(1.3f, 0.85f), new(0, -1.7f)],
                LidRelief,
                new(0, 0.6f, 0),
                coat.Wall
            )
        );
        parts.Add(new(lid, Top, [SQUARE, TRIANGLE]));
        return ([.. parts], spots, Shadow(plan.Grown(-ShadowInset), plan.Grown(0.14f - ShadowInset), coat));
    }

    /// <summary>
    /// Two small panes across the ends of a front cladding, just inside it. Where a neighbour covers that cladding, they
    /// close the narrow gap between the two walls as the cladding did, so that nothing shows through it.
    /// </summary>
    private static Model Plugs(BlockCoat coat, float width)
    {
        var plugs = new Model();
        foreach (float end in (float[])[-1, 1])
            plugs
                .Begin(coat.Wall, CladdingFoot, default)
                .Faces(
                    [
                        [
                            new(0.005f, 0.03f),
                            new(BlockCoat.Relief - 0.02f, 0.03f),
                            new(BlockCoat.Relief - 0.02f, CladHeight - 0.03f),
                            new(0.005f, CladHeight - 0.03f),
                        ],
                    ],
                    corner => new(new(end * (width / 2 - 0.17f), corner.Y, corner.X), new(end, 0, 0))
                );
        return plugs;
    }

    private static Model Lid(Model plate) => new Model().Add(plate, at: new(0, Half, 0), turn: new(-90, 0, 0));

    /// <summary>A prism for the core and a flat one for the rim round its top, both just inside the wall's skin.</summary>
    private static Model Shadow(Region core, Region rim, BlockCoat coat)
    {
        const float Bottom = -Half + ShadowInset;
        const float RimBottom = Half - TrimHeight + ShadowInset;
        const float Top = Half - ShadowInset;
        const float CoreTop = Half - 0.2f - ShadowInset;
        return new Model()
            .Extrusion(core, CoreTop - Bottom, new(0, (Bottom + CoreTop) / 2, 0), coat.Core, Axis.Y, bevel: 0)
            .Extrusion(rim, Top - RimBottom, new(0, (RimBottom + Top) / 2, 0), coat.Trim, Axis.Y, bevel: 0);
    }
}
