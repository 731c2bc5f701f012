namespace Haulworks.Engine;

/// <summary>Keeps whatever is beneath its element from showing, and from being hit, outside the element's rectangle.</summary>
public sealed class Mask : Component;
