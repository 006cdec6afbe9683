namespace Saltport.Game.Characters.Weapons;

/// <summary>Reserve rounds for the weapon at an index of the player's list.</summary>
public sealed record W_AmmoPickUp(int WA_ID, int PickUpAmmoQuantity);

/// <summary>Ammunition lying in the world. Rounds for a weapon that the player does not own are lost.</summary>
public sealed class PickUpItem : Component
{
    const float LingerSeconds = 2;

    public W_AmmoPickUp[] W_APU = [];

    protected override void OnTriggerEntry(Collider other)
    {
        if (!other.HasTag(Tags.Player)) return;
        foreach ((int weapon, int rounds) in W_APU) GameManager.Ins.player.PlayerWeapons[weapon].AmmoIncrement(weapon, rounds);
        Owner.Need<SoundSource>().Play();
        foreach (Renderer look in Owner.AllBelow<Renderer>()) look.Enabled = false;
        Owner.GetAbove<Collider>()?.Enabled = false;
        Owner.Destroy(LingerSeconds);
    }
}
