/*
 * Empty marker class, created by GetBuildEnvironment for the name Editor.
 */
namespace QF.Deploy.BuildEnvironment;

public sealed class Editor : IBuildEnvironment;
