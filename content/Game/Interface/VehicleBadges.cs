/*
 * Gives each vehicle type its paint colour and the path of its tool's picture. Both are computed
 * from the enum value through a switch, with no stored state, so they can be read at any time and
 * in any order.
 */
using Haulworks.Game;

namespace Haulworks.Content;

internal static class VehicleBadges
{
    /// <summary>
    /// The last arm of each switch takes every value not named above it, so a new vehicle type gets
    /// the cleaning truck's paint and the vacuum picture until it has an arm in both.
    /// </summary>
    extension(HwVehicleType vehicle)
    {
        /// <summary>The vehicle's paint, which its buttons wear too.</summary>
        public Color Paint =>
            vehicle switch
            {
                HwVehicleType.Bulldozer => Palette.Bulldozer,
                HwVehicleType.Crane => Palette.Crane,
                HwVehicleType.DumpTruck => Palette.DumpTruck,
                HwVehicleType.WreckingBall => Palette.WreckingBall,
                HwVehicleType.Tank => Palette.Tank,
                HwVehicleType.Drill => Palette.Drill,
                _ => Palette.CleaningTruck,
            };

        /// <summary>The picture of what its tool does.</summary>
        public string ToolPictogram =>
            vehicle switch
            {
                HwVehicleType.Bulldozer => "Controls/Blade",
                HwVehicleType.Crane => "Controls/Grab",
                HwVehicleType.DumpTruck => "Controls/Tip",
                HwVehicleType.WreckingBall => "Controls/Swing",
                HwVehicleType.Tank => "Controls/Shoot",
                HwVehicleType.Drill => "Controls/Drill",
                _ => "Controls/Vacuum",
            };
    }
}
