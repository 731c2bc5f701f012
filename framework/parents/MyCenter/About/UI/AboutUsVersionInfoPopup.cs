/*
 * Fills a popup's title once and rebuilds its body at each opening. Initialize sets the title and
 * wires the buttons that close the popup, so it has to run before Show. Show takes the text from
 * Content, which walks the enabled modules and shortens each key with Identifier, and only then
 * makes the object active, so that old text is not seen. The string builder is shared by these
 * calls and emptied at the start of each.
 */
using System.Text;
using QF.Base;
using QF.Base.OrientationController;

namespace QF.MyCenter.SubServices.About.UI;

/// <summary>For the maker's testers: the build, and each module with its version and that of its back-end part.</summary>
public sealed class AboutUsVersionInfoPopup : Component
{
    public required Text _title;
    public required Text _content;
    public required Image _paw;
    public Color _backendDataReceivedColor = new(0, 0.51f, 0.8f, 1);

    private readonly StringBuilder _modulesData = new();

    public void Initialize()
    {
        _title.Value = QFBase.Instance.RuntimeCoreData.buildInformationData.bundleVersion;
        // Inactive buttons are included, so a button that is hidden at this moment closes the
        // popup too. A second call would add a second handler to each.
        foreach (Button button in Object.GetAllInChildren<Button>(includeInactive: true))
            button.Clicked += () => Object.Active = false;
    }

    public void Show()
    {
        _content.Value = Content();
        Object.Active = true;
    }

    public void SetPawToBackendDataReceivedColor() => _paw.Color = _backendDataReceivedColor;

    /// <summary>"QFMyCenter" is "MC", "QFCrosspromotion3" is "C3", "QFAnalytics" is "Ana".</summary>
    public static string Identifier(string moduleKey)
    {
        string rest = moduleKey.StartsWith("QF", StringComparison.Ordinal) ? moduleKey[2..] : moduleKey;
        // "QFMyCenter" loses its prefix and keeps "MC"; "QFAnalytics" leaves the single capital
        // "A", which is too short, so the first three letters, "Ana", are taken. Min keeps the
        // slice within a name of fewer than three letters.
        string capitals = string.Concat(rest.Where(c => char.IsUpper(c) || char.IsDigit(c)));
        return capitals.Length >= 2 ? capitals : rest[..Math.Min(3, rest.Length)];
    }

    private string Content()
    {
        var data = QFBase.Instance.RuntimeCoreData;
        _modulesData.Clear();
        _modulesData.Append(
            $"Platform - {data.buildInformationData.platform}  |  OV - {typeof(Runtime).Assembly.GetName().Version}  |  RM - {data.gameInformationData.reviewMode.ToString()[0]}  |  Base - {data.baseInformationData.version}\n\n"
        );
        foreach (var module in data.GetModuleInformationData().Where(module => module.enabled))
        {
            // Both forms open a size and a colour tag, which the text appended below closes after
            // the back-end version, so the two must stay in step. Landscape puts both versions on
            // one line, portrait puts the second beneath.
            string separator = QFBaseOrientationController.Instance.IsLandscape
                ? " <size=45><color=#A2A2A2>| "
                : "\n<size=45><color=#A2A2A2>";
            string cms = string.IsNullOrWhiteSpace(module.cmsDataVersion) ? "-----" : module.cmsDataVersion;
            _modulesData.Append(
                $"{Identifier(module.ModuleKey)} - {module.version}{separator}{cms}</color></size>\n\n"
            );
        }
        return _modulesData.ToString();
    }
}
