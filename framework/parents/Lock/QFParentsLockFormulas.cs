/*
 * Loads a table of multiplications and divisions and hands out one at random for the lock. The
 * reader splits the table's text into cells, GetFormula picks a formula class by the sign in the
 * cell, and the base constructor parses the numbers around that sign. Valid formulas are kept in
 * the reader after the first load that finds some; other cells are logged and dropped.
 * IsValidFormula has to be checked before GetResult, since a rejected division holds a divisor of
 * 0.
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
        // The override is called before the derived constructor's body has run, so it must not
        // need any set-up from there. "6 x 7" still parses, as NumberStyles.Integer takes spaces
        // around a number; "6x7x8" gives three pieces and stays invalid.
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

public sealed class QFParentsLockMultiplyFormula(string? text) : QFParentsLockFormulaBase(text)
{
    public override string Operator => "x";

    /// <summary>
    /// Overflow wraps instead of throwing: "65536x65536" gives 0.
    /// </summary>
    public override int GetResult() => unchecked(Num1 * Num2);
}

public sealed class QFParentsLockDivisionFormula : QFParentsLockFormulaBase
{
    public QFParentsLockDivisionFormula(string? text)
        : base(text)
    {
        // Text that did not parse also arrives here with Num2 at 0 and is already invalid; this
        // check is what rejects "8÷0".
        if (Num2 == 0)
            IsValidFormula = false;
    }

    public override string Operator => "÷";

    /// <summary>
    /// Whole-number division drops the remainder, so "7÷2" gives 3.
    /// </summary>
    public override int GetResult() => Num1 / Num2;
}

/// <summary>Reads the formula lock's table of sums: a comma-separated text, each cell one sum.</summary>
public sealed class QFParentsLockFormulasReader
{
    private const string _csvConfigPath = "ParentsLockFormulas/Formulas";
    private const string ErrorTag = "QF.Base.ParentsLock.Core.QFParentsLockFormulasReader";

    private readonly List<QFParentsLockFormulaBase> _formulas = [];

    public QFParentsLockFormulaBase? GetRandomFormula()
    {
        List<QFParentsLockFormulaBase> formulas = GetCSVData();
        return formulas.Count == 0 ? null : formulas[Dice.Cosmetic.Range(0, formulas.Count)];
    }

    public List<QFParentsLockFormulaBase> GetCSVData()
    {
        // An empty result is not remembered: when no cell was valid, the next call loads and logs
        // again. Otherwise the same list is handed out, so a caller's change to it stays.
        if (_formulas.Count > 0)
            return _formulas;
        var reader = new CsvFileReader(Resources.Load<string>(_csvConfigPath) ?? "");
        var row = new CsvRow();
        while (reader.ReadRow(row))
            foreach (string cell in row)
            {
                if (GetFormula(cell) is { IsValidFormula: true } formula)
                    _formulas.Add(formula);
                else
                    QFLogger.LogError(ErrorTag, "This formula " + cell + " has format error!");
            }
        return _formulas;
    }

    /// <summary>
    /// The division sign is looked for first, so "6x8÷2" becomes a division, whose first piece
    /// "6x8" then fails to parse.
    /// </summary>
    public static QFParentsLockFormulaBase? GetFormula(string text) =>
        text.Contains('÷') ? new QFParentsLockDivisionFormula(text)
        : text.Contains('x') ? new QFParentsLockMultiplyFormula(text)
        : null;

    /// <summary>The cells of one line.</summary>
    public sealed class CsvRow : List<string>
    {
        public string LineText { get; set; } = "";
    }

    /// <summary>Reads line by line, up to the end or the first empty line.</summary>
    public sealed class CsvFileReader(string csv)
    {
        private StringReader? lines;

        public string Csv { get; } = csv;

        public bool ReadRow(CsvRow row)
        {
            lines ??= new StringReader(Csv);
            string? line = lines.ReadLine();
            row.Clear();
            if (string.IsNullOrEmpty(line))
                return false;
            row.LineText = line;

            int pos = 0;
            while (pos < line.Length)
            {
                string value;
                if (line[pos] == '"')
                {
                    var quoted = new System.Text.StringBuilder();
                    pos++;
                    while (pos < line.Length)
                    {
                        if (line[pos] == '"')
                        {
                            // Inside quotes, a doubled quote is one literal quote and does not end
                            // the cell; a lone one does.
                            if (pos + 1 < line.Length && line[pos + 1] == '"')
                            {
                                quoted.Append('"');
                                pos += 2;
                                continue;
                            }
                            pos++;
                            break;
                        }
                        quoted.Append(line[pos++]);
                    }
                    value = quoted.ToString();
                    // Text between the closing quote and the next comma is dropped.
                    while (pos < line.Length && line[pos] != ',')
                        pos++;
                }
                else
                {
                    int start = pos;
                    while (pos < line.Length && line[pos] != ',')
                        pos++;
                    value = line[start..pos];
                }
                row.Add(value);
                // A comma at the end of the line starts no further cell.
                pos++;
            }
            return true;
        }
    }
}
