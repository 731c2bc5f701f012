/*
 * Builds wheels and hubs as models that turn about x. Under makes one mirrored pair from Wheel and
 * gives that same model to every axle. Wheel lays the lugs from Tread over a smooth carcass and
 * sets a Hub in its outer face, while Tracks calls Hub directly for its rollers.
 */
namespace Haulworks.Content;

/// <summary>Fat tyres with a tread, and the hubs that tracks share with them.</summary>
internal static class Wheels
{
    private const int Lugs = 8;

    /// <param name="axles">Where each pair stands along the vehicle.</param>
    public static RunningGear Under(Finish paint, float radius, float halfGauge, params float[] axles)
    {
        Model pair = new Model().Mirrored(side => side.Add(Wheel(radius, paint), at: new(halfGauge, 0, 0))).Soilable();
        // The height equals the radius, so the tyre's lowest point comes to y = 0.
        return new([.. axles.Select(z => (pair, new Vector3(0, radius, z)))], halfGauge);
    }

    /// <summary>A dish facing along x, with holes that show it turning and a painted cap.</summary>
    public static Model Hub(float radius, Finish dish, Finish cap) =>
        new Model()
            .Lathe([new(radius + 0.04f, -0.2f), new(radius - 0.08f, 0.12f), new(0, 0.12f)], default, dish, Axis.X)
            .Lathe([new(radius * 0.42f, 0.1f), new(radius * 0.3f, 0.32f), new(0, 0.38f)], default, cap, Axis.X)
            .Around(4, Axis.X, m => m.Dot(radius * 0.16f, at: new(0.135f, radius * 0.63f, 0), Palette.Tyre, Axis.X));

    private static Model Wheel(float radius, Finish paint)
    {
        float side = radius * 0.52f;
        float crown = radius * 0.92f;
        // Distance from the axle, then place along it. The insets are fixed lengths, so the flat
        // crown runs outwards only while side is above 0.2, a radius of about 0.39.
        Vector2[] tyre =
        [
            new(0, -side - 0.1f),
            new(crown, 0.1f - side),
            new(crown, side - 0.3f),
            new(crown - 0.1f, side - 0.09f),
            new(crown - 0.3f, side),
            new(radius * 0.5f, side - 0.08f),
        ];
        return new Model()
            .Lathe(tyre, at: default, Palette.Tyre.Lighter(0.06f), Axis.X)
            .Extrusion(Tread(radius), depth: 2 * side - 0.36f, at: default, Palette.Tyre, Axis.X, bevel: 0)
            .Add(Hub(radius * 0.58f, Fittings.Cream, paint), at: new(side - 0.06f, 0, 0));
    }

    private static Region Tread(float radius)
    {
        (float Degrees, float Share)[] lug = [(-16, 0.88f), (-12, 1), (12, 1), (16, 0.88f)];
        // Lugs repeat every 45 degrees and fill 32 of them. Their feet, at 0.88 of the radius, lie
        // under the carcass's crown at 0.92, which hides the floor between them.
        return Region.Polygon(
            from i in Enumerable.Range(0, Lugs)
            from corner in lug
            select Curves.OnCircle(360f * i / Lugs + corner.Degrees) * radius * corner.Share
        );
    }
}
