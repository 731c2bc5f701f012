using QF.Base.Data;
using QF.Base.Language.Services;

namespace QF.Base.Language;

/// <summary>Picks the app's language, once, and translates each module's texts into it by their English wording.</summary>
public sealed class QFBaseLanguageManager
{
    private static readonly ModuleLog Log = new(nameof(QFBaseLanguageManager), "magenta");

    private readonly Dictionary<string, ModuleTexts> loadedModules = [];
    private readonly Dictionary<string, Action?> languageLoadCallbackLookup = [];
    private readonly QFBaseLanguageFileReader languageFileReader;
    private bool _isGameAllowToOverride;

    private QFBaseLanguageManager()
    {
        Log.Info("Initializing");
        BuildInformationData build = new QFBaseData().GetRuntimeCoreData().buildInformationData;
        languageFileReader = new(build.platform);
        Language = ChooseLanguage(Host.Current.Language, build);
        Fonts.Language = Language.Tag();
        Log.Info($"Language is set to {Language}");
    }

    /// <summary>Raised with a module's key when its texts have become available.</summary>
    public event Action<string>? OnModuleLanguageLoaded;

    public static QFBaseLanguageManager Instance => field ??= new();

    public QFBaseLanguage Language { get; }

    /// <summary>Calls back when the texts are available. Of several callers during one read, only the last hears.</summary>
    public void LoadModuleLanguage(string moduleKey, Action? onComplete = null)
    {
        Log.Info($"Loading language files for module with key {moduleKey}");
        if (IsModuleLanguageLoaded(moduleKey))
        {
            onComplete?.Invoke();
            return;
        }
        if (!languageFileReader.IsReadingLanguageFile(moduleKey))
            languageFileReader.ReadLanguageFile(moduleKey, Language, HandleLanguageFileRead);
        languageLoadCallbackLookup[moduleKey] = onComplete;
    }

    /// <summary>The translation, or the text itself while there is none.</summary>
    /// <param name="isCustom">Prefers the game's own wording to the module's.</param>
    public string GetModuleLocalizedText(string moduleKey, string text, bool isCustom = false)
    {
        if (_isGameAllowToOverride)
            Log.Info("Project force override language");
        if (!loadedModules.TryGetValue(moduleKey, out ModuleTexts? texts))
            return text;
        string? custom = isCustom || _isGameAllowToOverride ? texts.Custom.GetValueOrDefault(text) : null;
        return custom ?? texts.Main.GetValueOrDefault(text, text);
    }

    public bool IsModuleLanguageLoaded(string moduleKey) => loadedModules.ContainsKey(moduleKey);

    public bool IsModuleLanguage(string moduleKey, QFBaseLanguage language) =>
        loadedModules.GetValueOrDefault(moduleKey)?.Language == language;

    /// <summary>False when the module had to fall back to English.</summary>
    public bool IsModuleLanguageSupported(string moduleKey) => IsModuleLanguage(moduleKey, Language);

    public bool IsCurrentLanguageEnglish() =>
        Language is QFBaseLanguage.English or QFBaseLanguage.EnglishAU or QFBaseLanguage.EnglishGB;

    public bool IsCurrentLanguageChinese() =>
        Language is QFBaseLanguage.ChineseSimplified or QFBaseLanguage.ChineseTraditional;

    /// <summary>While on, every look-up prefers the game's own wording.</summary>
    public void ToggleIsGameAllowToOverrideLocalization(bool canOverride)
    {
        Log.Info($"game is {(canOverride ? "" : "not ")}allowed to override localization.");
        _isGameAllowToOverride = canOverride;
    }

    /// <summary>The language of a build for a player of this locale: the nearest if the build has it, else its default.</summary>
    public static QFBaseLanguage ChooseLanguage(string locale, BuildInformationData build)
    {
        QFBaseLanguage wanted = QFBaseLanguageChecker.Nearest(locale);
        if (build.supportedLanguages.Contains(wanted.ToString()))
            return wanted;

        Log.Info($"{wanted} is not supported, switching to Default Language");
        return Enum.TryParse(build.defaultLanguage, ignoreCase: true, out QFBaseLanguage named) && Enum.IsDefined(named)
            ? named
            : QFBaseLanguage.English;
    }

    private void HandleLanguageFileRead(string moduleKey, QFBaseLanguage language, ModuleTexts? texts)
    {
        if (texts is null && language != QFBaseLanguage.English)
        {
            Log.Info($"No language files loaded for module with key {moduleKey} for {language}");
            languageFileReader.ReadLanguageFile(moduleKey, QFBaseLanguage.English, HandleLanguageFileRead);
            return;
        }

        Log.Info($"Language files loaded for module with key {moduleKey} for {language}");
        loadedModules[moduleKey] = texts ?? new(language, [], []);
        Guard.Run(languageLoadCallbackLookup[moduleKey]);
        QFBaseActionCleaner.CleanAction(ref OnModuleLanguageLoaded);
        OnModuleLanguageLoaded?.Invoke(moduleKey);
    }
}
