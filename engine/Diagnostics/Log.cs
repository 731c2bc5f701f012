namespace Haulworks.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One line of the log. Only exceptions carry a stack trace.</summary>
/// <param name="Context">The object that the line is about, if its writer named one.</param>
public sealed record LogEntry(LogLevel Level, string Text, string StackTrace = "", SceneObject? Context = null);

/// <summary>The engine's log. It keeps nothing itself: the host and the consoles listen to it.</summary>
public static class Log
{
    /// <summary>Raised for every line, on the thread that wrote it.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string text) => Written?.Invoke(new(LogLevel.Info, text));

    public static void Warning(string text) => Written?.Invoke(new(LogLevel.Warning, text));

    public static void Error(string text) => Written?.Invoke(new(LogLevel.Error, text));

    public static void Exception(Exception exception) => Exception(exception, context: null);

    public static void Exception(Exception exception, SceneObject? context) =>
        Write(
            new(
                LogLevel.Exception,
                $"{exception.GetType().Name}: {exception.Message}",
                exception.StackTrace ?? "",
                context
            )
        );

    public static void Write(LogEntry entry) => Written?.Invoke(entry);
}
