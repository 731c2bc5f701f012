/*
 * Carries the drop in finger distance, positive when the fingers close in.
 */
namespace Haulworks.Game;

public delegate void GestureZoom(float amount);
