namespace Haulworks.Content;

/// <summary>The direction along which a round or extruded part runs, or which a flat one faces.</summary>
/// <remarks>An outline across x is a side view (z, y); across y a plan (x, z); across z a front view (x, y).</remarks>
public enum Axis
{
    X,
    Y,
    Z,
}
