/*
 * Registers one shared instance with the developer console, where its command writes the cached
 * WeChat launch data to the log. Initialize sets Instance before registering it, and a repeated
 * call returns early, so the command is not registered twice.
 */
namespace QF.WeChat.Core.Debugging;

/// <summary>The module's command of the developer console.</summary>
public sealed class QFWeChatConsoleCommands
{
    public const string ClassName = nameof(QFWeChatConsoleCommands);

    public static QFWeChatConsoleCommands? Instance { get; private set; }

    public static void Initialize()
    {
        if (Instance is not null)
            return;
        Instance = new();
        QFCommon.DevConsole.Register(Instance);
    }

    [QFCommon.ConsoleCommand("Log WeChat Launch App Data")]
    public void LogWechatLaunchAppData()
    {
        string data = QFWeChat.Instance.GetCacheWeChatLaunchAppData();
        // The "Null" line stands for an empty string.
        QFWeChatLogger.Log(ClassName, data.Length == 0 ? "Launch App Data is Null!" : "Launch App Data:" + data);
    }
}
