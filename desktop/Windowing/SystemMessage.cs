using System.Text;
using SDL;
using static SDL.SDL3;

namespace Haulworks.Desktop;

/// <summary>The system's own message box, which shows where no window of the game could open, and waits for its button.</summary>
internal static unsafe class SystemMessage
{
    /// <summary>Shows the message until its one button, Enter or Escape closes it. False where no box could be shown.</summary>
    public static bool ShowError(string title, string message, string button)
    {
        fixed (byte* titleText = Text(title))
        fixed (byte* messageText = Text(message))
        fixed (byte* buttonText = Text(button))
        {
            var only = new SDL_MessageBoxButtonData
            {
                flags =
                    SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_RETURNKEY_DEFAULT
                    | SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_ESCAPEKEY_DEFAULT,
                text = buttonText,
            };
            var box = new SDL_MessageBoxData
            {
                flags = SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR,
                title = titleText,
                message = messageText,
                numbuttons = 1,
                buttons = &only,
            };
            int pressed;
            return SDL_ShowMessageBox(&box, &pressed);
        }
    }

    private static byte[] Text(string text) => Encoding.UTF8.GetBytes(text + "\0");
}
