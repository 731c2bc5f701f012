namespace Haulworks.Engine;

/// <summary>Stops the pointer and shows nothing.</summary>
public sealed class HitArea : Graphic
{
    protected override void Draw(Painter painter) { }
}
