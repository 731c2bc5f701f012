namespace Haulworks.Content;

/// <summary>The map's look while it is being laid: paint on the ground, props on top, and the room that they take.</summary>
internal sealed class Rug
{
    /// <summary>Enough for the depth buffer to tell two tiers apart at the far end of the view.</summary>
    private const float TierStep = 0.012f;

    /// <summary>The squares in which the ground is drawn: the smaller, the less of it is drawn out of view.</summary>
    private const float CullingSquare = 36;

    /// <summary>Keeps the squares of triangles that reach across several apart from those of the short ones.</summary>
    private static readonly Vector2 LongOnes = new(10_000);

    /// <summary>Props stand in larger squares: most of them are trees, whose own boxes are wide.</summary>
    private const float PropSquare = 44;

    /// <summary>Lower props are drawn with the paint and cast no shadow: hundreds of them would cost much and show as smudges.</summary>
    private const float GroundCoverHeight = 1.6f;

    private readonly Dictionary<Tier, Model> paint = [];
    private readonly List<(Model Model, Vector3 At, float Yaw, float Scale)> props = [];
    private readonly List<Func<Vector2, float>> claims = [];

    public SeededRandom Dice { get; } = new(11);

    /// <summary>Stands a prop on the ground, sunk so that it meets the lowest tier.</summary>
    public void Stand(Model prop, Vector2 at, float yaw = 0, float scale = 1, float height = 0)
    {
        Vector3 foot = at.AtHeight(height + HeightOf(Tier.Soil));
        if (prop.Mesh.Bounds.Max.Y * scale < GroundCoverHeight)
            Sheet(Tier.Relief).Mesh.Append(prop.Mesh, Model.Pose(foot, new(0, yaw, 0), new(scale)));
        else
            props.Add((prop, foot, yaw, scale));
    }

    /// <summary>Stands one of the props, turned and sized by chance.</summary>
    public void Strew(IReadOnlyList<Model> choices, Vector2 at, float scale = 1, float height = 0) =>
        Stand(Dice.Pick(choices), at, Dice.Range(0f, 360f), scale * Dice.Range(0.8f, 1.2f), height);

    /// <summary>Keeps what is strewn later off the ground within a radius of the point.</summary>
    public void Claim(Vector2 centre, float radius) => claims.Add(point => Vector2.Distance(point, centre) - radius);

    public void Claim(Plot plot) => claims.Add(plot.DistanceTo);

    public void Claim(Vector2[] line, float width) => claims.Add(point => line.DistanceTo(point) - width / 2);

    public bool IsFree(Vector2 point, float radius) => claims.TrueForAll(distanceTo => distanceTo(point) > radius);

    /// <summary>One point in each cell of a grid over the area: even, yet without rows.</summary>
    public IEnumerable<Vector2> Scatter(Rect area, float spacing)
    {
        for (float z = area.Y + spacing / 2; z < area.Max.Y; z += spacing)
        for (float x = area.X + spacing / 2; x < area.Max.X; x += spacing)
            yield return new Vector2(x, z) + Dice.InsideCircle * spacing * 0.42f;
    }

    public void Fill(Tier tier, Color color, Region region) => Paint(tier, color, [.. region.Triangles]);

    /// <summary>Fills an outline, all of which can be seen from the centre from which it is measured.</summary>
    public void Fan(Tier tier, Color color, Vector2 centre, IEnumerable<Vector2> outline) =>
        Paint(
            tier,
            color,
            [
                [centre, .. outline.Select(point => centre + point).ToArray().Closed()],
            ]
        );

    public void Dot(Tier tier, Color color, Vector2 centre, float radius) =>
        Paint(
            tier,
            color,
            [
                [.. Curves.Circle(Curves.SidesFor(radius * 0.7f)).Select(point => centre + point * radius)],
            ]
        );

    public void Box(Tier tier, Color color, Plot box, float cornerRadius = 0)
    {
        (float x, float z) = (box.Size.X / 2, box.Size.Y / 2);
        Paint(
            tier,
            color,
            [
                [.. Curves.Rounded([box.At(-x, -z), box.At(x, -z), box.At(x, z), box.At(-x, z)], cornerRadius)],
            ]
        );
    }

    /// <summary>A wobbly oval. The same centre gives the same wobble, so that a larger one makes an even rim.</summary>
    public void Blob(Tier tier, Color color, Vector2 centre, Vector2 size, float wobble = 0.1f)
    {
        int sides = Math.Clamp((int)(8 * MathF.Sqrt(size.X)), 10, 56);
        float phase = centre.X * 37 + centre.Y * 91;
        Fan(tier, color, centre, Enumerable.Range(0, sides).Select(side => Edge(360f * side / sides)));

        Vector2 Edge(float angle) =>
            Curves.OnCircle(angle)
            * size
            / 2
            * (
                1 + wobble * (Maths.Sin(3 * angle + phase) + 0.5f * Maths.Sin((sides > 40 ? 5 : 2) * angle + 2 * phase))
            );
    }

    /// <summary>A band along a line, or beside it by an offset to its right.</summary>
    public void Ribbon(Tier tier, Color color, IReadOnlyList<Vector2> line, float width, float offset = 0)
    {
        Vector2[] left = line.Beside(offset - width / 2);
        Vector2[] right = line.Beside(offset + width / 2);
        Paint(
            tier,
            color,
            [.. Enumerable.Range(1, line.Count - 1).Select(i => new[] { left[i - 1], left[i], right[i], right[i - 1] })]
        );
    }

