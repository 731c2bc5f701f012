using QF.Base.Data;
using QF.Base.GenericPopup;
using QF.Base.ParentsLock;
using static QF.Base.Utilities.DeepLinker.QFDeepLinkerMessages;

namespace QF.Base.Utilities.DeepLinker;

/// <summary>
/// Takes the user to the place that a link names. A name that nobody knows means that the app is too old for the
/// link, so an update is offered as soon as the back end has said where to get one.
/// </summary>
public sealed class QFDeepLinker : IQFBaseInitializable
{
    private const string AccessPointKey = "AccessPointKey";

    private static readonly ModuleLog Log = new(nameof(QFDeepLinker), "orange");

    private QFDeepLinkerListener? _deepLinkerListener;
    private List<IQFDeepLinker> _deepLinkerAccessPointGates = [];
    private string? wrongAccessPoint;
    private bool _hasBackendData;

    public static QFDeepLinker Instance { get; } = new();

    public string ImplementedAccessPointsLog =>
        "Implemented AccessPoints:\n"
        + string.Concat(
            _deepLinkerAccessPointGates.Select(gate =>
                $" Access point: {gate.AccessPoint} |  AccessPointClass: {gate.GetType().Name}\n"
            )
        );

    internal static string StoredAccessPoint => Preferences.GetString(AccessPointKey);

    /// <summary>True while a link waits to be followed.</summary>
    public static bool HasAccessPointData() => Preferences.Has(AccessPointKey);

    /// <summary>The lock's verdict on a request to update: a pass opens the back end's store, or else the maker's site.</summary>
    public static void HandleParentsLockOutcome(bool passed)
    {
        if (!passed)
            return;
        string store = QFBase.Instance.RuntimeCoreData.gameInformationData.storeURL;
        (string source, string address) = string.IsNullOrWhiteSpace(store)
            ? ("framework:", BuildSettings.Current.webSite)
            : ("CMS: ", store);
        Log.Info($" StoreURL set in {source}{OutsideAddress.ForLog(address)}");
        OutsideAddress.Open(address);
    }

    /// <summary>Also stores the link that the app was opened with, if there is one.</summary>
    public void Initialize()
    {
        if (_deepLinkerListener is not null)
            return;
        if (Host.Current.Link is { } link)
            Preferences.Set(AccessPointKey, link);

        Singleton.Kept(ref _deepLinkerListener).OnFindAccessPointParameterData += TryToRunAccessPoint;
        _deepLinkerAccessPointGates = QFBaseReflectionHelper.CreateInstance<IQFDeepLinker>(typeof(IQFDeepLinker));
        GetEvent<OnAllDataReceivedEvent>().Subscribe(HandleAllDataReceived);
        Log.Info($"\n{ImplementedAccessPointsLog}");
    }

    /// <summary>Follows the waiting link, if there is one, and forgets it.</summary>
    public void TryToRunAccessPoint()
    {
        if (!HasAccessPointData())
            return;

        // Forgotten first: a target that throws, or that launches the modules again, must not meet it twice.
        string name = StoredAccessPoint;
        Preferences.Delete(AccessPointKey);
        if (
            _deepLinkerAccessPointGates.Find(gate =>
                name.Equals(gate.AccessPoint, StringComparison.OrdinalIgnoreCase)
            ) is
            { } target
        )
        {
            target.OnAccessPointTriggered();
            Log.Info($"Found AccessPoint implementation for parameter {name}");
            return;
        }
        wrongAccessPoint = name;
        TryOfferUpdate();
    }

    public void EditorTestRunAccessPoint(string accessPoint)
    {
        if (Host.Current.Platform != Platform.Editor)
            return;
        Preferences.Set(AccessPointKey, accessPoint);
        TryToRunAccessPoint();
    }

    private void HandleAllDataReceived()
    {
        GetEvent<OnAllDataReceivedEvent>().Unsubscribe(HandleAllDataReceived);
        _hasBackendData = true;
        TryOfferUpdate();
    }

    private void TryOfferUpdate()
    {
        if (wrongAccessPoint is null || !_hasBackendData)
            return;
        Log.Info($"No AccessPoint implementation was found for parameter {wrongAccessPoint}");
        wrongAccessPoint = null;
        QFGenericPopupManager.ShowPopup(
            new QFGenericPopupConfiguration(
                GetLocalizedMessage(MessageNewVersionAvailable),
                GetLocalizedMessage(Yes),
                GetLocalizedMessage(No),
                HeaderIcons.None,
                "",
                isScalable: true,
                isTransparent: false
            ),
            (bool yes) =>
            {
                if (yes)
                    QFParentsLockManager.Show(HandleParentsLockOutcome, null);
            }
        );
    }
}
