/*
 * Builds a landing pad that stays in place and a saucer that lands on it, answers bumps and flies
 * off. Build nests the craft in a carrier, gives the craft its idle clip, and hands HwUFO the
 * flight clips, the effects and the carrier. The clips move Craft and Legs by name, while the
 * component gets the carrier around them. LandingSeconds and Departure tie the clips to the
 * effects and to the component's delay, so a change of timing has to be followed through all of
 * them.
 */
using Haulworks.Game;
using static Haulworks.Content.ParticleLooks;
using static Haulworks.Content.Rhythms;

namespace Haulworks.Content;

/// <summary>The flying saucer. Its landing pad is what is solid, so nothing unseen is in the way while it is gone.</summary>
public static class Saucer
{
    /// <summary>
    /// Sizes the pad and its solid post alike, and from it come the ring of sparkles and the foot
    /// of the beam.
    /// </summary>
    private const float PadRadius = 6.5f;
    private const float PadHeight = 1.4f;
    /// <summary>
    /// The keys inside the landing clip are plain numbers and do not follow this: touchdown stays
    /// at 2.4 seconds unless it is moved too.
    /// </summary>
    private const float LandingSeconds = 3;

    /// <summary>The second of its last clip at which it shoots off.</summary>
    private const float Departure = 2;

    private static readonly Color Paint = Color.Hex(0xB48CEB);
    private static readonly Color Ray = Color.Hex(0xB6FFD9);
    private static readonly Color PilotSkin = Color.Hex(0x9BE04A);

    /// <summary>Out of every camera's view.</summary>
    private static readonly Vector3 Away = new(0, 70, 0);

    /// <summary>
    /// The stickers lie 0.03 and 0.06 above the pad, because faces in one plane would flicker. Ten
    /// points that alternate between 4 and 2 from the centre make a star with five tips.
    /// </summary>
    private static readonly Toy Pad = new(() =>
        new Model()
            .Turned(
                [
                    new(PadRadius + 0.3f, 0),
                    new(PadRadius, PadHeight - 0.3f),
                    new(PadRadius - 0.4f, PadHeight),
                    new(0, PadHeight),
                ],
                28,
                default,
                Palette.Metal
            )
            .Sticker(Curves.Circle(24).Select(p => p * 5), new(0, PadHeight + 0.03f, 0), Palette.Ink.Lighter(0.25f))
            .Sticker(
                Curves.Circle(10).Select((p, i) => p * (i % 2 == 0 ? 4 : 2)),
                new(0, PadHeight + 0.06f, 0),
                Palette.Sunflower
            )
            .Around(12, Axis.Y, m => m.Puff(0.4f, 6, new(5.6f, PadHeight, 0), Finish.Glowing(Ray), 0))
    );

    /// <summary>
    /// Each band has its own finish, so each is turned separately. Neighbours overlap by 0.05 in
    /// height where they meet, at radius 6.8 and 6.9, to leave no gap.
    /// </summary>
    private static readonly Toy Hull = new(() =>
        new Model()
            .Turned([new(0, -1.7f), new(3.4f, -1.5f), new(6.8f, -0.3f)], 32, default, Palette.Chrome)
            .Turned(
                [new(6.8f, -0.35f), new(7.3f, -0.2f), new(7.4f, 0.15f), new(6.9f, 0.5f)],
                32,
                default,
                Finish.Shiny(Palette.Sunflower)
            )
            .Turned(
                [new(6.9f, 0.45f), new(5.6f, 1.2f), new(3.7f, 1.75f), new(0, 1.75f)],
                32,
                default,
                Finish.Shiny(Paint)
            )
            .Torus(3.6f, 0.7f, new(0, 1.8f, 0), Palette.Chrome)
            .Puff(3.5f, 20, new(0, 1.8f, 0), Palette.Glass, 0, squash: 1.25f)
    );

