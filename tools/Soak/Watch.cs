using Haulworks.Game;

namespace Haulworks.Tools;

/// <summary>
/// Looks at the running app for what must never happen: a number that is not one, a vehicle or block off the map, a
/// sound that does not end, a house that comes back otherwise than it was saved, objects that pile up, a vehicle that
/// no longer drives. It keeps what it must remember from one run of the app to the next in <see cref="Memory"/>.
/// </summary>
internal sealed class Watch(Watch.Memory memory, bool verbose)
{
    /// <summary>How long a rest lasts, in game seconds.</summary>
    public const float RestLength = 20;

    /// <summary>Game seconds between two looks.</summary>
    private const float Interval = 0.5f;

    private const float Edge = MapLayout.Reach;

    /// <summary>How far below the ground a thing has fallen through it.</summary>
    private const float Underground = -8;

    /// <summary>More than a few come and go with the play: what stays above that for long is a leak.</summary>
    private const int ObjectsSlack = 60;

    /// <summary>Game seconds for which a sound that plays may stand still.</summary>
    private const float StuckSound = 2;

    /// <summary>The looks in a row at which a sound must have stood still.</summary>
    private const int StuckLooks = 5;

    /// <summary>How near the vehicle in hand must be for a machine to put on its show.</summary>
    private const float ShowReach = 40;

    private readonly Dictionary<SoundSource, (SoundClip Clip, int Since, float Time, int Looks)> oneShots = [];
    private int lastLook = -1_000_000;
    private string? visitedMap;
    private string? lastScene;
    private bool visitChecked;

    /// <summary>Crosses from one run of the app to the next; only standard types may be in it.</summary>
    public sealed record Memory(Dictionary<string, int> SavedBlocks, List<int> ObjectsAtRest);

    private static string SaveFolder => HwDataManager.Instance.DataPath;

    public void Look(App app)
    {
        if (Time.Frame - lastLook < Interval / Time.FrameLength || Runtime.HasQuit)
            return;
        lastLook = Time.Frame;
        if (verbose && Scenes.Active.Name != lastScene)
            Console.Error.WriteLine($"  frame {Time.Frame}: {lastScene = Scenes.Active.Name}");

        CheckNumbersAndPlaces();
        CheckOneShots();
        CheckSaveFolder();
        CheckHouseOnArrival();
    }

    /// <summary>Leaves the game alone for <see cref="RestLength"/>, and then looks closely.</summary>
    public void Rest(App app)
    {
        HashSet<SoundSource> steady = [.. PlayingLoops()];
        for (int frame = 0; frame < RestLength / Time.FrameLength; frame++)
        {
            app.Step();
            steady.IntersectWith(PlayingLoops());
        }
        AfterRest(app, steady);
    }

    private void AfterRest(App app, HashSet<SoundSource> steady)
    {
        Look(app);
        if (Runtime.HasQuit || Scenes.Active.Name != HwSceneNames.GameScene)
            return;

        int objects = ObjectsApartFromTheHouse();
        string loops = string.Join(", ", PlayingLoops().Select(source => $"{source.Clip?.Name} on {source.Object}"));
        if (verbose)
            Console.Error.WriteLine($"  rest at frame {Time.Frame}: {objects} objects; loops: {loops}");
        memory.ObjectsAtRest.Add(objects);
        CheckGrowth();
        CheckLoopsAtRest(steady);
        CheckDriving(app);
    }

    /// <summary>Reads the saved houses, between two runs of the app or whenever the game is not on.</summary>
    public static void RememberSavedHouses(string saveFolder, Dictionary<string, int> savedBlocks)
    {
        savedBlocks.Clear();
        if (!Directory.Exists(saveFolder))
            return;
        foreach (string file in Directory.EnumerateFiles(saveFolder))
        {
            string name = Path.GetFileName(file);
            if (name.Contains('.') || name.EndsWith(HwDataManager.ThumbnailSuffix, StringComparison.Ordinal))
                continue;
            HwSaveData saved;
            try
            {
                saved = Json.Read<HwSaveData>(File.ReadAllText(file));
            }
            catch (Exception fault) when (fault is not IOException)
            {
                throw new SoakFault($"The saved house {name} does not read: {fault.Message}");
            }
            savedBlocks[name] = saved
                .gridTileDatas.SelectMany(tile => tile.blocksInTile)
                .Select(block => (block.blockType, block.blockPosition))
                .Distinct()
                .Count();
        }
    }

