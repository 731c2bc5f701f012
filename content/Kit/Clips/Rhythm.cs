namespace Haulworks.Content;

/// <summary>How much of an amount shows when a share of a clip has played: 0 is rest and 1 all of it.</summary>
public delegate float Rhythm(float share);
