/*
 * Lays out the meadow from one seeded random source, so each run gives the same picture. The
 * ground comes first, then trees, flowers, cones and crates are hung on it as children, and the
 * merge comes last so that it takes them in. The draws share one sequence: a prop added or moved
 * in the order changes the look of what is drawn after it. Places along the road are an angle and
 * a radius round the bend's centre, which OnBend turns into ground positions.
 */
namespace Haulworks.Content;

/// <summary>A bend of road through a meadow, with a patch of building site inside it.</summary>
internal static class TrialMeadow
{
    /// <summary>
    /// The centre lies exactly one radius from the origin, so the middle of the road runs through
    /// the origin.
    /// </summary>
    private static readonly Vector2 BendCentre = new(0, 24);
    private const float BendRadius = 24;

    public static SceneObject Build()
    {
        var dice = new SeededRandom(7);
        SceneObject meadow = Ground(dice).Build("Meadow");

        Model[] trees = [Tree(Palette.Tank), Tree(Color.Hex(0x6CC24A)), Tree(Color.Hex(0xF7A8C4))];
        Model[] flowers = [Flower(Color.White), Flower(Color.Hex(0xFF8FB1))];
        Model cone = Cone();
        // Angle 0 is the far side of the bend and 180 is the origin, so stopping at 130 either way
        // leaves the near side open. The radii start at 33 because the road and its kerb reach to
        // 29.45.
        for (int angle = -130; angle <= 130; angle += 13)
            Plant(dice.Pick(trees), angle, dice.Range(33f, 40f));
        for (int i = 0; i < 90; i++)
            Plant(dice.Pick(flowers), dice.Range(0f, 360f), dice.Range(31f, 46f));
        for (int angle = 100; angle <= 150; angle += 25)
            Plant(cone, angle, 16.5f);
        // A crate is 4 high with its origin in the middle, so a height of 2 stands it on the
        // ground and 6 rests it on the crates below.
        foreach (Vector3 at in new Vector3[] { new(-7, 2, 17), new(-2.9f, 2, 17.5f), new(-5, 6, 17.2f), new(8, 2, 16) })
            meadow.AddChild(Crate().Build("Crate", at, turn: new(0, dice.Range(-14f, 14f), 0)));
        return meadow.MergeScenery();

        void Plant(Model model, float angle, float radius) =>
            meadow.AddChild(model.Build("Prop", OnBend(angle, radius), turn: new(0, dice.Range(0f, 360f), 0)));
    }

    private static Vector3 OnBend(float angle, float radius) =>
        (BendCentre + new Vector2(Maths.Sin(angle), Maths.Cos(angle)) * radius).AtHeight(0);

    /// <summary>
    /// A disc with a smaller one cut out, the radius being that of the middle line: Ring(24, 10)
    /// covers 19 to 29.
    /// </summary>
    private static Region Ring(float radius, float width) =>
        Region.Circle(radius + width / 2, BendCentre) - Region.Circle(radius - width / 2, BendCentre);

    /// <summary>
    /// The flat layers climb from -0.09 to 0 in small steps, since surfaces at one height would
    /// flicker through each other.
    /// </summary>
    private static Model Ground(SeededRandom dice) =>
        new Model()
            .Flat(Region.Box(new(600)), at: new(0, -0.09f, 0), Finish.Matt(Palette.Grass))
            .Flat(
                Region
                    .Union(
                        Enumerable.Range(0, 70).Select(_ => Region.Circle(dice.Range(2f, 5f), dice.InsideCircle * 70))
                    )
                    .Rounded(1),
                at: new(0, -0.06f, 0),
                Finish.Matt(Palette.GrassPatch)
            )
            .Flat(Region.Circle(BendRadius - 5, BendCentre), at: new(0, -0.03f, 0), Finish.Matt(Palette.Earth))
            .Flat(Ring(BendRadius, width: 10), at: new(0, -0.02f, 0), Finish.Matt(Palette.Road))
            .Extrusion(
                Ring(BendRadius - 5, 0.9f) + Ring(BendRadius + 5, 0.9f),
                depth: 0.6f,
                at: default,
                Palette.Concrete,
                Axis.Y,
                0.2f
            )
            .Each(
                Enumerable.Range(0, 24),
                (model, i) =>
                    model.Flat(
                        Region.Box(new(3, 0.6f), cornerRadius: 0.29f),
                        OnBend(i * 15, BendRadius),
                        Finish.Matt(Palette.Marking),
                        turn: new(0, i * 15, 0)
                    )
            );

    private static Model Tree(Color leaves) =>
        new Model()
            .Cone(radius: 0.95f, length: 4.5f, at: new(0, 2.1f, 0), Palette.Wood.Darker(0.15f), tipRadius: 0.6f)
            .Sphere(radius: 2.7f, at: new(0, 6.6f, 0), leaves)
            .Around(3, Axis.Y, m => m.Sphere(radius: 1.8f, at: new(1.9f, 5.2f, 0), leaves));

    private static Model Flower(Color petals) =>
        new Model()
            .Flat(
                Region.Union(
                    Enumerable.Range(0, 5).Select(i => Region.Circle(0.26f, new(0.36f, 0)).Placed(default, i * 72))
                ),
                new(0, 0.25f, 0),
                petals
            )
            .Sphere(radius: 0.2f, at: new(0, 0.25f, 0), Palette.Bulldozer);

    /// <summary>
    /// The white band tapers like the cone beneath it but is about 0.06 wider, so it shows all
    /// round.
    /// </summary>
    private static Model Cone() =>
        new Model()
            .RoundedBox(size: new(1.8f, 0.35f, 1.8f), at: new(0, 0.15f, 0), Palette.Crane)
            .Cone(radius: 0.72f, length: 2.1f, at: new(0, 1.3f, 0), Palette.Crane, tipRadius: 0.2f)
            .Cone(radius: 0.58f, length: 0.55f, at: new(0, 1.35f, 0), Color.White, tipRadius: 0.44f);

    private static Model Crate() =>
        new Model()
            .Repeated(
                3,
                step: new(0, 1.3f, 0),
                m => m.RoundedBox(size: new(3.7f, 1.3f, 3.7f), at: new(0, -1.3f, 0), Palette.Wood)
            )
            .Around(
                4,
                Axis.Y,
                m => m.RoundedBox(size: new(0.7f, 4, 0.7f), at: new(1.65f, 0, 1.65f), Palette.Wood.Lighter(0.25f))
            );
}
