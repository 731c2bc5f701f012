namespace Haulworks.Game;

/// <summary>The ball. The active vehicle kicks it as hard as it is going; the others only shove it.</summary>
public sealed class HwFootball_Ball : HwPhysicsObject, IUpdate
{
    /// <summary>Follows the ball without rolling with it.</summary>
    public Transform? shadowTransform;

    /// <summary>The upward share of a kick.</summary>
    public float maxBallY;

    /// <summary>The ball's top speed, and the strength of a kick at full speed.</summary>
    public float maxRbMagnitude = 20;

    public ForceMode mode;

    private HwFootballTriggerHelper triggerHelper = null!;
    private Transform resetPos = null!;

    public void Initialise(SceneObject playableFootballArea, Transform ballResetPos)
    {
        hitSoundName = HwSoundsNameEnvironment.Football_Hit;
        Initialise();
        resetPos = ballResetPos;
        triggerHelper = Object.RequireInChildren<HwFootballTriggerHelper>();
        triggerHelper.Initialise(playableFootballArea);
        triggerHelper.OnVehicleHitBall += OnVehicleHitBall;
        triggerHelper.OnBallExitFootballArea += ResetBall;
        shadowTransform?.SetParent(null);
    }

    public SceneObject BallTriggerObject() => triggerHelper.Object;

    public void ResetBall()
    {
        HwEnvironmentManager.Instance!.ShowParticleAt(HwParticleEnum.General_Poof, objRigidbody.Position);
        objRigidbody.Velocity = objRigidbody.AngularVelocity = Vector3.Zero;
        objRigidbody.Position = resetPos.Position;
        HwEnvironmentManager.Instance.ShowParticleAt(
            HwParticleEnum.General_Poof,
            resetPos.Position,
            length: 2,
            width: 2
        );
    }

    public void Update() => shadowTransform?.Position = Transform.Position;

    public override void PhysicsUpdate()
    {
        if (Initialised && objRigidbody.Velocity.Length() > maxRbMagnitude)
            objRigidbody.Velocity = Maths.ClampLength(objRigidbody.Velocity, maxRbMagnitude);
    }

    private void OnVehicleHitBall(HwVehicle vehicle)
    {
        float force =
            vehicle.VehicleController.GetCurrentSpeed() / vehicle.VehicleController.GetMaxSpeed() * maxRbMagnitude;
        Vector3 direction = (objRigidbody.Position - vehicle.VehicleRigidbody.Position).Normalized;
        objRigidbody.AddForce(direction with { Y = maxBallY } * force, mode);
    }
}
