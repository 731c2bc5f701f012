using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Haulworks.Harness;

/// <summary>
/// The maker's account API as the WeChat binding calls it. A request whose "x-api-key" is not the MD5 of its path
/// and body is refused with status 401. Accounts are told apart by their token: binding by WeChat's authorisation, or
/// a parent's scan of the QR code (<see cref="Scan"/>), binds one; unbinding sets it free.
/// </summary>
public sealed class AccountFeature : IBackendFeature
{
    public const string BindingPath = "/s/wechat/bindByApp";
    public const string UnbindingPath = "/s/wechat/unbind";
    public const string QRCodePath = "/s/wechat/tempQRCode";
    public const string StatusPath = "/s/wechat/bind/status";

    /// <summary>The QR code's picture. It is not signed: anyone who holds the address may fetch it.</summary>
    public const string QRCodeImagePath = "/qrcode/bind.png";

    public static readonly string[] Paths = [BindingPath, UnbindingPath, QRCodePath, StatusPath];

    /// <summary>How long a QR code may be scanned.</summary>
    public static readonly TimeSpan QRCodeLifetime = TimeSpan.FromMinutes(5);

    /// <summary>Each request as its method, path, "x-api-key", "Authorization" (or "-") and body.</summary>
    public ConcurrentQueue<(string Method, string Path, string Key, string Authorization, string Body)> Calls { get; } =
    [];

    /// <summary>Replies to give by path, as status and body, before the usual ones.</summary>
    public ConcurrentDictionary<string, ConcurrentQueue<(int Status, string Body)>> Replies { get; } = [];

    /// <summary>The tokens of the accounts bound to a WeChat identity.</summary>
    public ConcurrentDictionary<string, bool> Bound { get; } = [];

    public void MapPaths(IEndpointRouteBuilder paths, StandInBackend backend)
    {
        foreach (string path in Paths)
            paths.Map(path, (HttpRequest request) => Answer(path, request, backend));
        paths.MapGet(QRCodeImagePath, () => Results.Bytes(QRCodeImage, "image/png"));
    }

    /// <summary>A parent scans the QR code that was fetched with this token, and so binds its account.</summary>
    public void Scan(string token) => Bound[token] = true;

    private async Task<IResult> Answer(string path, HttpRequest request, StandInBackend backend)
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
        if (authorization == "-")
            return Results.Text("""{"code":401,"message":"not signed in"}""", "application/json", statusCode: 401);
        return path switch
        {
            StatusPath => Reply(new JsonObject { ["data"] = Bound.ContainsKey(authorization), ["code"] = 0 }),
            QRCodePath => Reply(
                new JsonObject
                {
                    ["code"] = 0,
                    ["data"] = new JsonObject
                    {
                        ["expireAt"] = (TimeProvider.System.GetUtcNow() + QRCodeLifetime).ToUnixTimeMilliseconds(),
                        ["url"] = backend.Url + QRCodeImagePath,
                    },
                }
            ),
            BindingPath => Bind(authorization),
            _ => Unbind(authorization),
        };
    }

    // Binding a bound account, or unbinding a free one, changes nothing and is no error.
    private IResult Bind(string token)
    {
        Bound[token] = true;
        return Reply(new JsonObject { ["code"] = 0, ["message"] = "OK" });
    }

    private IResult Unbind(string token)
    {
        Bound.TryRemove(token, out _);
        return Reply(new JsonObject { ["code"] = 0, ["message"] = "OK" });
    }

    private static IResult Reply(JsonObject reply) => Results.Text(reply.ToJsonString(), "application/json");

    /// <summary>The lower-case hexadecimal MD5 of the text's UTF-8 bytes.</summary>
    [SuppressMessage("Security", "CA5351", Justification = "The account API checks signatures made with MD5.")]
    public static string Signature(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>A QR code's picture, 21 × 21 pixels, in PNG.</summary>
    public static byte[] QRCodeImage { get; } =
        Convert.FromBase64String(
            "iVBORw0KGgoAAAANSUhEUgAAABUAAAAVCAAAAACMfPpKAAAAYElEQVR42nWRCw7AMAhC3/0vzWI7v3M0aSJRoRQuZEcEZDDmXqeyrtN5aZKJeTFZX+KMYlrEXtdsJhQgnVCLanChWel9fqd/1MjQulp5m68tOXQ1PgZHkhopDbX2b+/1AGVz5RuMikWdAAAAAElFTkSuQmCC"
        );
}
