using QF.Base;

namespace QF.GameSettings;

/// <summary>The one place where audio players ask for the sound switches, so that they need not know the settings module.</summary>
public sealed class QFGameSettingsProxyManager
{
    private const string ClassName = "QFGameSettingsProxyManager";

    private IQFGameSettingsProxy? _proxy;
    private bool _isInitialized;

    private QFGameSettingsProxyManager() { }

    public event Action<QFGameSettingsProxySetting, bool>? OnSettingChanged;

    public static QFGameSettingsProxyManager Instance { get; } = new();

    /// <summary>Selects the proxy, once.</summary>
    public void Initialize()
    {
        if (_isInitialized)
            return;

        var proxies = QFBaseReflectionHelper.CreateInstance<IQFGameSettingsProxy>(typeof(IQFGameSettingsProxy));
        if (proxies is [var first, ..])
        {
            _proxy = first;
            _proxy.OnSettingChanged += (setting, state) => OnSettingChanged?.Invoke(setting, state);
            QFLogger.Log(ClassName, $"Selected settings proxy: {first.GetType().Name}");
        }
        if (proxies.Count > 1)
        {
            QFLogger.LogError(ClassName, "More than 1 IQFGameSettingsProxy exists.");
            proxies[1..].ForEach(surplus => surplus.Dispose());
        }
        _isInitialized = true;
    }

    /// <summary>Whether the switch is on; false while there is no proxy.</summary>
    public bool GetSettingState(QFGameSettingsProxySetting setting) => _proxy?.GetSettingState(setting) == true;
}
