namespace QF.Starter2;

/// <summary>The starter's log lines. They go to the engine's log whether or not the framework's logging is on.</summary>
public static class QFStarterLogHelper
{
    public const string LogTag = "<color=magenta>" + nameof(QFStarter) + "</color>";

    public static void Log(string message) => Haulworks.Engine.Log.Info($"{LogTag}: {message}");

    public static void LogError(string message) => Haulworks.Engine.Log.Error($"{LogTag}: {message}");
}
