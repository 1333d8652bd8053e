/*
 * Turns SDL events into the engine's own input events. DesktopHost passes in what it does not
 * handle itself, and Translate picks a case by type, converts the position or key, and posts the
 * result; an event that fits no case posts nothing. Fingers are only counted here, as their
 * pointer events arrive as mouse events.
 */
using static SDL.SDL_EventType;

namespace Quennet.Zoradi.Desktop;

/// <summary>Posts SDL's input events to the engine. SDL reports the first finger as the mouse.</summary>
internal sealed class InputTranslator(GameWindow window, Engine engine)
{
    /// <summary>
    /// Either key counts as Control, so Command+C copies just as Ctrl+C does.
    /// </summary>
    private const SDL_Keymod ControlOrCommand = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;

    /// <summary>
    /// Holds the fingers now down. As a set keyed by ID, it does not count a finger twice.
    /// </summary>
    private readonly HashSet<SDL_FingerID> _fingers = [];

    public void Translate(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                Post(Pointer(InputKind.PointerMove, e.motion.x, e.motion.y));
                break;
            // Other buttons fail this condition, match no later case and are dropped.
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Post(Pointer(InputKind.PointerDown, e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Post(Pointer(InputKind.PointerUp, e.button.x, e.button.y));
                // A lifted finger hovers nowhere, unlike a mouse, so the pointer must leave after
                // the release or the last place touched would still count as pointed at.
                if (e.button.which == SDL_TOUCH_MOUSEID)
                    Post(new InputEvent(InputKind.PointerLeave));
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Post(new InputEvent(InputKind.PointerLeave));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Post(Pointer(InputKind.Wheel, e.wheel.mouse_x, e.wheel.mouse_y) with { Scroll = e.wheel.y });
                break;
            case SDL_EVENT_FINGER_DOWN:
                _fingers.Add(e.tfinger.fingerID);
                break;
            // A cancelled touch must be removed too, or the count would stay too high.
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                _fingers.Remove(e.tfinger.fingerID);
                break;
            // A key that KeyOf does not know gives None and is dropped here. Letters still reach a
            // text field, through the text event below.
            case SDL_EVENT_KEY_DOWN when KeyOf(e.key.key) is not Key.None and var key:
                // Only a text field wants a held key to repeat.
                if (!e.key.repeat || engine.Input.WantsText)
                    Post(new InputEvent(InputKind.KeyDown) { Key = key, Modifiers = ModifiersOf(e.key.mod) });
                break;
            case SDL_EVENT_KEY_UP when KeyOf(e.key.key) is not Key.None and var key:
                Post(new InputEvent(InputKind.KeyUp) { Key = key });
                break;
            case SDL_EVENT_TEXT_INPUT:
                Post(new InputEvent(InputKind.Text) { Text = e.text.GetText() });
                break;
        }

        // Runs after every event, so the engine's count follows the set at once.
        engine.Input.TouchCount = _fingers.Count;
    }

    /// <summary>
    /// Keycodes follow the keyboard layout, so Key.A is the key that types an A, wherever it sits.
    /// </summary>
    private static Key KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_C => Key.C,
        SDL_Keycode.SDLK_V => Key.V,
        SDL_Keycode.SDLK_X => Key.X,
        SDL_Keycode.SDLK_F8 => Key.F8,
        _ => Key.None,
    };

    /// <summary>
    /// Left and right keys count alike, and other modifiers are ignored: Shift+Command gives Shift
    /// and Control.
    /// </summary>
    private static KeyModifiers ModifiersOf(SDL_Keymod held) =>
        ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : KeyModifiers.None)
        | ((held & ControlOrCommand) != 0 ? KeyModifiers.Control : KeyModifiers.None);

    /// <summary>
    /// SDL gives window units, while the display's WindowSize is in pixels. At a density of 2, a
    /// click at (100, 50) is pixel (200, 100), which the display then maps to the screen.
    /// </summary>
    private InputEvent Pointer(InputKind kind, float x, float y) =>
        new(kind, engine.Display.WindowToScreen(new Vector2(x, y) * window.PixelDensity));

    private void Post(InputEvent input) => engine.Input.Post(input);
}
