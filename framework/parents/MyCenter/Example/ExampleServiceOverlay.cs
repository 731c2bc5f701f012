namespace QF.MyCenter.Example;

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
