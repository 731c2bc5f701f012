namespace QF.Base;

/// <summary>One writer's lines in the <see cref="QFLogger"/>, under its name and, if it has one, in its colour.</summary>
public sealed class ModuleLog(string name, string? color = null)
{
    private readonly string tag = color is null ? name : Colored(name, color);

    public static string Colored(string text, string color) => $"<color={color}>{text}</color>";

    /// <summary>The items on lines of their own, each behind an arrow, to follow a heading.</summary>
    public static string Listed(IEnumerable<string> items) => string.Concat(items.Select(item => $"\n\t-> {item}"));

    public void Info(string message) => QFLogger.Log(tag, message);

    public void Warning(string message) => QFLogger.LogWarning(tag, message);

    /// <summary>A coloured writer's errors are red.</summary>
    public void Error(string message) => QFLogger.LogError(tag, color is null ? message : Colored(message, "red"));
}
