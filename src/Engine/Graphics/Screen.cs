namespace Saltport.Engine.Graphics;

/// <summary>A request to save the next picture, <paramref name="Scale"/> times the screen's size, as a PNG in the data folder.</summary>
public readonly record struct ScreenCapture(string FileName, int Scale);

/// <summary>The size of the 3D picture, which the game reads as the screen's. It is stretched over <see cref="App.WindowSize"/>.</summary>
public static class Screen
{
    static State Now => Runtime.Get<State>();

    public static float Aspect => App.WindowSize.X / App.WindowSize.Y;
    public static int Height => Now.ChosenHeight > 0 ? Now.ChosenHeight : Math.Max(1, (int)(App.WindowSize.Y / App.PixelDensity));
    public static int Width => Math.Max(1, (int)(Height * (double)App.WindowSize.X / App.WindowSize.Y));
    public static Vector2 Size => new(Width, Height);

    /// <summary>Chooses the picture's height. Its width follows the shape of the window, which stays the player's to set.</summary>
    public static void SetResolution(int height) => Now.ChosenHeight = height;

    public static void Capture(string fileName, int scale = 1) => Now.Capture = new(fileName, scale);

    /// <summary>For whoever draws: the capture that is waiting, once.</summary>
    public static ScreenCapture? TakeCapture()
    {
        var waiting = Now.Capture;
        Now.Capture = null;
        return waiting;
    }

    sealed class State
    {
        public int ChosenHeight;
        public ScreenCapture? Capture;
    }
}
