/*
 * Serves a short placeholder text as the expansion file and answers posted reports with a fixed
 * word, then writes both addresses into the configuration, so that an app that reads it comes here
 * for them.
 */
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Haulworks.Harness;

/// <summary>The expansion file of a build that has one, and a place that takes diagnostics reports.</summary>
public sealed class DeviceFeature : IBackendFeature
{
    public const string ExpansionPath = "/expansion/main.obb";
    public const string ReportsPath = "/reports";
    public static readonly byte[] ExpansionFile = Encoding.UTF8.GetBytes("The game's extra data would be here.");

    public void MapPaths(IEndpointRouteBuilder paths, StandInBackend backend)
    {
        paths.MapGet(ExpansionPath, () => Results.Bytes(ExpansionFile, "application/octet-stream"));
        paths.MapPost(ReportsPath, () => Results.Text("received"));
    }

    public void AddParts(StandInBackend backend)
    {
        // Url is known once the server listens, so these settings are made here and not in
        // MapPaths.
        backend.Config.With("build.expansionFileURL", backend.Url + ExpansionPath);
        backend.Config.With("build.diagnosticsReportURL", backend.Url + ReportsPath);
    }
}
