namespace Haulworks.Content;

/// <summary>A vehicle while it is put together: its running gear, and a sprung body whose origin lies on the ground.</summary>
public sealed class Chassis
{
    internal const string SpringsName = "Springs";
    internal const string BodyName = "Body";

    private readonly List<string> axles = [];

    internal Chassis(string name, RunningGear gear, Model body)
    {
        Root = new(name);
        SceneObject ground = Root.AddChild("Ground", FromRoot(Vector3.Zero));
        Body = Fit(ground.AddChild(SpringsName), BodyName, body);

        foreach ((Model wheels, Vector3 at) in gear.Axles)
            axles.Add(Fit(ground, $"Axle{axles.Count}", wheels, at).Name);
        if (gear.Belts is { } belts)
        {
            BeltMaterial = new() { Texture = Tracks.Cleats };
            ground.AddChild("Belts").Add(new MeshRenderer { Mesh = belts, Material = BeltMaterial });
        }

        Vector3 rear = FromRoot(new(gear.HalfGauge, 0, gear.Axles.Min(axle => axle.At.Z)));
        TrackPoints = [rear with { X = -rear.X }, rear];
    }

    internal SceneObject Root { get; }
    internal SceneObject Body { get; }
    internal Material SharedMaterial { get; } = new();
    internal Material? BeltMaterial { get; }
    internal Vector3[] TrackPoints { get; }

    /// <summary>Turns a point that is measured from the ground into one measured from the root.</summary>
    internal static Vector3 FromRoot(Vector3 point) => point + Vector3.Down * VehicleRig.RootHeight;

    /// <summary>Makes the driver's seat in the cab whose origin is at the point.</summary>
    internal static Transform Seat(SceneObject parent, Vector3 at) =>
        parent.AddChild("Seat", at + Vector3.Down * Cabs.SeatDepth).Transform;

    /// <summary>Adds a part that gets dirty with the rest, and returns it.</summary>
    internal SceneObject Fit(SceneObject parent, string name, Model model, Vector3 at = default, Vector3 turn = default)
    {
        SceneObject part = parent.AddChild(model.Build(name, at, turn));
        part.Require<MeshRenderer>().Material = SharedMaterial;
        return part;
    }

    /// <summary>Gives the root its player, with the driving clip as the default.</summary>
    internal ClipPlayer Animate(params Clip[] others) =>
        Root.Add(new ClipPlayer([VehicleClips.Driving(axles), .. others]));
}

/// <summary>What a vehicle rolls on.</summary>
/// <param name="Axles">Pairs of wheels, and where each pair turns.</param>
/// <param name="HalfGauge">From the vehicle's middle to that of a wheel or track.</param>
/// <param name="Belts">Both tracks, for a vehicle that has them.</param>
internal sealed record RunningGear(
    IReadOnlyList<(Model Wheels, Vector3 At)> Axles,
    float HalfGauge,
    Mesh? Belts = null
);
