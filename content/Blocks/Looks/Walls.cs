using Haulworks.Game;

namespace Haulworks.Content;

/// <summary>Wall blocks: a core with cladding on its sides and a lid on top, which is what the camera sees most.</summary>
internal static class Walls
{
    private const float Half = BlockLook.Size / 2;

    /// <summary>The core stops short of the tile, to leave room for the cladding.</summary>
    private const float CoreHalf = Half - 0.14f;

    private const float CladHeight = BlockLook.Size - 0.4f;
    private const float LidRelief = 0.07f;

    private static readonly DecorationSpot[] FourSides =
    [
        new(NeighbourDirectionEnum.Left, new(-Half, 0, 0), Yaw: -90),
        new(NeighbourDirectionEnum.Right, new(Half, 0, 0), Yaw: 90),
        new(NeighbourDirectionEnum.Front, new(0, 0, Half)),
        new(NeighbourDirectionEnum.Back, new(0, 0, -Half), Yaw: 180),
    ];

    public static (Model, DecorationSpot[]) Build(BlockCoat coat, HwBlockShape shape) =>
        shape switch
        {
            HwBlockShape.ROUND => (Round(coat), FourSides),
            HwBlockShape.SQUARE => (Square(coat), FourSides),
            _ => ThreeSided(coat),
        };

    private static Model Square(BlockCoat coat)
    {
        const float Face = 2 * CoreHalf - 0.24f;
        Model side = coat.WallCladding(new(Face, CladHeight), curved: false);
        return new Model()
            .RoundedBox(
                new(2 * CoreHalf, BlockLook.Size - 0.2f, 2 * CoreHalf),
                new(0, -0.1f, 0),
                coat.Core,
                bevel: 0.15f
            )
            .Around(4, Axis.Y, wall => wall.Add(side, at: new(0, -CladHeight / 2 - 0.1f, CoreHalf)))
            .RoundedBox(new(BlockLook.Size, 0.36f, BlockLook.Size), new(0, Half - 0.18f, 0), coat.Trim, bevel: 0.15f)
            .Lid(new Model().Plate(new Vector2(3.1f), LidRelief, default, coat.Wall));
    }

    private static Model Round(BlockCoat coat)
    {
        Model quarter = coat.WallCladding(new(CoreHalf * MathF.PI / 2, CladHeight), curved: true)
            .Warped(p =>
                (Curves.OnCircle(90 - p.X / CoreHalf * Maths.RadiansToDegrees) * (CoreHalf + 0.04f + p.Z)).AtHeight(p.Y)
            );
        return new Model()
            .Lathe(
                [new(0, -Half), new(CoreHalf - 0.12f, -Half), new(CoreHalf - 0.12f, Half - 0.2f)],
                default,
                coat.Core
            )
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
            )
            .Lid(
                new Model().Plate(
                    [.. Curves.Circle(12).Select(corner => corner * 1.55f)],
                    LidRelief,
                    default,
                    coat.Wall
                )
            );
    }

    /// <summary>Its flat side faces the camera's usual place.</summary>
    private static (Model, DecorationSpot[]) ThreeSided(BlockCoat coat)
    {
        Vector2[] corners = [new(-Half, -CoreHalf), new(Half, -CoreHalf), new(0, Half + 0.1f)];
        NeighbourDirectionEnum[] sides =
        [
            NeighbourDirectionEnum.Back,
            NeighbourDirectionEnum.Right,
            NeighbourDirectionEnum.Left,
        ];
        var plan = Region.Polygon(Curves.Rounded(corners, 0.15f));
        Model wall = new Model()
            .Extrusion(plan, BlockLook.Size - 0.2f, new(0, -0.1f, 0), coat.Core, Axis.Y, bevel: 0)
            .Extrusion(plan.Grown(0.14f), 0.36f, new(0, Half - 0.18f, 0), coat.Trim, Axis.Y, bevel: 0.12f)
            .Lid(
                new Model().Plate(
                    [new(-1.3f, 0.85f), new(1.3f, 0.85f), new(0, -1.7f)],
                    LidRelief,
                    new(0, 0.6f, 0),
                    coat.Wall
                )
            );

        var spots = new DecorationSpot[sides.Length];
        for (int i = 0; i < sides.Length; i++)
        {
            Vector2 along = corners[(i + 1) % 3] - corners[i];
            Vector3 outward = new Vector3(along.Y, 0, -along.X).Normalized;
            Vector3 middle = (corners[i] + along / 2).AtHeight(0);
            spots[i] = new(sides[i], middle + outward * 0.14f, Quaternion.LookRotation(outward).EulerAngles.Y);
            wall.Add(
                coat.WallCladding(new(along.Length() - 0.5f, CladHeight), curved: false),
                middle with
                {
                    Y = -CladHeight / 2 - 0.1f,
                },
                turn: new(0, spots[i].Yaw, 0)
            );
        }
        return (wall, spots);
    }

    private static Model Lid(this Model wall, Model plate) =>
        wall.Add(plate, at: new(0, Half, 0), turn: new(-90, 0, 0));
}
