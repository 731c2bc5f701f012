/*
 * Puts together a bumpable dinosaur that breathes, looks about and blinks by itself, and acts out
 * a reaction when it is set off. Build makes a solid root, hangs the jointed figure and the nest
 * on it, and hands HwDinosaur the player of the reactions and the dust. The toys at the top each
 * wrap a function that models one part, and Figure nests them. Clips reach parts by name only, so
 * a name in Idle or Reactions must match one given in Figure.
 */
using Haulworks.Game;
using static Haulworks.Content.Rhythms;

namespace Haulworks.Content;

/// <summary>A ticklish dinosaur beside its nest: it giggles, then stamps, and at the third bump it roars.</summary>
public static class Dinosaur
{
    private static readonly Color Hide = Color.Hex(0x3FC2A5);
    private static readonly Color Belly = Color.Hex(0xFFF0B8);
    private static readonly Color Plates = Color.Hex(0xFF8A45);
    private static readonly Color Mouth = Color.Hex(0xE8607A);

    private static readonly Toy Body = new(BodyModel);
    private static readonly Toy Leg = new(LegModel);
    private static readonly Toy Tail = new(TailModel);
    private static readonly Toy Head = new(HeadModel);
    /// <summary>
    /// The eyes sit 1.9 to each side at radius 1.5, which leaves a gap of 0.8 between the whites.
    /// Both are one toy, so a single scale blinks them together.
    /// </summary>
    private static readonly Toy Eyes = new(() =>
        new Model().Mirrored(m => m.Add(Bumpable.Eye, new(1.9f, 0, 0), new(-4, 10, 0), 1.5f))
    );

    /// <summary>
    /// The box runs from z -0.7 to 6.3, so the origin lies near its back end and a turn about x
    /// swings it like a hinge.
    /// </summary>
    private static readonly Toy Jaw = new(() =>
        new Model()
            .RoundedBox(new(6.2f, 1.9f, 7), new(0, -0.5f, 2.8f), Belly, bevel: 0.9f)
            .Puff(2.3f, 12, new(0, 0.35f, 3.3f), Mouth, 0, squash: 0.2f)
    );

    private static readonly Toy Arms = new(() =>
        new Model().Mirrored(m => m.Add(Arm(), new(3.2f, 0, 0), new(0, 15, 0)))
    );

    /// <summary>
    /// Three eggs at 0, 120 and 240 degrees. Centres 1.25 out and a radius of 1.1 bring them to
    /// 2.35, just within the hollow that starts at 2.4. A fourth would land on the first at 360, so
    /// the step must change with the number of colours.
    /// </summary>
    private static readonly Toy Nest = new(() =>
        new Model()
            .Turned(
                [new(3.4f, 0), new(3.5f, 0.5f), new(3, 0.9f), new(2.4f, 0.5f), new(0, 0.3f)],
                14,
                default,
                Palette.Wood
            )
            .Each(
                new[] { Belly, Color.Hex(0xBFEFE2), Color.Hex(0xFFD3DC) }.Index(),
                (m, egg) =>
                    m.Puff(1.1f, 10, (Curves.OnCircle(120 * egg.Index) * 1.25f).AtHeight(1.1f), egg.Item, squash: 1.35f)
            )
    );

    /// <summary>
    /// Between takes shares of the clip, not seconds: 0.6 to 0.65 of 5 seconds is a blink from 3 to
    /// 3.25.
    /// </summary>
    private static readonly Clip Idle = new Clip("Idle", 5)
        .Squash("Breath", -0.025f, Pulse(2))
        .Turn("Wag", new(0, 14, 0), Wave(2))
        .Turn("Gaze", new(0, 13, 4), Wave())
        .Scale("Eyes", new(1, 0.15f, 1), Pulse().Between(0.6f, 0.65f));

