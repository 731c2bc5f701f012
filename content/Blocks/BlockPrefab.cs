/*
 * Puts blocks together in code from the look that BlockLook gives for a kind, material and shape.
 * Factory fills the manager's tables with functions that build on demand; the block ones call
 * Build, which makes an empty block of the right class and passes it to Assemble. Assemble hangs
 * an intact model and an inactive breakable one under the same root, with triggers, a grab box and
 * decoration points beside them. One box, worked out once per block, sizes the solid colliders,
 * the triggers round them and the highlight, so these agree with each other.
 */
using Haulworks.Game;

namespace Haulworks.Content;

/// <summary>Makes the blocks: an intact model for lying about, and a breakable one for standing on the building.</summary>
public static class BlockPrefab
{
    /// <summary>How far the triggers reach beyond the solid box, so that whatever that has stopped is in them.</summary>
    private const float TriggerMargin = 0.3f;

    /// <summary>Chunks whose colliders overlap are thrown apart; ones that merely touched would slump.</summary>
    private const float ChunkOversize = 1.05f;

    /// <summary>Only a block that rebounds is heard to land.</summary>
    private const float Bounce = 0.25f;

    /// <summary>
    /// Factory makes one block table and one decoration table for each entry. Build treats whatever
    /// is neither WALL nor ROOF as a combined roof, so a new kind needs its own case there too.
    /// </summary>
    private static readonly HwBlockType[] Kinds = [HwBlockType.WALL, HwBlockType.ROOF, HwBlockType.ROOF_COMBINED];
    private static readonly HwBlockMaterial[] Materials =
    [
        HwBlockMaterial.CONCRETE,
        HwBlockMaterial.METAL,
        HwBlockMaterial.WOOD,
    ];
    private static readonly HwBlockShape[] Shapes = [HwBlockShape.ROUND, HwBlockShape.SQUARE, HwBlockShape.TRIANGLE];

    /// <summary>The factory, with every kind in every material and shape, and every decoration.</summary>
    public static HwBuildingBlocksManager Factory() =>
        new SceneObject("Blocks").Add(
            new HwBuildingBlocksManager
            {
                blocks = [.. Kinds.Select(BlocksOf)],
                decorations = [.. Kinds.Select(DecorationsOf)],
            }
        );

    /// <summary>A fresh block that is not yet in a scene.</summary>
    public static HwBuildingBlocksBase Build(HwBlockType type, HwBlockMaterial material, HwBlockShape shape) =>
        Assemble(
            type switch
            {
                HwBlockType.WALL => Named<HwBuildingBlocksWall>(type, material, shape),
                HwBlockType.ROOF => Named<HwBuildingBlocksRoof>(type, material, shape),
                _ => Named<HwBuildingBlockCombinedRoof>(type, material, shape),
            }
        );

    /// <summary>Fits a block of any class with the parts that its kind, material and shape call for, and returns it.</summary>
    public static HwBuildingBlocksBase Assemble(HwBuildingBlocksBase block)
    {
        // The block's type, material and shape must be set before this point, as the look, the box
        // and the optional parts all follow from them.
        var look = BlockLook.Of(block.BlockType, block.BlockMaterial, block.BlockShape);
        Bounds box = SolidBox(block.BlockType, look);
        var root = new SceneObject($"{block.BlockMaterial} {block.BlockShape} {block.BlockType}");
        root.With(new RigidBody { Interpolate = true }, new HwBlockSoundHelper(), BlockEffects.Highlighter(box));

        // The root itself has no collider: the solid one sits on this child and on its breakable
        // twin, so switching a child on or off takes its collider with it.
        SceneObject intact = root.AddChild(Solid("Intact", look.Whole.Build("Model"), box))
            .With(new HwNormalBlockHelper());
        root.AddChild(Breakable(block.BlockType, look, box));
        root.AddChild(Trigger("Trigger", HWLayer.BlockTriggerCol, box));
        // The size goes to the helper as its default, and the collider is given none here. A
        // combined roof gets a flatter box, 8 by 4 by 8, where the other kinds get a cube of the
        // block size.
        root.AddChild(
            GrabBox(tight: block.BlockType == HwBlockType.ROOF_COMBINED ? new(8, 4, 8) : new(BlockLook.Size))
        );

        // Each spot of the look becomes a child named after its side, turned by the spot's yaw
        // about the vertical.
        SceneObject points = root.AddChild("Decorations").With(new HwBuildingBlockDecorationHelper());
        foreach (DecorationSpot spot in look.Spots)
            points
                .AddChild(spot.Side.ToString(), spot.At, new(0, spot.Yaw, 0))
                .Add(new HwBuildingBlockDecorationPoint { DecorationDirection = spot.Side });

        // The intact model and the decoration points are listed together, so that they are treated
        // alike. The breakable model is not among them.
        root.Add(new UprightInClamp { block = block, parts = [intact.Transform, points.Transform] });
        if (block.BlockType == HwBlockType.ROOF)
            root.Add(new SelfRighting { body = root.Require<RigidBody>() });
        // Half the block's height, plus 0.3.
        block.groundY = BlockLook.Size / 2 + 0.3f;
        // The block component goes on last, when its children, its body and its helpers are all in
        // place.
        return root.Add(block);
    }

