/*
 * Carries a turn; both recognisers pass zero as the second argument.
 */
namespace Haulworks.Game;

public delegate void GestureYRotate(float degrees, Vector2 unused);
