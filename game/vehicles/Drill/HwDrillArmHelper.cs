/*
 * Adds nothing to the shared arm helper but a type for HwDrill to name.
 */
namespace Haulworks.Game;

public sealed class HwDrillArmHelper : HwVehicleArmHelper;
