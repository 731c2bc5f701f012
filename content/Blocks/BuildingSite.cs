using Haulworks.Game;
using static Haulworks.Game.HwParticleEnum;

namespace Haulworks.Content;

/// <summary>The grid with its floor and hints, the area round it, and what watches over that area.</summary>
public static class BuildingSite
{
    /// <summary>From the origin to the edge of the building area, which is two tiles beyond the grid.</summary>
    public const float AreaReach = GridReach + 2 * MapLayout.TileSize;

    private const float GridReach = MapLayout.GridTiles * MapLayout.TileSize / 2;

    /// <summary>Above the crane's clamp at its highest, and above any flying chunk.</summary>
    private const float Headroom = 60;
    private const float FloorTop = 0.1f;

    private static readonly Color Slab = Color.Hex(0xAEB9D3);

    public static HwGridManager Grid()
    {
        var root = new SceneObject("Grid") { Layer = LayerMatrix.GridSpace };
        root.With(new BoxCollider { IsTrigger = true }, new HwGridColliderHelper { colliderHeight = Headroom });
        root.AddChild(new SceneObject("Building area") { Layer = LayerMatrix.BuildingArea })
            .With(
                new BoxCollider
                {
                    IsTrigger = true,
                    Size = new(2 * AreaReach, Headroom, 2 * AreaReach),
                    Center = Vector3.Up * (Headroom / 2 - 1),
                },
                new HwBuildingCornerHelper()
            );
        root.AddChild(Kerb().Build("Kerb"));
        HwGridManager grid = root.Add(
            new HwGridManager
            {
                GridSize = new(MapLayout.GridTiles, MapLayout.GridTiles),
                tileSize = new(MapLayout.TileSize),
                baseTileTemplates = [Tile(Slab), Tile(Slab.Darker(0.09f))],
                CenterTransform = root.Transform,
                TutorialMaskTransform = root.AddChild("Tutorial mask").Transform,
                ParticleHelper = root.AddChild("Hints")
                    .Add(
                        new HwGridParticleHelper
                        {
                            particleTemplates = Hints(root.AddChild("Arrow", Vector3.Up * 9).Transform),
                        }
                    ),
            }
        );
        root.Add(new CoveredBlocks { grid = grid });
        return grid;
    }

    public static HwDestructionSettings Destruction() =>
        new SceneObject("Destruction settings").Add(
            new HwDestructionSettings
            {
                configurations =
                [
                    new(HwWreckingObjectType.WreckingBall_Ball) { MaxChunkDepenetrationVelocity = 16 },
                    new(HwWreckingObjectType.Tank_Bullet) { MaxChunkDepenetrationVelocity = 16 },
                    new(HwWreckingObjectType.Drill)
                    {
                        TriggerObjectDestructionDelay = 0.5f,
                        MaxChunkDepenetrationVelocity = 12,
                    },
                ],
            }
        );

    public static HwChunksInBuildingAreaTracker ChunkTracker()
    {
        var root = new SceneObject("Chunk tracker");
        return root.Add(
            new HwChunksInBuildingAreaTracker
            {
                brokenPieceParentInTutorial = root.AddChild("Tutorial piece", new(0, 3, -GridReach)).Transform,
            }
        );
    }

    /// <summary>From the front and a little aside, far enough for a house that fills the grid.</summary>
    public static HwCaptureCamera CaptureCamera()
    {
        SceneObject pivot = new SceneObject("Capture camera").Placed(new(0, 7, 0), turn: new(24, -22, 0));
        Camera camera = pivot
            .AddChild("Camera", Vector3.Back * 56)
            .Add(
                new Camera
                {
                    Enabled = false,
                    FieldOfView = 36,
                    Near = 10,
                    Background = Palette.Sky,
                    Mask = LayerMask.All.Without(LayerMask.Of(Layer.UI, HWLayer.IgnoreCaptureCamera)),
                }
            );
        return pivot.Add(new HwCaptureCamera { captureCamera = camera });
    }

    private static Func<HwBaseTile> Tile(Color color)
    {
        Model slab = new Model().RoundedBox(
            new(MapLayout.TileSize - 0.14f, 0.4f, MapLayout.TileSize - 0.14f),
            Vector3.Up * (FloorTop - 0.2f),
            Finish.Matt(color),
            bevel: 0.09f
        );
        return () =>
            slab.Build("Tile")
                .With(new HwParticlePlayer { particleTemplates = BlockEffects.SlotMarkers })
                .Add(new HwBaseTile());
    }

    /// <summary>The grout between the tiles, and a striped rim that is low enough to drive over.</summary>
    private static Model Kerb()
    {
        const float Width = 1;
        const float Middle = GridReach + Width / 2;
        const int Stripes = 2 * MapLayout.GridTiles;
        const float Stripe = 2 * GridReach / Stripes;
        return new Model()
            .RoundedBox(new(2 * GridReach, 0.06f, 2 * GridReach), default, Finish.Matt(Slab.Darker(0.3f)), bevel: 0)
            .Around(
                4,
                Axis.Y,
                side =>
                    side.Each(
                            Enumerable.Range(0, Stripes),
                            (rim, i) =>
                                rim.RoundedBox(
                                    new(Stripe, 0.32f, Width),
                                    new((i + 0.5f) * Stripe - GridReach, 0, Middle),
                                    i % 2 == 0 ? Palette.Sunflower : Palette.Marking,
                                    bevel: 0.08f
                                )
                        )
                        .Cylinder(0.85f, 0.38f, new(Middle, 0, Middle), Palette.Tangerine)
            );
    }

