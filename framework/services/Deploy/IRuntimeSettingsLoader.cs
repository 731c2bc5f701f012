/*
 * Looks up a setting's text by key for BuildChecker, returning false when none is found.
 */
namespace QF.Deploy.Runtime;

public interface IRuntimeSettingsLoader
{
    bool GetValue(string key, out string value);
}
