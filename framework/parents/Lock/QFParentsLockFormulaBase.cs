/*
 * Turns a text such as "6x7" into two numbers by splitting it at the derived class's Operator, and
 * leaves GetResult to that class. Text that does not parse leaves IsValidFormula false and both
 * numbers 0.
 */
using System.Globalization;

namespace QF.Base.ParentsLock;

/// <summary>A sum of the formula lock, read from its text such as "6x7".</summary>
public abstract class QFParentsLockFormulaBase
{
    protected QFParentsLockFormulaBase(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return;
        // This runs before the derived constructor's body, so an Operator override must not rely
        // on anything set there.
        string[] pieces = text.Split(Operator, StringSplitOptions.RemoveEmptyEntries);
        if (
            pieces is [var first, var second]
            && int.TryParse(first, NumberStyles.Integer, CultureInfo.InvariantCulture, out int num1)
            && int.TryParse(second, NumberStyles.Integer, CultureInfo.InvariantCulture, out int num2)
        )
        {
            SetNumbers(num1, num2);
            IsValidFormula = true;
        }
    }

    public int Num1 { get; private set; }
    public int Num2 { get; private set; }
    public bool IsValidFormula { get; protected set; }

    public abstract string Operator { get; }

    public abstract int GetResult();

    public void SetNumbers(int num1, int num2) => (Num1, Num2) = (num1, num2);
}
