namespace Saltport.Game.Screens.Menu;

/// <summary>The main menu.</summary>
public sealed class MainMenuController : Component
{
    /// <summary>The player came back from the open world, so the splash is skipped.</summary>
    public static bool isGPtoMM;
}
