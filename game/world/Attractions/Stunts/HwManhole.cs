/*
 * Picks a stunt for each vehicle that the base class lets in, and leaves the playing to it. The
 * stunts share one cover and one particle player, which works because canInteract stays false from
 * entry until the cool-down ends. That pause starts when the stunt reports its end through
 * OnAnimationFinished, not when the vehicle enters.
 */
namespace Haulworks.Game;

/// <summary>Blows a vehicle into the air, in another way each time, and then rests for a while.</summary>
public sealed class HwManhole : HwEnvironmentInteractible
{
    public string shaderColorProp = "_TintColor";
    public required MeshRenderer manholeMesh;
    public required ClipPlayer manholeCoverAnimation;

    /// <summary>Played in turn.</summary>
    public required HwManholeAnimation[] manholeAnimations;

    public HwParticlePlayer? manholeParticlePlayer;
    public float coolDownTime = 6;

    private Material defaultManholeMaterial = null!;
    private int curAnimationIndex;
    private Routine? coolDown;

    public override void Initialise()
    {
        defaultManholeMaterial = manholeMesh.Material;
        manholeParticlePlayer?.Initialise();
        foreach (HwManholeAnimation stunt in manholeAnimations)
        {
            stunt.Initialise(manholeParticlePlayer, Transform.Position, manholeCoverAnimation);
            stunt.OnAnimationFinished += OnAnimationCompleted;
        }
    }

    /// <summary>
    /// Needs Initialise to have stored the default material. It colours a fresh copy each time, so
    /// the default keeps its own colour.
    /// </summary>
    public void ChangeManholeColor(Color color)
    {
        manholeMesh.Material = defaultManholeMaterial.Copy();
        manholeMesh.Material.SetColor(shaderColorProp, color);
    }

    protected override void OnVehicleEntered(HwVehicle vehicle)
    {
        base.OnVehicleEntered(vehicle);
        manholeAnimations[curAnimationIndex].PlayAnimation(vehicle);
        // Wraps round: with three stunts the order is 0, 1, 2, 0.
        curAnimationIndex = (curAnimationIndex + 1) % manholeAnimations.Length;
    }

    protected override void OnDestroy()
    {
        foreach (HwManholeAnimation stunt in manholeAnimations)
        {
            stunt.Dispose();
            stunt.OnAnimationFinished -= OnAnimationCompleted;
        }
        InvokeHelper.CancelInvoke(coolDown);
    }

    private void OnAnimationCompleted() => coolDown = InvokeHelper.Invoke(ResetInteraction, coolDownTime);

    private void ResetInteraction() => canInteract = true;
}
