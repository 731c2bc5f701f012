namespace Haulworks.Game;

/// <summary>Opens and closes. While it is open on the active bulldozer, its magnet collects chunks.</summary>
public sealed class HwBulldozerBlade : Component
{
    private const float FadeSeconds = 0.25f;

    public required HwScalableCollider bladeCollider;
    public required HwBulldozerBladeMagnet bladeMagnet;
    public string openAnimationName = HwAnimationVehicleName.Bulldozer_Widen;
    public string closeAnimationName = HwAnimationVehicleName.Bulldozer_Close;

    private HwBulldozer? bulldozer;
    private ClipPlayer bladeAnimationComponent = null!;
    private bool isOpen;
    private Routine? animationEnumerator;

    /// <summary>A movement has ended; true if it was the opening.</summary>
    public event Action<bool>? OnBladeChanged;

    public bool IsMoving { get; private set; }

    public void Initialise(HwBulldozer bulldozer)
    {
        bladeMagnet.Initialise();
        bladeCollider.Initialise();
        this.bulldozer = bulldozer;
        bladeAnimationComponent = Object.Require<ClipPlayer>();
        bulldozer.OnVehicleActivated += OnVehicleActivated;
        bulldozer.OnVehicleDeactivated += OnVehicleDeactivated;
    }

    /// <summary>Opens a closed blade and closes an open one. False while it moves.</summary>
    public bool ToggleBlade()
    {
        if (IsMoving)
            return false;
        if (isOpen)
            CloseBlade();
        else
            OpenBlade();
        return true;
    }

    /// <summary>May cut an opening short. False for a blade that rests closed.</summary>
    public bool CloseBlade()
    {
        if (!isOpen && !IsMoving)
            return false;
        ResetBladeMagnet();
        bladeCollider.ResetCollider(PlayBladeAnimation(closeAnimationName, endsOpen: false));
        return true;
    }

    public void AttachBlock(HwDestructibleChunk chunk) => bladeMagnet.AttachBlock(chunk);

    public void DestroyAttachedBlocks() => bladeMagnet.DestroyAttachedBlocks();

    public void CancelEnumeratorsAndTweens() => HwUtils.CancelInvokeHelperEnumerator(animationEnumerator);

    protected override void OnDestroy()
    {
        bulldozer?.OnVehicleActivated -= OnVehicleActivated;
        bulldozer?.OnVehicleDeactivated -= OnVehicleDeactivated;
        CancelEnumeratorsAndTweens();
    }

    private void OpenBlade()
    {
        bladeCollider.ScaleCollider(PlayBladeAnimation(openAnimationName, endsOpen: true));
        HwEnvironmentManager.Instance!.ParticleHelper.ShowParticleAt(
            HwParticleEnum.Vehicle_Bulldozer_Dust,
            bulldozer!.DustParticleTransform
        );
    }

    /// <summary>Starts a movement, and returns how many seconds it takes.</summary>
    private float PlayBladeAnimation(string name, bool endsOpen)
    {
        CancelEnumeratorsAndTweens();
        bladeAnimationComponent.CrossFade(name, FadeSeconds);
        float duration = bladeAnimationComponent.Find(name)!.Length;
        animationEnumerator = InvokeHelper.Invoke(FinishMovement, endsOpen, duration);
        IsMoving = true;
        return duration;
    }

    private void FinishMovement(bool open)
    {
        (isOpen, IsMoving) = (open, false);
        if (open && bulldozer!.IsActiveVehicle)
            bladeMagnet.ToggleChunkCollection(true);
        OnBladeChanged?.Invoke(open);
    }

    private void OnVehicleActivated(HwVehicle _)
    {
        // A blade that is closing still counts as open, and nothing would switch its magnet off again.
        if (isOpen && !IsMoving)
            bladeMagnet.ToggleChunkCollection(true);
    }

    private void OnVehicleDeactivated(HwVehicle _) => ResetBladeMagnet();

    private void ResetBladeMagnet()
    {
        bladeMagnet.ToggleChunkCollection(false);
        bladeMagnet.ReleaseBlocks();
    }
}
