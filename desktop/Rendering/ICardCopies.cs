using Texture = Haulworks.Engine.Texture;

namespace Haulworks.Desktop;

/// <summary>The card's copies of meshes and textures, as one context reaches them.</summary>
internal interface ICardCopies
{
    void Draw(Mesh mesh);

    /// <summary>Makes the texture the bound one of the active unit.</summary>
    void Bind(Texture texture);
}
