using Haulworks.Game;

namespace Haulworks.Content;

/// <summary>The peels on the south road.</summary>
public static class Bananas
{
    private static readonly Color Skin = Color.Hex(0xFFD52E);
    private static readonly Color Pith = Color.Hex(0xFFF4C4);
    private static readonly Color Stalk = Color.Hex(0x8A5A32);

    /// <summary>Each peel has places of its own in the plot, so that no two ever lie on one another.</summary>
    private static readonly Vector2[][] Places =
    [
        [new(-22, 3), new(-14, -3), new(-6, 2.5f)],
        [new(8, -3), new(16, 3), new(24, -2.5f)],
    ];

    private static readonly Toy Peel = new(PeelModel);

    /// <summary>Each peel lies beside its places, which must stay behind when it moves.</summary>
    public static IEnumerable<SceneObject> Build() => Places.Select(Banana);

    private static SceneObject Banana(Vector2[] places, int index)
    {
        var group = new SceneObject("Banana and its places");
        Transform[] points =
        [
            .. places.Select(at =>
                group.AddChild("Place", MapLayout.Plots.Bananas.At(at.X, at.Y).AtHeight(0)).Transform
            ),
        ];
        SceneObject look = Peel.Build("Peel");
        Material material = look.Require<MeshRenderer>().Material = new() { Blend = Blend.Alpha };
        return group.Holding(
            Bumpable
                .Soft("Banana", new(default, 40 + 130 * index), radius: 1.2f)
                .Holding(look)
                .With(
                    new HwBanana
                    {
                        spawnPoints = points,
                        materialsToChange = [material],
                        unfadedColour = Palette.Untinted,
                        shaderColorProperty = MaterialValue.Color,
                        spinEase = Ease.OutQuad,
                        rotateBackEase = Ease.OutBack,

                        // From full speed, a shorter slide would look like braking.
                        moveForwardDistance = 9,
                    }
                )
        );
    }

    // It fades, and so is drawn without depth: its parts come from the ground up.
    private static Model PeelModel() =>
        new Model()
            .Around(4, Axis.Y, m => m.Add(Flap()))
            .Add(
                new Model()
                    .Turned([new(1.3f, 0.9f), new(1.25f, 2), new(1, 3.2f), new(0.4f, 4.4f)], 10, default, Skin)
                    .Turned([new(0.4f, 4.4f), new(0.42f, 5.1f), new(0, 5.2f)], 10, default, Stalk)
                    .Warped(p => p with { X = p.X + 0.13f * (p.Y - 0.9f) * (p.Y - 0.9f) })
            );

    private static Model Flap() =>
        new Model()
            .Ellipsoid(new(3, 0.5f, 4.5f), new(0, 0, 2.3f), Pith)
            .Ellipsoid(new(2.3f, 0.6f, 4.4f), new(0, 0.15f, 2.3f), Skin)
            .Puff(0.3f, 6, new(0, 0.1f, 4.5f), Stalk)
            .Warped(p => p with { Y = p.Y + 0.3f + 0.19f * (p.Z - 3) * (p.Z - 3) });
}
