/*
 * Builds the testers' controls as a screen and registers the builder with the app. Build makes a
 * row of four square buttons, hangs a column of choices under two of them, and fills both columns
 * from the Tiers and Regions tables. Each button comes as a pair: the component goes to the
 * QFBaseTestMode controls, and the scene object goes into the layout. Flags are SVG text that
 * Art.Draw turns into pictures, and they lie over the buttons without catching touches.
 */
using QF.Base.TestMode;
using QF.Base.TestMode.Services;

namespace Haulworks.Content;

/// <summary>The testers' panel: plain, and out of a child's way, since only testers ever see it.</summary>
public static class TestModePanel
{
    /// <summary>
    /// The layout in Build is worked out from this and Gap, so the row, the panel and the columns
    /// keep their alignment when either changes.
    /// </summary>
    private const float Side = 120;
    private const float Gap = 12;

    private static readonly Color Live = Color.Hex(0x3FB56B);
    /// <summary>
    /// Also the colour of the None region. It must stay above Regions, whose initialiser reads it,
    /// since static fields are set from top to bottom.
    /// </summary>
    private static readonly Color Off = Color.Hex(0x8A93A3);
    private static readonly Color Slate = Color.Hex(0x39404E);

    /// <summary>
    /// The order here is the order of the buttons down the column. A new tier needs only a new row.
    /// </summary>
    private static readonly (QFBaseTestModeTierType Tier, string Label, Color Color)[] Tiers =
    [
        (QFBaseTestModeTierType.Production, "Production", Color.Hex(0x2F8FE0)),
        (QFBaseTestModeTierType.Preview, "Preview", Color.Hex(0xFF7A2F)),
        (QFBaseTestModeTierType.Staging, "Staging", Color.Hex(0x8E63D8)),
    ];

    /// <summary>Each region's flag, drawn 60 by 35. Every forced region shares one blue, and its flag tells it apart.</summary>
    private static readonly (QFBaseTestModeForcedRegion Region, string Flag, Color Button)[] Regions =
    [
        (QFBaseTestModeForcedRegion.None, """<rect width="60" height="35" fill="#D9D4CB"/>""", Off),
        (QFBaseTestModeForcedRegion.CN, China, Ui.Blue),
        (QFBaseTestModeForcedRegion.US, UnitedStates, Ui.Blue),
        (QFBaseTestModeForcedRegion.GB, UnitedKingdom, Ui.Blue),
        (
            QFBaseTestModeForcedRegion.DE,
            """
            <rect width="60" height="12" fill="#000"/><rect y="11.7" width="60" height="11.7" fill="#D00"/>
            <rect y="23.3" width="60" height="11.7" fill="#FFCE00"/>
            """,
            Ui.Blue
        ),
    ];

    /// <summary>
    /// A five-pointed star in a circle of radius 1 around the origin, so the scale in a transform
    /// is its radius in flag units. The line crosses itself, and SVG's default fill rule paints the
    /// middle too.
    /// </summary>
    private const string Star = "M0,-1L0.588,0.809L-0.951,-0.309L0.951,-0.309L-0.588,0.809Z";

    /// <summary>
    /// Each tuple is a small star's x, y and turn in degrees; the scale of 1.75 makes it a third of
    /// the large one's 5.25. Being a property, it is worked out when Regions asks, so it may stand
    /// below that table.
    /// </summary>
    private static string China =>
        $"""
        <rect width="60" height="35" fill="#DE2910"/>
        <path d="{Star}" fill="#FFDE00" transform="translate(10 8.75) scale(5.25)"/>
        {string.Concat(
            new[] { (20, 3.5f, 23), (24, 7, 46), (24, 12.25f, 70), (20, 15.75f, 21) }.Select(star =>
                $"""<path d="{Star}" fill="#FFDE00" transform="translate({star.Item1} {star.Item2}) rotate({star.Item3}) scale(1.75)"/>"""
            )
        )}
        """;

    /// <summary>Thirteen stripes, and a blue corner with rows of stars: at this size, dots.</summary>
    private static string UnitedStates =>
        $"""
        <rect width="60" height="35" fill="#fff"/>
        {string.Concat(
            Enumerable.Range(0, 7).Select(i => $"""<rect y="{i * 70 / 13f}" width="60" height="{35 / 13f}" fill="#B22234"/>""")
        )}
        <rect width="24" height="{7 * 35 / 13f}" fill="#3C3B6E"/>
        {string.Concat(
            Enumerable.Range(0, 20).Select(i =>
                $"""<circle cx="{2.4f + (i % 5) * 4.8f + (i / 5 % 2) * 2.4f}" cy="{2.2f + i / 5 * 4.3f}" r="0.9" fill="#fff"/>"""
            )
        )}
        """;

    /// <summary>The two crosses: white edged saltire under the red one, and the red upright cross on a white one.</summary>
    private const string UnitedKingdom = """
        <clipPath id="flag"><rect width="60" height="35"/></clipPath>
        <g clip-path="url(#flag)">
          <rect width="60" height="35" fill="#012169"/>
          <path d="M0,0L60,35M60,0L0,35" stroke="#fff" stroke-width="7"/>
          <path d="M0,0L60,35M60,0L0,35" stroke="#C8102E" stroke-width="2.4"/>
          <path d="M30,0V35M0,17.5H60" stroke="#fff" stroke-width="11"/>
          <path d="M30,0V35M0,17.5H60" stroke="#C8102E" stroke-width="6.5"/>
        </g>
        """;

