/*
 * Replaces a label's text with its translation. OnStart subscribes to the language manager and
 * translates at once if the module's texts are there; otherwise the event does it later.
 * Subclasses name the module through GetModuleKey.
 */
namespace QF.Base.Language;

/// <summary>Translates the label on its object, which is authored in English, once its module's texts are loaded.</summary>
public abstract class QFBaseLanguageTextSnippet : Component
{
    public bool isCustomLocalization;
    public bool autoLocalize = true;

    private static QFBaseLanguageManager Languages => QFBaseLanguageManager.Instance;

    public virtual void Localize()
    {
        Text text = Object.Require<Text>();
        // The label's present text is itself what is looked up, and the result overwrites it.
        text.Value = Languages.GetModuleLocalizedText(GetModuleKey(), text.Value, isCustomLocalization);
    }

    protected abstract string GetModuleKey();

    protected override void OnStart()
    {
        if (!autoLocalize)
            return;
        Languages.OnModuleLanguageLoaded += OnModuleLanguageLoaded;
        if (Languages.IsModuleLanguageLoaded(GetModuleKey()))
            Localize();
    }

    protected override void OnDestroy() => Languages.OnModuleLanguageLoaded -= OnModuleLanguageLoaded;

    protected virtual void OnModuleLanguageLoaded(string moduleKey)
    {
        // The event carries the key of the module that was loaded, which may be a different one.
        if (moduleKey == GetModuleKey())
            Localize();
    }
}
