namespace Haulworks.Game;

/// <summary>Starts the map objects of one kind, which lie beneath its object. Those made later are not its business.</summary>
public abstract class HwEnvironmentObjectManager : HwMapInitialisable
{
    protected readonly List<HwMapInitialisable> mapObjectsList = [];

    /// <summary>The first registered object of exactly that class.</summary>
    public T? GetMapObject<T>()
        where T : HwMapInitialisable => GetMapObjects<T>().FirstOrDefault();

    public List<T> GetMapObjects<T>()
        where T : HwMapInitialisable => [.. mapObjectsList.Where(each => each.GetType() == typeof(T)).Cast<T>()];

    /// <summary>Registers and starts, one by one, every such component on the active objects beneath its own.</summary>
    protected void InitialiseAllObjects<T>(out List<T> targetList)
        where T : HwMapInitialisable
    {
        targetList = [];
        foreach (T mapObject in Object.GetAllInChildren<T>().Where(found => found.Object != Object))
        {
            targetList.Add(mapObject);
            mapObjectsList.Add(mapObject);
            mapObject.Initialise();
        }
    }
}
