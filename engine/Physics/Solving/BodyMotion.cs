using System.Runtime.CompilerServices;
using Jitter2.Dynamics;

namespace Haulworks.Engine;

/// <summary>
/// Carries a <see cref="RigidBody"/> through the steps. In each, it is either free, and the solver says where it goes,
/// or guided: it follows a script from one pose to the next, and the solver only makes loose things give way.
/// </summary>
internal sealed class BodyMotion(RigidBody body) : SolverBody
{
    private const float Step = Time.PhysicsStep;

    // A script that goes further than this in one step means a jump; travelling so fast would hurl things away.
    private const float LongestStride = 2.5f;
    private const float WidestTurn = 0.8f;

    private const float LongestBlindStride = 1;

    public Burst Burst;

    private Pose start;
    private Pose end;
    private Vector3 move;
    private Quaternion turn = Quaternion.Identity;
    private bool isSent;
    private bool isHeld;
    private bool isLaunched;
    private bool isGuided;
    private bool settingsChanged;
    private bool? wantsSleep;

    public Smoothing Smoothing { get; } = new(body);
    public Vector3 Velocity { get; private set; }
    public Vector3 Spin { get; private set; }
    public bool IsSleeping { get; private set; }

    /// <summary>How far it went in the last step, jumps not counted.</summary>
    public Vector3 Travel { get; private set; }

    /// <summary>The velocity with which it went into the last step.</summary>
    public Vector3 Approach { get; private set; }

    private Vector3 Fall => body.UseGravity && !isHeld ? Physics.Gravity * body.GravityScale * Step : Vector3.Zero;

    public override void Add(Collider solid)
    {
        base.Add(solid);
        Burst.Arm();
    }

    public void Reconfigure()
    {
        settingsChanged = true;
        if (body.IsImmovable)
            Halt();
        Wake();
    }

    public void Wake() => SetSleeping(false);

    public void Sleep()
    {
        Halt();
        SetSleeping(true);
    }

    public void Halt() => Velocity = Spin = Vector3.Zero;

    public void Launch(Vector3 velocity, Vector3 spin)
    {
        if (body.IsImmovable || velocity == Velocity && spin == Spin)
            return;
        (Velocity, Spin, isLaunched) = (velocity, spin, true);
        Wake();
    }

    public void Put(Vector3 position)
    {
        Smoothing.Restore();
        body.Transform.Position = position;
        Velocity = Vector3.Zero;
        if (Time.InPhysicsStep && body.IsActiveAndEnabled)
        {
            (isHeld, move) = (true, move.Flat);
            Note();
        }
    }

    public void Put(Quaternion rotation)
    {
        Smoothing.Restore();
        body.Transform.Rotation = rotation;
        Spin = Vector3.Zero;
    }

    public void Move(Vector3 position)
    {
        Send();
        if (isHeld && Time.InPhysicsStep)
            position.Y = body.Position.Y;
        move += position - body.Position;
        body.Transform.Position = position;
    }

    public void Move(Quaternion rotation)
    {
        Send();
        turn = rotation.Normalized * body.Rotation.Inverted * turn;
        body.Transform.Rotation = rotation;
    }

