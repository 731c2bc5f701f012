namespace Haulworks.Engine;

/// <summary>A component that knows how much room its element's contents need.</summary>
public interface IPreferredSize
{
    /// <summary>The height is that at the element's present width.</summary>
    float PreferredSize(UIAxis axis);
}
