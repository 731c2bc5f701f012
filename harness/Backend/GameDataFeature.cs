/*
 * Answers the root path with the back end's document, cloned for each request so that neither a
 * forced region nor the features' tailoring reaches the next caller. AddParts stores the game's
 * part for the back end's own country at start, and a request with forcedRegion gets that part
 * built again for the region it names.
 */
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Haulworks.Harness;

/// <summary>The document itself, with the game's own part, and the store page that it names.</summary>
public sealed class GameDataFeature : IBackendFeature
{
    public void MapPaths(IEndpointRouteBuilder paths, StandInBackend backend)
    {
        paths.MapGet(
            "/",
            (HttpRequest request) =>
                Results.Text(Document(backend, request.Query, request.Query["forcedRegion"]), "application/json")
        );
        paths.MapGet("/store", () => "The store's page for Haulworks would be here.");
    }

    public void AddParts(StandInBackend backend) => backend.Document["gameData"] = GameData(backend, backend.Country);

    private static string Document(StandInBackend backend, IQueryCollection query, string? forcedRegion)
    {
        var document = (JsonObject)backend.Document.DeepClone();
        // Without the query value this is null and the stored part stays; "cn" becomes "CN" and so
        // gives the region "China".
        if (forcedRegion is not null)
            document["gameData"] = GameData(backend, forcedRegion.ToUpperInvariant());
        // Comes after the region's part is replaced, so the features see the document as it will
        // be sent.
        backend.Tailor(document, query);
        return document.ToJsonString();
    }

    private static JsonObject GameData(StandInBackend backend, string country) =>
        new()
        {
            ["countryCode"] = country,
            ["region"] = country == "CN" ? "China" : "Global",
            ["regionsEndpoints"] = new JsonArray(
                new JsonObject { ["region"] = "Global", ["url"] = backend.Url },
                new JsonObject { ["region"] = "China", ["url"] = backend.Url }
            ),
            ["storeURL"] = $"{backend.Url}/store",
            ["reviewMode"] = false,
        };
}
