namespace QF.MyCenter.MarketingPopup;

/// <summary>
/// A popup that a build may add to the parents' centre, shown each time the centre's page opens. The centre finds the
/// first concrete subclass by itself when its record's <c>marketingPopupEnabled</c> is set; this game has none.
/// </summary>
public abstract class QFMyCenterMarketingPopup
{
    /// <summary>The popup's own back key, which the centre treats as its own.</summary>
    public event Action? OnAndroidBackButtonPressed;

    public bool IsOnScreen { get; private set; }

    public bool IsInitialized { get; private set; }

    public void Initialize()
    {
        if (IsInitialized)
            return;
        SubscribeOnPopupHidden(HandlePopupHidden);
        HandleInitialize();
        IsInitialized = true;
    }

    public void ShowPopup()
    {
        if (!IsOnScreen)
            IsOnScreen = TryOpenPopup();
    }

    public abstract void HidePopup();

    protected abstract void SubscribeOnPopupHidden(Action handler);

    protected abstract void UnsubscribeOnPopupHidden(Action handler);

    protected abstract void HandleInitialize();

    /// <summary>True when the popup opened.</summary>
    protected abstract bool TryOpenPopup();

    protected void RaiseAndroidBackButtonPressed() => OnAndroidBackButtonPressed?.Invoke();

    private void HandlePopupHidden() => IsOnScreen = false;
}
