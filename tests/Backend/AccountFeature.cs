using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Haulworks.Tests;

/// <summary>
/// The maker's account API as the WeChat binding calls it. A request whose "x-api-key" is not the MD5 of its path
/// and body is refused with status 401.
/// </summary>
public sealed class AccountFeature : IBackendFeature
{
    public static readonly string[] Paths =
    [
        "/s/wechat/bindByApp",
        "/s/wechat/unbind",
        "/s/wechat/tempQRCode",
        "/s/wechat/bind/status",
    ];

    /// <summary>Each request as its method, path, "x-api-key", "Authorization" (or "-") and body.</summary>
    public ConcurrentQueue<(string Method, string Path, string Key, string Authorization, string Body)> Calls { get; } =
    [];

    /// <summary>Replies to give by path, as status and body, before the usual status 200 with code 0.</summary>
    public ConcurrentDictionary<string, ConcurrentQueue<(int Status, string Body)>> Replies { get; } = [];

    public void MapPaths(IEndpointRouteBuilder paths, StandInBackend backend)
    {
        foreach (string path in Paths)
            paths.Map(path, (HttpRequest request) => Answer(path, request));
    }

    private async Task<IResult> Answer(string path, HttpRequest request)
    {
        using var reader = new StreamReader(request.Body);
        string body = await reader.ReadToEndAsync();
        string key = request.Headers["x-api-key"].ToString();
        string authorization = request.Headers.Authorization.Count > 0 ? request.Headers.Authorization.ToString() : "-";
        Calls.Enqueue((request.Method, path, key, authorization, body));

        if (key != Signature(path + body))
            return Results.Text("""{"code":401,"message":"bad signature"}""", "application/json", statusCode: 401);
        if (Replies.TryGetValue(path, out var replies) && replies.TryDequeue(out var reply))
            return Results.Text(reply.Body, "application/json", statusCode: reply.Status);
        return Results.Text("""{"code":0,"message":"OK","data":{}}""", "application/json");
    }

    /// <summary>The lower-case hexadecimal MD5 of the text's UTF-8 bytes.</summary>
    [SuppressMessage("Security", "CA5351", Justification = "The account API checks signatures made with MD5.")]
    public static string Signature(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
}
