/*
 * Stops the player's car on entry and shows the drop panel in place of the vehicle controls;
 * leaving swaps them back.
 */
namespace Saltport.Game.Core.Rides;

/// <summary>A drop area: it stops the player's car and offers to let the passenger out.</summary>
public sealed class ProsDropPoint : Component
{
    public required SceneObject PimpDropPanel;
    public required GameManager _gm;

    /// <summary>
    /// The tag alone is not enough: a CarScript found from the collider's owner must report
    /// isDriving, so a parked car is ignored.
    /// </summary>
    internal static bool IsDrivenCar(Collider other) => other.HasTag(Tags.PlayerCar) && other.Owner.GetAbove<CarScript>() is { isDriving: true };

    protected override void OnTriggerEntry(Collider other)
    {
        if (!IsDrivenCar(other)) return;
        (PimpDropPanel.Active, _gm.uicontroller.vehicleControls.Active) = (true, false);
        _gm.StopCurrentCar();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!IsDrivenCar(other)) return;
        (PimpDropPanel.Active, _gm.uicontroller.vehicleControls.Active) = (false, true);
        _gm.CurrentCarDreaggFinish();
    }
}
