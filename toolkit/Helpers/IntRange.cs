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