    /// <summary>
    /// The legs take opposite halves of one wave, each cut off at zero, so while one foot is up the
    /// other gets no lift. The keyed tracks of the roar count in seconds and end at zero, which
    /// brings the figure back to rest.
    /// </summary>
    private static readonly Clip[] Reactions =
    [
        new Clip("Giggle", 1.4f)
            .Turn("Body", new(0, 0, 13), Wobble(4))
            .Squash("Body", 0.1f, Wobble(5))
            .Turn("Head", new(-14, 0, 12), InAndOut())
            .Turn("Jaw", new(22, 0, 0), Hops(5))
            .Turn("Arms", new(-45, 0, 0), Hops(5))
            .Turn("Tail", new(0, 40, 0), Wobble(4)),
        new Clip("Stamp", 1.6f)
            .Move("LeftLeg", new(0, 2.6f, 0.6f), share => MathF.Max(0, Wave(2)(share)))
            .Move("RightLeg", new(0, 2.6f, 0.6f), share => MathF.Max(0, -Wave(2)(share)))
            .Turn("Body", new(0, 0, -10), Wave(2))
            .Move("Body", new(0, 0.9f, 0), Hops(4))
            .Turn("Head", new(0, 0, 14), Wave(2))
            .Turn("Tail", new(0, 35, 0), Wave(2)),
        new Clip("Roar", 2.4f)
            .Turn("Body", (0.3f, 10, 0, 0), (0.6f, -12, 0, 0, Ease.OutBack), (1.9f, -10, 0, 0), (2.4f, 0))
            .Squash("Body", -0.1f, InAndOut(0.25f))
            .Turn("Head", (0.3f, 10, 0, 0), (0.6f, -18, 0, 0, Ease.OutBack), (1.9f, -15, 0, 0), (2.4f, 0))
            .Turn("Head", new(0, 9, 0), Wave(6).Within(InAndOut(0.3f)))
            .Turn("Jaw", (0.3f, 0), (0.55f, 34, 0, 0, Ease.OutBack), (1.9f, 30, 0, 0), (2.3f, 0))
            .Turn("Arms", new(-55, 0, 0), InAndOut())
            .Turn("Tail", new(25, 0, 0), InAndOut()),
    ];

    public static SceneObject Build(Footprints footprints)
    {
        Plot plot = MapLayout.Plots.Dinosaur;
        // The solid post is 6.5 in radius and the trigger around it 8, once the margin is added.
        SceneObject root = Bumpable.Solid("Dinosaur", new(plot.At(0, 0), Yaw: 140), radius: 6.5f, footprints);
        // Idle gets a player on the figure, apart from the one on the root, which must be silent
        // between reactions. The nest's centre is 10.2 out and its rim 3.5 wide, so it comes no
        // nearer than 6.7 and clears the solid post.
        root.Holding(Figure().Idling(Idle), Nest.Build("Nest", at: new(10, 0, 2)));
        return root.With(
            new HwDinosaur
            {
                animationComponent = root.Add(new ClipPlayer(Reactions)),
                particlePlayer = root.AddEffects(
                    Vector3.Up,
                    () => (ParticleLooks.DustPuff.Scaled(1.5f) with { Area = ParticleArea.Ring(5) }).Build("Dust")
                ),
                resetInteractionDelay = 0.1f,
            }
        );
    }

    // The idle clip and the reactions each have joints of their own, so that they add up.
    private static SceneObject Figure()
    {
        SceneObject head = Head.Build("Head")
            .Holding(Jaw.Build("Jaw", new(0, 0.1f, 0.4f), new(15, 0, 0)), Eyes.Build("Eyes", new(0, 5.1f, 2.3f)));
        // Gaze and Wag belong to the idle clip, Head and Tail inside them to the reactions.
        // Putting both on one joint would make the two players contend for it.
        SceneObject body = Body.Build("Body")
            .Holding(
                new SceneObject("Gaze").Placed(new(0, 10.2f, 1), turn: new(-19, 0, 0)).Holding(head),
                new SceneObject("Wag").Placed(new(0, 2, -3)).Holding(Tail.Build("Tail")),
                Arms.Build("Arms", new(0, 6.2f, 2.6f))
            );
        // The legs hang beside Breath, not in it, so the feet stay put while the body breathes and
        // sways. Their yaws of -14 and 14 turn the toes outward.
        return new SceneObject("Figure").Holding(
            new SceneObject("Breath").Placed(new(0, 2.6f, 0)).Holding(body),
            Leg.Build("LeftLeg", new(-3.8f, 0, 0), new(0, -14, 0)),
            Leg.Build("RightLeg", new(3.8f, 0, 0), new(0, 14, 0))
        );
    }

