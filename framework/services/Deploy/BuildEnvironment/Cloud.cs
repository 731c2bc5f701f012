/*
 * Empty marker class, created by GetBuildEnvironment for the name Cloud.
 */
namespace QF.Deploy.BuildEnvironment;

public sealed class Cloud : IBuildEnvironment;
