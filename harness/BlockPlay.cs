using Haulworks.Game;

namespace Haulworks.Harness;

/// <summary>Sets up and looks at blocks in the game scene, for tests that are not about how they got there.</summary>
public static class BlockPlay
{
    extension(Play)
    {
        /// <summary>Like <c>FreePlay</c>, with nothing standing on the grid.</summary>
        public static void EmptySite(Action<App> script)
        {
            using Device device = new Device().WithSave(Saves.Of());
            device.FreePlay(script);
        }
    }

    extension(Device device)
    {
        public void FreePlay(Action<App> script) => device.Run(HwSceneNames.GameScene, game => script(game.Settle()));
    }

    extension(App game)
    {
        public HwBuildingBlocksManager Factory => HwEnvironmentManager.Instance!.BuildingBlocksManager;
        public HwChunksInBuildingAreaTracker Tracker => HwEnvironmentManager.Instance!.BuildingAreaChunksTracker;
        public int BlocksOnGrid => HwGridManager.Instance!.TotalBlocksOnGrid;

        /// <summary>The blocks over the grid, built in or not. The machines' shows leave others lying elsewhere.</summary>
        public HwBuildingBlocksBase[] BlocksOnSite =>
            [
                .. Scenes
                    .FindAll<HwBuildingBlocksBase>()
                    .Where(block => HwGridManager.TryGetTileByPosition(block.Transform.Position, out _)),
            ];

        public int LooseOnSite => game.BlocksOnSite.Count(block => block.GetBlockState == BlockState.Available);

        /// <summary>The chunks that have broken loose.</summary>
        public HwDestructibleChunk[] Rubble =>
            [.. Scenes.FindAll<HwDestructibleChunk>().Where(chunk => chunk.Object.Require<Collider>().Enabled)];

        public HwTile Tile(int row, int line) => HwGridManager.GetTile(new(row, line))!;

        /// <summary>What stands on a tile, bottom first: W for a wall, R for a roof and C for a combined roof.</summary>
        public string StackOn(int row, int line) =>
            string.Concat(game.Tile(row, line).AttachBlockList.Select(block => "WRC"[(int)block.BlockType]));

        /// <summary>Makes a free block. A wall is square and a roof is a gable.</summary>
        public HwBuildingBlocksBase SpawnBlock(
            Vector3 at,
            HwBlockType type = HwBlockType.WALL,
            HwBlockMaterial material = HwBlockMaterial.CONCRETE,
            Color? paint = null
        )
        {
            HwBlockShape shape = type == HwBlockType.WALL ? HwBlockShape.SQUARE : HwBlockShape.TRIANGLE;
            HarnessException.Unless(
                game.Factory.TrySpawnBlock(
                    type,
                    material,
                    shape,
                    paint ?? Color.Black,
                    at,
                    out HwBuildingBlocksBase? block
                )
            );
            return block;
        }

        /// <summary>Lets go of a new block high above a tile, and gives it the time to take its slot if it may.</summary>
        public HwBuildingBlocksBase DropBlock(
            int row,
            int line,
            HwBlockType type = HwBlockType.WALL,
            HwBlockMaterial material = HwBlockMaterial.CONCRETE,
            Color? paint = null
        )
        {
            HwBuildingBlocksBase block = game.SpawnBlock(
                game.Tile(row, line).Position + Vector3.Up * 26,
                type,
                material,
                paint
            );
            game.Step(2);
            return block;
        }

        /// <summary>Drops walls (W) and roofs (R) on a tile, one after another.</summary>
        public App Stack(int row, int line, string blocks)
        {
            foreach (char block in blocks)
                game.DropBlock(row, line, block == 'W' ? HwBlockType.WALL : HwBlockType.ROOF);
            return game;
        }

        /// <summary>Breaks whatever reaches into a sphere, as a swing does, and takes the few frames that needs.</summary>
        public App Wreck(Vector3 at, float radius = 0.5f)
        {
            SceneObject ball = new SceneObject("Wrecker") { Layer = HWLayer.VehicleTriggerCol }
                .With(new SphereCollider { IsTrigger = true, Radius = radius }, new HwBallObject())
                .Placed(at)
                .Spawn();
            game.Step(4);
            ball.DestroyNow();
            return game;
        }

        public App WreckAll() => game.Wreck(Vector3.Zero, radius: 30);
    }
}
