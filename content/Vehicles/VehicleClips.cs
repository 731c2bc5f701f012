using Haulworks.Game;

namespace Haulworks.Content;

/// <summary>The clips that every vehicle has, and the start of those for its tool.</summary>
internal static class VehicleClips
{
    private const int IdleLayer = 1;
    private const int ToolLayer = 2;

    /// <summary>The shiver of a running engine. It has a part of its own, so it may play on while the vehicle drives.</summary>
    public static Clip Idle =>
        new Clip(HwAnimationVehicleName.VehicleIdle, 2) { Loops = true, Layer = IdleLayer }.Move(
            Chassis.SpringsName,
            new(0, 0.07f, 0),
            Rhythms.Pulse(12)
        );

    /// <summary>One turn of the wheels. The body only rises and falls: a tilt would lean the arms that scripts turn.</summary>
    public static Clip Driving(IEnumerable<string> axles) =>
        axles.Aggregate(
            new Clip(HwAnimationVehicleName.VehicleDriving, 0.64f) { Loops = true }.Move(
                Chassis.BodyName,
                new(0, 0.16f, 0),
                Rhythms.Hops(2)
            ),
            (clip, axle) => clip.Spin(axle, new(360, 0, 0))
        );

    public static Clip Tool(string name, float seconds, bool loops = false) =>
        new(name, seconds) { Layer = ToolLayer, Loops = loops };

    /// <summary>From the whole amount back to rest.</summary>
    public static Rhythm Back(Ease ease) => share => 1 - ease.At(share);
}
