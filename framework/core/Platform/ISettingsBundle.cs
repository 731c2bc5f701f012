namespace QF.Base.Utilities;

/// <summary>The app's switches in the system's settings, on a host that has such a page.</summary>
public interface ISettingsBundle
{
    bool this[string key] { get; set; }
}
