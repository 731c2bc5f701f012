namespace QF.GameSettings;

/// <summary>An entry of the settings list: a title, perhaps an icon, and a button.</summary>
public class QFGameSettingsButton : Component
{
    public required Text _titleText;
    public Image? _iconImage;
    public required Button _button;

    private string _pathInResources = "";
    private bool _isInitialized;

    public virtual void Initialize() => _isInitialized = true;

    public virtual void AddOnClickListener(Action action) => _button.Clicked += action;

    public void SetVisuals(string title, string? pathInResources)
    {
        _titleText.Value = title;
        _pathInResources = string.IsNullOrWhiteSpace(pathInResources) ? "" : pathInResources;
        _iconImage?.Object.Active = _pathInResources != "";
    }

    protected override void OnEnable()
    {
        if (!_isInitialized || _iconImage is null || _pathInResources == "")
            return;
        if (Resources.Load<Sprite>(_pathInResources) is { } sprite)
        {
            _iconImage.Sprite = sprite;
            _iconImage.Object.Active = true;
            return;
        }
        _iconImage.Object.Active = false;
        QFGameSettingsLogger.LogError(GetType().FullName!, "Path (" + _pathInResources + ") doesn't have any asset");
    }

    /// <summary>Only an icon that the entry loaded itself is let go; one of the layout's own stays.</summary>
    protected override void OnDisable()
    {
        if (_pathInResources != "")
            _iconImage?.Sprite = null;
    }
}
