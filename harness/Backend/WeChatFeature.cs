using System.Collections.Concurrent;
using System.Net;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using SkiaSharp;

namespace Haulworks.Harness;

/// <summary>
/// The maker's WeChat user back end: follow records by open id, the registration of a subscription consent, the
/// follow popup's picture (also slow, and broken), and the page that the popup leads to, whose buttons ask the app to
/// share. The back end's "wechatData" part that points here is <see cref="Part"/>; it is not in the document unless a
/// caller puts it there, since the back end sends it only to the app in China.
/// </summary>
public sealed class WeChatFeature : IBackendFeature
{
    public const string UserPath = "/wechat/user";
    public const string ConsentPath = "/wechat/subscribe/oneTimeMessage";
    public const string PopupImagePath = "/wechat/popup.png";

    /// <summary>The picture, after <see cref="SlowDelay"/> or on <see cref="SlowRelease"/>.</summary>
    public const string SlowPopupImagePath = "/wechat/slow/popup.png";

    /// <summary>Bytes that are no picture.</summary>
    public const string BrokenPopupImagePath = "/wechat/broken.png";

    /// <summary>Not found.</summary>
    public const string MissingPopupImagePath = "/wechat/missing.png";

    public const string PagePath = "/wechat/welcome";

    /// <summary>The follow record's JSON by open id. One not listed is answered with an empty record.</summary>
    public ConcurrentDictionary<string, string> Records { get; } = [];

    /// <summary>Each consent registration's body, in the order of arrival.</summary>
    public ConcurrentQueue<string> Consents { get; } = [];

    /// <summary>The reply to a consent registration.</summary>
    public string ConsentReply { get; set; } = """{"data":true,"code":0,"message":"OK"}""";

    public TimeSpan SlowDelay { get; set; } = TimeSpan.FromSeconds(3);

    /// <summary>Sends the slow picture at once, if it has not gone yet.</summary>
    public TaskCompletionSource SlowRelease { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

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
        paths.MapGet(
            SlowPopupImagePath,
            async () =>
            {
                await Task.WhenAny(SlowRelease.Task, Task.Delay(SlowDelay));
                return Results.Bytes(PopupImage, "image/png");
            }
        );
        paths.MapGet(BrokenPopupImagePath, () => Results.Bytes("not a picture"u8.ToArray(), "image/png"));
        paths.MapGet(PagePath, () => Results.Text(Page(backend), "text/html; charset=utf-8"));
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
            ["openWeChatPopupInfoText"] = "谢谢您的关注！打开微信，就能收到新卡车和新玩法的消息。",
            ["openWeChatPopupOKText"] = "打开微信",
            ["openWeChatPopupCloseText"] = "以后再说",
            ["gameRewardPopupInfo"] = "谢谢您的关注！一辆新卡车正在等着孩子。",
            ["gameRewardPopupOK"] = "去玩",
            ["userBackendURL"] = backend.Url + UserPath,
            ["gameParameters"] = """{"truck":"gold"}""",
            ["rewardParameters"] = new JsonArray("gameReward"),
            ["h5Url"] = backend.Url + PagePath,
            ["configTimestamp"] = configTimestamp,
            ["crmEnabled"] = false,
        };

    /// <summary>
    /// The page that a follower is sent to. Its buttons ask the app to share the page, or its picture, and it says so
    /// when the app reports a share.
    /// </summary>
    public static string Page(StandInBackend backend)
    {
        string page = WebUtility.UrlEncode(backend.Url + PagePath);
        string picture = backend.Url + PopupImagePath;
        string share =
            $"title=Haulworks&description={WebUtility.UrlEncode("新卡车来了")}&url={page}&urlImage={WebUtility.UrlEncode(picture + "?size=small")}";
        return $$"""
            <!doctype html>
            <html lang="zh"><head><meta charset="utf-8"><title>Haulworks</title>
            <meta name="viewport" content="width=device-width, initial-scale=1">
            <style>
              body { margin: 0; font: 28px sans-serif; background: #EAF8EF; color: #39404E; text-align: center }
              img { width: 60%; max-width: 400px; margin: 16px auto 4px; display: block; border-radius: 24px }
              button { display: block; width: 80%; max-width: 560px; margin: 12px auto; padding: 16px;
                       font: bold 28px sans-serif; color: #fff; background: #07A75A; border: 0; border-radius: 48px }
              #shared { min-height: 40px; font-weight: bold; color: #07A75A }
            </style></head>
            <body>
              <img src="{{picture}}" alt="">
              <button id="friend" onclick="location.href = 'webview://WeChatShareUrlToFriend?{{share}}'">分享给朋友</button>
              <button id="moments" onclick="location.href = 'webview://WeChatShareUrlToMoments?{{share}}'">分享到朋友圈</button>
              <button id="picture" onclick="location.href = 'webview://WeChatShareImageUrlToFriend?imageUrl={{picture}}?size=large&from=page'">分享图片</button>
              <p id="shared"></p>
              <script>
                const said = {
                  'wechat_sharing=WeChatShareToFriend': '✓ 已分享给朋友',
                  'wechat_sharing=WeChatShareToMoments': '✓ 已分享到朋友圈',
                };
                window.addEventListener('AppNotify', event => {
                  const shared = document.getElementById('shared');
                  shared.dataset.detail = event.detail;
                  shared.textContent = said[event.detail] || event.detail;
                });
              </script>
            </body></html>
            """;
    }

