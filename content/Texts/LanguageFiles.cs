namespace Haulworks.Content;

/// <summary>
/// The PO files under content/Texts. Each is the resource of its path there, such as "QFBase/Language/German.po", so
/// a module gets its texts by adding files.
/// </summary>
public static class LanguageFiles
{
    private const string Folder = "Texts/";

    public static AppDefinition WithLanguageFiles(this AppDefinition app)
    {
        foreach (string name in typeof(LanguageFiles).Assembly.GetManifestResourceNames())
            if (name.StartsWith(Folder, StringComparison.Ordinal))
                app.Resources[name[Folder.Length..]] = () => Read(name);
        return app;
    }

    private static string Read(string name)
    {
        using var file = new StreamReader(typeof(LanguageFiles).Assembly.GetManifestResourceStream(name)!);
        return file.ReadToEnd();
    }
}
