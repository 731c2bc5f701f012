/*
 * Scales a mesh to 1 to show it and to 0 to hide it, killing the running tween first so that two
 * never pull at the scale together.
 */
namespace Haulworks.Game;

/// <summary>A picture that pops on and off. The scene says when.</summary>
public sealed class HwBlockSpawningMachineScreen : Component
{
    public required Transform screenMesh;
    public float scaleSpeed = 0.1f;

    private Tween? scaleTween;

    public void ShowScreen() => ScaleTo(1);

    public void HideScreen() => ScaleTo(0);

    public void KillTween() => HwUtils.KillTween(scaleTween);

    protected override void OnDestroy() => KillTween();

    private void ScaleTo(float scale)
    {
        KillTween();
        scaleTween = screenMesh.TweenScale(scale, scaleSpeed);
    }
}
