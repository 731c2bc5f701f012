namespace QF.Base.ParentsLock;

/// <summary>
/// The gate in front of everything that is for grown-ups. A caller asks for the lock and acts only when its callback
/// reports a pass; the callback runs once.
/// </summary>
public sealed class QFParentsLockManager : IQFParentsLockInitializable
{
    public const string CLASS_NAME = "QFParentsLockManager";

    private bool _isInitialized;
    private QFParentsLockDataManager? _dataManager;
    private QFParentsLockController? _parentsLockController;

    public static QFParentsLockManager? Instance { get; private set; }

    public static bool IsInitialized => Instance?._isInitialized == true;

    /// <summary>True from the moment that a panel opens until it has gone.</summary>
    public static bool IsActiveAndVisible => Instance?._parentsLockController?.IsActiveAndVisible == true;

    public static event Action? OnParentsLockOpen
    {
        add => Controller.OnParentsLockOpen += value;
        remove => Controller.OnParentsLockOpen -= value;
    }

    /// <summary>A panel has gone; true when it closed with a pass.</summary>
    public static event Action<bool>? OnParentsLockDestroy
    {
        add => Controller.OnParentsLockDestroy += value;
        remove => Controller.OnParentsLockDestroy -= value;
    }

    /// <summary>Runs when a panel has finished growing in. Setting it replaces the one before.</summary>
    public static Action? OnParentsLockPanelScaleFinished
    {
        get => Controller.OnParentsLockPanelScaleFinished;
        set => Controller.OnParentsLockPanelScaleFinished = value;
    }

    private static QFParentsLockController Controller =>
        Instance?._parentsLockController
        ?? throw new InvalidOperationException("The parents' lock is used before the framework has started it.");

    public void Initialize()
    {
        QFParentsLockLogger.Log(CLASS_NAME, "Trying to initialize");
        if (_isInitialized)
        {
            QFParentsLockLogger.Log(CLASS_NAME, "Already initialized. Skipping.");
            return;
        }
        Instance = this;
        QFBase.Instance.RuntimeCoreData.parentsLockInformationData.apiVersion = QFParentsLockAPIVersion.APIVersion;
        _dataManager = new QFParentsLockDataManager();
        _dataManager.OnDataStatusChanged += HandleOnDataStatusChanged;
        _dataManager.Initialize();
        _parentsLockController = new QFParentsLockController();
        _isInitialized = true;
    }

    public static void Show(Action<bool>? outcomeCallback, string? accessPoint) =>
        Show(Passed(outcomeCallback), accessPoint);

    public static void Show(Action<QFParentsLockStatus>? outcomeCallback, string? accessPoint) =>
        Request(outcomeCallback, accessPoint, forceShow: false);

    /// <summary>As <see cref="Show(Action{bool}?, string?)"/>, but shown even while the lock is switched off.</summary>
    public static void ForceShow(Action<bool>? outcomeCallback, string? accessPoint) =>
        ForceShow(Passed(outcomeCallback), accessPoint);

    public static void ForceShow(Action<QFParentsLockStatus>? outcomeCallback, string? accessPoint) =>
        Request(outcomeCallback, accessPoint, forceShow: true);

    /// <summary>Closes the open panel as not passed; nothing when none is open.</summary>
    public static void ForceClose() => Instance?._parentsLockController?.ForceClose();

    private static Action<QFParentsLockStatus>? Passed(Action<bool>? outcomeCallback) =>
        outcomeCallback is null ? null : status => outcomeCallback(status.IsPassed);

    private static void Request(Action<QFParentsLockStatus>? outcomeCallback, string? accessPoint, bool forceShow)
    {
        QFParentsLockManager instance = Instance is { _isInitialized: true } started
            ? started
            : throw new InvalidOperationException("The parents' lock is used before the framework has started it.");
        instance._parentsLockController!.Show(
            instance._dataManager!.GenerateShowData(accessPoint, forceShow),
            outcomeCallback
        );
    }

    private void HandleOnDataStatusChanged(QFParentsLockDataStatus status)
    {
        QFParentsLockLogger.Log(CLASS_NAME, $"Data Status: {status}");
        if (status == QFParentsLockDataStatus.Received)
            QFBase.Instance.RuntimeCoreData.parentsLockInformationData.cmsDataVersion = _dataManager!
                .Data
                .cmsDataVersion;
    }
}
