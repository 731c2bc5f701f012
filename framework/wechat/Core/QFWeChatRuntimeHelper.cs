using QF.Base;
using QF.Updater;

namespace QF.WeChat.Core;

/// <summary>
/// The module's foothold in the scene: it tells of the app's return to the screen, and it decides when the update
/// prompt that waits is shown, which is once the modules have launched and the WeChat module has become active.
/// </summary>
public sealed class QFWeChatRuntimeHelper : Component, IPauseListener
{
    public const string ObjectName = nameof(QFWeChatRuntimeHelper);

    private bool _isLaunched;
    private QFUpdater? updater;

    /// <summary>Raised when the app comes back to the screen, as it does after a visit to WeChat.</summary>
    public event Action? HandleOnApplicationPause;

    public void Initialize()
    {
        Object.KeepAcrossLoads();
        QFBase.Instance.OnUtilitiesAndModulesLaunched += HandleUtilitiesAndModulesLaunched;
    }

    /// <summary>
    /// An alert may have become pending before the launch ended or before the module became active, which is the
    /// usual order; each of those moments offers it again.
    /// </summary>
    public void TryShowPendingAlert()
    {
        if (!_isLaunched || !QFWeChat.Instance.IsWeChatSessionActive())
            return;
        if (updater.Exists() && updater.IsAlertPending)
            updater.ShowAlert();
    }

    void IPauseListener.OnPause(bool paused)
    {
        if (!paused)
            HandleOnApplicationPause?.Invoke();
    }

    protected override void OnDestroy()
    {
        if (QFBase.Instance.Exists())
            QFBase.Instance.OnUtilitiesAndModulesLaunched -= HandleUtilitiesAndModulesLaunched;
        updater?.OnAlertPending -= TryShowPendingAlert;
    }

    private void HandleUtilitiesAndModulesLaunched()
    {
        _isLaunched = true;
        if (this.updater is null && QFUpdater.Instance is { } updater)
        {
            this.updater = updater;
            updater.OnAlertPending += TryShowPendingAlert;
        }
        TryShowPendingAlert();
    }
}
