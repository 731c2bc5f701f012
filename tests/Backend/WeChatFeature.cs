using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Haulworks.Tests;

/// <summary>
/// The maker's WeChat user back end: follow records by open id, the registration of a subscription consent, and the
/// follow popup's picture. The back end's "wechatData" part that points here is <see cref="Part"/>; it is not in the
/// document unless a caller puts it there.
/// </summary>
public sealed class WeChatFeature : IBackendFeature
{
    public const string UserPath = "/wechat/user";
    public const string ConsentPath = "/wechat/subscribe/oneTimeMessage";
    public const string PopupImagePath = "/wechat/popup.png";

    /// <summary>The follow record's JSON by open id. One not listed is answered with an empty record.</summary>
    public ConcurrentDictionary<string, string> Records { get; } = [];

    /// <summary>Each consent registration's body, in the order of arrival.</summary>
    public ConcurrentQueue<string> Consents { get; } = [];

    /// <summary>The reply to a consent registration.</summary>
    public string ConsentReply { get; set; } = """{"data":true,"code":0,"message":"OK"}""";

    public void MapPaths(IEndpointRouteBuilder paths, StandInBackend backend)
    {
        paths.MapGet(
            UserPath,
            (string openId) =>
                Results.Text(Records.TryGetValue(openId, out string? record) ? record : "{}", "application/json")
        );
        paths.MapPost(
            ConsentPath,
            async (HttpRequest request) =>
            {
                using var reader = new StreamReader(request.Body);
                string body = await reader.ReadToEndAsync();
                Consents.Enqueue(body);
                if (JsonNode.Parse(body)?["openId"]?.GetValue<string>() is { Length: > 0 } openId)
                    Records.TryAdd(openId, Record(openId, following: true));
                return Results.Text(ConsentReply, "application/json");
            }
        );
        paths.MapGet(PopupImagePath, () => Results.Bytes(PopupImage, "image/png"));
    }

    /// <summary>A follow record as the user back end writes it.</summary>
    public static string Record(string openId, bool following) =>
        new JsonObject
        {
            ["openID"] = openId,
            ["isFollowing"] = following,
            ["initialFollowDate"] = following ? "2026-12-01T10:00:00Z" : "",
        }.ToJsonString();

    /// <summary>A "wechatData" part for this server: a follow popup that may show twice.</summary>
    public static JsonObject Part(StandInBackend backend, string configTimestamp = "1") =>
        new()
        {
            ["cmsDataVersion"] = "1.0." + configTimestamp,
            ["popupImageURL"] = backend.Url + PopupImagePath,
            ["maxShowPopupTimes"] = 2,
            ["openWeChatPopupInfoText"] = "Follow us on WeChat for news of new trucks!",
            ["openWeChatPopupOKText"] = "Open WeChat",
            ["openWeChatPopupCloseText"] = "Not now",
            ["gameRewardPopupInfo"] = "Thank you for following! A new truck is waiting for you.",
            ["gameRewardPopupOK"] = "Play",
            ["userBackendURL"] = backend.Url + UserPath,
            ["rewardParameters"] = new JsonArray("gameReward"),
            ["h5Url"] = backend.Url + "/wechat/welcome",
            ["configTimestamp"] = configTimestamp,
            ["crmEnabled"] = false,
        };

    /// <summary>A yellow picture of 2 × 2 pixels, in PNG.</summary>
    public static byte[] PopupImage { get; } =
        Convert.FromBase64String(
            "iVBORw0KGgoAAAANSUhEUgAAAAIAAAACCAIAAAD91JpzAAAAEElEQVR4nGP4f4IBiBggFAA1zgcdmk6h0gAAAABJRU5ErkJggg=="
        );
}
