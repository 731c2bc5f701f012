namespace QF.Base;

/// <summary>The retired forerunner of <see cref="QFSafeAreaScaler"/>: it fits panels to an area that the scene gives it.</summary>
public sealed class QFSetCanvasBoundsIPhoneX : UIComponent
{
    public required List<RectTransform> panelList;
    public Rect currentsafeArea;

    private Rect lastSafeArea;

    protected override void OnCreate()
    {
        Log.Error($"This class is obsolote. Please, use {nameof(QFSafeAreaScaler)} instead.");
        RectTransform.Resized += Fit;
    }

    protected override void OnDestroy() => RectTransform.Resized -= Fit;

    private void Fit()
    {
        if (currentsafeArea != lastSafeArea)
            QFSafeAreaScaler.Fit(panelList, lastSafeArea = currentsafeArea);
    }
}
