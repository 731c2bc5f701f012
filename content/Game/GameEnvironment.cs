/*
 * Builds the scene's environment tree: shared effects and sounds, the block factory, the chunk
 * tracker, the dioramas, the map objects and the extra decorations. Build hangs each of these
 * under one root and returns the manager that sits there, holding references to the sounds, the
 * map object managers and the decorations. The footprints it is given pass on to the builders that
 * need them, so GameScene runs it before it asks the same footprints where vehicles can drive.
 */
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
        // The sound helper goes on the very object that carries the environment's sounds.
        HwSoundHelper sounds = root.AddChild("Sounds").With(Sounds.ForEnvironment()).Add(new HwSoundHelper());
        root.AddChild(BlockPrefab.Factory().Object);
        root.AddChild(BuildingSite.ChunkTracker().Object);
        root.AddChild(Dioramas.Build().Object);

        // Kept in a variable because each call to MapObjects builds a whole new set: the managers
        // hung in the tree must be the same ones that the environment manager is given.
        HwEnvironmentObjectManager[] managers = MapObjects(footprints);
        // A manager sits on its group's root, so adding its object brings along the map objects
        // beneath it.
        foreach (HwEnvironmentObjectManager manager in managers)
            root.AddChild(manager.Object);
        return root.Add(
            new HwEnvironmentManager
            {
                SoundPlayer = sounds,
                mapObjectManagers = managers,
                decorationsController = ExtraDecorations(root.AddChild("Extra decorations")),
            }
        );
    }

    private static HwEnvironmentDecorationController ExtraDecorations(SceneObject root)
    {
        // Made into an array once, so that the butterflies in the tree are the same objects that
        // the controller lists.
        SceneObject[] extras = [.. Nature.Butterflies()];
        return root.Holding(extras).Add(new HwEnvironmentDecorationController { extraDecorations = extras });
    }

    /// <summary>Each kind of map object under its manager, in the order in which they are started.</summary>
    private static HwEnvironmentObjectManager[] MapObjects(Footprints footprints) =>
        [
            Managed("Barrels", new HwBarrelManager(), LooseProps.Barrels()),
            Managed("Crates", new HwBoxManager(), LooseProps.Crates()),
            Managed("Machines", new HwMachineManager(), Machines.Build(footprints)),
            Managed("Birds", new HwBirdManager(), Birds.Sitting()),
            Managed("Puddles", new HwPuddlesManager(), Puddles.All()),
            Managed("Trees", new HwTreeManager(), [.. Nature.Trees(footprints), Nature.Saplings()]),
            Managed("Bushes", new HwBushManager(), Nature.Bushes()),
            Managed("Stones", new HwStoneManager(), Nature.Stones(footprints)),
            Managed("Grass", new HwGrassManager(), Nature.Grass()),
            Managed("Craters", new HwCraterManager(), Volcano.Build(footprints)),
            Managed("Manholes", Manholes.Manager(), Manholes.Build()),
            Managed("Ramps", new HwRampManager(), Ramp.Build(footprints)),
            Managed("Attractions", new HwOtherEnvironmentObjectManager(), Attractions(footprints)),
        ];

    /// <summary>The map objects that have no manager of their own kind.</summary>
    private static SceneObject[] Attractions(Footprints footprints) =>
        [
            Birds.Flock(),
            LooseProps.BarrelGroup(),
            FootballPitch.Build(footprints),
            Piano.Build(footprints),
            .. Bananas.Build(),
            Dinosaur.Build(footprints),
            Saucer.Build(footprints),
        ];

    /// <summary>
    /// The objects become children of a new group that bears the name, and the manager is added to
    /// that group, so its Object is the group. Callers may pass single objects or a ready sequence.
    /// </summary>
    private static HwEnvironmentObjectManager Managed(
        string name,
        HwEnvironmentObjectManager manager,
        params IEnumerable<SceneObject> objects
    ) => new SceneObject(name).Holding(objects).Add(manager);
}