    /// <summary>The box by which the crane finds a block or a prop.</summary>
    internal static SceneObject GrabBox(Vector3 tight) =>
        new SceneObject("Grab box") { Layer = HWLayer.RaycastCollider }.With(
            new BoxCollider { IsTrigger = true },
            new HwObjectRaycastHelper { defaultSmallSize = tight }
        );

    private static T Named<T>(HwBlockType type, HwBlockMaterial material, HwBlockShape shape)
        where T : HwBuildingBlocksBase, new() =>
        new()
        {
            // Set in the initializer because Assemble reads all three as soon as it gets the
            // block.
            BlockType = type,
            BlockMaterial = material,
            BlockShape = shape,
        };

    /// <summary>
    /// Nothing is built here: each kind gets three materials of three shapes, nine functions in
    /// all, and each call of one makes a fresh block.
    /// </summary>
    private static BlockConfiguration BlocksOf(HwBlockType type) =>
        new(
            type,
            [
                .. Materials.Select(material => new BlockInfo(
                    material,
                    [.. Shapes.Select(shape => new BlockShapesInfo(shape, () => Build(type, material, shape)))]
                )),
            ]
        );

    private static HwDecorationConfiguration DecorationsOf(HwBlockType type)
    {
        // One array serves all three materials, so a kind offers the same decorations in each.
        // Both roof kinds take the roof list. The entries are functions, so sharing the array does
        // not share the decorations.
        DecorationTemplateInfo[] offered =
        [
            .. (type == HwBlockType.WALL ? Decorations.ForWalls : Decorations.ForRoofs).Select(
                each => new DecorationTemplateInfo(
                    each,
                    () => Decorations.Build(each).Add(new HwBuildingBlockDecorationBase { DecorationType = each })
                )
            ),
        ];
        return new(type, [.. Materials.Select(material => new DecorationMaterialInfo(material, offered))]);
    }

    /// <summary>A wall fills its slot whatever its shape, so that a vehicle slides along a row of them.</summary>
    private static Bounds SolidBox(HwBlockType type, BlockLook look) =>
        type == HwBlockType.WALL ? new(new(-BlockLook.Size / 2), new(BlockLook.Size / 2)) : look.Whole.Mesh.Bounds;

    private static SceneObject Solid(string name, SceneObject model, Bounds box)
    {
        var solid = new SceneObject(name) { Layer = HWLayer.Collidible };
        // AddChild returns the model, so the layer is set from the model downwards and the solid
        // keeps Collidible for its collider. The capture camera's mask leaves out the model's
        // layer.
        HWLayer.SetLayerRecursively(solid.AddChild(model), HWLayer.IgnoreCaptureCamera);
        return solid.With(
            new BoxCollider
            {
                Size = box.Size,
                Center = box.Center,
                Bounce = Bounce,
            }
        );
    }

