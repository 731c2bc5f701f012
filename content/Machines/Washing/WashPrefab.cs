/*
 * Assembles the working wash on a machine site: solids, moving parts, particle effects, sounds and
 * triggers. Build first adds the solids and parts, then the lather and the particle player, and
 * last the triggers and the station that refer to them. Each of the three stages along the lane
 * ties a trigger area to one clip and to the effects it names, and the player holds a template for
 * each of those names. Clips find their parts by name, so the strings in the clips and in Build
 * must agree.
 */
using Haulworks.Game;
using static Haulworks.Content.MachineParts;
using static Haulworks.Content.Rhythms;
using static Haulworks.Content.WashModel;
using static Haulworks.Game.HwParticleEnum;

namespace Haulworks.Content;

internal static class WashPrefab
{
    /// <summary>The stages overlap, so that even a drive through at full speed takes all the dirt off.</summary>
    private static readonly Vector2 StageSize = new(Stage + 2, 2 * HalfLane - 2);

    /// <summary>
    /// Reads StageSize, so it must stay below it: static fields are set in the order they are
    /// written. It comes to 24 by 15, while the three stages, each 12 long and 10 apart, reach from
    /// -16 to 16.
    /// </summary>
    private static readonly Vector2 LaneSize = StageSize with { X = 2 * Stage + 4 };

    /// <summary>
    /// The brushes make one whole turn in opposite directions, so the loop closes without a jump.
    /// Keep any new spin to whole turns.
    /// </summary>
    private static readonly Clip Idle = new Clip("Idle", 3) { Loops = true }
        .Move("Duck", Vector3.Up * 0.9f, Hops(4))
        .Turn("Duck", new(0, 25, 0), Wave())
        .Spin("NearBrush", new(0, 360, 0))
        .Spin("FarBrush", new(0, -360, 0));

    /// <summary>
    /// Squash and turn act about the shower's origin, from which it hangs, so it stays at the end
    /// of the pipe.
    /// </summary>
    private static readonly Clip Soak = new Clip("Soak", 1) { Loops = true }
        .Turn("Shower", new(9, 0, 0), Wave())
        .Squash("Shower", 0.12f, Pulse(3));

    /// <summary>
    /// Two turns in a length of 1, against one in 3 for Idle, makes the brushes six times as fast.
    /// The pulse widens them in x and z but leaves y at 1, so they do not grow taller.
    /// </summary>
    private static readonly Clip Scrub = new Clip("Scrub", 1) { Loops = true }
        .Spin("NearBrush", new(0, 720, 0))
        .Spin("FarBrush", new(0, -720, 0))
        .Scale("NearBrush", new(1.3f, 1, 1.3f), Pulse(2))
        .Scale("FarBrush", new(1.3f, 1, 1.3f), Pulse(2))
        .Move("Duck", Vector3.Up * 1.2f, Hops(2));

    private static readonly Clip Dry = new Clip("Dry", 0.4f) { Loops = true }
        .Spin("NearFan", new(0, 0, 360))
        .Spin("FarFan", new(0, 0, 360));

