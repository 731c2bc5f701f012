/*
 * Collects the chunks beneath its object in Initialise, which must come first because the list is
 * empty until then, and passes a break on to each of them.
 */
namespace Haulworks.Game;

/// <summary>The chunks beneath it, which break loose together.</summary>
public sealed class HwDestructibleChunkGroup : Component
{
    private List<HwDestructibleChunk> chunks = [];

    public void Initialise(HwBlockType blockType)
    {
        chunks = Object.GetAllInChildren<HwDestructibleChunk>();
        foreach (HwDestructibleChunk chunk in chunks)
            chunk.Initialise(blockType);
    }

    public void BreakGroup(HwDestructibleChunkConfiguration destructionConfiguration)
    {
        foreach (HwDestructibleChunk chunk in chunks)
            chunk.Break(destructionConfiguration);
        // With the list emptied, a second call breaks nothing.
        chunks.Clear();
    }
}
