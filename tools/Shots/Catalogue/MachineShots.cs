/*
 * Drives one dump truck to the machines in turn and takes a picture at each after a wait chosen
 * for that machine. Places are given relative to a machine's plot, and the same truck goes through
 * the whole tour, so its state carries over from visit to visit.
 */
using Haulworks.Game;
using static Haulworks.Content.MapLayout;

namespace Haulworks.Tools;

/// <summary>Each machine at work, as the child sees it.</summary>
internal sealed class MachineShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("machine", HwSceneNames.GameScene, Tour)];

    private static void Tour(App game, Action<string> snap)
    {
        game.Settle().Choose(HwVehicleType.DumpTruck);
        Visit("wall", Plots.WallMachine.At(13, -10), yaw: 0, seconds: 6);
        Visit("roof", Plots.RoofMachine.At(0, -10), yaw: 180, seconds: 5.2f);
        Visit("painting", Plots.PaintingMachine.At(12, -16), yaw: 300, seconds: 2.2f);
        Visit("painting-behind", Plots.PaintingMachine.At(0, 23.5f), yaw: 90, seconds: 2);
        // Dirt has to be on the truck before the washing station, or there would be nothing to
        // wash off in the next three pictures.
        game.Driven.VehicleRenderHelper.AdjustDirtyValue(1);
        Visit("washing", Plots.WashingStation.At(0, 0), yaw: 90, seconds: 1);
        Visit("bubbles", Plots.WashingStation.At(28, 0), yaw: 90, seconds: 2);
        Visit("stars", Plots.WashingStation.At(28, 0), yaw: 90, seconds: 2.4f);
        Visit("garage", Plots.Garage.At(0, -2), yaw: 160, seconds: 1.3f);

        void Visit(string name, Vector2 place, float yaw, float seconds)
        {
            game.PutAt(place, yaw).Wait(seconds);
            snap($"-{name}");
        }
    }
}
