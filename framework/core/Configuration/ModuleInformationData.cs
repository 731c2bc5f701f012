namespace QF.Base.Data;

/// <summary>The record of a module that a build can leave out.</summary>
public abstract class ModuleInformationData(string moduleKey) : InformationData
{
    public bool enabled;
    public string version = "";

    public string ModuleKey { get; } = moduleKey;
}
