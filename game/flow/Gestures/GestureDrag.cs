/*
 * Carries a drag: the movement, the finger's stored place and its new one.
 */
namespace Haulworks.Game;

public delegate void GestureDrag(Vector2 movement, Vector2 storedPosition, Vector2 position);
