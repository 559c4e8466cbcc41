using Desktop.Platform;
using SDL;

namespace Desktop.Windowing;

public sealed unsafe partial class GameWindow
{
    // The left button is touch 0; fingers on a touch screen are 1, 2, ... while they are down.
    readonly Dictionary<SDL_FingerID, int> fingers = [];
    bool mouseDown;

    /// <summary>Asks the window to close from any thread, as the system does when it ends the program.</summary>
    public static void RequestClose()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL3.SDL_PushEvent(&quit);
    }

    /// <summary>Handles every event waiting now.</summary>
    public void PollEvents()
    {
        SDL_Event e;
        while (SDL3.SDL_PollEvent(&e)) Handle(&e);
    }

    /// <summary>Sleeps on the event queue until the window is shown again or closed; takes next to no processor time.</summary>
    public void WaitWhileMinimised()
    {
        SDL_Event e;
        while (Minimised && !CloseRequested && SDL3.SDL_WaitEvent(&e)) Handle(&e);
    }

    void Handle(SDL_Event* e)
    {
        switch (e->Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
            case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
            case SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN:
            case SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                FitPicture();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                PlatformEvents.Focus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                LetGo();
                PlatformEvents.Focus(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
            case SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
            case SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
            case SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                MouseButton(&e->button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // Touch screens also move the mouse; those copies are dropped, the fingers count.
                if (e->motion.which != SDL3.SDL_TOUCH_MOUSEID) Input.QueuePointerMove(0, Pixels(e->motion.x, e->motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                var flipped = e->wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED;
                Input.QueueWheel(flipped ? -e->wheel.y : e->wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION
                or SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Finger(e->Type, &e->tfinger);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                Key(&e->key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                if (e->text.GetText() is { Length: > 0 } typed) Input.QueueText(typed);
                break;
        }
    }

    /// <summary>Full screen on or off; the window's resize that follows fits the picture and the pointer to it.</summary>
    public void ToggleFullscreen()
    {
        var full = (SDL3.SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        // A window manager that refuses leaves the window as it is; the game plays on in it.
        if (!SDL3.SDL_SetWindowFullscreen(window, !full)) Log.Warning($"Full screen could not be switched: {SDL3.SDL_GetError()}");
    }

    void SetMinimised(bool minimised)
    {
        if (Minimised == minimised) return;
        Minimised = minimised;
        if (minimised) LetGo();
        PlatformEvents.Minimise(minimised);
    }

    void LetGo()
    {
        mouseDown = false;
        fingers.Clear();
    }

    void MouseButton(SDL_MouseButtonEvent* b)
    {
        if (b->button != SDL3.SDL_BUTTON_LEFT || b->which == SDL3.SDL_TOUCH_MOUSEID) return;
        var at = Pixels(b->x, b->y);
        if (b->down && !mouseDown) Input.QueuePointerDown(0, at);
        else if (!b->down && mouseDown) Input.QueuePointerUp(0, at);
        mouseDown = b->down;
    }

    void Finger(SDL_EventType type, SDL_TouchFingerEvent* f)
    {
        // Finger positions run from 0 to 1 across the window.
        var (w, h) = Graphics.OutputSize;
        var at = new Vector2(f->x * w, f->y * h);
        if (type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
        {
            var id = 1;
            while (fingers.ContainsValue(id)) id++;
            fingers[f->fingerID] = id;
            Input.QueuePointerDown(id, at);
        }
        else if (fingers.TryGetValue(f->fingerID, out var id))
        {
            if (type == SDL_EventType.SDL_EVENT_FINGER_MOTION)
            {
                Input.QueuePointerMove(id, at);
                return;
            }
            fingers.Remove(f->fingerID);
            Input.QueuePointerUp(id, at);
        }
    }

    void Key(SDL_KeyboardEvent* k)
    {
        // F11 and Alt+Enter switch full screen, as desktop players expect; the game never sees those presses.
        if (!k->repeat && (k->key == SDL_Keycode.SDLK_F11
            || (k->key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER && (k->mod & SDL_Keymod.SDL_KMOD_ALT) != 0)))
        {
            ToggleFullscreen();
            return;
        }
        Engine.Input.Key? key = k->key switch
        {
            SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK when !k->repeat => Engine.Input.Key.Back,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !k->repeat => Engine.Input.Key.Enter,
            SDL_Keycode.SDLK_BACKSPACE => Engine.Input.Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Engine.Input.Key.Delete,
            SDL_Keycode.SDLK_LEFT => Engine.Input.Key.Left,
            SDL_Keycode.SDLK_RIGHT => Engine.Input.Key.Right,
            SDL_Keycode.SDLK_HOME => Engine.Input.Key.Home,
            SDL_Keycode.SDLK_END => Engine.Input.Key.End,
            _ => null,
        };
        if (key is { } pressed) Input.QueueKey(pressed);
    }

    /// <summary>Window points to window pixels.</summary>
    Vector2 Pixels(float x, float y) => new(x * density, y * density);
}
