/*
 * Two scenes are built from the same Block helper, which joins a model, a collider, a drag
 * component and, if given, a rigid body. Build3D lets the floor's collider be the drag area, while
 * Build2D uses an unseen board standing in the pieces' plane. In both, the surface that bounds the
 * drag is made first, because the drag components are handed its collider as they are created.
 */
using QFCommon;

namespace Haulworks.Content;

/// <summary>Things to drag: in space over a floor, and in a flat world of bodies held to a plane.</summary>
internal static class DragSamples
{
    public static void Build3D(Scene scene)
    {
        // ExampleStage.Floor puts its collider's top at height 0, so blocks 3 high stand on it
        // when centred at 1.5.
        SceneObject floor = ExampleStage.Floor(new(160, 1, 120));
        Collider ground = floor.Require<BoxCollider>();
        scene.Add(ExampleStage.Eye(new(0, 22, -26), new(40, 0, 0)));
        scene.Add(floor);
        scene.Add(
            ExampleStage.Hint("Drag the blocks: one slides, one is thrown by its body, one turns where it stands.")
        );

        scene.Add(
            Block("Slides", new(-8, 1.5f, 0), Palette.Sunflower, new QFDrag3D { dragAreaController = Area(ground) })
        );
        // MovePhysics is paired with a RigidBody here; the sliding and the turning block are made
        // without one.
        scene.Add(
            Block(
                "Thrown",
                new(0, 1.5f, 0),
                Palette.Poppy,
                new QFDrag3D
                {
                    settings = new() { dragModeType = QFDragModeType.MovePhysics },
                    dragAreaController = Area(ground),
                },
                new RigidBody { Mass = 2 }
            )
        );
        scene.Add(
            Block(
                "Turns",
                new(8, 1.5f, 0),
                Palette.Azure,
                new QFDrag3D
                {
                    settings = new() { dragModeType = QFDragModeType.RotateTransform, rotationSpeed = 1 },
                    dragAreaController = Area(ground),
                }
            )
        );
        scene.Add(ExampleStage.Ready());
    }

    public static void Build2D(Scene scene)
    {
        // The board has no model, only a collider. It is a trigger because it fills the same depth
        // as the pieces, from -0.5 to 0.5, and a solid one would push them.
        SceneObject board = new SceneObject("Board").With(new BoxCollider { Size = new(80, 60, 1), IsTrigger = true });
        board.Layer = Layer.Named("DragBoard");
        var camera = ExampleStage.Eye(new(0, 6, -30), Vector3.Zero, orthographic: 14);
        camera.Require<QFRaycastCamera>().raycastMode = QFRaycastMode.Raycast2D;
        // The board is taken out of the camera's mask so that pointer rays meet the pieces and not
        // the board around them. Its layer must be set before this line reads it.
        camera.Require<QFRaycastCamera>().mask = LayerMask.All.Without(board.Layer);
        scene.Add(camera);
        scene.Add(board);
        scene.Add(
            new Model()
                .RoundedBox(new(44, 2, 4), at: default, Finish.Matt(Palette.Earth), bevel: 0.4f)
                .Build("Ground", at: new(0, -1, 0))
                .With(new BoxCollider { Size = new(44, 2, 4) })
        );
        scene.Add(ExampleStage.Hint("Pick up the flat pieces and throw them; they fall in their plane."));
        Color[] colours = [Palette.Sunflower, Palette.Tangerine, Palette.Clover, Palette.Violet, Palette.Turquoise];
        // Pieces start as a staircase: the first at (-10, 3), the last at (10, 11). With a width
        // of 3 and a step of 5 they leave gaps of 2, and the lowest one begins 1.5 above the
        // ground.
        for (int i = 0; i < colours.Length; i++)
            scene.Add(
                Block(
                    $"Piece {i}",
                    new(-10 + 5 * i, 3 + 2 * i, 0),
                    colours[i],
                    new QFDrag2D
                    {
                        settings = new() { dragModeType = QFDragModeType.MovePhysics },
                        dragAreaController = new() { dragColliders = [board.Require<BoxCollider>()] },
                    },
                    QFDrag2D.HeldToPlane(new RigidBody()),
                    depth: 1
                )
            );
        scene.Add(ExampleStage.Ready());
    }

    /// <summary>
    /// A new controller is made on each call, so the blocks share the collider but not the
    /// controller.
    /// </summary>
    private static QFDragAreaController3D Area(Collider ground) => new() { colliders = [ground] };

    private static SceneObject Block(
        string name,
        Vector3 at,
        Color colour,
        QFDrag drag,
        RigidBody? body = null,
        float depth = 3
    )
    {
        var size = new Vector3(3, 3, depth);
        // A toy block: a lighter panel on its face and its top, held by four rivets.
        float front = -size.Z / 2;
        // The model follows the depth: at depth 3 the front panel sits at z -1.5 and the top panel
        // is 2.1 long, at depth 1 they become -0.5 and 0.1. A depth of 0.9 or less would leave the
        // top panel no length.
        SceneObject block = new Model()
            .RoundedBox(size, at: default, Finish.Shiny(colour), bevel: 0.4f)
            .RoundedBox(new(2.1f, 2.1f, 0.2f), at: new(0, 0, front), Finish.Matt(colour.Lighter(0.15f)), bevel: 0.08f)
            .RoundedBox(
                new(2.1f, 0.2f, size.Z - 0.9f),
                at: new(0, 1.5f, 0),
                Finish.Matt(colour.Lighter(0.15f)),
                bevel: 0.08f
            )
            .Mirrored(side =>
                side.Sphere(0.16f, at: new(1.05f, 1.05f, front - 0.05f), Palette.Chrome)
                    .Sphere(0.16f, at: new(1.05f, -1.05f, front - 0.05f), Palette.Chrome)
            )
            .Build(name, at)
            .With(new BoxCollider { Size = size }, new QFRaycastReceiver());
        // The body is added before the drag component, so it is already on the block when the drag
        // is attached.
        if (body is not null)
            block.Add(body);
        return block.With(drag, new KeepInSquareArea { size = new(38, 40, 24), worldCenter = new(0, 19, 0) });
    }
}
