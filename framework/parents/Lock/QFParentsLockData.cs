namespace QF.Base.ParentsLock;

/// <summary>The lock's part of the back end's reply.</summary>
public sealed class QFParentsLockData
{
    public string cmsDataVersion = "";
    public List<QFParentsLockAccessPointConfig> accessPointConfigs = [];
}
