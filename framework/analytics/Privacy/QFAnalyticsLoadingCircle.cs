namespace QF.Analytics.Core.UI;

/// <summary>Dots whose brightness travels round the circle, one dot a step, while it is enabled.</summary>
public sealed class QFAnalyticsLoadingCircle : Component
{
    public float Framerate = 0.1f;
    public Color Color = Color.White;
    public List<Image> images = [];

    private Routine? loop;

    public void Dispose()
    {
        loop?.Stop();
        loop = null;
    }

    /// <summary>One step: every dot takes the circle's colour, and the alphas move on by one dot.</summary>
    public void Step()
    {
        if (images.Count == 0)
            return;
        float[] alphas = [.. images.Select(image => image.Color.A)];
        for (int dot = 0; dot < images.Count; dot++)
            images[dot].Color = Color with { A = alphas[(dot + images.Count - 1) % images.Count] };
    }

    protected override void OnEnable() => loop = StartRoutine(Spin());

    protected override void OnDisable() => Dispose();

    private IEnumerator<Wait> Spin()
    {
        while (true)
        {
            Step();
            yield return Wait.RealSeconds(Framerate);
        }
    }
}
