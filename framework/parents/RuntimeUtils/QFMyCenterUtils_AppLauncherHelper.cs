/*
 * Gives the platform launch helpers a shared way to answer. Initialize makes a receiver of their
 * own and turns its two messages into logged events without arguments.
 */
namespace QF.MyCenter.RuntimeUtils.AppLauncher;

public abstract class QFMyCenterUtils_AppLauncherHelper
{
    /// <summary>
    /// Both names must equal the receiver's method names, because Send compares the strings and
    /// drops any other.
    /// </summary>
    public const string OnLaunchAppSuccessCallbackMethodName = "HandleOnSuccess";
    public const string OnLaunchAppFailedCallbackMethodName = "HandleOnFailed";

    /// <summary>
    /// Null until Initialize has run.
    /// </summary>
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
