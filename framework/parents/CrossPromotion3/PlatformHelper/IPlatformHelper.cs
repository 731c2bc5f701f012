/*
 * Answers, through an out list, which given ids are not installed.
 */
namespace QF.CrossPromotion3.Core.PlatformHelper;

public interface IPlatformHelper
{
    void Initialize();

    void QueryBundleIDsNotOnDevice(string[] idsToCheck, out List<string> notInstalledApps);
}
