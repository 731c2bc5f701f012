/*
 * Converts hue, saturation and brightness to a byte colour. Brightness and saturation fix the
 * largest and smallest channel, the hue's sixth of the circle decides which channel gets which,
 * and the position within it gives the middle one.
 */
using System.Runtime.CompilerServices;

public static class HSBColorModel
{
    /// <summary>A colour from alpha (0 to 255), hue (0 to 360), saturation and brightness; brightness 1 is white.</summary>
    public static Color FromAhsb(int alpha, float hue, float saturation, float brightness)
    {
        Check(alpha, 255);
        Check(hue, 360);
        Check(saturation, 1);
        Check(brightness, 1);

        // Half the gap between the channels; above 0.5 it shrinks so that max stays within 1:
        // brightness 0.75 at full saturation gives 0.25, so 1 and 0.5.
        float spread = brightness <= 0.5f ? brightness * saturation : saturation - brightness * saturation;
        float max = brightness + spread;
        float min = brightness - spread;

        int sextant = (int)(hue / 60);
        // Distance from the nearest primary hue in sixths, from -1 to 1: hue 90 gives 1.5 - 2 =
        // -0.5, so mid lies halfway. Hue 360 becomes 0 and takes the default arm, as red.
        float offPrimary = (hue >= 300 ? hue - 360 : hue) / 60 - 2 * ((sextant + 1) % 6 / 2);
        float mid = min + (sextant % 2 == 0 ? offPrimary : -offPrimary) * (max - min);

        (float red, float green, float blue) = sextant switch
        {
            1 => (mid, max, min),
            2 => (min, max, mid),
            3 => (min, mid, max),
            4 => (mid, min, max),
            5 => (max, min, mid),
            _ => (max, mid, min),
        };
        return new ByteColor((byte)(red * 255), (byte)(green * 255), (byte)(blue * 255), (byte)alpha);
    }

    /// <summary>
    /// The compiler fills in name with the argument's text, so the exception names the parameter at
    /// fault, such as hue.
    /// </summary>
    private static void Check(float value, int top, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        if (value < 0 || value > top)
            throw new ArgumentOutOfRangeException(name, value, $"Value must be within a range of 0 - {top}.");
    }
}
