using System.Globalization;

namespace QF.Base;

/// <summary>Hands the lines of <see cref="QFLogger"/> to the engine's log.</summary>
public sealed class QFLoggerHandler
{
    public void LogFormat(
        LogLevel level,
        SceneObject? context,
        string format,
        params ReadOnlySpan<object?> arguments
    ) => Log.Write(new(level, string.Format(CultureInfo.InvariantCulture, format, arguments), Context: context));

    public void LogException(Exception exception, SceneObject? context) => Log.Exception(exception, context);
}
