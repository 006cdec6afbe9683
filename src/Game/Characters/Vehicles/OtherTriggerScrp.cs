namespace Saltport.Game.Characters.Vehicles;

/// <summary>The boarding trigger of a jet ski or a boat: it points the HUD's buttons and the follow camera at its craft.</summary>
public sealed class OtherTriggerScrp : Component
{
    public enum VehicleType { Boat, Jetski }

    public VehicleType vehicleType;
    public float _f_BoatHeight, _f_BoatDistance, _f_JetskiHeight, _f_JetskiDistance;
    public List<string> activatorTags = [];
    public readonly EventList TriggerEnter_Events = new(), TriggerExit_Events = new();

    public required SmoothFollow _smoothFollow;
    public required JetskiController _JC;
    public required DriveCurrentWaterVehicle _DCV;
    public required JetSkiManager _JM;

    protected override void OnTriggerEntry(Collider other)
    {
        if (!activatorTags.Contains(other.Owner.Tag)) return;
        TriggerEnter_Events.Fire();
        (_smoothFollow.target, _DCV._JC, _DCV._JM) = (_JC.jetskiMesh, _JC, _JM);
        (_smoothFollow.distance, _smoothFollow.height) =
            vehicleType == VehicleType.Jetski ? (_f_JetskiDistance, _f_JetskiHeight) : (_f_BoatDistance, _f_BoatHeight);
    }

    // Between two craft, the buttons pass to the one that is still in reach.
    protected override void OnTriggerStay(Collider other)
    {
        if (_DCV._JC is null) OnTriggerEntry(other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (activatorTags.Contains(other.Owner.Tag)) Withdraw();
    }

    protected override void OnDisabled() => Withdraw();

    void Withdraw()
    {
        if (_DCV._JC != _JC) return;
        TriggerExit_Events.Fire();
        (_smoothFollow.target, _DCV._JC, _DCV._JM) = (null, null, null);
    }
}

/// <summary>Passes the HUD's jet-ski buttons on to the craft in reach, if there is one.</summary>
public sealed class DriveCurrentWaterVehicle : Component
{
    public JetskiController? _JC;
    public JetSkiManager? _JM;

    public void EnterCurrentJetski() => _JM?.EnterJetSki();

    public void ExitCurrentJetski() => _JM?.ExitJetski();

    public void MoveAhead(bool val) => _JC?._b_bMoveAhead(val);

    public void MoveBack(bool val) => _JC?._b_bMoveBack(val);

    public void MoveLeft(bool val) => _JC?._b_bMoveLeft(val);

    public void MoveRight(bool val) => _JC?._b_bMoveRight(val);
}
