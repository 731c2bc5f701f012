using System.Collections.Concurrent;
using System.Net;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.DependencyInjection;

namespace Haulworks.Harness;

/// <summary>
/// A stand-in for the maker's service, on loopback, for tests and trials. What it serves comes from the
/// <see cref="IBackendFeature"/> classes.
/// </summary>
/// <remarks>Make it outside a run. A script may still change its document and read its requests: those are shared.</remarks>
public sealed class StandInBackend : IDisposable
{
    private readonly WebApplication server;
    private readonly List<IBackendFeature> features;

    /// <param name="port">0 for any free one.</param>
    public StandInBackend(string country = "US", int port = 0)
    {
        Country = country;
        WebApplicationBuilder builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, port));
        builder.Services.AddRoutingCore();
        server = builder.Build();
        server.Use(Record);

        features = CreateFeatures();
        features.ForEach(feature => feature.MapPaths(server, this));
        Task.Run(() => server.StartAsync()).GetAwaiter().GetResult();
        Url = server.Urls.Single();
        Config = ConfigFor(Url, Url);
        features.ForEach(feature => feature.AddParts(this));
    }

    /// <summary>The scheme, host and port, with no slash after them.</summary>
    public string Url { get; }

    /// <summary>The two letters of the country that every caller seems to be in.</summary>
    public string Country { get; }

    /// <summary>The answer to the app's request at start.</summary>
    public JsonObject Document { get; } = new() { ["code"] = 0, ["msg"] = "OK" };

    /// <summary>A configuration file that points the app here.</summary>
    public JsonObject Config { get; }

    /// <summary>Every request so far, as its method, path and query.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>Cancelled when the process is told to end.</summary>
    public CancellationToken Stopping => server.Lifetime.ApplicationStopping;

    /// <summary>A configuration file that lets traffic out and sends every tier to these two servers.</summary>
    public static JsonObject ConfigFor(string globalUrl, string chinaUrl)
    {
        return new()
        {
            ["runtime"] = new JsonObject
            {
                ["baseInformationData"] = new JsonObject { ["killOutgoingTraffic"] = false },
            },
            ["build"] = new JsonObject
            {
                ["backEnd"] = new JsonObject
                {
                    ["production"] = Tier(),
                    ["preview"] = Tier(),
                    ["staging"] = Tier(),
                },
            },
        };

        JsonObject Tier() => new() { ["global"] = $"{globalUrl}/?", ["china"] = $"{chinaUrl}/?" };
    }

    /// <summary>The one feature of this kind, for a script that wants to steer or read it.</summary>
    public T Feature<T>()
        where T : IBackendFeature => features.OfType<T>().Single();

    /// <summary>Lets each feature fit the answer to one request.</summary>
    public void Tailor(JsonObject document, IQueryCollection query) =>
        features.ForEach(feature => feature.Tailor(document, query));

    public void Dispose() => Task.Run(() => server.DisposeAsync().AsTask()).GetAwaiter().GetResult();

    private static List<IBackendFeature> CreateFeatures() =>
        [
            .. typeof(IBackendFeature)
                .Assembly.GetTypes()
                .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBackendFeature)))
                .Select(type => (IBackendFeature)Activator.CreateInstance(type)!),
        ];

    private Task Record(HttpContext context, RequestDelegate next)
    {
        Requests.Enqueue(
            $"{context.Request.Method} {context.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget}"
        );
        return next(context);
    }
}
