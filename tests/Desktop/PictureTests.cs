/*
 * Draws small scenes in a hidden window and compares single pixels with the colours they should
 * have. FromAbove sets up the window, the grass and the camera, then hands the script a function
 * that captures a new picture at each call and reads one place from it. A script can therefore
 * change the scene between two looks and see the effect. The window closes when the script
 * returns, so the function is of use only inside it.
 */
using Haulworks.Desktop;

namespace Haulworks.Tests;

/// <summary>The real renderer, off screen, through a camera that looks straight down on 40 x 40 units of grass.</summary>
[Collection(nameof(Window))]
public sealed class PictureTests
{
    /// <summary>
    /// With 40 units in view this makes 5 pixels per unit, the factor in FromAbove's lookup; the
    /// three change together.
    /// </summary>
    private const int Side = 200;

    [Theory]
    [InlineData(QualityTier.Low)]
    [InlineData(QualityTier.High)]
    public void Sunlit_ground_keeps_its_colour_and_a_shadow_follows_its_caster_alone(QualityTier tier) =>
        FromAbove(
            tier,
            look =>
            {
                Model slab = new Model().RoundedBox(size: new(6, 4, 6), at: new(0, 2, 0), Palette.Wood);
                SceneObject mover = slab.Build("Mover", at: new(-10, 0, -10)).Spawn();
                slab.Build("Neighbour", at: new(-10, 0, -3)).Spawn();
                // The slab reaches 3 units from its centre, so 3.4 is just past its edge: the
                // camera sees grass there, and only a shadow can darken it.
                Vector2 beside = new(3.4f, 1);
                Assert.True(look(new Vector2(-10, -10) + beside).G < Palette.Grass.G - 0.05f);

                mover.Transform.Position = new(10, 0, 10);
                // A shadow kept from the earlier picture would still darken this spot.
                Same(Palette.Grass, look(new Vector2(-10, -10) + beside));
                Assert.True(look(new Vector2(10, 10) + beside).G < Palette.Grass.G - 0.05f);
                Assert.True(look(new Vector2(-10, -3) + beside).G < Palette.Grass.G - 0.05f);
            }
        );

    [Fact]
    public void Textures_blends_mirrors_and_meshes_that_change_or_are_huge_come_out_right() =>
        FromAbove(
            QualityTier.High,
            look =>
            {
                var stripes = new Texture(1, 4);
                // Only the first two of the four rows are red. The place (0, 4) has v = 0.1 and
                // falls in row 0, while (0, -4) has v = 0.9 and falls in row 3, where the grass
                // must show through.
                stripes.Pixels.AsSpan(..2).Fill(Color.Red);
                MeshRenderer card = Card(
                    new()
                    {
                        Lit = false,
                        Blend = Blend.Alpha,
                        Texture = stripes,
                    }
                );
                // A negative scale turns the winding of the triangles round, so the card would
                // vanish if back faces were culled without regard to mirroring.
                card.Transform.LocalScale = new(-1, 1, 1);
                Same(Color.Red, look(new(0, 4)));
                Same(Palette.Grass, look(new(0, -4)));

                card.Material.Color = Color.White.WithAlpha(0.5f);
                Same(Maths.Lerp(Palette.Grass, Color.Red, 0.5f), look(new(0, 4)));

                card.Material = new()
                {
                    Lit = false,
                    Blend = Blend.Additive,
                    Color = new(0, 0, 0.4f),
                };
                Same(Palette.Grass with { B = Palette.Grass.B + 0.4f }, look(default));

                card.Material = new() { Lit = false };
                // The same mesh has been drawn already, so its new content must reach the
                // renderer. The 70,000 unused vertices give the square the indices 70,000 to
                // 70,003, beyond the 65,535 that 16 bits can hold; cut short, they would point at
                // the unused ones.
                card.Mesh.Clear();
                for (int i = 0; i < 70_000; i++)
                    card.Mesh.AddVertex(default);
                AddSquare(card.Mesh, Palette.Water);
                Same(Palette.Water, look(default));
            }
        );

    private static MeshRenderer Card(Material material)
    {
        var card = new MeshRenderer
        {
            Mesh = new(),
            Material = material,
            CastsShadow = false,
        };
        AddSquare(card.Mesh, Color.White);
        new SceneObject("Card").With(card).Spawn();
        return card;
    }

    private static void AddSquare(Mesh mesh, Color colour)
    {
        mesh.AddQuad(Corner(0, 1), Corner(0, 0), Corner(1, 0), Corner(1, 1));

        // As v goes from 0 to 1, z goes from 5 to -5, which puts the texture's first row at the
        // top of the picture.
        Vertex Corner(float u, float v) => new(new(u * 10 - 5, 1, 5 - v * 10), Vector3.Up, colour, new(u, v));
    }

    /// <summary>
    /// The tolerance is just over three steps of 1/255; alpha is not compared.
    /// </summary>
    private static void Same(Color expected, Color actual) =>
        Near.Equal(expected.Vector.AsVector3(), actual.Vector.AsVector3(), within: 0.012f);

    /// <param name="script">Its argument takes a new picture and gives the colour at a place on the map.</param>
    private static void FromAbove(QualityTier tier, Action<Func<Vector2, Color>> script) =>
        Play.Bare(_ =>
        {
            using var window = new Window(Side, Side, WindowMode.Hidden);
            Host.Current.Provide(window.Graphics).Quality = tier;
            new Model().Flat(Region.Box(new(100)), at: default, Finish.Matt(Palette.Grass)).Build("Ground").Spawn();
            Camera camera = new SceneObject("Camera")
                .Placed(at: new(0, 50, 0), turn: new(90, 0, 0))
                .Add(new Camera { OrthographicSize = 20 });

            // Row 0 is z = 20 and column 0 is x = -20, so (0, 4) reads row 80, column 100. A place
            // must lie inside the view: x = 20 would give column 200, which is the start of the
            // next row.
            script(place =>
                camera.Capture(Side, Side).Pixels[(int)((20 - place.Y) * 5) * Side + (int)((20 + place.X) * 5)]
            );
        });
}
