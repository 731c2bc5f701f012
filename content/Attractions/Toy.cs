namespace Haulworks.Content;

/// <summary>
/// A model that is made at its first use, and kept. Making it is most of an attraction's work, so a host that cannot
/// draw gets a small block in its place, which still has a renderer for whatever colours it or asks if it is in view.
/// </summary>
internal sealed class Toy(Func<Model> make)
{
    private static readonly Model StandIn = new Model().Block(Vector3.One, default, Color.White);

    private readonly Lazy<Model> model = new(make);

    /// <inheritdoc cref="Model.Build"/>
    public SceneObject Build(string name, Vector3 at = default, Vector3 turn = default) =>
        (MapLook.IsWanted ? model.Value : StandIn).Build(name, at, turn);
}
