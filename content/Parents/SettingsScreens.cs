/*
 * Builds the settings page and the row templates from which further entries are made. Overlay puts
 * the sound and music rows in a scrolling list, wraps that in a page card and gives the live parts
 * to QFGameSettingsOverlay. Entry, ToggleEntry and MultiOptionEntry supply rows registered under
 * the overlay's template names. All rows start from Row, which sets the icon and title on the
 * left, and each kind adds its control on the right with the component that drives it.
 */
using QF.GameSettings;

namespace Haulworks.Content;

/// <summary>The settings page over the parents' centre, its entries, and its button in the centre.</summary>
public static class SettingsScreens
{
    /// <summary>
    /// Leaves 22 above and below the 88 high switch.
    /// </summary>
    private const float RowHeight = 132;

    public static SceneObject Landscape() => Overlay(QFGameSettings.UIObjectLandscapeName, landscape: true);

    public static SceneObject Portrait() => Overlay(QFGameSettings.UIObjectPortraitName, landscape: false);

    /// <summary>The content of the settings button in the centre.</summary>
    public static SceneObject ButtonContent()
    {
        // Translated returns the label's object, not the whole content, so the content is kept in
        // a variable and returned itself. The content must hold a Text, or the lookup below fails.
        SceneObject content = CentreScreens.ServiceContent(
            QFGameSettings.GameSettingsServiceButtonContentName,
            "Parents/Settings",
            "Settings"
        );
        content.GetInChildren<Text>()!.Object.Translated<QFGameSettingsLanguageTextSnippet>();
        return content;
    }

    /// <summary>
    /// Builds the page for one orientation. The name must be the one under which the page is
    /// registered, as it also names the window.
    /// </summary>
    private static SceneObject Overlay(string name, bool landscape)
    {
        float width = landscape ? 1300 : 960;
        SceneObject list = Ui.Element("List")
            .AsColumn(spacing: 24, padding: new(0, 0, 8, 40))
            .Out(out RectTransform parent);
        // The scroll view takes the list while it is still empty; the rows added below go into the
        // same object, so they appear inside the view.
        SceneObject scroll = Controls.ScrollView("Scroll", list).Out(out ScrollView view);
        SceneObject sfx = Toggle("Sound effects", "Parents/Sound", out QFGameSettingsToggleButton sfxButton);
        SceneObject music = Toggle("Music", "Parents/Music", out QFGameSettingsToggleButton musicButton);
        list.Holding(sfx, music);

        // The card's margins take 110 + 140 + 60 = 310 of the height, so in landscape the list
        // gets at most 960 - 310 = 650. Four rows need 4 * 132 + 3 * 24 + 48 = 600 and fit; a
        // fifth makes the list scroll. The lambda builds the close button's component, which
        // PageCard attaches and hands back for the overlay.
        SceneObject page = ParentsKit.PageCard<QFGameSettingsLanguageTextSnippet, QFGameSettingsUIButton>(
            "Settings",
            width,
            tallest: landscape ? 960 : 1700,
            headingDrop: 110,
            scroll,
            (button, effects) => new() { _button = button, _pressedEffects = effects },
            out QFGameSettingsUIButton closeButton
        );
        SceneObject window = ParentsKit
            .Window(name, ScreenDepth.Services, landscape)
            .Holding(Ui.Panel("Backdrop", Ui.PaleBlue).Filling(), page);
        // The overlay works on these very objects. The list is passed as the parent for buttons,
        // next to the two rows already in it.
        return window.With(
            new QFGameSettingsOverlay
            {
                _buttonParent = parent,
                _closeButton = closeButton,
                _sfxButton = sfxButton,
                _musicButton = musicButton,
                _scrollRect = view,
            }
        );
    }

    /// <summary>
    /// A plain entry of the game's: its title, and a tap. The game's one entry starts its houses and tutorial afresh,
    /// so the row carries that sign itself rather than hide its icon for want of one from the game.
    /// </summary>
    public static SceneObject Entry()
    {
        // No text is passed, so the row has no translator and its title is written through
        // _titleText.
        SceneObject row = Row(
            QFGameSettingsOverlay.NormalButtonTemplateName,
            out Text title,
            out _,
            iconPath: "Parents/Reset"
        );
        // Centred 150 from the right edge, the plate spans 40 to 260 and stays clear of the title,
        // which ends at 380.
        SceneObject go = Ui.Panel("Go", Ui.Blue, 40)
            .Sized(220, 80)
            .At(Align.Right, -150)
            .Holding(Ui.Picture("Arrow", Art.Load("Icons/Play")).Sized(40, 40));
        // The whole row takes the tap, but only the blue plate darkens.
        var button = new Button { Shaded = go.Require<Image>() };
        return row.With(new HitArea(), button, new QFGameSettingsButton { _titleText = title, _button = button })
            .Holding(go);
    }

    /// <summary>An on/off switch of the game's.</summary>
    public static SceneObject ToggleEntry() => Toggle("", null, out _, QFGameSettingsOverlay.ToggleButtonTemplateName);

