/*
 * Holds the current promotion data and loads the icons it names. Initialize restores the cached
 * JSON and subscribes to the back end's event; the first HandleModuleLaunched sets
 * _canProcessData, and from then on both it and OnBackendDataReceived may start a pass through
 * ProcessCPData. A pass chooses icons with CP3DataUtils, requests each from
 * CP3DataRequestProcessor and counts the completions down in _currentIconProcessesCount. At zero
 * the images are put in order and OnDataLoaded is raised, unless the promotion is off for the
 * session.
 */
namespace QF.CrossPromotion3.Core.Data;

/// <summary>
/// Turns the back end's part into the icons of one pass: it keeps the last good part, picks the apps, fetches their
/// images and tells the panel once, when every chosen icon has either bytes or none.
/// </summary>
public sealed class CP3DataManager
{
    public const string FirstSessionKey = "CP3FirstSessionKey";
    public const string KillSwitchKey = "CP3FirstSessionNotShowKillSwitch";

    private CP3DataRequestProcessor _requestProcessor = new();
    private List<CP3IconData> _appIconDataToProcess = [];
    private Dictionary<CP3IconData, byte[]> _iconDataDictionary = new(ReferenceEqualityComparer.Instance);
    private CP3Data? _data;
    /// <summary>
    /// The last back-end text that was accepted, against which newly received text is compared.
    /// </summary>
    private string _cachedBackendJson = "";
    private int _currentIconProcessesCount;
    private bool _canProcessData;
    private bool _cp3EnabledForSession;

    public event Action<IReadOnlyDictionary<CP3IconData, byte[]>>? OnDataLoaded;

    public void Initialize()
    {
        _requestProcessor = new();
        _requestProcessor.Initialize();
        _requestProcessor.OnRequestComplete += HandleOnIconRequestComplete;
        _iconDataDictionary = new(ReferenceEqualityComparer.Instance);

        _cachedBackendJson = CP3DataPersistence.ReadCPDataFromCache();
        SetDataFromJson(_cachedBackendJson);
        // The key is written at the module's first launch, so finding it here means that an
        // earlier launch took place.
        _cp3EnabledForSession = Preferences.Has(FirstSessionKey);
        GetEvent<OnCP3ReceiveDataEvent>().Subscribe(OnBackendDataReceived);
    }

    public void HandleModuleLaunched()
    {
        if (!_canProcessData)
        {
            CheckIfCanEnabledCP3ForSession();
            _canProcessData = true;
        }
        // The images held are compared with all the apps in the data, not with the chosen ones: 4
        // held out of 4 skips the pass, while 4 held out of 10 starts a new one.
        if (_data is not null && !IsAProcessOnGoing() && _iconDataDictionary.Count != _data.iconDatas.Length)
        {
            Log("Will try to load/download icons.");
            ProcessCPData();
        }
    }

    public bool IsAProcessOnGoing() => _currentIconProcessesCount > 0;

    private static void Log(string message) => CP3Logger.Log(nameof(CP3DataManager), message);

    /// <summary>
    /// A first session shows the promotion unless the remote settings say otherwise; from the next one on, it always
    /// does.
    /// </summary>
    private void CheckIfCanEnabledCP3ForSession()
    {
        if (_cp3EnabledForSession)
            return;
        // Whatever the key's name suggests, true turns the promotion on for this session and false
        // turns it off. Without the service or the value it is on.
        if (Host.Current.Find<IRemoteSettings>() is { } remote && remote.TryGetBool(KillSwitchKey, out bool enabled))
        {
            _cp3EnabledForSession = enabled;
            Log($"Orvane Remote Setting has {KillSwitchKey}Key set to: {(enabled ? "True" : "False")}");
        }
        else
            _cp3EnabledForSession = true;
        // Written whatever the setting said, so a later session no longer asks for it.
        Preferences.Set(FirstSessionKey, FirstSessionKey);
    }

