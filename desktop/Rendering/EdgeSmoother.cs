namespace Haulworks.Desktop;

/// <summary>Copies a picture to another target with the stair steps along its edges softened.</summary>
internal sealed class EdgeSmoother(WholeViewport whole)
{
    private ShaderProgram? program;

    public void Smooth(DrawTarget from, DrawTarget into)
    {
        into.Bind();
        program ??= whole.Program("edges");
        program.Use();
        program.Set(Uniform.pixel, new Vector2(1f / from.Width, 1f / from.Height));
        from.BindPicture();
        whole.Cover();
    }
}
