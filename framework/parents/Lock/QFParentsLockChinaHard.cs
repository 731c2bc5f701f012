/*
 * Runs the keypad lock on top of the shared panel life cycle. Showing it starts the opening, draws
 * a formula and clears the count of wrong answers. Each key press is a whole answer, compared with
 * the formula's result: a match passes, while a miss shakes the panel before it is counted.
 */
using System.Globalization;
using QF.ParentsLock.Analytics;

namespace QF.Base.ParentsLock;

/// <summary>The hard lock in China: a multiplication or division, answered on a keypad, with three tries.</summary>
public sealed class QFParentsLockChinaHard : QFParentsLockBase
{
    public const string CLASS_NAME = "QFParentsLockChinaHard";
    public const int FAILED_ATTEMPTS_ALLOWED = 3;
    public const string FormulaFormation = "{0}{1}{2}=";

    private static readonly System.Text.CompositeFormat Formation = System.Text.CompositeFormat.Parse(FormulaFormation);

    public required Text _formulaText;

    private QFParentsLockFormulaBase? _formulaBase;
    private QFParentsLockFormulasReader? _formulasReader;
    private int _failedAttempts;

    private static bool canAutoChangeMathQuestion =>
        QFBase.Instance.RuntimeCoreData.baseInformationData.autoChangeMathQuestion;

    public QFParentsLockFormulaBase? Formula => _formulaBase;

    public void OnKeyPadButtonPressed(QFParentsLockChinaHardKeyPad key)
    {
        if (!IsInteractable)
            return;
        // With no formula no key can match, so each accepted press counts as a wrong answer.
        if (_formulaBase is { } formula && key.Number == formula.GetResult())
        {
            Close(true);
            key.TargetGraphic.Color *= new Color(0.78f, 0.78f, 0.78f);
            return;
        }
        // The shake blocks input, and the count rises only when it ends. Misses one and two leave
        // the lock open, with a new question if the setting allows; the third makes the count 3
        // and closes it as failed.
        DoFailedAnimation(() =>
        {
            _failedAttempts++;
            if (_failedAttempts >= FAILED_ATTEMPTS_ALLOWED)
                Close(false);
            else if (canAutoChangeMathQuestion)
                SetupFormula();
        });
    }

    protected override void HandleOnInitialize() => AnalyticsHelper = new QFParentsLockAnalyticsCnHard();

    protected override void HandleOnShow()
    {
        base.HandleOnShow();
        _formulasReader = new QFParentsLockFormulasReader();
        SetupFormula();
        _failedAttempts = 0;
    }

    // A table with no good formula leaves the question empty; the close button and the back key still work.
    private void SetupFormula()
    {
        _formulaBase = _formulasReader!.GetRandomFormula();
        _formulaText.Value = _formulaBase is { } formula
            ? string.Format(CultureInfo.InvariantCulture, Formation, formula.Num1, formula.Operator, formula.Num2)
            : "";
    }
}
