namespace Haulworks.Game;

/// <summary>A button that each press switches on or off. It is never held, and reports neither press nor release.</summary>
public class HwVehicleUIOnOffButton : HWUIBasicButton
{
    private HwParticlePlayer? particlePlayer;

    public event Action<bool>? OnToggled;

    public bool IsOn { get; private set; }

    public override void Initialise()
    {
        base.Initialise();
        particlePlayer = Object.GetInChildren<HwParticlePlayer>();
        particlePlayer?.Initialise();
    }

    /// <summary>Switches it off without a report.</summary>
    public void ResetButton()
    {
        IsOn = false;
        StopPressedEffect();
    }

    protected override void OnPressed(Pointer data)
    {
        if (!inputActivated)
            return;
        PlayPressedSound();
        OnPressedAction();
        IsOn = !IsOn;
        if (IsOn)
            PlayPressedEffect();
        else
            StopPressedEffect();
        OnToggled?.Invoke(IsOn);
    }

    protected override void OnReleased(Pointer data) { }

    protected override void PlayPressedEffect()
    {
        base.PlayPressedEffect();
        particlePlayer?.Play();
    }

    protected override void StopPressedEffect()
    {
        base.StopPressedEffect();
        particlePlayer?.Stop(deactivateObject: true);
    }
}
