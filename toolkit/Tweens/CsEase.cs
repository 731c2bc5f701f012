/*
 * Angles in radians for CsElastic's Swing: a full turn per period, and its default quarter-turn
 * phase.
 */
namespace QF.Base.Tween;

internal static class CsEase
{
    public const double TWO_PI = 2 * Math.PI;
    public const double HALF_PI = Math.PI / 2;
}
