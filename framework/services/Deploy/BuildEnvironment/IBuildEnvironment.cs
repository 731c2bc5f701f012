namespace QF.Deploy.BuildEnvironment;

/// <summary>Where a build was made.</summary>
public interface IBuildEnvironment;
