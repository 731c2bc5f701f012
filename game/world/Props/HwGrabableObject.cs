namespace Haulworks.Game;

/// <summary>A prop that the crane can pick up.</summary>
public class HwGrabableObject : HwPhysicsObject
{
    private Transform? defaultParent;

    public HwParticlePlayer? ObjectParticlePlayer { get; private set; }
    public HwObjectRaycastHelper? ObjectRaycastHelper { get; private set; }

    public override void Initialise()
    {
        defaultParent = Transform.Parent;
        base.Initialise();
    }

    /// <summary>Moves it beneath another parent, or back beneath the one it started with, keeping its place.</summary>
    public void SetParent(bool bDefaultParent, Transform? parent = null) =>
        Transform.SetParent(bDefaultParent ? defaultParent : parent);

    protected override void SetupHelper()
    {
        base.SetupHelper();
        ObjectRaycastHelper = Object.GetInChildren<HwObjectRaycastHelper>();
        ObjectRaycastHelper?.Initialise();
        ObjectParticlePlayer = Object.Get<HwParticlePlayer>();
        ObjectParticlePlayer?.Initialise();
    }
}
