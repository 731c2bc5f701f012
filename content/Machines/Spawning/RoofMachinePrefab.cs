/*
 * Assembles the roof machine on its site and hands the pieces to the two components that run it.
 * SpawnerPrefab comes first, since its head, belt material, particles and path go into those
 * components. Build then adds what this machine alone has: the stamp, the belt in the tunnel, and
 * a hidden sample of each roof, which waits under the stamp and has a second point to move to
 * inside the tower.
 */
using Haulworks.Game;
using static Haulworks.Content.RoofMachineModel;
using static Haulworks.Content.SpawnerModel;
using static Haulworks.Game.HwRoofSpawningMachineVisualEffects;

namespace Haulworks.Content;

internal static class RoofMachinePrefab
{
    private const float SampleScale = 0.95f;

    /// <summary>Where the tutorial's roof waits, in the plot's own space.</summary>
    public static readonly Vector3 TutorialRoof = new(-20.4f, 1.1f, -16);

    private static readonly HwBlockShape[] Shapes = [HwBlockShape.ROUND, HwBlockShape.SQUARE, HwBlockShape.TRIANGLE];

    /// <summary>
    /// The offsets count from the stamp's resting place, and the clip finds the stamp by the part
    /// name that Build gives it. It drops 3.2 to the belt in 0.2 s, stays until 0.32 s and is home
    /// at 0.7 s, springing a little past its rest on the way.
    /// </summary>
    private static readonly Clip Stomp = new Clip("DownAndUp", 0.7f).Move(
        "Stamp",
        (0.2f, 0, TunnelFloor - StampHeight, 0, Ease.InQuad),
        (0.32f, 0, TunnelFloor - StampHeight, 0),
        (0.7f, 0, 0, 0, Ease.OutBack)
    );

    public static SceneObject Build(MachineSite site)
    {
        SceneObject root = site.Root;
        var spawner = new SpawnerPrefab(site, () => Body, () => RoofMachineModel.Head, Chimneys);
        root.Part("Stamp", () => Stamp, new(-Wing, StampHeight, WorksZ));

        // A material apart from the head's belt, shared by this part and the HwConveyorBelt that
        // is to drive it.
        var innerBelt = new Material { Texture = Tracks.Cleats };
        SceneObject belt = root.Part(
            "Inner belt",
            () => Belt(4.4f, 2 * Wing),
            new(-Wing - 2.4f, TunnelFloor, WorksZ),
            innerBelt
        );
        // Belt runs along -z from its origin, so this quarter turn sends it to the right: from x =
        // -16.9, under the press, to 12.1, inside the tower.
        belt.Transform.LocalEulerAngles = new(0, -90, 0);

        // Half the scaled height of a block above the belt, so that a roof whose origin is its
        // middle rests on it.
        Vector3 pressed = new(-Wing, TunnelFloor + SampleScale * BlockLook.Size / 2, WorksZ);
        return root.With(
            new HwRoofSpawningMachineVisualEffects
            {
                flashingLight = root.FlashingLight(Beacon),
                machineParticlePlayer = spawner.Particles,
                conveyorBelt = spawner.Head.Add(
                    new HwRoofSpawningMachineConveyorBelt { converyorBeltMaterial = spawner.BeltMaterial }
                ),
                innerGlassConveryorBelt = belt.Add(
                    new HwConveyorBelt { converyorBeltMaterial = innerBelt, conveyorBeltMoveSpeed = 2.5f }
                ),
                idleAnimationPoints = spawner.IdlePoints(),
                machineAnimation = root.Add(new ClipPlayer(Stomp)),
                roofModels =
                [
                    .. Materials.Select(material => new RoofModel(material, Samples(root, material, pressed))),
                ],
                displayRoofSpawnPos = root.AddChild("Pressed", pressed).Transform,
                displayRoofMovePos = root.AddChild("Delivered", pressed with { X = Wing - 2 }).Transform,
                displayRoofMoveDuration = 1.3f,
            },
            new HwRoofSpawningMachine
            {
                idleAnimationTrigger = site.IdleTrigger(margin: 0),
                spawningTriggers = spawner.Spots(),
                spawnerTransform = spawner.Head.Transform,
                blockSpawnPoint = spawner.SpawnPoint,
                spawnPath = spawner.Path,
                machineSoundHelper = spawner.Voice,
                decorationBlocksPositions = spawner.SpareBlocks(),
                predefinedRoofPositionInTutorial = root.AddChild("Tutorial roof", TutorialRoof).Transform,
            }
        );
    }

    /// <summary>
    /// Makes one part for each shape, in the order of Shapes. With three materials, nine samples
    /// stand in the same place, so each starts inactive, or they would show through one another.
    /// </summary>
    private static SceneObject[] Samples(SceneObject root, HwBlockMaterial material, Vector3 at) =>
        [
            .. Shapes.Select(shape =>
            {
                SceneObject sample = root.Part("Sample roof", () => Roof(material, shape), at);
                (sample.Transform.LocalScale, sample.Active) = (new(SampleScale), false);
                return sample;
            }),
        ];
}
