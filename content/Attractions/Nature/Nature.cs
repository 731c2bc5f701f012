/*
 * Turns fixed lists of map places into scene objects that react when hit. Trees, Stones, Bushes
 * and Grass pair each place with a look, a set of clips and a particle effect, and pass them
 * through Reacting, which wires them into one player component. Trees and Stones also take the
 * footprints, since their roots are solid. Saplings builds one group with a component of its own
 * instead, and Butterflies borrows from the grass places. The sequences are lazy, so walking one
 * twice builds its objects twice and hands the footprints over again.
 */
using Haulworks.Game;
using static Haulworks.Content.Rhythms;

namespace Haulworks.Content;

/// <summary>
/// The trees, bushes, stones and grass that answer a bump: first those of the grove, then those along the roads. Trees
/// and stones are solid, and leave a vehicle room to pass on every side.
/// </summary>
public static class Nature
{
    /// <summary>
    /// The clips find the part to move by this name, so the looks are built under it.
    /// </summary>
    private const string Look = nameof(Look);

    private static readonly Vector2[] TreePlaces =
    [
        new(81, -121),
        new(95, -134),
        new(109, -121),
        new(123, -132),
        new(70, 85),
        new(-136, -8),
        new(-134, 84),
    ];

    private static readonly Vector2[] StonePlaces = [new(79, -136), new(135, -118), new(-135, -92), new(92, 136)];

    private static readonly Vector2[] BushPlaces =
    [
        new(95, -118),
        new(122, -116),
        new(87, -143),
        new(-64, -58),
        new(62, -58),
        new(40, -114),
        new(-36, -113),
        new(-64, 92),
    ];

    private static readonly Vector2[] GrassPlaces =
    [
        new(88, -128),
        new(102, -127),
        new(117, -141),
        new(131, -126),
        new(74, -114),
        new(57, -31),
        new(-82, -87),
        new(-133, -20),
        new(112, -80),
        new(-84, 70),
    ];

    /// <summary>The middle of a stand of young firs, which bend to let a vehicle through.</summary>
    private static readonly Vector2 SaplingPlace = new(107, -139);

    /// <summary>
    /// Crown hangs under Look, so its turns add to those of the trunk; in Sway it starts 0.08 of
    /// the clip later and so lags behind. In Bounce the two squashes have opposite signs, so the
    /// crown stretches while the trunk flattens.
    /// </summary>
    private static readonly Clip[] TreeClips =
    [
        new Clip("Sway", 1.1f)
            .Turn(Look, new(0, 0, 13), Wobble(3))
            .Turn("Crown", new(0, 0, 16), Wobble(3).Between(0.08f, 1)),
        new Clip("Bounce", 1).Squash(Look, 0.22f, Wobble(3)).Squash("Crown", -0.2f, Wobble(3)),
        new Clip("Twist", 1.2f)
            .Turn("Crown", new(0, 360, 0), Rhythms.Ramp(Ease.OutBack))
            .Squash(Look, -0.15f, Wobble(2)),
    ];

    /// <summary>
    /// In Hop the move fills the first 0.55 of the clip and the squash the rest, so the stone
    /// flattens as it lands. Eyes is a separate part so that it can be scaled without the stone.
    /// </summary>
    private static readonly Clip[] StoneClips =
    [
        new Clip("Hop", 0.9f)
            .Move(Look, new(0, 3, 0), Hops().Between(0, 0.55f))
            .Squash(Look, 0.35f, Wobble(2).Between(0.55f, 1))
            .Scale("Eyes", new(1.4f), InAndOut()),
        new Clip("Dizzy", 1.1f)
            .Turn(Look, new(0, 360, 0), Rhythms.Ramp(Ease.OutBack))
            .Turn(Look, new(0, 0, 18), Wobble(3)),
    ];

    /// <summary>
    /// Shared by bushes and grass, so the tracks name no part but Look: neither plant has a Crown
    /// or Eyes.
    /// </summary>
    private static readonly Clip[] SoftClips =
    [
        new Clip("Duck", 1).Scale(
            Look,
            (0.12f, 1.35f, 0.35f, 1.35f),
            (0.35f, 1.3f, 0.4f, 1.3f),
            (1, 1, Ease.OutElastic)
        ),
        new Clip("Rustle", 0.9f).Turn(Look, new(0, 30, 22), Wobble(4)).Squash(Look, 0.3f, Wobble(3)),
    ];

