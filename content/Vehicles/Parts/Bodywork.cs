using static Haulworks.Content.Fittings;

namespace Haulworks.Content;

/// <summary>The large pieces of bodywork that several vehicles share.</summary>
internal static class Bodywork
{
    /// <summary>A snub-nosed cab with its lamps, grille and bumper. Its origin is the cab's.</summary>
    public static Model LorryFront(Finish paint, Finish frame) =>
        new Model()
            .RoundedBox(new(4, 2.5f, 3.2f), at: new(0, -0.55f, 0.2f), paint, bevel: 0.6f)
            .Add(Cabs.Glazed(frame, width: 3.6f))
            .Mirrored(side =>
                side.Flat(Region.Box(new(1.9f, 0.34f), cornerRadius: 0.16f), new(2.015f, 0.02f, 0.2f), Cream, Axis.X)
            )
            .Headlamps(at: new(1.25f, -0.3f, 1.85f))
            .Grille(new(1.2f, 1), at: new(0, -0.45f, 1.75f))
            .HazardBar(length: 4.4f, radius: 0.42f, at: new(0, -1.55f, 1.75f));

    /// <summary>The low frame under a body that turns, with a turntable, bumpers and a tailpipe.</summary>
    public static Model Undercarriage(Finish paint, Vector3 exhaust) =>
        new Model()
            .RoundedBox(new(3.2f, 1.4f, 6), at: new(0, 1.4f, 0), paint.Darker(0.15f), bevel: 0.3f)
            .Lathe([new(1.5f, 2), new(1.5f, 2.9f)], at: default, Steel)
            .HazardBar(length: 3, radius: 0.45f, at: new(0, 1.4f, 3.2f))
            .ExhaustPipe(exhaust, length: 1.4f, turn: new(-70, 0, 0));
}