    /// <summary>
    /// Colours repeat every three lamps, so the count should stay a multiple of three: with ten,
    /// the last and the first would match side by side.
    /// </summary>
    private static readonly Toy Lamps = new(() =>
        new Model().Each(
            Curves.Circle(9).Index(),
            (m, lamp) =>
                m.Puff(
                    0.7f,
                    8,
                    (lamp.Item * 5.5f).AtHeight(1.15f),
                    Finish.Glowing(new[] { Ray, Palette.Lamp.Color, Faces.Blush }[lamp.Index % 3]),
                    -20
                )
        )
    );

    /// <summary>
    /// The feet stand at -3, which is why the craft rests 3 above the pad. Their centres are 3.6
    /// out, so two moves of 0.9 bring one to 5.4 at most, still on the flat top that ends at 6.1.
    /// </summary>
    private static readonly Toy Legs = new(() =>
        new Model().Around(
            3,
            Axis.Y,
            m =>
                m.Capsule(new(0, 0, 2.4f), new(0, -2.6f, 3.6f), 0.35f, Palette.Chrome)
                    .Puff(1, 10, new(0, -3, 3.6f), Palette.Poppy, 0, squash: 0.7f)
        )
    );

    /// <summary>
    /// The ball on each feeler is placed by hand at the rod's tip: a length of 1 leaning 25 degrees
    /// from (0.6, 2.5) ends near (1.02, 3.41). Change the rod and the ball must follow.
    /// </summary>
    private static readonly Toy Pilot = new(() =>
        new Model()
            .Puff(1.8f, 14, new(0, 1, 0), PilotSkin, -35)
            .Add(Bumpable.Eye, new(0, 2.3f, 1.05f), new(-25, 0, 0), 0.68f)
            .Mirrored(m =>
                m.Add(Bumpable.Eye, new(1.05f, 1.9f, 1), new(-25, 12, 0), 0.55f)
                    .Rod(0.12f, 1, new(0.6f, 2.5f, -0.3f), PilotSkin, turn: new(0, 0, -25))
                    .Puff(0.3f, 6, new(1.03f, 3.45f, -0.3f), Finish.Glowing(Faces.Blush))
            )
            .Add(Bumpable.Smile(1.2f, 0.18f, bend: 0.1f), at: new(0, 1.05f, 1.8f))
    );

    /// <summary>
    /// Moves only Lamps and Pilot, which the flight clips leave alone, so both players can run at
    /// once. A full 360 lets the loop join without a jump.
    /// </summary>
    private static readonly Clip Idle = new Clip("Idle", 6)
        .Spin("Lamps", new(0, 360, 0))
        .Turn("Pilot", new(0, 30, 6), Wave(2));

    /// <summary>
    /// Moves are offsets from the craft's resting place, so landing runs from Away to 0. Spins are
    /// whole turns (three, two and five), so that no clip ends askew. Landing starts at scale 0
    /// with the legs at 0.3, just as the departure leaves them. Keys count in seconds but Between
    /// in shares: 0.72 of the landing is 2.16 seconds.
    /// </summary>
    private static readonly Clip[] Flight =
    [
        new Clip("Land", LandingSeconds)
            .Move("Craft", (0, Away), (2.4f, 0, Ease.OutCubic))
            .Scale("Craft", (0, 0), (0.2f, 1))
            .Turn("Craft", (0, 0, -1080, 0), (2.4f, 0, Ease.OutCubic))
            .Scale("Legs", (0, 0.3f), (1.3f, 0.3f), (1.8f, 1, Ease.OutBack))
            .Squash("Craft", 0.16f, Wobble(2).Between(0.72f, 1)),
        new Clip("Rock", 1.3f)
            .Turn("Craft", new(16, 0, 12), Wobble(3))
            .Move("Craft", new(0, 1.4f, 0), Hops().Between(0, 0.5f)),
        new Clip("Twirl", 1.5f)
            .Turn("Craft", new(0, 720, 0), Rhythms.Ramp(Ease.OutCubic))
            .Move("Craft", new(0, 4, 0), Hops().Between(0, 0.7f))
            .Squash("Craft", 0.16f, Wobble(2).Between(0.7f, 1)),
        new Clip("FlyAway", Departure + 1.2f)
            .Move(
                "Craft",
                (0.5f, 0),
                (Departure - 0.3f, 0, 7, 0),
                (Departure, 0, 5.5f, 0),
                (Departure + 1, Away, Ease.InQuad)
            )
            .Turn("Craft", new(0, 1800, 0), Rhythms.Ramp(Ease.InQuad))
            .Turn("Craft", new(4, 0, 0), Wave(14))
            .Scale("Legs", (0.8f, 1), (1.3f, 0.3f, Ease.InBack))
            .Scale("Craft", (Departure + 0.9f, 1), (Departure + 1.1f, 0)),
    ];

