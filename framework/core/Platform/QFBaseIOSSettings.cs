namespace QF.Base.Utilities;

/// <summary>The app's switches in the system's settings, on a host that has such a page.</summary>
public interface ISettingsBundle
{
    bool this[string key] { get; set; }
}

/// <summary>Where the host has no <see cref="ISettingsBundle"/>, every flag is off and stays off.</summary>
public static class QFBaseIOSSettings
{
    public static bool GetBoolValue(string key) => Host.Current.Find<ISettingsBundle>()?[key] == true;

    public static void SetBoolValue(string key, bool value) => Host.Current.Find<ISettingsBundle>()?[key] = value;
}
