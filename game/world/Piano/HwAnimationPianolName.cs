namespace Haulworks.Game;

public static class HwAnimationPianolName
{
    /// <summary>The clips' names, from the first key's up.</summary>
    public static IReadOnlyList<string> All { get; } =
    ["Music01", "Music02", "Music03", "Music04", "Music05", "Music06"];
}