    private static ParticleTemplate[] Hints(Transform arrowPlace) =>
        [
            new(BuildingArea_Arrow, () => Arrow().Build("Arrow").OffTheRecord(), arrowPlace),
            new(BuildingArea_Glow, () => Glow().Build("Glow").OffTheRecord()),
            new(BuildingArea_GhostBuilding, () => Ghost().Build("Ghost").OffTheRecord()),
        ];

    /// <summary>Thrown upwards, it comes back to where it began just as the next one starts, and so seems to bounce.</summary>
    private static ParticleStyle Arrow()
    {
        const float Seconds = 0.8f,
            Speed = 9;
        Region outline = Region.Polygon(
            new Vector2(0, -5),
            new(4, -0.5f),
            new(1.6f, -0.5f),
            new(1.6f, 4),
            new(-1.6f, 4),
            new(-1.6f, -0.5f),
            new(-4, -0.5f)
        );
        Mesh arrow = new Model().Extrusion(outline, 1.2f, default, Finish.Glowing(Palette.Azure)).Mesh;
        return ParticleLooks.Pulsing(arrow, Seconds) with
        {
            // Any bigger, and it would hide the crane and the slot that it aims at.
            Size = 0.55f,
            Facing = ParticleFacing.Camera,
            Speed = Speed,
            Gravity = 2 * Speed / Seconds,
        };
    }

    private static ParticleStyle Glow() =>
        ParticleLooks.Pulsing(
            new Model().Flat(MapLayout.Grid.Area(), Vector3.Up * 2 * FloorTop, Color.Hex(0xFFF06B)).Mesh,
            seconds: 1.6f
        ) with
        {
            Material = new()
            {
                Lit = false,
                Blend = Blend.Alpha,
                Order = -1,
            },
            ColorOverLife = life => Color.White.WithAlpha(0.7f * float.SinPi(life)),
        };

    /// <summary>
    /// The plan of a cottage that fades in and out where a real one could stand: a chunky white frame round faint walls
    /// and roof, on a glowing patch of the tiles, so that it reads as a drawing of what to build and not as a house that
    /// failed to draw. A block already standing inside it looks like a part of the plan.
    /// </summary>
    private static ParticleStyle Ghost()
    {
        const float Half = BlockLook.Size,
            Wall = BlockLook.Size,
            Eave = Half + 1,
            Ridge = Wall + 4.5f,
            Bar = 0.32f;
        Finish frame = Finish.Glowing(Color.White);
        Vector3[] corners = [new(-Half, 0, -Half), new(Half, 0, -Half), new(Half, 0, Half), new(-Half, 0, Half)];
        Model plan = new Model()
            .Flat(
                Region.Box(new(2 * Half + 1.2f), cornerRadius: 1),
                Vector3.Up * 3 * FloorTop,
                Finish.Glowing(Color.Hex(0xFFF06B).WithAlpha(0.9f))
            )
            .RoundedBox(
                new(2 * Half, Wall, 2 * Half),
                Vector3.Up * Wall / 2,
                Palette.Water.Lighter(0.5f).WithAlpha(0.6f),
                bevel: 0.3f
            )
            .Extrusion(
                Region.Polygon(new Vector2(-Eave, 0), new(Eave, 0), new(0, Ridge - Wall)),
                2 * Half + 1,
                Vector3.Up * Wall,
                Palette.Tangerine.Lighter(0.25f).WithAlpha(0.75f)
            );
        for (int i = 0; i < 4; i++)
        {
            Vector3 corner = corners[i],
                next = corners[(i + 1) % 4];
            plan = plan.Capsule(corner, corner + Vector3.Up * Wall, Bar, frame)
                .Capsule(corner + Vector3.Up * Bar, next + Vector3.Up * Bar, Bar, frame)
                .Capsule(corner + Vector3.Up * Wall, next + Vector3.Up * Wall, Bar, frame);
        }
        foreach (float z in new[] { -Half - 0.5f, Half + 0.5f })
        {
            Vector3 top = new(0, Ridge, z);
            plan = plan.Capsule(new(-Eave, Wall, z), top, Bar, frame).Capsule(top, new(Eave, Wall, z), Bar, frame);
        }
        plan = plan.Capsule(new(0, Ridge, -Half - 0.5f), new(0, Ridge, Half + 0.5f), Bar, frame);
        // One mesh for the emitter: the faint fills first, so that the frame is drawn over them.
        var mesh = new Mesh();
        mesh.Append(plan.GlassMesh, Matrix4x4.Identity);
        mesh.Append(plan.Mesh, Matrix4x4.Identity);
        return ParticleLooks.Pulsing(mesh, seconds: 3) with
        {
            Material = new() { Blend = Blend.Alpha },
            ColorOverLife = life => Color.White.WithAlpha(0.35f + 0.65f * float.SinPi(life)),
        };
    }
}
