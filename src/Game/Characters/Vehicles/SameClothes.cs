namespace Saltport.Game.Characters.Vehicles;

/// <summary>On a stand-in for the player: whenever it appears, it wears what he does.</summary>
public sealed class SameClothes : Component
{
    /// <summary>The stand-in's items of clothing, and the player's in the same order.</summary>
    public required SceneObject[] Own, Worn;

    protected override void OnEnabled()
    {
        for (int i = 0; i < Own.Length; i++) Own[i].Active = Worn[i].Active;
    }
}
