using static Haulworks.Content.Fittings;

namespace Haulworks.Content;

/// <summary>The faces, dials and lamps that make the machines one family. Each is made facing forward.</summary>
internal static class Trimmings
{
    /// <summary>For a part whose material gives it its colour.</summary>
    public static readonly Finish Tintable = Lacquer(Color.White) with { Glow = 0.35f };

    public static readonly Finish Dark = Finish.Matt(Palette.Ink);

    private static readonly Finish EyeWhite = Finish.Shiny(Color.White) with { Glow = 0.55f };

    extension(Model model)
    {
        /// <summary>Adds a part that faces forward so that it faces the plot's front, leaning back by some degrees.</summary>
        public Model Fronted(Model part, Vector3 at, float lean = 0, float scale = 1) =>
            model.Add(part, at, turn: new(-lean, 180, 0), scale);

        /// <summary>Lays a part that faces forward on the ground, the right way up for the camera.</summary>
        public Model Laid(Model part, Vector3 at) => model.Fronted(part, at, lean: 90);

        public Model Panel(Vector2 size, float height, Vector3 at, Finish finish, float corner = 0.8f) =>
            model.Plate(Outline(size, corner), height, at, finish);

        public Model Button(float radius, Vector3 at, Finish finish) =>
            model.Turned(
                [
                    new(radius, 0),
                    new(radius * 0.85f, radius * 0.3f),
                    new(radius * 0.5f, radius * 0.5f),
                    new(0, radius * 0.55f),
                ],
                sides: radius < 0.7f ? 8 : 16,
                at,
                finish,
                Axis.Z
            );

        /// <summary>A ball of few sides.</summary>
        public Model Ball(float radius, Vector3 at, Finish finish) =>
            model.Puff(
                radius,
                sides: radius < 1 ? 8
                    : radius < 2 ? 12
                    : 16,
                at,
                finish,
                fromDegrees: -80
            );
    }

    /// <summary>A rectangle about the origin with rounded corners.</summary>
    public static Vector2[] Outline(Vector2 size, float corner) =>
        [
            .. from quarter in Enumerable.Range(0, 4)
            let centre = Vector2.CopySign(size / 2 - new Vector2(corner), Curves.OnCircle(45 + 90 * quarter))
            from step in Enumerable.Range(0, 4)
            select centre + Curves.OnCircle(90 * quarter + 30 * step) * corner,
        ];

    public static Model Eyes(float radius, float apart) =>
        new Model().Each(
            [-apart / 2, apart / 2],
            (face, x) =>
                face.Button(radius, new(x, 0, 0), EyeWhite)
                    .Button(radius * 0.55f, new(x * 0.94f, -radius * 0.1f, radius * 0.42f), Finish.Shiny(Palette.Ink))
                    .Button(
                        radius * 0.18f,
                        new(x * 0.94f + radius * 0.18f, radius * 0.12f, radius * 0.68f),
                        Finish.Glowing(Color.White)
                    )
        );

    public static Model Dial(float radius) =>
        new Model()
            .Button(radius, default, Palette.Chrome)
            .Dot(radius * 0.72f, new(0, 0, radius * 0.56f), Cream, Axis.Z)
            .Add(
                new Model().Plate(new Vector2(0.22f, 0.75f) * radius, 0.05f, new(0, radius * 0.25f, 0), Palette.Poppy),
                at: new(0, 0, radius * 0.57f),
                turn: new(0, 0, 40)
            );

    public static Model Cog(float radius, Finish finish) =>
        new Model()
            .Cylinder(radius * 0.8f, radius * 0.3f, default, finish, Axis.Z, bevel: 0.15f)
            .Around(
                8,
                Axis.Z,
                tooth => tooth.Block(new Vector3(0.36f, 0.4f, 0.26f) * radius, new(0, radius * 0.85f, 0), finish)
            )
            .Button(radius * 0.35f, new(0, 0, radius * 0.15f), Cream);

    /// <summary>A beacon that stands on the origin.</summary>
    public static Model BigBeacon => field ??= new Model().Add(new Model().Beacon(default), scale: 2.4f);
}
