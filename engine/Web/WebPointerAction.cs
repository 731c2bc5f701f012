/*
 * Tells IWebPage.Point what the pointer did at the given position.
 */
namespace Haulworks.Engine;

public enum WebPointerAction
{
    Move,
    Down,
    Up,
}
