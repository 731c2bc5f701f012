namespace Haulworks.Content;

/// <summary>Lets a button swell and shrink a little, over and over, so that a child sees that it wants a tap.</summary>
public sealed class Beckon : Component, IUpdate
{
    private const float Seconds = 1.6f;
    private const float Swell = 0.05f;

    public void Update() => Transform.LocalScale = new(1 + Swell * MathF.Sin(Time.RealNow * MathF.Tau / Seconds));

    protected override void OnDisable() => Transform.LocalScale = Vector3.One;
}
