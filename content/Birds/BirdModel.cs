/*
 * Builds a bird as a small tree of scene objects: a body under a root that plays clips, with two
 * wings under the body. Build makes the models for a colour at its first use and keeps them in a
 * static table, so later birds of that colour reuse them. The clip finds what to move by name, so
 * the names passed when the pieces are built must be the constants that the clip uses.
 */
namespace Haulworks.Content;

/// <summary>A plump little bird that stands on its origin. Its one clip is its flight.</summary>
public static class BirdModel
{
    private const string Body = "Body";
    private const string LeftWing = "LeftWing";
    private const string RightWing = "RightWing";

    private static readonly Dictionary<Color, (Model Body, Model Right, Model Left)> Made = [];

    /// <summary>
    /// The wings turn by opposite angles about Z, 55 and -55, so they beat as mirror images.
    /// </summary>
    private static readonly Clip Flight = new Clip("Fly", 0.3f) { Loops = true }
        .Turn(RightWing, new(0, 0, 55), Rhythms.Wave())
        .Turn(LeftWing, new(0, 0, -55), Rhythms.Wave())
        .Move(Body, new(0, -0.15f, 0), Rhythms.Wave());

    public static SceneObject Build(Color feathers)
    {
        if (!Made.TryGetValue(feathers, out var parts))
        {
            Model wing = new Model().Ellipsoid(
                new(1.5f, 0.3f, 1),
                new(0.55f, 0, -0.15f),
                feathers.Darker(0.12f),
                turn: new(0, 20, 0)
            );
            // The tuple's order is body, right, left. The left wing is the right one stretched by
            // -1 in X.
            Made[feathers] = parts = (Torso(feathers), wing, wing.Stretched(new(-1, 1, 1)));
        }

        var bird = new SceneObject("Bird").With(new ClipPlayer(Flight));
        // The wings hang from the body and not from the root, so the clip's move of the body
        // carries them along.
        bird.AddChild(parts.Body.Build(Body))
            .Holding(
                parts.Right.Build(RightWing, new(0.65f, 1.25f, 0)),
                parts.Left.Build(LeftWing, new(-0.65f, 1.25f, 0))
            );
        return bird;
    }

    private static Model Torso(Color feathers) =>
        new Model()
            .Ellipsoid(new(1.8f, 1.7f, 2.1f), new(0, 1, 0), feathers)
            .Ellipsoid(new(1.3f, 1.1f, 0.9f), new(0, 0.85f, 0.62f), Palette.Marking)
            .Sphere(0.68f, new(0, 1.9f, 0.5f), feathers)
            .Cone(0.26f, 0.55f, new(0, 1.82f, 1.35f), Palette.Tangerine, Axis.Z)
            .Ellipsoid(new(0.9f, 0.25f, 1.3f), new(0, 1.35f, -1.25f), feathers.Darker(0.12f), turn: new(28, 0, 0))
            .Mirrored(side =>
                side.Sphere(0.13f, new(0.36f, 2.08f, 0.98f), Finish.Shiny(Palette.Ink))
                    .RoundedBox(new(0.35f, 0.2f, 0.6f), new(0.35f, 0.1f, 0.25f), Palette.Tangerine, bevel: 0)
            );
}
