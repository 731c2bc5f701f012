/*
 * Builds a roof block as a visible model, a plainer solid for its shadow, and one spot on top for
 * a decoration. Build picks the shape, and Dome, Mansard or Gable returns its roof, the height of
 * the spot and the shadow solid, all measured from the top of the eaves. Build then lifts them
 * into place and puts the eaves slab beneath. The skins go through Clad, which bends flat cladding
 * over the Slope that each shape supplies.
 */
using Haulworks.Game;

namespace Haulworks.Content;

/// <summary>Roof blocks over one tile or over four: a dome, a flat-topped mansard and a gable.</summary>
internal static class Roofs
{
    private const float EavesHeight = 0.45f;

    /// <summary>A point on a slope, from how far across it lies (-1 to 1) and how far up (0 to 1).</summary>
    private delegate Vector3 Slope(float across, float up);

    /// <summary>How far the shadow's solids keep inside the skin: more than a bevel of 0.15 takes off a corner.</summary>
    private const float ShadowInset = 0.05f;

    /// <param name="floor">The height of its underside in the block's own space.</param>
    public static (BlockPart[], DecorationSpot[], Model) Build(
        BlockCoat coat,
        HwBlockShape shape,
        float span,
        float floor
    )
    {
        float half = span / 2;
        // A wider roof is also taller: a span of 4 gives 1.7 + 1.32 = 3.02, of which a dome keeps
        // 2.66, a mansard 2.17 and a gable the whole.
        float rise = 1.7f + span * 0.33f;
        (Model roof, float top, Model shadow) = shape switch
        {
            HwBlockShape.ROUND => Dome(coat, half, rise * 0.88f),
            HwBlockShape.SQUARE => Mansard(coat, half, rise * 0.72f),
            _ => Gable(coat, half, rise),
        };

        Model whole = new Model()
            .RoundedBox(new(span, EavesHeight, span), new(0, floor + EavesHeight / 2, 0), coat.Trim, bevel: 0.15f)
            .Add(roof, at: new(0, floor + EavesHeight, 0));
        Model caster = new Model()
            .RoundedBox(
                new Vector3(span, EavesHeight, span) - new Vector3(2 * ShadowInset),
                new(0, floor + EavesHeight / 2, 0),
                coat.Trim,
                bevel: 0
            )
            .Add(shadow, at: new(0, floor + EavesHeight, 0));
        return (
            [new(whole)],
            [new(NeighbourDirectionEnum.Top, new(0, floor + EavesHeight + top, 0), Yaw: 180)],
            caster
        );
    }

    private static (Model, float, Model) Dome(BlockCoat coat, float half, float rise)
    {
        // Short of 90 degrees, where the rib would reach the axis and the cladding would shrink to
        // a point, with no normal for Clad to find. The trim cap closes the hole.
        const float CladUpTo = 72;
        float radius = half - 0.15f;
        Vector2 Rib(float degrees) => Curves.OnCircle(degrees) * new Vector2(radius, rise);
        // Across swings 30 degrees either way from +Z, so six copies close the circle. A rib's X
        // is the distance from the axis and its Y the height.
        Vector3 Sixth(float across, float up) =>
            (Curves.OnCircle(90 - across * 30) * Rib(up * CladUpTo).X).AtHeight(Rib(up * CladUpTo).Y);

        Vector2 crown = Rib(CladUpTo);
        Model dome = new Model()
            .Lathe(
                [.. new[] { 0, 24, 48, CladUpTo }.Select(degrees => Rib(degrees) * 0.93f)],
                default,
                coat.Roof.Darker(0.3f)
            )
            .Around(6, Axis.Y, side => side.Add(Clad(coat, new(radius * 1.1f, rise * 1.15f), Sixth)))
            .Lathe(
                [new(crown.X, -0.3f), new(crown.X + 0.3f, -0.05f), new(crown.X + 0.1f, 0.2f), new(0, 0.3f)],
                new(0, crown.Y, 0),
                coat.Trim
            );
        // Twelve sides inside the many of the turned core: a small lathe gets twelve, and is then stretched.
        const float Small = 0.6f;
        float[] ribs = [0, 24, 48, CladUpTo];
        // The profile is narrowed by Small / radius and the stretch undoes it: with a radius of
        // 1.85, the foot goes in at 0.54 and comes out at 1.665, which is 0.9 of the radius.
        Model shadow = new Model()
            .Lathe(
                [
                    new(0, 0),
                    .. ribs.Select(degrees => Rib(degrees) * 0.9f * new Vector2(Small / radius, 1)),
                    new(0, crown.Y * 0.9f),
                ],
                default,
                coat.Roof
            )
            .Stretched(new(radius / Small, 1, radius / Small));
        // The cap rises 0.3 above the crown; the spot is 0.05 lower, so that a decoration sinks in
        // a little.
        return (dome, crown.Y + 0.25f, shadow);
    }

