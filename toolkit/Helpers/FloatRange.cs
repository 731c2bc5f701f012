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
