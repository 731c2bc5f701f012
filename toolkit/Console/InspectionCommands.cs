/*
 * Answers console commands with text read afresh from the active scene. DevConsole.Load registers
 * the type, and Run puts the returned strings into the output.
 */
namespace QFCommon;

/// <summary>Commands that look into the running scenes.</summary>
internal static class InspectionCommands
{
    [ConsoleCommand("Lists the objects at the top of the active scene")]
    public static string Objects() => string.Join(", ", Scenes.Active.Roots.Select(root => root.Name));

    /// <summary>
    /// Searches each root's tree in turn, comparing names with case.
    /// </summary>
    [ConsoleCommand("Lists the components of the first object of that name")]
    public static string Inspect(string name) =>
        Scenes.Active.Roots.SelectMany(root => root.Tree()).FirstOrDefault(o => o.Name == name) is { } found
            ? string.Join(", ", found.Components.Select(component => component.GetType().Name))
            : $"No object named {name}";
}
