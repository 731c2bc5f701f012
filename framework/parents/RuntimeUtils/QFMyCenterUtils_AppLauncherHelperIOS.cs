/*
 * Serves as the iOS variant of the launch helper, logging under its own name.
 */
namespace QF.MyCenter.RuntimeUtils.AppLauncher;

public sealed class QFMyCenterUtils_AppLauncherHelperIOS : QFMyCenterUtils_AppLauncherHelper
{
    protected override string CLASS_NAME => nameof(QFMyCenterUtils_AppLauncherHelperIOS);

    public override void LaunchApp(string appIdentifier) { }
}
