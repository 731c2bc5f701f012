using Haulworks.Game;
using static Haulworks.Game.HwAnimalType;

namespace Haulworks.Content;

/// <summary>Who drives what. Each driver's coat stands out against its vehicle's paint.</summary>
public static class DriverPrefab
{
    /// <summary>How near an animal comes before it greets or runs.</summary>
    public const float ZoneRadius = 10;

    public static SceneObject Build(HwVehicleType vehicle)
    {
        SceneObject driver = vehicle switch
        {
            HwVehicleType.Bulldozer => Character(Animal_Bear),
            HwVehicleType.Crane => Character(Animal_Raccon),
            HwVehicleType.WreckingBall => Character(Animal_Pig),
            HwVehicleType.Tank => Character(Animal_Cat),
            HwVehicleType.Drill => Character(Animal_Mole),
            HwVehicleType.CleaningTruck => Character(Animal_Dog),
            _ => AnimalRig.BuildWombo().With(new HwWomboSoundHelper()),
        };
        driver.Layer = LayerMatrix.DriverZone;
        return driver.With(
            new SphereCollider { Radius = ZoneRadius, IsTrigger = true },
            new HwDriverTriggerHelper(),
            new HwDriver()
        );
    }

    private static SceneObject Character(HwAnimalType type) => AnimalRig.Build(type).With(AnimalPrefab.Voice(type));
}
