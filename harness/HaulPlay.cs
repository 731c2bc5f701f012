using Haulworks.Game;

namespace Haulworks.Harness;

/// <summary>The moves of hauling blocks with the dump truck and building with the crane.</summary>
public static class HaulPlay
{
    extension(App game)
    {
        public HwDumpTruck Truck => (HwDumpTruck)game.Vehicle(HwVehicleType.DumpTruck);
        public HwCrane Crane => (HwCrane)game.Vehicle(HwVehicleType.Crane);
        public HwCraneClampHelper Clamp => game.Crane.ClampHelper;

        /// <summary>What rides in the dump truck.</summary>
        public List<HwBuildingBlocksBase> Cargo => game.Truck.Object.GetAllInChildren<HwBuildingBlocksBase>();

        /// <summary>Tips the dump truck, and waits until it may drive on.</summary>
        public App Tip() => game.UseTool().WaitUntil(() => !game.Truck.BlockContainer.IsMoving() && !game.Truck.IsBusy);

        /// <summary>Presses the crane's button, and waits until that may be pressed again.</summary>
        public App WorkClamp() => game.UseTool().Wait(game.Crane.AutoOperationTotalDuration + 0.1f);

        /// <summary>Takes a thing with the crane.</summary>
        public App Grab(HwGrabableObject thing) => game.Grab(near: thing, each => each == thing);

        /// <summary>Takes that thing, or any that lies in a heap with it and will do as well.</summary>
        public App Grab(HwGrabableObject near, Predicate<HwGrabableObject> willDo)
        {
            Aim(game, () => near.Transform.Position.XZ, () => game.Clamp.HitGrabableObject is { } hit && willDo(hit));
            HarnessException.Unless(game.WorkClamp().Clamp.GrabbedObject is { } held && willDo(held));
            return game;
        }

        /// <summary>Brings the loaded clamp over a tile.</summary>
        public App HoldOver(int row, int line)
        {
            HwTile tile = game.Tile(row, line);
            return Aim(game, () => tile.Position.XZ, () => game.Clamp.CurrentHitTile == tile);
        }

        public App DropOn(int row, int line) => game.HoldOver(row, line).WorkClamp();

        /// <summary>Takes a half-sized roof from the ground under the claw, and brings it over a tile.</summary>
        public HwBuildingBlocksBase CarryRoofOver(int row, int line)
        {
            HwBuildingBlocksBase roof = game.TakeRoof();
            game.HoldOver(row, line);
            return roof;
        }

        /// <summary>Takes a half-sized roof from the ground under the claw.</summary>
        public HwBuildingBlocksBase TakeRoof()
        {
            Vector3 under = game.Clamp.ClampCenterTrans.Position with { Y = 1 };
            HwBuildingBlocksBase roof = game.SpawnBlock(under, HwBlockType.ROOF, HwBlockMaterial.WOOD);
            roof.BlockTransformHelper.ScaleToHalfSizeInstantly();
            game.Grab(roof);
            return roof;
        }

        /// <summary>Swings the crane's arm at once, so that its clamp lies in that direction (x, z) from the arm's foot.</summary>
        public App PointArm(Vector2 direction)
        {
            Transform arm = game.Crane.ArmHelper.Transform;
            Vector2 now = game.Clamp.ClampCenterTrans.Position.XZ - arm.Position.XZ;
            float turn = float.RadiansToDegrees(MathF.Atan2(now.Y, now.X) - MathF.Atan2(direction.Y, direction.X));
            arm.Rotation = Quaternion.Euler(0, turn, 0) * arm.Rotation;
            return game.Step();
        }
    }

    /// <summary>Drives to where the arm reaches a point and swings to it, until the highlight is right.</summary>
    private static App Aim(App game, Func<Vector2> point, Func<bool> isOnTarget)
    {
        for (int attempt = 0; !isOnTarget(); attempt++)
        {
            HarnessException.Unless(attempt < 8, $"The crane cannot get its clamp over {point()}.");
            if (attempt > 0 || MathF.Abs((point() - Pivot(game)).Length() - CraneModel.Reach) > 1.5f)
                foreach (Vector2 stop in WayToReach(game, point()))
                    game.DriveTo(stop);
            Swing(game, point());
        }
        return game;
    }

    private static Vector2 Pivot(App game) => game.Crane.ArmHelper.Transform.Position.XZ;

    private static void Swing(App game, Vector2 point)
    {
        int Side() =>
            game.Crane.ArmHelper.Transform.InverseTransformDirection((point - Pivot(game)).AtHeight(0)).X < 0 ? -1 : 1;

        int side = Side();
        game.PressLever(side).WaitUntil(() => Side() != side).Release().Step(3);
    }

    /// <summary>The shortest way, in two legs, to a stand from which the arm reaches a point. It keeps off blocks.</summary>
    private static Vector2[] WayToReach(App game, Vector2 point)
    {
        const float Berth = 7.5f;
        Vector2 start = game.Crane.Transform.Position.XZ;
        float pivotBehind = Vector2.Distance(start, Pivot(game));
        (Vector2 At, float Weight)[] obstacles =
        [
            .. Scenes
                .FindAll<HwBuildingBlocksBase>()
                .Where(block => block != game.Clamp.GrabbedObject)
                .Select(block => (block.Transform.Position.XZ, block.GetBlockState == BlockState.Busy ? 100f : 3)),
            (game.Truck.Transform.Position.XZ, 100),
        ];

        return (
            from via in Ring(CraneModel.Reach + 7).Prepend(start)
            from pivot in Ring(CraneModel.Reach)
            let stand = pivot + (pivot - via).Normalized * pivotBehind
            where Vector2.Distance(via, stand) > 4
            orderby Cost(start, via) + Cost(via, stand)
            select via == start ? new[] { stand } : [via, stand]
        ).First();

        IEnumerable<Vector2> Ring(float radius) =>
            Enumerable.Range(0, 24).Select(step => point + Curves.OnCircle(15 * step) * radius);

        float Cost(Vector2 from, Vector2 to) =>
            from == to
                ? 0
                : Vector2.Distance(from, to)
                    + obstacles.Sum(each =>
                    {
                        float along = Vector2.Dot(each.At - from, to - from) / Vector2.DistanceSquared(from, to);
                        float gap = Vector2.Distance(each.At, Vector2.Lerp(from, to, Maths.Clamp01(along)));
                        return along <= 0 ? 0 : each.Weight * MathF.Max(Berth - gap, 0);
                    });
    }
}
