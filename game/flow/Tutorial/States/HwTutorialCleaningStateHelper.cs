/*
 * Adds nothing to the places, times and spot handling it inherits.
 */
namespace Haulworks.Game;

public sealed class HwTutorialCleaningStateHelper : HwTutorialGameStateHelper;
