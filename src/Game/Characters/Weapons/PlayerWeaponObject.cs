namespace Saltport.Game.Characters.Weapons;

/// <summary>One weapon of the player, bare hands included: what it is, whether he owns it, and what equipping it shows.</summary>
public sealed partial class PlayerWeaponObject : Component
{
    public enum WeaponType { HandToHand, MeleeWeapon, RangedWeapon, ThrowableWeapon }

    /// <summary>Its index in <see cref="PlayerScript.PlayerWeapons"/>.</summary>
    public int W_ID;

    public WeaponType W_Type;

    /// <summary>He owns it.</summary>
    public bool W_IsAvailable;

    /// <summary>Its picture in the trays, and on the button that uses it.</summary>
    public required Sprite W_Icon, W_ButtonSprite;

    /// <summary>For bare hands: the take-down button is shown with them.</summary>
    public bool HasSpecialAttack;

    public int W_DamageAmount;
    public bool W_ShowBlood;
    public List<string> TargetTags = [];

    public int W_Animation_ID, W_MeleeAttackID, W_ThrowAttackID;
    public float W_Locomotion_Strafe_MoveID;

    /// <summary>The seconds that drawing and holstering take.</summary>
    public float W_DrawDuration, W_HostlerDuration;

    public required SoundSource W_AudioSource;

    /// <summary>A shot or a landed blow; a filled clip; the hum of an equipped melee weapon.</summary>
    public SoundClip? W_SFx, W_Reload_SFx, W_Looped_SFx;

    /// <summary>The effect and the light of an equipped melee weapon.</summary>
    public Template? W_Looped_PFx;
    public SceneObject? Looped_PFx_SpawnPoint;
    public Light? SP_PointLight;

    /// <summary>Its model in the first-person view.</summary>
    public FPS_Weapon? fps_gun;

    /// <summary>Its button in its own tray; bare hands have one in each tray instead.</summary>
    public WS_InventoryItem? W_MRT_InventoryButton, W_HH_MR_InventoryButton, W_HH_T_InventoryButton;

    ParticleEmitter? SpawnedLoopParticle;
    bool prepared;

    /// <summary>It has struck or shot someone or something that takes damage, at this point.</summary>
    public event Action<Vector3>? Landed;

    static GameManager GM => GameManager.Ins;
    static PlayerScript PS => GM.player;
    static PlayerWeaponButtonManager PWBM => PS.PWBM;

    /// <summary>Runs once as the world loads. Left to a hidden weapon's waking, it would undo every pick-up and refill before that.</summary>
    public void Prepare()
    {
        if (prepared) return;
        prepared = true;
        RestoreAmmunition();
        if (W_Type == WeaponType.HandToHand) PWBM.HH_SpecialAttack.Active = HasSpecialAttack;
    }

    public void SetWeaponAvailability(bool isAvailable)
    {
        W_IsAvailable = isAvailable;
        if (isAvailable && Preferences.GetInt(Keys.WeaponID + W_ID) == 0)
        {
            Preferences.SetInt(Keys.WeaponID + W_ID, 1);
            Analytics.Custom($"WeaponAcquired : {W_ID}");
        }
        PS.ReInitializeWeaponsInventory();
    }

    /// <summary>Shows its own controls and makes it the current weapon of its kind.</summary>
    public void Switch(WS_InventoryItem.HandToHandType _HHType)
    {
        if (SpawnedLoopParticle is not null)
        {
            SpawnedLoopParticle.Stop();
            SP_PointLight?.Enabled = false;
        }
        if (W_Type == WeaponType.HandToHand && _HHType == WS_InventoryItem.HandToHandType.HH_Throwable) PWBM.TW_ButtonHolder.Active = false;
        else ShowControls();
        ProjectileDirection?.Get<LineRenderer>()?.Enabled = laserPoint && W_Type == WeaponType.RangedWeapon;
        PS.currentMeleeWeapon = W_Type == WeaponType.MeleeWeapon ? this : null;
        PS.currentRangedWeapon = W_Type == WeaponType.RangedWeapon ? this : null;
        PS.currentThrowWeapon = W_Type == WeaponType.ThrowableWeapon ? this : null;
    }

    public void FPSWeaponEquip() => fps_gun?.draw();

    public void FPSWeaponDequip() => fps_gun?.PutAway();

    protected override void OnWake() => Prepare();

    // The line need not hang below the weapon, so it would outlast it.
    protected override void OnDisabled() => ProjectileDirection?.Get<LineRenderer>()?.Enabled = false;

    void ShowControls()
    {
        if (W_Type != WeaponType.ThrowableWeapon) PWBM.DisableAllButtons();
        switch (W_Type)
        {
            case WeaponType.HandToHand:
                Show(PWBM.HH_Button, PWBM.HH_Button.Need<Button>());
                PWBM.HH_SpecialAttack.Active = HasSpecialAttack;
                break;
            case WeaponType.MeleeWeapon:
                Show(PWBM.MW_ButtonHolder, PWBM.MW_UseButton);
                StartLoops();
                break;
            case WeaponType.RangedWeapon:
                Show(PWBM.RW_ButtonHolder, PWBM.RW_UseButton);
                PWBM.Instantiate_RWAmmoSlots(RW_AmmoSlotsLimit, RW_CurrentAmmo);
                UpdateTotalAmmoCount();
                break;
            case WeaponType.ThrowableWeapon:
                Show(PWBM.TW_ButtonHolder, PWBM.TW_UseButton);
                PWBM.Instantiate_TWAmmoSlots(TW_AmmoSlotsLimit, TW_CurrentAmmo);
                break;
        }
    }

    void Show(SceneObject holder, Button use)
    {
        PlayerWeaponButtonManager.IconOf(use).Sprite = W_ButtonSprite;
        holder.Active = true;
    }

    void StartLoops()
    {
        if (W_Looped_PFx is not null)
        {
            SceneObject point = Looped_PFx_SpawnPoint ?? Owner;
            SpawnedLoopParticle ??= W_Looped_PFx.Copy(point.Position, point.Rotation, Owner).Need<ParticleEmitter>();
            SpawnedLoopParticle.Play();
            SP_PointLight?.Enabled = true;
        }
        if (W_Looped_SFx is null) return;
        W_AudioSource.Loop = W_AudioSource.PlayWhenEnabled = true;
        W_AudioSource.Play(W_Looped_SFx);
    }
}
