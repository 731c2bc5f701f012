using QFCommon;

namespace QF.Base.WebView;

/// <summary>The web view's commands of the developer console.</summary>
public sealed class QFBaseWebViewCommands
{
    public const string ClassName = nameof(QFBaseWebViewCommands);

    /// <summary>Where a developer reads how to connect the tools to the pages.</summary>
    public const string DocumentationLink = "docs/web-view-debugging.md";

    private static readonly ModuleLog Log = new(ClassName);

    public static QFBaseWebViewCommands? Instance { get; private set; }

    /// <summary>Registers the commands once a run.</summary>
    public static void RegisterWebViewCommands()
    {
        if (Instance is not null)
            return;
        Instance = new();
        DevConsole.Register(Instance);
    }

    [ConsoleCommand("Enable Webview Debugging")]
    public void EnableWebViewDebugging()
    {
        QFBaseWebViewComponent.EnableWebContentDebugging();
        Log.Info(
            "Webview Debugging enable, connect device to a pc and use Chrome for debugging android builds or Safari "
                + "to debug iOS. Full instructions at: "
                + DocumentationLink
        );
    }
}
