/*
 * Adds no settings to HwGameStateHelper, so only its type sets it apart.
 */
namespace Haulworks.Game;

public class HwCleaningStateHelper : HwGameStateHelper;
