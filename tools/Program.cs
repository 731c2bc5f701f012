/*
 * Hands the command line to a root command that holds the tools, and returns its result as the
 * exit code.
 */
using System.CommandLine;
using Haulworks.Tools;

return Options.Run(
    new RootCommand("The Haulworks developer's tools.")
    {
        ShotsCommand.Create(),
        SoakCommand.Create(),
        SoundsCommand.Create(),
        BackendCommand.Create(),
        BenchCommand.Create(),
        IconCommand.Create(),
    },
    args
);
