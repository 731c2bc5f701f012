using QF.Base.TestMode;
using QF.Base.TestMode.Services;

namespace Haulworks.Content;

/// <summary>The testers' panel: plain, and out of a child's way, since only testers ever see it.</summary>
public static class TestModePanel
{
    private const float Side = 120;
    private const float Gap = 12;

    private static readonly Color Live = Color.Hex(0x3FB56B);
    private static readonly Color Off = Color.Hex(0x8A93A3);
    private static readonly Color Slate = Color.Hex(0x39404E);

    private static readonly (QFBaseTestModeTierType Tier, string Label, Color Color)[] Tiers =
    [
        (QFBaseTestModeTierType.Production, "Production", Color.Hex(0x2F8FE0)),
        (QFBaseTestModeTierType.Preview, "Preview", Color.Hex(0xFF7A2F)),
        (QFBaseTestModeTierType.Staging, "Staging", Color.Hex(0x8E63D8)),
    ];

    /// <summary>Each region's flag, as stripes from the top. Every forced region shares one blue, and its flag tells it apart.</summary>
    private static readonly (QFBaseTestModeForcedRegion Region, Color[] Stripes, Color Button)[] Regions =
    [
        (QFBaseTestModeForcedRegion.None, [Color.Hex(0xD9D4CB)], Off),
        (QFBaseTestModeForcedRegion.CN, [Color.Hex(0xDE2910)], Ui.Blue),
        (QFBaseTestModeForcedRegion.US, [Color.Hex(0x3C3B6E), Color.White, Color.Hex(0xB22234)], Ui.Blue),
        (QFBaseTestModeForcedRegion.GB, [Color.Hex(0x012169), Color.Hex(0xC8102E), Color.Hex(0x012169)], Ui.Blue),
        (QFBaseTestModeForcedRegion.DE, [Color.Black, Color.Hex(0xDD0000), Color.Hex(0xFFCE00)], Ui.Blue),
    ];

    public static AppDefinition WithTestModePanel(this AppDefinition app)
    {
        app.Resources[QFBaseTestMode.ControlsResource] = Build;
        return app;
    }

    public static SceneObject Build()
    {
        QFBaseTestModeButton toggle = Button("Toggle", "Test Mode", Off, out SceneObject toggleObject);
        QFBaseTestModeButton close = Button("Close", "Close", Slate, out SceneObject closeObject);
        QFBaseTestModeButton tierButton = Button("Tier", "Tier", Slate, out SceneObject tierObject);
        QFBaseTestModeButton regionButton = Button("Region", "Forced\nRegion", Slate, out SceneObject regionObject);

        List<QFBaseTestModeTierButtonConfig> tiers = [];
        SceneObject tierColumn = Column("Tiers");
        foreach ((QFBaseTestModeTierType tier, string label, Color color) in Tiers)
        {
            tiers.Add(new(tier, Button($"Tier {tier}", label, color, out SceneObject option)));
            tierColumn.Holding(option);
        }

        List<QFBaseTestModeForcedRegionOption> regions = [];
        SceneObject regionColumn = Column("Regions");
        SceneObject flags = Ui.Element("Flags").Sized(48, 28).At(Align.Bottom, y: 20).LettingThrough();
        foreach ((QFBaseTestModeForcedRegion region, Color[] stripes, Color color) in Regions)
        {
            SceneObject flag = Flag($"Flag {region}", stripes);
            flags.Holding(flag);
            regions.Add(
                new(region, Button($"Region {region}", region.ToString(), color, out SceneObject option), flag)
            );
            if (region != QFBaseTestModeForcedRegion.None)
            {
                SceneObject swatch = Flag($"Swatch {region}", stripes);
                swatch.Active = true;
                option.Holding(
                    Ui.Element("Swatch").Sized(48, 28).At(Align.Bottom, y: 20).LettingThrough().Holding(swatch)
                );
                option.Find("Label")!.Filling(new(8, 8, 8, 38));
            }
            regionColumn.Holding(option);
        }
        regionObject.Holding(flags);
        regionObject.Find("Label")!.Filling(new(8, 8, 8, 38));

        SceneObject content = Ui.Element("Content")
            .Sized(4 * Side + 3 * Gap + 2 * Gap, Side + 2 * Gap)
            .Pivoted(Align.Top)
            .At(Align.Top)
            .Holding(
                Backing().Filling(-Gap / 2),
                Row(toggleObject, tierObject, regionObject, closeObject),
                tierColumn.At(Align.Bottom, x: -(Side + Gap) / 2, y: -Gap),
                regionColumn.At(Align.Bottom, x: (Side + Gap) / 2, y: -Gap)
            );
        tierColumn.RectTransform.Pivot = regionColumn.RectTransform.Pivot = Align.Top.Anchor;

        SceneObject redBar = Ui.Panel("RedBar", Color.Hex(0xE8483F)).Lining(Align.Top, 8).LettingThrough();
        var controls = new QFBaseTestModeControls
        {
            _modeToggleSettings = new(new("Test Mode\nON", Live), new("Test Mode\nOFF", Off)),
            _modeToggle = toggle,
            _closeButton = close,
            _tierSelector = new QFBaseTestModeTierSelector { SelectorButton = tierButton, TierButtonConfigs = tiers },
            _forcedRegionSelector = new QFBaseTestModeForcedRegionSelector
            {
                SelectorButton = regionButton,
                ForcedRegionOptions = regions,
            },
            _contentTransform = content.RectTransform,
            _redBarTransform = redBar.RectTransform,
        };
        SceneObject screen = Ui.Screen(QFBaseTestMode.ControlsResource, ScreenDepth.Diagnostics)
            .Holding(content, redBar);
        screen.RectTransform.Pivot = Align.Top.Anchor;
        return screen.With(controls, controls._tierSelector, controls._forcedRegionSelector);
    }

    private static QFBaseTestModeButton Button(string name, string text, Color color, out SceneObject button)
    {
        var testButton = new QFBaseTestModeButton();
        button = Ui.Panel(name, color, 20)
            .Sized(Side, Side)
            .With(new Button(), testButton)
            .Holding(Ui.Label("Label", text, size: 24, color: Color.White, bold: true).Filling(8));
        return testButton;
    }

    /// <summary>A white card behind the row, so that the panel reads as one calm piece over any screen.</summary>
    private static SceneObject Backing()
    {
        SceneObject card = Ui.Card("Backing");
        card.Find("Paper")!.LettingThrough();
        return card.LettingThrough();
    }

    private static SceneObject Row(params SceneObject[] buttons) =>
        Ui.Element("Row").Filling(Gap).AsRow(spacing: Gap).Holding(buttons);

    private static SceneObject Column(string name) =>
        Ui.Element(name).Sized(Side, 0).AsColumn(spacing: Gap).Fitted(height: true);

    private static SceneObject Flag(string name, Color[] stripes)
    {
        SceneObject flag = Ui.Element(name).Filling().AsColumn().LettingThrough();
        foreach (Color stripe in stripes)
            flag.Holding(Ui.Panel("Stripe", stripe).Sharing().LettingThrough());
        flag.Active = false;
        return flag;
    }
}
