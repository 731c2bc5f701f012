/*
 * Holds the cross-promotion module's API version as a text constant.
 */
namespace QF.CrossPromotion3.Core.Data;

public static class CP3ModuleAPIVersion
{
    public const string APIVersion = "1";
}
