using QFCommon;

namespace Haulworks.Game;

/// <summary>A slider from 0 to 1 that shows as a leaning stick, and springs back to the middle when it is let go.</summary>
public class HwVehicleUILever : HwUIPressableObject
{
    public const float neutralValue = 0.5f;

    /// <summary>The stick, pivoted at its foot.</summary>
    public required Image sliderGraphic;

    /// <summary>The stick's angle at the value 1.</summary>
    public float minSpriteRotation = -45;

    /// <summary>The stick's angle at the value 0.</summary>
    public float maxSpriteRotation = 45;

    public bool resetOnRelease = true;
    public bool sendLeverValuesOnRelease;

    /// <summary>The seconds that the return takes, and also the share of its way that the value goes in each step.</summary>
    public float rotateToNeutralDuration = 0.5f;

    public Ease rotateToNeutralEase = Ease.OutBounce;

    private Slider? slider;
    private Tween? tweener;
    private string moveSoundName = "";
    private int movingSoundId = SoundPlayer.NoEvent;

    /// <summary>The value, in every frame while the lever is held.</summary>
    public event Action<float>? OnLeverHeldDown;

    public event Action? OnLeverRelease;

    private Slider Slider => slider ?? throw new InvalidOperationException($"{this} has no slider.");

    public override void Initialise()
    {
        base.Initialise();
        slider = uiSelectable as Slider;
        Slider.Changed -= OnValueChanged;
        Slider.Changed += OnValueChanged;
    }

    public void SetSoundMoveSoundName(string name) => moveSoundName = name;

    public void MoveToMaxValue(bool sendEvents) => MoveSliderGraphic(Slider.Max, sendEvents);

    public void MoveToMinValue(bool sendEvents) => MoveSliderGraphic(Slider.Min, sendEvents);

    protected override void OnPressedAction() => HwUtils.KillTween(tweener, complete: true);

    protected override void OnHeldDownAction() => sliderGraphic.Transform.LocalEulerAngles = Lean(Slider.Value);

    protected override void SendObjectHeldDownEvent() => OnLeverHeldDown?.Invoke(Slider.Value);

    protected override void OnReleasedAction()
    {
        if (resetOnRelease)
            MoveSliderGraphic(neutralValue, sendLeverValuesOnRelease);
        OnLeverRelease?.Invoke();
        UISounds?.PlaySound(HwSoundsNameUI.Vehicle_Lever);
        UISounds?.StopSound(movingSoundId);
    }

    protected virtual void OnValueChanged(float value)
    {
        if (pressed && UISounds is { } sounds && !sounds.IsPlaying(moveSoundName))
            movingSoundId = sounds.PlaySound(moveSoundName);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        HwUtils.KillTween(tweener);
        slider?.Changed -= OnValueChanged;
    }

    private Vector3 Lean(float value) => new(0, 0, Maths.Lerp(maxSpriteRotation, minSpriteRotation, value));

    private void MoveSliderGraphic(float target, bool sendEvents)
    {
        HwUtils.KillTween(tweener, complete: true);
        tweener = sliderGraphic
            .Transform.TweenLocalRotation(Lean(target), rotateToNeutralDuration)
            .Eased(rotateToNeutralEase)
            .OnUpdate(() => MoveLeverToValue(target, sendEvents));
    }

    private void MoveLeverToValue(float target, bool sendEvents)
    {
        Slider.Value = Maths.Lerp(Slider.Value, target, rotateToNeutralDuration);
        if (sendEvents)
            OnLeverHeldDown?.Invoke(Slider.Value);
    }
}
