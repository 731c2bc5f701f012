namespace Haulworks.Engine;

public enum Blend
{
    /// <summary>Hides what is behind it and writes depth.</summary>
    Opaque,

    /// <summary>Lies over what is behind it by its alpha.</summary>
    Alpha,

    /// <summary>Brightens what is behind it.</summary>
    Additive,
}

/// <summary>How a mesh is drawn, with values by name that clips, tweens and behaviour code may change.</summary>
public sealed class Material
{
    private Dictionary<string, Vector4>? values;
    private bool fadesFromSolid;

    /// <summary>Lit by the sun and the sky, and shadowed; otherwise its colours show as they are.</summary>
    public bool Lit { get; init; } = true;

    public Blend Blend { get; init; }

    /// <summary>Whether a mesh drawn with it casts a shadow: a solid one does, and so does one that only fades a while.</summary>
    public bool CastsShadow => Blend == Blend.Opaque || fadesFromSolid;

    public bool DoubleSided { get; init; }

    /// <summary>False to draw over whatever came before, however near that is.</summary>
    public bool DepthTest { get; init; } = true;

    /// <summary>
    /// A camera draws see-through things of a lower order first, and those of one order from far to near. Marks on the
    /// ground take a negative one, so that they lie under dust and keep their order among themselves.
    /// </summary>
    public sbyte Order { get; init; }

    public Texture? Texture { get; set; }

    public Color Color
    {
        get => GetColor(MaterialValue.Color, Color.White);
        set => SetColor(MaterialValue.Color, value);
    }

    internal bool HasValues => values is not null;

    public bool Has(string name) => values?.ContainsKey(name) == true;

    public Vector4 GetVector(string name, Vector4 unset = default) => values?.GetValueOrDefault(name, unset) ?? unset;

    public void SetVector(string name, Vector4 value) => (values ??= [])[name] = value;

    public float GetFloat(string name) => GetVector(name).X;

    public void SetFloat(string name, float value) => SetVector(name, new(value, 0, 0, 0));

    public Color GetColor(string name, Color? unset = null) => new(GetVector(name, (unset ?? Color.Black).Vector));

    public void SetColor(string name, Color value) => SetVector(name, value.Vector);

    /// <summary>A material like this one whose values are its own.</summary>
    public Material Copy() => Copy(Blend);

    /// <summary>
    /// A copy that is drawn with another blend, for one that fades for a while, and keeps its shadow. Every member is
    /// copied here, and only here.
    /// </summary>
    public Material Copy(Blend blend) =>
        new()
        {
            Lit = Lit,
            Blend = blend,
            fadesFromSolid = CastsShadow,
            DoubleSided = DoubleSided,
            DepthTest = DepthTest,
            Order = Order,
            Texture = Texture,
            values = values is null ? null : new(values),
        };
}
