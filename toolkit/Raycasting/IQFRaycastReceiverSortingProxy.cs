namespace QFCommon;

/// <summary>Tells a sorted 2D cast how far in front its object is drawn; larger is nearer.</summary>
public interface IQFRaycastReceiverSortingProxy
{
    int GetSortingLayerValue();
    int GetOrderInLayer();
}