    public static SceneObject Build(Footprints footprints)
    {
        SceneObject root = Bumpable.Solid("Saucer", new(MapLayout.Plots.Saucer.Centre), PadRadius, footprints);
        // Bumpable puts the trigger on the root and the solid post on a child, so this silences
        // bumps at the start while the pad stays solid.
        root.Require<Collider>().Enabled = false;
        SceneObject craft = Hull.Build("Craft", new(0, PadHeight + 3, 0), turn: new(0, 195, 0))
            .Holding(Lamps.Build("Lamps"), Legs.Build("Legs"), Pilot.Build("Pilot", new(0, 1.8f, 0)))
            .Idling(Idle);
        // Gives the component a transform of its own to move. The clips offset Craft inside it, so
        // the two movements add up, and the pad stays outside both.
        SceneObject carrier = new SceneObject("Carrier").Holding(craft);
        root.Holding(Pad.Build("Pad"), carrier);
        return root.With(
            new HwUFO
            {
                animationComponent = root.Add(new ClipPlayer(Flight)),
                particlePlayer = root.AddEffects(
                    Vector3.Up * PadHeight,
                    () => Stars.Scaled(1.5f).Build("Stars").And(DustPuff with { Area = ParticleArea.Ring(5) }),
                    new(HwParticleEnum.UFO_Bean, Beam),
                    new(HwParticleEnum.UFO_FallDown, () => Sparkles(LandingSeconds - 1).Build("Sparkles")),
                    new(HwParticleEnum.UFO_FlyAway, Exhaust)
                ),
                UFOTransform = carrier.Transform,
                soundsTransform = root.Transform,
                flyawayDelayTime = Departure,

                // Two bumps leave its feet on the pad.
                moveForwardDistance = 0.9f,
            }
        );
    }

    /// <summary>
    /// The whole beam is one particle: a tall cone, as high as the craft's drop, 6 wide in radius
    /// at the pad and 3.5 at the top. It lives 2.4 seconds, until touchdown, and its size is held
    /// at 1 because a change would scale the entire cone.
    /// </summary>
    private static ParticleEmitter Beam() =>
        (
            BurstOf(
                new Model().Turned([new(PadRadius - 0.5f, 0), new(3.5f, Away.Y)], 20, default, Color.White).Mesh,
                1
            ) with
            {
                Material = new() { Blend = Blend.Alpha, Lit = false },
                Life = LandingSeconds - 0.6f,
                Colors = [Ray.WithAlpha(0.55f)],
                SizeOverLife = _ => 1,
                ColorOverLife = OverLife.FadeInAndOut,
            }
        ).Build("Beam");

    /// <summary>
    /// Swaps the burst for a steady stream, so the count follows the time: 2 seconds at 14 give
    /// about 28. The negative gravity makes them drift upward.
    /// </summary>
    private static ParticleStyle Sparkles(float seconds) =>
        Stars with
        {
            Burst = 0,
            PerSecond = 14,
            Duration = seconds,
            Area = ParticleArea.Ring(PadRadius),
            Cone = 5,
            Gravity = -8,
            Colors = [Ray, Color.White],
        };

    /// <summary>
    /// The dust runs 0.3 seconds past the departure and the sparkles 0.6, so the pad is not bare
    /// the moment the craft shoots off.
    /// </summary>
    private static ParticleEmitter Exhaust() =>
        (
            DustPuff.Scaled(1.4f) with
            {
                Burst = 0,
                PerSecond = 40,
                Duration = Departure + 0.3f,
                Area = ParticleArea.Ring(3),
                Colors = [Color.White, Ray],
            }
        )
            .Build("Exhaust")
            .And(Sparkles(Departure + 0.6f));
}
