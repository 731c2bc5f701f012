/*
 * Envelope codes: zero is success, and NoData marks a missing reply.
 */
namespace QF.Base.Core;

public static class QFBaseDataFetcherResponseCode
{
    public const int NoData = -1;
    public const int Success = 0;
}
