/*
 * Holds the strings that the back-end connection puts into its popup watermark, its failure
 * reasons and its log events.
 */
namespace QF.Base.Connection.Core;

public static class QFBaseConnectionErrors
{
    public const string DataFetchingErrorPrefix = "BaseCDF";
    public const string ConnectToQFBackendCanceledByUser = "ConnectToQFBackendCanceledByUser";
    public const string ConnectToQFBackendFailed = "ConnectToQFBackendFailed";
    public const string DataFetchNotAllowed = "DataFetchNotAllowed";
}
