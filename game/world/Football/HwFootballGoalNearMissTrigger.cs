/*
 * Compares what enters with the ball handed to Initialise and raises OnBallEntered on a match,
 * which HwFootballGoal passes on while scoring is open.
 */
namespace Haulworks.Game;

/// <summary>A trigger beside the goal.</summary>
public sealed class HwFootballGoalNearMissTrigger : Component, ITriggerEnter
{
    private SceneObject? ball;

    public event Action? OnBallEntered;

    public void Initialise(SceneObject football) => ball = football;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object == ball)
            OnBallEntered?.Invoke();
    }
}
