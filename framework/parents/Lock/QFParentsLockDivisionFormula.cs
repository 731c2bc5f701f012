/*
 * Divides the two whole numbers of a text such as "12÷4", and marks a zero divisor as invalid.
 */
namespace QF.Base.ParentsLock;

public sealed class QFParentsLockDivisionFormula : QFParentsLockFormulaBase
{
    public QFParentsLockDivisionFormula(string? text)
        : base(text)
    {
        if (Num2 == 0)
            IsValidFormula = false;
    }

    public override string Operator => "÷";

    public override int GetResult() => Num1 / Num2;
}
