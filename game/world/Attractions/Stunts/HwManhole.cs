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

    public void ChangeManholeColor(Color color)
    {
        manholeMesh.Material = defaultManholeMaterial.Copy();
        manholeMesh.Material.SetColor(shaderColorProp, color);
    }

    protected override void OnVehicleEntered(HwVehicle vehicle)
    {
        base.OnVehicleEntered(vehicle);
        manholeAnimations[curAnimationIndex].PlayAnimation(vehicle);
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

/// <summary>Starts the manholes and colours them; no colour comes again before each has been given once.</summary>
public sealed class HwManholeManager : HwEnvironmentObjectManager
{
    public required List<Color> randomColors;
    public List<HwManhole> manholeList = [];

    public override void Initialise()
    {
        InitialiseAllObjects(out manholeList);
        List<Color> availableColors = [];
        foreach (HwManhole manhole in manholeList)
        {
            if (availableColors.Count == 0)
                availableColors.AddRange(randomColors);
            int index = Dice.Range(0, availableColors.Count);
            manhole.ChangeManholeColor(availableColors[index]);
            availableColors.RemoveAt(index);
        }
    }
}
