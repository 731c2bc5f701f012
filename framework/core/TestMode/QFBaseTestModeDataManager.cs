using System.Text;
using System.Text.Json;
using QF.Base.Data;

namespace QF.Base.TestMode.Services;

/// <summary>Keeps the test mode's record in the preferences, scrambled against idle eyes. Every change is stored at once.</summary>
public sealed class QFBaseTestModeDataManager
{
    private const string PrefsStoringKey = "TestModeData";

    /// <summary>Loads the record. With the test mode off, the tier and the region go back to their defaults.</summary>
    public QFBaseTestModeDataManager()
    {
        if (!Data.IsTestModeEnabled && IsForcedModeOn())
            SetIsEnabled(true);
        if (Data.IsTestModeEnabled)
            return;
        Change(record =>
        {
            record.TestModeTierType = QFBaseTestModeTierType.Production;
            record.TestModeForcedRegion = QFBaseTestModeForcedRegion.None;
        });
    }

    public QFBaseTestModeData Data { get; } = LoadData();

    private static string ProductName => BuildSettings.Current.productName;
    private static string StoredKey => XORencrypt(PrefsStoringKey, ProductName);

    /// <summary>The stored record; the defaults when there is none or it is damaged.</summary>
    public static QFBaseTestModeData LoadData()
    {
        if (!Preferences.Has(StoredKey))
            return new();
        try
        {
            var data = Json.Read<QFBaseTestModeData>(XORdecrypt(Preferences.GetString(StoredKey), ProductName));
            return Enum.IsDefined(data.TestModeTierType) && Enum.IsDefined(data.TestModeForcedRegion) ? data : new();
        }
        catch (Exception damage) when (damage is FormatException or JsonException)
        {
            return new();
        }
    }

    public static void SaveData(QFBaseTestModeData testModeData)
    {
        Preferences.Set(StoredKey, XORencrypt(Json.Write(testModeData), ProductName));
        Preferences.Save();
    }

    public static string XORencrypt(string text, string key) =>
        Convert.ToBase64String(Xor(Encoding.UTF8.GetBytes(text), key));

    public static string XORdecrypt(string text, string key) =>
        Encoding.UTF8.GetString(Xor(Convert.FromBase64String(text), key));

    public bool IsForcedModeOn() => QFBase.Instance.RuntimeCoreData.baseInformationData.forceTestModeOn;

    public void SetIsEnabled(bool isEnabled) => Change(record => record.IsTestModeEnabled = isEnabled);

    public void SetTierType(QFBaseTestModeTierType tierType) => Change(record => record.TestModeTierType = tierType);

    public void SetForcedRegion(QFBaseTestModeForcedRegion region) =>
        Change(record => record.TestModeForcedRegion = region);

    private static byte[] Xor(byte[] bytes, string key) =>
        key == "" ? bytes : [.. bytes.Select((value, i) => (byte)(value ^ key[i % key.Length]))];

    private void Change(Action<IQFBaseTestModeDataSetter> change)
    {
        change(Data);
        SaveData(Data);
    }
}
