using QFCommon;

namespace Haulworks.Content;

/// <summary>What the samples share: a camera, a lit floor and a line that says what to do.</summary>
internal static class ExampleStage
{
    public static SceneObject Eye(Vector3 at, Vector3 turn, float? orthographic = null) =>
        new SceneObject("Camera")
            .Placed(at, turn)
            .With(
                new Camera
                {
                    IsMain = true,
                    Background = Palette.Sky,
                    OrthographicSize = orthographic,
                },
                new QFRaycastCamera { debugRay = false }
            );

    /// <summary>A lawn with a play mat in the middle, edged in cream, and a few tufts of deeper grass about it.</summary>
    public static SceneObject Floor(Vector3 size) =>
        new Model()
            .RoundedBox(size, at: new(0, -size.Y / 2, 0), Finish.Matt(Palette.Grass), bevel: 0.4f)
            .RoundedBox(new(28, 0.2f, 13), at: new(0, 0.02f, 0.5f), Finish.Matt(Palette.Marking), bevel: 0.1f)
            .RoundedBox(new(27, 0.2f, 12), at: new(0, 0.06f, 0.5f), Finish.Matt(Palette.Earth), bevel: 0.1f)
            .Each(
                Tufts,
                (m, tuft) =>
                    m.Ellipsoid(
                        new(tuft.Z, 0.3f, tuft.Z * 0.6f),
                        at: new(tuft.X, 0, tuft.Y),
                        Finish.Matt(Palette.GrassPatch)
                    )
            )
            .Build("Floor")
            .With(new BoxCollider { Size = size, Center = new(0, -size.Y / 2, 0) });

    /// <summary>Where the tufts grow, as x and z, with their length; all clear of the mat.</summary>
    private static readonly Vector3[] Tufts =
    [
        new(-26, 8, 5),
        new(-30, -6, 7),
        new(25, 10, 6),
        new(31, -3, 4),
        new(-12, 19, 6),
        new(14, 20, 5),
        new(2, -14, 4),
        new(-22, -14, 5),
        new(24, -15, 6),
    ];

    /// <summary>Lifts the loading cover once the scene is built.</summary>
    public static SceneObject Ready() => new SceneObject("Ready").With(new LiftCover());

    public static SceneObject Hint(string text) =>
        Ui.Screen("Hint", ScreenDepth.Game)
            .Holding(
                Ui.Label("Hint", text, size: 34, color: Palette.Ink)
                    .Sized(1300, 60)
                    .At(Align.Top, y: -72)
                    .LettingThrough()
            );
}
