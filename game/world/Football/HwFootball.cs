namespace Haulworks.Game;

/// <summary>Ties the ball, the goal and the fans together.</summary>
public sealed class HwFootball : HwMapInitialisable
{
    /// <summary>The trigger of the pitch. A ball that leaves it comes back to its spot.</summary>
    public required SceneObject footballArea;

    public required Transform ballResetPos;
    public required HwFootball_Ball ball;
    public required HwFootballAnimal[] fans;

    /// <summary>How long each fan takes to react.</summary>
    public FloatRange fansAnimationDelayRange = new(0, 0.6f);

    /// <summary>The pause after each of a fan's clips.</summary>
    public FloatRange fansIdleAnimationDelayRange = new(0.1f, 2);

    public required HwFootballGoal Goal { get; init; }

    public override void Initialise()
    {
        ball.Initialise(footballArea, ballResetPos);
        Goal.Initialise(ball);
        foreach (HwFootballAnimal fan in fans)
            fan.Initialise(fansAnimationDelayRange, fansIdleAnimationDelayRange);
    }
}
