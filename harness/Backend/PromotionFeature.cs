/*
 * Fills the promotion panel's part of the document and serves the icon and store addresses that it
 * names. AddParts writes the entries from Apps once the server has its address, and Tailor rewords
 * the badges in one request's copy when the language it names is a key of Badges. An icon request
 * goes through ServeIcon, which looks in Serving for how to answer and calls Icon for the picture
 * itself. Drawn icons are kept for the whole process, while Serving belongs to one instance.
 */
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Haulworks.Harness;

/// <summary>
/// The promotion panel's part: three sample apps with room for two, their icons as PNG pictures of this server, and
/// a store page for each. Badges are worded in the language that the app asks in.
/// </summary>
public sealed class PromotionFeature : IBackendFeature
{
    /// <summary>
    /// Feature is both the badge's type and its first label, which Tailor looks for, and Vehicle is
    /// the name of the art that Icon draws.
    /// </summary>
    public static readonly (string Id, string Feature, string Vehicle, Color Colour)[] Apps =
    [
        ("com.haulworks.sample.cranes", "New", "Crane", Palette.Tangerine),
        ("com.haulworks.sample.drills", "None", "Drill", Palette.Azure),
        ("com.haulworks.sample.sweepers", "Sale", "CleaningTruck", Palette.Turquoise),
    ];

    /// <summary>The badges' words, by the language's name as the app sends it, lower-cased.</summary>
    private static readonly Dictionary<string, (string New, string Sale)> Badges = new()
    {
        ["chinesesimplified"] = ("新", "特惠"),
        ["chinesetraditional"] = ("新", "特價"),
        ["danish"] = ("Ny", "Tilbud"),
        ["dutch"] = ("Nieuw", "Actie"),
        ["english"] = ("New", "Sale"),
        ["englishau"] = ("New", "Sale"),
        ["englishgb"] = ("New", "Sale"),
        ["finnish"] = ("Uusi", "Ale"),
        ["french"] = ("Nouveau", "Promo"),
        ["german"] = ("Neu", "Angebot"),
        ["indonesian"] = ("Baru", "Diskon"),
        ["italian"] = ("Nuovo", "Offerta"),
        ["japanese"] = ("新作", "セール"),
        ["korean"] = ("신규", "할인"),
        ["norwegian"] = ("Ny", "Salg"),
        ["polish"] = ("Nowość", "Promocja"),
        ["portuguese"] = ("Novo", "Promoção"),
        ["russian"] = ("Новинка", "Скидка"),
        ["spanish"] = ("Nuevo", "Oferta"),
        ["swedish"] = ("Ny", "Rea"),
        ["thai"] = ("ใหม่", "ลดราคา"),
        ["turkish"] = ("Yeni", "İndirim"),
    };

    /// <summary>
    /// Shared by all instances and filled by Icon as icons are asked for. It is a plain dictionary,
    /// so it is used under its own lock.
    /// </summary>
    private static readonly Dictionary<string, byte[]> Pictures = [];

    /// <summary>What the icon address serves: a picture, nothing, bytes that are no picture, or a picture that takes long.</summary>
    public Dictionary<string, IconServing> Serving { get; } = [];

    public static string IconPath(string id) => $"/icons/{id}.png";

    public static string StorePath(string id) => $"/store/{id}";

    public static int LanguagesWithBadges => Badges.Count;

    public void MapPaths(IEndpointRouteBuilder paths, StandInBackend backend)
    {
        // The ids contain dots themselves; the name is what stands before the final ".png", such
        // as "com.haulworks.sample.cranes".
        paths.MapGet("/icons/{name}.png", (string name) => ServeIcon(name));
        paths.MapGet(
            "/store/{id}",
            (string id) => Results.Text($"The store page of {id} would be here.", "text/plain")
        );
    }

    public void AddParts(StandInBackend backend) =>
        backend.Document["crosspromotion3Data"] = new JsonObject
        {
            ["panelConfigData"] = new JsonObject { ["numberOfIconsToShow"] = 2, ["randomizeIcons"] = false },
            ["iconDatas"] = new JsonArray([
                .. Apps.Select(app => new JsonObject
                {
                    ["appBundleId"] = app.Id,
                    ["featureType"] = app.Feature,
                    ["featureLabelText"] = app.Feature,
                    ["isPremiumApp"] = false,
                    ["iconDownloadUrl"] = backend.Url + IconPath(app.Id),
                    ["appStoreUrl"] = backend.Url + StorePath(app.Id),
                }),
            ]),
        };

