namespace Saltport.Desktop;

/// <summary>The machine cannot show the game. The message is one sentence for the player.</summary>
public sealed class NoWindowException(string message) : Exception(message);

/// <summary>The window, with its OpenGL 3.3 context and the renderer that draws into it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const int FirstWidth = 1280, FirstHeight = 720, LeastWidth = 640, LeastHeight = 360;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    bool pointerCaptured, keptAwake = true;

    public GameWindow(bool fullscreen = false, bool hidden = false)
    {
        NativeHeap.KeepFromShrinking();
        SDL_SetHint(SDL_HINT_APP_NAME, App.ProductName);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Left to itself, SDL falls back on a driver that draws where nobody can see it.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new NoWindowException("Saltport needs a display to open its window on, and found none.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (fullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0) | (hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        window = SDL_CreateWindow(App.ProductName, FirstWidth, FirstHeight, flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null) throw new NoWindowException("Saltport needs OpenGL 3.3, which this computer's graphics driver does not offer.");

        SDL_SetWindowMinimumSize(window, LeastWidth, LeastHeight);
        Renderer = new(name => SDL_GL_GetProcAddress(name));
        HasVerticalSync = SDL_GL_SetSwapInterval(1) && !Renderer.IsSoftware;
    }

    public FrameRenderer Renderer { get; }
    public bool HasVerticalSync { get; }

    /// <summary>Minimised or hidden: nobody sees what it would draw.</summary>
    internal bool IsOutOfSight =>
        (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0;

    /// <summary>Window pixels to one unit of SDL's pointer positions.</summary>
    internal float PointerScale => SDL_GetWindowPixelDensity(window);

    /// <summary>Draws the frame and shows it, and does what the game has asked of the window.</summary>
    public void Show()
    {
        if (Screen.TakeCapture() is { } capture) Save(capture);
        Renderer.Draw();
        SDL_GL_SwapWindow(window);
        if (pointerCaptured != Input.PointerCaptured) SDL_SetWindowRelativeMouseMode(window, pointerCaptured = Input.PointerCaptured);
        if (keptAwake != App.KeepAwake) _ = (keptAwake = App.KeepAwake) ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    internal void ReportSize()
    {
        int width, height;
        if (!SDL_GetWindowSizeInPixels(window, &width, &height) || width <= 0 || height <= 0) return;
        (App.WindowSize, App.PixelDensity) = (new(width, height), MathF.Max(1, PointerScale));
    }

    internal void SwitchFullscreen() =>
        SDL_SetWindowFullscreen(window, (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);

    void Save(ScreenCapture capture)
    {
        string path = Path.Combine(App.DataFolder, Path.GetFileName(capture.FileName)), unfinished = path + ".tmp";
        try
        {
            Directory.CreateDirectory(App.DataFolder);
            // Written beside it first, so that a full disk leaves no empty or half picture under the real name.
            Renderer.Save(unfinished, Screen.Size * capture.Scale, Screen.Size * capture.Scale);
            File.Move(unfinished, path, overwrite: true);
            Log.Info($"Saved {path}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The screenshot could not be saved: {failure.Message}");
            if (File.Exists(unfinished)) RemoveUnfinished(unfinished);
        }
    }

    static void RemoveUnfinished(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} could not be removed: {failure.Message}");
        }
    }
}
