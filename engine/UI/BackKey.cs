/*
 * Pairs each press of Escape with its release: the listener that was topmost at the press gets the
 * release only if it is still topmost and input was not interrupted.
 */
namespace Haulworks.Engine;

internal static class BackKey
{
    private static IBackKeyListener? pressedOn;

    public static void Route()
    {
        if (Input.WasPressed(Key.Escape))
        {
            pressedOn = Topmost();
            pressedOn?.OnBackKeyDown();
        }
        else if (Input.WasReleased(Key.Escape))
        {
            (IBackKeyListener? listener, pressedOn) = (pressedOn, null);
            if (!Input.WasInterrupted && listener == Topmost())
                listener?.OnBackKeyUp();
        }
    }

    /// <summary>
    /// Among equal depths the last one found wins, because the sort is stable.
    /// </summary>
    private static IBackKeyListener? Topmost() =>
        Scenes
            .FindAll<IBackKeyListener>()
            .Where(listener => listener is Component { IsActiveAndEnabled: true } && listener.WantsBackKey)
            .OrderBy(listener => listener.BackKeyDepth)
            .LastOrDefault();
}
