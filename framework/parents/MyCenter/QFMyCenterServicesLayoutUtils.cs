/*
 * Looks up a service's packaged order by its id, for QFMyCenter to use when a secondary service
 * registers. The order data is loaded on first use and shared by later calls.
 */
using QF.MyCenter.Core.Data;

namespace QF.MyCenter;

/// <summary>The packaged places of services, which win over the orders that services ask for.</summary>
public static class QFMyCenterServicesLayoutUtils
{
    public const string ServiceOrderDataPath = "MyCenter/ServicesOrder/";
    public const string ServiceOrderDataName = "ServicesOrderData";

    private static QFMyCenterServicesOrderData? orderData;

    public static bool TryGetOrderBySubServicesID(string id, out int order)
    {
        order = 0;
        // Only a successful load is kept: after a failure the next call tries again and logs
        // again.
        orderData ??= Resources.Load<QFMyCenterServicesOrderData>(ServiceOrderDataPath + ServiceOrderDataName);
        if (orderData is null)
        {
            QFMyCenterLogger.LogError(
                nameof(QFMyCenterServicesLayoutUtils),
                "Can not find this file in Resource Folder: " + ServiceOrderDataName
            );
            return false;
        }
        // Ids match by exact case, and the first matching entry wins.
        if (orderData.Services.Find(entry => string.Equals(entry.Name, id, StringComparison.Ordinal)) is not { } found)
            return false;
        order = found.Order;
        return true;
    }
}