    public void Tailor(JsonObject document, IQueryCollection query)
    {
        string language = query["language"].ToString();
        if (
            document["crosspromotion3Data"]?["iconDatas"] is not JsonArray icons
            || !Badges.TryGetValue(language, out var words)
        )
            return;
        // Goes by the label and not by the type: with the German words, "New" becomes "Neu" and
        // "Sale" becomes "Angebot", while "None", a missing label or a script's own text stays as
        // it is.
        foreach (JsonNode? icon in icons)
            if (icon is not null)
                icon["featureLabelText"] = icon["featureLabelText"]?.GetValue<string>() switch
                {
                    "New" => words.New,
                    "Sale" => words.Sale,
                    var other => other,
                };
    }

    /// <summary>The app's picture: its vehicle over hills on a sky of its colour, in a rounded square.</summary>
    public static byte[] Icon(string id)
    {
        // Held during the drawing too, so two requests for the same icon draw it once: the second
        // waits and finds it stored.
        lock (Pictures)
        {
            // Hands out the stored array itself, so a caller must not change it.
            if (Pictures.TryGetValue(id, out byte[]? known))
                return known;
            // Throws for an id that is not in Apps. ServeIcon checks that first; other callers
            // must pass a listed id.
            var app = Apps.First(sample => sample.Id == id);
            string vehicle = Art.Source($"Vehicles/{app.Vehicle}");
            // Keeps what lies between the first tag and the last closing one, so that the drawing
            // can go into an svg element with its own place and size. The source must start with
            // its svg tag, as the cut is made after the first ">": "<svg><path/></svg>" leaves
            // "<path/>".
            vehicle = vehicle[(vehicle.IndexOf('>') + 1)..vehicle.LastIndexOf("</svg>", StringComparison.Ordinal)];
            Sprite picture = Art.Draw(
                256,
                256,
                $"""
                <defs>
                  <linearGradient id="sky" x2="0" y2="1"><stop stop-color="{app.Colour.Lighter(
                    0.55f
                ).Svg()}"/><stop offset="1" stop-color="{app.Colour.Lighter(0.2f).Svg()}"/></linearGradient>
                  <clipPath id="tile"><rect width="256" height="256" rx="58"/></clipPath>
                </defs>
                <g clip-path="url(#tile)">
                  <rect width="256" height="256" fill="url(#sky)"/>
                  <circle cx="206" cy="54" r="26" fill="#FFF3B0"/>
                  <path d="M-10 196q70-46 140-10t140-14v90H-10z" fill="{Palette.GrassPatch.Svg()}"/>
                  <path d="M-10 214q80-30 150 0t130-8v60H-10z" fill="{Palette.Grass.Svg()}"/>
                  <svg x="22" y="34" width="212" height="212" viewBox="0 0 100 100">{vehicle}</svg>
                </g>
                """
            );
            return Pictures[id] = picture.TextureAt(1).EncodePng();
        }
    }

    private IResult ServeIcon(string id)
    {
        // Comes before Serving is read, so an entry there for an unlisted id has no effect.
        if (!Apps.Any(app => app.Id == id))
            return Results.NotFound();
        // An id with no entry gives the enum's zero value, Picture, which falls to the last case.
        return Serving.GetValueOrDefault(id) switch
        {
            IconServing.Missing => Results.NotFound(),
            IconServing.Undecodable => Results.Bytes("not a picture"u8.ToArray(), "image/png"),
            IconServing.Slow => Results.Stream(
                async body =>
                {
                    // Waits inside the writing of the body, with a fixed time and no way to
                    // release it early, unlike the slow news pictures.
                    await Task.Delay(TimeSpan.FromSeconds(3));
                    await body.WriteAsync(Icon(id));
                },
                "image/png"
            ),
            _ => Results.Bytes(Icon(id), "image/png"),
        };
    }
}

public enum IconServing
{
    /// <summary>
    /// Must keep the value zero, since that is what an icon without an entry in Serving gets.
    /// </summary>
    Picture,
    Missing,
    /// <summary>
    /// Answered with status 200 and a PNG content type, so the app meets the failure when it
    /// decodes and not when it downloads.
    /// </summary>
    Undecodable,
    Slow,
}
