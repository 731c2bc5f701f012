namespace Haulworks.Engine;

/// <summary>An element's wishes to the layout group above it.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>Leaves it where its anchors put it, as a background or a badge wants.</summary>
    public bool Ignored { get; set; }

    /// <summary>Above 0, it has no length of its own in a stack, but this share of what the others leave.</summary>
    public float Share { get; set; }
}
