/*
 * Assembles the jointed figure as a tree of named scene objects. The root carries the clip player,
 * Figure hangs beneath it with the legs and Body, and Body carries the head and arms. So a track
 * on Figure moves the whole animal, while one on Body leans the head and arms and leaves the legs
 * standing. Models are made once for each name and reused, but the scene objects are new for each
 * call.
 */
using Haulworks.Game;

namespace Haulworks.Content;

/// <summary>
/// The one jointed figure that every animal wears: 4 tall, standing on its origin and facing forward. The clips for a
/// driver sit it down on that origin, so a vehicle's seat is where its cushion is.
/// </summary>
public static class AnimalRig
{
    /// <summary>
    /// The legs turn about this height, and the boots reach exactly as far below it, so their soles
    /// stand at 0. AnimalClips also sits the figure down by it.
    /// </summary>
    public const float HipHeight = 0.8f;

    /// <summary>
    /// Clip tracks find their parts by these names, so a part and its tracks must use the same one.
    /// </summary>
    internal const string Figure = "Figure";
    internal const string Body = "Body";
    internal const string Head = "Head";
    internal const string LeftArm = "LeftArm";
    internal const string RightArm = "RightArm";
    internal const string LeftLeg = "LeftLeg";
    internal const string RightLeg = "RightLeg";

    /// <summary>
    /// Neck and Shoulder are measured from Body, Hand from the shoulder and Hip from Figure.
    /// </summary>
    private static readonly Vector3 Neck = new(0, 1.2f, 0);
    private static readonly Vector3 Shoulder = new(0.68f, 1.05f, 0.05f);
    private static readonly Vector3 Hand = new(0.3f, -0.8f, 0.08f);
    private static readonly Vector3 Hip = new(0.38f, HipHeight, 0);
    /// <summary>
    /// Turns a place or a model on the right into its mirror image on the left.
    /// </summary>
    private static readonly Vector3 OtherSide = new(-1, 1, 1);

    /// <summary>
    /// Keyed by the type's name, or by "Wombo" for the mascot, so two looks must not share a name.
    /// </summary>
    private static readonly Dictionary<string, Parts> Made = [];

    /// <summary>A fresh figure with its clip player at the root.</summary>
    public static SceneObject Build(HwAnimalType type) =>
        Build(type.ToString(), () => Species.Of(type), isAlien: type == HwAnimalType.Animal_Alien);

    /// <summary>The wombat who is the game's mascot, and one of its drivers.</summary>
    public static SceneObject BuildWombo() => Build("Wombo", Species.Wombo, isAlien: false);

    /// <summary>
    /// The species comes as a function so that its models are made just on the first call for a
    /// name.
    /// </summary>
    private static SceneObject Build(string name, Func<Species> species, bool isAlien)
    {
        if (!Made.TryGetValue(name, out Parts? parts))
            Made[name] = parts = Model(species());

        SceneObject root = new SceneObject(name).With(new ClipPlayer(isAlien ? AlienClips.All : AnimalClips.All));
        SceneObject figure = root.AddChild(Figure);
        figure.AddChild(parts.Leg.Build(LeftLeg, Hip * OtherSide));
        figure.AddChild(parts.Leg.Build(RightLeg, Hip));

        SceneObject body = figure.AddChild(parts.Torso.Build(Body, new(0, HipHeight, 0)));
        body.AddChild(parts.Head.Build(Head, Neck, turn: new(-8, 0, 0)));
        body.AddChild(parts.LeftArm.Build(LeftArm, Shoulder * OtherSide));
        SceneObject rightArm = body.AddChild(parts.RightArm.Build(RightArm, Shoulder));

        // The burrow hangs from the root and not from Figure, so it stays on the ground while the
        // alien jumps.
        if (isAlien)
            root.AddChild(AnimalProps.Burrow.Build(default));
        else
        {
            // Hammer and spanner share one place in the hand, which works as long as no clip
            // brings out both.
            rightArm.Holding(AnimalProps.Hammer.Build(Hand), AnimalProps.Spanner.Build(Hand));
            body.AddChild(AnimalProps.Blueprint.Build(new(0, 0.85f, 1.35f)));
        }
        return root;
    }

    private static Parts Model(Species species)
    {
        // Modelled for the right side and stretched by -1 in x for the left. The leg is symmetric,
        // so one model serves both sides.
        Model arm = new Model().Tube([default, Hand], 0.24f, species.Fur, endRadius: 0.29f);
        Model leg = new Model()
            .Cylinder(0.33f, 0.6f, new(0, -0.2f, 0), species.Overalls, bevel: 0)
            .RoundedBox(new(0.66f, 0.42f, 0.95f), new(0, 0.21f - HipHeight, 0.12f), species.Boots, bevel: 0.2f);
        Model torso = new Model()
            .Lathe([new(0, -0.22f), new(0.62f, -0.1f), new(0.86f, 0.25f), new(0.85f, 0.62f)], default, species.Overalls)
            .Lathe([new(0.83f, 0.62f), new(0.72f, 1.05f), new(0.4f, 1.35f)], default, species.Fur)
            .Add(
                new Model().Plate(new Vector2(0.85f, 0.6f), 0.14f, default, species.Overalls),
                at: new(0, 0.8f, 0.74f),
                turn: new(-9, 0, 0)
            )
            .Mirrored(side =>
                side.Plate(
                    [.. Curves.Circle(6).Select(corner => corner * 0.11f)],
                    0.06f,
                    new(0.25f, 0.92f, 0.87f),
                    Palette.Marking
                )
            )
            .Add(species.Tail, at: new(0, 0.25f, -0.75f));
        return new(species.Head, torso, arm.Stretched(OtherSide), arm, leg);
    }

    private sealed record Parts(Model Head, Model Torso, Model LeftArm, Model RightArm, Model Leg);
}
