/*
 * Keeps the list of services in step with the sibling order of their objects. Adding a service
 * hooks its removal event and sorts the row again; ServiceObject.Remove comes back through that
 * event to take the service out and destroy its object.
 */
namespace QF.MyCenter.Core.UI;

/// <summary>One row of services, kept in order.</summary>
public class ServiceObjectController : Component
{
    private readonly List<ServiceObject> _serviceObjects = [];

    public IReadOnlyList<ServiceObject> ServiceObjects => _serviceObjects;

    public void Initialize() => _serviceObjects.Clear();

    public ServiceObject AddNewServiceObject(string id, int order, RectTransform rectangle)
    {
        rectangle.Object.Spawn(Transform);
        var service = new ServiceObject(id, order, rectangle);
        service.OnServiceRemoved += HandleServiceRemoved;
        _serviceObjects.Add(service);
        SortServiceObjectTransforms();
        return service;
    }

    /// <summary>By order; equal orders keep the order in which they came.</summary>
    public void SortServiceObjectTransforms()
    {
        // OrderBy is stable, which List.Sort is not. It is copied out at once because the source
        // list is cleared next.
        List<ServiceObject> sorted = [.. _serviceObjects.OrderBy(service => service.Order)];
        _serviceObjects.Clear();
        _serviceObjects.AddRange(sorted);
        for (int i = 0; i < sorted.Count; i++)
            sorted[i].ObjectTransform.SiblingIndex = i;
    }

    private void HandleServiceRemoved(ServiceObject service)
    {
        service.ObjectTransform.Object.Active = false;
        // Once unhooked, a second Remove on the same service does nothing here.
        service.OnServiceRemoved -= HandleServiceRemoved;
        _serviceObjects.Remove(service);
        service.ObjectTransform.Object.Destroy();
    }
}
