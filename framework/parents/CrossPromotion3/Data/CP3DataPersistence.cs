namespace QF.CrossPromotion3.Core.Data;

/// <summary>The last back-end part that parsed, kept for the next run and for offline starts.</summary>
public static class CP3DataPersistence
{
    public const string DataKey = "CP3DataCache";

    public static string ReadCPDataFromCache() => Preferences.GetString(DataKey);

    public static void WriteCPDataFromBackend(string json)
    {
        try
        {
            Preferences.Set(DataKey, json);
        }
        catch (Exception failure) when (SafeFile.IsRefusal(failure))
        {
            CP3Logger.LogError(nameof(CP3DataPersistence), failure.Message);
        }
    }

    public static void DeleteAllCPData() => Preferences.Delete(DataKey);
}
