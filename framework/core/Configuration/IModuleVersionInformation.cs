namespace QF.Base.Data;

/// <summary>Tells release tooling where a module's version is written down.</summary>
public interface IModuleVersionInformation
{
    Type TargetModuleInformationType { get; }
    string ChangelogPath { get; }
}
