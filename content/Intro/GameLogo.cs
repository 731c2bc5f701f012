/*
 * Paints the game's name into textures and builds the wooden sign that carries them. The two
 * textures are painted on first use and then kept. Face makes the material with the English
 * picture, Sign puts a given material on a board, and Manager pairs a material with the Chinese
 * pictures. The intro makes one material and passes it to the manager and to all its signs, so
 * they share whatever picture it holds.
 */
using Haulworks.Game;
using QF.Base.Language;
using SkiaSharp;

namespace Haulworks.Content;

/// <summary>The game's name on a wooden sign that stands on the building site, in English or Chinese.</summary>
public static class GameLogo
{
    private const int PictureWidth = 1024;
    private const int PictureHeight = 400;
    private const float SignWidth = 26;
    /// <summary>
    /// Keeps the picture's proportions: 26 * 400 / 1024 is about 10.16. The multiplication comes
    /// first and in float; dividing the two integers first would give 0.
    /// </summary>
    private const float SignHeight = SignWidth * PictureHeight / PictureWidth;

    private const string EnglishName =
        "<color=#FFC421>H</color><color=#FF7A2F>a</color><color=#E8483F>u</color><color=#8E63D8>l</color>"
        + "<color=#2F8FE0>w</color><color=#2CC7BE>o</color><color=#4FAE5B>r</color><color=#FFC421>k</color>"
        + "<color=#FF7A2F>s</color>";

    private const string ChineseName =
        "<color=#FFC421>小</color><color=#FF7A2F>小</color><color=#E8483F>工</color><color=#2F8FE0>程</color>"
        + "<color=#4FAE5B>队</color>";

    /// <summary>
    /// Painted at the first read and reused afterwards, so later readers get the same texture.
    /// </summary>
    public static Texture English => field ??= Paint(EnglishName, 190);
    public static Texture Chinese => field ??= Paint(ChineseName, 200);

    /// <summary>The sign: two posts, a board, and the face that shows the material's picture.</summary>
    public static SceneObject Sign(Material face)
    {
        Finish wood = Palette.Wood;
        // The origin lies at the foot of the posts, which stand at x = 11 and -11 and reach up to
        // 9, where the face begins. The board is 1.4 larger than the face both ways, which leaves
        // a rim of 0.7 all round.
        Model frame = new Model()
            .Mirrored(side =>
                side.RoundedBox(new(1.1f, 9, 1.1f), new(SignWidth / 2 - 2, 4.5f, 0.6f), wood.Darker(0.1f))
            )
            .RoundedBox(
                new(SignWidth + 1.4f, SignHeight + 1.4f, 0.9f),
                new(0, 9 + SignHeight / 2, 0.6f),
                wood,
                bevel: 0.4f
            );
        // The clips in Splashes move, scale and turn the sign by this name, so the two must match.
        SceneObject sign = frame.Build("Sign");
        var mesh = new Mesh();
        // The picture's top row has v = 0, so the upper corners take 0 and the lower ones 1;
        // swapped, the name would stand on its head.
        Vertex Corner(float x, float y, float u, float v) => new(new(x, y, 0), Vector3.Back, Color.White, new(u, v));
        float half = SignWidth / 2;
        mesh.AddQuad(
            Corner(-half, 0, 0, 1),
            Corner(-half, SignHeight, 0, 0),
            Corner(half, SignHeight, 1, 0),
            Corner(half, 0, 1, 1)
        );
        // The board's front lies at z = 0.6 - 0.45 = 0.15, so at 0.1 the face sits just before it
        // and the two don't flicker through each other.
        sign.AddChild("Face", at: new(0, 9, 0.1f))
            .Add(
                new MeshRenderer
                {
                    Mesh = mesh,
                    Material = face,
                    CastsShadow = false,
                }
            );
        return sign;
    }

    /// <summary>
    /// Pass the same material that the signs wear. Only the two Chinese languages are listed, and
    /// both use one texture; English is what Face starts with.
    /// </summary>
    public static HwLogoManager Manager(Material face) =>
        new()
        {
            logoMaterial = face,
            logoInformations =
            [
                new() { targetLanguage = QFBaseLanguage.ChineseSimplified, targetTexture = Chinese },
                new() { targetLanguage = QFBaseLanguage.ChineseTraditional, targetTexture = Chinese },
            ],
        };

    /// <summary>
    /// Each call makes a new material, so call it once and share the result. Alpha blending lets
    /// the unpainted corners outside the rounded board stay clear.
    /// </summary>
    public static Material Face() =>
        new()
        {
            Texture = English,
            Blend = Blend.Alpha,
            DoubleSided = true,
        };

    private static Texture Paint(string name, float size) =>
        Texture.Paint(
            PictureWidth,
            PictureHeight,
            canvas =>
            {
                using var board = new SKPaint { Color = new SKColor(0xFF, 0xF6, 0xDD), IsAntialias = true };
                canvas.DrawRoundRect(new SKRect(10, 10, PictureWidth - 10, PictureHeight - 10), 60, 60, board);
                using var edge = new SKPaint
                {
                    Color = new SKColor(0xD4, 0x9A, 0x56),
                    IsAntialias = true,
                    IsStroke = true,
                    StrokeWidth = 14,
                };
                // The stroke is centred 24 pixels in and 14 wide, so it covers 17 to 31 and leaves
                // a pale strip of 7 outside it. The letters come last, to lie on top.
                canvas.DrawRoundRect(new SKRect(24, 24, PictureWidth - 24, PictureHeight - 24), 50, 50, edge);
                Lettering.Paint(canvas, name, size, new(PictureWidth / 2f, PictureHeight / 2f - 4), rim: 13);
            }
        );
}
