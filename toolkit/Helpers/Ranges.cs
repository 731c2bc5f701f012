/// <summary>Two reals to pick between. The bounds are put in order when it is made and before each pick.</summary>
public sealed class FloatRange
{
    private Vector2 floatRange;

    public FloatRange(float min, float max)
    {
        floatRange = new(min, max);
        SortValues();
    }

    public float Min
    {
        get => floatRange.X;
        set => floatRange.X = value;
    }

    public float Max
    {
        get => floatRange.Y;
        set => floatRange.Y = value;
    }

    /// <summary>A real between the bounds, both included.</summary>
    public float RandomValue
    {
        get
        {
            SortValues();
            return Dice.Range(Min, Max);
        }
    }

    public void SortValues() => floatRange = new(MathF.Min(Min, Max), MathF.Max(Min, Max));
}

/// <summary>A <see cref="FloatRange"/> of whole numbers.</summary>
public sealed class IntRange(int min, int max)
{
    private readonly FloatRange intRange = new(min, max);

    public int Min
    {
        get => (int)intRange.Min;
        set => intRange.Min = value;
    }

    public int Max
    {
        get => (int)intRange.Max;
        set => intRange.Max = value;
    }

    /// <summary>A whole number between the bounds, both included.</summary>
    public int RandomValue
    {
        get
        {
            SortValues();
            return Dice.Range(Min, Max + 1);
        }
    }

    public void SortValues() => intRange.SortValues();
}
