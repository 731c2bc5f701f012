/*
 * Assembles the painting machine: a tin with two brush arms, a row of pots, and a trigger spot for
 * each paint. Each colour index leads to a yaw, and from that come the spot's place, the arm that
 * serves it, its clip and its spray, so those agree as long as they go through SpotYaw, IsLeft and
 * StrokeName. Build makes the parts and materials first, then hands the same instances to the game
 * components that animate and recolour them. Clips address parts by name, so a renamed part needs
 * its clip changed too.
 */
using Haulworks.Game;
using static Haulworks.Content.MachineParts;
using static Haulworks.Content.PainterModel;
using static Haulworks.Game.HwParticleEnum;

namespace Haulworks.Content;

internal static class PainterPrefab
{
    /// <summary>How far from the front each arm rests.</summary>
    private const float RestYaw = 100;

    /// <summary>
    /// Two whole turns, so the swirl ends facing as it began.
    /// </summary>
    private static readonly Clip Mix = new Clip(HwPaintingMachineVisualEffects.SpinAnimationName, 1)
        .Turn("Swirl", new(0, 720, 0), Rhythms.Ramp())
        .Squash("Tin", 0.05f, Rhythms.Wobble(4));

    public static SceneObject Build(MachineSite site)
    {
        // Second from the end, the blue. Each part that can change colour starts with it as both
        // its from and its to, so no blend shows at first.
        Color first = Colors[^2];
        site.Solid(Middle, Radius + 0.5f, height: Rim);

        // The tin hides whatever stands just behind it from the camera, so the pots there keep vehicles out.
        site.Solid(PotsAt, new(2 * (Radius + 0.5f), 2.9f, PotsDepth));
        site.Root.Part("Pots", () => Pots);
        site.Root.Part("Spots", () => Floor);
        SceneObject tin = site.Root.Part("Tin", () => Body, Middle.AtHeight(0));
        HwColorChangingMesh drips = tin.ColorChanging("Drips", () => Drips, first, first);
        HwColorChangingMesh swirl = tin.ColorChanging("Swirl", () => Swirl, first, first, new(0, Rim + 3.9f, 0));
        // The bulb's mesh and topLightMaterial below share this instance, so recolouring the
        // material recolours the bulb.
        var bulb = new Material { Color = first };
        tin.Part("Bulb", () => Bulb, Vector3.Up * BeaconHeight, bulb);

        // In an arm's own space. The bristles and sprays hang beneath the arms at this point, so
        // they swing along with them.
        Vector3 tip = new(0, BrushTip, -Reach);
        SceneObject left = tin.Part("Left", () => BrushArm).Placed(default, new(0, RestYaw, 0));
        SceneObject right = tin.Part("Right", () => BrushArm).Placed(default, new(0, -RestYaw, 0));
        // The left brush alone has the colour-changing component. The right one borrows its
        // material, so a single change colours both.
        HwColorChangingMesh bristles = left.ColorChanging("LeftBrush", () => Bristles, first, first, tip);
        right.Part("RightBrush", () => Bristles, tip, bristles.targetMaterial);

        // Both sprays draw with this one material, which is why sprayParticleMaterials needs just
        // one entry.
        var paint = new Material { Color = first };
        ParticleStyle bubbles = ParticleLooks.Bubbles.Streaming(perSecond: 3) with
        {
            Life = 1,
            Speed = (1, 2),
            Size = (0.6f, 1.1f),
        };
        // Kept in a variable because it is added to the root and also handed to the visual
        // effects, which must drive the same player.
        var particles = new HwParticlePlayer
        {
            defaultParticleTemplate = tin.Effect(Default, () => bubbles.Build("Bubbles"), new(0, Rim + 4.4f, 0)),
            particleTemplates =
            [
                left.Effect(PaintingMachine_SprayLeft, () => Spray(paint), tip),
                right.Effect(PaintingMachine_SprayRight, () => Spray(paint), tip),
                tin.Effect(
                    Machine_TopLight,
                    () => ParticleLooks.Stars.Scaled(0.6f).Streaming(perSecond: 5).Build("Stars"),
                    Vector3.Up * BeaconHeight
                ),
                tin.Effect(
                    Machine_BottomLight,
                    () => Lamps(Lights.Select(at => at * 1.08f), Palette.Lamp.Color, size: 3.5f)
                ),
            ],
        };

        // A spot's place in this array is its index in Colors.
        HwPaintingMachineSpot[] spots = [.. Enumerable.Range(0, Colors.Length).Select(color => Spot(site, color))];
        // The clip player goes on the root, above the tin, because the clips move the tin itself
        // as well as the arms, brushes and swirl beneath it.
        return site.Root.With(
            particles,
            new HwPaintingMachineVisualEffects
            {
                flashingLight = tin.FlashingLight(Vector3.Up * (BeaconHeight + 0.6f)),
                machineParticlePlayer = particles,
                idleAnimationBlock = DisplayBlock(site),
                paintingMachineAnimation = site.Root.Add(
                    new ClipPlayer([Mix, .. Enumerable.Range(0, Colors.Length).Select(Stroke)])
                ),
                liquidRotator = swirl,
                pipes = drips,
                arms = bristles,
                topLightMaterial = bulb,
                sprayParticleMaterials = [paint],
                sprayParticleColorProperty = MaterialValue.Color,
                machineDefaultColor = first,
            },
            new HwPaintingMachine
            {
                idleAnimationTrigger = site.IdleTrigger(margin: 0),
                paintingSpots = spots,
                soundHelper = site.Voice(new HwPaintingMachineSoundHelper()),
            }
        );
    }

