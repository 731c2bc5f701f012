/*
 * Draws five small PNG pictures from SVG text and serves them, with three HTML pages, under /news.
 * MapPaths sets up the addresses while the back end is being built, and Tailor later swaps English
 * texts for another language in the copy of the document that answers one request. The feature
 * adds nothing to the document by itself: a caller who wants news there calls AddTo once the back
 * end is built, since the centre's part must exist by then. The pictures are shared by the whole
 * process, while the slow pictures' delay and release belong to one instance.
 */
using System.Net;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using SkiaSharp;
using Svg.Skia;

namespace Haulworks.Harness;

/// <summary>
/// The centre's news pages: three of them in rotation, with their button pictures, stickers and bubbles, the pages
/// themselves, and pictures that come late, never or broken, for a script that points a page at them. The centre's
/// part holds no news unless a caller puts <see cref="Part"/> there, with <see cref="AddTo"/>.
/// </summary>
public sealed class NewsFeature : IBackendFeature
{
    /// <summary>What the pages carry. The bubbles and the first sticker's title follow the language that the app asks in.</summary>
    public static readonly NewsSample[] Pages =
    [
        new("film", "icon-film.png", "sticker-star.png", Sticker: true, Bubble: true, HideAfterVisit: false),
        // A sticker that the back end has switched off: its picture is not fetched.
        new("together", "icon-together.png", "sticker-heart.png", Sticker: false, Bubble: true, HideAfterVisit: true),
        new("roofs", "icon-roofs.png", "sticker-heart.png", Sticker: true, Bubble: false, HideAfterVisit: false),
    ];

    /// <summary>
    /// Keys are in lower case because Tailor lower-cases the language before it looks here. The
    /// "english" entry must stay: Part writes its texts into the document, and Tailor recognises a
    /// text that it may replace by comparing it with that entry.
    /// </summary>
    private static readonly Dictionary<string, (string Title, string Film, string Together)> Texts = new()
    {
        ["chinesesimplified"] = ("视频", "关于这款游戏的短片", "一起玩的好点子"),
        ["chinesetraditional"] = ("影片", "關於這款遊戲的短片", "一起玩的好點子"),
        ["danish"] = ("Video", "En kort film om spillet", "Idéer til at lege sammen"),
        ["dutch"] = ("Video", "Een korte film over het spel", "Ideeën om samen te spelen"),
        ["english"] = ("Video", "A short film about the game", "Ideas for playing together"),
        ["englishau"] = ("Video", "A short film about the game", "Ideas for playing together"),
        ["englishgb"] = ("Video", "A short film about the game", "Ideas for playing together"),
        ["finnish"] = ("Video", "Lyhyt elokuva pelistä", "Ideoita yhteiseen leikkiin"),
        ["french"] = ("Vidéo", "Un court métrage sur le jeu", "Des idées pour jouer ensemble"),
        ["german"] = ("Video", "Ein kurzer Film über das Spiel", "Ideen zum gemeinsamen Spielen"),
        ["indonesian"] = ("Video", "Film pendek tentang permainan ini", "Ide untuk bermain bersama"),
        ["italian"] = ("Video", "Un breve film sul gioco", "Idee per giocare insieme"),
        ["japanese"] = ("動画", "このゲームの短い動画", "いっしょに遊ぶアイデア"),
        ["korean"] = ("영상", "게임을 소개하는 짧은 영상", "함께 노는 아이디어"),
        ["norwegian"] = ("Video", "En kort film om spillet", "Idéer til å leke sammen"),
        ["polish"] = ("Wideo", "Krótki film o grze", "Pomysły na wspólną zabawę"),
        ["portuguese"] = ("Vídeo", "Um pequeno filme sobre o jogo", "Ideias para brincar juntos"),
        ["russian"] = ("Видео", "Короткий фильм об игре", "Идеи для совместной игры"),
        ["spanish"] = ("Vídeo", "Un corto sobre el juego", "Ideas para jugar juntos"),
        ["swedish"] = ("Video", "En kort film om spelet", "Idéer för att leka tillsammans"),
        ["thai"] = ("วิดีโอ", "วิดีโอสั้นเกี่ยวกับเกมนี้", "ไอเดียสำหรับเล่นด้วยกัน"),
        ["turkish"] = ("Video", "Oyun hakkında kısa bir film", "Birlikte oynamak için fikirler"),
    };

