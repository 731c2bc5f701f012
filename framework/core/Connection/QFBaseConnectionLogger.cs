/*
 * Gives the connection classes their logs, in one shared colour.
 */
namespace QF.Base.Connection.Core;

internal static class QFBaseConnectionLogger
{
    public static ModuleLog For(string messengerName) => new(messengerName, "#58DB8F");
}
