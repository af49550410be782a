/*
 * Turns SDL's mouse, finger, key and text events into calls on the game's input queue. The game
 * loop passes in each event it does not handle itself, unless the window is minimised, and an
 * event that matches no case is dropped. Positions are first scaled to window pixels, the unit in
 * which the loop also sets the screen size. The one state kept between events is the time of the
 * last left release, by which a press is judged an echo.
 */
namespace Garnolt.Desktop;

/// <summary>Hands the mouse, the fingers and the keyboard to the game.</summary>
sealed class InputTranslator(InputQueue input, GameWindow window)
{
    /// <summary>Quicker than any finger clicks again.</summary>
    const ulong EchoNanoseconds = 35_000_000;

    /// <summary>
    /// In nanoseconds, on the clock of SDL's event timestamps, as the press compared with it is.
    /// </summary>
    ulong lastRelease;

    /// <summary>Hands the report to the game if it was the player's doing.</summary>
    public void Translate(in SDL_Event report)
    {
        switch (report.Type)
        {
            // A second click pressed 20 ms after the release (20,000,000 < 35,000,000) is dropped
            // here, but its release still goes through below.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when report.button.Button == SDLButton.SDL_BUTTON_LEFT && !IsEcho(report.button):
                input.PointerDown(MousePixel(report.button.x, report.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when report.button.Button == SDLButton.SDL_BUTTON_LEFT:
                lastRelease = report.button.timestamp;
                input.PointerUp(MousePixel(report.button.x, report.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(MousePixel(report.motion.x, report.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Subtracting x makes a scroll to the right count as one towards the player.
                input.Wheel(MousePixel(report.wheel.mouse_x, report.wheel.mouse_y), report.wheel.y - report.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                input.PointerDown(FingerPixel(report.tfinger), PointerOf(report.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                input.PointerMove(FingerPixel(report.tfinger), PointerOf(report.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                input.PointerUp(FingerPixel(report.tfinger), PointerOf(report.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                input.PointerCancel(PointerOf(report.tfinger));
                break;
            // A held key counts once, except Backspace, whose repeats go on deleting.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(report.key.key) is { } key && (!report.key.repeat || key == Key.Backspace):
                input.Press(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(report.key.key) is { } key:
                input.Release(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(report.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>Under X11 a window manager replays the clicks that it watches, and a very short one is then reported twice.</summary>
    bool IsEcho(in SDL_MouseButtonEvent press) => press.clicks > 1 && press.timestamp - lastRelease < EchoNanoseconds;

    /// <summary>
    /// At a density of 2, the mouse at (100, 50) is at pixel (200, 100).
    /// </summary>
    Vector2 MousePixel(float x, float y) => new Vector2(x, y) * window.PixelDensity;

    /// <summary>
    /// SDL gives fingers as fractions of the window, so 0.5 across 1080 pixels is 540.
    /// </summary>
    Vector2 FingerPixel(in SDL_TouchFingerEvent finger) => new Vector2(finger.x, finger.y) * window.PixelSize;

    /// <summary>The mouse is pointer 0, a number that no finger has.</summary>
    static long PointerOf(in SDL_TouchFingerEvent finger) => (long)finger.fingerID;

    /// <summary>
    /// Null makes the key cases above fail, so other keys reach the game only as typed text.
    /// </summary>
    static Key? KeyOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        _ => null,
    };
}
