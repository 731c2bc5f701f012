using QF.Base.Language;
using QF.Base.Utilities;
using static QF.Permissions.QFPermissionDefaultRationale;

namespace QF.Permissions;

/// <summary>
/// The words of the system's own permission screens, for a host that draws them: the question for one permission and
/// the app's settings page, in the permissions module's texts. Names are full, such as "android.permission.CAMERA".
/// </summary>
public static class QFPermissionSystemQuestions
{
    /// <summary>The choice of the question that grants the permission.</summary>
    public const int Allow = 0;

    /// <summary>
    /// Hands over the question for the permission once its words are there. The module reads them as it starts;
    /// before it has, they are read here, so that the question is in the app's language all the same.
    /// </summary>
    public static void Request(string permission, Action<SystemQuestion> ready) =>
        WhenWorded(() =>
        {
            string name = Short(permission);
            ready(
                new(GetLocalizedName(name), GetLocalizedRationale(name), GetLocalizedAccept(), GetLocalizedDecline())
            );
        });

    /// <summary>The settings page: a choice for each permission that was asked for, marked while it is granted.</summary>
    public static SystemQuestion Settings(IEnumerable<(string Permission, bool Granted)> asked) =>
        new(
            QFBaseLanguageManager.Instance.GetModuleLocalizedText(QFPermissionHandler.ModuleKey, "Settings"),
            null,
            [
                .. asked.Select(entry =>
                    $"{(entry.Granted ? "[x]" : "[\u00A0\u00A0]")} {GetLocalizedName(Short(entry.Permission))}"
                ),
            ]
        )
        {
            Cancel = GetLocalizedAccept(),
        };

    private static string Short(string permission) => permission[(permission.LastIndexOf('.') + 1)..];

    private static void WhenWorded(Action then)
    {
        QFBaseLanguageManager languages = QFBaseLanguageManager.Instance;
        if (languages.IsModuleLanguageLoaded(QFPermissionHandler.ModuleKey))
        {
            then();
            return;
        }
        void Loaded(string module)
        {
            if (module != QFPermissionHandler.ModuleKey)
                return;
            languages.OnModuleLanguageLoaded -= Loaded;
            then();
        }
        languages.OnModuleLanguageLoaded += Loaded;
        if (QFPermissionHandler.Instance is null)
            languages.LoadModuleLanguage(QFPermissionHandler.ModuleKey);
    }
}
