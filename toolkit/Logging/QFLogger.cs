using QF.Base;

/// <summary>
/// The log of the toolkit and the framework. It is on until the first <see cref="Disable"/>, and from then on only
/// while an owner holds it on. Any thread may log; owners come and go on the main thread.
/// </summary>
public static class QFLogger
{
    private const string Tag = "<color=green>QFLogger</color>";
    private const string MissingMessage = "Null";

    private static readonly QFLoggerHandler logger = new();
    private static readonly List<Type> activeOwnerTypes = [];

    /// <summary>Ask this before building a long text only to log it.</summary>
    public static bool IsEnabled { get; private set; } = true;

    public static void Enable(Type? owner)
    {
        if (owner is null)
            return;
        if (!activeOwnerTypes.Contains(owner))
            activeOwnerTypes.Add(owner);
        IsEnabled = true;
        Log(Tag, $"Logger enabled by {owner.Name}");
    }

    public static void Disable(Type owner)
    {
        activeOwnerTypes.Remove(owner);
        string remaining = string.Concat(activeOwnerTypes.Select(type => $"{type.Name}, "));
        Log(Tag, $"Logger disabled by {owner.Name}, remaining owners: {remaining}");
        IsEnabled = activeOwnerTypes.Count > 0;
    }

    public static void Log(object? message) => Log(LogLevel.Info, message);

    public static void Log(string tag, object? message, SceneObject? context = null) =>
        Log(LogLevel.Info, tag, message, context);

    public static void Log(LogLevel level, object? message) => Log(level, message, context: null);

    public static void Log(LogLevel level, object? message, SceneObject? context)
    {
        if (IsEnabled)
            logger.LogFormat(level, context, "{0}", message ?? MissingMessage);
    }

    public static void Log(LogLevel level, string tag, object? message, SceneObject? context = null)
    {
        if (IsEnabled)
            logger.LogFormat(level, context, "{0}: {1}", tag, message ?? MissingMessage);
    }

    public static void LogWarning(string tag, object? message, SceneObject? context = null) =>
        Log(LogLevel.Warning, tag, message, context);

    public static void LogError(string tag, object? message, SceneObject? context = null) =>
        Log(LogLevel.Error, tag, message, context);

    public static void LogException(Exception exception, SceneObject? context = null)
    {
        if (IsEnabled)
            logger.LogException(exception, context);
    }
}
