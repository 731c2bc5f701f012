namespace Haulworks.Engine;

/// <summary>A component that shows something, to every camera whose mask has its object's layer.</summary>
public abstract class Renderer : Component
{
    internal static Roster<Renderer> Running { get; } = new();

    public Material Material { get; set; } = new();
    public bool CastsShadow { get; set; } = true;

    /// <summary>
    /// Left out of every camera's picture and shadows, for one that other things hide from every side. Unlike
    /// disabling, it changes nothing else.
    /// </summary>
    public bool Hidden { get; set; }

    /// <summary>The world box around what it shows.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Adds what it shows to a pass whose view and projection are already set.</summary>
    internal abstract void Emit(DrawPass pass);

    /// <summary>Adds what casts its shadow to the sun's pass.</summary>
    internal virtual void EmitShadow(DrawPass casters) => Emit(casters);

    /// <summary>Adds the soft patches that stand in for its shadow where there is no shadow map.</summary>
    internal virtual void AddBlobs(Shadows shadows) { }

    protected override void OnEnable() => JoinCamerasUnlessOnCanvas();

    protected internal override void OnHierarchyChanged() => JoinCamerasUnlessOnCanvas();

    protected override void OnDisable() => Running.Remove(this);

    // Beneath a canvas it is that canvas's to draw, among the graphics.
    private void JoinCamerasUnlessOnCanvas()
    {
        if (Object.GetInParents<Canvas>() is null)
            Running.Add(this);
        else
            Running.Remove(this);
    }
}
