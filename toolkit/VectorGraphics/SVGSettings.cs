namespace QF.VectorGraphics;

/// <summary>The settings a vector picture's mesh was made with.</summary>
public sealed class SVGSettings
{
    public int SVGFormat = 1;
    public int UseGradients = 1;
    public bool Antialiasing;
    public float Scale = 0.027f;
    public Vector2 PivotPoint = new(0.5f, 0.5f);
    public bool IgnoreSVGCanvas = true;
}