    public static IEnumerable<SceneObject> Trees(Footprints footprints) =>
        TreePlaces.Select(
            (at, i) =>
            {
                // The remainder deals out the crowns in turn: with three of them, trees 0, 3 and 6
                // get the same one, set apart by the turn of 50 degrees per index.
                NatureLooks.Foliage crown = NatureLooks.Crowns[i % NatureLooks.Crowns.Length];
                SceneObject look = NatureLooks
                    .Trunk.Build(Look)
                    .Holding(crown.Model.Build("Crown", new(0, 4.6f, 0), new(0, 50 * i, 0)));
                return Reacting(
                    new HwTree(),
                    Bumpable.Solid("Tree", new(at), 1.5f, footprints),
                    look,
                    TreeClips,
                    crown.Shed,
                    7
                );
            }
        );

    public static IEnumerable<SceneObject> Stones(Footprints footprints) =>
        StonePlaces.Select(
            (at, i) =>
                Reacting(
                    new HwStone(),
                    Bumpable.Solid("Stone", new(at, Yaw: i % 2 == 0 ? 165 : 200), 2.3f, footprints),
                    NatureLooks.Stone.Build(Look).Holding(NatureLooks.StoneEyes.Build("Eyes", new(0, 2.3f, 1.85f))),
                    StoneClips,
                    () => ParticleLooks.Stars.Build("Stars"),
                    effectHeight: 3
                )
        );

    public static IEnumerable<SceneObject> Bushes() =>
        BushPlaces.Select(
            (at, i) =>
            {
                NatureLooks.Foliage bush = NatureLooks.Bushes[i % NatureLooks.Bushes.Length];
                return Reacting(
                    new HwBush(),
                    Bumpable.Soft("Bush", new(at, 50 * i), 2.8f),
                    bush.Model.Build(Look),
                    SoftClips,
                    bush.Shed,
                    3.5f
                );
            }
        );

    public static IEnumerable<SceneObject> Grass() =>
        GrassPlaces.Select(
            (at, i) =>
                Reacting(
                    new HwGrass(),
                    Bumpable.Soft("Grass", new(at, 50 * i), 2),
                    NatureLooks.Grass.Build(Look),
                    SoftClips,
                    NatureLooks.Seeds,
                    4
                )
        );

    public static SceneObject Saplings()
    {
        SceneObject stand = Bumpable.Soft("Saplings", new(SaplingPlace), radius: 5);
        Transform[] trees =
        [
            .. Curves
                .Circle(4)
                .Select(
                    (way, i) =>
                    {
                        // The four points of the circle are stretched to an ellipse of 4 by 3, and
                        // the two kinds of fir alternate round it.
                        Transform fir = stand
                            .AddChild(
                                NatureLooks.Saplings[i % 2].Build("Sapling", (way * new Vector2(4, 3)).AtHeight(0))
                            )
                            .Transform;
                        // Sizes run 0.42, 0.46, 0.5 and 0.54, so no two firs are equally tall for
                        // their kind.
                        fir.LocalScale = new(0.42f + 0.04f * i);
                        return fir;
                    }
                ),
        ];
        return stand.With(new HwTreeShackerGroup { trees = trees });
    }

    /// <summary>A butterfly over every third clump of grass.</summary>
    public static IEnumerable<SceneObject> Butterflies() =>
        GrassPlaces.Where((_, i) => i % 3 == 0).Select(Butterfly.Build);

    /// <summary>
    /// Hangs the look under the root, then fills in the player's clips and effect before the player
    /// itself joins the root. The look has to contain the parts that the clips name.
    /// </summary>
    private static SceneObject Reacting(
        HwInteractionOnHitPlayer player,
        SceneObject root,
        SceneObject look,
        Clip[] clips,
        Func<ParticleEmitter> effect,
        float effectHeight
    )
    {
        player.animationComponent = root.Holding(look).Add(new ClipPlayer(clips));
        player.particlePlayer = root.AddEffects(Vector3.Up * effectHeight, effect);
        player.resetInteractionDelay = 0.1f;
        return root.With(player);
    }
}
