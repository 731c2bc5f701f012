using Haulworks.Game;

namespace Haulworks.Content;

/// <summary>The barrels and crates that stand about in little groups, to be bowled over, lifted and carried off.</summary>
public static class LooseProps
{
    private static readonly Color[] Paints = [Palette.Poppy, Palette.Azure, Palette.Sunflower];
    private static readonly Vector2[] BarrelHuddles = [new(-22, 31), new(64, -58)];
    private static readonly Vector2 FarHuddle = new(-88, 56);
    private static readonly Vector2[] CrateGroups = [new(22, 31), new(-62, -60)];

    public static IEnumerable<SceneObject> Barrels() => BarrelHuddles.SelectMany(Huddle);

    /// <summary>The barrels out among the attractions.</summary>
    public static SceneObject BarrelGroup()
    {
        SceneObject root = new SceneObject("Barrel group").Holding(Huddle(FarHuddle));
        return root.With(new HwBarrelGroup { barrels = root.GetAllInChildren<HwBarrel>() });
    }

    /// <summary>Two side by side, and one on top.</summary>
    public static IEnumerable<SceneObject> Crates() =>
        CrateGroups.SelectMany(place =>
            new[]
            {
                Crate(place - new Vector2(1.5f, 0), 0, yaw: 4),
                Crate(place + new Vector2(1.5f, 0.2f), 0, yaw: -6),
                Crate(place, 1, yaw: 18),
            }
        );

    private static IEnumerable<SceneObject> Huddle(Vector2 place) =>
        Paints.Select((paint, i) => Barrel(paint, place + Curves.OnCircle(120 * i + place.X) * 1.6f));

    private static SceneObject Barrel(Color paint, Vector2 at) =>
        Prop(
                "Barrel",
                PropLooks.Barrel(paint),
                new HwBarrel(),
                new CylinderCollider
                {
                    Radius = PropLooks.BarrelRadius,
                    Height = PropLooks.BarrelHeight,
                    Bounce = 0.25f,
                }
            )
            .Placed(at.AtHeight(PropLooks.BarrelHeight / 2));

    private static SceneObject Crate(Vector2 at, int level, float yaw) =>
        Prop("Crate", PropLooks.Crate, new HwBox(), new BoxCollider { Size = new(PropLooks.CrateSize), Bounce = 0.25f })
            .Placed(at.AtHeight(PropLooks.CrateSize * (level + 0.5f)), turn: new(0, yaw, 0));

    private static SceneObject Prop(string name, Model look, HwGrabableObject prop, Collider shape)
    {
        var root = new SceneObject(name) { Layer = HWLayer.Collidible };
        root.AddChild(look.Build("Model"));
        HwObjectRaycastHelper grabBox = root.AddChild(BlockPrefab.GrabBox(tight: look.Mesh.Bounds.Size))
            .Require<HwObjectRaycastHelper>();
        // As generous as a loose block's, which is at half size. Any bigger, and it would hide the blocks near it.
        grabBox.defaultMaxSize /= 2;

        // Settling on the ground as the scene opens is no knock.
        Tween.After(prop, seconds: 0.5f, () => prop.checkForHitSound = true);
        return root.With(
            new RigidBody { Interpolate = true, AngularDrag = 1.5f },
            shape,
            BlockEffects.Highlighter(look.Mesh.Bounds),
            prop
        );
    }
}