    /// <summary>
    /// The outline is given as radius and height. It starts at radius 0, which closes the bottom,
    /// but ends open at 2.9, where the head's ball of radius 3.9 covers the hole.
    /// </summary>
    private static Model BodyModel() =>
        new Model()
            .Turned(
                [
                    new(0, -1),
                    new(3, -0.4f),
                    new(4.7f, 1.3f),
                    new(5.1f, 3.4f),
                    new(4.6f, 5.8f),
                    new(3.5f, 8.2f),
                    new(2.9f, 11),
                ],
                20,
                default,
                Hide
            )
            .Puff(3.5f, 16, new(0, 3.6f, 2.2f), Belly, -80, squash: 1.2f)
            .Add(Plate(1.5f), new(0, 8.8f, -3), new(-68, 0, 0))
            .Add(Plate(1.8f), new(0, 5.8f, -4.3f), new(-68, 0, 0));

    private static Model Arm() =>
        new Model()
            .Tube([default, new(0, -0.7f, 1.6f), new(0, -0.4f, 2.8f)], 1, Hide, endRadius: 0.8f)
            .Mirrored(m => m.Puff(0.35f, 6, new(0.4f, -0.4f, 3.5f), Belly));

    /// <summary>
    /// The sole is at height 0, so a leg is placed straight on the ground. The toes fall at x
    /// -1.05, 0 and 1.05.
    /// </summary>
    private static Model LegModel() =>
        new Model()
            .Puff(2.4f, 12, new(0, 3.6f, 0), Hide, -80, squash: 1.2f)
            .RoundedBox(new(3.6f, 1.9f, 5), new(0, 0.95f, 1.2f), Hide, bevel: 0.85f)
            .Repeated(3, new(1.05f, 0, 0), m => m.Puff(0.55f, 6, new(-1.05f, 0.6f, 3.55f), Belly));

    /// <summary>
    /// The plates follow the tail by hand: they shrink as it thins and tilt more as it curls up. A
    /// change to the curve or its radii means placing them again.
    /// </summary>
    private static Model TailModel() =>
        new Model()
            .Tube(
                [default, new(0, 0.2f, -3), new(0, 1.4f, -6), new(0, 3.4f, -8.4f), new(0, 6, -9.6f)],
                3,
                Hide,
                endRadius: 0.7f
            )
            .Add(Plate(1.4f), new(0, 2.4f, -3), new(10, 0, 0))
            .Add(Plate(1.1f), new(0, 3.1f, -5.5f), new(28, 0, 0))
            .Add(Plate(0.8f), new(0, 4.4f, -7.6f), new(50, 0, 0));

    /// <summary>
    /// The teeth belong to the head, so they stay up when the jaw drops. Centred at 0.5 and
    /// reaching 0.75 down, they end at -0.25, a little below the snout's underside at 0.2.
    /// </summary>
    private static Model HeadModel() =>
        new Model()
            .Puff(3.9f, 18, new(0, 2.4f, 0), Hide, -70)
            .RoundedBox(new(7, 3.8f, 6.6f), new(0, 2.1f, 4), Hide, bevel: 1.7f)
            .Mirrored(m =>
                m.Puff(0.45f, 7, new(1.2f, 3.65f, 6.1f), Hide.Darker(0.45f), squash: 0.7f)
                    .Add(
                        new Model().Puff(1, 10, default, Finish.Matt(Faces.Blush), 0, squash: 0.3f),
                        new(3.55f, 2.2f, 1.5f),
                        new(0, -12, -90)
                    )
                    .Each(
                        [new Vector3(0.9f, 0.5f, 6.5f), new(2.4f, 0.5f, 5.7f), new(2.9f, 0.5f, 4.1f)],
                        (jaw, at) => jaw.Puff(0.5f, 6, at, Color.White, -89, squash: 1.5f)
                    )
            )
            .Add(Plate(1.2f), new(0, 6, -0.4f), new(-8, 0, 0))
            .Add(Plate(1.4f), new(0, 4.7f, -2.8f), new(-50, 0, 0));

    /// <summary>One of the rounded spikes down its back.</summary>
    private static Model Plate(float size) =>
        new Model()
            .Turned([new(1, -0.3f), new(0.85f, 0.6f), new(0.45f, 1.4f), new(0, 1.7f)], 8, default, Plates)
            .Stretched(new Vector3(0.65f, 1, 1) * size);
}