    private static void CheckNumbersAndPlaces()
    {
        foreach (RigidBody body in Scenes.FindAll<RigidBody>())
            if (!IsFinite(body.Position) || !IsFinite(body.Velocity) || !IsFinite(body.Rotation))
                throw new SoakFault($"{body.Object} is at {body.Position}, moving at {body.Velocity}.");
        if (Camera.MainOrNull is { } camera && !IsFinite(camera.Transform.Position))
            throw new SoakFault($"The camera is at {camera.Transform.Position}.");

        foreach (HwVehicle vehicle in HwVehiclesManager.Instance?.Vehicles ?? [])
            if (!IsOnTheMap(vehicle.Transform.Position, margin: 0))
                throw new SoakFault($"The {vehicle.GetVehicleType} is off the map at {vehicle.Transform.Position}.");
        // The machines' show blocks wait below their floors.
        foreach (HwBuildingBlocksBase block in Scenes.FindAll<HwBuildingBlocksBase>())
            if (block is not HwDecorationBlock && !IsOnTheMap(block.Transform.Position, margin: 10))
                throw new SoakFault($"{block.Object} is off the map at {block.Transform.Position}.");
        foreach (HwDestructibleChunk chunk in Scenes.FindAll<HwDestructibleChunk>())
            if (chunk.Object.Require<Collider>().Enabled && !IsOnTheMap(chunk.Transform.Position, margin: 10))
                throw new SoakFault($"{chunk.Object} is off the map at {chunk.Transform.Position}.");
    }

    private static bool IsOnTheMap(Vector3 at, float margin) =>
        MathF.Abs(at.X) <= Edge + margin && MathF.Abs(at.Z) <= Edge + margin && at.Y > Underground;

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    private static bool IsFinite(Quaternion q) =>
        float.IsFinite(q.X) && float.IsFinite(q.Y) && float.IsFinite(q.Z) && float.IsFinite(q.W);

    /// <summary>
    /// A sound that is not a loop ends when its time reaches its length; one whose time stands still while it plays
    /// never will. A sound that is played again whenever it ends is just begun at some looks, so only one that has
    /// stood still at several in a row counts.
    /// </summary>
    private void CheckOneShots()
    {
        HashSet<SoundSource> playing = [];
        foreach (SoundSource source in Scenes.FindAll<SoundSource>(includeInactive: true))
        {
            if (!source.IsPlaying || source.Loop || source.Clip is not { } clip)
                continue;
            playing.Add(source);
            if (!oneShots.TryGetValue(source, out var known) || known.Clip != clip || source.PlaybackTime != known.Time)
                oneShots[source] = (clip, Time.Frame, source.PlaybackTime, 1);
            else if (++known.Looks < StuckLooks || (Time.Frame - known.Since) * Time.FrameLength <= StuckSound)
                oneShots[source] = known;
            else
                throw new SoakFault(
                    $"The sound {clip.Name} on {source.Object} plays, at pitch {source.Pitch}, and has stood at {known.Time:0.##} s of its {clip.Length:0.##} s since frame {known.Since}."
                );
        }
        foreach (SoundSource gone in oneShots.Keys.Where(source => !playing.Contains(source)).ToList())
            oneShots.Remove(gone);
    }

    private void CheckSaveFolder()
    {
        if (!Directory.Exists(SaveFolder))
            return;
        if (Directory.EnumerateFiles(SaveFolder, "*.damaged*").FirstOrDefault() is { } damaged)
            throw new SoakFault($"A saved house did not load and was set aside as {Path.GetFileName(damaged)}.");
        if (Scenes.Active.Name != HwSceneNames.GameScene)
            RememberSavedHouses(SaveFolder, memory.SavedBlocks);
    }

    /// <summary>Once the game has settled on a map, its house must be the one that was saved for it.</summary>
    private void CheckHouseOnArrival()
    {
        string? map = Scenes.Active.Name == HwSceneNames.GameScene ? HwDataManager.Instance.CurrentMapInfo?.ID : null;
        if (map != visitedMap)
            (visitedMap, visitChecked) = (map, false);
        if (
            map is null
            || visitChecked
            || HwGridManager.Instance is null
            || HwVehiclesManager.Instance is not { ActiveVehicle: not null } fleet
            || !fleet.CanChooseVehicle()
        )
            return;

        visitChecked = true;
        int built = HwGridManager.TileList.SelectMany(tile => tile.AttachBlockList).Distinct().Count();
        if (!memory.SavedBlocks.TryGetValue(map, out int saved))
            return;
        if (saved != built)
            throw new SoakFault($"{map} was saved with {saved} blocks, and came back with {built}.");
        if (verbose)
            Console.Error.WriteLine($"  frame {Time.Frame}: {map} came back with its {built} blocks");
    }

    /// <summary>True where a press drives, and does not choose another vehicle instead.</summary>
    private static bool IsBareGround(Vector2 pixel) =>
        Physics.Raycast(Camera.Main.ScreenPointToRay(pixel), out RayHit hit, mask: HWLayer.VehicleTouch)
        && hit.Collider.Object.Get<HwVehicleMapTouchHelper>() is not null;