    /// <summary>A choice of the game's among several options; the options are added when it is made.</summary>
    public static SceneObject MultiOptionEntry()
    {
        // Without an icon path the row's picture starts hidden; the component receives it and the
        // title to fill in.
        SceneObject row = Row(QFGameSettingsOverlay.MultiOptionToggleTemplateName, out Text title, out Image icon);
        // Three options need 3 * 190 + 2 * 12 = 594 and fit the 620. A shorter set keeps to the
        // right edge.
        SceneObject options = Ui.Element("Options")
            .Sized(620, 84)
            .At(Align.Right, -340)
            .AsRow(spacing: 12, align: Align.Right);
        var button = new Button();
        // Option is passed as a method, so each call builds a new plate. The row gets no HitArea,
        // unlike the other entries; every option brings its own.
        return row.With(
                new QFGameSettingsMultiOptionButton
                {
                    _titleText = title,
                    _iconImage = icon,
                    _button = button,
                    _optionTemplate = Option,
                    _settingsContainer = options.Transform,
                }
            )
            .With(button)
            .Holding(options);
    }

    /// <summary>
    /// Builds one option with an empty label. The component holds the plate's image and the label's
    /// text, so both can change with the choice. The radius of 42 is half the height, which rounds
    /// the ends fully.
    /// </summary>
    private static SceneObject Option()
    {
        SceneObject plate = Ui.Panel("Option", Color.White, 42).Sized(190, 84);
        SceneObject label = Ui.Label("Label", "", 30, bold: true).Filling(new(12, 12));
        var button = new Button();
        return plate
            .With(new HitArea(), button)
            .Holding(label)
            .With(
                new QFGameSettingsMultiOptionSetting
                {
                    _button = button,
                    _buttonText = label.Require<Text>(),
                    _buttonImage = plate.Require<Image>(),
                }
            );
    }

    /// <summary>
    /// Builds a switch row for the two fixed settings and for the template. A fixed row passes a
    /// title, which also names the row; ToggleEntry passes an empty title and its template name
    /// instead. The component comes back through toggle because Overlay must hand it on.
    /// </summary>
    private static SceneObject Toggle(
        string title,
        string? icon,
        out QFGameSettingsToggleButton toggle,
        string name = ""
    )
    {
        SceneObject row = Row(name == "" ? title : name, out Text titleText, out Image iconImage, title, icon);
        SceneObject on = Half("On", out Image onBg, out Text onText);
        SceneObject off = Half("Off", out Image offBg, out Text offText);
        // The 3 wide inset leaves 324 of the 330, and the halves fill 160 + 3 + 160 = 323, so the
        // blue plate shows as a thin rim and divider.
        SceneObject halves = Ui.Panel("Switch", Ui.Blue, 44)
            .Sized(330, 88)
            .At(Align.Right, -195)
            .Holding(Ui.Element("Halves").Filling(3).AsRow(spacing: 3).Holding(on, off));
        var button = new Button();
        toggle = new QFGameSettingsToggleButton
        {
            _titleText = titleText,
            _iconImage = iconImage,
            _button = button,
            _onBg = onBg,
            _onText = onText,
            _offBg = offBg,
            _offText = offText,
        };
        // The touch area covers the row, so a tap anywhere on it counts, not just one on a half.
        return row.With(new HitArea(), button, toggle).Holding(halves);

        static SceneObject Half(string text, out Image background, out Text label) =>
            Ui.Panel(text, Color.White, 41)
                .Sized(160, 82)
                .Out(out background)
                .Holding(
                    Ui.Label("Label", text, 32, bold: true)
                        .Filling()
                        .Out(out label)
                        .Translated<QFGameSettingsLanguageTextSnippet>()
                );
    }

    /// <summary>A line of the list: a pale plate with an icon and a title on the left.</summary>
    private static SceneObject Row(
        string name,
        out Text title,
        out Image icon,
        string text = "",
        string? iconPath = null
    )
    {
        // Even without a path an Image is made, only hidden, so the out parameter below always has
        // one to return.
        SceneObject picture = iconPath is null
            ? Ui.Element("Icon").With(new Image { PreserveAspect = true }).Hidden()
            : Ui.Picture("Icon", Art.Load(iconPath));
        // The icon ends at 70 + 36 = 106, so the title starts 24 after it. On the right, 380
        // leaves 20 before the switch, which reaches 360 in from the edge.
        SceneObject label = Ui.Label("Title", text, 40, align: Align.Left).Filling(new(Left: 130, Right: 380));
        // The English text is the translation key, so an empty title gets no translator.
        if (text != "")
            label.Translated<QFGameSettingsLanguageTextSnippet>();
        return Ui.Panel(name, Ui.PaleBlue.Lighter(0.4f), 30)
            .Sized(0, RowHeight)
            .Holding(picture.Sized(72, 72).At(Align.Left, 70).Out(out icon), label.Out(out title));
    }
}
