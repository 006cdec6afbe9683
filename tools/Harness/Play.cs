using Saltport.Content;

namespace Saltport.Harness;

/// <summary>The shipped game in a sandbox, played as a player would.</summary>
public sealed partial class Play(int seed = 1, DeviceFacts? device = null) : Sandbox(GameScenes.All, seed, device)
{
    public World World => World.Current;
    public GameManager Game => GameManager.Ins;
    public UIController Ui => Game.uicontroller;
    public SceneObject Player => Game.playerObject;

    /// <summary>
    /// The open world with the first mission behind the player and the opening over. <paramref name="save"/> may store more in the
    /// preferences before the world loads.
    /// </summary>
    public static Play FreeRoam(float cash = GameManager.StartingCash, Place? at = null, Action? save = null, int seed = 1, DeviceFacts? device = null) =>
        new Play(seed, device).Roam(cash, at, save);

    /// <summary>Goes from whatever is running to what <see cref="FreeRoam"/> gives.</summary>
    public Play Roam(float cash = GameManager.StartingCash, Place? at = null, Action? save = null)
    {
        Keys.Set(Keys.Level1CompletedOnce);
        Keys.Set(Keys.MainStoryMissionCompleted + 1);
        Preferences.SetFloat(GameManager.ResourceType.Cash, cash);
        save?.Invoke();
        Open(BuildIndex.OpenWorld);
        if (at is { } place) Player.SetPose(place.Position, place.Rotation);
        PassOpening();
        return this;
    }

    /// <summary>Waits for the shutter to open, and closes the panel that greets the player.</summary>
    public void PassOpening()
    {
        Until(() => Ui.Tutorial_Intro_Panel.Active && !Ui.ShutterParent.Active);
        Tap(Key.Enter);
        Frames(2);
    }
}