    /// <summary>
    /// Static and lazy, so the drawing is done once however many back ends a process makes. Lazy's
    /// default mode also lets just one thread draw while others wait for the result.
    /// </summary>
    private static readonly Lazy<Dictionary<string, byte[]>> Pictures = new(DrawPictures);

    /// <summary>
    /// Completes once and stays completed, so after a release later requests under "slow" are
    /// answered without delay too. The option keeps the waiting requests from resuming inside the
    /// call of whoever releases them.
    /// </summary>
    private readonly TaskCompletionSource slowRelease = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>How long a picture under "slow" keeps the app waiting, unless it is let go first.</summary>
    public TimeSpan SlowDelay { get; set; } = TimeSpan.FromSeconds(6);

    /// <summary>A picture's address. <paramref name="way"/> "pictures" serves it, "slow" late, "broken" as bytes that are no picture.</summary>
    public static string PicturePath(string file, string way = "pictures") => $"/news/{way}/{file}";

    /// <summary>
    /// One segment after /news, where a picture has two, so "/news/film" cannot be taken for
    /// "/news/pictures/icon-film.png". IsPage recognises a page by this same ending.
    /// </summary>
    public static string PagePath(string name) => $"/news/{name}";

    /// <summary>The centre's "newsPageData", in English.</summary>
    public static JsonObject Part(StandInBackend backend) =>
        new()
        {
            ["newsPageList"] = new JsonArray([
                .. Pages.Select(page => new JsonObject
                {
                    ["websiteUrl"] = backend.Url + PagePath(page.Name),
                    ["iconUrl"] = backend.Url + PicturePath(page.Icon),
                    ["hideAfterVisit"] = page.HideAfterVisit,
                    // The centre cannot see which apps are on the device, so a rule that names one keeps the page.
                    ["excludeBasedOnInstalledApps"] =
                        page.Name == "roofs" ? new JsonArray("com.haulworks.sample.diggers") : new JsonArray(),
                    ["stickerEnable"] = page.Sticker,
                    ["stickerImageUrl"] =
                        page.StickerPicture.Length > 0 ? backend.Url + PicturePath(page.StickerPicture) : "",
                    ["stickerTitle"] = page.Name == "film" ? Texts["english"].Title : "",
                    ["speechBubbleText"] = Bubble(page, "english"),
                }),
            ]),
        };

    /// <summary>Puts the news pages into the centre's part of the document.</summary>
    public static JsonObject AddTo(StandInBackend backend)
    {
        // Built anew on each call, so a second call discards changes that were made to the first
        // part. It also has to be new because a JSON node can have just one parent.
        var part = Part(backend);
        // Works on the shared document, so every later request sees the news. The centre's part
        // comes from ParentsFeature.AddParts; without it this line throws.
        backend.Document["myCenterData"]!["newsPageData"] = part;
        // This is the node that now sits in the document, not a copy: a caller who edits it
        // changes what later requests receive.
        return part;
    }

    /// <summary>Lets every picture that waits under "slow" go at once.</summary>
    public void ReleaseSlowPictures() => slowRelease.TrySetResult();

