using Haulworks.Game;

namespace Haulworks.Content;

/// <summary>Everything that stands about on the map, and the sounds and effects that it shares.</summary>
public static class GameEnvironment
{
    /// <summary>The one-shot effects that anything may show anywhere.</summary>
    private static ParticleTemplate[] Effects =>
        [
            new(HwParticleEnum.General_Poof, () => ParticleLooks.Poof.Build("Poof").OneShot()),
            new(HwParticleEnum.Tutorial_Fireworks, HintBoard.Fireworks),
            .. BlockEffects.Shared,
            .. ToolEffects.Shared,
        ];

    public static HwEnvironmentManager Build(Footprints footprints)
    {
        var root = new SceneObject("Environment");
        root.AddChild("Effects").Add(new HwGeneralParticleHelper { particles = Effects });
        HwSoundHelper sounds = root.AddChild("Sounds").With(Sounds.ForEnvironment()).Add(new HwSoundHelper());
        root.AddChild(BlockPrefab.Factory().Object);
        root.AddChild(BuildingSite.ChunkTracker().Object);
        root.AddChild(Dioramas.Build().Object);

        HwEnvironmentObjectManager[] managers = MapObjects(footprints);
        foreach (HwEnvironmentObjectManager manager in managers)
            root.AddChild(manager.Object);
        return root.Add(new HwEnvironmentManager { SoundPlayer = sounds, mapObjectManagers = managers });
    }

    /// <summary>Each kind of map object under its manager, in the order in which they are started.</summary>
    private static HwEnvironmentObjectManager[] MapObjects(Footprints footprints) =>
        [
            Managed("Barrels", new HwBarrelManager(), LooseProps.Barrels()),
            Managed("Crates", new HwBoxManager(), LooseProps.Crates()),
            Managed("Machines", new HwMachineManager(), Machines.Build(footprints)),
            Managed("Birds", new HwBirdManager(), Birds.Sitting()),
            Managed("Puddles", new HwPuddlesManager(), Puddles.All()),
            Managed(
                "Attractions",
                new HwOtherEnvironmentObjectManager(),
                Birds.Flock(),
                FootballPitch.Build(footprints),
                Piano.Build(footprints)
            ),
        ];

    private static HwEnvironmentObjectManager Managed(
        string name,
        HwEnvironmentObjectManager manager,
        params IEnumerable<SceneObject> objects
    ) => new SceneObject(name).Holding(objects).Add(manager);
}
