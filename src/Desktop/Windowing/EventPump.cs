/*
 * Drains SDL's event queue and turns each event into a call on the app, the window or the shared
 * input queue. Positions go through the window, which converts them to the screen's units with the
 * vertical axis pointing up. Keys that edit or command come as key presses, while written text
 * comes through SDL's text events, so a letter is not entered twice.
 */
using Engine.Controls;
using SDL;
using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>Hands the window's events to the app.</summary>
sealed unsafe class EventPump(GameWindow window, App app)
{
    public void Pump()
    {
        SDL_Event next;
        // One event is reused for the whole loop, so each must be handled before the next poll
        // overwrites it.
        while (SDL_PollEvent(&next))
            Handle(next, Input.Queue);
    }

    void Handle(in SDL_Event e, InputQueue input)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                app.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.ReadSize();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                app.SetPaused(true);
                break;
            // A minimized window may come back maximized, so either event ends the pause.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                app.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                window.RestoreTitle();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.Leave();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(window.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // The pointer is moved first, so that the press lands where the click was even if
                // no motion came before it.
                input.Move(window.ToScreen(e.button.x, e.button.y));
                input.Press();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Sideways turning counts only when there is no vertical part, with its sign
                // turned: x of 2 gives -2.
                input.TurnWheel(e.wheel.y != 0 ? e.wheel.y : -e.wheel.x);
                break;
            // A key without a meaning here gives null, fails the pattern and is dropped.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key) is { } key:
                input.PressKey(key, shift: (e.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                input.Compose(e.edit.GetText() ?? "");
                break;
        }
    }

    static Key? KeyOf(SDL_KeyboardEvent e)
    {
        // Either the left or the right modifier will do, since the mask holds both.
        var shortcut = (e.mod & (OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL)) != 0;
        // Holding Escape counts once, as its repeats give null; the other keys repeat. A plain A
        // gives null too, and becomes SelectAll only with the shortcut modifier.
        return e.key switch
        {
            SDL_Keycode.SDLK_ESCAPE when !e.repeat => Key.Escape,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_A when shortcut => Key.SelectAll,
            SDL_Keycode.SDLK_C when shortcut => Key.Copy,
            SDL_Keycode.SDLK_X when shortcut => Key.Cut,
            SDL_Keycode.SDLK_V when shortcut => Key.Paste,
            _ => null,
        };
    }
}
