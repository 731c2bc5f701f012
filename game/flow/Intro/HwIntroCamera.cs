namespace Haulworks.Game;

/// <summary>Lifts the intro's camera from the splash up to the map selection in the sky, and brings it back down.</summary>
public sealed class HwIntroCamera : Component
{
    public float mapSelectionYPosition = 1000;

    /// <summary>The seconds of each move.</summary>
    public float moveSpeed = 2;

    public Ease moveEase = Ease.Linear;

    /// <summary>The height of the splash's view, recorded at the first move up; -1 until then.</summary>
    public float splashScreenCenterPosition = -1;

    private Tween? moveTween;

    public event Action? OnMoveToCenterComplete;
    public event Action? OnMoveToMapSelectionComplete;
    public event Action? OnMovingToCenter;
    public event Action? OnMovingToMapSelection;

    public void MoveToMapSelection()
    {
        HwUtils.KillTween(moveTween);
        OnMovingToMapSelection?.Invoke();
        TryInitialiseCenterPosition();
        moveTween = Transform
            .TweenY(mapSelectionYPosition, moveSpeed)
            .Eased(moveEase)
            .OnComplete(() => OnMoveToMapSelectionComplete?.Invoke());
    }

    public void MoveToCenter()
    {
        HwUtils.KillTween(moveTween);
        OnMovingToCenter?.Invoke();
        moveTween = Transform
            .TweenY(splashScreenCenterPosition, moveSpeed)
            .Eased(moveEase)
            .OnComplete(() =>
            {
                HwUtils.KillTween(moveTween);
                OnMoveToCenterComplete?.Invoke();
            });
    }

    public void TryInitialiseCenterPosition()
    {
        if (splashScreenCenterPosition == -1)
            splashScreenCenterPosition = Transform.Position.Y;
    }

    protected override void OnDestroy() => HwUtils.KillTween(moveTween);
}
