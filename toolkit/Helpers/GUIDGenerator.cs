namespace QFCommon;

public static class GUIDGenerator
{
    private static readonly DateTimeOffset Epoch = new(1970, 1, 1, 8, 0, 0, TimeSpan.Zero);

    /// <summary>The calendar time, the game time and a random number, in hexadecimal, joined by dashes.</summary>
    public static string GetUniqueID()
    {
        int calendarSeconds = (int)Math.Round((Time.UtcNow - Epoch).TotalSeconds);
        int gameSeconds = (int)MathF.Round(Time.Now);
        return $"{calendarSeconds:X}-{gameSeconds:X}-{Dice.Cosmetic.Range(0, int.MaxValue):X}";
    }
}
