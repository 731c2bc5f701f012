namespace Haulworks.Content;

/// <summary>
/// The parts that models are made of. Each is centred on <c>at</c> unless it says otherwise, and turned about that
/// point by the Euler angles <c>turn</c>. A bevel that is left out is chosen to suit the part's size.
/// </summary>
public static class Solids
{
    extension(Model model)
    {
        public Model RoundedBox(Vector3 size, Vector3 at, Finish finish, float? bevel = null, Vector3 turn = default) =>
            model.Part(() =>
            {
                float radius = Bevel(bevel, MathF.Min(size.X, MathF.Min(size.Y, size.Z)));
                Vector2 core = size.XZ / 2 - new Vector2(radius);
                Vector2[] corners = [core, core * new Vector2(-1, 1), -core, core * new Vector2(1, -1)];
                ProfilePoint[] plan =
                [
                    .. corners.SelectMany(
                        (corner, i) =>
                            Profile.Quarter(radius, 90 * i).Select(n => new ProfilePoint(corner + n * radius, n, n))
                    ),
                ];

                Surface surface = model.Begin(finish, at, turn);
                Sweep(surface, Profile.BevelledEdge(size.Y, radius), plan);
                Caps(surface, [corners], size.Y, corner => corner);
            });

        public Model Cylinder(
            float radius,
            float length,
            Vector3 at,
            Finish finish,
            Axis axis = Axis.Y,
            float? bevel = null,
            Vector3 turn = default
        ) =>
            model.Part(() =>
            {
                List<ProfilePoint> edge = Profile.BevelledEdge(length, Bevel(bevel, MathF.Min(2 * radius, length)));
                IEnumerable<ProfilePoint> side = edge.Select(p =>
                    p with
                    {
                        Position = p.Position + new Vector2(radius, 0),
                    }
                );
                Revolve(
                    model.Begin(finish, at, turn, axis),
                    [new(new(0, -length / 2), -Vector2.UnitY), .. side, new(new(0, length / 2), Vector2.UnitY)]
                );
            });

        /// <summary>A button with a round edge, facing forward unless told otherwise: a lamp, a hub, a rivet.</summary>
        public Model Disc(float radius, Vector3 at, Finish finish, Axis axis = Axis.Z, Vector3 turn = default) =>
            model.Cylinder(radius, radius / 2, at, finish, axis, bevel: radius / 5, turn);

        /// <summary>A cone with rounded edges, narrowing along the axis to <paramref name="tipRadius"/>.</summary>
        public Model Cone(
            float radius,
            float length,
            Vector3 at,
            Finish finish,
            Axis axis = Axis.Y,
            float tipRadius = 0,
            Vector3 turn = default
        )
        {
            float tip = MathF.Max(tipRadius, radius / 8);
            Vector2[] profile =
            [
                new(0, -length / 2),
                new(radius, -length / 2),
                new(tip, length / 2),
                new(0, length / 2),
            ];
            return model.Lathe(profile, at, finish, axis, rounding: Bevel(null, MathF.Min(radius, length)), turn);
        }

        public Model Sphere(float radius, Vector3 at, Finish finish) => model.Capsule(at, at, radius, finish);

        /// <summary>A sphere stretched to fill a box of the given size.</summary>
        public Model Ellipsoid(Vector3 size, Vector3 at, Finish finish, Vector3 turn = default)
        {
            float radius = (size.X + size.Y + size.Z) / 6;
            return model.Add(new Model().Sphere(radius, default, finish), Model.Pose(at, turn, size / (2 * radius)));
        }

        /// <summary>A rod with ball ends, which are centred on the two points.</summary>
        public Model Capsule(Vector3 from, Vector3 to, float radius, Finish finish) =>
            model.Tube([from, to], radius, finish);

        /// <summary>A hose through the points, with ball ends. It may taper to <paramref name="endRadius"/>.</summary>
        public Model Tube(IReadOnlyList<Vector3> points, float radius, Finish finish, float? endRadius = null) =>
            model.Part(() =>
            {
                int sides = Detail.SidesFor(MathF.Max(radius, endRadius ?? 0));
                List<(Vector3 Centre, Quaternion Frame, float Radius, Vector2 Facing)> rings = [];
                Quaternion frame = Quaternion.Identity;
                for (int i = 0, last = points.Count - 1; i <= last; i++)
                {
                    Vector3 along =
                        (points[i] - points[Math.Max(i - 1, 0)]).Normalized
                        + (points[Math.Min(i + 1, last)] - points[i]).Normalized;
                    frame = Quaternion.FromTo(frame * Vector3.Up, along) * frame;
                    float thickness = float.Lerp(radius, endRadius ?? radius, (float)i / last);
                    for (int step = i == 0 ? -sides / 4 : 0; step <= (i == last ? sides / 4 : 0); step++)
                        rings.Add((points[i], frame, thickness, Curves.OnCircle(360f * step / sides)));
                }

                Vector2[] circle = [.. Curves.Circle(sides)];
                model
                    .Begin(finish, default, default)
                    .Rings(
                        rings.Count,
                        sides,
                        (r, p) =>
                        {
                            Vector3 normal =
                                rings[r].Frame * (circle[p] * rings[r].Facing.X).AtHeight(rings[r].Facing.Y);
                            return new(rings[r].Centre + normal * rings[r].Radius, normal);
                        }
                    );
            });

