namespace Haulworks.Game;

/// <summary>The net, which answers to the ball and not to vehicles.</summary>
public sealed class HwFootballGoalAnimationOnHitPlayer : HwInteractionOnHitPlayer
{
    private SceneObject? ball;

    public void Initialise(SceneObject footballObject)
    {
        ball = footballObject;
        Initialise();
    }

    protected override bool CheckIfTargetObjectEntered(Collider other) => other.Object == ball;
}
