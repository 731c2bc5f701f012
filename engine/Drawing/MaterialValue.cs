namespace Haulworks.Engine;

/// <summary>The names of the material values that the renderer reads.</summary>
public static class MaterialValue
{
    /// <summary>A colour that multiplies everything, alpha included; white when unset.</summary>
    public const string Color = "_Color";

    /// <summary>The paint on a mesh's paintable surfaces; black, or unset, means unpainted.</summary>
    public const string Tint = "_Tint";

    /// <summary>The dirt on a mesh's soilable surfaces, from 0 to 1.</summary>
    public const string Dirt = "_Alpha";

    /// <summary>How far the texture has slid, in x and y.</summary>
    public const string TextureOffset = "_Offset";
}