    private static (Model, float, Model) Mansard(BlockCoat coat, float half, float rise)
    {
        // Half the width at a fraction of the height: for a half of 2, it falls from 1.8 at the
        // foot to 1.18 under the deck.
        float HalfAt(float up) => half - 0.2f - up * 0.62f;
        Vector3 Side(float across, float up) => new(across * HalfAt(up), up * rise, HalfAt(up));

        float deck = 2 * HalfAt(1) + 0.55f;
        // The box runs from -1 to 1 across and from 0 to 1 in height because the warp reads its
        // coordinates as fractions.
        Model roof = new Model()
            .Add(
                new Model()
                    .RoundedBox(new(2, 1, 2), new(0, 0.5f, 0), coat.Roof.Darker(0.3f), bevel: 0)
                    .Warped(p => (p.XZ * HalfAt(p.Y)).AtHeight(p.Y * rise))
            )
            .Around(4, Axis.Y, side => side.Add(Clad(coat, new(2 * HalfAt(0.5f), rise), Side)))
            .RoundedBox(new(deck, 0.4f, deck), new(0, rise + 0.1f, 0), coat.Trim, bevel: 0.15f)
            .Add(
                new Model().Plate(new Vector2(deck - 0.8f), 0.1f, default, coat.Roof),
                at: new(0, rise + 0.3f, 0),
                turn: new(-90, 0, 0)
            );
        Model shadow = new Model()
            .Add(
                new Model()
                    .RoundedBox(new(2, 1, 2), new(0, 0.5f, 0), coat.Roof, bevel: 0)
                    .Warped(p => (p.XZ * (HalfAt(p.Y) - ShadowInset)).AtHeight(p.Y * (rise - ShadowInset)))
            )
            .RoundedBox(
                new Vector3(deck, 0.4f, deck) - new Vector3(2 * ShadowInset),
                new(0, rise + 0.1f, 0),
                coat.Trim,
                bevel: 0
            );
        return (roof, rise + 0.35f, shadow);
    }

    /// <summary>Its ridge runs north, so that the camera's usual place sees the triangle.</summary>
    private static (Model, float, Model) Gable(BlockCoat coat, float half, float rise)
    {
        float foot = half - 0.12f;
        // Across runs towards -Z, so that the cross product in Clad points out of the slope; the
        // other way round, the relief would sink inwards.
        Vector3 Side(float across, float up) => new(foot * (1 - up), up * rise, -across * (half - 0.3f));

        // The pane starts at 0.02, just where the trim disc ends (-0.1 + 0.12), and so sits on its
        // front.
        Model end = new Model()
            .Mirrored(side => side.Capsule(new(foot - 0.08f, 0.1f, 0), new(0, rise, 0), 0.24f, coat.Trim))
            .Plate(
                [.. Curves.Circle(10).Select(corner => corner * half * 0.3f)],
                0.12f,
                new(0, rise * 0.33f, -0.1f),
                coat.Trim
            )
            .Plate(
                [.. Curves.Circle(10).Select(corner => corner * half * 0.2f)],
                0.05f,
                new(0, rise * 0.33f, 0.02f),
                Decorations.Pane
            );
        Model roof = new Model()
            .Extrusion(
                Region.Polygon(new Vector2(-foot, 0), new(foot, 0), new(0, rise)),
                2 * half - 0.7f,
                default,
                coat.Wall,
                bevel: 0
            )
            .Mirrored(side => side.Add(Clad(coat, new(2 * half, new Vector2(foot, rise).Length()), Side)))
            .Around(2, Axis.Y, ends => ends.Add(end, at: new(0, 0, half - 0.25f)))
            .Cylinder(0.24f, 2 * half - 0.5f, new(0, rise, 0), coat.Trim, Axis.Z, bevel: 0);
        // The core, and bars inside the round bars of the ridge and of the ends, which shade the gables.
        const float Bar = 0.3f;
        // A bar 0.3 square reaches 0.21 from its middle to a corner, within the round bars' radius
        // of 0.24.
        Model shadow = new Model()
            .Extrusion(
                Region.Polygon(
                    new Vector2(-foot + ShadowInset, 0.02f),
                    new(foot - ShadowInset, 0.02f),
                    new(0, rise - 0.07f)
                ),
                2 * half - 0.7f - 2 * ShadowInset,
                default,
                coat.Wall,
                bevel: 0
            )
            .RoundedBox(new(Bar, Bar, 2 * half - 0.6f), new(0, rise, 0), coat.Trim, bevel: 0);
        Vector2 ridge = new(0, rise);
        foreach (float side in (float[])[-1, 1])
        {
            Vector2 eave = new(side * (foot - 0.08f), 0.1f);
            // Half a bar's width, at right angles to the line from eave to ridge.
            Vector2 across = new Vector2(ridge.Y - eave.Y, eave.X - ridge.X).Normalized * Bar / 2;
            var rake = Region.Polygon(eave + across, ridge + across, ridge - across, eave - across);
            foreach (float way in (float[])[-1, 1])
                shadow.Extrusion(rake, Bar, new(0, 0, way * (half - 0.25f)), coat.Trim, bevel: 0);
        }
        return (roof, rise + 0.1f, shadow);
    }

    /// <summary>
    /// Turns X from -size.X / 2 to size.X / 2 into across, and Y from 0 to size.Y into up. The
    /// slope alone therefore decides how much is covered, and a size unlike it stretches the
    /// cladding.
    /// </summary>
    private static Model Clad(BlockCoat coat, Vector2 size, Slope slope) =>
        coat.RoofCladding(size)
            .Warped(p =>
            {
                (float across, float up) = (2 * p.X / size.X, p.Y / size.Y);
                // Two short steps along the slope give its normal, and the relief p.Z goes out
                // along it unstretched. The steps can pass 1, to 1.02, so a slope must hold a
                // little beyond its ends.
                Vector3 on = slope(across, up);
                return on
                    + Vector3.Cross(slope(across + 0.02f, up) - on, slope(across, up + 0.02f) - on).Normalized * p.Z;
            });
}
