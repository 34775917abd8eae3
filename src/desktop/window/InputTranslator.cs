/*
 * Turns one SDL event into the game's own input event, keeping no state between calls. The event's
 * type and a guard choose the case, and KeyAt narrows the keyboard to four directions. Leaving and
 * key events carry a default position, which doesn't tell where the pointer is.
 */
using SDL;

namespace Drovanite.Desktop;

static class InputTranslator
{
    /// <summary>Null for an event that the game has no use for. Positions are still the window's.</summary>
    public static InputEvent? Translate(in SDL_Event given)
    {
        // SDL stamps events in nanoseconds, so 2,500,000,000 becomes 2.5 seconds.
        double seconds = given.common.timestamp / 1e9;
        // An event that fails its guard falls through to null: a right button, an auto-repeated
        // key, or one that KeyAt maps to Key.None. Press and release both carry the click count,
        // so both are marked in a double click's second click.
        return given.Type switch
        {
            SDL_EventType.SDL_EVENT_MOUSE_MOTION => new(InputKind.PointerMove, new(given.motion.x, given.motion.y), seconds),
            SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when given.button.Button == SDLButton.SDL_BUTTON_LEFT =>
                new(given.button.down ? InputKind.PointerDown : InputKind.PointerUp, new(given.button.x, given.button.y), seconds)
                {
                    IsRepeat = given.button.clicks > 1,
                },
            SDL_EventType.SDL_EVENT_MOUSE_WHEEL =>
                new(InputKind.Wheel, new(given.wheel.mouse_x, given.wheel.mouse_y), seconds, given.wheel.y),
            SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE => new(InputKind.PointerLeave, default, seconds),
            SDL_EventType.SDL_EVENT_KEY_DOWN when !given.key.repeat && KeyAt(given.key.scancode) is not Key.None and var key =>
                new(InputKind.KeyDown, default, seconds, Key: key),
            _ => null,
        };
    }

    /// <summary>By place on the keyboard, so that the four letters make a cross in any layout.</summary>
    static Key KeyAt(SDL_Scancode place) => place switch
    {
        SDL_Scancode.SDL_SCANCODE_LEFT or SDL_Scancode.SDL_SCANCODE_A => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT or SDL_Scancode.SDL_SCANCODE_D => Key.Right,
        SDL_Scancode.SDL_SCANCODE_UP or SDL_Scancode.SDL_SCANCODE_W => Key.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN or SDL_Scancode.SDL_SCANCODE_S => Key.Down,
        _ => Key.None,
    };
}
