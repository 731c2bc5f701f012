/*
 * Sets up under a site's root what both spawning machines share: body, head with its belt, the
 * path of a new block, sound, steam and lamps. The constructor does this at once, and Head must
 * come before the belt, SpawnPoint and Path, which hang from it and so move with it. A prefab then
 * reads the properties and calls the methods to fill its own components. Spots and SpareBlocks add
 * new objects to the scene at each call, so a prefab calls them once.
 */
using Haulworks.Game;
using static Haulworks.Content.MachineParts;
using static Haulworks.Content.SpawnerModel;
using static Haulworks.Game.HwSpawningMachineVisualEffects;

namespace Haulworks.Content;

/// <summary>Puts up what both spawning machines have, for each one's own prefab to wire.</summary>
internal sealed class SpawnerPrefab
{
    /// <summary>Narrow, so that a truck is on one bay only; long, so that one driven right up to the machine is on it.</summary>
    private static readonly Vector2 SpotSize = new(3, 9);

    private static readonly Color Parked = Color.Hex(0x3FE060);

    private readonly MachineSite site;

    /// <param name="chimneys">Where it steams while it works.</param>
    public SpawnerPrefab(MachineSite site, Func<Model> body, Func<Model> head, params Vector3[] chimneys)
    {
        this.site = site;
        site.Root.Part("Body", body);
        // The solid reaches 3 above the deck, to a height of 8 if it stands on the ground, and
        // covers z from 1 to 19.
        site.Solid(new(0, DeckFront + Size.Z / 2), Size + Vector3.Up * 3);
        Head = site.Root.Part("Head", head);
        Voice = site.Voice(new HwSoundHelper());
        Head.Part("Belt", () => Belt(3.3f, BeltRoot - BeltTip), new(0, BeltHeight, BeltRoot), BeltMaterial);

        // The way ends just beyond the deck, so that a block that no truck waits for falls to the ground.
        SpawnPoint = Head.AddChild("SpawnPoint", new(0, BeltHeight + 1, BeltRoot - 0.7f)).Transform;
        // The place is relative to SpawnPoint, at z = 7.8, so the path ends at 7.8 - 8.6 = -0.8,
        // which is 1 beyond the belt's tip.
        Path = [SpawnPoint.Object.AddChild("BeltEnd", Vector3.Back * (BeltRoot + 0.1f)).Transform];

        // Each puff picks one chimney, so the 9 a second are shared out among them, not given to
        // each. At least one chimney is needed, since Area reads from the array.
        ParticleStyle steam = ParticleLooks.Smoke.Streaming(perSecond: 9) with
        {
            Area = dice => chimneys[dice.Range(0, chimneys.Length)] + dice.InsideSphere * 0.6f,
            Outward = 0,
            Cone = 35,
            Life = (1, 1.5f),
            Size = (1.6f, 3),
        };
        // The keys do not tell what is shown: the steam goes under Machine_TopLight and the deck's
        // lamps under Machine_BottomLight.
        Particles = site.Root.Add(
            new HwParticlePlayer
            {
                particleTemplates =
                [
                    new(HwParticleEnum.Machine_TopLight, () => steam.Build("Steam")),
                    new(HwParticleEnum.Machine_BottomLight, () => Lamps(DeckLamps, Color.Hex(0xFFF7A8))),
                ],
            }
        );
    }

    public SceneObject Head { get; }
    public HwSoundHelper Voice { get; }
    public HwParticlePlayer Particles { get; }
    public Transform SpawnPoint { get; }
    public Transform[] Path { get; }
    public Material BeltMaterial { get; } = new() { Texture = Tracks.Cleats };

    /// <summary>
    /// The points are turned into world space at the time of the call, so the root must already
    /// stand in its final place; they do not follow it later.
    /// </summary>
    public IdleAnimationPoint[] IdlePoints() =>
        [
            .. Materials.Select(material => new IdleAnimationPoint(
                site.Root.Transform.TransformPoint(Bay(material).AtHeight(0)),
                material
            )),
        ];

    public HwSpawningMachineTriggerData[] Spots() =>
        [.. Materials.Select(material => new HwSpawningMachineTriggerData(material, Spot(material)))];

    /// <summary>Beside the bays, out of a truck's way.</summary>
    public Transform[] SpareBlocks() =>
        [.. ((float[])[-20.4f, 20.4f]).Select(x => site.Root.AddChild("Spare block", new(x, 1.1f, -2)).Transform)];

    private static ParticleEmitter ParkedGlow()
    {
        // One mesh holds the whole ring of lamps, so they pulse as one. The outline is that of the
        // bay's white edge. Once closed it ends where it began, and SkipLast drops the lamp that
        // would double the first.
        Mesh frame = new Model()
            .Each(
                Trimmings.Outline(BaySize, 2.4f).Closed().Every(2.4f).SkipLast(1),
                (lamps, lamp) => lamps.Puff(0.6f, sides: 8, lamp.Position, Color.White, fromDegrees: 0)
            )
            .Mesh;
        ParticleStyle lamps = ParticleLooks.Pulsing(frame, seconds: 0.6f) with
        {
            Material = new() { Lit = false },
            ColorOverLife = life => Maths.Lerp(Parked, Palette.Lamp.Color, float.SinPi(life)),
        };
        return lamps.Build("Parked");
    }

    private HwParkingSpotTrigger Spot(HwBlockMaterial material) =>
        site.Trigger($"{material} spot", Bay(material), SpotSize)
            .With(new HwParticlePlayer { defaultParticleTemplate = new(HwParticleEnum.Default, ParkedGlow) })
            .Add(
                new HwParkingSpotTrigger
                {
                    acceptableVehicles = [HwVehicleType.DumpTruck],
                    stayTime = 0.3f,
                    soundHelper = Voice,
                }
            );
}