    private static int ObjectsApartFromTheHouse()
    {
        HashSet<SceneObject> house =
        [
            .. Scenes.FindAll<HwBuildingBlocksBase>(includeInactive: true).SelectMany(block => block.Object.Tree()),
            .. Scenes.FindAll<HwDestructibleChunk>(includeInactive: true).SelectMany(chunk => chunk.Object.Tree()),
        ];
        return Scenes
            .Loaded.Append(Scenes.Kept)
            .SelectMany(scene => scene.Roots)
            .SelectMany(root => root.Tree())
            .Count(o => !house.Contains(o));
    }

    private static IEnumerable<SoundSource> PlayingLoops() =>
        Scenes
            .FindAll<SoundSource>(includeInactive: true)
            .Where(source => source.IsPlaying && source.Loop && !source.Mute && source.Volume > 0);

    /// <summary>
    /// Left alone, the game keeps up only its music, the map's own murmur, the vehicle in hand with its tool, and the
    /// shows that the machines and attractions put on for it nearby: any other loop that has not once stopped in the
    /// rest has been forgotten.
    /// </summary>
    private static void CheckLoopsAtRest(HashSet<SoundSource> steady)
    {
        if (HwVehiclesManager.Instance?.ActiveVehicle is not { } driven)
            return;
        foreach (SoundSource loop in steady.Where(source => source.IsPlaying))
        {
            bool isMusic = loop.Object.GetInParents<HwGlobalSoundManager>() is not null;
            bool isMurmur = loop.Object.ToString().StartsWith("Environment/Sounds/", StringComparison.Ordinal);
            HwVehicle? owner = loop.Object.GetInParents<HwVehicle>();
            bool isForTheDriven =
                owner == driven
                || owner is null && Vector3.Distance(loop.Transform.Position, driven.Transform.Position) < ShowReach;
            if (!isMusic && !isMurmur && !isForTheDriven)
                throw new SoakFault(
                    $"The loop {loop.Clip!.Name} on {loop.Object} plays on after {RestLength} s in which nobody touched anything."
                );
        }
    }

    /// <summary>The fewest objects of any later rest must not lie far above the fewest of the first ones.</summary>
    private void CheckGrowth()
    {
        List<int> counts = memory.ObjectsAtRest;
        if (counts.Count < 6)
            return;
        int early = counts.Take(counts.Count / 2).Min();
        int late = counts.Skip(counts.Count / 2).Min();
        if (late > early + ObjectsSlack + early / 20)
            throw new SoakFault(
                $"Objects pile up: at least {early} at each early rest, and at least {late} at each later one."
            );
    }

    /// <summary>Holds the ground a little way off in one direction after another, until the vehicle drives there.</summary>
    private static void CheckDriving(App app)
    {
        if (HwVehiclesManager.Instance is not { ActiveVehicle: { } vehicle } fleet || !fleet.CanChooseVehicle())
            return;
        Vector3 start = vehicle.Transform.Position;
        Vector2 towardsMiddle = (-start.XZ).Normalized;
        if (towardsMiddle == Vector2.Zero)
            towardsMiddle = Vector2.UnitX;
        for (int turn = 0; turn < 8; turn++)
        {
            Vector2 way = Curves.OnCircle(
                turn * 45 + MathF.Atan2(towardsMiddle.Y, towardsMiddle.X) * Maths.RadiansToDegrees
            );
            Vector2 target = start.XZ + way * 16;
            if (!IsOnTheMap(target.AtHeight(0), margin: -10))
                continue;
            Vector2 pixel = app.PixelOf(target.AtHeight(0));
            if (!Rect.Between(default, Screen.Size).Contains(pixel) || !IsBareGround(pixel))
                continue;
            app.Press(pixel);
            for (int frame = 0; frame < 120; frame++)
            {
                InputFeed.MoveMouse(app.PixelOf(target.AtHeight(0)));
                app.Step();
            }
            app.Release().Wait(1);
            // A press that found another vehicle after all chose that one, and proves nothing.
            if (fleet.ActiveVehicle != vehicle || Vector3.Distance(start, vehicle.Transform.Position) > 3)
                return;
            start = vehicle.Transform.Position;
        }
        HwVehicleController drive = vehicle.VehicleController;
        throw new SoakFault(
            $"The {vehicle.GetVehicleType} at {start} no longer drives (busy {vehicle.IsBusy}, parked {vehicle.IsParked}, frozen {drive.MovementFrozen}, following {drive.IsFollowingAgent}, kinematic {vehicle.VehicleRigidbody.IsKinematic})."
        );
    }
}
