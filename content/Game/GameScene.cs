using Haulworks.Game;

namespace Haulworks.Content;

/// <summary>The scene in which the child plays: one line for each feature, and the manager that starts them all.</summary>
public static class GameScene
{
    public static void Build(Scene scene)
    {
        LayerMatrix.Apply();
        // The house is read once the scene is built.
        Json.Prepare(typeof(HwSaveData));

        // The intro brings the music, which then outlives every scene; this one may be opened without it.
        if (HwGlobalSoundManager.Instance is null)
            Sounds.GlobalManager().Initialise();

        // Whatever is solid adds its footprint before the vehicles ask where they can drive.
        var footprints = new Footprints();
        scene.Add(GameMap.Build(footprints));
        HwEnvironmentManager environment = scene.Add(GameEnvironment.Build(footprints));

        var manager = new HwGameManager
        {
            cameraController = scene.Add(CameraRig.Build()),
            uiManager = scene.Add(GameInterface.Build()),
            captureCamera = scene.Add(BuildingSite.CaptureCamera()),
            destructionSettings = scene.Add(BuildingSite.Destruction()),
            gridManager = scene.Add(BuildingSite.Grid()),
            vehiclesManager = scene.Add(Fleet.Build(footprints.ForVehicles())),
            environmentManager = environment,
            animalsManager = scene.Add(Herd.Build(footprints)),
            gameFlowManager = scene.Add(GameFlow.Build()),
        };

        scene.Add(TestButtons.Build());
        scene.Add(TestButtons.FrameRate());

        // It comes to life last, so that all else is in place for the thumbnail that is taken as the game starts.
        scene.Add("Game manager").Add(manager);
    }

    /// <summary>Adds the tree at whose root a manager sits, and returns the manager.</summary>
    private static T Add<T>(this Scene scene, T manager)
        where T : Component
    {
        scene.Add(manager.Object);
        return manager;
    }
}
