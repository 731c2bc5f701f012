namespace QF.Base.Utilities;

/// <summary>Where the host has no <see cref="ISettingsBundle"/>, every flag is off and stays off.</summary>
public static class QFBaseIOSSettings
{
    public static bool GetBoolValue(string key) => Host.Current.Find<ISettingsBundle>()?[key] == true;

    public static void SetBoolValue(string key, bool value) => Host.Current.Find<ISettingsBundle>()?[key] = value;
}
