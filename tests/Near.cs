/*
 * Compares floats and vectors within a tolerance, the two-dimensional case going through the
 * three-dimensional one.
 */
namespace Haulworks.Tests;

/// <summary>Assertions on values that are only ever nearly equal.</summary>
public static class Near
{
    public static void Equal(float expected, float actual, float within = 1e-3f) =>
        Assert.True(MathF.Abs(expected - actual) <= within, $"Expected {expected} within {within}, but got {actual}");

    public static void Equal(Vector2 expected, Vector2 actual, float within = 1e-3f) =>
        Equal(new Vector3(expected, 0), new Vector3(actual, 0), within);

    /// <summary>
    /// Measures the distance, not each axis: being off by 0.0008 on both X and Y makes 0.00113 and
    /// fails.
    /// </summary>
    public static void Equal(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(
            Vector3.Distance(expected, actual) <= within,
            $"Expected {expected} within {within}, but got {actual}"
        );
}
