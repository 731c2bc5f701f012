namespace Haulworks.Engine;

/// <summary>A camera or a canvas: something that contributes a pass to the picture.</summary>
public abstract class View : Component
{
    private static readonly List<View> Enrolled = [];

    private readonly DrawPass pass = new();

    /// <summary>Views are drawn from the lowest depth up; of equal ones, the one enabled later lies on top.</summary>
    public float Depth { get; set; }

    /// <summary>The running views, in drawing order.</summary>
    internal static IReadOnlyList<View> InOrder
    {
        get
        {
            // An insertion sort: stable, and free when nothing has changed.
            for (int i = 1; i < Enrolled.Count; i++)
            for (int j = i; j > 0 && Enrolled[j - 1].Depth > Enrolled[j].Depth; j--)
                (Enrolled[j - 1], Enrolled[j]) = (Enrolled[j], Enrolled[j - 1]);
            return Enrolled;
        }
    }

    /// <summary>The screen pixel (x, y) at which it shows a world point. On a canvas the two are the same.</summary>
    public virtual Vector3 WorldToScreenPoint(Vector3 world) => world;

    /// <summary>The world point that it shows at a screen pixel (x, y), at the depth z.</summary>
    public virtual Vector3 ScreenToWorldPoint(Vector3 point) => point;

    internal DrawPass Compose()
    {
        pass.Items.Clear();
        Fill(pass);
        return pass;
    }

    /// <summary>Sets up the pass, whose items have been cleared, for the present moment.</summary>
    private protected abstract void Fill(DrawPass pass);

    protected override void OnEnable() => Enrolled.Add(this);

    protected override void OnDisable() => Enrolled.Remove(this);
}
