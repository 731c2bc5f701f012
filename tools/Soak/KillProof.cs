using System.Diagnostics;
using Haulworks.Game;

namespace Haulworks.Tools;

/// <summary>
/// Starts the game in another process, which saves its house over and over, and kills it at a moment of chance. The
/// house on the disk must then be the one of the last finished save or the one being written, and the next process
/// must load it as it is.
/// </summary>
internal static class KillProof
{
    private const string Ready = "ready";
    private const string Saving = "saving ";
    private const string Saved = "saved ";

    /// <summary>The longest that a process may take to start the game and settle.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public static int Run(int times, int seed)
    {
        string folder = Directory.CreateTempSubdirectory("haulworks-kill-").FullName;
        try
        {
            // A house with something on it, so that the one saved in the game is more than empty tiles.
            SafeFile.Write(
                Path.Combine(folder, "preferences.json"),
                $$"""{"{{HwDataManager.tutorialPrefsName}}": 1}"""
            );
            SafeFile.Write(
                MapFile(folder),
                Saves.Of(
                    Saves.Tile(0, 0, Saves.Block(Saves.Slot(0, 0, 0)), Saves.Block(Saves.Slot(0, 0, 1))),
                    Saves.Tile(1, 0, Saves.Block(Saves.Slot(1, 0, 0))),
                    Saves.Tile(2, 0, Saves.Block(Saves.Slot(2, 0, 0)))
                )
            );
            var whim = new SeededRandom(seed);
            var clock = Stopwatch.StartNew();
            int newHouses = 0;
            // One more start loads what the last kill left, and is ended as soon as it has checked that.
            for (int time = 1; time <= times + 1; time++)
            {
                TimeSpan delay = TimeSpan.FromMilliseconds(time > times ? 0 : whim.Range(0, 300));
                string? fault = KillOnce(folder, delay, out string told);
                if (fault is not null)
                {
                    Console.Error.WriteLine($"Kill {time} of {times} (seed {seed}): {fault}");
                    return 1;
                }
                if (time > times)
                    break;
                Console.WriteLine($"Kill {time}: {told}");
                newHouses += told == "the new house" ? 1 : 0;
            }
            Console.WriteLine(
                $"Killed {times} times while saving, in {clock.Elapsed:m\\:ss}. Left the old house: {times - newHouses}; the new one: {newHouses}. Each loaded."
            );
            return 0;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>What the process that is killed does: loads the house, checks it, and then saves for ever.</summary>
    public static int Save(string folder)
    {
        using var device = new Device(folder);
        return device.Run(
            HwSceneNames.GameScene,
            game =>
            {
                Dictionary<string, int> saved = [];
                Watch.RememberSavedHouses(HwDataManager.Instance.DataPath, saved);
                int? tilesAtStart = TilesOnDisk(Host.Current.DataFolder, out _);
                game.Settle().Wait(1);
                int built = HwGridManager.TileList.SelectMany(tile => tile.AttachBlockList).Distinct().Count();
                if (saved.GetValueOrDefault(HwDataManager.DefaultMapName) != built)
                {
                    Console.WriteLine(
                        $"The house was saved with {saved[HwDataManager.DefaultMapName]} blocks and came back with {built}."
                    );
                    return 1;
                }
                List<HwTile> tiles = HwGridManager.TileList;
                Console.WriteLine($"{Ready} {tilesAtStart}");
                // Every save leaves out a different number of tiles, so that the last two saves differ.
                for (int round = 0; ; round++)
                {
                    int kept = tiles.Count - round % tiles.Count;
                    Console.WriteLine($"{Saving}{kept}");
                    HwDataManager.Instance.SaveData(tiles.Take(kept), withThumbnail: false);
                    Console.WriteLine($"{Saved}{kept}");
                }
            }
        );
    }

    private static string MapFile(string folder) => Path.Combine(folder, "SaveData", HwDataManager.DefaultMapName);

    private static string? KillOnce(string folder, TimeSpan delay, out string told)
    {
        told = "";
        string[] program =
            Environment.ProcessPath is { } path && Path.GetFileNameWithoutExtension(path) != "dotnet"
                ? [path]
                : [Environment.ProcessPath!, typeof(KillProof).Assembly.Location];
        var start = new ProcessStartInfo("setpriv", ["--pdeathsig", "KILL", .. program, "soak", "--saver", folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        List<string> lines = [];
        using var ready = new ManualResetEventSlim();
#pragma warning disable RS0030 // The proof is about a real process that ends without warning.
        using Process saver = Process.Start(start)!;
#pragma warning restore RS0030
        saver.OutputDataReceived += (_, line) =>
        {
            if (line.Data is null)
                return;
            lock (lines)
            {
                // All but the last few are the same story over again.
                if (lines.Count > 8)
                    lines.RemoveAt(1);
                lines.Add(line.Data);
            }
            if (line.Data.StartsWith(Ready, StringComparison.Ordinal))
                ready.Set();
        };
        var errors = new System.Text.StringBuilder();
        saver.ErrorDataReceived += (_, line) => errors.AppendLine(line.Data);
        saver.BeginOutputReadLine();
        saver.BeginErrorReadLine();

        if (!ready.Wait(Patience) || saver.HasExited)
        {
            saver.Kill();
            saver.WaitForExit();
            return $"The saving program did not get going: {string.Join('\n', lines)}\n{errors}";
        }
        Thread.Sleep(delay);
        saver.Kill();
        saver.WaitForExit();

        string[] story;
        lock (lines)
            story = [.. lines];
        if (story.Length > 0 && !story[0].StartsWith(Ready, StringComparison.Ordinal))
            return $"The saving program found the house broken: {string.Join('\n', story)}";

        // The house of the last save that ended and that of the one begun after it are both right.
        int? newest = story
            .Where(line => line.StartsWith(Saving, StringComparison.Ordinal))
            .Select(Number)
            .LastOrDefault();
        int? finished = story
            .Where(line => line.StartsWith(Saved, StringComparison.Ordinal))
            .Select(Number)
            .DefaultIfEmpty(Number(story[0]))
            .Last();
        int? tiles = TilesOnDisk(folder, out string? unreadable);
        if (unreadable is not null)
            return $"Killed after {story.LastOrDefault()}, the house does not read: {unreadable}";
        told = tiles == newest ? "the new house" : "the old house";
        return tiles == newest || tiles == finished
            ? null
            : $"Killed after \"{story[^1]}\", the house has {tiles} tiles: neither the old house ({finished}) nor the new one ({newest}).";

        static int? Number(string line) => int.TryParse(line[(line.IndexOf(' ') + 1)..], out int n) ? n : null;
    }

    private static int? TilesOnDisk(string folder, out string? unreadable)
    {
        unreadable = null;
        try
        {
            return Json.Read<HwSaveData>(File.ReadAllText(MapFile(folder))).gridTileDatas.Count;
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            unreadable = fault.Message;
            return null;
        }
    }
}