        /// <summary>A ring round the axis, whose rope of the given thickness runs at the given radius.</summary>
        public Model Torus(
            float radius,
            float thickness,
            Vector3 at,
            Finish finish,
            Axis axis = Axis.Y,
            Vector3 turn = default
        ) =>
            model.Part(() =>
            {
                IEnumerable<Vector2> rope = Curves.Circle(Detail.SidesFor(thickness / 2)).Append(Vector2.UnitX);
                Revolve(
                    model.Begin(finish, at, turn, axis),
                    [.. rope.Select(n => new ProfilePoint(new Vector2(radius, 0) + n * thickness / 2, n))]
                );
            });

        /// <summary>
        /// A turned part. Its profile is (radius, height above <c>at</c>), from the bottom up the outside; start and
        /// end at radius 0 to close it.
        /// </summary>
        public Model Lathe(
            IReadOnlyList<Vector2> profile,
            Vector3 at,
            Finish finish,
            Axis axis = Axis.Y,
            float rounding = 0,
            Vector3 turn = default
        ) =>
            model.Part(() =>
            {
                Revolve(
                    model.Begin(finish, at, turn, axis),
                    Profile.Of(Curves.Rounded(profile, rounding, closed: false), closed: false)
                );
            });

        /// <summary>A slab cut to an outline, holes and all, with bevelled edges. The outline's origin lands on <c>at</c>.</summary>
        public Model Extrusion(
            Region outline,
            float depth,
            Vector3 at,
            Finish finish,
            Axis axis = Axis.Z,
            float? bevel = null,
            Vector3 turn = default
        ) =>
            model.Part(() =>
            {
                float radius = Bevel(bevel, depth, largest: 0.15f);
                Surface surface = model.Begin(finish, at, turn, axis);
                Dictionary<Vector2, Vector2> inset = [];
                foreach (Vector2[] loop in outline.Outlines)
                {
                    List<ProfilePoint> plan = Profile.Of(loop, closed: true);
                    Sweep(surface, Profile.BevelledEdge(depth, radius), plan);
                    foreach (ProfilePoint point in plan)
                        inset[point.Position] = point.Position - point.Mitre * radius;
                }
                Caps(surface, [.. outline.Triangles], depth, corner => inset[corner]);
            });

        /// <summary>
        /// A low cushion on a surface that faces forward, in very few triangles: a brick, a plank, a rivet. The outline
        /// is convex and centred on its origin, which lands on <c>at</c>.
        /// </summary>
        public Model Plate(IReadOnlyList<Vector2> outline, float height, Vector3 at, Finish finish) =>
            model.Part(() =>
            {
                Vector2 Raised(Vector2 corner) => corner - Vector2.Clamp(corner * 0.6f, new(-height), new(height));
                SkinPoint OnTop(Vector2 corner) => new(Raised(corner).AtHeight(height), Vector3.Up);
                SkinPoint AtFoot(Vector2 corner) =>
                    new(corner.AtHeight(0), (corner - Raised(corner)).Normalized.AtHeight(0.35f));

                Surface surface = model.Begin(finish, at, default, Axis.Z);
                surface.Rings(2, outline.Count, (ring, i) => ring == 0 ? AtFoot(outline[i]) : OnTop(outline[i]));
                surface.Faces(
                    [
                        [.. outline],
                    ],
                    OnTop
                );
            });

        /// <inheritdoc cref="Plate(Model, IReadOnlyList{Vector2}, float, Vector3, Finish)"/>
        public Model Plate(Vector2 size, float height, Vector3 at, Finish finish) =>
            model.Plate(
                [size / 2, size * new Vector2(-0.5f, 0.5f), -size / 2, size * new Vector2(0.5f, -0.5f)],
                height,
                at,
                finish
            );

        /// <summary>A sheet without thickness, seen only from the side that the axis points to: ground, or a sticker.</summary>
        public Model Flat(Region outline, Vector3 at, Finish finish, Axis axis = Axis.Y, Vector3 turn = default) =>
            model.Part(() =>
            {
                model
                    .Begin(finish, at, turn, axis)
                    .Faces(outline.Triangles, corner => new(corner.AtHeight(0), Vector3.Up));
            });
    }

    private static float Bevel(float? wanted, float thickness, float largest = 0.45f) =>
        MathF.Min(wanted ?? MathF.Min(thickness * 0.2f, largest), thickness / 2);

    /// <summary>Runs an edge, given as (outward, up), all the way round a plan.</summary>
    private static void Sweep(Surface surface, List<ProfilePoint> edge, IReadOnlyList<ProfilePoint> plan) =>
        surface.Rings(
            edge.Count,
            plan.Count,
            (e, p) =>
                new(
                    (plan[p].Position + plan[p].Mitre * edge[e].Position.X).AtHeight(edge[e].Position.Y),
                    (plan[p].Normal * edge[e].Normal.X).AtHeight(edge[e].Normal.Y)
                )
        );

    private static void Revolve(Surface surface, List<ProfilePoint> profile)
    {
        int sides = Detail.SidesFor(profile.Max(point => point.Position.X));
        Sweep(
            surface,
            profile,
            [.. Curves.Circle(sides).Select(outward => new ProfilePoint(default, outward, outward))]
        );
    }

    private static void Caps(Surface surface, Vector2[][] faces, float height, Func<Vector2, Vector2> place)
    {
        surface.Faces(faces, corner => new(place(corner).AtHeight(height / 2), Vector3.Up));
        surface.Faces(faces, corner => new(place(corner).AtHeight(-height / 2), Vector3.Down));
    }
}
