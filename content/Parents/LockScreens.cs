/*
 * Builds three parental checks, each as a root with a wide and a tall panel and a selector that
 * refers to both. A panel starts as a window with a dimmer and an empty card; the method for its
 * kind then adds the question and the input controls, connects them to a lock component, and
 * attaches that component to the window. The judging of answers is left to the lock components:
 * the code here forwards key presses, slider events and the close button to them. The keypad forms
 * share their layout, which differs by orientation.
 */
using QF.Base.ParentsLock;

namespace Haulworks.Content;

/// <summary>
/// The three forms of the parents' lock, each for a wide and a tall screen: a year of birth, a slider to the end, and a
/// sum to answer. They lie over everything but popups.
/// </summary>
public static class LockScreens
{
    private const string YearInstruction = "Please enter your year of birth.";
    private const string SliderInstruction = "Slide the handle all the way to the right.";
    private const string FormulaInstruction = "Tap the answer.";
    private const string Title = "For grown-ups";

    public static SceneObject YearOfBirth() =>
        Template(QFParentsLockDataManager.GlobalParentsLockName, landscape => YearPanel(landscape));

    public static SceneObject Slider() =>
        Template(QFParentsLockDataManager.ChinaParentsLockEasyName, landscape => SliderPanel(landscape));

    public static SceneObject Formula() =>
        Template(QFParentsLockDataManager.ChinaParentsLockHardName, landscape => FormulaPanel(landscape));

    /// <summary>
    /// Both panels are built at once, whatever the screen's present shape. Require looks for the
    /// lock on the window each panel method returns, so such a method must end by attaching its
    /// lock there.
    /// </summary>
    private static SceneObject Template(string name, Func<bool, SceneObject> panel)
    {
        SceneObject wide = panel(true);
        SceneObject tall = panel(false);
        return new SceneObject(name)
            .With(
                new QFParentsLockOrientationSelector
                {
                    _landscapeParentsLock = wide.Require<QFParentsLockBase>(),
                    _portraitParentsLock = tall.Require<QFParentsLockBase>(),
                }
            )
            .Holding(wide, tall);
    }

    /// <summary>A window with a card that grows in and shakes; the card holds the question and a close button.</summary>
    private static SceneObject Window(bool landscape, Vector2 card, out SceneObject paper, out Button close)
    {
        // The card goes back to the caller holding nothing but its close button, as the question
        // is added later and Wired needs the card for its animations.
        paper = Ui.Card("Card")
            .Sized(card.X, card.Y)
            .Holding(ParentsKit.CloseButton().At(Align.TopRight, -70, -70).Out(out close));
        // The dimmer is held first so that it lies behind the card.
        return ParentsKit
            .Window(landscape ? "Landscape" : "Portrait", ScreenDepth.ParentsLock, landscape)
            .Holding(Ui.Dimmer(), paper);
    }

    /// <summary>
    /// Joins the parts that every lock has. Both animations are aimed at the card, so the dimmer
    /// behind it stays still while the card grows or shakes. It returns the panel in its own type,
    /// which lets the call stand inside With.
    /// </summary>
    private static T Wired<T>(this T panel, SceneObject card, Button close)
        where T : QFParentsLockBase
    {
        panel.ScaleAnimationTarget = card.Transform;
        panel.FailedAnimationTarget = card.RectTransform;
        close.Clicked += panel.OnCloseButtonPressed;
        return panel;
    }

    /// <summary>
    /// Title and instruction both get a translating component, so the constants above are the texts
    /// it starts from. The fixed height of 260 counts towards the room in each card's question.
    /// </summary>
    private static SceneObject Words(string instruction, float width) =>
        Ui.Element("Words")
            .Sized(width, 260)
            .AsColumn(spacing: 16, align: Align.Center)
            .Holding(
                ParentsKit.Heading(Title, width).Translated<QFBaseLanguageTextSnippetParentsLock>(),
                ParentsKit.Body(instruction, width).Translated<QFBaseLanguageTextSnippetParentsLock>()
            );

