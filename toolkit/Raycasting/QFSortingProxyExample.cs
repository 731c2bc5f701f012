using QFCommon;

/// <summary>Sorts a flat thing for touches as it is sorted for drawing: what ignores depth lies above the rest.</summary>
public sealed class QFSortingProxyExample : Component, IQFRaycastReceiverSortingProxy
{
    public required Renderer spriteRenderer;

    public int GetSortingLayerValue() => spriteRenderer.Material.DepthTest ? 0 : 1;

    public int GetOrderInLayer() => spriteRenderer.Material.Order;
}
