/*
 * Maps JSON text to records, keeps such text in Preferences, and answers small questions about
 * rewards and follow dates. Stored text and back-end replies go through the same mapping, so text
 * that holds no record is reported by the return value or a null record.
 */
using System.Globalization;

namespace QF.WeChat.Core.Data;

public static class QFWeChatDataUtils
{
    public const string CLASS_NAME = nameof(QFWeChatDataUtils);
    public const int NewFollowerDuration = 5;
    public const string GameRewardString = "gameReward";

    /// <summary>Maps the text stored under <paramref name="key"/>; answers that text, empty when nothing is stored.</summary>
    public static string LoadDataFromJSON<T>(string key, out T? data)
        where T : class
    {
        string json = Preferences.GetString(key);
        // Starting from null means that a failed mapping leaves null here, while the stored text
        // is still returned.
        data = null;
        SetDataFromJSON(ref data, json);
        return json;
    }

    /// <summary>Replaces <paramref name="data"/> only with a record that the text maps to.</summary>
    public static bool SetDataFromJSON<T>(ref T? data, string json)
        where T : class
    {
        if (string.IsNullOrWhiteSpace(json) || json.Trim() == "null")
            return false;
        try
        {
            // The assignment happens only after the reading has succeeded, so a parse error leaves
            // the caller's record as it was.
            data = Json.Read<T>(json);
            return true;
        }
        catch (Exception error) when (error is System.Text.Json.JsonException or InvalidOperationException)
        {
            QFWeChatLogger.LogError(CLASS_NAME, $"Problem setting {typeof(T).Name} JSON data: {error.Message}");
            return false;
        }
    }

    public static void SaveData(string json, string key) => Preferences.Set(key, json);

    /// <summary>
    /// A missing list counts as no reward. The match is exact, so "gamereward" does not count.
    /// </summary>
    public static bool IsGameReward(IEnumerable<string>? rewardParameters) =>
        rewardParameters?.Contains(GameRewardString, StringComparer.Ordinal) == true;

    /// <summary>
    /// A date without an offset is read as UTC and one with an offset is converted, so 12:00+08:00
    /// becomes 04:00. At 12:00 UTC a follow at 11:55 still counts and one at 11:54 does not;
    /// unreadable text gives false.
    /// </summary>
    public static bool IsFollowDateWithinRange(string date) =>
        DateTime.TryParse(
            date,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal,
            out DateTime followed
        )
        && Host.Current.Clock.GetUtcNow().UtcDateTime - followed <= TimeSpan.FromMinutes(NewFollowerDuration);
}