    private static SceneObject Breakable(HwBlockType type, BlockLook look, Bounds box)
    {
        // It has the same box as the intact model, so the block's solid extent does not change
        // when one takes over from the other.
        SceneObject breakable = Solid("Breakable", InParts(look), box).With(new HwDestructibleBlockHelper());
        // A new block shows its intact model; this one stays off until something activates it.
        breakable.Active = false;
        breakable.AddChild(Trigger("Part trigger", LayerMatrix.Building, box)).Add(new HwDestructiblePartTrigger());
        if (type == HwBlockType.WALL)
            breakable
                .AddChild(Trigger("Push trigger", LayerMatrix.Building, box))
                .Add(new HwNormalBlockTriggerColliderHelper());
        // The chunks are put under their parent before the group component is added to it.
        breakable.AddChild("Chunks").Holding(look.Chunks.Select(Chunk)).Add(new HwDestructibleChunkGroup());
        return breakable;
    }

    /// <summary>
    /// The model on the building: a piece for each side that a neighbour can cover, and one plain caster for the
    /// shadow of them all.
    /// </summary>
    private static SceneObject InParts(BlockLook look)
    {
        // The side pieces cast no shadow, and the piece for None casts one mesh on behalf of them
        // all. The shadow therefore stays whole when a side is hidden, but a look without a None
        // part would have no shadow. A side with no CoveredBy list gets an empty one, not null.
        var model = new SceneObject("Model");
        foreach (BlockPart part in look.OnBuilding)
        {
            SceneObject piece = model.AddChild(part.Model.Build(part.Side.ToString()));
            MeshRenderer renderer = piece.Require<MeshRenderer>();
            if (part.Side == NeighbourDirectionEnum.None)
                renderer.ShadowMesh = look.ShadowCaster.Mesh;
            else
            {
                renderer.CastsShadow = false;
                piece.Add(new HwCoverablePart { Side = part.Side, CoveredBy = part.CoveredBy ?? [] });
            }
        }
        return model;
    }

    /// <summary>
    /// Size is the full width, so the margin counts twice: a box 4 wide becomes 4.6, which is 0.3
    /// more on each side.
    /// </summary>
    private static SceneObject Trigger(string name, Layer layer, Bounds around) =>
        new SceneObject(name) { Layer = layer }.With(
            new BoxCollider
            {
                IsTrigger = true,
                Size = around.Size + new Vector3(2 * TriggerMargin),
                Center = around.Center,
            }
        );

    private static SceneObject Chunk(ChunkLook look)
    {
        // The chunk's own layer is for broken pieces, while the vacuum finds it by a child on
        // another layer. That child's trigger starts disabled, so a chunk cannot be picked up by
        // it until it is enabled.
        SceneObject chunk = new SceneObject("Chunk") { Layer = HWLayer.BrokenPiece }.Placed(look.At);
        chunk.AddChild(look.Model.Build("Model"));
        chunk
            .AddChild(new SceneObject("Vacuum part") { Layer = HWLayer.VacuumableObject })
            .With(
                new SphereCollider
                {
                    IsTrigger = true,
                    Radius = 1,
                    Enabled = false,
                },
                new HwVacuumObject()
            );
        // Kinematic at first, so the overlapping colliders do not push the chunks apart while the
        // block is whole. With the oversize, a chunk 2 wide has a collider of 2.1. The collider
        // has no centre set, so the chunk's model should be centred on its own origin. Tumble gets
        // the same reach that sizes the site's building area.
        return chunk.With(
            new RigidBody
            {
                IsKinematic = true,
                Interpolate = true,
                Drag = 0.6f,
                AngularDrag = 1,
            },
            new BoxCollider
            {
                Size = look.Size * ChunkOversize,
                Bounce = 0.3f,
                Friction = 0.7f,
            },
            new HwParticlePlayer { defaultParticleTemplate = BlockEffects.ChunkGlow },
            new Tumble { areaReach = BuildingSite.AreaReach },
            new HwDestructibleChunk()
        );
    }
}