    public void MapPaths(IEndpointRouteBuilder paths, StandInBackend backend)
    {
        // Draws the pictures now, before the server starts, so that no request has to wait for the
        // drawing and an SVG that does not read fails the back end's construction instead of a
        // request.
        _ = Pictures.Value;
        paths.MapGet("/news/pictures/{file}", (string file) => Picture(file));
        paths.MapGet(
            "/news/slow/{file}",
            async (string file) =>
            {
                // Ends at whichever comes first: the delay, a release, or the server's stopping,
                // which cancels the delay. WhenAny does not throw for a cancelled task, so the
                // handler goes on and a shutdown is not held up. SlowDelay is read on each
                // request, so a change applies to requests that come after it.
                await Task.WhenAny(Task.Delay(SlowDelay, backend.Stopping), slowRelease.Task);
                return Picture(file);
            }
        );
        // Any file name gets the same answer, with status 200 and a PNG content type, so the
        // download succeeds and it is the decoding that fails.
        paths.MapGet(
            "/news/broken/{file}",
            (string file) => Results.Bytes("\x89PNG but not really a picture"u8.ToArray(), "image/png")
        );
        // Html is called for each request and not here, because it needs the back end's Url, which
        // is not set while paths are being mapped. The loop variable is new in each round, so each
        // handler keeps its own page.
        foreach (NewsSample page in Pages)
            paths.MapGet(PagePath(page.Name), () => Results.Content(Html(page, backend), "text/html; charset=utf-8"));
    }

    /// <summary>The texts of the pages in the language that the app asked in, where the document still has them.</summary>
    public void Tailor(JsonObject document, IQueryCollection query)
    {
        // An absent language gives an empty string, which is no key of Texts, so the English texts
        // stay.
        string language = query["language"].ToString().ToLowerInvariant();
        if (
            !Texts.ContainsKey(language)
            || document["myCenterData"]?["newsPageData"]?["newsPageList"] is not JsonArray list
        )
            return;
        // The document is the request's own copy, so its entries can be changed in place. A script
        // may have added, removed or edited entries in the shared one, hence the checks on each.
        foreach (JsonNode? entry in list)
        {
            // An entry that points at none of the sample pages, for instance one that a script has
            // given another address, keeps its texts.
            if (entry is not JsonObject shown || Pages.FirstOrDefault(page => IsPage(shown, page)) is not { } page)
                continue;
            // Replaces just the unchanged English title: in French "Video" becomes "Vidéo", while
            // an empty title or one that a script wrote is left alone.
            if (shown["stickerTitle"]?.GetValue<string>() == Texts["english"].Title)
                shown["stickerTitle"] = Texts[language].Title;
            // The same test for the bubble. The roofs page has none, so its empty text matches and
            // is replaced by another empty text, but a bubble that a script gave it does not match
            // and stays.
            if (shown["speechBubbleText"]?.GetValue<string>() == Bubble(page, "english"))
                shown["speechBubbleText"] = Bubble(page, language);
        }
    }

    private static bool IsPage(JsonObject entry, NewsSample page) =>
        entry["websiteUrl"]?.GetValue<string>() is { } url
        && url.EndsWith(PagePath(page.Name), StringComparison.Ordinal);

    /// <summary>
    /// A page whose bubble is off gets an empty text before any lookup. Of the others, film has its
    /// own text and the rest share Together, so a new page with a bubble would say that too. The
    /// language must be a key of Texts, or the lookup throws.
    /// </summary>
    private static string Bubble(NewsSample page, string language) =>
        !page.Bubble ? ""
        : page.Name == "film" ? Texts[language].Film
        : Texts[language].Together;

    /// <summary>
    /// Both the prompt and the slow addresses end here, so an unknown name under "slow" gets its
    /// 404 after the wait.
    /// </summary>
    private static IResult Picture(string file) =>
        Pictures.Value.TryGetValue(file, out byte[]? png) ? Results.Bytes(png, "image/png") : Results.NotFound();

