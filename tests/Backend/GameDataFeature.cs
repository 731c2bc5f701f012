/*
 * Answers the root path with the JSON document that the back end's features fill between them, and
 * writes the part with the country, region and store address. AddParts puts that part into the
 * shared document for the back end's own country. Each request then gets a copy, in which Document
 * may swap the country before each feature's Adapt has its turn.
 */
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Haulworks.Tests;

/// <summary>The document itself, with the game's own part, and the store page that it names.</summary>
public sealed class GameDataFeature : IBackendFeature
{
    public void MapPaths(IEndpointRouteBuilder paths, StandInBackend backend)
    {
        paths.MapGet(
            "/",
            (string? forcedRegion, string? language) =>
                Results.Text(Document(backend, forcedRegion, language), "application/json")
        );
        paths.MapGet("/store", () => "The store's page for Haulworks would be here.");
    }

    public void AddParts(StandInBackend backend) => backend.Document["gameData"] = GameData(backend, backend.Country);

    private static string Document(StandInBackend backend, string? forcedRegion, string? language)
    {
        // Without the copy, a region or language asked for once would stay in the shared document
        // for later requests.
        JsonNode document = backend.Document.DeepClone();
        // Upper case matters to the comparison in GameData: "cn" becomes "CN" and gives "China",
        // while "de" gives "Global".
        if (forcedRegion is not null)
            document["gameData"] = GameData(backend, forcedRegion.ToUpperInvariant());
        foreach (IBackendFeature feature in backend.Features)
            feature.Adapt(document, language);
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
