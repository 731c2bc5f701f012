using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Haulworks.Harness;

/// <summary>
/// The erasure requests of an opt-out, and the engine vendor's data-privacy service: its privacy page, and whether
/// the player has opted out there.
/// </summary>
public sealed class PrivacyFeature : IBackendFeature
{
    /// <summary>Each erasure request's service and body, in the order of arrival.</summary>
    public ConcurrentQueue<(string Service, string Body)> Erasures { get; } = [];

    /// <summary>Answers to give, by service, before the usual status 200 with code 0.</summary>
    public ConcurrentDictionary<string, ConcurrentQueue<(int Status, string Body)>> Refusals { get; } = [];

    /// <summary>Set once the player has opened the privacy page; the status query answers with it. A box, so that a
    /// script's copy of the feature shares it.</summary>
    public StrongBox<bool> PlayerOptedOut { get; } = new();

    /// <summary>The agent that each status query named itself by.</summary>
    public ConcurrentQueue<string> StatusAgents { get; } = [];

    public void MapPaths(IEndpointRouteBuilder paths, StandInBackend backend)
    {
        paths.MapPost(
            "/ns/gdpr-erasure/{service}",
            async (string service, HttpRequest request) =>
            {
                using var reader = new StreamReader(request.Body);
                Erasures.Enqueue((service, await reader.ReadToEndAsync()));
                if (Refusals.TryGetValue(service, out var refusals) && refusals.TryDequeue(out var refusal))
                    return Results.Text(refusal.Body, "application/json", statusCode: refusal.Status);
                return Results.Text("""{"code":0}""", "application/json");
            }
        );
        paths.MapGet(
            "/player/privacy",
            () =>
            {
                PlayerOptedOut.Value = true;
                return Results.Text("You have opted out.");
            }
        );
        paths.MapGet(
            "/player/opt_out",
            (HttpRequest request) =>
            {
                StatusAgents.Enqueue(request.Headers.UserAgent.ToString());
                return Results.Text(
                    """{"request":{"date":"2026-01-01"},"status":{"optOut":"""
                        + (PlayerOptedOut.Value ? "true" : "false")
                        + "}}",
                    "application/json"
                );
            }
        );
    }

    /// <summary>Points the engine's analytics service at this server too.</summary>
    public void AddParts(StandInBackend backend) =>
        backend.Config["runtime"]!["analyticsInformationData"] = new System.Text.Json.Nodes.JsonObject
        {
            ["orvaneDataPrivacyURL"] = backend.Url,
        };
}
