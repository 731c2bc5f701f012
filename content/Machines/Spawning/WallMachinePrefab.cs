/*
 * Assembles the wall machine on its site and hands the pieces to the two components that run it.
 * SpawnerPrefab comes first, since its head, particles and path go into them. Piston then gives
 * each material a vat object that carries its own plunger, feed pipe, screen and bubbles, so that
 * one material's wall can be made without stirring the others.
 */
using Haulworks.Game;
using static Haulworks.Content.MachineParts;
using static Haulworks.Content.SpawnerModel;
using static Haulworks.Content.WallMachineModel;

namespace Haulworks.Content;

internal static class WallMachinePrefab
{
    /// <summary>
    /// The plunger's rod goes 3 down into the vat, so it must rise by less than that: at 2.2 its
    /// lower end is still 0.8 below the lid.
    /// </summary>
    private const float Stroke = 2.2f;

    private static readonly Clip Up = new Clip(HwBlockSpawningMachinePiston.UpAnimation, 0.45f).Move(
        "Plunger",
        Vector3.Up * Stroke,
        Rhythms.Ramp(Ease.OutBack)
    );

    /// <summary>
    /// Up leaves the plunger raised, so this clip states an offset of zero as well as the squash;
    /// with the squash alone it would not say where the plunger belongs.
    /// </summary>
    private static readonly Clip Down = new Clip(HwBlockSpawningMachinePiston.DownAnimation, 0.3f)
        .Move("Plunger", Vector3.Zero, Rhythms.Held)
        .Squash("Plunger", 0.2f, Rhythms.Pulse().Between(0.5f, 1));

    public static SceneObject Build(MachineSite site)
    {
        var spawner = new SpawnerPrefab(site, () => Body, () => WallMachineModel.Head, Chimneys);
        return site.Root.With(
            new HwBlockSpawningMachineVisualEffects
            {
                flashingLight = spawner.Head.FlashingLight(Beacon),
                machineParticlePlayer = spawner.Particles,
                conveyorBelt = spawner.Head.Add(new HwConveyorBelt { converyorBeltMaterial = spawner.BeltMaterial }),
                idleAnimationPoints = spawner.IdlePoints(),
                machinePipe = site.Root.ColorChanging("Main pipe", () => MainPipe, Drained, Drained),
                effectsPairs =
                [
                    .. Materials.Select(material => new HwBlockSpawningMachineVisualEffects.BlockAndEffectsPair(
                        material,
                        Piston(site, material)
                    )),
                ],
            },
            new HwBlockSpawningMachine
            {
                idleAnimationTrigger = site.IdleTrigger(margin: 0),
                spawningTriggers = spawner.Spots(),
                spawnerTransform = spawner.Head.Transform,
                blockSpawnPoint = spawner.SpawnPoint,
                spawnPath = spawner.Path,
                machineSoundHelper = spawner.Voice,
                decorationBlocksPositions = spawner.SpareBlocks(),
            }
        );
    }

    private static HwBlockSpawningMachinePiston Piston(MachineSite site, HwBlockMaterial material)
    {
        // Stands at the same x as the vat in Body, so that the moving parts fit the fixed ones.
        // The clips find the plunger by its name beneath this object, and each vat has a player of
        // its own.
        SceneObject vat = site.Root.AddChild($"{material} vat", Bay(material).X * Vector3.Right);
        vat.Part("Plunger", () => Plunger(material), new(0, VatTop, WorksZ));
        HwColorChangingMesh pipe = vat.ColorChanging("Pipe", () => FeedPipe, Drained, Liquid(material));

        SceneObject picture = vat.Part("Screen", () => ScreenPicture(material), new(0, 2.8f, DeckFront - 0.32f));
        // The screen starts at no size and so out of sight, until the pipe reaches its target
        // colour and ShowScreen is called; HideScreen follows when the pipe is back at Drained.
        picture.Transform.LocalScale = Vector3.Zero;
        HwBlockSpawningMachineScreen screen = vat.Add(
            new HwBlockSpawningMachineScreen { screenMesh = picture.Transform }
        );
        pipe.OnChangedToTargetColor += screen.ShowScreen;
        pipe.OnChangedToDefaultColor += screen.HideScreen;

        // The ring of 3.7 lies just outside the coloured wall, whose radius is 3.35, and starts
        // 1.2 above the works, just over the vat's foot, which is 1 high. Inside the wall the
        // bubbles would be hidden.
        ParticleStyle bubbles = ParticleLooks.Bubbles.Streaming(perSecond: 4) with
        {
            Area = ParticleArea.Ring(3.7f),
            Cone = 0,
            Speed = (1.2f, 1.8f),
            Size = (0.7f, 1.3f),
        };
        ParticleTemplate fizz = vat.Effect(
            HwParticleEnum.Default,
            () => bubbles.Build("Bubbles"),
            new(0, WorksHeight + 1.2f, WorksZ)
        );
        return vat.Add(
            new HwBlockSpawningMachinePiston
            {
                pistonAnimation = vat.Add(new ClipPlayer(Down, Up)),
                pipe = pipe,
                bubblePlayer = vat.Add(new HwParticlePlayer { defaultParticleTemplate = fizz }),
            }
        );
    }
}
