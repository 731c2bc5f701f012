/*
 * Checks FacingBins against a plain calculation for each triangle of one small mesh. Drawn turns
 * the ranges that Facing gives for an eye into one flag per triangle, and Faces works out from the
 * corners alone whether a triangle turns toward that eye. The first test demands that nothing
 * facing the eye is dropped, the second that enough of the rest is. Triangle numbers count through
 * bins.Indices, not through the mesh's own list.
 */
using Haulworks.Desktop;

namespace Haulworks.Tests;

public sealed class FacingBinsTests
{
    private static readonly Mesh Toy = new Model()
        .RoundedBox(size: new(3, 2, 4), at: new(0, 1, 0), Palette.Wood, bevel: 0.4f)
        .Sphere(1.2f, at: new(0, 3, 0), Palette.Metal)
        .Cylinder(0.8f, 3, at: new(2, 1, 1), Palette.Grass, Axis.X)
        .Mesh;

    [Fact]
    public void No_face_that_the_eye_can_see_is_left_out_wherever_the_eye_is()
    {
        FacingBins bins = FacingBins.Of(Toy.Vertices, Toy.Indices);
        // The bins may put the indices in another order but must neither lose nor repeat one, so
        // both sides are sorted first.
        Assert.Equal(Toy.Indices.ToArray().Order(), bins.Indices.Order());

        var dice = new SeededRandom(5);
        for (int i = 0; i < 400; i++)
        {
            // Eyes close by, inside the toy, far off, and ways to eyes without perspective.
            bool isWay = i % 4 == 3;
            float reach = (i % 4) switch
            {
                0 => 3,
                1 => 0.5f,
                _ => 60,
            };
            // A position is raised by 1.5 to lie around the toy, which stands above the origin; a
            // way is a direction, which such a shift would bend.
            Vector3 eye = dice.InsideSphere * reach + (isWay ? Vector3.Zero : new Vector3(0, 1.5f, 0));
            bool[] drawn = Drawn(bins, eye, isWay);

            for (int t = 0; t < drawn.Length; t++)
                Assert.True(drawn[t] || !Faces(bins.Indices, t, eye, isWay), $"Face {t} was left out for {eye}.");
        }
    }

    [Theory]
    [InlineData(0, 80, -60, false)]
    [InlineData(0.5f, 0.77f, -0.4f, true)]
    public void From_above_the_undersides_and_far_sides_are_left_out(float x, float y, float z, bool isWay)
    {
        FacingBins bins = FacingBins.Of(Toy.Vertices, Toy.Indices);
        bool[] drawn = Drawn(bins, new(x, y, z), isWay);
        int away = Enumerable.Range(0, drawn.Length).Count(t => !Faces(bins.Indices, t, new(x, y, z), isWay));

        // Bins straddle the edge of what is seen, so not every face that turns away goes.
        int leftOut = drawn.Count(shown => !shown);
        // Dropping more than turn away would mean that a visible face went too; with 101 turned
        // away, 50 to 101 may be left out.
        Assert.InRange(leftOut, away / 2, away);
    }

    private static bool[] Drawn(FacingBins bins, Vector3 eye, bool isWay)
    {
        Span<(int First, int Count)> ranges = stackalloc (int, int)[FacingBins.MostRanges];
        int count = bins.Facing(eye, isWay, ranges);
        var drawn = new bool[bins.Indices.Length / 3];
        // Ranges count triangles, not indices: (2, 3) marks triangles 2 to 4, which are indices 6
        // to 14.
        foreach ((int first, int length) in ranges[..count])
            drawn.AsSpan(first, length).Fill(true);
        return drawn;
    }

    private static bool Faces(int[] indices, int triangle, Vector3 eye, bool isWay)
    {
        ReadOnlySpan<Vertex> corners = Toy.Vertices;
        Vector3 a = corners[indices[3 * triangle]].Position;
        Vector3 normal = Vector3.Cross(
            corners[indices[3 * triangle + 1]].Position - a,
            corners[indices[3 * triangle + 2]].Position - a
        );
        // Only the sign matters, so the normal keeps its length. A triangle seen edge-on gives 0
        // and counts as turned away.
        return Vector3.Dot(normal, isWay ? eye : eye - a) > 0;
    }
}
