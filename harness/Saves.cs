using Haulworks.Game;

namespace Haulworks.Harness;

/// <summary>Writes map files by hand, so that the game's reader is not checked against its own writer alone.</summary>
public static class Saves
{
    extension(Device device)
    {
        public string SavePath => Path.Combine(device.DataFolder, "SaveData", "Map_01");

        public Device WithSave(string text)
        {
            SafeFile.Write(device.SavePath, text);
            return device;
        }
    }

    extension(App game)
    {
        /// <summary>The current map as it is on the disk.</summary>
        public HwSaveData Saved =>
            Json.Read<HwSaveData>(
                File.ReadAllText(HwDataManager.Instance.DataPath + HwDataManager.Instance.CurrentMapInfo!.ID)
            );

        public List<GridBlockData> SavedBlocks(int row, int line) =>
            game.Saved.gridTileDatas.Single(tile => tile.indexOnGrid == new HwTileIndex(row, line)).blocksInTile;
    }

    /// <summary>A map with those tiles; with none, one on which nothing stands.</summary>
    public static string Of(params string[] tiles) =>
        $$"""{"mapInfo": {"ID": "Map_01"}, "gridTileDatas": [{{string.Join(',', tiles.DefaultIfEmpty(Tile(0, 0)))}}]}""";

    public static string Tile(int row, int line, params string[] blocks) =>
        $$"""{"indexOnGrid": {"Row": {{row}}, "Line": {{line}}}, "tilePosition": {{Point(Middle(row, line))}}, "blocksInTile": [{{string.Join(',', blocks)}}]}""";

    /// <summary>The numbers are those of the file. The paint is its share of red.</summary>
    public static string Block(
        Vector3 at,
        int type = 0,
        int shape = 1,
        int material = 0,
        float red = 0,
        int side = -1,
        int decoration = -1
    ) =>
        FormattableString.Invariant(
            $$$"""
            {"blockType": {{{type}}}, "blockShape": {{{shape}}}, "blockMaterial": {{{material}}}, "blockPosition": {{{Point(
                at
            )}}},
             "blockColor": {"r": {{{red}}}, "g": 0, "b": 0, "a": 1},
             "decorationData": {"decorationDirection": {{{side}}}, "decorationType": {{{decoration}}}}}
            """
        );

    /// <summary>The middle of a slot.</summary>
    public static Vector3 Slot(int row, int line, int level) => Middle(row, line) + Vector3.Up * (4 * level + 2);

    private static Vector3 Middle(int row, int line) => new(4 * row - 10, 0, 4 * line - 10);

    private static string Point(Vector3 at) =>
        FormattableString.Invariant($$"""{"x": {{at.X}}, "y": {{at.Y}}, "z": {{at.Z}}}""");
}
