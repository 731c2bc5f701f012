/*
 * Fills the map with walking animals and the points between which they walk. Build goes through
 * the Areas table, moves each point to the nearest walkable ground, makes a scene object for it
 * and stands the area's residents on its first points. The alien is added after the loop, since
 * its area lists no residents. The manager goes on the root last, once the points, the animals and
 * the voices hang beneath it.
 */
using Haulworks.Game;
using static Haulworks.Game.HwAnimalType;
using static Haulworks.Game.HwAnimationAnimalNameEnum;
using static Haulworks.Game.HwPointType;

namespace Haulworks.Content;

/// <summary>Who lives on the map, and the rounds that they walk. From each area one point leads on to the next.</summary>
public static class Herd
{
    /// <summary>
    /// Given to each way point, even one whose Work is None.
    /// </summary>
    private const float WorkSeconds = 5;

    /// <summary>None of the alien's points, since its first run may be to any of them and would otherwise be no run.</summary>
    private static readonly Vector3 FirstBurrow = new(121, 0, 27);

    /// <summary>
    /// A half turn about y. Figures are modelled facing forward, so they start out looking the
    /// opposite way.
    /// </summary>
    private static readonly Vector3 FacingCamera = new(0, 180, 0);

    /// <summary>
    /// Residents take points by index, so an area needs at least as many points as residents, and
    /// reordering its points moves their starts: the elephant begins at (-11, 26) and the cow at
    /// (20, 3). The links form two loops through NextToBuildingArea, one by way of the wall and
    /// painting machines, the other by way of the washing station and the roof machine. Dropping a
    /// link breaks its loop.
    /// </summary>
    private static readonly Area[] Areas =
    [
        new(
            NextToBuildingArea,
            [Animal_Elephant, Animal_Monkey, Animal_Cow],
            [
                new(-11, 26, Animal_Hammer),
                new(-20, 0, Animal_CheckBlueprint),
                new(20, 3, Animal_Screwing),
                new(9, -18, Animal_CheckBlueprint),
                new(12, 27, Animal_Hammer),
                new(-22, 34, Animal_StandIdle, LeadsTo: NextToWallMachine),
                new(35, -20, LeadsTo: NextToWashingStation),
            ]
        ),
        new(
            NextToWallMachine,
            [Animal_Hippo, Animal_Dog],
            [
                new(-58, 68, Animal_Screwing),
                new(-9, 62, Animal_CheckBlueprint),
                new(-59, 88, Animal_Hammer),
                new(-56, 50, LeadsTo: NextToPaintingMachine),
            ]
        ),
        new(
            NextToRoofMachine,
            [Animal_Bear, Animal_Raccon],
            [
                new(58, 68, Animal_Hammer),
                new(9, 74, Animal_CheckBlueprint),
                new(59, 88, Animal_Screwing),
                new(14, 55, LeadsTo: NextToBuildingArea),
            ]
        ),
        new(
            NextToPaintingMachine,
            [Animal_Cat, Animal_Pig],
            [
                new(-94, 14, Animal_CheckBlueprint),
                new(-94, 36, Animal_Screwing),
                new(-76, 48, Animal_StandIdle),
                new(-56, 8, LeadsTo: NextToBuildingArea),
            ]
        ),
        new(
            NextToWashingStation,
            [Animal_Mole],
            [
                new(62, -20, Animal_Screwing),
                new(90, -20, Animal_Hammer),
                new(78, 19, Animal_StandIdle),
                new(56, 44, LeadsTo: NextToRoofMachine),
            ]
        ),
        new(AlienRunPosition, [], [new(140, 32), new(122, 84), new(140, -6), new(124, -48)]),
    ];

    public static HwAnimalsManager Build(Footprints footprints)
    {
        WalkableArea ground = footprints.ForAnimals();
        var root = new SceneObject("Animals");
        SceneObject points = root.AddChild("Way points").With(new HwWayPointsManager());
        foreach (Area area in Areas)
        {
            // Snapped once and kept in an array, so that a way point and the resident with the
            // same index share exactly the same place.
            Vector3[] places = [.. area.Points.Select(point => ground.Nearest(new(point.X, 0, point.Z)))];
            points.Holding(area.Points.Select((point, i) => WayPoint(point, area.Type).Placed(places[i])));
            root.Holding(
                area.Residents.Select(
                    (type, i) => AnimalPrefab.Build(type, area.Type, ground).Placed(places[i], FacingCamera)
                )
            );
        }

        // FirstBurrow is used as written, without a call to Nearest, so a new value has to be
        // chosen on walkable ground.
        root.AddChild(AnimalPrefab.Build(Animal_Alien, AlienRunPosition, ground).Placed(FirstBurrow, FacingCamera));
        HwSoundHelper voices = root.AddChild("Voices").With(Sounds.ForAnimals()).Add(new HwSoundHelper());
        return root.Add(new HwAnimalsManager { SoundHelper = voices });
    }

    private static SceneObject WayPoint(Point point, HwPointType area)
    {
        // Hammering and screwing need something to work on, so the point itself is built from the
        // peg or bolt model. Other work gets an empty object of the same name.
        Model? job = point.Work switch
        {
            Animal_Hammer => AnimalProps.Peg,
            Animal_Screwing => AnimalProps.Bolt,
            _ => null,
        };

        // An animal that comes from another area takes the point's target as its own area, so every point names one.
        return (job?.Build("Way point") ?? new("Way point")).With(
            new HwPointsBase
            {
                PointType = area,
                GotoOtherArea = new(point.LeadsTo is not null, point.LeadsTo ?? area),
                PointAnimation = new(point.Work, WorkSeconds),
            }
        );
    }

    /// <param name="Residents">Who starts here, each on one of the points.</param>
    private sealed record Area(HwPointType Type, HwAnimalType[] Residents, Point[] Points);

    /// <summary>
    /// A point may have work, a link, both or neither. The one at (-22, 34) has both: the animal
    /// idles there, and the point leads on to NextToWallMachine.
    /// </summary>
    private sealed record Point(
        float X,
        float Z,
        HwAnimationAnimalNameEnum Work = HwAnimationAnimalNameEnum.None,
        HwPointType? LeadsTo = null
    );
}
