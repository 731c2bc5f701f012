/*
 * Checks how the parents' lock gets its sums: how a single cell becomes a formula, how the table
 * is split into cells, and whether the packaged table can be used as a whole.
 */
using QF.Base.ParentsLock;
using static QF.Base.ParentsLock.QFParentsLockFormulasReader;

namespace Haulworks.Tests;

public class FormulaTableTests
{
    /// <summary>
    /// Division drops the remainder towards zero: 7÷2 gives 3, and -9÷2 gives -4 where rounding
    /// down would give -5.
    /// </summary>
    [Theory]
    [InlineData("7÷2", 3)]
    [InlineData("-9÷2", -4)]
    [InlineData("12x3", 36)]
    [InlineData("56 ÷ 8", 7)]
    public void A_cell_is_a_sum_with_whole_numbers(string cell, int result)
    {
        QFParentsLockFormulaBase formula = GetFormula(cell)!;
        Assert.True(formula.IsValidFormula);
        Assert.Equal(result, formula.GetResult());
    }

    [Theory]
    [InlineData("3x4x5")]
    [InlineData("x5")]
    [InlineData("8÷0")]
    [InlineData("6x7÷2")]
    [InlineData("sixx7")]
    public void A_cell_that_is_no_sum_is_invalid(string cell) => Assert.False(GetFormula(cell)!.IsValidFormula);

    [Fact]
    public void The_table_is_read_by_cells_up_to_its_first_empty_line()
    {
        // Two quotes inside a quoted cell mean one, text after the closing quote is dropped, and a
        // comma at the end adds no cell. The empty line ends the reading, so 9x9 never appears.
        var reader = new CsvFileReader("\"6x7\",,\"a\"\"b\" tail,12\r\n3x3,\n\n9x9");
        var row = new CsvRow();
        List<List<string>> rows = [];
        // The same row object is refilled by each ReadRow, so its cells are copied out.
        while (reader.ReadRow(row))
            rows.Add([.. row]);
        Assert.Equal(
            [
                ["6x7", "", "a\"b", "12"],
                ["3x3"],
            ],
            rows
        );
    }

    [Fact]
    public void Every_sum_of_the_packaged_table_is_answered_by_a_key_and_none_is_refused() =>
        Play.Bare(app =>
        {
            List<QFParentsLockFormulaBase> formulas = new QFParentsLockFormulasReader().GetCSVData();
            Assert.True(formulas.Count >= 30);
            // The answer is given with a single key, so 0 and 10 would both be out of range.
            Assert.All(formulas, formula => Assert.InRange(formula.GetResult(), 1, 9));
            Assert.DoesNotContain(app.LogLines, line => line.Contains("has format error"));
        });
}
