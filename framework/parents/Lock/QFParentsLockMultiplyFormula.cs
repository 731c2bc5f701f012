/*
 * Multiplies the two numbers around "x", letting an overflow wrap silently.
 */
namespace QF.Base.ParentsLock;

public sealed class QFParentsLockMultiplyFormula(string? text) : QFParentsLockFormulaBase(text)
{
    public override string Operator => "x";

    public override int GetResult() => unchecked(Num1 * Num2);
}
