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
                                    i % 2 == 0 ? Palette.Bulldozer : Palette.Marking,
                                    bevel: 0.08f
                                )
                        )
                        .Cylinder(0.85f, 0.38f, new(Middle, 0, Middle), Palette.Crane)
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
        Mesh arrow = new Model().Extrusion(outline, 1.2f, default, Finish.Glowing(Palette.Drill)).Mesh;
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

    /// <summary>A pale cottage that fades in and out where a real one could stand.</summary>
    private static ParticleStyle Ghost()
    {
        const float Side = 2 * BlockLook.Size;
        Model cottage = new Model()
            .Around(
                4,
                Axis.Y,
                quarter =>
                    quarter.RoundedBox(new(BlockLook.Size - 0.15f), new Vector3(Side / 4), Color.White, bevel: 0.3f)
            )
            .Extrusion(
                Region.Polygon(new Vector2(-5, 0), new(5, 0), new(0, 4.5f)),
                Side + 1,
                Vector3.Up * BlockLook.Size,
                Palette.Water.Lighter(0.3f)
            );
        return ParticleLooks.Pulsing(cottage.Mesh, seconds: 3) with
        {
            Material = new() { Blend = Blend.Alpha },
            ColorOverLife = life => Color.White.WithAlpha(0.15f + 0.55f * float.SinPi(life)),
        };
    }
}
