namespace QF.MyCenter.RuntimeUtils.AppLauncher;

/// <summary>Starts another installed app by its identifier, and says whether it started.</summary>
public sealed class QFMyCenterUtils_AppLauncher
{
    private readonly QFMyCenterUtils_AppLauncherHelper? _appLauncher;

    public QFMyCenterUtils_AppLauncher()
    {
        _appLauncher = Host.Current.Platform switch
        {
            Platform.IOS => new QFMyCenterUtils_AppLauncherHelperIOS(),
            Platform.Android => new QFMyCenterUtils_AppLauncherHelperAndroid(),
            _ => null,
        };
        if (_appLauncher is null)
            return;
        _appLauncher.Initialize();
        _appLauncher.OnLaunchAppSuccess += () => OnLaunchAppSuccess?.Invoke();
        _appLauncher.OnLaunchAppFailed += () => OnLaunchAppFailed?.Invoke();
    }

    public event Action? OnLaunchAppSuccess;
    public event Action? OnLaunchAppFailed;

    public void LaunchApp(string appIdentifier)
    {
        if (_appLauncher is not null)
            _appLauncher.LaunchApp(appIdentifier);
        else if (Host.Current.Platform == Platform.Editor)
            OnLaunchAppSuccess?.Invoke();
    }
}

public abstract class QFMyCenterUtils_AppLauncherHelper
{
    public const string OnLaunchAppSuccessCallbackMethodName = "HandleOnSuccess";
    public const string OnLaunchAppFailedCallbackMethodName = "HandleOnFailed";

    protected QFMyCenterUtils_GenericNativeCallbackHandler? _callbackHandler;

    public event Action? OnLaunchAppSuccess;
    public event Action? OnLaunchAppFailed;

    protected abstract string CLASS_NAME { get; }

    public virtual void Initialize()
    {
        _callbackHandler = QFMyCenterUtils_GenericNativeCallbackHandler.Create();
        _callbackHandler.OnSuccess += _ =>
        {
            QFLogger.Log(CLASS_NAME, "OnLaunchAppSuccess");
            OnLaunchAppSuccess?.Invoke();
        };
        _callbackHandler.OnFailed += _ =>
        {
            QFLogger.Log(CLASS_NAME, "OnLaunchAppFailed");
            OnLaunchAppFailed?.Invoke();
        };
    }

    public abstract void LaunchApp(string appIdentifier);
}

/// <summary>Asks the host's launcher, and answers through the receiver as the system would: exactly once.</summary>
public sealed class QFMyCenterUtils_AppLauncherHelperAndroid : QFMyCenterUtils_AppLauncherHelper
{
    protected override string CLASS_NAME => nameof(QFMyCenterUtils_AppLauncherHelperAndroid);

    public override void LaunchApp(string appIdentifier)
    {
        bool launched;
        try
        {
            launched = Host.Current.Find<IAppLauncher>()?.LaunchApp(appIdentifier) == true;
        }
        catch (Exception failure)
        {
            Log.Warning($"Launching {appIdentifier} failed: {failure.Message}");
            launched = false;
        }
        QFMyCenterUtils_GenericNativeCallbackHandler.Send(
            _callbackHandler!.Object.Name,
            launched ? OnLaunchAppSuccessCallbackMethodName : OnLaunchAppFailedCallbackMethodName,
            appIdentifier
        );
        QFLogger.Log(CLASS_NAME, $"Launching App: {appIdentifier}");
    }
}

public sealed class QFMyCenterUtils_AppLauncherHelperIOS : QFMyCenterUtils_AppLauncherHelper
{
    protected override string CLASS_NAME => nameof(QFMyCenterUtils_AppLauncherHelperIOS);

    public override void LaunchApp(string appIdentifier) { }
}
