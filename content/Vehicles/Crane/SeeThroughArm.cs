using Haulworks.Game;

namespace Haulworks.Content;

/// <summary>
/// Fades the crane's arm while it hides any of what the clamp holds or is about to take, so that the child sees
/// through the arm what the crane works on.
/// </summary>
public sealed class SeeThroughArm : Component, ILateUpdate
{
    /// <summary>How much of the arm still shows while it is faded.</summary>
    private const float FadedAlpha = 0.3f;

    /// <summary>Of the whole way between solid and faded, each second.</summary>
    private const float FadeSpeed = 5;

    public required HwCrane crane;

    private MeshRenderer arm = null!;
    private Material solid = null!;
    private Material? faded;
    private float alpha = 1;

    /// <summary>Whether the arm is drawn see-through now.</summary>
    public bool IsFaded => faded is not null;

    public void LateUpdate()
    {
        bool covers =
            Camera.MainOrNull is { } camera
            && crane.WorkedOn is { } load
            && arm.Covers(load, camera.Transform.Position);
        alpha = Maths.MoveTowards(alpha, covers ? FadedAlpha : 1, FadeSpeed * Time.UnscaledDelta);
        if (alpha >= 1)
        {
            if (faded is not null)
                (arm.Material, faded) = (solid, null);
            return;
        }

        if (faded is null)
            arm.Material = faded = solid.Copy(Blend.Alpha);
        faded.Color = solid.Color.WithAlpha(solid.Color.A * alpha);
        // A puddle or the washing station may change the crane's dirt while the arm is faded; the arm keeps up.
        faded.SetFloat(MaterialValue.Dirt, solid.GetFloat(MaterialValue.Dirt));
    }

    protected override void OnStart()
    {
        arm = Object.Require<MeshRenderer>();
        solid = arm.Material;
    }

    protected override void OnDisable()
    {
        if (faded is null)
            return;
        (arm.Material, faded, alpha) = (solid, null, 1);
    }
}
