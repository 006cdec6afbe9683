/*
 * Steps through the unlocked weapons of each kind and keeps the models, buttons, icons and ammo
 * counts in line with the choice. Each Next method asks Advance for an entry, then shows it and
 * records it as current; a null entry means empty hands for that kind. Melee and ranged weapons
 * displace each other, while a throwable is chosen independently of both. Equip_Unequip_Gun is a
 * separate toggle that shows or hides the first ranged model directly.
 */
namespace Saltport.Game.Characters.Player;

// The other way to choose a weapon, for a HUD without trays: one button for each kind steps through the unlocked ones.
public sealed partial class PlayerScript
{
    const int MeleeSlot = 0, RangedSlot = 1, ThrowSlot = 2;

    public PlayerWeaponObject[] MeleeWeaponMeshes = [], RangedWeaponMeshes = [], ThrowWeaponPrefabs = [];

    /// <summary>One past the current entry; 0 for none.</summary>
    public int currentMeleeIndex, currentRangedWeaponsIndex, currentThrowWeaponIndex;

    public bool isGunEquipped;
    public SceneObject? Attack_Button, SpecialAttack_Button, CrouchButton, switchMelee, FireGun_Butt, MeleeAttack_Butt, ThrowAttack_Butt;

    public void NextMeleeWeapon()
    {
        PlayerWeaponObject? next = Advance(MeleeWeaponMeshes, ref currentMeleeIndex);
        if (next is not null && next == currentMeleeWeapon) return;
        // The gun is put away only if a melee weapon really takes its place. HoldRanged(null) also
        // resets the ranged cursor, so the next ranged press starts from the first unlocked gun.
        if (next is not null && currentRangedWeapon is not null) HoldRanged(null);
        HoldMelee(next);
    }

    public void NextRangedWeapon()
    {
        PlayerWeaponObject? next = Advance(RangedWeaponMeshes, ref currentRangedWeaponsIndex);
        if (next is not null && next == currentRangedWeapon) return;
        if (next is not null && currentMeleeWeapon is not null) HoldMelee(null);
        // HoldRanged leaves Attack_Button alone, so it is brought back here once he holds neither
        // kind.
        if (next is null && currentMeleeWeapon is null) Attack_Button?.Active = true;
        HoldRanged(next);
    }

    public void NextThrowableWeapon()
    {
        PlayerWeaponObject? next = Advance(ThrowWeaponPrefabs, ref currentThrowWeaponIndex);
        if (next is not null && next == currentThrowWeapon) return;
        ShowOnly(next, ThrowWeaponPrefabs, ThrowSlot);
        currentThrowWeapon = next;
        ThrowAttack_Butt?.Need<Button>().Interactable = next is not null;
        uicontroller.throw_Count_UI?.Text = $"{next?.TW_CurrentAmmo ?? 0}";
    }

    public void Equip_Unequip_Gun()
    {
        isGunEquipped = !isGunEquipped;
        foreach (SceneObject? button in (ReadOnlySpan<SceneObject?>)[SpecialAttack_Button, Attack_Button, CrouchButton, switchMelee])
        {
            button?.Active = !isGunEquipped;
        }
        FireGun_Butt?.Active = isGunEquipped;
        // Needs at least one entry in RangedWeaponMeshes, and leaves currentRangedWeapon as it
        // was.
        RangedWeaponMeshes[0].Owner.Active = isGunEquipped;
        if (!isGunEquipped)
        {
            currentMeleeIndex = 0;
            return;
        }
        foreach (PlayerWeaponObject weapon in MeleeWeaponMeshes) weapon.Owner.Active = false;
        MeleeAttack_Butt?.Active = false;
        vtdc.crouch = false;
    }

    /// <summary>The next unlocked entry; past the last one there is none, and the cursor starts over.</summary>
    static PlayerWeaponObject? Advance(PlayerWeaponObject[] kind, ref int cursor)
    {
        // The cursor moves past locked entries too. With three entries and the second locked,
        // successive calls give the first (cursor 1), the third (cursor 3), then null (cursor 0),
        // and the round begins again.
        while (cursor < kind.Length)
        {
            if (kind[cursor++].W_IsAvailable) return kind[cursor - 1];
        }
        cursor = 0;
        return null;
    }

    void HoldMelee(PlayerWeaponObject? weapon)
    {
        ShowOnly(weapon, MeleeWeaponMeshes, MeleeSlot);
        currentMeleeWeapon = weapon;
        if (weapon is null) currentMeleeIndex = 0;
        Attack_Button?.Active = weapon is null;
        MeleeAttack_Butt?.Active = weapon is not null;
    }

    void HoldRanged(PlayerWeaponObject? weapon)
    {
        ShowOnly(weapon, RangedWeaponMeshes, RangedSlot);
        currentRangedWeapon = weapon;
        if (weapon is null) currentRangedWeaponsIndex = 0;
        FireGun_Butt?.Need<Button>().Interactable = weapon is not null;
        uicontroller.gunAmmo_Count_UI?.Text = $"{weapon?.RW_CurrentAmmo ?? 0}";
    }

    void ShowOnly(PlayerWeaponObject? shown, PlayerWeaponObject[] kind, int slot)
    {
        foreach (PlayerWeaponObject weapon in kind) weapon.Owner.Active = weapon == shown;
        // A HUD with fewer icon places than kinds just goes without the missing ones; a null
        // weapon shows the no-weapon image.
        if (slot < uicontroller.Detail_Section.Length) uicontroller.Detail_Section[slot].Sprite = shown?.W_Icon ?? uicontroller.noWeaponImage;
    }
}
