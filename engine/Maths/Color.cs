/*
 * Keeps colours as floats for arithmetic and as bytes for storage, with implicit conversions both
 * ways. Blending and multiplying go through Vector4, and nothing limits the float channels until
 * ToByte clamps them.
 */
namespace Haulworks.Engine;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public Color(Vector4 rgba)
        : this(rgba.X, rgba.Y, rgba.Z, rgba.W) { }

    public Vector4 Vector => new(R, G, B, A);

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>
    /// Multiplies channel by channel, alpha included, so White leaves the other colour unchanged.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.Vector * b.Vector);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's alpha first, so the blend moves only R, G and B.
    /// </summary>
    public Color Lighter(float amount) => Maths.Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Maths.Lerp(this, Black.WithAlpha(A), amount);
}

/// <summary>A colour in four bytes, as vertices and pixels hold it.</summary>
public readonly record struct ByteColor(byte R, byte G, byte B, byte A)
{
    public static implicit operator ByteColor(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    public static implicit operator Color(ByteColor c) => new(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);

    /// <summary>
    /// The cast truncates, so the added half rounds to nearest: 0.5 gives 127.5, then 128. Clamping
    /// first keeps the result within 0 to 255.
    /// </summary>
    internal static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
