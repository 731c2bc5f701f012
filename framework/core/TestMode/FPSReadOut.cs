using QF.Base.TestMode;

namespace QFCommon;

/// <summary>Writes the frame rate into its object's text twice a second, while the test mode is on.</summary>
public sealed class FPSReadOut : Component, IUpdate
{
    private static FPSReadOut? instance;

    public float updateInterval = 0.5f;
    private Text? text;
    private float timeleft;
    private float accum;
    private int frames;
    private bool show;

    public void Update()
    {
        if (text is null || !show)
            return;
        // Real time, so that the rate reads true, and not as nothing over nothing, while the game stands still.
        timeleft -= Time.UnscaledDelta;
        accum += 1 / Time.UnscaledDelta;
        frames++;
        if (timeleft > 0)
            return;
        text.Value = (accum / frames).ToString("f2", System.Globalization.CultureInfo.InvariantCulture);
        (accum, frames, timeleft) = (0, 0, updateInterval);
    }

    protected override void OnStart()
    {
        // A text is drawn only beneath its canvas, so the readout keeps, or drops, the whole tree that it is part of.
        SceneObject root = Object;
        while (root.Transform.Parent is { } parent)
            root = parent.Object;
        if (instance.Exists() && instance != this)
        {
            root.Destroy();
            return;
        }
        instance = this;
        root.KeepAcrossLoads();
        text = Object.Get<Text>();
        timeleft = updateInterval;
        show = QFBaseTestMode.Instance.IsEnabled;
        ShowScreen(show);
        QFBaseTestMode.Instance.OnTestModeToggled += Follow;
    }

    protected override void OnDestroy()
    {
        if (instance != this)
            return;
        instance = null;
        if (QFBaseTestMode.Instance.Exists())
            QFBaseTestMode.Instance.OnTestModeToggled -= Follow;
    }

    private void Follow(bool isOn)
    {
        show = isOn;
        text?.Enabled = isOn;
        ShowScreen(isOn);
    }

    /// <summary>A canvas that shows nothing would still cost the picture a pass.</summary>
    private void ShowScreen(bool isOn)
    {
        if (Object.GetInParents<Canvas>() is { } screen)
            screen.Enabled = isOn;
    }
}
