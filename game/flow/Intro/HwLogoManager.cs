/*
 * Looks up the framework's current language in a list of language and texture pairs and puts the
 * texture found on the logo's material, once per call.
 */
using QF.Base.Language;

namespace Haulworks.Game;

/// <summary>Puts the game's logo in the current language on the material that shows it.</summary>
public sealed class HwLogoManager : Component
{
    public required LogoInformation[] logoInformations;
    public required Material logoMaterial;

    public void UpdateLogoMaterial()
    {
        QFBaseLanguage language = QFBaseLanguageManager.Instance.Language;
        // The first entry for the language wins. With no entry the material keeps the texture it
        // has, silently; an entry without a texture also changes nothing but is logged.
        if (Array.Find(logoInformations, logo => logo.TargetLanguage == language) is not { } match)
            return;
        if (match.TargetTexture is { } texture)
            logoMaterial.Texture = texture;
        else
            Log.Info($"No logo texture assigned for {language}");
    }

    public sealed class LogoInformation
    {
        public QFBaseLanguage targetLanguage = QFBaseLanguage.English;
        public Texture? targetTexture;

        public QFBaseLanguage TargetLanguage => targetLanguage;
        public Texture? TargetTexture => targetTexture;
    }
}