    /// <summary>
    /// Stores the method itself, not a built panel, and returns the app so that calls can be
    /// chained.
    /// </summary>
    public static AppDefinition WithTestModePanel(this AppDefinition app)
    {
        app.Resources[QFBaseTestMode.ControlsResource] = Build;
        return app;
    }

    /// <summary>
    /// Makes the buttons first, then the choices, the layout and the controls, because each step
    /// needs the objects of the one before.
    /// </summary>
    public static SceneObject Build()
    {
        QFBaseTestModeButton toggle = Button("Toggle", "Test Mode", Off, out SceneObject toggleObject);
        QFBaseTestModeButton close = Button("Close", "Close", Slate, out SceneObject closeObject);
        QFBaseTestModeButton tierButton = Button("Tier", "Tier", Slate, out SceneObject tierObject);
        QFBaseTestModeButton regionButton = Button("Region", "Forced\nRegion", Slate, out SceneObject regionObject);

        // The list tells the selector which button stands for which tier, while the column only
        // lays the same buttons out.
        List<QFBaseTestModeTierButtonConfig> tiers = [];
        SceneObject tierColumn = Column("Tiers");
        foreach ((QFBaseTestModeTierType tier, string label, Color color) in Tiers)
        {
            tiers.Add(new(tier, Button($"Tier {tier}", label, color, out SceneObject option)));
            tierColumn.Holding(option);
        }

        List<QFBaseTestModeForcedRegionOption> regions = [];
        SceneObject regionColumn = Column("Regions");
        // Holds the flags of all regions stacked in one place on the Region button. 48 by 28 keeps
        // the 60 by 35 shape of the drawings, at 0.8 of their size.
        SceneObject flags = Ui.Element("Flags").Sized(48, 28).At(Align.Bottom, y: 20).LettingThrough();
        foreach ((QFBaseTestModeForcedRegion region, string drawing, Color color) in Regions)
        {
            // Handed to the option along with its button, and hidden for now; without that, all
            // the stacked flags would show at once.
            SceneObject flag = Flag($"Flag {region}", drawing);
            flags.Holding(flag);
            regions.Add(
                new(region, Button($"Region {region}", region.ToString(), color, out SceneObject option), flag)
            );
            // None has no swatch on its own button, so its label keeps the full height.
            if (region != QFBaseTestModeForcedRegion.None)
            {
                SceneObject swatch = Flag($"Swatch {region}", drawing);
                // Flag returns its picture hidden, but a swatch is there to be seen at all times.
                swatch.Active = true;
                option.Holding(
                    Ui.Element("Swatch").Sized(48, 28).At(Align.Bottom, y: 20).LettingThrough().Holding(swatch)
                );
                // The deeper inset keeps the text above the flag. The name must match the label
                // that Button makes.
                option.Find("Label")!.Filling(new(8, 8, 8, 38));
            }
            regionColumn.Holding(option);
        }
        regionObject.Holding(flags);
        regionObject.Find("Label")!.Filling(new(8, 8, 8, 38));

        // The width is four buttons, three gaps and a margin at each side: 480 + 36 + 24 = 540,
        // and the height is 120 + 24 = 144. The button centres then lie at -198, -66, 66 and 198,
        // so the columns' offsets of 66 to either side put them under Tier and Region.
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
        // With the pivot at the top, the columns grow downwards from the panel as their height is
        // fitted to the buttons; from a central pivot they would spread up over the row.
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
        // The selectors are components too, and are taken from the controls' own fields so that
        // the screen and the controls share the same two objects.
        return screen.With(controls, controls._tierSelector, controls._forcedRegionSelector);
    }

    /// <summary>
    /// Returns the component and gives the scene object through the out parameter, since callers
    /// need both. The label is named so that Build can find it and make room for a flag.
    /// </summary>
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
        // Card and paper both let touches through, so a tap between the buttons reaches the screen
        // beneath.
        SceneObject card = Ui.Card("Backing");
        card.Find("Paper")!.LettingThrough();
        return card.LettingThrough();
    }

    private static SceneObject Row(params SceneObject[] buttons) =>
        Ui.Element("Row").Filling(Gap).AsRow(spacing: Gap).Holding(buttons);

    /// <summary>
    /// The height starts at zero and is fitted to whatever buttons are added later.
    /// </summary>
    private static SceneObject Column(string name) =>
        Ui.Element(name).Sized(Side, 0).AsColumn(spacing: Gap).Fitted(height: true);

    private static SceneObject Flag(string name, string drawing)
    {
        // Fills its holder, so the holder sets the size and has to keep the 60 by 35 shape or the
        // flag is stretched.
        SceneObject flag = Ui.Picture(name, Art.Draw(60, 35, drawing)).Filling().LettingThrough();
        flag.Active = false;
        return flag;
    }
}
