/*
 * Checks what is chosen for drawing and in which order, how pictures are captured and decoded,
 * which addresses are handed to the system, and when a mesh hides a point or a box. The scene
 * tests place a camera with LookNorth and boxes with Box, then read the passes of
 * DrawList.Compose, so they compare lists of meshes instead of pixels. The decoding tests make
 * their files in memory or take them from BadPictures, and read the resulting pixels or the log.
 */
using SkiaSharp;

namespace Haulworks.Tests;

public sealed class DrawingTests
{
    [Fact]
    public void A_camera_draws_what_it_sees_ground_and_solid_first_and_keeps_shadows_that_fall_in_from_outside() =>
        Play.Bare(_ =>
        {
            LookNorth();
            Material glass = new() { Blend = Blend.Alpha };
            MeshRenderer nearGlass = Box(new(0, 1, 10), glass);
            MeshRenderer farGlass = Box(new(0, 1, 20), glass);
            MeshRenderer mark = Box(new(0, 1, 5), new() { Blend = Blend.Alpha, Order = -1 });
            MeshRenderer far = Box(new(0, 1, 40));
            MeshRenderer near = Box(new(0, 1, 30));
            MeshRenderer ground = Box(new(0, -1, 50));
            // It stands outside the view, so it must be missing from the drawn items and present
            // among the shadow casters.
            MeshRenderer overhead = Box(new(-20, 30, 15));
            // Its stand-in casts the shadow; the camera still shows the mesh.
            overhead.ShadowMesh = new Model().RoundedBox(size: new(2), at: default, Palette.Wood, bevel: 0).Mesh;
            // Neither this box, behind the camera, nor the next, on the UI layer, may turn up in
            // either list below.
            Box(new(0, 1, -30));
            Box(new(0, 1, 30)).Object.Layer = Layer.UI;
            // A solid thing that fades for a while is drawn among the see-through ones, and keeps its shadow.
            MeshRenderer fading = Box(new(0, 1, 25), new Material().Copy(Blend.Alpha));

            DrawPass pass = Assert.Single(DrawList.Compose());
            // The ground comes first although it is farthest. Solid boxes follow from near to far
            // (30, 40), so that the nearer hide the farther. See-through ones go from far to near
            // (25, 20, 10), as blending needs what lies behind to be there already; the mark's
            // order of -1 puts it before them although it is nearest.
            Assert.Equal(
                [ground.Mesh, near.Mesh, far.Mesh, mark.Mesh, fading.Mesh, farGlass.Mesh, nearGlass.Mesh],
                pass.Items.Select(item => item.Mesh)
            );
            // The ground, the glass and the mark cast nothing. The casters stand in the order in
            // which the boxes were made, not by distance.
            Assert.Equal(
                [far.Mesh, near.Mesh, overhead.ShadowMesh, fading.Mesh],
                pass.Shadows!.Casters.Select(item => item.Mesh)
            );
        });

    [Fact]
    public void A_camera_shows_the_plainer_mesh_only_where_it_differs_by_less_than_a_pixel_and_while_it_matches() =>
        Play.Bare(_ =>
        {
            LookNorth();
            Model box = new Model().RoundedBox(size: new(2), at: default, Palette.Wood);
            Mesh plainer = new Model().RoundedBox(size: new(2), at: default, Palette.Wood, bevel: 0).Mesh;
            // The error is a distance in the mesh's own units, and the plainer mesh may be shown
            // while that distance is narrower than a pixel.
            box.Mesh.SetPlainer(plainer, error: 0.1f);
            box.Build("Near", at: new(0, 1, 20)).Spawn();
            SceneObject far = box.Build("Far", at: new(0, 1, 600)).Spawn();

            // Twenty away a pixel is a few hundredths wide, six hundred away more than a tenth.
            Assert.Equal([box.Mesh, plainer], Shown());

            // Stretched, it departs from its plainer mesh as much further.
            far.Transform.LocalScale = new(10);
            Assert.Equal([box.Mesh, box.Mesh], Shown());

            far.Transform.LocalScale = Vector3.One;
            // The scale is back at 1, so the change to the mesh alone explains the result: once
            // edited, the mesh no longer matches the plainer one made for it.
            box.Mesh.AddTriangle(0, 1, 2);
            Assert.Equal([box.Mesh, box.Mesh], Shown());

            static Mesh[] Shown() => [.. DrawList.Compose()[0].Items.Select(item => item.Mesh)];
        });