    /// <summary>Works out how far a loose body that a script has sent somewhere really gets.</summary>
    public void Steer()
    {
        if (!isSent || body.IsImmovable || !body.IsActiveAndEnabled)
            return;

        var goal = Pose.Of(body.Transform);
        start = new(goal.Position - move, (turn.Inverted * goal.Rotation).Normalized);
        if (IsJump(start, goal))
            start = goal;

        // Along the axes that the script leaves alone, the body flies and falls as ever.
        Velocity = Unlocked(Except(move, Velocity + Fall), AxisLocks.PositionX);
        Spin = Vector3.Zero;
        goal = goal with { Position = goal.Position + Velocity * Step };
        goal.ApplyTo(body.Transform);

        body.Transform.Position = Steering.Slide(body, start, goal, level: isHeld);
        Velocity = Except(body.Transform.Position - goal.Position, Velocity);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void BeforeSolve()
    {
        Travel = Approach = Vector3.Zero;
        bool wasGuided = isGuided;
        isGuided = body.IsImmovable || isSent;

        bool needsTwin = body.IsActiveAndEnabled && (Solids.Count > 0 || !body.IsImmovable && !IsSleeping);
        Discard(needsTwin);
        if (!needsTwin)
            return;

        var pose = Pose.Of(body.Transform);
        bool isNew = Twin is null;
        if (!isSent || body.IsImmovable)
            start = body.IsImmovable && wasGuided && !isNew && !IsJump(end, pose) ? end : pose;

        bool reshaped = Fit(pose);
        if (reshaped || settingsChanged || isGuided != wasGuided)
            Configure();
        if (reshaped || !start.IsNear(end))
        {
            // A script that keeps putting it somewhere must not have to fight a fall that grows ever faster.
            if (!isNew && !isLaunched)
                Velocity = Except(start.Position - end.Position, Velocity);
            Place(start);
            wantsSleep ??= false;
        }

        if (wantsSleep is { } sleep)
        {
            IsSleeping = sleep;
            Twin!.SetActivationState(!sleep);
        }
        if (isGuided)
            Guide(pose);
        else
            Release();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void AfterSolve()
    {
        if (Twin is not null)
            FinishStep();
        (move, turn, wantsSleep) = (Vector3.Zero, Quaternion.Identity, null);
        isSent = isHeld = isLaunched = settingsChanged = false;
    }

    private static bool IsJump(Pose from, Pose to) =>
        Vector3.Distance(from.Position, to.Position) > LongestStride || from.TurnTo(to).Length() > WidestTurn;

    /// <summary>The velocity without its parts along the axes on which something else has moved the body.</summary>
    private static Vector3 Except(Vector3 moved, Vector3 velocity) =>
        Vector3.ConditionalSelect(Vector3.LessThan(Vector3.Abs(moved), new(Pose.Noise)), velocity, Vector3.Zero);

    /// <param name="x">The first of the three locks that apply.</param>
    private Vector3 Unlocked(Vector3 vector, AxisLocks x)
    {
        int locks = (int)body.Locks / (int)x;
        return vector * new Vector3(~locks & 1, ~locks >> 1 & 1, ~locks >> 2 & 1);
    }

    private void SetSleeping(bool sleeping)
    {
        wantsSleep = IsSleeping = sleeping;
        if (body.IsActiveAndEnabled)
            Note();
    }

    private void Send()
    {
        Smoothing.Restore();
        isSent = true;
        Wake();
    }

    private void Configure()
    {
        Twin!.MotionType = isGuided ? MotionType.Kinematic : MotionType.Dynamic;

        // The solver lists the axes in the same order, one bit lower.
        Twin.AllowedMotion = isGuided ? MotionAxes.All : MotionAxes.All & ~(MotionAxes)((int)body.Locks >> 1);
        SetMass(body.Mass);
    }

    private void Guide(Pose goal)
    {
        end = start.IsNear(goal) ? start : goal;
        Approach = (CentreAt(end) - CentreAt(start)) / Step;
        Twin!.Velocity = Approach;
        Twin.AngularVelocity = start == end ? Vector3.Zero : start.TurnTo(end) / Step;
        Twin.EnableCcd = false;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Release()
    {
        if (!IsSleeping)
        {
            Velocity = Unlocked(Velocity + Fall, AxisLocks.PositionX) / (1 + body.Drag * Step);
            Spin = Unlocked(Spin, AxisLocks.RotationX) / (1 + body.AngularDrag * Step);
            Spin = Maths.ClampLength(Spin, body.MaxAngularSpeed);
        }

        // Written past the twin's properties, which would keep a resting body awake.
        (Twin!.Data.Velocity, Twin.Data.AngularVelocity) = (Approach = Velocity, Spin);

        // Looking ahead is dear, and only a fast or thin body can pass through things or sink in visibly.
        float thickness = MathF.Min(Size.X, MathF.Min(Size.Y, Size.Z));
        Twin.EnableCcd = Velocity.Length() * Step > MathF.Min(thickness / 2, LongestBlindStride);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FinishStep()
    {
        IsSleeping = !Twin!.IsActive;
        if (isGuided)
        {
            (Twin.Data.Position, Twin.Data.Orientation) = (CentreAt(end), end.Rotation);
            Burst = default;
        }
        else if (IsSleeping)
        {
            Halt();
            end = start;
        }
        else
        {
            Collect();
        }

        Travel = end.Position - start.Position;
        if (body.Interpolate && !body.IsImmovable)
            Smoothing.Span(start, end);
        if (!IsSleeping || isGuided && !body.IsImmovable)
            Note();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Collect()
    {
        (Velocity, Spin) = (Twin!.Velocity, Twin.AngularVelocity);

        // Whatever of its way its velocity does not account for is the solver pushing it out of an overlap.
        Vector3 pushedOut = (Vector3)Twin.Position - CentreAt(start) - Velocity * Step;
        Vector3 allowed = Maths.ClampLength(pushedOut, body.MaxDepenetrationSpeed * Step);
        if (!Twin.EnableCcd)
            Twin.Data.Position += allowed - pushedOut;
        if (isHeld && !isLaunched)
            Twin.Data.Position.Y = CentreAt(start).Y;

        Vector3 kick = Burst.Kick(Approach, Velocity, body.MaxDepenetrationSpeed);
        Velocity += kick;
        Spin += Vector3.Cross(Vector3.Up, kick) / Size.Length();

        end = TwinPose;
        end.ApplyTo(body.Transform);
    }
}
