namespace Haulworks.Content;

/// <summary>The lamps, bumpers and pipes that make the vehicles one family, and the finishes that they share.</summary>
internal static class Fittings
{
    public static readonly Finish Frame = Palette.Ink.Lighter(0.16f);
    public static readonly Finish Steel = Finish.Shiny(Color.Hex(0xB9C6D4));
    public static readonly Finish Warning = Lacquer(Color.Hex(0xFFC92B)) with { Glow = 0.3f };
    public static readonly Finish Cream = Lacquer(Palette.Marking) with { Glow = 0.35f };

    private static readonly Finish Amber = Finish.Shiny(Color.Hex(0xFF8A1F)) with { Glow = 0.65f };
    private static readonly Finish Ruby = Finish.Glowing(Color.Hex(0xFF5348));

    /// <summary>A little glow keeps the colour bright on the shaded side.</summary>
    public static Finish Lacquer(Color color) => new(color) { Gloss = 0.6f, Glow = 0.2f };

    /// <summary>The turn that points a part laid along z in a direction.</summary>
    public static Vector3 Towards(Vector3 direction) => Quaternion.LookRotation(direction).EulerAngles;

    extension(Model model)
    {
        /// <summary>A round sticker.</summary>
        public Model Dot(float radius, Vector3 at, Finish finish, Axis axis, Vector3 turn = default) =>
            model.Lathe([new(radius, 0), new(0, 0)], at, finish, axis, turn: turn);

        /// <summary>A pair of round lamps, given the middle of the right one's rim.</summary>
        public Model Headlamps(Vector3 at, float radius = 0.56f)
        {
            Vector2[] bowl = [new(0.75f, -1), new(1, 0.05f), new(0.78f, 0.25f)];
            Vector2[] lens = [new(0.8f, 0.2f), new(0.55f, 0.48f), new(0, 0.6f)];
            return model.Mirrored(side =>
                side.Lathe([.. bowl.Select(point => point * radius)], at, Palette.Chrome, Axis.Z)
                    .Lathe([.. lens.Select(point => point * radius)], at, Palette.Lamp, Axis.Z)
            );
        }

        public Model TailLamps(Vector3 at) =>
            model.Mirrored(side => side.RoundedBox(new(0.7f, 0.5f, 0.3f), at, Ruby, bevel: 0.14f));

        /// <summary>An amber dome that stands on the point.</summary>
        public Model Beacon(Vector3 at) =>
            model
                .Lathe([new(0.52f, -0.1f), new(0.52f, 0.16f), new(0, 0.2f)], at, Cream)
                .Lathe([new(0.44f, 0.1f), new(0.42f, 0.55f), new(0.27f, 0.8f), new(0, 0.88f)], at, Amber);

        /// <summary>A round bar across the vehicle, in slanting yellow and black.</summary>
        public Model HazardBar(float length, float radius, Vector3 at, Vector3 turn = default)
        {
            float half = length / 2 - radius;
            int stripes = (int)MathF.Round(half / 0.6f);
            float pitch = 2 * half / stripes;
            Vector2[] sleeve = [new(radius + 0.015f, -pitch / 4), new(radius + 0.015f, pitch / 4)];
            Model stripe = new Model().Lathe(sleeve, at: default, Palette.Ink, Axis.X);
            Matrix4x4 slant = Matrix4x4.Identity with { M21 = 0.5f, M31 = 0.3f };
            Model bar = new Model()
                .Lathe(
                    [
                        new(0, -length / 2),
                        new(radius * 0.7f, -half - radius * 0.7f),
                        new(radius, -half),
                        new(radius, half),
                        new(radius * 0.7f, half + radius * 0.7f),
                        new(0, length / 2),
                    ],
                    at: default,
                    Warning,
                    Axis.X
                )
                .Repeated(
                    stripes,
                    step: new(pitch, 0, 0),
                    m => m.Add(stripe, slant * Matrix4x4.CreateTranslation(pitch / 2 - half, 0, 0))
                );
            return model.Add(bar, at, turn);
        }

        /// <summary>A dark panel with bright slats, facing forward unless it is turned.</summary>
        public Model Grille(Vector2 size, Vector3 at, Vector3 turn = default) =>
            model.Add(
                new Model()
                    .RoundedBox(new(size.X, size.Y, 0.3f), at: default, Palette.Ink, bevel: 0.14f)
                    .Repeated(
                        3,
                        step: new(0, size.Y * 0.27f, 0),
                        m =>
                            m.Flat(
                                Region.Box(size * new Vector2(0.75f, 0.13f)),
                                new(0, size.Y * -0.27f, 0.165f),
                                Steel,
                                Axis.Z
                            )
                    ),
                at,
                turn
            );

        /// <summary>A pipe with a fat silencer, upright unless it is turned, given its mouth.</summary>
        public Model ExhaustPipe(Vector3 mouth, float length, Vector3 turn = default)
        {
            Vector2[] pipe =
            [
                new(0.22f, -length),
                new(0.42f, -length * 0.75f),
                new(0.42f, -length * 0.38f),
                new(0.27f, -length * 0.28f),
                new(0.38f, 0),
                new(0, 0),
            ];
            Model whole = new Model()
                .Lathe(pipe, default, Palette.Chrome)
                .Dot(0.28f, new(0, 0.015f, 0), Palette.Tyre, Axis.Y);
            return model.Add(whole, mouth, turn);
        }

        /// <summary>An arch over each wheel of a pair, given the middle of the right wheel.</summary>
        public Model Mudguards(Vector3 at, float wheelRadius, Finish paint)
        {
            IEnumerable<Vector2> Arc(float radius) =>
                Enumerable.Range(0, 6).Select(step => Curves.OnCircle(15 + 30 * step) * radius);
            var arch = Region.Polygon([.. Arc(wheelRadius + 0.5f), .. Arc(wheelRadius + 0.14f).Reverse()]);
            return model.Mirrored(side => side.Extrusion(arch, wheelRadius * 1.08f, at, paint, Axis.X, bevel: 0.13f));
        }

        /// <summary>A drum across the vehicle with a pale cap on each side: a hinge or a pulley.</summary>
        public Model Joint(Vector3 at, float radius, float width, Finish finish) =>
            model
                .Cylinder(radius, width, at, finish, Axis.X, bevel: 0.15f)
                .Mirrored(side => side.Dot(radius * 0.55f, at + Vector3.Right * (width / 2 + 0.015f), Cream, Axis.X));

        /// <summary>A plain rod, whose open ends belong inside other parts.</summary>
        public Model Rod(Vector3 from, Vector3 to, float radius, Finish finish) =>
            model.Add(
                new Model().Lathe([new(radius, 0), new(radius, Vector3.Distance(from, to))], default, finish, Axis.Z),
                from,
                Towards(to - from)
            );

        /// <summary>A hydraulic ram: a dark sleeve from the first point, and a bright rod on to the second.</summary>
        public Model Ram(Vector3 from, Vector3 to, float radius = 0.34f) =>
            model
                .Capsule(from, Vector3.Lerp(from, to, 0.5f), radius, Frame)
                .Rod(from, to, radius * 0.62f, Palette.Chrome);

        /// <summary>A slab across the vehicle, cut to a side view (z, y) whose corners are rounded off.</summary>
        public Model Slab(Vector2[] sideView, float width, Vector3 at, Finish finish, float rounding = 0.3f) =>
            model.Extrusion(
                Region.Polygon(Curves.Rounded(sideView, rounding)),
                width,
                at,
                finish,
                Axis.X,
                bevel: 0.15f
            );
    }
}
