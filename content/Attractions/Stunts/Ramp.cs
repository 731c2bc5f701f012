/*
 * Assembles a jump from an approach trigger over the low end, a solid block under the high end,
 * and a chain of path points handed to HwRamp. Lengths run along z from Foot at 9 to Lip at -8.
 * OnDeck gives the height of the deck between them, and the model, the points on the deck, the
 * pennants and the arrows take their heights from it, so the curve is changed in one place. Build
 * also enters the solid part in the footprints.
 */
using Haulworks.Game;

namespace Haulworks.Content;

/// <summary>The ski jump on the runway. Its foot lies at +z, and it throws along -z.</summary>
public static class Ramp
{
    private const float Width = 11;
    private const float Foot = 9;
    private const float Lip = -8;
    private const float Height = 5;

    /// <summary>From here to the lip it is too high to drive over from the side.</summary>
    private const float SolidFrom = 0;

    private static readonly Toy Look = new(RampModel);

    public static SceneObject Build(Footprints footprints)
    {
        Plot plot = MapLayout.Plots.Ramp;
        // Covers the deck from z 3 to the foot at 9, up to a height of 4. The same collider is put
        // on the object and given to HwRampApproach.
        var trigger = new BoxCollider
        {
            IsTrigger = true,
            Size = new(Width, 4, 6),
            Center = new(0, 2, Foot - 3),
        };
        SceneObject root = new SceneObject("Ramp") { Layer = HWLayer.GeneralTrigger }
            .Placed(plot.Position, plot.Turn)
            .With(trigger, new HwRampApproach { trigger = trigger })
            .Holding(Look.Build("Look"), Back(plot, footprints));
        root.AddEffects(default, Arrows);

        // The way down and the hop off the landing hang on the landing point, and move with it. The hop ends in the
        // air, so that the vehicle is seen to drop back onto its wheels.
        SceneObject landing = root.AddChild("Landing", new(0, 1.3f, -50));
        // The order is the order of travel, since this becomes pathPoints. Measured from the root,
        // Descent lies at (0, 9.3, -37) and Hop at (0, 2.8, -60), because both are children of
        // Landing at (0, 1.3, -50).
        SceneObject[] path =
        [
            root.AddChild("Start"),
            root.AddChild("Foot", OnDeck(Foot - 6) + Vector3.Up),
            root.AddChild("Lip", OnDeck(Lip) + Vector3.Up),
            root.AddChild("Top", new(0, 12, -23)),
            landing.AddChild("Descent", new(0, 8, 13)),
            landing,
            landing.AddChild("Hop", new(0, 1.5f, -10)),
        ];
        return root.With(
            new HwRamp
            {
                pathPoints = [.. path.Select(point => point.Transform)],
                dynamicPathPoint = landing.Transform,
                firstPathPointYPos = VehicleRig.RootHeight,
                pathType = PathShape.CatmullRom,

                // It leaves as fast as it came, and its nose follows the arc.
                pathEase = Ease.OutSine,
                pathLookAt = 0.1f,
                backToGroundSpeed = 0.3f,

                // All the ground over which it flies too low to clear another vehicle.
                sphereCheckZOffsetFromDynamicPoint = -3,
                sphereCheckRadius = 13,
            }
        );
    }

    private static Vector3 OnDeck(float z)
    {
        // Runs from 0 at the foot to 1 at the lip. The curve steepens on the way: halfway, at z
        // 0.5, the deck is at 0.15 + 5 * 0.5 * 0.65 = 1.775, well under half of the lip's 5.15.
        float share = Maths.InverseLerp(Foot, Lip, z);
        return new(0, 0.15f + Height * share * (0.3f + 0.7f * share), z);
    }

    /// <summary>Sunk into the ground, so that it stops what drives into it and never touches what jumps.</summary>
    private static SceneObject Back(Plot plot, Footprints footprints)
    {
        // The footprint covers z 0 to -8 of the ramp, in map terms. The collider repeats that
        // middle in local terms, because its object stays at the ramp's origin; 5 high and centred
        // at -1.5, it rises 1 above the ground.
        Plot back = new(plot.At(0, (SolidFrom + Lip) / 2), new(Width, SolidFrom - Lip), plot.Yaw);
        footprints.Add(back);
        return new SceneObject("Solid") { Layer = HWLayer.Obstacle }.With(
            new BoxCollider { Size = back.Size.AtHeight(5), Center = new(0, -1.5f, (SolidFrom + Lip) / 2) }
        );
    }

    private static Model RampModel()
    {
        const int planks = 9;
        const float pitch = (Foot - Lip) / planks;
        // Nine planks need ten edge points, so that edge[i + 1] exists for the last plank as well.
        Vector3[] edge = [.. Enumerable.Range(0, planks + 1).Select(i => OnDeck(Foot - i * pitch))];
        // The first coordinate is z and the second is height; the two points at height 0 close the
        // outline along the ground.
        var side = Region.Polygon([new(Foot, 0), .. edge.Select(p => new Vector2(p.Z, p.Y)), new(Lip, 0)]);
        // Planks span neighbouring edge points and are turned to the slope between them. Taking
        // 0.06 off their length leaves a visible gap, and the last one marks the lip in its own
        // colour.
        return new Model()
            .Extrusion(side, Width, default, Palette.Azure, Axis.X)
            .Each(
                Enumerable.Range(0, planks),
                (m, i) =>
                    m.Block(
                        new(Width - 0.6f, 0.4f, Vector3.Distance(edge[i], edge[i + 1]) - 0.06f),
                        (edge[i] + edge[i + 1]) / 2,
                        i == planks - 1 ? Palette.Sunflower : Palette.Azure.Lighter(i % 2 == 0 ? 0.3f : 0.15f),
                        turn: Quaternion.LookRotation(edge[i] - edge[i + 1]).EulerAngles
                    )
            )
            .Mirrored(m =>
                m.Each(
                        Enumerable.Range(0, planks),
                        (rail, i) =>
                            rail.Add(
                                new Model().Capsule(
                                    edge[i],
                                    edge[i + 1],
                                    0.5f,
                                    i % 2 == 0 ? Palette.Poppy : Palette.Marking
                                ),
                                at: new(Width / 2, 0.25f, 0)
                            )
                    )
                    .Add(new Model().Add(Star, turn: new(0, 90, 0)), at: new(Width / 2, 2, Lip + 2.4f), scale: 1.5f)
                    .Add(new Model().Add(Star, turn: new(0, 90, 0)), at: new(Width / 2, 1.1f, Lip + 5.8f), scale: 0.8f)
                    .Add(Pennant(), at: OnDeck(Lip) with { X = Width / 2 })
            )
            .Add(BackFace(OnDeck(Lip).Y));
    }

