/*
 * Holds English texts that double as look-up keys, so rewording one loses its translation until
 * the language files match.
 */
using QF.Base.Language;

namespace QF.Base.Utilities.DeepLinker;

public static class QFDeepLinkerMessages
{
    public const string Yes = "Yes";
    public const string No = "No";
    public const string MessageNewVersionAvailable = "A new version is available. Do you want to update now?";

    /// <summary>
    /// A backslash and n still left in the text become a line break.
    /// </summary>
    public static string GetLocalizedMessage(string targetMessage) =>
        QFBaseLanguageManager.Instance.GetModuleLocalizedText(QFBase.QFBaseName, targetMessage).Replace("\\n", "\n");
}
