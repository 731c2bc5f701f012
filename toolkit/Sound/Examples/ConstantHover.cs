namespace QFCommon.SoundExample;

/// <summary>Bobs its object up and down, to give a following sound something to follow.</summary>
public sealed class ConstantHover : Component, IUpdate
{
    public bool startAtRandomDistance;
    public float hoverDistance = 0.3f;
    public float timePerHover = 1;
    public bool on = true;

    private float origY;
    private float startTime;
    private float lastTimeDelta;

    public bool IsOn => on;

    /// <summary>Starts over, about the height at which the object now is.</summary>
    public void Reset()
    {
        startTime = Time.Now + (startAtRandomDistance ? Dice.Cosmetic.Range(0, timePerHover) : 0);
        origY = Transform.LocalPosition.Y;
    }

    /// <summary>Switched on again, it goes on from where it stopped.</summary>
    public void Toggle(bool on)
    {
        this.on = on;
        startTime = Time.Now - lastTimeDelta;
    }

    public void Update()
    {
        if (!on)
            return;
        lastTimeDelta = Time.Now - startTime;
        float y = origY + hoverDistance * Maths.Sin(lastTimeDelta / timePerHover * 360);
        Transform.LocalPosition = Transform.LocalPosition with { Y = y };
    }

    protected override void OnStart() => Reset();
}