    [Fact]
    public void Merged_scenery_stays_in_place_in_few_meshes_that_are_culled_apart() =>
        Play.Bare(_ =>
        {
            LookNorth();
            SceneObject root = new SceneObject("Scenery").Placed(at: new(0, 0, 64), turn: new(0, 180, 0));
            Model post = new Model().RoundedBox(size: new(2), at: new(0, 1, 0), Palette.Wood);
            // The half turn about (0, 0, 64) puts the posts at x 5 and -3 with z 64, and the third
            // at z 64 - 200 = -136, behind the camera.
            foreach (Vector3 at in new Vector3[] { new(-5, 0, 0), new(3, 0, 0), new(0, 0, 200) })
                root.AddChild(post.Build("Post", at));
            root.AddChild(post.Build("Hidden")).Active = false;
            root.MergeScenery().Spawn();

            DrawItem seen = Assert.Single(DrawList.Compose()[0].Items);
            // The two posts in view share one mesh. The third would add its indices if it had been
            // merged with them, and so would the hidden one if inactive objects were taken in.
            Assert.Equal(2 * post.Mesh.Indices.Length, seen.Mesh.Indices.Length);
            // The middle of the posts at x 5 and -3 is 1, which shows that merging kept the root's
            // turn and place.
            Near.Equal(new Vector3(1, 1, 64), seen.Mesh.Bounds.Transformed(seen.World).Center);
        });

    [Fact]
    public void Coming_into_view_and_leaving_it_are_each_noticed_once() =>
        Play.Bare(app =>
        {
            Camera camera = LookNorth();
            Lookout lookout = Box(new(0, 1, -30)).Object.Add(new Lookout());
            // The box lies to the south. Yaw 0 misses it and gives no notice, 180 shows it, 170
            // keeps it in view without a second notice, 90 loses it and 180 shows it again.
            foreach (float yaw in new[] { 0, 180, 170, 90, 180 })
            {
                camera.Transform.EulerAngles = new(0, yaw, 0);
                app.Step(2);
            }
            // No step follows, so the last notice has to come from the deactivation itself.
            lookout.Object.Active = false;
            Assert.Equal([true, false, true, false], lookout.Notices);
        });

    [Fact]
    public void Without_graphics_a_capture_is_still_a_picture_that_can_be_saved() =>
        Play.Bare(_ =>
        {
            Camera camera = LookNorth();
            (camera.Enabled, camera.Background) = (false, Palette.Sky);
            Texture saved = Texture.Decode(camera.Capture(80, 60).EncodePng())!;
            Assert.Equal((80, 60, (ByteColor)Palette.Sky), (saved.Width, saved.Height, saved.Pixels[^1]));
        });

    /// <summary>
    /// A side of 4096 is still accepted and 4097 is refused, so "widest" alone gives a picture. An
    /// empty refusal marks a file for which no size is expected in the log.
    /// </summary>
    [Theory]
    [InlineData(nameof(BadPictures.Huge), "50000 x 50000")]
    [InlineData(nameof(BadPictures.LooksHuge), "28192 x 29807")]
    [InlineData("wide", "4097 x 1")]
    [InlineData("widest", "")]
    [InlineData(nameof(BadPictures.NoPicture), "")]
    [InlineData("dots", "")]
    public void A_picture_is_decoded_only_within_the_bound_and_its_header_is_read_first(string file, string refused) =>
        Play.Bare(app =>
        {
            byte[] bytes = file switch
            {
                "wide" => new Texture(Texture.LargestSide + 1, 1).EncodePng(),
                "widest" => new Texture(Texture.LargestSide, 1).EncodePng(),
                // Bytes that read as a small picture of another format than PNG or JPEG.
                "dots" => [0x00, 0x00, 0x04, 0x04, 0xF0, 0x0F, 0xF0, 0x0F],
                _ => BadPictures.Named(file),
            };
            Texture? picture = Texture.Decode(bytes);
            Assert.Equal(file == "widest", picture is not null);
            Assert.Equal(
                refused.Length > 0,
                app.LogLines.Any(line => line.Contains($"A picture of {refused} pixels is larger than 4096 x 4096"))
            );
        });

