/*
 * Creates the updater's scene object unless one exists, and announces initialization and launch
 * under the module's key.
 */
using QF.Base;

namespace QF.Updater;

/// <summary>The update prompt's part in the framework's start.</summary>
[DeclarationOrder(30)]
public sealed class QFUpdaterProxy : IQFBaseModuleProxy
{
    public const string ModuleKey = "QFUpdater";

    public void Initialize()
    {
        if (QFUpdater.IsInitialized)
            return;
        // The Android alerter finds this object by its name to deliver the answer, so it must keep
        // that name and outlive scene loads.
        new SceneObject(QFUpdater.ObjectName).With(new QFUpdater()).KeepAcrossLoads().Require<QFUpdater>().Initialize();
        GetEvent<OnModuleInitializedEvent>().Publish(ModuleKey);
    }

    public void Launch() => GetEvent<OnModuleLaunchedEvent>().Publish(ModuleKey);

    public string GetModuleKey() => ModuleKey;

    public bool IsModuleOnScreen() => false;

    public bool IsModuleInTheBackground() => false;

    public bool TryMoveModuleToScreen() => false;

    public bool TryMoveModuleToBackground() => false;
}
