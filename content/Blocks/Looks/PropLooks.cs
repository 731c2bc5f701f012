/*
 * Models the barrel and the crate from simple solids and keeps the results, so that props which
 * look alike share one Model. The first request for a paint, or for the crate, builds the model;
 * later ones get the same instance, so a change made to it would reach its later users too.
 * LooseProps also reads the sizes for its colliders and for the height at which it stands each
 * prop, so they must go on matching the models.
 */
namespace Haulworks.Content;

/// <summary>The loose things that lie about to be shoved and lifted. Each is modelled round its middle.</summary>
public static class PropLooks
{
    public const float BarrelRadius = 1.15f;
    public const float BarrelHeight = 2.8f;
    public const float CrateSize = 2.6f;

    private static readonly Dictionary<Color, Model> Barrels = [];

    public static Model Crate => field ??= MakeCrate();

    public static Model Barrel(Color paint)
    {
        if (!Barrels.TryGetValue(paint, out Model? barrel))
            Barrels[paint] = barrel = MakeBarrel(Finish.Shiny(paint));
        return barrel;
    }

    private static Model MakeBarrel(Finish paint)
    {
        const float Top = BarrelHeight / 2;
        // The hoops alone reach BarrelRadius; the body stays 0.1 inside it.
        const float Side = BarrelRadius - 0.1f;
        Vector2[] hoop = [new(Side, -0.2f), new(BarrelRadius, -0.1f), new(BarrelRadius, 0.1f), new(Side, 0.2f)];
        return new Model()
            .Lathe(
                [
                    new(0, -Top),
                    new(Side, -Top),
                    new(Side, Top - 0.1f),
                    new(Side - 0.1f, Top),
                    new(Side - 0.25f, Top - 0.12f),
                    new(0, Top - 0.12f),
                ],
                default,
                paint
            )
            .Repeated(2, new(0, 1.2f, 0), hoops => hoops.Lathe(hoop, new(0, -0.6f, 0), Palette.Marking))
            .Cylinder(0.22f, 0.16f, new(0.4f, Top - 0.06f, 0.15f), Palette.Chrome, bevel: 0);
    }

    private static Model MakeCrate()
    {
        const float Half = CrateSize / 2;
        const float Batten = 0.45f;
        Finish boards = Palette.Wood.Lighter(0.22f);
        // One face, looking along +Z. The diagonal is 0.02 thinner than the frame, so that its
        // ends, which run under the frame's corners, do not lie level with it.
        Model face = new Model()
            .Around(
                4,
                Axis.Z,
                frame =>
                    frame.Plate(
                        new Vector2(CrateSize - 0.2f, Batten),
                        0.1f,
                        new(0, Half - 0.1f - Batten / 2, 0),
                        boards
                    )
            )
            .Add(new Model().Plate(new Vector2(CrateSize, Batten), 0.08f, default, boards), turn: new(0, 0, 45));
        // The box is 2.4 wide, which leaves 0.1 on each side for the battens to fill up to
        // CrateSize.
        return new Model()
            .RoundedBox(new(CrateSize - 0.2f), default, Palette.Wood.Darker(0.1f), bevel: 0.1f)
            .Around(4, Axis.Y, crate => crate.Add(face, at: new(0, 0, Half - 0.1f)))
            .Around(2, Axis.X, crate => crate.Add(face, at: new(0, Half - 0.1f, 0), turn: new(-90, 0, 0)));
    }
}
