namespace Saltport.Game.Characters.Player;

/// <summary>A bare controller for a character that scripts steer: it sets the motor up and hides the pointer.</summary>
public sealed class vThirdPersonController : vThirdPersonAnimator
{
    protected override void OnStart()
    {
        Init();
        Input.PointerCaptured = true;
        Log.Info(ColorStr.FH2_VioletRed(nameof(vThirdPersonController)) + " ------------------------- Init");
    }
}
