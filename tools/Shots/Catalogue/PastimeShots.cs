/*
 * Sets the dump truck down near a pastime in the game scene, then holds the pointer at an offset
 * from it so that it drives on for a given time. Driving uses that one offset both for the truck's
 * heading and for the pointer's place, so the truck already faces the way it is to go.
 */
using Haulworks.Game;

namespace Haulworks.Tools;

internal sealed class PastimeShots : IShotList
{
    /// <summary>
    /// Offsets lie in the ground plane: new(-30, 0) turns the truck along negative x and holds the
    /// pointer 30 units that way.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            Driving("pastime-football", MapLayout.Plots.FootballPitch.At(28, 0), new(-30, 0), seconds: 2.5f),
            Driving("pastime-piano", MapLayout.Plots.Piano.At(-36, -4), new(30, 0), seconds: 1.7f),
            Driving("pastime-mud", MapLayout.Plots.MudPuddles.At(10, 0), new(-16, 0), seconds: 1.4f),
            Driving("pastime-water", MapLayout.Plots.WaterPuddles.At(0, 14), new(0, -16), seconds: 1.4f),
            Driving("pastime-birds", new(40, -128), new(9, 0), seconds: 2.2f),
        ];

    /// <summary>The dump truck, set down at a place and driven on with the pointer held at an offset from it.</summary>
    private static Shot Driving(string name, Vector2 from, Vector2 ahead, float seconds) =>
        Shot.Scene(
            name,
            HwSceneNames.GameScene,
            game =>
                game.Settle()
                    .Choose(HwVehicleType.DumpTruck)
                    .PutAt(from, Quaternion.LookRotation(ahead.AtHeight(0)).EulerAngles.Y)
                    .Wait(seconds: 2)
                    .Press(game.PixelBeside(ahead))
                    .Wait(seconds)
        );
}
