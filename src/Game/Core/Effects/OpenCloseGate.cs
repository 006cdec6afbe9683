namespace Saltport.Game.Core.Effects;

/// <summary>A gate for cars, opened and closed by whatever the scene binds to it.</summary>
public sealed class OpenCloseGate : Component
{
    public required RotationTween GateHinge;

    public void OpenCarGate()
    {
        Log.Info("Calling opening gate");
        GateHinge.PlayForward();
    }

    public void CloseCarGate()
    {
        Log.Info("Calling closing gate");
        GateHinge.PlayReverse();
    }
}