    /// <summary>The follow popup's picture: a chat bubble with a truck in it, and an invitation to follow.</summary>
    public static byte[] PopupImage { get; } = DrawPopupImage();

    private static byte[] DrawPopupImage()
    {
        const int Width = 1280;
        const int Height = 800;
        using SKSurface surface = SKSurface.Create(new SKImageInfo(Width, Height));
        SKCanvas canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.ClipRoundRect(new SKRoundRect(new SKRect(0, 0, Width, Height), 56), antialias: true);

        using (var sky = new SKPaint { IsAntialias = true })
        {
            sky.Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, 0),
                new SKPoint(0, Height),
                [new SKColor(0xFFBFE9FF), new SKColor(0xFFE9F8FF)],
                SKShaderTileMode.Clamp
            );
            canvas.DrawRect(0, 0, Width, Height, sky);
        }
        using var fill = new SKPaint { IsAntialias = true };
        fill.Color = new SKColor(0xFF7CC04C);
        canvas.DrawOval(new SKRect(-200, 560, 700, 1100), fill);
        fill.Color = new SKColor(0xFF8FD05A);
        canvas.DrawOval(new SKRect(400, 600, 1500, 1150), fill);
        fill.Color = SKColors.White.WithAlpha(230);
        canvas.DrawOval(new SKRect(860, 90, 1080, 160), fill);
        canvas.DrawOval(new SKRect(940, 60, 1060, 140), fill);

        // A chat bubble with a tail, and a dump truck in it.
        fill.Color = new SKColor(0xFF07C160);
        canvas.DrawRoundRect(new SKRect(90, 150, 590, 540), 120, 120, fill);
        using (SKPath tail = SKPath.ParseSvgPathData("M170 500 L130 620 L270 530 Z"))
            canvas.DrawPath(tail, fill);
        DrawTruck(canvas, fill, left: 170, top: 250);

        // A bell, for news of new trucks.
        fill.Color = new SKColor(0xFFFFC421);
        canvas.DrawCircle(560, 170, 58, fill);
        fill.Color = SKColors.White;
        using (
            SKPath bell = SKPath.ParseSvgPathData(
                "M528 194 L592 194 L582 180 C582 150 576 136 560 136 C544 136 538 150 538 180 Z"
            )
        )
            canvas.DrawPath(bell, fill);
        canvas.DrawCircle(560, 130, 7, fill);
        canvas.DrawCircle(560, 202, 10, fill);

        using SKTypeface? face = SKFontManager.Default.MatchCharacter(
            "sans-serif",
            SKFontStyle.Bold,
            ["zh-Hans"],
            '关'
        );
        using var font = new SKFont(face ?? SKTypeface.Default, 96);
        fill.Color = new SKColor(0xFF39404E);
        canvas.DrawText("关注我们", 690, 330, SKTextAlign.Left, font, fill);
        font.Size = 44;
        fill.Color = new SKColor(0xFF5A6476);
        canvas.DrawText("新卡车、新玩法", 694, 420, SKTextAlign.Left, font, fill);
        canvas.DrawText("第一时间告诉您", 694, 480, SKTextAlign.Left, font, fill);

        fill.Color = new SKColor(0xFF07C160);
        canvas.DrawRoundRect(new SKRect(690, 540, 1090, 640), 50, 50, fill);
        font.Size = 48;
        fill.Color = SKColors.White;
        canvas.DrawText("点击关注", 890, 607, SKTextAlign.Center, font, fill);

        using SKImage image = surface.Snapshot();
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private static void DrawTruck(SKCanvas canvas, SKPaint fill, float left, float top)
    {
        fill.Color = new SKColor(0xFFE8483F);
        using (
            SKPath bin = SKPath.ParseSvgPathData(
                FormattableString.Invariant(
                    $"M{left} {top + 20} L{left + 220} {top} L{left + 200} {top + 130} L{left + 10} {top + 130} Z"
                )
            )
        )
            canvas.DrawPath(bin, fill);
        fill.Color = new SKColor(0xFFFFC421);
        canvas.DrawRoundRect(new SKRect(left + 210, top + 40, left + 330, top + 150), 26, 26, fill);
        fill.Color = new SKColor(0xFFBFE9FF);
        canvas.DrawRoundRect(new SKRect(left + 240, top + 60, left + 310, top + 100), 12, 12, fill);
        fill.Color = new SKColor(0xFFD9D4CB);
        canvas.DrawRoundRect(new SKRect(left - 10, top + 120, left + 340, top + 170), 20, 20, fill);
        foreach (float x in new[] { left + 60, left + 270 })
        {
            fill.Color = new SKColor(0xFF39404E);
            canvas.DrawCircle(x, top + 180, 44, fill);
            fill.Color = new SKColor(0xFFD9D4CB);
            canvas.DrawCircle(x, top + 180, 18, fill);
        }
    }
}
