/*
 * Checks small value helpers: number ranges, signed plane angles, colour conversion and unique
 * ids. Most are pure calls, and those that need random draws or the game clock run inside
 * Play.Bare.
 */
using QFCommon;

namespace Haulworks.Tests;

public class HelperTests
{
    [Fact]
    public void Ranges_repair_swapped_bounds_and_a_whole_range_includes_its_top() =>
        Play.Bare(_ =>
        {
            // The constructor swaps 5 and 2 into 2 to 5. Setting Min to 9 then gives 9 to 5, which
            // is swapped again into 5 to 9.
            var reals = new FloatRange(5, 2) { Min = 9 };
            Assert.InRange(reals.RandomValue, 5, 9);
            Assert.Equal((5, 9), (reals.Min, reals.Max));

            var wholes = new IntRange(2, 1);
            // Fifty draws make it practically certain that both values turn up.
            Assert.Equal([1, 2], Enumerable.Range(0, 50).Select(_ => wholes.RandomValue).Distinct().Order());
        });

    [Fact]
    public void Plane_angles_are_signed_and_ignore_the_third_axis()
    {
        // Counterclockwise is negative in the XY plane. The XZ plane below gives +90 for the same
        // turn from its first axis to its second.
        Near.Equal(-90, Vector3Helper.GetAngleInXYPlane(new(1, 0, 5), new(0, 1, -3)));
        Near.Equal(90, Vector2.UnitY.GetCWAngleInPlane(Vector2.UnitX));
        Near.Equal(-90, Vector3Helper.GetAngleInYZPlane(new(7, 1, 0), new(-2, 0, 1)));
        Near.Equal(90, Vector3Helper.GetAngleInXZPlane(new(1, 4, 0), new(0, -1, 1)));
        // Up has no part in the XZ plane, so there is no angle to measure and the result is 0.
        Near.Equal(0, Vector3Helper.GetAngleInXZPlane(Vector3.Up, new(-1, 0, -1)));
        Near.Equal(-90, Vector3Helper.GetAngleInPlane(Vector3.Up, Vector3.Right, Vector3.Forward));
    }

    [Fact]
    public void Opposite_directions_measure_half_a_turn_however_they_round()
    {
        // A fixed seed gives the same directions in each run.
        var random = new SeededRandom(1);
        Vector3[] directions = [.. Enumerable.Range(0, 200).Select(_ => random.InsideSphere)];

        // Proves that the sample holds the hard case: rounding takes the dot product below -1,
        // where an arc cosine is NaN.
        Assert.Contains(directions, way => Vector3.Dot(way.Normalized, (-way).Normalized) < -1);
        Assert.All(
            directions,
            way => Near.Equal(180, MathF.Abs(Vector3Helper.GetAngleInPlane(way, -way, Vector3.Up)), within: 0.1f)
        );
    }

    /// <summary>
    /// Brightness works as lightness: 0.5 gives the pure hue and 1 gives white. Channels are cut,
    /// not rounded: 0.5 x 255 = 127.5 becomes 7F.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0.5f, 0xFF0000)]
    [InlineData(90, 1, 0.5f, 0x7FFF00)]
    [InlineData(210, 0.5f, 0.75f, 0x9FBFDF)]
    [InlineData(330, 1, 0.25f, 0x7F003F)]
    [InlineData(360, 1, 0.5f, 0xFF0000)]
    [InlineData(77, 0, 1, 0xFFFFFF)]
    public void Hue_saturation_and_brightness_give_a_colour(float hue, float saturation, float brightness, uint rgb) =>
        Assert.Equal(Color.Hex(rgb, alpha: 128 / 255f), HSBColorModel.FromAhsb(128, hue, saturation, brightness));

    [Fact]
    public void A_hue_out_of_range_is_refused_by_name() =>
        Assert.Throws<ArgumentOutOfRangeException>("hue", () => HSBColorModel.FromAhsb(255, 360.5f, 1, 0.5f));

    [Fact]
    public void A_unique_id_holds_the_calendar_and_game_seconds() =>
        Play.Bare(app =>
        {
            app.Wait(seconds: 26);
            // The middle group is the 26 seconds waited, in hexadecimal: 1A.
            Assert.Matches("^6A1CD9AA-1A-[0-9A-F]{1,8}$", GUIDGenerator.GetUniqueID());
            // Two ids taken in the same second must still differ.
            Assert.NotEqual(GUIDGenerator.GetUniqueID(), GUIDGenerator.GetUniqueID());
        });
}
