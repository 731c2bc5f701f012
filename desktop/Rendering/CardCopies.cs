using Silk.NET.OpenGL;
using Texture = Haulworks.Engine.Texture;

namespace Haulworks.Desktop;

/// <summary>The copies that the window's context makes and renews, and frees once they have gone unused.</summary>
internal sealed class CardCopies(GL gl) : ICardCopies
{
    public CardStore<Mesh, CardMesh> Meshes { get; } = new(() => new(gl));
    public CardStore<Texture, CardTexture> Textures { get; } = new(() => new(gl));

    public void Draw(Mesh mesh) => Meshes.CopyOf(mesh).Draw(mesh);

    public void Bind(Texture texture) => Textures.CopyOf(texture).Bind(texture);

    /// <summary>Makes or renews the copies of all that a pass shows, so that a context that shares them can draw it.</summary>
    public void Freshen(DrawPass pass)
    {
        foreach (DrawItem item in pass.Items)
        {
            Meshes.CopyOf(item.Mesh).Freshen(item.Mesh);
            if (item.Material.Texture is { } texture)
                Bind(texture);
        }
    }

    public void EndFrame()
    {
        Meshes.EndFrame();
        Textures.EndFrame();
    }
}
