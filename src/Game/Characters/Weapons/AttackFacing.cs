namespace Saltport.Game.Characters.Weapons;

/// <summary>
/// Carries desktop input. With the mouse held by the window, the mouse turns the camera and the view is where a desktop player aims; the
/// stick is off while he winds up a throw, so this turns him towards that view until the throw leaves his hand. It picks no target, and
/// it leaves blows alone: a blow goes where he faces. With the camera dragged on the screen instead, it does nothing.
/// </summary>
public sealed class AttackFacing : Component
{
    const float TurnRate = 22;

    public required PlayerScript Player;

    protected override void OnFrame()
    {
        if (!Input.PointerCaptured || Player.InFirstPerson || Player.vtdc.isDead) return;
        if (!Player.animator.GetBool(PlayerAnim.Bool.Throwing) || Player.isAttacking) return;
        Player.Rotation = Rotations.Blend(Player.Rotation, Rotations.Yaw(Player.vtdc.m_targetInput.Y), Maths.Ease(TurnRate, Time.Delta));
    }
}
