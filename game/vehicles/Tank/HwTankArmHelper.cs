/*
 * Gives the tank its own arm type, with HwVehicleArmHelper's behaviour unchanged.
 */
namespace Haulworks.Game;

public sealed class HwTankArmHelper : HwVehicleArmHelper;
