using Silk.NET.OpenGL;
using Texture = Haulworks.Engine.Texture;

namespace Haulworks.Desktop;

/// <summary>
/// Another context's way to the window's copies, on a thread of its own while the window's only draws them. It shares
/// their buffers and textures, but not the layouts that point a shader at a mesh's buffers.
/// </summary>
internal sealed class SharedCopies(GL gl, CardCopies owner) : ICardCopies
{
    private readonly CardStore<CardMesh, SharedLayout> layouts = new(() => new(gl));

    public void Draw(Mesh mesh)
    {
        CardMesh copy = owner.Meshes.Existing(mesh);
        layouts.CopyOf(copy).Draw(copy);
    }

    public void Bind(Texture texture) => owner.Textures.Existing(texture).BindShared(gl);

    public void EndFrame() => layouts.EndFrame();

    /// <summary>
    /// This context's layout for a mesh's buffers. It is made anew whenever they are filled anew, for the context
    /// that fills them is the only one told.
    /// </summary>
    private sealed class SharedLayout(GL gl) : IDisposable
    {
        private uint layout;
        private int? laid;

        public void Draw(CardMesh copy)
        {
            if (laid == copy.Fillings)
                gl.BindVertexArray(layout);
            else
            {
                gl.DeleteVertexArray(layout);
                layout = gl.GenVertexArray();
                copy.Lay(gl, layout);
                laid = copy.Fillings;
            }
            copy.DrawLaid(gl);
        }

        public void Dispose() => gl.DeleteVertexArray(layout);
    }
}
