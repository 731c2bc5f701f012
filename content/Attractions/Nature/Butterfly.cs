/*
 * Builds a butterfly as a chain of named parts, with Orbit holding Body and Body holding the two
 * wings, and leaves it idling on one shared clip. The clip's tracks name those same parts, so a
 * part renamed in Build must be renamed in Flutter too.
 */
using static Haulworks.Content.Rhythms;

namespace Haulworks.Content;

/// <summary>A butterfly that circles a place for ever.</summary>
internal static class Butterfly
{
    private static readonly Model Body = new Model().Capsule(new(0, 0, -0.6f), new(0, 0, 0.7f), 0.2f, Palette.Ink);
    private static readonly Model[] Wings = [Wing(Color.Hex(0xFF9A3C)), Wing(Color.Hex(0x6FB7FF))];

    private static readonly Clip Flutter = new Clip("Flutter", 7)
        .Spin("Orbit", new(0, -360, 0))
        .Move("Body", new(0.8f, 0.7f, 0), Wave(5))
        .Turn("Left", new(0, 0, -60), Pulse(28))
        .Turn("Right", new(0, 0, 60), Pulse(28));

    public static SceneObject Build(Vector2 place, int index)
    {
        // The index counts butterflies, so neighbours in the sequence alternate between the two
        // wing colours.
        Model wing = Wings[index % Wings.Length];
        // Body stands 4 to the side of Orbit, so spinning Orbit carries it round a circle of about
        // that radius.
        SceneObject body = Body.Build("Body", new(4, 6, 0))
            .Holding(wing.Build("Right"), wing.Stretched(new(-1, 1, 1)).Build("Left"));
        return new SceneObject("Butterfly")
            .Placed(place.AtHeight(0), turn: new(0, 110 * index, 0))
            .Holding(new SceneObject("Orbit").Holding(body))
            .Idling(Flutter);
    }

    private static Model Wing(Color color) =>
        new Model()
            .Puff(0.8f, 8, new(0.9f, 0, 0.45f), color, -89, squash: 0.12f)
            .Puff(0.55f, 8, new(0.65f, 0, -0.55f), color.Lighter(0.3f), -89, squash: 0.12f)
            .Puff(0.3f, 6, new(1.05f, 0.08f, 0.5f), Color.White, 0, squash: 0.2f);
}
