using QF.Base;
using QF.Base.Language;
using QF.MyCenter.Core.Data;

namespace QF.MyCenter;

/// <summary>The access points of the centre, by which the parents' lock may be set per place.</summary>
public static class QFMyCenterAccessPoints
{
    public const string OpenMyCenterButton = "QFMyCenterOpenMyCenterButton";
    public const string NewsPage = "QFMyCenterNewsPage";
}

public static class QFMyCenterAPIVersion
{
    public const string APIVersion = "2";
}

public static class QFMyCenterLogger
{
    private const string moduleColor = "teal";

    public static void Log(string messengerName, string message) =>
        QFLogger.Log(ModuleLog.Colored(messengerName, moduleColor), message);

    public static void LogError(string messengerName, string message) =>
        QFLogger.LogError(ModuleLog.Colored(messengerName, moduleColor), ModuleLog.Colored(message, "red"));
}

/// <summary>A label of the centre's screens, translated from the centre's own texts.</summary>
public sealed class QFMyCenterLanguageTextSnippet : QFBaseLanguageTextSnippet
{
    protected override string GetModuleKey() => QFMyCenter.ClassName;
}

/// <summary>The packaged places of services, which win over the orders that services ask for.</summary>
public static class QFMyCenterServicesLayoutUtils
{
    public const string ServiceOrderDataPath = "MyCenter/ServicesOrder/";
    public const string ServiceOrderDataName = "ServicesOrderData";

    private static QFMyCenterServicesOrderData? orderData;

    public static bool TryGetOrderBySubServicesID(string id, out int order)
    {
        order = 0;
        orderData ??= Resources.Load<QFMyCenterServicesOrderData>(ServiceOrderDataPath + ServiceOrderDataName);
        if (orderData is null)
        {
            QFMyCenterLogger.LogError(
                nameof(QFMyCenterServicesLayoutUtils),
                "Can not find this file in Resource Folder: " + ServiceOrderDataName
            );
            return false;
        }
        if (orderData.Services.Find(entry => string.Equals(entry.Name, id, StringComparison.Ordinal)) is not { } found)
            return false;
        order = found.Order;
        return true;
    }
}

public static class QFMyCenterCoreUtils
{
    /// <summary>Sets the height of the rectangle's lower anchor, as a fraction of its parent, whatever the safe area says.</summary>
    /// <param name="top">Not read: the top anchor stays where the layout put it.</param>
    public static void IgnoreSafeAreaHeightForRect(RectTransform target, float anchorMin, float top) =>
        target.AnchorMin = target.AnchorMin with { Y = anchorMin };
}