    /// <summary>
    /// The input shows the digits and the lock receives the keys, so the order is boxes, input,
    /// lock, and then the keypad whose handlers call the lock.
    /// </summary>
    private static SceneObject YearPanel(bool landscape)
    {
        SceneObject window = Window(
            landscape,
            landscape ? new(1400, 780) : new(940, 1500),
            out SceneObject card,
            out Button close
        );
        Text[] digits = new Text[QFParentsLockYearOfBirthNumInput.COUNT];
        // The width is that of four boxes and three gaps, 480 + 72 = 552, while the loop below
        // makes as many boxes as COUNT says. Keep the two in step.
        SceneObject entry = Ui.Element("Entry").Sized(4 * 120 + 3 * 24, 140).AsRow(spacing: 24);
        for (int i = 0; i < digits.Length; i++)
            entry.AddChild(
                Ui.Panel($"Digit {i + 1}", Ui.PaleBlue, 20)
                    .Sized(120, 140)
                    .Holding(Ui.Label("Value", "", 72, Ui.Blue, bold: true).Filling().Out(out digits[i]))
            );
        // Takes the array after the loop has put a Text in each place. The same input is also a
        // component on the entry row and a field of the lock.
        var input = new QFParentsLockYearOfBirthNumInput { _numTexts = digits };
        entry.With(input);
        var panel = new QFParentsLockYearOfBirthParentsLock { _numInput = input };

        SceneObject keypad = Keypad(rows: 4, keyHeight: 116);
        // The grid fills in the order in which keys are added, three to a row, so this order is
        // the layout.
        foreach (int digit in (int[])[1, 2, 3, 4, 5, 6, 7, 8, 9])
            keypad.AddChild(DigitKey(digit, panel));
        // An empty cell that takes the left place of the last row, so that 0 falls under 8 and
        // Delete under 9.
        keypad.AddChild(Ui.Element("Gap"));
        keypad.AddChild(DigitKey(0, panel));
        keypad.AddChild(ParentsKit.PictureKey("Delete", Art.Load("Parents/Delete"), 170, 116).Out(out Button delete));
        delete.Clicked += panel.DeleteNumber;

        // On a tall card the column needs 260 + 140 + 524 for words, entry and keypad, and two
        // gaps of 48, together 1020 of the 1300 given.
        Ask(card, landscape, Words(YearInstruction, landscape ? 600 : 780), entry, keypad, spacing: 40, drop: 40, 1300);
        return window.With(panel.Wired(card, close));
    }

    /// <summary>
    /// The digit is a parameter, so each key's handler holds its own value. The label is written in
    /// the invariant culture, so it does not vary with the device's settings.
    /// </summary>
    private static SceneObject DigitKey(int digit, QFParentsLockYearOfBirthParentsLock panel)
    {
        SceneObject key = ParentsKit.Key(
            $"Key {digit}",
            digit.ToString(System.Globalization.CultureInfo.InvariantCulture),
            170,
            116
        );
        key.Require<Button>().Clicked += () => panel.AddNumber(digit);
        return key;
    }

    private static SceneObject SliderPanel(bool landscape)
    {
        SceneObject window = Window(
            landscape,
            landscape ? new(1300, 700) : new(940, 1100),
            out SceneObject card,
            out Button close
        );
        SceneObject slider = Controls.Slider("Slider", max: 100, handleOnly: true).Out(out Slider widget);
        slider.RectTransform.SetSize(UIAxis.Horizontal, landscape ? 900 : 760);
        // Whole numbers only: the value is judged, and shown, as the nearest one.
        widget.Changed += value =>
        {
            // Snaps to the nearest whole number, so 99.6 becomes 100; a half goes to the even
            // neighbour, so 98.5 becomes 98. The check matters because setting Value may raise
            // Changed again: a value that is already whole stops it there.
            if (value != MathF.Round(value))
                widget.Value = MathF.Round(value);
        };
        // The listener goes on the handle, not on the whole slider, so that presses and releases
        // are those of the handle. It is made before the lock, and its events are joined once both
        // exist.
        var listener = new QFParentsLockSliderListener();
        widget.Handle!.Object.With(listener);
        var panel = new QFParentsLockChinaEasy { _slider = widget };
        listener.OnPointerDownEvent += panel.OnPointDown;
        listener.OnPointerUpEvent += panel.OnPointerUp;
        // The slider stands under the words in a column that does not stretch it, so it keeps the
        // width set above: 900 wide, 760 tall.
        card.Holding(
            Ui.Element("Question")
                .Sized(landscape ? 1000 : 800, landscape ? 460 : 700)
                .AsColumn(spacing: landscape ? 70 : 120, align: Align.Center, stretch: false)
                .Holding(Words(SliderInstruction, landscape ? 1000 : 780), slider)
        );
        return window.With(panel.Wired(card, close));
    }

