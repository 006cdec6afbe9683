namespace Saltport.Game.Characters.WeaponHud;

/// <summary>Keeps the weapon wheel true to what he owns and holds: it passes over locked steps, and follows a choice made in a tray.</summary>
public sealed class WheelTender : Component
{
    const float FollowRate = 14;

    public required weaponSelector_UI Wheel;
    public required TrayTender Trays;

    /// <summary>One picture for each step.</summary>
    public required Picture[] Icons;

    public Colour Locked;

    (int Held, int Thrown) followed;

    PlayerScript Player => Wheel.player;
    Quaternion RestingRotation => Rotations.Euler(0, 0, -weaponSelector_UI.StepDegrees * Wheel.currentWeapon);

    /// <summary>A swipe is about to turn it by one step: moves it up to the next weapon that he owns, so that the step reaches that.</summary>
    public void BeforeStep(Gesture swipe)
    {
        if (Wheel.IsStepping) return;
        Wheel.CheckMaxWeapons();
        int way = swipe.Direction == StrokeDirection.Up ? 1 : -1;
        for (int step = Wheel.currentWeapon + way; step >= 0 && step < Wheel.maxWeaponNo; step += way)
        {
            if (Wheel.ItemAt(step) is null) continue;
            Wheel.currentWeapon = step - way;
            Wheel.weaponwheel.Owner.LocalRotation = RestingRotation;
            Trays.WheelTurning();
            return;
        }
    }

    protected override void OnLateFrame()
    {
        if (!Wheel.IsStepping) Follow();
        int inHand = Wheel.StepOf(Player.Equipped);
        for (int step = 0; step < Icons.Length; step++)
        {
            PlayerWeaponObject? weapon = step == inHand ? Player.Equipped : Wheel.ItemAt(step)?.PWO;
            Icons[step].Colour = weapon is null ? Locked : Colour.White;
            if (weapon is not null) Icons[step].Sprite = weapon.W_Icon;
        }
    }

    void Follow()
    {
        (int Held, int Thrown) chosen = (Player.CurrentEquippedWeapon, Player.CurrentEquippedThrowableWeapon);
        if (chosen != followed)
        {
            bool onlyThrows = chosen.Held == 0 && Wheel.ItemAt(weaponSelector_UI.ThrowableStep)?.Item_ID == chosen.Thrown;
            Wheel.currentWeapon = onlyThrows ? weaponSelector_UI.ThrowableStep : Wheel.StepOf(Player.Equipped);
            followed = chosen;
        }
        SceneObject picture = Wheel.weaponwheel.Owner;
        picture.LocalRotation = Rotations.Blend(picture.LocalRotation, RestingRotation, Maths.Ease(FollowRate, Time.Delta));
    }
}
