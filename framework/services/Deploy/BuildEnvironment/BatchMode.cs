/*
 * Empty marker class, created by GetBuildEnvironment for the name BatchMode.
 */
namespace QF.Deploy.BuildEnvironment;

public sealed class BatchMode : IBuildEnvironment;
