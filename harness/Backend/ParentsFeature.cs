using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Haulworks.Harness;

/// <summary>
/// The parents' lock's part, which puts the news page in easy mode and nothing else, and the centre's part, whose
/// About and Support addresses are pages of this server.
/// </summary>
public sealed class ParentsFeature : IBackendFeature
{
    public const string EasyAccessPoint = "QFMyCenterNewsPage";

    public void MapPaths(IEndpointRouteBuilder paths, StandInBackend backend)
    {
        foreach (string page in (string[])["privacy", "terms", "help"])
            paths.MapGet($"/{page}", () => Results.Text($"The maker's {page} page would be here.", "text/plain"));
    }

    public void AddParts(StandInBackend backend)
    {
        backend.Document["parentsLockData"] = new JsonObject
        {
            ["cmsDataVersion"] = "1",
            ["accessPointConfigs"] = new JsonArray(
                new JsonObject { ["accessPoint"] = EasyAccessPoint, ["easyModeEnabled"] = true }
            ),
        };
        backend.Document["myCenterData"] = new JsonObject
        {
            ["cmsDataVersion"] = "1",
            ["aboutData"] = new JsonObject
            {
                ["privacyURL"] = $"{backend.Url}/privacy",
                ["termOfServiceUrl"] = $"{backend.Url}/terms",
            },
            ["supportData"] = new JsonObject { ["supportURL"] = $"{backend.Url}/help" },
        };
    }
}
