/*
 * Collects the mesh renderers of the intact and the breakable model once, at construction, then
 * tints or relayers them through those two lists. SetBlockColour paints both models and is the
 * only method that changes CurrentColor. A block without a breakable model gets an empty second
 * list, so the same calls work for it.
 */
namespace Haulworks.Game;

/// <summary>Paints a block's two models, and moves them into and out of the thumbnail's sight.</summary>
public sealed class HwBlockRenderHelper(
    HwNormalBlockHelper normalBlockHelper,
    HwDestructibleBlockHelper? destructibleBlockHelper
)
{
    private readonly List<MeshRenderer> normalMeshRendererList =
        normalBlockHelper.Object.GetAllInChildren<MeshRenderer>();
    private readonly List<MeshRenderer> destructibleMeshRendererList =
        destructibleBlockHelper?.Object.GetAllInChildren<MeshRenderer>() ?? [];

    /// <summary>The paint that is saved with the map. Black is no paint.</summary>
    public Color CurrentColor { get; private set; } = Color.Black;

    public void SetBlockColour(Color colour)
    {
        CurrentColor = colour;
        SetNormalBlockColour(colour);
        SetDestructibleBlockColour(colour);
    }

    /// <summary>
    /// Leaves CurrentColor as it was, so a tint set here is seen but does not count as the block's
    /// paint.
    /// </summary>
    public void SetNormalBlockColour(Color colour) => Tint(normalMeshRendererList, colour);

    public void SetDestructibleBlockColour(Color colour) => Tint(destructibleMeshRendererList, colour);

    public void ResetAllMeshesLayer(Layer layer)
    {
        foreach (MeshRenderer renderer in normalMeshRendererList.Concat(destructibleMeshRendererList))
            HWLayer.SetLayer(renderer.Object, layer);
    }

    private static void Tint(List<MeshRenderer> renderers, Color colour)
    {
        foreach (MeshRenderer renderer in renderers)
            renderer.Material.SetColor(MaterialValue.Tint, colour);
    }
}
