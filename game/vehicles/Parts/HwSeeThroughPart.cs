namespace Haulworks.Game;

/// <summary>
/// Fades a part of a vehicle while it stands between the camera and what the vehicle works on, so that the child sees
/// through the crane's own arm what the clamp holds or is about to take.
/// </summary>
public sealed class HwSeeThroughPart : Component, ILateUpdate
{
    /// <summary>How much of the part still shows while it is faded.</summary>
    private const float FadedAlpha = 0.3f;

    /// <summary>Of the whole way between solid and faded, each second.</summary>
    private const float FadeSpeed = 5;

    private MeshRenderer part = null!;
    private Material solid = null!;
    private Material? faded;
    private float alpha = 1;

    /// <summary>The middle of what the vehicle works on, in the world, or null while there is none.</summary>
    public required Func<Vector3?> WorkedOn { get; init; }

    /// <summary>Whether the part is drawn see-through now.</summary>
    public bool IsFaded => faded is not null;

    public void LateUpdate()
    {
        bool covers =
            Camera.MainOrNull is { } camera && WorkedOn() is { } point && part.Covers(point, camera.Transform.Position);
        alpha = Maths.MoveTowards(alpha, covers ? FadedAlpha : 1, FadeSpeed * Time.UnscaledDelta);
        if (alpha >= 1)
        {
            if (faded is not null)
                (part.Material, faded) = (solid, null);
            return;
        }

        if (faded is null)
            part.Material = faded = solid.Copy(Blend.Alpha);
        faded.Color = solid.Color.WithAlpha(solid.Color.A * alpha);
        // A puddle or the washing station may change the vehicle's dirt while the part is faded; the part keeps up.
        faded.SetFloat(MaterialValue.Dirt, solid.GetFloat(MaterialValue.Dirt));
    }

    protected override void OnStart()
    {
        part = Object.Require<MeshRenderer>();
        solid = part.Material;
    }

    protected override void OnDisable()
    {
        if (faded is null)
            return;
        (part.Material, faded, alpha) = (solid, null, 1);
    }
}
