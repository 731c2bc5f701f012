/*
 * Builds a flat ring of eight dashes that stays inactive until something switches it on. Build
 * scales one cached mesh to the wanted radius and adds a player whose clip finds the child by the
 * name "Dashes", so the names must match.
 */
namespace Haulworks.Content;

/// <summary>The slowly turning ring of dashes that marks the vehicle being driven.</summary>
internal static class ActiveRing
{
    private const int Dashes = 8;
    private const float Radius = 6;

    private static Mesh Ring =>
        field ??= new Model()
            .Around(Dashes, Axis.Y, m => m.Flat(Region.Stroke(Curves.Arc(Radius, 0, 30), 0.7f), default, Color.White))
            .Mesh;

    /// <summary>
    /// One loop turns the ring by 360 / 8 = 45 degrees, exactly one dash's spacing, so the restart
    /// shows no jump.
    /// </summary>
    private static Clip Turning =>
        new Clip("Turning", 1.4f) { Loops = true }
            .Spin("Dashes", new(0, 360f / Dashes, 0))
            .Scale("Dashes", new(1.05f), Rhythms.Pulse());

    public static SceneObject Build(float radius, float height)
    {
        SceneObject ring = new SceneObject("ActiveCircle") { Active = false }.Placed(new(0, height, 0));
        ring.Transform.LocalScale = new(radius / Radius);
        ring.AddChild("Dashes")
            .Add(
                new MeshRenderer
                {
                    Mesh = Ring,
                    Material = new() { Lit = false },
                    CastsShadow = false,
                }
            );
        return ring.With(new ClipPlayer(Turning) { PlaysByItself = true });
    }
}