    /// <summary>
    /// The keys are the file names in the addresses and must match those in Pages, or a page's
    /// picture answers 404.
    /// </summary>
    private static Dictionary<string, byte[]> DrawPictures() =>
        new()
        {
            ["icon-film.png"] = Icon(
                "#2F8FE0",
                """<rect x="56" y="66" width="88" height="68" rx="14" fill="#fff"/><path d="M88 82v36l30-18z" fill="#2F8FE0"/>"""
            ),
            ["icon-together.png"] = Icon(
                "#4FAE5B",
                """
                <rect x="54" y="104" width="42" height="42" rx="8" fill="#fff"/><rect x="104" y="104" width="42" height="42" rx="8" fill="#fff"/>
                <rect x="79" y="56" width="42" height="42" rx="8" fill="#fff"/><circle cx="100" cy="77" r="8" fill="#4FAE5B"/>
                """
            ),
            ["icon-roofs.png"] = Icon(
                "#8E63D8",
                """<path d="M52 100l48-40 48 40z" fill="#fff" stroke="#fff" stroke-width="8" stroke-linejoin="round"/><rect x="64" y="100" width="72" height="42" rx="6" fill="#fff"/><rect x="90" y="112" width="20" height="30" rx="4" fill="#8E63D8"/>"""
            ),
            ["sticker-star.png"] = Sticker(
                "M50 10l11.8 24 26.4 3.8-19.1 18.6 4.5 26.3L50 70.3 26.4 82.7l4.5-26.3L11.8 37.8l26.4-3.8z",
                "#FFC421"
            ),
            ["sticker-heart.png"] = Sticker(
                "M50 84C20 62 10 48 10 34a20 20 0 0 1 40-6 20 20 0 0 1 40 6c0 14-10 28-40 50z",
                "#E8483F"
            ),
        };

    /// <summary>A glossy disc with a white rim and a drop shadow, as the game's own buttons are, around a pictogram.</summary>
    private static byte[] Icon(string colour, string pictogram) =>
        Png(
            256,
            200,
            $"""
            <filter id="soft" x="-1" y="-1" width="3" height="3"><feGaussianBlur stdDeviation="3.6"/></filter>
            <linearGradient id="face" x2="0" y2="1"><stop stop-color="#fff" stop-opacity="0.3"/><stop offset="0.7" stop-color="#fff" stop-opacity="0"/></linearGradient>
            <circle cx="100" cy="108" r="84" fill="#39404E" opacity="0.35" filter="url(#soft)"/>
            <circle cx="100" cy="100" r="84" fill="#fff"/>
            <circle cx="100" cy="100" r="72" fill="{colour}"/>
            <circle cx="100" cy="100" r="72" fill="url(#face)"/>
            {pictogram}
            """
        );

    /// <summary>A bright shape with a white edge on a soft shadow.</summary>
    private static byte[] Sticker(string path, string colour) =>
        Png(
            128,
            100,
            $"""
            <filter id="soft" x="-1" y="-1" width="3" height="3"><feGaussianBlur stdDeviation="2.4"/></filter>
            <path d="{path}" transform="translate(0 4)" fill="#39404E" stroke="#39404E" stroke-width="7" opacity="0.35" filter="url(#soft)"/>
            <path d="{path}" fill="{colour}" stroke="#fff" stroke-width="7" stroke-linejoin="round"/>
            """
        );

    /// <summary>
    /// Renders SVG elements, written for a square view box of the given side, to a square PNG of
    /// the given number of pixels.
    /// </summary>
    private static byte[] Png(int pixels, float viewBox, string elements)
    {
        using var document = new SKSvg();
        SKPicture picture =
            document.FromSvg(
                $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {viewBox} {viewBox}">{elements}</svg>"""
            ) ?? throw new FormatException("A sample picture does not read.");
        using SKSurface surface = SKSurface.Create(new SKImageInfo(pixels, pixels));
        // What the elements do not cover stays see-through, so a disc or sticker has no box around
        // it.
        surface.Canvas.Clear(SKColors.Transparent);
        // The picture is in view box units. An icon is scaled by 256 / 200 = 1.28, so its rim of
        // radius 84 becomes about 107.5 pixels; without this it would fill just part of the
        // surface. A sticker's 128 / 100 gives the same factor.
        surface.Canvas.Scale(pixels / viewBox);
        surface.Canvas.DrawPicture(picture);
        using SKImage image = surface.Snapshot();
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        // Copies the bytes into a managed array, since the native data is disposed on return.
        return png.ToArray();
    }