    /// <summary>
    /// The yaws run 77.5, 46.5, 15.5, -15.5, -46.5, -77.5, so colours 0 to 2 fall to the left arm
    /// and 3 to 5 to the right. None is zero while there are six colours.
    /// </summary>
    private static bool IsLeft(int color) => SpotYaw(color) > 0;

    /// <summary>
    /// Colour 0 gives "Spray Left01" and colour 4 "Spray Right02". The clip and the spot both take
    /// their name from here, which is how a spot finds its stroke. The 3 is the number of spots to
    /// an arm; with more, names would repeat.
    /// </summary>
    private static string StrokeName(int color) => $"Spray {(IsLeft(color) ? "Left" : "Right")}{color % 3 + 1:00}";

    /// <summary>An arm swings over the spot, swishes its brush about, and swings back.</summary>
    private static Clip Stroke(int color)
    {
        (string arm, float rest) = IsLeft(color) ? ("Left", RestYaw) : ("Right", -RestYaw);
        // Shared by the swing and both swishes, so the brush is busy only while the arm is away
        // from rest.
        Rhythm there = Rhythms.InAndOut(edge: 0.2f);
        // The turn counts from the arm's rest, hence the subtraction: colour 0 needs 77.5 - 100 =
        // -22.5 degrees, colour 2 needs -84.5. Since SpotAt uses the same yaw and Reach, the brush
        // then stands right over the spot.
        return new Clip(StrokeName(color), 2)
            .Turn(arm, new(0, SpotYaw(color) - rest, 0), there)
            .Turn(arm, new(0, 3, 0), Rhythms.Wave(6).Within(there))
            .Squash($"{arm}Brush", 0.25f, Rhythms.Wave(8).Within(there))
            .Spin("Swirl", new(0, 360, 0));
    }

    private static ParticleEmitter Spray(Material paint)
    {
        // White drops leave the colour to the paint material, so a change to that shows in the
        // spray.
        ParticleStyle drops = ParticleLooks.Spray.Colored(Color.White).Streaming(perSecond: 70) with
        {
            Material = paint,
            Direction = Vector3.Down,
            Cone = 24,
            Speed = (8, 13),
            Floor = 0.2f,
            Life = (0.5f, 0.7f),
            Size = (0.9f, 1.7f),
        };
        return drops.Build("Paint");
    }

    // Low, so that a load that is driven over it is not painted; narrow, so that no block lies on two.
    private static HwPaintingMachineSpot Spot(MachineSite site, int color) =>
        site.Child("Painting spot", HWLayer.GeneralTrigger, SpotAt(color).AtHeight(0))
            .With(
                new CylinderCollider
                {
                    IsTrigger = true,
                    Radius = 2.1f,
                    Height = 2,
                    Center = Vector3.Up,
                }
            )
            .Add(
                new HwPaintingMachineSpot
                {
                    paintColor = Colors[color],
                    PaintingAnimationName = StrokeName(color),
                    SprayParticlesToPlay = [IsLeft(color) ? PaintingMachine_SprayLeft : PaintingMachine_SprayRight],
                }
            );

    /// <summary>It waits beneath the floor, and is in nobody's way when it is out: it has nothing solid.</summary>
    private static HwDecorationBlock DisplayBlock(MachineSite site)
    {
        SceneObject block = site.Child("Display block", HWLayer.BlockTriggerCol, Middle.AtHeight(-20));
        block.Transform.LocalScale = new(0.5f);
        // The mesh hangs beneath the block, so it takes on the half scale set above and needs no
        // smaller model.
        block
            .AddChild("Intact")
            .With(new HwNormalBlockHelper())
            .Part("Mesh", () => BlockLook.Of(HwBlockType.WALL, HwBlockMaterial.CONCRETE, HwBlockShape.SQUARE).Whole);
        return block
            .With(new RigidBody(), new BoxCollider { IsTrigger = true, Size = new(BlockLook.Size) })
            .Add(new HwDecorationBlock());
    }
}
