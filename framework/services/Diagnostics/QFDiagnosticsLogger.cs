/*
 * Hands the diagnostics' lines to QFLogger under one red tag, colouring an error's text red too.
 */
namespace QF.Diagnostics;

public static class QFDiagnosticsLogger
{
    private const string Tag = "<color=red>QFDiagnostics</color>";

    public static void Log(string message) => QFLogger.Log(Tag, message);

    public static void LogError(string message) => QFLogger.LogError(Tag, $"<color=red>{message}</color>");
}
