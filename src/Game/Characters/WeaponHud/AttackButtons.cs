namespace Saltport.Game.Characters.WeaponHud;

/// <summary>
/// Presentation: the counter button of the melee controls lights up whenever the take-down button does, so that with a melee
/// weapon in his hand the HUD shows the same chance to floor someone in reach.
/// </summary>
public sealed class AttackButtons : Component
{
    public required PlayerScript Player;

    /// <summary>With a melee weapon: floors someone in reach who is fighting him.</summary>
    public required Button Counter;

    protected override void OnFrame() => Counter.Interactable = Player.saz.Special_button.Interactable;
}