    private bool SetDataFromJson(string json)
    {
        if (json.Length == 0)
            return false;
        try
        {
            CP3Data data = Json.Read<CP3Data>(json);
            // An explicit null in the JSON replaces the field's initial value, and later steps
            // read both members without a check.
            data.iconDatas ??= [];
            data.panelConfigData ??= new();
            // Assigned only after parsing has succeeded, so bad text leaves the earlier data in
            // use.
            _data = data;
            return true;
        }
        catch (System.Text.Json.JsonException failure)
        {
            CP3Logger.LogError(nameof(CP3DataManager), failure.Message);
            return false;
        }
    }

    private void OnBackendDataReceived(string json)
    {
        // With "A" cached, a second "A" or an empty text ends here and "B" goes on. With nothing
        // cached, everything goes on and SetDataFromJson turns away what it cannot use.
        if (!(_cachedBackendJson.Length == 0 || (json.Length > 0 && json != _cachedBackendJson)))
        {
            Log("Cached data and backend data are the same, will not process backend data.");
            return;
        }
        Log($"Received backend data: {json}");
        if (!SetDataFromJson(json))
            return;
        CP3DataPersistence.WriteCPDataFromBackend(json);
        _cachedBackendJson = json;
        if (!_canProcessData)
        {
            Log("Will process backend data when module is launched.");
            return;
        }
        Log("Will process newly received backend data.");
        ProcessCPData();
    }

    private void ProcessCPData()
    {
        if (IsAProcessOnGoing())
        {
            // Stopped requests do not complete, so none of the old pass can lower the count of the
            // new one.
            _requestProcessor.StopAllRequests();
            _currentIconProcessesCount = 0;
        }
        _iconDataDictionary.Clear();
        if (_data is null)
            return;
        if (_data.panelConfigData.numberOfIconsToShow > 0 && _data.iconDatas.Length > 0)
            ProcessSpritesFromData(
                CP3DataUtils.GetIconDatasToProcess(
                    _data.iconDatas,
                    _data.panelConfigData.numberOfIconsToShow,
                    _data.panelConfigData.randomizeIcons
                )
            );
        else
            TrySendOnDataLoadedEvent();
    }

    private void ProcessSpritesFromData(List<CP3IconData> chosen)
    {
        _appIconDataToProcess = chosen;
        // The whole pass is counted before the first request: one that completes at once must not end the pass.
        _currentIconProcessesCount = chosen.Count;
        if (chosen.Count == 0)
        {
            // Every app is filtered out: the panel must still drop what an earlier pass showed.
            TrySendOnDataLoadedEvent();
            return;
        }
        foreach (CP3IconData icon in chosen.ToList())
            _requestProcessor.RequestIcon(icon);
    }

    private void HandleOnIconRequestComplete(CP3IconData icon, byte[]? bytes)
    {
        if (_currentIconProcessesCount <= 0)
            return;
        _currentIconProcessesCount--;
        // A failed icon still counts towards the end of the pass but gets no entry.
        if (bytes is { Length: > 0 })
            _iconDataDictionary[icon] = bytes;
        if (_currentIconProcessesCount > 0)
            return;
        // Completions come in any order. If A, B and C were chosen, C arrives before A and B
        // fails, listeners get A, then C.
        Dictionary<CP3IconData, byte[]> ordered = new(ReferenceEqualityComparer.Instance);
        foreach (CP3IconData chosen in _appIconDataToProcess)
            if (_iconDataDictionary.TryGetValue(chosen, out byte[]? image))
                ordered[chosen] = image;
        _iconDataDictionary = ordered;
        TrySendOnDataLoadedEvent();
    }

    private void TrySendOnDataLoadedEvent()
    {
        // The images have been fetched by now even in a disabled session; only the notice is held
        // back.
        if (!_cp3EnabledForSession)
        {
            Log("CP3 is disabled for the current session, won't inform module that all data has been loaded.");
            return;
        }
        // Listeners receive the manager's own dictionary, which the next pass clears, so one that
        // needs the images for longer has to copy them.
        OnDataLoaded?.Invoke(_iconDataDictionary);
    }
}
