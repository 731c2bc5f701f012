namespace Haulworks.Engine;

/// <summary>Fades, locks or lets the pointer through its element and everything beneath it.</summary>
public sealed class UIGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>While false, no widget in the group acts; they still stop the pointer.</summary>
    public bool Interactable { get; set; } = true;

    public bool BlocksPointer { get; set; } = true;
}
