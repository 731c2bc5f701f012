using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Routing;

namespace Haulworks.Tests;

/// <summary>One module's share of the <see cref="StandInBackend"/>. A class in this folder is found without being listed.</summary>
public interface IBackendFeature
{
    /// <summary>Adds the paths that the module asks for. The server has no address yet, but has one by the time that they are asked.</summary>
    void MapPaths(IEndpointRouteBuilder paths, StandInBackend backend) { }

    /// <summary>Adds the module's part to the back end's document and, if it needs any, settings to its configuration file.</summary>
    void AddParts(StandInBackend backend) { }

    /// <summary>Fits one answer of the document to the language that the app asked in, named as the app sends it.</summary>
    void Adapt(JsonNode document, string? language) { }
}
