/*
 * Gives the wrecking ball its own arm type, with HwVehicleArmDetectedHelper's behaviour unchanged.
 */
namespace Haulworks.Game;

public sealed class HwWreckingBallArmHelper : HwVehicleArmDetectedHelper;
