/*
 * Shifts a material's texture offset in each update while IsMoving is set, and keeps a sound
 * playing for the same time. Initialise comes first, as it supplies the sound helper and sets the
 * offset to zero. Moving and stopping may be called repeatedly, because the sound starts and fades
 * out only when the state changes.
 */
namespace Haulworks.Game;

/// <summary>Scrolls a belt's texture, with the belt's sound.</summary>
public class HwConveyorBelt : Component, IUpdate
{
    public required Material converyorBeltMaterial;

    /// <summary>Texture offset a second.</summary>
    public float conveyorBeltMoveSpeed = 1.3f;

    private HwSoundHelper machineSoundHelper = null!;
    private int soundID = -1;

    public bool IsMoving { get; private set; }

    protected virtual string SoundName => HwSoundsNameInteractibles.ConveyorBelt;

    public void Initialise(HwSoundHelper soundHelper)
    {
        machineSoundHelper = soundHelper;
        ResetConveyorBeltOffset();
    }

    public void MoveConveyorBelt()
    {
        if (IsMoving)
            return;
        IsMoving = true;

        // Stopped a moment ago, its sound would still be fading and keep the new one from starting.
        machineSoundHelper.StopSound(soundID);
        soundID = machineSoundHelper.PlaySound(SoundName, Transform.Position);
    }

    public void StopConveyorBelt()
    {
        if (IsMoving)
            machineSoundHelper.StopSound(soundID, fadeOut: 0.2f);
        IsMoving = false;
    }

    public void ResetConveyorBeltOffset() => converyorBeltMaterial.SetVector(MaterialValue.TextureOffset, default);

    public void Update()
    {
        if (!IsMoving)
            return;
        float offset = converyorBeltMaterial.GetVector(MaterialValue.TextureOffset).Y;
        // The remainder keeps the offset below 1 so that it does not grow without end. At speed
        // 1.3, an offset of 0.99 and a frame of 0.02 seconds give 1.016, which is stored as 0.016.
        converyorBeltMaterial.SetVector(
            MaterialValue.TextureOffset,
            new(0, (offset + Time.Delta * conveyorBeltMoveSpeed) % 1, 0, 0)
        );
    }

    protected override void OnDestroy()
    {
        StopConveyorBelt();
        ResetConveyorBeltOffset();
    }
}
