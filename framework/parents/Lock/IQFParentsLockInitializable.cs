namespace QF.Base.ParentsLock;

/// <summary>Something of the lock that its owner starts.</summary>
public interface IQFParentsLockInitializable
{
    void Initialize();
}
