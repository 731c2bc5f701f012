/*
 * Places children in equal cells by their index, overriding their own sizes. Shape turns the
 * number of children into cells per line and lines, and both Measure and Arrange start from it, so
 * the size asked for and the places given follow one division. Each call handles one axis, which
 * runs either along the lines or across them.
 */
namespace Haulworks.Engine;

public enum GridCorner
{
    UpperLeft,
    UpperRight,
    LowerLeft,
    LowerRight,
}

public enum GridConstraint
{
    /// <summary>As many cells to a line as fit.</summary>
    Flexible,
    FixedColumns,
    FixedRows,
}

/// <summary>Cells of one size, filled line by line.</summary>
public class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }
    public GridCorner StartCorner { get; set; }

    /// <summary>The direction of a line: horizontal fills rows first.</summary>
    public UIAxis StartAxis { get; set; }

    public GridConstraint Constraint { get; set; }
    /// <summary>
    /// Unused while flexible. If it counts across the lines, the line length is derived: 7 children
    /// in 3 columns, filled downwards, make lines of 3.
    /// </summary>
    public int ConstraintCount { get; set; } = 2;

    /// <summary>How many cells long a child's line counts when it is aligned. Here a short last line counts as full.</summary>
    protected virtual int AlignedLineLength(int index, int childCount, int perLine) => perLine;

    protected sealed override float Measure(UIAxis axis, List<RectTransform> children)
    {
        (int perLine, int lines) = Shape(children.Count);
        // For no cells Span would give minus one spacing, hence the 0.
        return children.Count == 0 ? 0 : Span(axis, axis == StartAxis ? perLine : lines);
    }

    protected sealed override void Arrange(UIAxis axis, List<RectTransform> children)
    {
        (int perLine, int lines) = Shape(children.Count);
        bool alongLine = axis == StartAxis;
        bool reversed =
            axis == UIAxis.Horizontal
                ? StartCorner is GridCorner.UpperRight or GridCorner.LowerRight
                : StartCorner is GridCorner.LowerLeft or GridCorner.LowerRight;

        for (int i = 0; i < children.Count; i++)
        {
            int cells = alongLine ? AlignedLineLength(i, children.Count, perLine) : lines;
            int cell = alongLine ? i % perLine : i / perLine;
            // From a right or lower corner cells count backwards: of 3, cell 0 stands two pitches
            // in.
            float offset = (reversed ? cells - 1 - cell : cell) * (CellSize + Spacing).Along(axis);
            children[i].Place(axis, AlignedStart(axis, Span(axis, cells)) + offset, CellSize.Along(axis));
        }
    }

    private static int DivideUp(int count, int by) => (count + by - 1) / by;

    private float Span(UIAxis axis, int cells) => cells * (CellSize + Spacing).Along(axis) - Spacing.Along(axis);

    private (int PerLine, int Lines) Shape(int count)
    {
        float pitch = (CellSize + Spacing).Along(StartAxis);
        int perLine;
        // The last cell needs no spacing after it, so one is added to the room: 320 with cells of
        // 100 and spacing 10 gives 330 / 110 = 3. The 0.001 absorbs rounding error when cells fit
        // exactly.
        if (Constraint == GridConstraint.Flexible)
            perLine = pitch > 0 ? (int)((Room(StartAxis) + Spacing.Along(StartAxis) + 0.001f) / pitch) : count;
        else if (Constraint == GridConstraint.FixedColumns == (StartAxis == UIAxis.Horizontal))
            perLine = ConstraintCount;
        else
            perLine = DivideUp(count, Math.Max(1, ConstraintCount));

        // At least 1, as it is a divisor even without children; at most the count, so that a few
        // children are aligned by the line they really fill.
        perLine = Math.Max(1, Math.Min(perLine, count));
        return (perLine, DivideUp(count, perLine));
    }
}
