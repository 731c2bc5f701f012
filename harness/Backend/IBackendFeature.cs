using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Haulworks.Harness;

/// <summary>One module's share of the <see cref="StandInBackend"/>. A class in this folder is found without being listed.</summary>
public interface IBackendFeature
{
    /// <summary>Adds the paths that the module asks for. The server has no address yet, but has one by the time that they are asked.</summary>
    void MapPaths(IEndpointRouteBuilder paths, StandInBackend backend) { }

    /// <summary>Adds the module's part to the back end's document and, if it needs any, settings to its configuration file.</summary>
    void AddParts(StandInBackend backend) { }

    /// <summary>Fits the copy of the document that answers one request to what that request asked, such as its language.</summary>
    void Tailor(JsonObject document, IQueryCollection query) { }
}
