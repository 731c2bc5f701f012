using QF.Base;
using QF.Base.ParentsLock;

namespace QF.MyCenter.Core.UI;

/// <summary>
/// The centre's interface: the button that opens it behind the parents' lock, and the page with its two rows of
/// services and a close button.
/// </summary>
public sealed class QFMyCenterUI : Component, IBackKeyListener
{
    public const string CLASS_NAME = "QFMyCenterUI";

    /// <summary>Draws the button and the page: it runs only while either is to be seen.</summary>
    public required SceneObject _myCenterCameraObject;

    public required SceneObject _fullScreenOverlay;
    public required QFMyCenterUIButton _closeCenterButton;
    public required ServiceObjectController _primaryServiceObjectController;
    public required SecondaryServiceObjectController _secondaryServiceObjectController;

    private readonly Dictionary<string, ServiceObject> _activeServiceObjects = [];
    private ScrollView? _scrollRect;
    private OpenCenterButton? _openCenterButton;
    private bool _isOpenMyCenterButtonActive;
    private bool _multiTouchStateWhenOpened = true;

    public event Action? OnAndroidBackButtonPressed;
    public event Action? OnParentsLockToggled;
    public event Action? OnShowFullScreenOverlay;
    public event Action? OnHideFullScreenOverlay;

    /// <summary>From a tap on the button until the lock fails or the page closes: the pending lock counts.</summary>
    public bool IsShowing { get; private set; }

    public bool IsOverlayOpen => _fullScreenOverlay.Active;

    float IBackKeyListener.BackKeyDepth => _myCenterCameraObject.Get<Canvas>()?.Depth ?? 0;

    // While the lock is pending, the key is the lock's: the page is not open, and nothing of it is to be closed.
    bool IBackKeyListener.WantsBackKey => IsOverlayOpen;

    public void Initialize()
    {
        Object.KeepAcrossLoads();
        _scrollRect = Object.GetInChildren<ScrollView>(includeInactive: true);
        _openCenterButton = Object.GetInChildren<OpenCenterButton>(includeInactive: true);
        _openCenterButton?.Initialize();
        _openCenterButton?.AddOnClickListener(OnOpenCenterButtonPressed);
        _closeCenterButton.Initialize();
        _closeCenterButton.AddOnClickListener(HideFullScreenOverlay);
        _primaryServiceObjectController.Initialize();
        _secondaryServiceObjectController.Initialize();
        _activeServiceObjects.Clear();
        _fullScreenOverlay.Active = false;
        TryToggleCamera(false);
    }

    void IBackKeyListener.OnBackKeyUp() => OnAndroidBackButtonPressed?.Invoke();

    public void AddPrimaryService(string id, int order, RectTransform content)
    {
        if (CanAddNewObject(id))
            _activeServiceObjects[id] = _primaryServiceObjectController.AddNewServiceObject(id, order, content);
    }

    public void AddSecondaryServiceButton(string id, int order, RectTransform content, Action tap)
    {
        if (CanAddNewObject(id))
            _activeServiceObjects[id] = _secondaryServiceObjectController.AddNewServiceObject(id, order, content, tap);
    }

    public void AddCustomSecondaryServiceButton(string id, int order, RectTransform content)
    {
        if (CanAddNewObject(id))
            _activeServiceObjects[id] = _secondaryServiceObjectController.AddNewServiceObject(id, order, content);
    }

    public void RemoveServiceObject(string id)
    {
        if (_activeServiceObjects.Remove(id, out ServiceObject? service))
            service.Remove();
    }

    public bool CanAddNewObject(string id)
    {
        if (!_activeServiceObjects.ContainsKey(id))
            return true;
        QFMyCenterLogger.LogError(CLASS_NAME, "A service with the ID: " + id + " already exists in My Center.");
        return false;
    }

    public void ToggleSettingsButton(bool show, bool instantly)
    {
        _isOpenMyCenterButtonActive = show;
        ToggleOpenMyCenterButton(show, instantly);
    }

    /// <summary>The camera holds the button, so it is switched on first: a button that grows in the dark never grows.</summary>
    public void ToggleOpenMyCenterButton(bool show, bool instantly)
    {
        if (show)
            TryToggleCamera(true);
        _openCenterButton?.ToggleButton(show, instantly);
        if (!show)
            TryToggleCamera(false);
    }

    public void SendToBackground()
    {
        if (_isOpenMyCenterButtonActive)
            ToggleOpenMyCenterButton(false, true);
    }

    public void ReturnToForeground()
    {
        if (_isOpenMyCenterButtonActive)
            ToggleOpenMyCenterButton(true, true);
    }

    /// <summary>The way in: nothing else may be on the screen, and the parents' lock must be passed.</summary>
    public void OnOpenCenterButtonPressed()
    {
        if (QFBase.IsOnScreen)
            return;
        QFMyCenterAnalytics.SendMyCenterEntryTapEvent();
        IsShowing = true;
        OnParentsLockToggled?.Invoke();
        QFParentsLockManager.Show(
            (bool passed) =>
            {
                if (passed)
                {
                    QFMyCenterAnalytics.SendMyCenterEnterEvent();
                    ShowFullScreenOverlay();
                    return;
                }
                QFMyCenterAnalytics.SendMyCenterEnterFailEvent();
                IsShowing = false;
                OnParentsLockToggled?.Invoke();
            },
            QFMyCenterAccessPoints.OpenMyCenterButton
        );
    }

    public void ShowFullScreenOverlay()
    {
        IsShowing = true;
        TryToggleCamera(true);
        _fullScreenOverlay.Active = true;
        _scrollRect?.Position = 0;
        _multiTouchStateWhenOpened = Input.MultiTouchEnabled;
        Input.MultiTouchEnabled = false;
        OnShowFullScreenOverlay?.Invoke();
    }

    public void HideFullScreenOverlay()
    {
        bool wasOpen = IsOverlayOpen;
        IsShowing = false;
        _fullScreenOverlay.Active = false;
        TryToggleCamera(false);
        // Only an opening has remembered the setting to go back to.
        if (wasOpen)
            Input.MultiTouchEnabled = _multiTouchStateWhenOpened;
        OnHideFullScreenOverlay?.Invoke();
    }

    public void TryToggleCamera(bool on)
    {
        if (on)
            _myCenterCameraObject.Active = true;
        else if (!IsShowing && _openCenterButton?.Object.IsActiveInScene != true)
            _myCenterCameraObject.Active = false;
    }

    public void Dispose()
    {
        _openCenterButton?.Dispose();
        Object.DestroyNow();
    }
}
