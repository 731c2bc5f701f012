namespace Haulworks.Content;

/// <summary>Round parts with as few sides as the caller says, for scenery that is repeated by the hundred.</summary>
internal static class Coarse
{
    extension(Model model)
    {
        /// <summary>A turned part, whose profile is (radius, height) from the bottom up the outside.</summary>
        public Model Turned(
            Vector2[] profile,
            int sides,
            Vector3 at,
            Finish finish,
            Axis axis = Axis.Y,
            Vector3 turn = default
        )
        {
            List<ProfilePoint> section = Profile.Of(profile, closed: false);
            Vector2[] circle = [.. Curves.Circle(sides)];
            return model.Part(() =>
                model.Begin(finish, at, turn, axis).Rings(section.Count, sides, (r, p) => Spun(section[r], circle[p]))
            );
        }

        /// <summary>A ball without the underside that the camera never sees; from 0 degrees it is a dome.</summary>
        public Model Puff(float radius, int sides, Vector3 at, Finish finish, float fromDegrees = -50, float squash = 1)
        {
            int steps = Math.Max(2, (int)MathF.Round(sides * (90 - fromDegrees) / 360));
            Vector2[] side =
            [
                .. Enumerable
                    .Range(0, steps)
                    .Select(i => Curves.OnCircle(float.Lerp(fromDegrees, 90, (float)i / steps))),
            ];
            return model.Turned(
                [.. side.Append(Vector2.UnitY).Select(p => p * new Vector2(radius, radius * squash))],
                sides,
                at,
                finish
            );
        }

        /// <summary>A rod with open ends, which start at <c>at</c>.</summary>
        public Model Rod(
            float radius,
            float length,
            Vector3 at,
            Finish finish,
            Axis axis = Axis.Y,
            Vector3 turn = default
        ) => model.Turned([new(radius, 0), new(radius, length)], 6, at, finish, axis, turn);

        /// <summary>A block with a plain chamfer.</summary>
        public Model Block(Vector3 size, Vector3 at, Finish finish, Vector3 turn = default) =>
            model.RoundedBox(size, at, finish, bevel: 0.15f, turn);

        /// <summary>A sticker whose whole outline can be seen from its origin.</summary>
        public Model Sticker(
            IEnumerable<Vector2> outline,
            Vector3 at,
            Finish finish,
            Axis axis = Axis.Y,
            Vector3 turn = default
        )
        {
            Vector2[] face = [Vector2.Zero, .. outline.ToArray().Closed()];
            return model.Part(() =>
                model.Begin(finish, at, turn, axis).Faces([face], corner => new(corner.AtHeight(0), Vector3.Up))
            );
        }

        /// <summary>A turned part in wedges of two colours.</summary>
        public Model Striped(Vector2[] profile, int wedges, Vector3 at, Color first, Color second)
        {
            List<ProfilePoint> section = Profile.Of(profile, closed: false);
            return model.Part(() =>
            {
                foreach (int wedge in Enumerable.Range(0, wedges))
                    model
                        .Begin(wedge % 2 == 0 ? first : second, at, default)
                        .Sheet(
                            section.Count,
                            2,
                            (r, edge) => Spun(section[r], Curves.OnCircle(360f * (wedge + edge) / wedges))
                        );
            });
        }
    }

    private static SkinPoint Spun(ProfilePoint point, Vector2 outward) =>
        new(
            (outward * point.Position.X).AtHeight(point.Position.Y),
            point.Position.X == 0 ? Vector3.Up * point.Normal.Y : (outward * point.Normal.X).AtHeight(point.Normal.Y)
        );

    /// <summary>Stretches skin over a grid of points that is open on every side.</summary>
    public static void Sheet(this Surface surface, int rows, int columns, Func<int, int, SkinPoint> pointAt) =>
        surface.Faces(
            from row in Enumerable.Range(1, rows - 1)
            from column in Enumerable.Range(1, columns - 1)
            select new Vector2[]
            {
                new(row - 1, column - 1),
                new(row, column - 1),
                new(row, column),
                new(row - 1, column),
            },
            index => pointAt((int)index.X, (int)index.Y)
        );
}
