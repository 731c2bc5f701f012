/*
 * Keeps one list of drags for frame ticks and one for physics ticks, and passes each tick on to
 * the entries as QFUpdate or QFFixedUpdate. A drag is ticked from its registration until it is
 * unregistered, once per entry in the list.
 */
namespace QFCommon;

/// <summary>Ticks the drags that hold a finger, so that idle drags cost nothing.</summary>
public sealed class QFDragManager : Component, IUpdate, IPhysicsUpdate
{
    private static QFDragManager? instance;

    private readonly List<QFDrag> listQFUpdate = new(16);
    private readonly List<QFDrag> listQFFixedUpdate = new(16);

    public static QFDragManager Instance => Singleton.Kept(ref instance);

    public void RegisterQFUpdate(QFDrag drag) => listQFUpdate.Add(drag);

    public void UnRegisterQFUpdate(QFDrag drag) => listQFUpdate.Remove(drag);

    public void RegisterQFFixedUpdate(QFDrag drag) => listQFFixedUpdate.Add(drag);

    public void UnRegisterQFFixedUpdate(QFDrag drag) => listQFFixedUpdate.Remove(drag);

    public void Update()
    {
        // Indexing lets a drag register or unregister during the tick, where a foreach would throw
        // on the changed list.
        for (int i = 0; i < listQFUpdate.Count; i++)
            listQFUpdate[i].QFUpdate();
    }

    public void PhysicsUpdate()
    {
        for (int i = 0; i < listQFFixedUpdate.Count; i++)
            listQFFixedUpdate[i].QFFixedUpdate();
    }

    protected override void OnCreate()
    {
        // Registrations live in the instance, so a second manager removes its own object.
        if (instance.Exists() && instance != this)
            Object.Destroy();
    }
}
