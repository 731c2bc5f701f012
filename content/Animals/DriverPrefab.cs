using Haulworks.Game;

namespace Haulworks.Content;

/// <summary>Who drives what. Each driver's coat stands out against its vehicle's paint.</summary>
public static class DriverPrefab
{
    /// <summary>How near an animal comes before it greets or runs.</summary>
    public const float ZoneRadius = 10;

    public static SceneObject Build(HwVehicleType vehicle)
    {
        SceneObject driver = Look(vehicle);
        driver.Add(
            Species(vehicle) is { } type ? AnimalPrefab.Voice(type) : (HwAnimalSoundHelper)new HwWomboSoundHelper()
        );
        driver.Layer = LayerMatrix.DriverZone;
        return driver.With(
            new SphereCollider { Radius = ZoneRadius, IsTrigger = true },
            new HwDriverTriggerHelper(),
            new HwDriver()
        );
    }

    /// <summary>The driver alone, sitting still at the wheel: for a vehicle that is only looked at.</summary>
    public static SceneObject Seated(HwVehicleType vehicle)
    {
        SceneObject driver = Look(vehicle);
        driver.Require<ClipPlayer>().Play(HwAnimationAnimalName.Animal_OnVehicleIdle);
        return driver;
    }

    private static SceneObject Look(HwVehicleType vehicle) =>
        Species(vehicle) is { } type ? AnimalRig.Build(type) : AnimalRig.BuildWombo();

    private static HwAnimalType? Species(HwVehicleType vehicle) =>
        Fleet.All.FirstOrDefault(record => record.Type == vehicle)?.Driver;
}
