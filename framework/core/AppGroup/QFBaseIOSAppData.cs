/*
 * Pairs an app's identifier with the folder that proves it installed.
 */
namespace QF.Base.AppGroup;

public sealed class QFBaseIOSAppData
{
    public string bundleID = "";
    public string dataPath = "";
}