    /// <summary>
    /// The page is in English whatever language the app asked in, as Tailor touches the document
    /// and not the pages.
    /// </summary>
    private static string Html(NewsSample page, StandInBackend backend)
    {
        // The hero picture of each page, used a second time in the film page's tile.
        string picture = backend.Url + PicturePath(page.Icon);
        // This address is served by GameDataFeature.
        string store = $"{backend.Url}/store";
        (string title, string body) = page.Name switch
        {
            "film" => (
                "A short film about the game",
                $"""
                <p>How does a house fall down and go up again? This film shows the building site from a child's
                height: the crane, the dump truck, and the walls that come from the machines.</p>
                <a class="tile" href="#" data-message="webview://NewsPageVideoTap?TileID=film-1"><img src="{picture}" alt=""><span>Play the film</span></a>
                """
            ),
            "together" => (
                "Ideas for playing together",
                """
                <p>Build a house with your child, then ask which vehicle should knock it down. Count the blocks as the
                crane lifts them, and name the colours that the painting machine gives them.</p>
                <p>Let the child choose, and let things go wrong: a house that falls is half the fun.</p>
                """
            ),
            _ => (
                "Round roofs and more",
                """
                <p>The roof machine makes round, square and pointed roofs. Two roofs side by side join into one big
                roof, and every finished house gets a chimney, a flower box or a lamp.</p>
                """
            ),
        };
        // With two dollar signs a value needs double braces, so the single braces of the styles
        // and the script stay as they are. The titles are encoded as text, but the body goes in
        // raw because it is markup. A tap on a link with data-message is caught by the script,
        // which goes to that message instead of "#": on the roofs page the last link sends the
        // TileID "roofs-store".
        return $$"""
            <!doctype html><meta charset="utf-8"><meta name="viewport" content="width=device-width"><title>{{WebUtility.HtmlEncode(
                title
            )}}</title>
            <style>
              body { font: 20px/1.5 sans-serif; color: #39404E; background: #E3F2FC; margin: 0; padding: 32px; }
              main { background: #fff; border-radius: 24px; padding: 32px 48px; max-width: 760px; margin: auto; }
              h1 { color: #0082CC; font-size: 34px; margin-top: 0; } a { color: #0082CC; }
              .hero { display: block; width: 160px; margin: 0 auto 16px; }
              .tile { display: flex; align-items: center; gap: 16px; text-decoration: none; font-weight: bold;
                      background: #E3F2FC; border-radius: 16px; padding: 12px 20px; }
              .tile img { width: 72px; }
            </style>
            <main>
              <img class="hero" src="{{picture}}" alt="">
              <h1>{{WebUtility.HtmlEncode(title)}}</h1>
              {{body}}
              <p><a href="#" data-message="webview://NewsPageLinkTap?TileID={{page.Name}}-store&Url={{store}}">More about Haulworks</a></p>
            </main>
            <script>
              // The app hears a page through the addresses that it goes to.
              document.addEventListener("click", event => {
                const link = event.target.closest("[data-message]");
                if (link) { event.preventDefault(); location.href = link.dataset.message; }
              });
            </script>
            """;
    }
}

/// <summary>One sample news page: its name in the address, its pictures, and what its button shows.</summary>
public sealed record NewsSample(
    string Name,
    string Icon,
    string StickerPicture,
    bool Sticker,
    bool Bubble,
    bool HideAfterVisit
);
