using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Saltport.Desktop;

/// <summary>Hands the window's events to the engine's input feed.</summary>
sealed unsafe class WindowEvents(GameWindow window)
{
    /// <summary>How often a wait looks up from the events, to notice a quit that came from a signal.</summary>
    const int WakeMilliseconds = 200;

    Vector2 pointer;

    public void Pump()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened)) Pass(happened, Input.Feed);
        window.ReportSize();
    }

    /// <summary>Sleeps on the events, handing them on, while the window is out of sight and the player has not quit.</summary>
    public void WaitWhileOutOfSight()
    {
        SDL_Event happened;
        while (window.IsOutOfSight && !App.QuitRequested)
            if (SDL_WaitEventTimeout(&happened, WakeMilliseconds)) Pass(happened, Input.Feed);
    }

    void Pass(in SDL_Event e, InputFeed feed)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                feed.Focus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !e.key.repeat:
                if (e.key.down && e.key.scancode == SDL_SCANCODE_F11) window.SwitchFullscreen();
                Switch(feed, KeyAt(e.key.scancode), e.key.down);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MovePointer(feed, e.motion.x, e.motion.y, new(e.motion.xrel, -e.motion.yrel));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                // The first click after the window opens may come with no motion before it.
                if (e.button.down) MovePointer(feed, e.button.x, e.button.y, default);
                Switch(feed, e.button.button switch { 1 => Key.MouseLeft, 2 => Key.MouseMiddle, 3 => Key.MouseRight, _ => Key.None },
                    e.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                feed.Wheel(e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                var (finger, point) = ((long)e.tfinger.fingerID, new Vector2(e.tfinger.x, 1 - e.tfinger.y) * App.WindowSize);
                if (e.Type == SDL_EVENT_FINGER_DOWN) feed.FingerDown(finger, point);
                else if (e.Type == SDL_EVENT_FINGER_MOTION) feed.FingerMove(finger, point);
                else feed.FingerUp(finger, point);
                break;
        }
    }

    void MovePointer(InputFeed feed, float x, float y, Vector2 movement)
    {
        if (!Input.PointerCaptured) pointer = new(x * window.PointerScale, App.WindowSize.Y - y * window.PointerScale);
        feed.MoveMouse(pointer, movement);
    }

    static void Switch(InputFeed feed, Key key, bool down)
    {
        if (down) feed.Press(key);
        else feed.Release(key);
    }

    /// <summary>Keys go by their place, so that W A S D lie together on every layout.</summary>
    static Key KeyAt(SDL_Scancode place) => place switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (place - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (place - SDL_SCANCODE_1),
        SDL_SCANCODE_0 => Key.Digit0,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_ESCAPE or SDL_SCANCODE_AC_BACK => Key.Escape,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL => Key.Control,
        SDL_SCANCODE_LALT or SDL_SCANCODE_RALT => Key.Alt,
        SDL_SCANCODE_F11 => Key.F11,
        _ => Key.None,
    };
}
