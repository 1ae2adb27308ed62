/*
 * Translates SDL events, one per call, into calls on the engine's static Input. Report picks a
 * case by event type; pointer positions first pass through the window's ToScreen, and key presses
 * through KeyOf. The press and release cases share one static ClickEcho, which is given their
 * timestamps. Events that match no case are dropped.
 */
namespace Desktop;

/// <summary>Reports the mouse and the keyboard to the engine. SDL turns touches into mouse events.</summary>
internal static class WindowInput
{
    private static readonly ClickEcho Echo = new();

    public static void Report(in SDL_Event happened, GameWindow window)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.MovePointer(window.ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Moves the pointer before pressing, so the press lands here even if no motion
                // event came first; an echo still moves it.
                Input.MovePointer(window.ToScreen(happened.button.x, happened.button.y));
                if (!Echo.IsEcho(pressedAt: happened.button.timestamp)) Input.PressPointer();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Echo.Release(happened.button.timestamp);
                Input.ReleasePointer();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Input.LeaveWindow();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Folds both wheel axes into one number: y = 1 gives 1, while x = 1 gives -1, so
                // scrolling right counts as scrolling down.
                Input.Scroll(happened.wheel.y - happened.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Input.Compose(happened.edit.GetText() ?? "");
                break;
            // A key that KeyOf maps to null fails this pattern and is ignored here; typed
            // characters arrive through the text events instead.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happened.key) is { } key:
                Input.PressKey(key);
                break;
        }
    }

    /// <summary>
    /// Modifiers matter only for paste: V needs Ctrl or GUI, Insert needs Shift, and without them
    /// both give null.
    /// </summary>
    private static Key? KeyOf(in SDL_KeyboardEvent pressed) => pressed.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_V when (pressed.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.Paste,
        SDL_Keycode.SDLK_INSERT when (pressed.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 => Key.Paste,
        _ => null,
    };
}
