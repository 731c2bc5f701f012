namespace QF.Base;

/// <summary>Keeps panels clear of notches and round corners. Each panel's parent must cover the screen.</summary>
public sealed class QFSafeAreaScaler : UIComponent
{
    public required List<RectTransform> panelList;

    /// <summary>Android keeps apps out of those parts itself, unless a screen asks for them.</summary>
    public bool enableOnAndroid;

    private (Rect SafeArea, Vector2 ScreenSize) fitted;

    /// <summary>Fits the panels again if the screen or its safe area has changed.</summary>
    public void ForceUpdate()
    {
        bool isOff = Host.Current.Platform == Platform.Android && !enableOnAndroid;
        if (isOff || fitted == (Screen.SafeArea, Screen.Size))
            return;
        fitted = (Screen.SafeArea, Screen.Size);
        Fit(panelList, Screen.SafeArea);
    }

    public void EnableSafeAreaForAndroid()
    {
        enableOnAndroid = true;
        ForceUpdate();
    }

    internal static void Fit(List<RectTransform> panels, Rect area)
    {
        foreach (RectTransform panel in panels.Where(panel => panel.Exists()))
            (panel.AnchorMin, panel.AnchorMax) = (area.Min / Screen.Size, area.Max / Screen.Size);
    }

    protected override void OnCreate()
    {
        RectTransform.Resized += ForceUpdate;
        ForceUpdate();
    }

    protected override void OnDestroy() => RectTransform.Resized -= ForceUpdate;
}
