using QF.Base.Connection;

namespace QF.Base.PrivacyPolicy;

/// <summary>
/// Asks users in mainland China, once, to accept the personal-information policy and the user agreement. It waits
/// for the first contact with the back end, which is what tells the country.
/// </summary>
public sealed class QFBaseLegalAgreementManager
{
    private static readonly ModuleLog Log = LogFor(nameof(QFBaseLegalAgreementManager));

    private QFBasePrivacyPolicyController? controller;
    private bool hasBackendData;
    private bool isWaitingForData;

    public event Action? OnGameAccessAllowed;

    public static QFBaseLegalAgreementManager Instance => field ??= new();

    public bool IsInitialized { get; private set; }

    internal static ModuleLog LogFor(string name) => new(name, "#1E90FF");

    public void Initialize()
    {
        if (IsInitialized)
            return;
        QFBaseConnectionManager.Instance.OnConnectionStatusUpdated += HandleConnectionStatus;
        GetEvent<OnAllDataReceivedEvent>().Subscribe(HandleDataReceived);
        controller = new();
        controller.OnGameAccessAllowed += () => OnGameAccessAllowed?.Invoke();
        IsInitialized = true;
        Log.Info("Initialized.");
    }

    private void HandleConnectionStatus(QFBaseConnectionState state)
    {
        if (state is not (QFBaseConnectionState.AllServicesOnline or QFBaseConnectionState.PartiallyOnline))
        {
            OnGameAccessAllowed?.Invoke();
            return;
        }

        // Online is announced as soon as the reply has come, before it is read, when the country is not known yet.
        if (hasBackendData)
            controller!.TryToShowPopup();
        else
            isWaitingForData = true;
    }

    private void HandleDataReceived()
    {
        hasBackendData = true;
        if (!isWaitingForData)
            return;
        isWaitingForData = false;
        controller!.TryToShowPopup();
    }
}
