namespace Haulworks.Content;

/// <summary>The features that heads are made of. A head sits on its origin, which is the neck.</summary>
internal static class Faces
{
    public static readonly Color Blush = Color.Hex(0xFF9EB0);

    private static readonly Vector3 Middle = new(0, 0.92f, 0);
    private static readonly Vector3 Radii = new(1.17f, 1, 1.05f);
    private static readonly Finish Wet = Finish.Shiny(Palette.Ink.Darker(0.3f));

    public static Model Skull(Color fur) => new Model().Ellipsoid(2 * Radii, Middle, fur);

    extension(Model head)
    {
        /// <summary>Sets a feature, made facing forward, on the skull: so many degrees to the right and up.</summary>
        public Model On(float right, float up, Model feature, float lift = 0, float roll = 0)
        {
            Vector3 turn = new(-up, right, roll);
            Vector3 outward = Quaternion.Euler(turn) * Vector3.Forward;
            return head.Add(feature, at: Middle + outward * (Radii + new Vector3(lift)), turn);
        }

        /// <summary>Sets a feature on the right side, and its mirror image on the left.</summary>
        public Model Pair(float right, float up, Model feature, float lift = 0, float roll = 0) =>
            head.Mirrored(side => side.On(right, up, feature, lift, roll));

        /// <param name="lift">How far they stand out, to clear a patch or a mask beneath them.</param>
        public Model Eyes(float apart = 27, float up = 10, float lift = 0)
        {
            // Both glints lie on the same side, as one sun would put them.
            Model eye = Patch(new(0.34f, 0.44f), Wet, height: 0.1f)
                .Plate(Oval(new(0.15f), sides: 6), 0.03f, new(0.05f, 0.09f, 0.1f), Finish.Glowing(Color.White));
            return head.On(apart, up, eye, lift - 0.02f).On(-apart, up, eye, lift - 0.02f);
        }

        public Model Cheeks() =>
            head.Pair(48, -14, Patch(new(0.42f, 0.3f), Finish.Matt(Blush), height: 0.05f), lift: -0.03f);

        /// <summary>A muzzle with a nose on its tip and a smile beneath that.</summary>
        public Model Muzzle(Vector3 size, Color fur, Color? nose = null, float noseWidth = 0.4f) =>
            head.On(
                0,
                -17,
                new Model()
                    .Ellipsoid(size, default, fur)
                    .Ellipsoid(
                        new Vector3(1, 0.7f, 0.65f) * noseWidth,
                        new(0, size.Y * 0.24f, size.Z * 0.44f),
                        nose is { } pink ? Finish.Shiny(pink) : Wet
                    )
                    .Add(Smile(0.42f), at: new(0, -size.Y * 0.1f, size.Z * 0.47f), turn: new(14, 0, 0)),
                lift: -0.1f
            );

        /// <summary>A broad soft snout with two nostrils.</summary>
        public Model Snout(Vector3 size, Color skin, float down = 20) =>
            head.On(
                0,
                -down,
                new Model()
                    .RoundedBox(size, default, skin, bevel: size.Y * 0.42f, turn: new(-down, 0, 0))
                    .Add(
                        new Model().Mirrored(side =>
                            side.Ellipsoid(
                                new(0.2f, 0.26f, 0.16f),
                                new(size.X * 0.19f, size.Y * 0.12f, size.Z / 2 - 0.04f),
                                skin.Darker(0.45f)
                            )
                        ),
                        turn: new(-down, 0, 0)
                    ),
                lift: -0.1f
            );

        public Model HardHat(Color paint, float scale = 1) =>
            head.Add(
                new Model()
                    .Lathe(
                        [new(0, 0), new(0.72f, 0), new(0.66f, 0.3f), new(0.4f, 0.56f), new(0, 0.64f)],
                        default,
                        Finish.Shiny(paint)
                    )
                    .Cylinder(0.76f, 0.13f, new(0, 0.05f, 0.17f), Finish.Shiny(paint), bevel: 0)
                    .Capsule(new(0, 0.54f, -0.25f), new(0, 0.54f, 0.25f), 0.15f, Finish.Shiny(paint.Lighter(0.25f))),
                at: new(0, 1.72f, -0.08f),
                turn: new(-8, 0, 0),
                scale
            );
    }

    /// <summary>An oval cushion that faces forward: a marking, an eye, the inside of an ear.</summary>
    public static Model Patch(Vector2 size, Finish finish, float height = 0.1f) =>
        new Model().Plate(Oval(size, sides: 10), height, default, finish);

    /// <summary>A marking that follows the curve of the skull, for one too large to lie flat on it.</summary>
    public static Model Marking(Vector2 size, Color fur) =>
        new Model().Ellipsoid(new(size, 0.5f), new(0, 0, -0.18f), fur);

    /// <summary>A round flap that faces forward, with its inside showing.</summary>
    public static Model Ear(Vector2 size, Color outside, Color inside) =>
        new Model()
            .Ellipsoid(new(size, 0.36f), default, outside)
            .Add(Patch(size * 0.58f, inside, height: 0.07f), at: new(0, 0, 0.13f));

    /// <summary>A pointed ear that stands on its origin and faces forward.</summary>
    public static Model PointedEar(float width, float height, Color outside, Color inside) =>
        new Model()
            .Cone(width / 2, height, new(0, height / 2, 0), outside)
            .Cone(width / 3.4f, height * 0.68f, new(0, height * 0.46f, width * 0.2f), inside)
            .Stretched(new(1, 1, 0.6f));

    public static Model Smile(float width) =>
        new Model().Plate(
            [
                .. Curves
                    .Arc(width / 2, 180, 360)
                    .Select(point => point * new Vector2(1, 0.75f) + new Vector2(0, width / 6)),
            ],
            0.04f,
            new(0, -width / 6, 0),
            Color.Hex(0x9C3D4A)
        );

    private static Vector2[] Oval(Vector2 size, int sides) =>
        [.. Curves.Circle(sides).Select(point => point * size / 2)];
}
