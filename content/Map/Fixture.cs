namespace Haulworks.Content;

public enum FixtureKind
{
    LampPost,
    Signpost,
    Tree,
    Hut,
    SandHeap,
    Pipes,
    Pond,
}

/// <summary>A solid piece of scenery inside the fence. All are round to the touch, so that vehicles slide off them.</summary>
public readonly record struct Fixture(FixtureKind Kind, Vector2 Centre, float Yaw = 0)
{
    public float Radius =>
        Kind switch
        {
            FixtureKind.LampPost or FixtureKind.Signpost => 1,
            FixtureKind.Tree => 2.5f,
            FixtureKind.Pond => 12,
            _ => 6.5f,
        };

    public float Height => Kind is FixtureKind.Pond or FixtureKind.SandHeap or FixtureKind.Pipes ? 5 : 8;
}
