namespace Saltport.Game.Characters.Weapons;

public sealed partial class PlayerWeaponObject
{
    /// <summary>The storage id of a weapon whose ammunition is never stored.</summary>
    public const string NotStored = "Null";

    const int FirstReserve = 50;
    const float RefillSeconds = 0.25f;

    /// <summary>The reserve, the rounds in the clip, the clip's size, and the reserve after a paid refill.</summary>
    public int RW_TotalAmmo, RW_CurrentAmmo, RW_AmmoSlotsLimit, RW_TotalAmmo_MAX;

    /// <summary>The throws left, the size of their ring, and what a paid refill restores them to.</summary>
    public int TW_CurrentAmmo, TW_AmmoSlotsLimit, TW_TotalAmmo_MAX;

    public string PlayerPref_ID = NotStored;

    /// <summary>Write the first ammunition to storage as the world loads.</summary>
    public bool ResetPlayerPref;

    /// <summary>Ammunition is restored as the world loads, and written when it changes.</summary>
    public bool isPlayerPrefActive;

    string ReserveKey => field ??= Keys.TotalAmmo + PlayerPref_ID;
    string ClipKey => field ??= Keys.CurrentAmmo + PlayerPref_ID;
    bool IsStored => isPlayerPrefActive && PlayerPref_ID != NotStored;

    /// <summary>Stores both counts, and shows the reserve unless the HUD is showing another gun's.</summary>
    public void UpdateTotalAmmoCount()
    {
        if (PS.Equipped == this || PS.Equipped.W_Type != WeaponType.RangedWeapon) PWBM.RW_AmmoCount.Text = $"({RW_TotalAmmo})";
        StoreAmmo();
    }

    public void AmmoIncrement(int WA_ID, int IncrementAmount)
    {
        if (WA_ID != W_ID || !W_IsAvailable) return;
        RW_TotalAmmo += IncrementAmount;
        UpdateTotalAmmoCount();
    }

    public void ReloadWeapon() => Run(ReloadWeapon_Delay());

    Routine ReloadWeapon_Delay()
    {
        fps_gun?.reload();
        yield return Wait.Seconds(RefillSeconds);
        int moved = Math.Min(RW_AmmoSlotsLimit - RW_CurrentAmmo, RW_TotalAmmo);
        if (moved <= 0) yield break;
        RW_CurrentAmmo += moved;
        RW_TotalAmmo -= moved;
        UpdateTotalAmmoCount();
        PWBM.Instantiate_RWAmmoSlots(RW_AmmoSlotsLimit, RW_CurrentAmmo);
        W_AudioSource.PlayOnce(W_Reload_SFx);
    }

    void RestoreAmmunition()
    {
        if (ResetPlayerPref && PlayerPref_ID != NotStored)
        {
            Preferences.SetInt(ReserveKey, FirstReserve);
            Preferences.SetInt(ClipKey, RW_AmmoSlotsLimit);
            ResetPlayerPref = false;
        }
        else if (IsStored)
        {
            RW_TotalAmmo = Preferences.GetInt(ReserveKey, FirstReserve);
            RW_CurrentAmmo = Preferences.GetInt(ClipKey, RW_AmmoSlotsLimit);
        }
    }

    void SpendRound()
    {
        RW_CurrentAmmo--;
        StoreClip();
        PWBM.Deplete_RWAmmoSlot(RW_AmmoSlotsLimit, RW_CurrentAmmo);
        Fired.Fire();
    }

    /// <summary>Stores the reserve and the clip as they are now.</summary>
    public void StoreAmmo()
    {
        if (IsStored) Preferences.SetInt(ReserveKey, RW_TotalAmmo);
        StoreClip();
    }

    void StoreClip()
    {
        if (IsStored) Preferences.SetInt(ClipKey, RW_CurrentAmmo);
    }
}
