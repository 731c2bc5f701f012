/*
 * Describes the sample apps to the promotion panel and serves the addresses that the description
 * names. AddParts turns the Apps table into the "crosspromotion3Data" part, with absolute
 * addresses under the back end's own. When an icon is then asked for, MapPaths hands the id in its
 * path to Icon, which looks the colour up in the same table and draws the picture anew.
 */
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using SkiaSharp;

namespace Haulworks.Tests;

/// <summary>
/// The promotion panel's part: three sample apps with room for two, their icons as PNG pictures of this server, and
/// a store page for each.
/// </summary>
public sealed class PromotionFeature : IBackendFeature
{
    public static readonly (string Id, string Feature, string Label, SKColor Colour)[] Apps =
    [
        ("com.haulworks.sample.diggers", "New", "New!", new(0xFFF2A93B)),
        ("com.haulworks.sample.cranes", "None", "", new(0xFF4DA3E0)),
        ("com.haulworks.sample.trains", "Sale", "Sale", new(0xFF7CC26B)),
    ];

    /// <summary>
    /// Has to keep the form of the icon route in MapPaths, where what stands before ".png" goes to
    /// Icon as the id.
    /// </summary>
    public static string IconPath(string id) => $"/icons/{id}.png";

    public void MapPaths(IEndpointRouteBuilder paths, StandInBackend backend)
    {
        paths.MapGet("/icons/{name}.png", (string name) => Results.Bytes(Icon(name), "image/png"));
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
                    ["featureLabelText"] = app.Label,
                    ["isPremiumApp"] = false,
                    ["iconDownloadUrl"] = backend.Url + IconPath(app.Id),
                    ["appStoreUrl"] = $"{backend.Url}/store/{app.Id}",
                }),
            ]),
        };

    /// <summary>A rounded tile in the app's colour with a white wheel, so that each sample is told apart at a glance.</summary>
    private static byte[] Icon(string id)
    {
        // An id that is not in the table yields the default colour, which the fill below turns to
        // grey, so an unknown icon is still a picture and not an error.
        SKColor colour = Apps.FirstOrDefault(app => app.Id == id).Colour;
        using SKSurface surface = SKSurface.Create(new SKImageInfo(128, 128));
        SKCanvas canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        using SKPaint fill = new() { Color = colour == default ? SKColors.Gray : colour, IsAntialias = true };
        // Leaves a margin of 4 pixels on each side of the 128, and the corners outside the curve
        // stay transparent.
        canvas.DrawRoundRect(new SKRect(4, 4, 124, 124), 28, 28, fill);
        using SKPaint wheel = new()
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 12,
        };
        // The stroke lies half on either side of the radius, so the ring runs from 24 to 36 pixels
        // from the centre.
        canvas.DrawCircle(64, 64, 30, wheel);
        using SKImage image = surface.Snapshot();
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
