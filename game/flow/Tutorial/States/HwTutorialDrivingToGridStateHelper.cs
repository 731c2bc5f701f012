/*
 * Carries the inherited destinations, path and timings for its step unchanged.
 */
namespace Haulworks.Game;

public sealed class HwTutorialDrivingToGridStateHelper : HwTutorialGameStateHelper;