    /// <summary>An arrow head that points along the spot's yaw.</summary>
    public void Chevron(Tier tier, Color color, Spot spot, float width) =>
        Fan(
            tier,
            color,
            spot.Centre,
            new Vector2[]
            {
                new(0, 0.2f),
                new(0.5f, -0.15f),
                new(0.5f, -0.4f),
                new(0, -0.08f),
                new(-0.5f, -0.4f),
                new(-0.5f, -0.15f),
            }.Select(corner => (corner * width).Yawed(spot.Yaw))
        );

    /// <summary>A low ridge between two cross-sections, each given by its left and right foot.</summary>
    public void Ridge(Color color, (Vector2 Left, Vector2 Right) from, (Vector2 Left, Vector2 Right) to) =>
        Sheet(Tier.Relief)
            .Begin(Finish.Matt(color), default, default)
            .Sheet(
                rows: 2,
                columns: 3,
                (end, corner) =>
                {
                    (Vector2 left, Vector2 right) = end == 0 ? from : to;
                    Vector2 middle = (left + right) / 2;
                    Vector2 foot = corner == 0 ? left : right;
                    return corner == 1
                        ? new(middle.AtHeight(0.25f), Vector3.Up)
                        : new(foot.AtHeight(HeightOf(Tier.Soil)), (foot - middle).Normalized.AtHeight(0.5f));
                }
            );

    public SceneObject Build()
    {
        var look = new SceneObject("Look");
        foreach ((Model model, Vector3 at, float yaw, float scale) in props)
            look.AddChild(model.Build("Prop", at, turn: new(0, yaw, 0))).Transform.LocalScale = new(scale);
        look.MergeScenery(PropSquare);

        // The props' objects have nothing left on them.
        foreach (SceneObject prop in look.Tree().Where(part => part.Name == "Prop").ToArray())
            prop.DestroyNow();

        // From the top down, so that covered paint is never shaded.
        foreach (Mesh mesh in BySquare(paint.OrderBy(sheet => sheet.Key).Select(sheet => sheet.Value.Mesh)))
            look.AddChild("Paint").Add(new MeshRenderer { Mesh = mesh, CastsShadow = false });
        return look;
    }

    /// <summary>
    /// Deals the paint's triangles out, in their order, to squares by their middles, so that a square out of view
    /// costs nothing. Cutting the long ones along the squares' edges would add more triangles than it saves.
    /// </summary>
    private static IEnumerable<Mesh> BySquare(IEnumerable<Mesh> sheets)
    {
        Dictionary<Vector2, (Mesh Mesh, Dictionary<int, int> Corners)> squares = [];
        foreach (Mesh sheet in sheets)
        {
            foreach ((_, Dictionary<int, int> corners) in squares.Values)
                corners.Clear();
            ReadOnlySpan<Vertex> vertices = sheet.Vertices;
            ReadOnlySpan<int> indices = sheet.Indices;
            for (int i = 0; i < indices.Length; i += 3)
            {
                (Vector3 a, Vector3 b, Vector3 c) = (
                    vertices[indices[i]].Position,
                    vertices[indices[i + 1]].Position,
                    vertices[indices[i + 2]].Position
                );
                Vector2 square = Vector2.Round((a + b + c).XZ / 3 / CullingSquare);

                // A long one would stretch its square's box over its neighbours, so the long ones keep to themselves.
                if (IsLong(a, b, c))
                    square += LongOnes;
                if (!squares.TryGetValue(square, out var into))
                    squares[square] = into = (new Mesh(), []);
                int first = Corner(into, vertices, indices[i]);
                int second = Corner(into, vertices, indices[i + 1]);
                into.Mesh.AddTriangle(first, second, Corner(into, vertices, indices[i + 2]));
            }
        }
        return squares.Values.Select(square => square.Mesh);
    }

    private static bool IsLong(Vector3 a, Vector3 b, Vector3 c) =>
        Vector2.Round(Vector2.Min(a.XZ, Vector2.Min(b.XZ, c.XZ)) / CullingSquare)
        != Vector2.Round(Vector2.Max(a.XZ, Vector2.Max(b.XZ, c.XZ)) / CullingSquare);

    /// <summary>The index in a square's mesh of one of a sheet's corners, which it takes on first use.</summary>
    private static int Corner(
        (Mesh Mesh, Dictionary<int, int> Corners) square,
        ReadOnlySpan<Vertex> vertices,
        int index
    )
    {
        if (!square.Corners.TryGetValue(index, out int corner))
            square.Corners[index] = corner = square.Mesh.AddVertex(vertices[index]);
        return corner;
    }

    private static float HeightOf(Tier tier) => -TierStep * (int)tier;

    private Model Sheet(Tier tier) => paint.TryGetValue(tier, out Model? sheet) ? sheet : paint[tier] = new();

    private void Paint(Tier tier, Color color, Vector2[][] faces) =>
        Sheet(tier)
            .Begin(Finish.Matt(color), at: new(0, HeightOf(tier), 0), turn: default)
            .Faces(faces, corner => new(corner.AtHeight(0), Vector3.Up));
}
