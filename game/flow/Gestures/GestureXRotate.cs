/*
 * Carries a tilt amount, whose scale depends on the recogniser that raises it.
 */
namespace Haulworks.Game;

public delegate void GestureXRotate(float amount);
