namespace QFCommon;

/// <summary>Bobs its object up and down about the local height at which it started.</summary>
public class ConstantHover : Component, IUpdate
{
    public bool startAtRandomDistance;
    public float hoverDistance = 0.3f;
    public float timePerHover = 1;
    public bool on = true;

    private float origY;
    private float startTime;
    private float lastTimeDelta;

    /// <summary>Starts a new cycle about the present height.</summary>
    public void Reset()
    {
        startTime = Time.Now + (startAtRandomDistance ? Dice.Cosmetic.Range(0, timePerHover) : 0);
        origY = Transform.LocalPosition.Y;
    }

    /// <summary>Freezes the height, or goes on from where the cycle stopped.</summary>
    public void Toggle(bool on)
    {
        this.on = on;
        if (on)
            startTime = Time.Now - lastTimeDelta;
    }

    public bool IsOn() => on;

    public void Update()
    {
        if (!on)
            return;
        lastTimeDelta = Time.Now - startTime;
        float height = origY + hoverDistance * MathF.Sin(lastTimeDelta / timePerHover * MathF.Tau);
        Transform.LocalPosition = Transform.LocalPosition with { Y = height };
    }

    protected override void OnStart() => Reset();
}