    /// <summary>
    /// The label for the sum starts empty and is handed to the lock, which also receives each key
    /// pressed.
    /// </summary>
    private static SceneObject FormulaPanel(bool landscape)
    {
        SceneObject window = Window(
            landscape,
            landscape ? new(1400, 780) : new(940, 1500),
            out SceneObject card,
            out Button close
        );
        SceneObject formula = Ui.Label("Formula", "", 110, Palette.Ink, bold: true)
            .Sized(560, 170)
            .Out(out Text question);
        var panel = new QFParentsLockChinaHard { _formulaText = question };
        SceneObject keypad = Keypad(rows: 3, keyHeight: 130);
        for (int number = 1; number <= 9; number++)
        {
            SceneObject key = ParentsKit.Key(
                $"Key {number}",
                number.ToString(System.Globalization.CultureInfo.InvariantCulture),
                170,
                130
            );
            // Declared inside the loop, so each handler captures its own pad. Capturing the loop's
            // number instead would give every key the value it has after the loop, 10.
            var pad = new QFParentsLockChinaHardKeyPad { Number = number, TargetGraphic = key.GetInChildren<Image>()! };
            key.With(pad).Require<Button>().Clicked += () => panel.OnKeyPadButtonPressed(pad);
            keypad.AddChild(key);
        }
        // A drop of 0 keeps the keypad level on a wide card and the column centred on a tall one.
        // Tall, the parts need 260 + 170 + 430 and two gaps of 48, which is 956 of 1240.
        Ask(
            card,
            landscape,
            Words(FormulaInstruction, landscape ? 600 : 780),
            formula,
            keypad,
            spacing: 30,
            drop: 0,
            1240
        );
        return window.With(panel.Wired(card, close));
    }

    /// <summary>Keys of 170 wide in three columns.</summary>
    private static SceneObject Keypad(int rows, float keyHeight) =>
        Ui.Element("Keypad")
            .Sized(3 * 170 + 2 * 20, rows * keyHeight + (rows - 1) * 20)
            .With(
                new GridLayout
                {
                    CellSize = new(170, keyHeight),
                    Spacing = new(20),
                    Constraint = GridConstraint.FixedColumns,
                    ConstraintCount = 3,
                }
            );

    /// <summary>
    /// The question over its answer, with the keypad beside them on a wide card and below them on a tall one. The
    /// keypad stands <paramref name="drop"/> lower on a wide card, and the whole column half as much on a tall one.
    /// </summary>
    private static void Ask(
        SceneObject card,
        bool landscape,
        SceneObject words,
        SceneObject answer,
        SceneObject keypad,
        float spacing,
        float drop,
        float tallHeight
    )
    {
        // The spacing applies to the wide card alone, and the tall height to the tall one, whose
        // gaps are fixed at 48. Wide, words and answer must fit 480: the year takes 260 + 40 + 140
        // = 440, the sum 260 + 30 + 170 = 460. A drop of 40 lowers the keypad by 40 here, or the
        // whole column by 20 on a tall card.
        if (landscape)
            card.Holding(
                Ui.Element("Question")
                    .Sized(620, 480)
                    .At(Align.Left, 370)
                    .AsColumn(spacing: spacing, align: Align.Center, stretch: false)
                    .Holding(words, answer),
                keypad.At(Align.Right, -360, -drop)
            );
        else
            card.Holding(
                Ui.Element("Question")
                    .Sized(800, tallHeight)
                    .At(Align.Center, 0, -drop / 2)
                    .AsColumn(spacing: 48, align: Align.Center, stretch: false)
                    .Holding(words, answer, keypad)
            );
    }
}
