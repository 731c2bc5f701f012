namespace Haulworks.Engine;

/// <summary>
/// Shows a body between its last two poses for the rest of a frame, and puts it back before the next steps. What a
/// script has written to the transform in the meantime stays.
/// </summary>
internal sealed class Smoothing(RigidBody body)
{
    private static readonly Roster<Smoothing> UnderWay = new();

    private Pose from;
    private Pose to;
    private Pose? shown;
    private bool isUnderWay;

    public Vector3 TruePosition => shown?.Position == body.Transform.Position ? to.Position : body.Transform.Position;

    public Quaternion TrueRotation =>
        shown?.Rotation == body.Transform.Rotation ? to.Rotation : body.Transform.Rotation;

    public static void RestoreAll() => UnderWay.Call(static smoothing => smoothing.Restore());

    public static void ShowAll() => UnderWay.Call(static smoothing => smoothing.Show());

    /// <summary>Takes note of the way that the body has gone in a step.</summary>
    public void Span(Pose start, Pose end)
    {
        (from, to) = (start, end);
        if (!isUnderWay)
            UnderWay.Add(this);
        isUnderWay = true;
    }

    public void Restore()
    {
        if (shown is not null)
            new Pose(TruePosition, TrueRotation).ApplyTo(body.Transform);
        shown = null;
    }

    private void Show()
    {
        bool glides = body is { IsActiveAndEnabled: true, Interpolate: true, IsImmovable: false } && from != to;
        if (glides && to.IsNear(Pose.Of(body.Transform)))
        {
            Pose.Lerp(from, to, Time.StepFraction).ApplyTo(body.Transform);
            shown = Pose.Of(body.Transform);
        }
        else
        {
            UnderWay.Remove(this);
            isUnderWay = false;
        }
    }
}