    /// <summary>
    /// A picture is bound by what it costs, not by its sides; one shown smaller is decoded to that size, and never
    /// held whole, while one that already fits comes out as it is.
    /// </summary>
    [Fact]
    public void A_picture_is_bound_by_its_pixels_and_one_shown_smaller_is_decoded_no_larger() =>
        Play.Bare(app =>
        {
            Assert.Null(Texture.Decode(BadPictures.Costly));
            Assert.Contains(app.LogLines, line => line.Contains("4096 x 4096 pixels would cost more than"));

            // Counts what this thread takes from the managed heap. Held whole, 4096 x 4096 pixels
            // of four bytes would take 64 MiB, far above the 16 MiB allowed here, while the result
            // of 600 x 600 needs about 1.4 MB.
            long before = GC.GetAllocatedBytesForCurrentThread();
            Texture shrunk = Texture.Decode(BadPictures.Costly, fitting: (800, 600))!;
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.True(allocated < 16 << 20, $"{allocated} bytes were taken for a picture of 600 x 600.");
            // The file is black in its upper left quarter, and white elsewhere.
            int[] Grey(params (int X, int Y)[] at) =>
                [.. at.Select(pixel => (int)shrunk.Pixels[pixel.Y * 600 + pixel.X].R)];
            // The square picture keeps its proportions within 800 x 600, so the height decides and
            // both sides become 600.
            Assert.Equal((600, 600), (shrunk.Width, shrunk.Height));
            // The black quarter must end exactly at half of 600: column 299 is black and column
            // 300 white. The last point, at the lower left, would be black if the rows were upside
            // down.
            Assert.Equal([0, 0, 255, 255], Grey((10, 10), (299, 299), (300, 299), (10, 599)));

            Texture scene = Texture.Paint(
                2400,
                1800,
                canvas =>
                {
                    canvas.Clear(new SKColor(120, 180, 230));
                    using var paint = new SKPaint { Color = new SKColor(200, 40, 40) };
                    canvas.DrawRect(0, 0, 1200, 900, paint);
                }
            );
            using SKImage image = SKImage.FromPixelCopy(
                new SKImageInfo(2400, 1800, SKColorType.Rgba8888, SKAlphaType.Premul),
                System.Runtime.InteropServices.MemoryMarshal.AsBytes(scene.Pixels.AsSpan())
            )!;
            // The same scene is tried as PNG and as JPEG. Both shrink by 3, from 2400 x 1800 to
            // 800 x 600, so the red rectangle ends at (400, 300).
            foreach (byte[] file in new[] { scene.EncodePng(), image.Encode(SKEncodedImageFormat.Jpeg, 90).ToArray() })
            {
                Texture fitted = Texture.Decode(file, fitting: (800, 600))!;
                Assert.Equal((800, 600), (fitted.Width, fitted.Height));
                // Both points lie well away from that edge, where shrinking or JPEG compression
                // could mix the two colours.
                Assert.Equal(new ByteColor(200, 40, 40, 255), fitted.Pixels[100 * 800 + 100]);
                Assert.Equal(new ByteColor(120, 180, 230, 255), fitted.Pixels[500 * 800 + 700]);
            }

            // A file cut short keeps the rows that it has, and those that it lacks stay clear.
            byte[] png = scene.EncodePng();
            Texture cut = Texture.Decode(png.AsSpan(0, png.Length / 2), fitting: (800, 600))!;
            Assert.Equal(new ByteColor(200, 40, 40, 255), cut.Pixels[100 * 800 + 100]);
            // The last pixel belongs to the rows that were cut off, and default is a fully
            // transparent pixel.
            Assert.Equal(default, cut.Pixels[^1]);

            // The smooth edge of the circle has many in-between shades, so resampling a picture
            // that already fits would change some pixel and break the comparison below.
            byte[] thumbnail = Texture
                .Paint(
                    800,
                    600,
                    canvas =>
                    {
                        using var paint = new SKPaint { Color = SKColors.Orange, IsAntialias = true };
                        canvas.DrawCircle(400, 300, 250, paint);
                    }
                )
                .EncodePng(opaque: true);
            Assert.Equal(Texture.Decode(thumbnail)!.Pixels, Texture.Decode(thumbnail, fitting: (800, 600))!.Pixels);
        });

    [Fact]
    public void Only_web_and_store_addresses_reach_the_system() =>
        Play.Bare(_ =>
        {
            // It takes the place of the system's opener and is later compared as the list of
            // addresses that reached it.
            var system = new SystemBrowser();
            Host.Current.Provide<IAddressOpener>(system);
            string?[] refused = [null, "", "/bin/sh", "file:///bin/sh", "javascript:go()", "--help", @"\\host\a.exe"];
            Assert.DoesNotContain(refused, OutsideAddress.Open);
            Assert.True(
                OutsideAddress.Open("HTTPS://example.org/a \"b\"") && OutsideAddress.Open("market://details?id=a")
            );
            // What arrives is the parsed form and not the text as given: the scheme in lower case,
            // the space as %20 and the quotes as %22. Comparing the whole list also shows that no
            // refused address got through.
            Assert.Equal(["https://example.org/a%20%22b%22", "market://details/?id=a"], system);
        });

