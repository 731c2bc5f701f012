/*
 * Builds the loading cover as one UI screen: a sky that drops in from above and a land with a road
 * and trucks that rises from below. Build puts the trucks into the land and hands them to
 * HwLoader, while one clip slides both halves by object name and calls the Loader at the middle
 * and at the end. The names in the clips and on the elements must therefore stay alike.
 */
using Haulworks.Game;
using QFCommon;

namespace Haulworks.Content;

/// <summary>The cover between two scenes: the sky comes down, a country road comes up, and they part again.</summary>
public static class LoaderScene
{
    private const float RoadsideHeight = 400;

    /// <summary>The art repeats sideways in strips. The panels behind it cover even a window that is wider still.</summary>
    private const float StripWidth = 1200;
    /// <summary>
    /// An odd count keeps the band centred: -7 / 2 is cut to -3, so strips run from -3 to 3, with
    /// offsets from -3594 to 3594.
    /// </summary>
    private const int Strips = 7;

    private static readonly string[] Trucks = ["DumpTruck", "Bulldozer", "CleaningTruck"];

    public static void Build(Scene scene)
    {
        // An array, because the trucks are used three times below and a lazy query would make new
        // ones at each pass.
        SceneObject[] trucks = [.. Trucks.Select(Truck)];
        SceneObject land = Land().Holding(trucks);
        scene.Add(
            Ui.Screen("Loader", ScreenDepth.Loader, match: 1)
                .With(new Loader(), new ClipPlayer(Transition()))
                .Holding(Sky(), land)
                .With(
                    new HwLoader
                    {
                        truckTransList = [.. trucks.Select(truck => truck.Transform)],
                        materialList = [.. trucks.SelectMany(truck => truck.GetAllInChildren<Graphic>(true))],
                    }
                )
        );
    }

    /// <summary>A truck that trundles along the road while the cover is down.</summary>
    internal static SceneObject Truck(string name) =>
        Ui.Element($"{name} on the road")
            .Sized(300, 300)
            .At(Align.Bottom, x: 0, y: 330)
            .With(
                new ClipPlayer(
                    new Clip("Trundle", 1.2f) { Loops = true }
                        .Move("Body", new(0, 7, 0), Rhythms.Hops(3))
                        .Turn("Body", new(0, 0, 1.5f), Rhythms.Wave(1.5f))
                )
                {
                    PlaysByItself = true,
                }
            )
            .Holding(Ui.Picture("Body", Art.Load($"Vehicles/{name}")).Filling());

    private static Clip Transition()
    {
        // Each key is a time and then x, y and z. For 1240 the height falls to 0 by 0.45 s, holds
        // until 0.55 s and is back at 1.
        static Keyframe[] InAndOut(float away) =>
            [(0, 0, away, 0), (0.45f, 0, 0, 0, Ease.OutCubic), (0.55f, 0, 0, 0), (1, 0, away, 0, Ease.InCubic)];

        // OnAnimatedIn comes at 0.5 s, in the middle of the hold, when the cover is fully closed.
        return new Clip("Transition", 1)
            .Move("Sky", InAndOut(away: 1240))
            .Move("Land", InAndOut(away: -720))
            .Event<Loader>(0.5f, loader => loader.OnAnimatedIn())
            .Event<Loader>(1, loader => loader.OnAnimatedOut());
    }

    internal static SceneObject Sky() =>
        Ui.Panel("Sky", Palette.Sky)
            .Filling()
            .Holding(Band("Loader/Clouds", Align.Top, y: -290))
            .Holding(Band("Loader/CloudBank", Align.Bottom, y: 0))
            .Holding(Ui.Picture("Sun", Art.Load("Loader/Sun")).At(Align.TopRight, -420, -200));

    internal static SceneObject Land() =>
        Ui.Element("Land")
            .Filling()
            .Holding(Ui.Panel("Meadow", Palette.Grass).Lining(Align.Bottom, RoadsideHeight))
            .Holding(Band("Loader/Roadside", Align.Bottom, y: 350));

    // Neighbours overlap by a hair, so that no seam shows between them.
    private static IEnumerable<SceneObject> Band(string art, Align edge, float y) =>
        Enumerable
            .Range(-Strips / 2, Strips)
            .Select(strip => Ui.Picture("Strip", Art.Load(art)).At(edge, strip * (StripWidth - 2), y));
}
