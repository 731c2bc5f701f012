namespace Haulworks.Content;

/// <summary>Something that a figure only has about it during a clip. At rest it is a speck, and is not drawn.</summary>
internal sealed record AnimalProp(string Name, Model Model)
{
    /// <summary>The scale that a clip gives it to bring it out.</summary>
    public const float Shown = 1000;

    public SceneObject Build(Vector3 at)
    {
        SceneObject prop = Model.Build(Name, at).With(new DrawnWhenOut());
        prop.Transform.LocalScale = new(1 / Shown);
        return prop;
    }

    private sealed class DrawnWhenOut : Component, ILateUpdate
    {
        private Renderer renderer = null!;

        public void LateUpdate() => renderer.Enabled = Transform.LocalScale.X > 0.05f;

        protected override void OnCreate() => renderer = Object.Require<Renderer>();
    }
}