    public static SceneObject Build(MachineSite site)
    {
        SceneObject root = site.Root;
        // These two solids cover the islands in WashModel.Body and leave the lane between them
        // open.
        site.Solid(new(0, -HalfLane - 2), new(30, 6, 4));
        site.Solid(new(0, HalfLane + 4.5f), new(30, 6, 9));
        root.Part("Body", () => Body);
        root.Part("Duck", () => Duck).Placed(DuckAt, new(0, 25, 0));
        root.Part("Shower", () => Shower, ShowerAt);
        // Near means negative z and far means positive z, for the fans as for the brushes.
        root.Part("NearFan", () => Blades, FanAt with { Z = -FanAt.Z });
        root.Part("FarFan", () => Blades, FanAt);

        ParticleStyle suds = ParticleLooks.Bubbles.Streaming(perSecond: 9) with
        {
            Area = ParticleArea.Box(new(5, 4, 5)),
            Size = (1.2f, 2.6f),
        };
        // The lather's two points are children of the root at the brushes' places, not of the
        // brushes themselves, so the suds do not whirl round with them. It has to exist before the
        // player below, whose brush effect shows and hides its bubbles.
        HwWashingBubbleAttach lather = root.Add(
            new HwWashingBubbleAttach
            {
                bubbleParticle = () => suds.Build("Suds"),
                attachPoints =
                [
                    .. ((float[])[-BrushZ, BrushZ]).Select(z => root.AddChild("Lather", new(0, 6, z)).Transform),
                ],
            }
        );
        root.Part("NearBrush", () => Brush, new(0, 0, -BrushZ));
        root.Part("FarBrush", () => Brush, new(0, 0, BrushZ));

        // One voice is shared by the shower, the brushes and the fans.
        EffectVoice voice = site.Voice(new EffectVoice());
        // Each template pairs an effect's name with a function that builds its emitter. Those made
        // with root.Effect are given a place, so their emitters work around that point; the other
        // two use the root's own coordinates. Only the far fan is given a sound, since the Dry
        // stage names both fans and one sound serves the pair.
        HwParticlePlayer particles = root.Add(
            new HwParticlePlayer
            {
                particleTemplates =
                [
                    root.Effect(
                        WashingStation_WaterAndSoap,
                        () => voice.Accompany(Rain(), MachineSounds.WashShower),
                        ShowerAt
                    ),
                    new(
                        WashingStation_Water,
                        () =>
                            voice
                                .Accompany(Jets(), MachineSounds.WashBrushes)
                                .Meanwhile(lather.ShowBubbles, lather.HideBubbles)
                    ),
                    root.Effect(
                        WashingStation_ElecticFan_Left,
                        () => voice.Accompany(Wind(Vector3.Back), MachineSounds.WashFans),
                        FanAt
                    ),
                    root.Effect(
                        WashingStation_ElecticFan_Right,
                        () => Wind(Vector3.Forward),
                        FanAt with
                        {
                            Z = -FanAt.Z,
                        }
                    ),
                    new(
                        WashingStation_Light,
                        () => Lamps(Lights.Select(at => at + Vector3.Up * 0.6f), Color.Hex(0xFFF7A8))
                    ),
                ],
            }
        );
        // No stage names WashingStation_Light. The light trigger on the lane gets the same player
        // instead, which holds that template.
        site.Trigger("Lane", default, LaneSize)
            .With(new HwWashingBubbleTrigger(), new HwWashingLightTrigger { particlePlayer = particles });

        // The clips handed to the stages are the same objects that the ClipPlayer is given, so a
        // new stage needs its clip in both places.
        return root.With(
            new ClipPlayer(Idle, Soak, Scrub, Dry),
            new HwWashingStation
            {
                idleAnimationTrigger = site.IdleTrigger(margin: 14),
                particlePlayer = particles,
                washingStationPoints =
                [
                    Point(-Stage, Soak, WashingStation_WaterAndSoap),
                    Point(0, Scrub, WashingStation_Water),
                    Point(Stage, Dry, WashingStation_ElecticFan_Left, WashingStation_ElecticFan_Right),
                ],
            }
        );

        // Makes the trigger area as well as the point, and names the area after the clip. The
        // first stage, at x -10, becomes a "Soak" area from -16 to -4.
        HwWashingStationPoint Point(float x, Clip clip, params HwParticleEnum[] effects) =>
            site.Trigger(clip.Name, new(x, 0), StageSize)
                .Add(new HwWashingStationPoint { animationClip = clip, targetParticleNames = effects });
    }

    private static ParticleEmitter Rain()
    {
        ParticleStyle drops = ParticleLooks.Spray.Streaming(perSecond: 110) with
        {
            Area = ParticleArea.Disc(3),
            Direction = Vector3.Down,
            Cone = 10,
            Floor = 0.2f,
            Life = (0.55f, 0.7f),
            Size = (0.7f, 1.3f),
        };
        // A ring of foam splashing outwards where the drops land.
        ParticleStyle foam = ParticleLooks.Poof.Streaming(perSecond: 22) with
        {
            Area = ParticleArea.Ring(3.5f),
            Outward = (1, 4),
            Size = (1.4f, 2.6f),
        };
        // The emitter hangs at ShowerAt, so the foam's offset is counted from there: 0.8 - 14.5 =
        // -13.7 puts it 0.8 above the ground.
        return drops.Build("Rain").And(foam, at: new(0, 0.8f - ShowerAt.Y, 0));
    }

    /// <summary>Arches of water over the lane from either side of each brush.</summary>
    private static ParticleEmitter Jets()
    {
        // Each side has one emitter that throws its drops from x -5 or 5 by an even chance, which
        // gives two arches. The direction's z is -side, so water from the edge at -8.5 flies
        // towards positive z, and 2.2 up for 1 across makes it steep.
        ParticleStyle Jet(int side) =>
            ParticleLooks.Spray.Streaming(perSecond: 60) with
            {
                Area = dice => new(dice.Value < 0.5f ? -5 : 5, 1.5f, side * HalfLane),
                Direction = new Vector3(0, 2.2f, -side).Normalized,
                Cone = 5,
                Speed = (20, 23),
                Life = (1, 1.2f),
                Size = (0.7f, 1.3f),
            };
        return Jet(-1).Build("Jets").And(Jet(1));
    }

    /// <summary>
    /// Starts around the emitter's own origin, so both fans share it and differ only in place and
    /// direction.
    /// </summary>
    private static ParticleEmitter Wind(Vector3 way) =>
        (
            ParticleLooks.Poof.Streaming(perSecond: 20) with
            {
                Area = ParticleArea.Ball(2.2f),
                Direction = way,
                Speed = (22, 28),
                Outward = 1,
                Drag = 2.5f,
                Life = (0.4f, 0.6f),
                Size = (0.7f, 1.4f),
            }
        ).Build("Wind");
}
