namespace Haulworks.Game;

/// <summary>The hub for all that is on the map and is neither vehicle, animal nor grid, and for the services it shares.</summary>
public sealed class HwEnvironmentManager : Component, IHwMainGameComponent
{
    /// <summary>Initialised and searched in this order.</summary>
    public required HwEnvironmentObjectManager[] mapObjectManagers;

    public HwEnvironmentDecorationController? decorationsController;

    public static HwEnvironmentManager? Instance { get; private set; }

    /// <summary>What blocks, machines and map objects play their sounds through, each at its own place.</summary>
    public required HwSoundHelper SoundPlayer { get; init; }

    public HwGeneralParticleHelper ParticleHelper { get; private set; } = null!;

    public HwMapHintController? HintController { get; private set; }
    public HwBuildingBlocksManager BuildingBlocksManager { get; private set; } = null!;
    public HwChunksInBuildingAreaTracker BuildingAreaChunksTracker { get; private set; } = null!;

    public void Initialise()
    {
        if (Instance is not null)
            return;
        Instance = this;
        ParticleHelper = Object.RequireInChildren<HwGeneralParticleHelper>();

        BuildingAreaChunksTracker = Object.RequireInChildren<HwChunksInBuildingAreaTracker>();
        BuildingBlocksManager = Object.RequireInChildren<HwBuildingBlocksManager>();
        HintController = Object.GetInChildren<HwMapHintController>();
        HintController?.Initialise();
        ParticleHelper.Initialise();
        SoundPlayer.Initialise();
        BuildingBlocksManager.Initialise();
        foreach (HwEnvironmentObjectManager manager in mapObjectManagers)
            manager.Initialise();
        decorationsController?.ToggleExtraDecorations();
    }

    public void ShowParticleAt(HwParticleEnum name, Vector3 position, int length = 1, int width = 1) =>
        ParticleHelper.ShowParticleAt(name, position, length, width);

    /// <summary>The first manager of exactly that class.</summary>
    public TManager? GetMapObjectsManager<TManager>()
        where TManager : HwEnvironmentObjectManager =>
        (TManager?)Array.Find(mapObjectManagers, manager => manager.GetType() == typeof(TManager));

    /// <summary>That manager's first object of exactly that class.</summary>
    public TObject? GetMapObject<TManager, TObject>()
        where TManager : HwEnvironmentObjectManager
        where TObject : HwMapInitialisable => GetMapObjectsManager<TManager>()?.GetMapObject<TObject>();

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
