/*
 * Checks how UI elements are placed, sized, hit and drawn beneath a canvas. The tests build small
 * trees with the Ui and Controls helpers inside Play.Bare and compare positions, hits or draw
 * items with expected figures. Layout sizes are in canvas units, whereas screen positions, hit
 * points and clips are in pixels, so the canvas scale stands between the two. Anchored elements
 * follow a change at once; the card's layout is read after a step, and the grid's after a direct
 * call to Layout.Arrange.
 */
namespace Haulworks.Tests;

public class CanvasTests
{
    /// <summary>
    /// The scales fit a canvas laid out for 1920 x 1080. Without a match the smaller ratio wins:
    /// 960 / 1920 = 0.5 against 720 / 1080 = 2/3 gives 0.5, and 1680 / 1920 = 0.875 against 2/3
    /// gives 2/3. A match of 1 goes by the height, so 960 x 720 then gives 2/3.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, null, 1f)]
    [InlineData(960, 720, null, 0.5f)]
    [InlineData(1680, 720, null, 2 / 3f)]
    [InlineData(960, 720, 1f, 2 / 3f)]
    public void A_canvas_follows_the_window_and_its_world_is_the_screen(
        int width,
        int height,
        float? match,
        float scale
    ) =>
        Play.Bare(_ =>
        {
            SceneObject corner = Ui.Element("Corner").Sized(100, 100).At(Align.TopRight, -100, -200);
            SceneObject frame = Ui.Element("Frame").Filling(new(Left: 60, Top: 30));
            Ui.Screen("Screen", 0, match).Holding(corner, frame).Spawn();

            Screen.Resize(width, height);

            // Pixels count from the bottom left and offsets shrink with the scale: at 960 x 720
            // and 0.5 the corner stands at (910, 620), and the frame reaches from (30, 0) to (960,
            // 705).
            Near.Equal(Screen.Size - new Vector2(100, 200) * scale, corner.Transform.Position.XY, within: 0.01f);
            Near.Equal(new Vector2(60 * scale, 0), frame.RectTransform.ScreenRect.Min, within: 0.01f);
            Near.Equal(new Vector2(width, height - 30 * scale), frame.RectTransform.ScreenRect.Max, within: 0.01f);
        });

    [Fact]
    public void An_element_that_changes_parent_keeps_its_place_and_then_follows_its_new_anchor() =>
        Play.Bare(_ =>
        {
            SceneObject button = Ui.Element("Button").Sized(50, 50).At(Align.Left, 10);
            SceneObject panel = Ui.Element("Panel").Sized(200, 100).At(Align.Center, 300);
            Ui.Screen("Screen", 0).Holding(button, panel).Spawn();
            Vector3 before = button.Transform.Position;

            button.Transform.SetParent(panel.Transform);
            Near.Equal(before, button.Transform.Position);
            // Counted from the middle of a canvas 1920 units wide, the button stands at 10 - 960 =
            // -950 and the panel's left edge at 300 - 100 = 200. The new offset is measured from
            // that edge.
            Near.Equal(new Vector2(-950 - 200, 0), button.RectTransform.AnchoredPosition);

            panel.RectTransform.SetSize(UIAxis.Horizontal, 500);
            // The panel grows about its middle, so its left edge moves (500 - 200) / 2 = 150
            // units. Positions are in pixels, and 150 units at a scale of 2/3 are 100.
            Near.Equal(before.X - 100, button.Transform.Position.X);
        });

    [Fact]
    public void The_hit_test_goes_by_depth_then_hierarchy_and_skips_what_cannot_be_touched() =>
        Play.Bare(app =>
        {
            static SceneObject Box(string name) => Ui.Panel(name, Color.White).Sized(300, 300);
            static string? Hit(float x = 0) => Canvas.HitTest(Screen.Size / 2 + new Vector2(x, 0))?.Object.Name;

            // The masked box is as large as the others, yet takes hits only within the 30 x 30
            // window, so 50 pixels aside Late answers. Glass comes last and would take these hits
            // if it did not let them through.
            SceneObject window = Ui.Element("Window").Sized(30, 30).With(new Mask()).Holding(Box("Masked"));
            Ui.Screen("High", 5).Holding(Box("Early"), Box("Late"), window, Box("Glass").LettingThrough()).Spawn();
            Ui.Screen("Low", 1).Holding(Box("Low box")).Spawn();

            Assert.Equal("Masked", Hit());
            Assert.Equal("Late", Hit(50));
            Assert.Null(Hit(200));
            // A box turned to show its back is still hit; one shrunk to nothing is not, and the
            // box beneath it answers.
            app.Element("Late").Transform.LocalEulerAngles = new(0, 180, 0);
            Assert.Equal("Late", Hit(50));
            app.Element("Late").Transform.LocalScale = Vector3.Zero;
            Assert.Equal("Early", Hit(50));
            app.Element("High").Active = false;
            Assert.Equal("Low box", Hit(50));
        });

