namespace Haulworks.Content;

/// <summary>
/// The layers of the ground's paint, from the top down. All lie just under height 0, so that marks made in play show
/// over them. Two colours must not overlap within one tier.
/// </summary>
internal enum Tier
{
    /// <summary>What rises a little from the ground: kerbs, flowers, pebbles.</summary>
    Relief,
    Marking,
    Slab,
    Yard,
    YardRim,
    Road,
    Pavement,
    Track,
    Tone,
    Soil,
    SoilRim,
    Patch,
    Sheen,
    Grass,
}
