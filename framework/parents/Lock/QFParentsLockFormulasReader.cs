/*
 * Reads the sums from a text resource, keeps them, and picks one at random on request.
 * GetRandomFormula goes through GetCSVData, which walks the text with CsvFileReader, refilling one
 * CsvRow line after line, and passes the cells to GetFormula. Cells that give no valid formula are
 * logged and skipped, so the reader adds only valid sums to its list. A missing resource counts as
 * empty text and yields no formulas.
 */
namespace QF.Base.ParentsLock;

/// <summary>Reads the formula lock's table of sums: a comma-separated text, each cell one sum.</summary>
public sealed class QFParentsLockFormulasReader
{
    private const string _csvConfigPath = "ParentsLockFormulas/Formulas";
    private const string ErrorTag = "QF.Base.ParentsLock.Core.QFParentsLockFormulasReader";

    private readonly List<QFParentsLockFormulaBase> _formulas = [];

    /// <summary>
    /// Null when the table gave no valid formula, so the caller has to handle that case.
    /// </summary>
    public QFParentsLockFormulaBase? GetRandomFormula()
    {
        List<QFParentsLockFormulaBase> formulas = GetCSVData();
        return formulas.Count == 0 ? null : formulas[Dice.Cosmetic.Range(0, formulas.Count)];
    }

    public List<QFParentsLockFormulaBase> GetCSVData()
    {
        if (_formulas.Count > 0)
            return _formulas;
        var reader = new CsvFileReader(Resources.Load<string>(_csvConfigPath) ?? "");
        var row = new CsvRow();
        while (reader.ReadRow(row))
            foreach (string cell in row)
            {
                // A cell without a known sign gives null, and one with bad numbers or a zero
                // divisor gives an invalid formula; the pattern sends both to the log.
                if (GetFormula(cell) is { IsValidFormula: true } formula)
                    _formulas.Add(formula);
                else
                    QFLogger.LogError(ErrorTag, "This formula " + cell + " has format error!");
            }
        return _formulas;
    }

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
            // Cleared before the end check, so the row carries no cells over from the line before,
            // even when the result is false.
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
                    // Commas inside quotes belong to the cell, so the line "a,b",6x7 gives two
                    // cells. A quote left open runs to the end of the line.
                    var quoted = new System.Text.StringBuilder();
                    pos++;
                    while (pos < line.Length)
                    {
                        if (line[pos] == '"')
                        {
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
                    while (pos < line.Length && line[pos] != ',')
                        pos++;
                }
                else
                {
                    int start = pos;
                    while (pos < line.Length && line[pos] != ',')
                        pos++;
                    // Two commas in a row give an empty cell here, which GetCSVData then logs as
                    // an error.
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
