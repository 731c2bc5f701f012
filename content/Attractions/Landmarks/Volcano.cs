/*
 * Builds a volcano with a face that wobbles and throws out glowing balls when it is bumped. Build
 * makes the solid root, hangs the mountain and its eyes on it, and hands HwCrater the reactions,
 * the smoke and the eruption. One curve, RadiusAt, gives the outline of the mountain, and OnSlope
 * uses it to seat the eyes, smile, cheeks, boulders and drips, so they follow when the shape
 * changes.
 */
using Haulworks.Game;
using static Haulworks.Content.ParticleLooks;
using static Haulworks.Content.Rhythms;

namespace Haulworks.Content;

/// <summary>A good-natured volcano in its pool of lava, which sneezes glowing balls when it is bumped.</summary>
public static class Volcano
{
    /// <summary>
    /// Serves as the solid post and as the foot of the slope, so what is seen and what stops a
    /// truck stay in step.
    /// </summary>
    private const float Radius = 11;
    private const float Height = 12;
    private const float RimRadius = 4.6f;

    private static readonly Color Rock = Color.Hex(0xB0849A);
    private static readonly Finish Lava = Finish.Shiny(Color.Hex(0xFF7A35)) with { Glow = 0.5f };
    private static readonly Color Ember = Color.Hex(0xFFD34D);

    private static readonly Toy Mountain = new(MountainModel);
    /// <summary>
    /// A toy apart from the mountain, so that clips can widen the eyes alone. The mountain holds
    /// them, so they still ride along when it squashes or turns.
    /// </summary>
    private static readonly Toy Eyes = new(() =>
        new Model().Mirrored(m => m.Add(Bumpable.Eye, new(2, 0, 0), new(-28, 8, 0), 1.45f))
    );

    private static readonly Clip[] Reactions =
    [
        new Clip("Sneeze", 1.5f).Squash("Mountain", -0.26f, Wobble(3)).Scale("Eyes", new(1.2f), Hops(3)),
        new Clip("Shudder", 1.5f)
            .Squash("Mountain", -0.2f, Wobble(2))
            .Turn("Mountain", new(0, 16, 0), Wobble(5))
            .Scale("Eyes", new(1.35f), InAndOut()),
    ];

    public static SceneObject Build(Footprints footprints)
    {
        SceneObject root = Bumpable.Solid("Crater", new(MapLayout.Plots.Crater.Centre, Yaw: 190), Radius, footprints);
        // Yaw 0 is the front, where the smile is too.
        SceneObject mountain = root.AddChild(Mountain.Build("Mountain").Holding(Eyes.Build("Eyes", OnSlope(6.4f, 0))));
        // The effects are put together here because AddEffects files its main effect under
        // Default, while this smoke needs a key of its own. The key in particleOnHit must be among
        // the templates.
        return root.With(
            new HwCrater
            {
                animationComponent = root.Add(new ClipPlayer(Reactions)),
                visibilityMessenger = mountain.Add(new HwVisibilityMessenger()),
                smokeParticlePlayers =
                [
                    root.AddChild("Effects", Vector3.Up * Height)
                        .Add(
                            new HwParticlePlayer
                            {
                                defaultParticleTemplate = new(
                                    HwParticleEnum.General_CraterSmoke,
                                    () => Smoke.Scaled(1.7f).Build("Smoke")
                                ),
                                particleTemplates = [new(HwParticleEnum.Crater_Eruption, Eruption)],
                            }
                        ),
                ],
                particleOnHit = HwParticleEnum.Crater_Eruption,
                resetInteractionDelay = 0.3f,
            }
        );
    }

    /// <summary>
    /// Goes from 11 at the foot to 4.6 at the rim, and the power hollows the slope: halfway up it
    /// gives about 7.1, where a straight side would give 7.8. Max keeps heights above the rim from
    /// raising a negative number to a fraction, which is not a number.
    /// </summary>
    private static float RadiusAt(float height) =>
        float.Lerp(RimRadius, Radius, MathF.Pow(MathF.Max(0, 1 - height / Height), 1.35f));

    private static Vector3 OnSlope(float height, float yaw) =>
        new Vector2(0, RadiusAt(height)).Yawed(yaw).AtHeight(height);

    /// <summary>
    /// A drip is a yaw and the height where it ends. Those at -14 and 22 stop at 10 or above, clear
    /// of the eyes at 6.4. The remainder of the yaw by 3 varies the boulders: 120 gives 1.3, 205
    /// gives 1.65 and 35 gives 2.
    /// </summary>
    private static Model MountainModel() =>
        new Model()
            .Turned(
                [
                    new(Radius + 0.2f, 0),
                    .. Enumerable.Range(1, 8).Select(i => i * Height / 8).Select(y => new Vector2(RadiusAt(y), y)),
                ],
                28,
                default,
                Rock
            )
            .Shaded((at, color) => Maths.Lerp(color.Darker(0.15f), color.Lighter(0.2f), at.Y / Height))
            .Torus(RimRadius - 0.5f, 2.3f, new(0, Height, 0), Lava)
            .Puff(RimRadius - 1, 16, new(0, Height, 0), Finish.Glowing(Ember), 0, squash: 0.2f)
            .Each(
                [(-14, 10.4f), (22, 10), (62, 4.5f), (100, 8), (140, 3), (185, 7), (225, 4), (262, 8), (300, 3)],
                (m, drip) => m.Add(Drip(yaw: drip.Item1, down: drip.Item2))
            )
            .Each(
                [35, 80, 120, 165, 205, 250, 285, 322],
                (m, yaw) => m.Puff(1.3f + yaw % 3 * 0.35f, 12, OnSlope(0.3f, yaw), Finish.Matt(Rock.Darker(0.12f)), -10)
            )
            .Add(Bumpable.Smile(4.2f, 0.5f, bend: 0.3f), OnSlope(3.2f, 0) + new Vector3(0, 0.1f, 0.1f), new(-33, 0, 0))
            .Mirrored(m =>
                m.Add(
                    new Model().Puff(1.1f, 10, default, Finish.Matt(Faces.Blush), 0, squash: 0.25f),
                    OnSlope(4.6f, 29),
                    new(58, 29, 0)
                )
            );

    /// <summary>
    /// Four points on the slope let the tube bend with it. For an end at 3 they lie at about 11.6,
    /// 8.7, 5.9 and 3. The division must be by 3f, as whole numbers would drop the steps between.
    /// </summary>
    private static Model Drip(float yaw, float down) =>
        new Model().Tube(
            [.. Enumerable.Range(0, 4).Select(i => OnSlope(float.Lerp(Height - 0.4f, down, i / 3f), yaw))],
            0.75f,
            Lava,
            endRadius: 1
        );

    /// <summary>
    /// About 45 balls: 16 at once and 36 a second for 0.8 seconds. Under this gravity alone, one
    /// shot straight up at 26 takes about 1.9 seconds to reach the ground 12 below the mouth, so a
    /// shorter life would end it in the air.
    /// </summary>
    private static ParticleEmitter Eruption() =>
        (
            BurstOf(ParticleShapes.Puff, 16) with
            {
                PerSecond = 36,
                Duration = 0.8f,
                Area = ParticleArea.Disc(2),
                Cone = 36,
                Speed = (17, 26),
                Gravity = 34,
                Floor = 0.6f,
                Life = (1.9f, 2.4f),
                Size = (1.4f, 2.8f),
                Colors = [Lava.Color, Ember, Palette.Poppy, Ember],
            }
        )
            .Build("Eruption")
            .And(Poof.Scaled(1.6f), at: new(0, 2, 0))
            .And(Stars.Scaled(1.7f));
}
