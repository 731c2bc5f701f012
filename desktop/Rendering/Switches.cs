using Silk.NET.OpenGL;

namespace Haulworks.Desktop;

/// <summary>OpenGL's switches in the engine's terms.</summary>
internal static class Switches
{
    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    /// <summary>Says which faces of the item are its front ones, which a mirroring pose swaps.</summary>
    public static void SetFacing(this GL gl, in DrawItem item)
    {
        gl.Switch(EnableCap.CullFace, !item.Material.DoubleSided);
        gl.FrontFace(item.World.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }

    public static void SetClip(this GL gl, Rect? clip)
    {
        gl.Switch(EnableCap.ScissorTest, clip is not null);
        if (clip is not { } rect)
            return;
        var min = Vector2.Round(rect.Min);
        var size = Vector2.Max(Vector2.Round(rect.Max) - min, Vector2.Zero);
        gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }
}
