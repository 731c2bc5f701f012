namespace QF.VectorGraphics;

/// <summary>Marks an object that shows a rebuilt vector picture.</summary>
public sealed class SVGDebugMesh : Component;
