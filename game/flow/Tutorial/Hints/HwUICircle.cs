namespace Haulworks.Game;

/// <summary>A ring whose line keeps its width while the ring is scaled.</summary>
public sealed class HwUICircle : Component
{
    public const string Radius = "_Radius";
    public const string Thickness = "_Thickness";

    /// <summary>What the ring is drawn from.</summary>
    public required Material material;

    public float thicknessFactor = 10;

    private Tween? circleTweener;

    public void TweenScaleCircle(float scaleSize, float tweenDuration)
    {
        HwUtils.KillTween(circleTweener);
        circleTweener = Transform
            .TweenScale(scaleSize / material.GetFloat(Radius), tweenDuration)
            .OnUpdate(OnUpdateCircleSize);
    }

    protected override void OnDestroy() => HwUtils.KillTween(circleTweener);

    private void OnUpdateCircleSize() =>
        material.SetFloat(Thickness, Transform.LocalScale.X > 0 ? thicknessFactor / Transform.LocalScale.X : 0);
}
