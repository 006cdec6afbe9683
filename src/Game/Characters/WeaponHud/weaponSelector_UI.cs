namespace Saltport.Game.Characters.WeaponHud;

/// <summary>The weapon wheel. Each step turns it a sixth and presses the matching tray buttons; it stops at both ends.</summary>
public sealed class weaponSelector_UI : Component
{
    public const float StepDegrees = 60;

    const float TurnSeconds = 0.3f, RestSeconds = 1;

    /// <summary>The step that holds the first throwable. It takes a place from the other tray, which the next step makes up for.</summary>
    public const int ThrowableStep = 3;

    public required UiRect weaponwheel;
    public required PlayerScript player;

    /// <summary>The step it rests at, and how many steps it has.</summary>
    public int currentWeapon, maxWeaponNo;

    /// <summary>It takes no further step until it has rested.</summary>
    public bool IsStepping => weaponwheel.Owner.Get<RotationTween>() is not null;

    /// <summary>Counts the wheel's steps once, as it starts: one bought later is reached after the world loads again.</summary>
    /// <remarks>A mend: counting his weapons left owned ones out of reach, since the steps follow the trays' places and
    /// a locked weapon still takes its step (fists and pistol made two steps, and the pistol stands on the third).
    /// So the wheel runs up to the last step that holds a weapon of his; the locked steps before it turn and sound.</remarks>
    public void CheckMaxWeapons()
    {
        int last = Math.Max(player.PWBM.WS_MR_IC.ItemButtons.Count, ThrowableStep + 1) - 1;
        while (last >= 0 && ItemAt(last) is null) last--;
        maxWeaponNo = last + 1;
    }

    /// <summary>A step this way (1 clockwise, −1 back) would be taken now.</summary>
    public bool CanStep(int way) => !IsStepping && (way > 0 ? currentWeapon < maxWeaponNo - 1 : way < 0 && currentWeapon > 0);

    /// <summary>The tray button of the weapon that a step stands for, unless that is locked or the tray is shorter.</summary>
    public WS_InventoryItem? ItemAt(int step) => step switch
    {
        ThrowableStep => Unlocked(player.PWBM.WS_T_IC, 1),
        ThrowableStep + 1 => Unlocked(player.PWBM.WS_MR_IC, ThrowableStep) ?? Unlocked(player.PWBM.WS_MR_IC, step),
        _ => Unlocked(player.PWBM.WS_MR_IC, step),
    };

    /// <summary>The step that stands for a weapon of the melee-and-ranged tray. Two of them share the one after the throwable's.</summary>
    public int StepOf(PlayerWeaponObject weapon)
    {
        int place = weapon.W_MRT_InventoryButton is { } item ? player.PWBM.WS_MR_IC.ItemButtons.IndexOf(item) : 0;
        return place == ThrowableStep ? place + 1 : place;
    }

    public void RotateClockWise()
    {
        if (currentWeapon < maxWeaponNo - 1) Step(1);
    }

    public void RotateAntiClockWise()
    {
        if (currentWeapon > 0) Step(-1);
    }

    public void Equip()
    {
        player.CancelIdle();
        if (ItemAt(currentWeapon) is not { } chosen) return;
        bool throws = currentWeapon == ThrowableStep;
        (throws ? chosen : player.PWBM.WS_T_IC.ItemButtons[0]).OnItemButtonPressed();
        (throws ? player.PWBM.WS_MR_IC.ItemButtons[0] : chosen).OnItemButtonPressedButNotPressed();
    }

    public void RemoveTween() => weaponwheel.Owner.Get<RotationTween>()?.Remove();

    protected override void OnStart() => CheckMaxWeapons();

    static WS_InventoryItem? Unlocked(WS_InventoryContent tray, int index) =>
        tray.ItemButtons.ElementAtOrDefault(index) is { IsUnlocked: true } item ? item : null;

    void Step(int way)
    {
        if (IsStepping) return;
        Vector3 from = Vector3.UnitZ * weaponwheel.Owner.LocalAngles.Z;
        weaponwheel.Owner.Add(new RotationTween { Duration = TurnSeconds, From = from, To = from - Vector3.UnitZ * (StepDegrees * way) });
        currentWeapon += way;
        Owner.Get<SoundSource>()?.Play();
        Equip();
        After(RestSeconds, RemoveTween);
    }
}
