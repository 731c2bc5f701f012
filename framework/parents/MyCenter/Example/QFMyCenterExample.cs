using QF.Base;

namespace QF.MyCenter.Example;

/// <summary>
/// A developer's scene for the centre's service slots: its buttons show, hide and open the centre, and add or remove
/// placeholder services in either row.
/// </summary>
public sealed class QFMyCenterExample : Component
{
    public const string SmallPlaceholder = "Small Placeholder ";
    public const string BigPlaceholder = "Big Placeholder ";
    public const int FirstOrder = 90;

    private readonly List<SecondaryServiceExample> _secondaryExamples = [];
    private readonly List<PrimaryServiceExample> _primaryServiceExamples = [];

    public IReadOnlyList<SecondaryServiceExample> SecondaryExamples => _secondaryExamples;

    public IReadOnlyList<PrimaryServiceExample> PrimaryServiceExamples => _primaryServiceExamples;

    public void AnimateInMyCenter() => QFMyCenter.Instance.ShowMyCenter();

    public void AnimateOutMyCenter() => QFMyCenter.Instance.HideMyCenter();

    public void OpenMyCenter() => QFMyCenter.Instance.TryOpenMyCenter();

    public void AddSecondaryService()
    {
        int count = _secondaryExamples.Count;
        _secondaryExamples.Add(new SecondaryServiceExample(SmallPlaceholder + (count + 1), FirstOrder + count));
    }

    public void RemoveSecondaryService() => RemoveLast(_secondaryExamples);

    public void AddPrimaryService()
    {
        int count = _primaryServiceExamples.Count;
        _primaryServiceExamples.Add(new PrimaryServiceExample(BigPlaceholder + (count + 1), FirstOrder + count));
    }

    public void RemovePrimaryService() => RemoveLast(_primaryServiceExamples);

    protected override void OnStart()
    {
        _secondaryExamples.Clear();
        _primaryServiceExamples.Clear();
        QFBase.Instance.OnUtilitiesAndModulesLaunched += HandleLaunched;
        QFBase.Instance.LaunchUtilitiesAndModules();
    }

    protected override void OnDestroy()
    {
        if (QFBase.Instance.Exists())
            QFBase.Instance.OnUtilitiesAndModulesLaunched -= HandleLaunched;
        QFMyCenter.Instance.UnloadMyCenter();
    }

    private static void RemoveLast<T>(List<T> examples)
        where T : ServiceExampleBase
    {
        if (examples is not [.., var last])
            return;
        last.DisableService();
        examples.RemoveAt(examples.Count - 1);
    }

    private void HandleLaunched() => QFMyCenter.Instance.ShowMyCenter();
}

/// <summary>A placeholder service: its id is its name, and its screen is an overlay that shows that name.</summary>
public abstract class ServiceExampleBase
{
    public const string OverlayName = nameof(ExampleServiceOverlay);

    protected readonly string _id;
    private ExampleServiceOverlay? _serviceOverlay;

    protected ServiceExampleBase(string name)
    {
        _id = name;
        _serviceOverlay = Resources.Require<SceneObject>(OverlayName).Require<ExampleServiceOverlay>();
        _serviceOverlay.Initialize(name);
        LoadServiceObject();
        GetEvent<OnAllServicesDisabled>().Subscribe(DisableService);
        GetEvent<OnServicesCanLoad>().Subscribe(HandleServicesCanLoad);
        GetEvent<OnServicesCanUnload>().Subscribe(HandleServicesCanUnload);
    }

    public string ID => _id;

    public ExampleServiceOverlay? Overlay => _serviceOverlay.OrNull();

    /// <summary>Shows the overlay; a placeholder tells the centre nothing of it.</summary>
    public void ShowServiceOverlay() => _serviceOverlay.OrNull()?.Object.Active = true;

    public void DisableService()
    {
        GetEvent<OnAllServicesDisabled>().Unsubscribe(DisableService);
        GetEvent<OnServicesCanLoad>().Unsubscribe(HandleServicesCanLoad);
        GetEvent<OnServicesCanUnload>().Unsubscribe(HandleServicesCanUnload);
        GetEvent<OnServiceRemovalRequested>().Publish(_id);
        if (_serviceOverlay.OrNull() is { } overlay)
            overlay.Object.Destroy();
        _serviceOverlay = null;
    }

    protected abstract void LoadServiceObject();

    private void HandleServicesCanLoad() { }

    private void HandleServicesCanUnload() { }
}

/// <summary>A placeholder in the centre's row of big services: a button with its name.</summary>
public sealed class PrimaryServiceExample : ServiceExampleBase
{
    public const string ButtonName = "ExamplePrimaryServiceButton";

    private Button? _serviceButton;

    public PrimaryServiceExample(string name, int order)
        : base(name)
    {
        GetEvent<OnPrimaryServiceInitialized>().Publish(_id, order, _serviceButton!.Object.RectTransform);
        _serviceButton = null;
    }

    protected override void LoadServiceObject()
    {
        _serviceButton = Resources.Require<SceneObject>(ButtonName).Require<Button>();
        _serviceButton.Object.GetInChildren<Text>()!.Value = _id;
        _serviceButton.Clicked += ShowServiceOverlay;
    }
}

/// <summary>A placeholder in the centre's row of standard buttons: the content that the centre puts in its card.</summary>
public sealed class SecondaryServiceExample : ServiceExampleBase
{
    public const string ContentName = "ExampleSecondaryServiceContent";

    private RectTransform? _serviceObjectContent;

    public SecondaryServiceExample(string name, int order)
        : base(name)
    {
        GetEvent<OnSecondaryServiceInitialized>().Publish(_id, order, _serviceObjectContent!, ShowServiceOverlay);
        _serviceObjectContent = null;
    }

    protected override void LoadServiceObject()
    {
        SceneObject content = Resources.Require<SceneObject>(ContentName);
        Text label = content.GetInChildren<Text>()!;
        label.Value = _id;
        _serviceObjectContent = content.RectTransform;
    }
}

/// <summary>A placeholder service's screen: its name and a close button.</summary>
public sealed class ExampleServiceOverlay : Component
{
    public required Button _closeButton;
    public required Text _serviceNameText;

    public void Initialize(string panelText)
    {
        Object.KeepAcrossLoads();
        Object.Active = false;
        _serviceNameText.Value = panelText;
        _closeButton.Clicked += () => Object.Active = false;
    }
}

/// <summary>Leaves the sample for another scene.</summary>
public sealed class ExampleChangeSceneButton : Component
{
    public void GoToSceneScene(string sceneName)
    {
        Log.Info(QFBase.IsOnScreen ? "True" : "False");
        Scenes.Load(sceneName);
    }
}