    /// <summary>The tall end under the lip faces the road: a timber trestle with a star, so that it reads as a toy and not a wall.</summary>
    private static Model BackFace(float height)
    {
        const float post = 0.55f;
        // Brings the posts in by their own radius, so that their outer sides end flush with the
        // ramp's, at 5.5.
        const float side = Width / 2 - post;
        // This side is seen from -z, so a smaller z is nearer the viewer: the star, at z - 0.38,
        // has to lie in front of the disc at z - 0.3.
        float z = Lip - 0.25f;
        Color beam = Palette.Wood;
        return new Model()
            .Mirrored(m =>
                m.Capsule(new(side, 0.2f, z), new(side, height - 0.3f, z), post, beam)
                    .Sphere(0.35f, new(side, height - 0.9f, z - 0.45f), Palette.Chrome)
                    .Sphere(0.35f, new(side, 0.9f, z - 0.45f), Palette.Chrome)
            )
            .Capsule(
                new(-side, height - 0.1f, z - 0.05f),
                new(side, height - 0.1f, z - 0.05f),
                0.45f,
                Palette.Sunflower
            )
            .Capsule(new(-side, 0.6f, z), new(side, height - 0.6f, z), 0.32f, Palette.Wood.Darker(0.12f))
            .Capsule(new(-side, height - 0.6f, z), new(side, 0.6f, z), 0.32f, Palette.Wood.Darker(0.12f))
            .Disc(1.45f, new(0, height / 2, z - 0.3f), Palette.Marking)
            .Add(new Model().Add(Star, turn: new(0, 180, 0)), at: new(0, height / 2, z - 0.38f), scale: 1.1f);
    }

    /// <summary>
    /// Ten points at radius 1 and 0.5 by turns make five tips. Taking (-y, x) is a quarter turn
    /// that sends (1, 0) to (0, 1), so that a tip points up.
    /// </summary>
    private static Model Star =>
        new Model().Sticker(
            Curves.Circle(10).Select((p, i) => new Vector2(-p.Y, p.X) * (i % 2 == 0 ? 1 : 0.5f)),
            new(0, 0, 0.04f),
            Palette.Sunflower,
            Axis.Z
        );

    /// <summary>
    /// The flag's outline is z and height, as for the ramp's side, so its tip at -3.8 streams along
    /// -z, the way of the jump.
    /// </summary>
    private static Model Pennant() =>
        new Model()
            .Rod(0.22f, 5.4f, default, Palette.Marking)
            .Puff(0.5f, 8, new(0, 5.6f, 0), Finish.Shiny(Palette.Sunflower))
            .Extrusion(
                Region.Polygon(new(0, 2.7f), new(0, 5.1f), new(-3.8f, 3.9f)),
                0.25f,
                default,
                Palette.Poppy,
                Axis.X
            );

    /// <summary>Three arrows on the deck that light up one after another.</summary>
    private static ParticleEmitter Arrows()
    {
        const float seconds = 1.1f;
        Mesh chevron = new Model()
            .Flat(
                Region.Polygon(
                    new(0, -1.7f),
                    new(3.4f, 0.3f),
                    new(3.4f, 1.8f),
                    new(0, -0.1f),
                    new(-3.4f, 1.8f),
                    new(-3.4f, 0.3f)
                ),
                default,
                Finish.Glowing(Color.White)
            )
            .Mesh;
        // The three styles go into one emitter and share the same 1.1 seconds; their phases set
        // them apart in time.
        ParticleEmitter arrows = Arrow(0).Build("Arrows");
        return arrows.And(Arrow(1)).And(Arrow(2));

        ParticleStyle Arrow(int index)
        {
            // Gives 5.6, 1.2 and -3.2, so the slope samples one unit to either side are still on
            // the deck.
            float z = Foot - 3.4f - 4.4f * index;
            Vector3 tilt = Quaternion.LookRotation(OnDeck(z + 1) - OnDeck(z - 1)).EulerAngles;
            // Place and tilt are baked into this arrow's own mesh. The lift of 0.42 clears the
            // planks, whose tops are 0.2 above the deck line.
            var placed = new Mesh();
            placed.Append(chevron, Model.Pose(OnDeck(z) + Vector3.Up * 0.42f, tilt, Vector3.One));
            // The phases are 0, -0.25 and -0.5, a quarter of a pulse between one arrow and the
            // next.
            Rhythm lit = Rhythms.Pulse(phase: -index / 4f);
            return ParticleLooks.Pulsing(placed, seconds) with
            {
                ColorOverLife = life => Maths.Lerp(Palette.Sunflower, Color.White, lit(life)),
            };
        }
    }
}
