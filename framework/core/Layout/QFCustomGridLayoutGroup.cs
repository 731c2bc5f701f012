namespace QF.Base;

/// <summary>A grid whose last line, if it is not full, is aligned by itself.</summary>
public sealed class QFCustomGridLayoutGroup : GridLayout
{
    protected override int AlignedLineLength(int index, int childCount, int perLine) =>
        Math.Min(perLine, childCount - index / perLine * perLine);
}
