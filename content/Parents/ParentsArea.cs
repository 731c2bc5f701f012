/*
 * Fills the app's resource table, which maps each name the parents' modules ask for to a function
 * that supplies the object. WithParentsArea is the single entry point: it registers screens,
 * button contents, the lock's formulas, the service order and the spoken guidance, then returns
 * the same app so that calls can be chained. Screens are built when their function is called,
 * while the guidance clips are decoded during registration. Text and Bytes read the files embedded
 * in this assembly.
 */
using QF.Base.ParentsLock;
using QF.CrossPromotion3;
using QF.GameSettings;
using QF.MyCenter;
using QF.MyCenter.Core.Data;
using QF.MyCenter.Core.UI;
using QF.MyCenter.Pages;
using QF.MyCenter.SubServices.About;
using QF.MyCenter.SubServices.Support;

namespace Haulworks.Content;

/// <summary>Adds what the grown-ups' area asks for by name: the locks, the centre with its services, and their voices.</summary>
public static class ParentsArea
{
    private const string Folder = "Parents/";

    public static AppDefinition WithParentsArea(this AppDefinition app)
    {
        // The methods are registered, not called, so nothing is built here. A key must be the very
        // constant its module looks up.
        app.Resources[QFParentsLockDataManager.GlobalParentsLockName] = LockScreens.YearOfBirth;
        app.Resources[QFParentsLockDataManager.ChinaParentsLockEasyName] = LockScreens.Slider;
        app.Resources[QFParentsLockDataManager.ChinaParentsLockHardName] = LockScreens.Formula;
        // The lambda delays the read, so the table is read again at each call and a missing file
        // shows up only then.
        app.Resources["ParentsLockFormulas/Formulas"] = () => Text("Formulas.csv");

        app.Resources[QFGameSettings.UIObjectLandscapeName] = SettingsScreens.Landscape;
        app.Resources[QFGameSettings.UIObjectPortraitName] = SettingsScreens.Portrait;
        app.Resources[QFGameSettings.GameSettingsServiceButtonContentName] = SettingsScreens.ButtonContent;
        app.Resources[QFGameSettingsOverlay.NormalButtonTemplateName] = SettingsScreens.Entry;
        app.Resources[QFGameSettingsOverlay.ToggleButtonTemplateName] = SettingsScreens.ToggleEntry;
        app.Resources[QFGameSettingsOverlay.MultiOptionToggleTemplateName] = SettingsScreens.MultiOptionEntry;

        app.Resources[QFMyCenter.UIObjectLandscapeName] = CentreScreens.Landscape;
        app.Resources[QFMyCenter.UIObjectPortraitName] = CentreScreens.Portrait;
        app.Resources[SecondaryServiceObjectController.DefaultSecondaryServiceButtonName] = CentreScreens.ServiceButton;
        app.Resources[QFMyCenterAboutUsSubService.AboutUsButtonContentName] = CentreScreens.AboutContent;
        app.Resources[QFMyCenterSupportSubService.SupportButtonName] = CentreScreens.SupportContent;
        app.Resources[QFMyCenterAboutUsSubService.UIObjectLandscapeName] = AboutScreens.Landscape;
        app.Resources[QFMyCenterAboutUsSubService.UIObjectPortraitName] = AboutScreens.Portrait;
        app.Resources[QFMyCenterPages.PageResourceName] = CentreScreens.Page;
        app.Resources[QF.MyCenter.Core.NewsPage.QFMyCenterNewsPage.NewsPageUIResourceName] = NewsScreens.NewsPage;
        // Sprite is a value and not a method, so a lambda wraps it to fit the table.
        app.Resources[AppIconResource] = () => AppIcon.Sprite;
        app.Resources[QFCrossPromotion3.PanelName] = PromotionScreens.Panel;
        app.Resources[QFCrossPromotion3.GooglePanelName] = PromotionScreens.Drawer;
        app.Resources["CP3PanelIcon"] = PromotionScreens.Icon;
        app.Resources["CP3GooglePanelIcon"] = PromotionScreens.DrawerIcon;
        // The key is path and name joined with nothing between them. Each call returns the one
        // shared ServicesOrder object.
        app.Resources[
            QFMyCenterServicesLayoutUtils.ServiceOrderDataPath + QFMyCenterServicesLayoutUtils.ServiceOrderDataName
        ] = () => ServicesOrder;

        // The languages come from the embedded names, so another recording under Parents/Guidance/
        // is registered without a change here.
        foreach (string name in typeof(ParentsArea).Assembly.GetManifestResourceNames())
            if (name.StartsWith(Folder + "Guidance/", StringComparison.Ordinal))
            {
                // The file name without its extension is the language and ends the key:
                // Parents/Guidance/en.wav would give "en".
                string language = Path.GetFileNameWithoutExtension(name);
                // The clip is read once, here. It is declared inside the loop, so each lambda
                // keeps its own clip and returns that same one at every call.
                SoundClip clip = WaveFile.Read(language, Bytes(name));
                app.Resources[$"{QFBaseParentalGuidance.ParentalGuidanceResourcesSFXFolderName}/{language}"] = () =>
                    clip;
            }
        return app;
    }

    /// <summary>The name under which the About page finds the game's icon.</summary>
    public const string AppIconResource = "AppIcon";

    /// <summary>The centre's own order of its services, the same as they ask for.</summary>
    private static readonly QFMyCenterServicesOrderData ServicesOrder = new()
    {
        Services = [new("AboutUs", 10), new(QFGameSettings.ClassName, 20), new("Support", 40)],
    };

    private static string Text(string file)
    {
        using var reader = new StreamReader(new MemoryStream(Bytes(Folder + file)));
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Copies a whole embedded file into memory, so the stream can be closed on return. The name
    /// must match exactly, case included; for an unknown name the stream is null and the copy
    /// throws.
    /// </summary>
    private static byte[] Bytes(string name)
    {
        using Stream stream = typeof(ParentsArea).Assembly.GetManifestResourceStream(name)!;
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }
}
