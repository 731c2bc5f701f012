namespace QF.Base.Language.Services;

/// <summary>A module's translations by source text: its own, and those that a game lays over them.</summary>
public sealed record ModuleTexts(
    QFBaseLanguage Language,
    Dictionary<string, string> Main,
    Dictionary<string, string> Custom
);

/// <summary>Finds a module's language files among the resources and parses them off the main thread.</summary>
public sealed class QFBaseLanguageFileReader(string platform)
{
    internal const string ClassName = nameof(QFBaseLanguageFileReader);

    private const string LanguageFileDirectory = "Language/";
    private const string LanguageFileCustomDirectory = "LanguageCustom/";
    private const string LanguageFilePlatformSpecificDirectory = "PlatformSpecific";
    private const string LanguageFileExtension = ".po";

    private readonly HashSet<string> modulesBeingRead = [];

    public bool IsReadingLanguageFile(string moduleKey) => modulesBeingRead.Contains(moduleKey);

    /// <summary>Answers in a later frame; with null when the module has no main file in that language.</summary>
    public void ReadLanguageFile(
        string moduleKey,
        QFBaseLanguage language,
        Action<string, QFBaseLanguage, ModuleTexts?> onComplete
    )
    {
        modulesBeingRead.Add(moduleKey);
        Layer main = Load(LanguageFileDirectory);
        Layer custom = Load(LanguageFileCustomDirectory);
        if (main.Global is null)
            Complete(null);
        else
            Background.Run(() => Complete(new(language, main.Merge(), custom.Merge())));

        Layer Load(string directory) =>
            new(Text(directory), Text($"{directory}{LanguageFilePlatformSpecificDirectory}/{platform}/"));

        string? Text(string directory) =>
            Resources.Load<string>($"{moduleKey}/{directory}{language}{LanguageFileExtension}");

        void Complete(ModuleTexts? texts) =>
            MainThread.Post(() =>
            {
                modulesBeingRead.Remove(moduleKey);
                onComplete(moduleKey, language, texts);
            });
    }

    private sealed record Layer(string? Global, string? PlatformSpecific)
    {
        public Dictionary<string, string> Merge()
        {
            Dictionary<string, string> entries = PoFile.Parse(PlatformSpecific ?? "");
            foreach ((string key, string value) in PoFile.Parse(Global ?? ""))
                entries.TryAdd(key, value);
            return entries;
        }
    }
}
