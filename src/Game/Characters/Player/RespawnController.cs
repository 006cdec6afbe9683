namespace Saltport.Game.Characters.Player;

/// <summary>For a scene that goes on after the player's death: a while later it puts a new one in its own place, or starts over.</summary>
public sealed class RespawnController : Component
{
    public Template? PlayerTemplate;
    public float RespawnDelay = 4;

    public void PlayerDied() => After(RespawnDelay, PlayerTemplate is null ? ResetScene : Spawn);

    public void Spawn() => PlayerTemplate?.Copy(Position, Rotation);

    public static void ResetScene() => SceneLoader.Reload();
}
