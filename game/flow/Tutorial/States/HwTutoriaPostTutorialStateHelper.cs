/*
 * Gives its tutorial step the inherited places and times, adding nothing.
 */
namespace Haulworks.Game;

public sealed class HwTutoriaPostTutorialStateHelper : HwTutorialGameStateHelper;