    [Fact]
    public void A_mesh_beneath_a_canvas_is_drawn_among_its_graphics_faded_and_clipped_and_by_no_camera() =>
        Play.Bare(_ =>
        {
            var mesh = new Mesh();
            // Four equal corners make a quad without area. That is enough, because the test
            // inspects the draw list and not a picture.
            Vertex corner = new(Vector3.Forward * 50, Vector3.Back, Color.White);
            mesh.AddQuad(corner, corner, corner, corner);
            SceneObject toy = new SceneObject("Toy").With(new MeshRenderer { Mesh = mesh });
            SceneObject window = Ui.Element("Window").Sized(300, 150).With(new Mask(), new UIGroup { Alpha = 0.5f });
            new SceneObject("Camera").With(new Camera()).Spawn();
            Ui.Screen("Screen", 1).Holding(Ui.Dimmer(), window.Holding(toy), Ui.Dimmer()).Spawn();

            IReadOnlyList<DrawPass> passes = DrawList.Compose();
            Assert.Empty(passes[0].Items);
            Assert.Equal([false, true, false], passes[1].Items.Select(item => item.Mesh == mesh));
            Assert.Equal(0.5f, passes[1].Items[1].Color.A);
            // The clip is in pixels: 300 x 150 units at a scale of 2/3.
            Near.Equal(new Vector2(200, 100), passes[1].Items[1].Clip!.Value.Size);

            // Not keeping the world pose leaves the toy at its own local one, with the quad 50
            // ahead of the camera.
            toy.Transform.SetParent(null, keepWorldPose: false);
            Assert.Single(DrawList.Compose()[0].Items);
        });

    [Fact]
    public void A_card_grows_round_its_wrapped_text_and_closes_up_when_a_child_hides() =>
        Play.Bare(app =>
        {
            SceneObject card = Ui.Card("Card")
                .Sized(600, 0)
                .AsColumn(spacing: 10, padding: 20)
                .Fitted(height: true)
                .Holding(
                    Ui.Paragraph("Words", string.Concat(Enumerable.Repeat("word ", 30))).Out(out RectTransform words),
                    Ui.Element("Row")
                        .Sized(0, 50)
                        .AsRow(spacing: 10)
                        .Holding(
                            Ui.Element("Fixed").Sized(100, 50),
                            Ui.Element("Rest").Sharing().Out(out RectTransform rest)
                        )
                );
            Ui.Screen("Screen", 0).Holding(card).Spawn();

            app.Step();
            Assert.InRange(words.Size.Y / 36, 6, 10);
            // Padding 20 + 20, spacing 10 and the row's 50 add 100 to whatever height the text
            // wraps to. Rest gets what remains of the width: 600 - 40 - 100 - 10 = 450.
            Near.Equal(words.Size.Y + 100, card.RectTransform.Size.Y);
            Near.Equal(450, rest.Size.X);

            words.Object.Active = false;
            app.Step();
            // The hidden text takes its spacing with it: 20 + 50 + 20 = 90.
            Near.Equal(90, card.RectTransform.Size.Y);
        });

    /// <summary>
    /// A step of 110 is a cell of 100 and its spacing, and three cells fill 320. The fixed cases
    /// fit a count of two: two columns put the fifth cell in the third row, 220 down, and counting
    /// from the right puts it at x 110. Two rows filled downwards put it in the third column, on
    /// the bottom row when counting from below.
    /// </summary>
    [Theory]
    [InlineData(GridConstraint.Flexible, UIAxis.Horizontal, GridCorner.UpperLeft, 110, 110)]
    [InlineData(GridConstraint.FixedColumns, UIAxis.Horizontal, GridCorner.UpperRight, 110, 220)]
    [InlineData(GridConstraint.FixedRows, UIAxis.Vertical, GridCorner.LowerLeft, 220, 110)]
    [InlineData(GridConstraint.FixedRows, UIAxis.Horizontal, GridCorner.UpperLeft, 110, 110)]
    public void A_grid_puts_the_fifth_cell(
        GridConstraint constraint,
        UIAxis axis,
        GridCorner corner,
        float x,
        float down
    ) =>
        Play.Bare(_ =>
        {
            var layout = new GridLayout
            {
                Spacing = new(10),
                Constraint = constraint,
                StartAxis = axis,
                StartCorner = corner,
            };
            // With the pivot at the top left, the anchored position is the cell's own corner, and
            // y is negative going down.
            SceneObject[] cells = [.. Enumerable.Range(0, 5).Select(_ => Ui.Element("Cell").Pivoted(Align.TopLeft))];

            Layout.Arrange(Ui.Element("Grid").Sized(320, 320).With(layout).Holding(cells));

            Near.Equal(new Vector2(x, -down), cells[4].RectTransform.AnchoredPosition);
        });

    [Fact]
    public void A_screen_at_rest_makes_no_garbage() =>
        Play.Bare(app =>
        {
            SceneObject list = Ui.Card("List")
                .AsColumn()
                .Holding(
                    Ui.Paragraph("Words", "Some <color=red>red</color> words"),
                    Controls.TextButton("Button", "OK"),
                    Controls.Slider("Slider"),
                    Controls.InputField("Field", "Name"),
                    RoundButton.Build("Play", Art.Load("Icons/Play"), Palette.Clover)
                );
            Ui.Screen("Screen", 0).Holding(Controls.ScrollView("Scroll", list).Filling()).Spawn();
            // The typing and the five steps let one-time work finish, so that the measurement
            // covers settled frames with the field in use.
            app.Click("Field").Type("abc").Step(5);

            // Being static, it captures nothing, so the measured code adds no closure of its own.
            static void Frame()
            {
                Runtime.Step();
                DrawList.Compose();
            }

            Assert.Equal(0, Garbage.InASecondOf(Frame));
        });
}
