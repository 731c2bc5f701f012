namespace Haulworks.Game;

/// <summary>
/// A piece of a block's model on the building that lies against one of its sides, such as a wall's cladding or lid. It
/// is left out of the picture while a neighbour covers it whole, and so is a decoration on that side.
/// </summary>
public sealed class HwCoverablePart : Component
{
    public required NeighbourDirectionEnum Side { get; init; }

    /// <summary>The shapes of wall that cover it from that side. On top, a roof covers it too.</summary>
    public required HwBlockShape[] CoveredBy { get; init; }
}
