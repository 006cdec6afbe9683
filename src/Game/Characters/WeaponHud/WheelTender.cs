namespace Saltport.Game.Characters.WeaponHud;

/// <summary>
/// Presentation: shows on the wheel which weapons he owns and which one he holds, and eases the picture back to its step.
/// Input: tells the trays when a step is about to slide the throwable tray, so that its opening leaves the mouse alone.
/// </summary>
public sealed class WheelTender : Component
{
    const float FollowRate = 14;

    public required weaponSelector_UI Wheel;
    public required TrayTender Trays;

    /// <summary>One picture for each step.</summary>
    public required Picture[] Icons;

    public Colour Locked;

    PlayerScript Player => Wheel.player;
    Quaternion RestingRotation => Rotations.Euler(0, 0, -weaponSelector_UI.StepDegrees * Wheel.currentWeapon);

    /// <summary>A swipe is about to turn the wheel: a step that equips a weapon slides the throwable tray.</summary>
    public void BeforeStep(Gesture swipe)
    {
        int way = swipe.Direction switch { StrokeDirection.Up => 1, StrokeDirection.Down => -1, _ => 0 };
        if (Wheel.CanStep(way) && Wheel.ItemAt(Wheel.currentWeapon + way) is not null) Trays.WheelTurning();
    }

    protected override void OnLateFrame()
    {
        if (!Wheel.IsStepping) Settle();
        int inHand = Wheel.StepOf(Player.Equipped);
        for (int step = 0; step < Icons.Length; step++)
        {
            PlayerWeaponObject? weapon = step == inHand ? Player.Equipped : Wheel.ItemAt(step)?.PWO;
            Icons[step].Colour = weapon is null ? Locked : Colour.White;
            if (weapon is not null) Icons[step].Sprite = weapon.W_Icon;
        }
    }

    void Settle()
    {
        SceneObject picture = Wheel.weaponwheel.Owner;
        picture.LocalRotation = Rotations.Blend(picture.LocalRotation, RestingRotation, Maths.Ease(FollowRate, Time.Delta));
    }
}
