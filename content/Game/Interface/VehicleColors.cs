/*
 * Maps a vehicle type to its paint in the palette, by a plain switch that keeps no state.
 */
using Haulworks.Game;

namespace Haulworks.Content;

internal static class VehicleColors
{
    /// <summary>
    /// Values without an arm of their own fall to the cleaning truck's colour, Tank and Drill
    /// having theirs.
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
    }
}
