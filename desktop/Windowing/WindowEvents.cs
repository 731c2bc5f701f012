/*
 * Window.PassOnEvents polls the system's queue and hands over one event at a time, with the
 * window's current pixel density. The switch sends window events to Runtime and input to
 * InputFeed, after turning positions into screen pixels measured from the bottom left and system
 * codes into the engine's keys. Fingers are the only state kept between events, so a finger's
 * touch, moves and lift must pass through the same instance in order.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Haulworks.Desktop;

/// <summary>
/// Turns the system's events into the engine's. The system follows a held mouse outside the window, so its release
/// always arrives, and it moves the mouse along with the first finger.
/// </summary>
internal sealed class WindowEvents
{
    /// <summary>
    /// The system's id for each finger now down, with the small number that the engine knows it by.
    /// An entry lives from the touch until the finger is lifted or cancelled.
    /// </summary>
    private readonly Dictionary<SDL_FingerID, int> fingerIds = [];

    /// <param name="density">Pixels for each unit of the window's coordinates.</param>
    public void PassOn(in SDL_Event happened, float density)
    {
        // There is no default case, so an event of another type is dropped.
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                Runtime.Shutdown();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                Runtime.SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                Runtime.SetPaused(false);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Runtime.SetFocus(happened.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                InputFeed.MoveMouse(OnScreen(new Vector2(happened.motion.x, happened.motion.y) * density));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                // The mouse is moved before the key changes, so that a click lands at its own
                // place even if no motion event came before it.
                InputFeed.MoveMouse(OnScreen(new Vector2(happened.button.x, happened.button.y) * density));
                SetKey(KeyOf(happened.button.Button), happened.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputFeed.TurnWheel(happened.wheel.y);
                break;
            // A text field repeats its own keys, and a held Escape must not back out of screen after screen.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !happened.key.repeat:
                SetKey(KeyOf(happened.key.scancode), happened.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputFeed.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                PassOn(happened.tfinger);
                break;
        }
    }

    /// <summary>
    /// The system counts y downwards and the engine upwards: on a screen 1080 high, 100 from the
    /// top becomes 980.
    /// </summary>
    private static Vector2 OnScreen(Vector2 fromTopLeft) => fromTopLeft with { Y = Screen.Height - fromTopLeft.Y };

    private void PassOn(in SDL_TouchFingerEvent finger)
    {
        // A finger's place comes as a fraction of the window, so it is scaled by the screen's size
        // and not by the density.
        Vector2 position = OnScreen(new Vector2(finger.x, finger.y) * Screen.Size);
        if (finger.type == SDL_EVENT_FINGER_DOWN)
        {
            // One more candidate than there are fingers down always leaves a number free. With 0
            // and 2 in use, the candidates 0, 1 and 2 leave 1.
            int lowestFree = Enumerable.Range(0, fingerIds.Count + 1).Except(fingerIds.Values).First();
            InputFeed.FingerDown(fingerIds[finger.fingerID] = lowestFree, position);
        }
        else if (finger.type == SDL_EVENT_FINGER_MOTION)
        {
            // A move from a finger whose touch was not recorded is ignored.
            if (fingerIds.TryGetValue(finger.fingerID, out int moved))
                InputFeed.MoveFinger(moved, position);
        }
        else if (fingerIds.Remove(finger.fingerID, out int lifted))
            InputFeed.FingerUp(lifted, position);
    }

    private static void SetKey(Key? key, bool down)
    {
        // Null stands for a button or key that the engine has no name for.
        if (key is null)
            return;
        if (down)
            InputFeed.Press(key.Value);
        else
            InputFeed.Release(key.Value);
    }

    private static Key? KeyOf(SDLButton button) =>
        button switch
        {
            SDLButton.SDL_BUTTON_LEFT => Key.MouseLeft,
            SDLButton.SDL_BUTTON_RIGHT => Key.MouseRight,
            SDLButton.SDL_BUTTON_MIDDLE => Key.MouseMiddle,
            _ => null,
        };

    /// <summary>
    /// Scancodes name places on the keyboard, so W, A, S and D stay together on any layout; typed
    /// characters arrive as text input instead.
    /// </summary>
    private static Key? KeyOf(SDL_Scancode code) =>
        code switch
        {
            SDL_SCANCODE_ESCAPE => Key.Escape,
            SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
            SDL_SCANCODE_TAB => Key.Tab,
            SDL_SCANCODE_SPACE => Key.Space,
            SDL_SCANCODE_BACKSPACE => Key.Backspace,
            SDL_SCANCODE_DELETE => Key.Delete,
            SDL_SCANCODE_LEFT => Key.Left,
            SDL_SCANCODE_RIGHT => Key.Right,
            SDL_SCANCODE_UP => Key.Up,
            SDL_SCANCODE_DOWN => Key.Down,
            SDL_SCANCODE_HOME => Key.Home,
            SDL_SCANCODE_END => Key.End,
            SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
            SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL => Key.Control,
            SDL_SCANCODE_LALT or SDL_SCANCODE_RALT => Key.Alt,
            SDL_SCANCODE_GRAVE => Key.Backquote,
            SDL_SCANCODE_W => Key.W,
            SDL_SCANCODE_A => Key.A,
            SDL_SCANCODE_S => Key.S,
            SDL_SCANCODE_D => Key.D,
            _ => null,
        };
}
