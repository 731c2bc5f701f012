/*
 * Launches through the host's IAppLauncher and posts the outcome to the receiver, whose object
 * name is the address, so Initialize must have run first.
 */
namespace QF.MyCenter.RuntimeUtils.AppLauncher;

/// <summary>Asks the host's launcher, and answers through the receiver as the system would: exactly once.</summary>
public sealed class QFMyCenterUtils_AppLauncherHelperAndroid : QFMyCenterUtils_AppLauncherHelper
{
    protected override string CLASS_NAME => nameof(QFMyCenterUtils_AppLauncherHelperAndroid);

    public override void LaunchApp(string appIdentifier)
    {
        bool launched;
        try
        {
            // With no launcher the result is null, which is not equal to true and so counts as a
            // failure.
            launched = Host.Current.Find<IAppLauncher>()?.LaunchApp(appIdentifier) == true;
        }
        catch (Exception failure)
        {
            // Any exception becomes a failed launch, so the caller still gets its answer.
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
