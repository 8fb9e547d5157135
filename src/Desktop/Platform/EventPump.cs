using SDL;
using static SDL.SDL3;

namespace Ovanti.Desktop;

/// <summary>Passes the window's events on to a world: pointer, keys, text, focus and the request to close.</summary>
internal sealed unsafe class EventPump(GlWindow window, World world)
{
    /// <summary>
    /// The most events that one frame reads. A windowing system that answers each change of the window with another
    /// would otherwise keep the loop reading for ever, with no frame drawn and a close request left unread.
    /// </summary>
    private const int MostEventsAFrame = 64;

    private bool _isFocused = true;
    private bool _isMinimized;
    private bool _takesText;

    /// <summary>Whether the window has been uncovered or resized since this was last cleared.</summary>
    public bool NeedsRedraw { get; set; }

    /// <summary>Does what the window's close button does. Any thread may call it.</summary>
    public static void RequestClose()
    {
        var close = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&close);
    }

    /// <summary>Sleeps until there is an event, or for this long at most.</summary>
    public static void Wait(TimeSpan most) => SDL_WaitEventTimeout(null, (int)most.TotalMilliseconds);

    public void Pump()
    {
        // Text is asked for only while a field wants it, since an input method would otherwise swallow keys.
        bool wantsText = world.Find<UserInterface>()?.Focused is not null;
        if (wantsText != _takesText)
        {
            _takesText = wantsText;
            _ = wantsText ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        }

        SDL_PumpEvents();
        SDL_Event* events = stackalloc SDL_Event[MostEventsAFrame];
        int count = SDL_PeepEvents(events, MostEventsAFrame, SDL_EventAction.SDL_GETEVENT,
            (uint)SDL_EventType.SDL_EVENT_FIRST, (uint)SDL_EventType.SDL_EVENT_LAST);
        for (int index = 0; index < count && !world.IsQuitting; index++)
        {
            HandleWindow(events[index].Type);
            if (world.HasFocus)
            {
                HandleInput(events[index]);
            }
        }
    }

    private static InputKey Translate(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_ESCAPE => InputKey.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => InputKey.Enter,
        SDL_Keycode.SDLK_BACKSPACE => InputKey.Backspace,
        SDL_Keycode.SDLK_DELETE => InputKey.Delete,
        SDL_Keycode.SDLK_LEFT => InputKey.Left,
        SDL_Keycode.SDLK_RIGHT => InputKey.Right,
        SDL_Keycode.SDLK_HOME => InputKey.Home,
        SDL_Keycode.SDLK_END => InputKey.End,
        _ => InputKey.None,
    };

    /// <summary>F11 or Alt+Enter; Escape stays the back key.</summary>
    private static bool IsFullscreenKey(in SDL_KeyboardEvent key) => !key.repeat && (key.key == SDL_Keycode.SDLK_F11
        || (key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER
            && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0));

    private void HandleWindow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                world.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                _isFocused = type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                _isMinimized = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                _isMinimized = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                NeedsRedraw = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Settle();
                NeedsRedraw = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                window.Follow(type == SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN);
                NeedsRedraw = true;
                break;
        }

        world.SetFocus(_isFocused && !_isMinimized);
    }

    private void HandleInput(in SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MovePointer(input.motion.x, input.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MovePointer(input.button.x, input.button.y);
                world.Input.PressPointer();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                world.Input.ReleasePointer();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when input.button.Button == SDLButton.SDL_BUTTON_RIGHT:
                world.Input.SetHeld(HeldKey.RightButton, input.button.down);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP
                when input.key.key is SDL_Keycode.SDLK_W or SDL_Keycode.SDLK_A && !input.key.repeat:
                world.Input.SetHeld(input.key.key == SDL_Keycode.SDLK_W ? HeldKey.W : HeldKey.A, input.key.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                world.Input.TurnWheel(input.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when IsFullscreenKey(input.key):
                window.ToggleFullscreen();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                PressKey(Translate(input.key.key), input.key.repeat);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                world.Input.Type(input.text.GetText() ?? "");
                break;
        }
    }

    private void MovePointer(float x, float y)
    {
        Vector2 fromTop = new Vector2(x, y) * window.PixelDensity;
        world.Input.MovePointer(fromTop with { Y = window.PixelSize.Height - fromTop.Y });
    }

    private void PressKey(InputKey key, bool isRepeat)
    {
        // A held back key would otherwise race through every screen and out of the game.
        if (key != InputKey.None && !(isRepeat && key == InputKey.Escape))
        {
            world.Input.PressKey(key);
        }
    }
}