    /// <summary>
    /// Stands 2 above the ground and looks along positive z, so boxes at positive z lie ahead and
    /// those at negative z behind.
    /// </summary>
    private static Camera LookNorth() => new SceneObject("Camera").Placed(at: new(0, 2, 0)).Spawn().Add(new Camera());

    [Fact]
    public void A_mesh_covers_a_point_only_where_the_line_to_it_passes_through_a_triangle() =>
        Play.Bare(_ =>
        {
            // A box of side 2 turned half a right angle: its corners reach 1.41 from its middle, its world box too.
            MeshRenderer box = Box(new(0, 1, 10));
            // Its faces now run aslant: at the height of its middle it fills |x| + |z - 10| <=
            // 1.41, whereas its world box is the full square round that.
            box.Transform.LocalEulerAngles = new(0, 45, 0);
            (Vector3 from, Vector3 to, bool covers)[] lines =
            [
                (new(0, 1, 0), new(0, 1, 20), true),
                (new(0, 1, 20), new(0, 1, 0), true),
                (new(0, 1, 0), new(0, 1, 8), false),
                (new(0, 1, 0), new(5, 1, 20), false),
                (new(0, 1.5f, 0), new(0, 1.5f, 10), true),
                (new(0, 5, 0), new(0, 5, 20), false),
                (new(0, 20, 10), new(0, -1, 10), true),
                // Through the corner of its world box, beside the turned box itself.
                (new(0, 1, 7.5f), new(2, 1, 9.5f), false),
            ];
            // The line to z 8 stops short of the box, which begins at 8.59, while the one to z 10
            // ends inside and counts as covered. On the last line x = z - 7.5, so |x| + |z - 10|
            // is at least 2.5 and it misses the box, though at z 8.6 its x of 1.1 is within the
            // world box.
            Assert.All(lines, line => Assert.Equal(line.covers, box.Covers(line.to, seenFrom: line.from)));
        });

    [Fact]
    public void A_mesh_covers_a_box_where_it_hides_its_middle_or_any_corner_of_it() =>
        Play.Bare(_ =>
        {
            // Seen from the origin, the box of side 2 at z 10 stands before loads of side 4 further north.
            MeshRenderer box = Box(new(0, 1, 10));
            (Bounds load, bool covers)[] loads =
            [
                (Bounds.Around(new(0, 1, 20), new(4)), true),
                // Only its lower left corner lies behind the box, not its middle.
                (Bounds.Around(new(3, 3, 20), new(4)), true),
                (Bounds.Around(new(6, 1, 20), new(4)), false),
                // Between the viewpoint and the box, nothing of it is hidden.
                (Bounds.Around(new(0, 1, 5), new(1)), false),
            ];
            // The second load's nearest lower left corner is (1, 1, 18); its line passes z 9 at
            // (0.5, 0.5), within the box's face. The third load's left side starts at x 4, whose
            // line is still at 1.6 or more at z 9, beyond the face's edge at 1.
            Assert.All(loads, load => Assert.Equal(load.covers, box.Covers(load.load, seenFrom: default)));
            // The line to the second load's middle (3, 3, 20) passes z 9 at x 1.35, beside the
            // box, so its corner alone made that load covered.
            Assert.False(box.Covers(loads[1].load.Center, seenFrom: default));
        });

    /// <summary>
    /// Each call builds a new model, so each box has a mesh of its own and the tests can tell boxes
    /// apart by mesh. The box has side 2 about the given point; without a material it keeps the one
    /// that the model gave it.
    /// </summary>
    private static MeshRenderer Box(Vector3 at, Material? material = null)
    {
        MeshRenderer box = new Model()
            .RoundedBox(size: new(2), at: default, Palette.Wood)
            .Build("Box", at)
            .Spawn()
            .Require<MeshRenderer>();
        box.Material = material ?? box.Material;
        return box;
    }

    /// <summary>
    /// Writes down each notice in order, true for coming into view and false for leaving, so that a
    /// repeated or missing one shows in the list.
    /// </summary>
    private sealed class Lookout : VisibilityListener
    {
        public List<bool> Notices { get; } = [];

        protected override void OnBecameVisible() => Notices.Add(true);

        protected override void OnBecameInvisible() => Notices.Add(false);
    }
}
