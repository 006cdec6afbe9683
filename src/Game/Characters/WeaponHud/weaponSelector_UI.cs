namespace Saltport.Game.Characters.WeaponHud;

/// <summary>The weapon wheel. Each step turns it a sixth and presses the matching tray buttons; it stops at both ends.</summary>
public sealed class weaponSelector_UI : Component
{
    public const float StepDegrees = 60;

    const float TurnSeconds = 0.3f, RestSeconds = 1;

    /// <summary>The step that holds the first throwable. It takes a place from the other tray, which the next step makes up for.</summary>
    const int ThrowableStep = 3;

    public required UiRect weaponwheel;
    public required PlayerScript player;

    /// <summary>The step it rests at, and how many weapons were unlocked when it started.</summary>
    public int currentWeapon, maxWeaponNo;

    public void CheckMaxWeapons() => maxWeaponNo = player.PlayerWeapons.Count(weapon => weapon.W_IsAvailable);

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
        WS_InventoryContent inHand = player.PWBM.WS_MR_IC, toThrow = player.PWBM.WS_T_IC;
        WS_InventoryItem? thrown = Unlocked(toThrow, currentWeapon == ThrowableStep ? 1 : 0);
        WS_InventoryItem? held = currentWeapon switch
        {
            ThrowableStep => Unlocked(inHand, 0),
            ThrowableStep + 1 => Unlocked(inHand, ThrowableStep) ?? Unlocked(inHand, currentWeapon),
            _ => Unlocked(inHand, currentWeapon),
        };
        if (thrown is null || held is null) return;
        thrown.OnItemButtonPressed();
        held.OnItemButtonPressedButNotPressed();
    }

    public void RemoveTween() => weaponwheel.Owner.Get<RotationTween>()?.Remove();

    protected override void OnStart() => CheckMaxWeapons();

    static WS_InventoryItem? Unlocked(WS_InventoryContent tray, int index) =>
        tray.ItemButtons.ElementAtOrDefault(index) is { IsUnlocked: true } item ? item : null;

    void Step(int way)
    {
        if (weaponwheel.Owner.Get<RotationTween>() is not null) return;
        Vector3 from = Vector3.UnitZ * weaponwheel.Owner.LocalAngles.Z;
        weaponwheel.Owner.Add(new RotationTween { Duration = TurnSeconds, From = from, To = from - Vector3.UnitZ * (StepDegrees * way) });
        currentWeapon += way;
        Owner.Get<SoundSource>()?.Play();
        Equip();
        After(RestSeconds, RemoveTween);
    }
}
