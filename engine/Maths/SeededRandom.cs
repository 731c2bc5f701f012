namespace Haulworks.Engine;

/// <summary>A repeatable stream of random numbers. Content seeds its own, so that it looks the same in every run.</summary>
public sealed class SeededRandom(int seed)
{
    private const int Steps = 1 << 24;

    private readonly Random random = new(seed);

    /// <summary>A real from 0 to 1, both included.</summary>
    public float Value => random.Next(Steps + 1) / (float)Steps;

    /// <summary>A point inside the ball of radius 1.</summary>
    public Vector3 InsideSphere => Direction * MathF.Cbrt(Value);

    /// <summary>A vector of length 1.</summary>
    public Vector3 Direction
    {
        get
        {
            float y = Range(-1f, 1f);
            return (OnCircle * MathF.Sqrt(1 - y * y)).AtHeight(y);
        }
    }

    /// <summary>A point inside the disc of radius 1.</summary>
    public Vector2 InsideCircle => OnCircle * MathF.Sqrt(Value);

    private Vector2 OnCircle
    {
        get
        {
            (float sin, float cos) = float.SinCosPi(Value * 2);
            return new(cos, sin);
        }
    }

    /// <summary>A real between the bounds, both included.</summary>
    public float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    /// <remarks>Equal bounds give that number; reversed bounds count down from <paramref name="min"/>.</remarks>
    public int Range(int min, int max) => min <= max ? random.Next(min, max) : random.Next(max, min) + 1;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
