/*
 * Chooses a launch helper by platform when it is built, and raises the helper's success and
 * failure events as its own. Without a helper, only the editor gets an answer: a success raised
 * inside LaunchApp itself.
 */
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
        // Creates the receiver for the helper's answers, so it must run before the first launch.
        _appLauncher.Initialize();
        _appLauncher.OnLaunchAppSuccess += () => OnLaunchAppSuccess?.Invoke();
        _appLauncher.OnLaunchAppFailed += () => OnLaunchAppFailed?.Invoke();
    }

    public event Action? OnLaunchAppSuccess;
    public event Action? OnLaunchAppFailed;

    public void LaunchApp(string appIdentifier)
    {
        // Subscribe before calling, since the editor's answer comes before this method returns.
        if (_appLauncher is not null)
            _appLauncher.LaunchApp(appIdentifier);
        else if (Host.Current.Platform == Platform.Editor)
            OnLaunchAppSuccess?.Invoke();
    }
}
