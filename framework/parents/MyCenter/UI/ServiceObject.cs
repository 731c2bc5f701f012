/*
 * Ties a service's id and order to the transform that shows it; Remove only raises the event, and
 * the subscribed row does the removing.
 */
namespace QF.MyCenter.Core.UI;

/// <summary>A registered service in one of the rows.</summary>
public sealed class ServiceObject(string id, int order, RectTransform objectTransform)
{
    public string ID { get; } = id;
    public int Order { get; } = order;
    public RectTransform ObjectTransform { get; } = objectTransform;

    public event Action<ServiceObject>? OnServiceRemoved;

    public void Remove() => OnServiceRemoved?.Invoke(this);
}
