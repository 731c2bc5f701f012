/*
 * Turns the ball's contacts with the goal into events for the fans. A ball that enters while
 * canScore is set closes scoring, starts the effects and raises OnGoalScored; ResetBall reopens
 * scoring after ballResetDelay. Near misses arrive from the side triggers and pass through the
 * same flag. The ball must be initialised before this goal, because Initialise asks it for its
 * trigger object.
 */
namespace Haulworks.Game;

/// <summary>The trigger inside the goal. After a goal nothing counts until the ball has been put back.</summary>
public sealed class HwFootballGoal : Component, ITriggerEnter, ITriggerExit
{
    public required HwFootballGoalAnimationOnHitPlayer animationOnHitPlayer;
    public required HwFootballGoalNearMissTrigger[] nearMissTriggers;
    public HwParticlePlayer? particlePlayer;
    public float ballResetDelay = 3;

    private HwFootball_Ball ball = null!;
    private SceneObject? ballColliderObject;
    private bool canScore = true;
    private bool ballInGoal;
    private Routine? resetBallEnumerator;

    public event Action? OnGoalScored;
    public event Action? OnNearMiss;

    public void Initialise(HwFootball_Ball football_Ball)
    {
        ball = football_Ball;
        ballColliderObject = ball.BallTriggerObject();
        animationOnHitPlayer.Initialise(ballColliderObject);
        particlePlayer?.Initialise();
        foreach (HwFootballGoalNearMissTrigger trigger in nearMissTriggers)
        {
            trigger.Initialise(ballColliderObject);
            trigger.OnBallEntered += SendOnNearMissEvent;
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object != ballColliderObject)
            return;
        // Noted even while scoring is closed, so that a ball that rolls out and in again during
        // the pause is still put back.
        ballInGoal = true;
        if (!canScore)
            return;
        OnBallEntered();
        OnGoalScored?.Invoke();
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Object == ballColliderObject)
            ballInGoal = false;
    }

    protected override void OnDestroy() => InvokeHelper.CancelInvoke(resetBallEnumerator);

    private void OnBallEntered()
    {
        canScore = false;
        particlePlayer?.Play();
        HwSoundHelper sounds = HwEnvironmentManager.Instance!.SoundPlayer;
        sounds.PlaySound(HwSoundsNameEnvironment.Football_Goal, Transform.Position);
        sounds.PlaySound(HwSoundsNameEnvironment.Fireworks, Transform.Position);
        resetBallEnumerator = InvokeHelper.Invoke(ResetBall, ballResetDelay);
    }

    private void ResetBall()
    {
        // A ball that has already left the goal stays where it rolled; either way scoring reopens.
        if (ballInGoal)
            ball.ResetBall();
        (canScore, ballInGoal) = (true, false);
    }

    private void SendOnNearMissEvent()
    {
        // A ball that brushes a side trigger on its way out after a goal must not sadden the
        // cheering fans.
        if (canScore)
            OnNearMiss?.Invoke();
    }
}
