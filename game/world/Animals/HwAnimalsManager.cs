namespace Haulworks.Game;

/// <summary>Sets up every animal beneath it, and keeps each asleep until the game's flow wakes its area.</summary>
public sealed class HwAnimalsManager : Component, IHwMainGameComponent
{
    private List<HwAnimalBase> animals = [];

    public static HwAnimalsManager? Instance { get; private set; }

    /// <summary>Every animal and every driver speaks through this.</summary>
    public required HwSoundHelper SoundHelper { get; init; }

    /// <summary>True for a sleeping animal of that area.</summary>
    public static bool CheckAnimalCurrentPoint(HwAnimalBase animal, HwPointType pointType) =>
        !animal.Object.Active && animal.AnimalNavMeshHelper.CurrentPointType == pointType;

    public void Initialise()
    {
        if (Instance is not null)
            return;
        Instance = this;

        var wayPointsManager = Object.RequireInChildren<HwWayPointsManager>();
        animals = Object.GetAllInChildren<HwAnimalBase>();
        wayPointsManager.Initialise();
        SoundHelper.Initialise();
        foreach (HwAnimalBase animal in animals)
        {
            animal.Initialise(SoundHelper);
            animal.SetWayPointsManager(wayPointsManager);
            animal.Object.Active = false;
        }
        EnableSpecificAnimals(HwPointType.AlienRunPosition);
    }

    public void EnableSpecificAnimals(HwPointType pointType)
    {
        foreach (HwAnimalBase animal in animals)
            if (CheckAnimalCurrentPoint(animal, pointType))
                animal.Object.Active = true;
    }

    public void EnableAllAnimalsRelateToTutorial() => EnableSpecificAnimals(HwPointType.NextToWallMachine);

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
