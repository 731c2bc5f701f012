namespace Haulworks.Content;

/// <summary>Lets a card swell into place whenever it appears, also while the game stands still.</summary>
public sealed class PopIn : Component, IUpdate
{
    private const float Seconds = 0.25f;
    private const float StartScale = 0.9f;

    private float progress;

    public void Update() => Show(progress + Time.UnscaledDelta / Seconds);

    protected override void OnEnable() => Show(0);

    private void Show(float reached)
    {
        progress = MathF.Min(reached, 1);
        Transform.LocalScale = new(StartScale + (1 - StartScale) * Ease.OutBack.At(progress));
    }
}
