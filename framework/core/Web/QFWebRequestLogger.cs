using QF.Base;

namespace QF.WebRequest.Core;

/// <summary>The web layer's lines in the <see cref="QFLogger"/>: the writer's name in teal, and errors in red.</summary>
public static class QFWebRequestLogger
{
    public static void Log(string tag, string message) => QFLogger.Log(Tag(tag), message);

    public static void LogError(string tag, string message) =>
        QFLogger.LogError(Tag(tag), ModuleLog.Colored(message, "red"));

    private static string Tag(string tag) => ModuleLog.Colored(tag, "teal");
}
