using SDL;
using Saltport.Content.City;
using Saltport.Content.Theme;
using Saltport.Desktop;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Saltport.Window.Tests;

/// <summary>Mouse and finger events put in the window's own queue, which the game reads before each frame as the program does.</summary>
public sealed unsafe class WindowInputTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    [WindowTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_quickest_drag_pans_the_big_map_all_the_way_and_the_quickest_tap_still_closes_it(bool finger)
    {
        display.UseInThisProcess();
        using var window = new GameWindow(hidden: true);
        var events = new WindowEvents(window);
        using var game = Harness.Play.FreeRoam(at: Places.ClockSquare);
        game.FrameBegins += events.Pump;
        game.Tap(Key.M);
        Input.Feed.Wheel(20);
        game.Frames(2);

        Camera map = game.Game.WorldMapCam;
        Vector2 from = map.WorldToScreen(game.Player.Position).AsVector2(), to = from + new Vector2(150, -90);
        Stroke(from, to);
        Assert.True(Vector2.Distance(to, map.WorldToScreen(game.Player.Position).AsVector2()) < 1);

        Vector2 close = game.FindButton("Close")!.Rect().ScreenCentre;
        Stroke(close, close);
        Assert.False(map.IsLive);

        // The whole stroke comes in between two frames.
        void Stroke(Vector2 from, Vector2 to)
        {
            Push(finger ? SDL_EVENT_FINGER_DOWN : SDL_EVENT_MOUSE_BUTTON_DOWN, from);
            if (to != from) Push(finger ? SDL_EVENT_FINGER_MOTION : SDL_EVENT_MOUSE_MOTION, to, to - from);
            Push(finger ? SDL_EVENT_FINGER_UP : SDL_EVENT_MOUSE_BUTTON_UP, to);
            game.Frames(4);
        }

        // SDL counts points from the top left, the mouse's in its own units and a finger's as shares of the window.
        void Push(SDL_EventType kind, Vector2 point, Vector2 movement = default)
        {
            Vector2 size = App.WindowSize, share = new(point.X / size.X, 1 - point.Y / size.Y), at = share * size / window.PointerScale;
            Vector2 by = new Vector2(movement.X, -movement.Y) / window.PointerScale;
            SDL_Event happened = default;
            if (finger) happened.tfinger = new() { type = kind, fingerID = (SDL_FingerID)3, x = share.X, y = share.Y };
            else if (kind == SDL_EVENT_MOUSE_MOTION) happened.motion = new() { type = kind, x = at.X, y = at.Y, xrel = by.X, yrel = by.Y };
            else happened.button = new() { type = kind, button = 1, down = kind == SDL_EVENT_MOUSE_BUTTON_DOWN, x = at.X, y = at.Y };
            Assert.True(SDL_PushEvent(&happened));
        }
    }
}
