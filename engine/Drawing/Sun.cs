namespace Haulworks.Engine;

/// <summary>The one light that casts shadows.</summary>
public static class Sun
{
    /// <summary>The way to it: high in the south-west, so that it lights the faces that the player sees.</summary>
    public static readonly Vector3 Direction = new Vector3(-0.52f, 0.78f, -0.35f).Normalized;
}
