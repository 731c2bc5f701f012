/*
 * Checks the binary record that stores a vector picture as a mesh, from writing and reading to
 * building an SVGImage. A record starts with a magic word and the vertices, followed by chunks
 * that each begin with an id byte, up to an end chunk. Most tests serialise Triangle or a variant
 * of it and read it back, while others build or damage the bytes by hand. Those depend on exact
 * offsets, so a change of layout must be carried into them.
 */
using QF.VectorGraphics;

namespace Haulworks.Tests;

public class MeshRecordTests
{
    private static readonly Vector3[] Corners = [new(0, 0, 0), new(1, 0, 0), new(0, 1, 0)];

    /// <summary>
    /// Has no settings and no optional arrays, which makes it the smallest useful record.
    /// </summary>
    private static SVGData Triangle =>
        new()
        {
            Vertices = Corners,
            Triangles =
            [
                [0, 1, 2],
            ],
        };

    [Fact]
    public void A_bare_triangle_takes_seventy_bytes_and_reads_back_with_default_settings()
    {
        byte[] record = SVGSerializer.SerializeMesh(Triangle);
        // 4 bytes of magic, two ints, 3 x 12 bytes of vertices, then a chunk of 1 + 4 + 4 + 3 x 4
        // bytes for the triangles, and 1 byte for the end.
        Assert.Equal(70, record.Length);
        Assert.Equal("Mesh"u8.ToArray(), record[..4]);

        SVGData read = SVGSerializer.DeserializeMesh(record);
        Assert.Equal(Corners, read.Vertices);
        Assert.Equal([0, 1, 2], Assert.Single(read.Triangles!));
        // The record holds no settings, so these are the defaults that the reader fills in.
        Assert.Equal((0.027f, true), (read.Settings!.Scale, read.Settings.IgnoreSVGCanvas));
        Assert.Null(read.Colors32);
    }

    [Fact]
    public void Optional_arrays_of_the_right_length_round_trip_and_others_are_left_out()
    {
        SVGData full = Triangle with
        {
            Uv = [new(0, 0), new(1, 0), new(0, 1)],
            Uv2 = [new(5, 5), new(6, 5), new(5, 6)],
            Normals = [.. Corners.Select(_ => new Vector3(0, 0, -1))],
            Colors32 = [new(1, 2, 3, 4)],
            Settings = new()
            {
                Scale = 2,
                Antialiasing = true,
                PivotPoint = new(0, 1),
            },
        };
        SVGData read = SVGSerializer.DeserializeMesh(SVGSerializer.SerializeMesh(full));

        // Tuples compare arrays by reference, hence the comparer that looks at their contents.
        Assert.Equal((full.Uv, full.Uv2, full.Normals), (read.Uv!, read.Uv2!, read.Normals!), new ArraysEqual());
        Assert.Null(read.Colors32);
        Assert.Equal(
            (2f, true, new Vector2(0, 1)),
            (read.Settings!.Scale, read.Settings.Antialiasing, read.Settings.PivotPoint)
        );
    }

    [Fact]
    public void Chunks_read_in_any_order_unknown_ids_are_skipped_and_another_start_reads_as_nothing()
    {
        using var stream = new MemoryStream();
        // Disposing the writer flushes it before the bytes are taken, and the stream stays open.
        using (var writer = new BinaryWriter(stream, System.Text.Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(SVGSerializer.magic);
            writer.Write(1);
            // The vertex count. The normals further down carry no count of their own and rely on
            // this one.
            writer.Write(1);
            writer.WriteVector3(Vector3.One);
            writer.Write((byte)SVGSerializer.EChunkID.Settings);
            writer.Write(1);
            writer.Write(0);
            writer.Write(false);
            writer.Write(3f);
            writer.WriteVector2(Vector2.Zero);
            writer.Write(false);
            // No chunk with this id is known. Just the id byte is skipped, so the next byte must
            // be an id again.
            writer.Write((byte)9);
            writer.Write((byte)SVGSerializer.EChunkID.Normals);
            writer.WriteVector3(Vector3.UnitX);
            writer.Write((byte)SVGSerializer.EChunkID.End);
        }
        SVGData read = SVGSerializer.DeserializeMesh(stream.ToArray());
        Assert.Equal((3f, Vector3.UnitX), (read.Settings!.Scale, read.Normals![0]));

        Assert.Equal(default, SVGSerializer.DeserializeMesh("Nope and more"u8.ToArray()));
    }

    /// <summary>
    /// Offset 8 holds the vertex count, 49 the number of triangle lists, 53 the length of the first
    /// list and 57 its first index. Index 3 is the first one beyond vertices 0 to 2.
    /// </summary>
    [Theory]
    [InlineData(8, 1_000_000_000)]
    [InlineData(8, -1)]
    [InlineData(49, 1_000_000)]
    [InlineData(53, 1_000_000)]
    [InlineData(57, 3)]
    public void A_count_that_the_bytes_cannot_hold_or_a_vertex_that_is_not_there_is_refused(int at, int value)
    {
        byte[] record = SVGSerializer.SerializeMesh(Triangle);
        BitConverter.GetBytes(value).CopyTo(record, at);
        Assert.Throws<InvalidDataException>(() => SVGSerializer.DeserializeMesh(record));
    }

    [Fact]
    public void A_record_cut_short_fails_wherever_it_ends()
    {
        byte[] record = SVGSerializer.SerializeMesh(Triangle with { Settings = new() });
        // Starts at 4 so that the magic word is whole, and stops one byte short of the full
        // record, where even the end chunk is required.
        for (int length = 4; length < record.Length; length++)
            Assert.ThrowsAny<Exception>(() => SVGSerializer.DeserializeMesh(record[..length]));
    }

    [Fact]
    public void A_picture_is_rebuilt_with_a_mesh_for_each_list_of_triangles() =>
        Play.Bare(_ =>
        {
            SVGData square = new()
            {
                Vertices = [new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)],
                Colors32 = [.. Enumerable.Repeat(new ByteColor(255, 0, 0, 255), 4)],
                Triangles =
                [
                    [0, 1, 2],
                    [0, 2, 3],
                ],
            };
            SVGImage image = SVGConverter.LoadSVGImage(SVGSerializer.SerializeMesh(square))!;
            Assert.Equal([3, 3], image.SubMeshes.Select(mesh => mesh.Indices.Length));
            // Vertices without any triangles give no picture, and the result is null.
            Assert.Null(SVGConverter.LoadSVGImage(SVGSerializer.SerializeMesh(new SVGData { Vertices = Corners })));

            // The second mesh draws corners 0, 2 and 3 but keeps the shared numbering, so its
            // vertex 3 is the square's last corner.
            Assert.Equal(Color.Red, (Color)image.SubMeshes[1].Vertices[3].Color);
        });

    private sealed class ArraysEqual : IEqualityComparer<(Vector2[], Vector2[], Vector3[])>
    {
        public bool Equals((Vector2[], Vector2[], Vector3[]) a, (Vector2[], Vector2[], Vector3[]) b) =>
            a.Item1.SequenceEqual(b.Item1) && a.Item2.SequenceEqual(b.Item2) && a.Item3.SequenceEqual(b.Item3);

        /// <summary>
        /// A constant is valid for any values, since equal ones must share a hash.
        /// </summary>
        public int GetHashCode((Vector2[], Vector2[], Vector3[]) value) => 0;
    }
}
