/*
 * Loads an overlay, lets the subclass load its own object, and then listens to three events until
 * DisableService lets go of them. DisableService serves both as the handler for the disabling of
 * all services and as the way to remove a single one. The overlay belongs to this object, which
 * destroys it there.
 */
namespace QF.MyCenter.Example;

/// <summary>A placeholder service: its id is its name, and its screen is an overlay that shows that name.</summary>
public abstract class ServiceExampleBase
{
    public const string OverlayName = nameof(ExampleServiceOverlay);

    protected readonly string _id;
    private ExampleServiceOverlay? _serviceOverlay;

    protected ServiceExampleBase(string name)
    {
        // Set before LoadServiceObject runs, because the subclasses write the id on their labels
        // there, before their own constructor bodies have run.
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
        // The id is what tells the receiver which service to drop, so it must be the one the
        // subclass published.
        GetEvent<OnServiceRemovalRequested>().Publish(_id);
        if (_serviceOverlay.OrNull() is { } overlay)
            overlay.Object.Destroy();
        // From here on ShowServiceOverlay finds no overlay and does nothing.
        _serviceOverlay = null;
    }

    protected abstract void LoadServiceObject();

    private void HandleServicesCanLoad() { }

    private void HandleServicesCanUnload() { }
}
