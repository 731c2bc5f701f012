/*
 * Empty marker class that GetBuildEnvironment returns when no name matches.
 */
namespace QF.Deploy.BuildEnvironment;

public sealed class Unknown : IBuildEnvironment;
