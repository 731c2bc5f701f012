/*
 * Holds the version that QFMyCenter.Initialize writes into the centre's configuration.
 */
namespace QF.MyCenter;

public static class QFMyCenterAPIVersion
{
    public const string APIVersion = "2";
}
