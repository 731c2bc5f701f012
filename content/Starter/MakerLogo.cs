using SkiaSharp;
using Svg.Skia;

namespace Haulworks.Content;

/// <summary>The maker's mark: an orange badge with a quill, and the maker's name beside it, in English or Chinese.</summary>
public static class MakerLogo
{
    public const float Width = 1100;
    public const float Height = 320;

    private const string EnglishName =
        "<color=#FF7A2F>q</color><color=#FFC421>u</color><color=#4FAE5B>i</color><color=#2F8FE0>l</color>"
        + "<color=#8E63D8>l</color><color=#E8483F>f</color><color=#2CC7BE>e</color><color=#FF7A2F>n</color>";

    private const string ChineseName = "<color=#FF7A2F>羽</color><color=#2F8FE0>芬</color>";

    public static Sprite English => field ??= Draw(EnglishName, 170);

    public static Sprite Chinese => field ??= Draw(ChineseName, 190);

    private const float BadgeSide = 280;
    private const float Gap = 60;

    /// <summary>The badge and the name stand together in the middle, however long the name is.</summary>
    private static Sprite Draw(string name, float size) =>
        new(
            new(Width, Height),
            canvas =>
            {
                float nameWidth = Lettering.WidthOf(name, size);
                float left = MathF.Max(20, (Width - BadgeSide - Gap - nameWidth) / 2);
                using var document = new SKSvg();
                SKPicture badge = document.FromSvg(Art.Source("Starter/Quill"))!;
                canvas.Save();
                canvas.Translate(left, 20);
                canvas.Scale(BadgeSide / badge.CullRect.Width);
                canvas.DrawPicture(badge);
                canvas.Restore();
                Lettering.Paint(
                    canvas,
                    name,
                    size,
                    new(left + BadgeSide + Gap + nameWidth / 2, Height / 2 - 6),
                    rim: 12
                );
            }
        );
}
