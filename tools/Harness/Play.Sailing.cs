namespace Saltport.Harness;

// Getting about on the water with nothing but the keys.
public sealed partial class Play
{
    /// <summary>How far ahead he lets go of the helm, in seconds at the present rate of turn.</summary>
    const float MotorSwingSeconds = 0.25f, RaftSwingSeconds = 0.55f;

    /// <summary>Walks and swims to a water craft, and boards it.</summary>
    public Play Board(WaterCraft craft)
    {
        bool InReach() => craft == World.Craft.Raft
            ? Ui.EnterCarDoor_UI.Need<CarDoorButton>() is { IsLive: true } offer && offer.currentCar == craft.BoardingPoint
            : Ui.jetskiControls.Need<DriveCurrentWaterVehicle>()._JC?.Owner == craft.Object && World.Hud.OnFoot.IsLive;
        WalkTo(craft.Object, until: InReach);
        Tap(Key.E);
        Until(() => craft.IsRidden, withinSeconds: 2);
        Seconds(0.8f);
        return this;
    }

    /// <summary>Leaves the craft, onto the shore if it lies beside one.</summary>
    public Play Disembark()
    {
        Tap(Key.E);
        Until(() => World.Craft.Ridden is null, withinSeconds: 2);
        Seconds(0.8f);
        return this;
    }

    public Play SteerTo(Place place, float within = 3, Func<bool>? until = null) => SteerTo(place.Position, within, until);

    /// <summary>
    /// Steers straight for a point and lets go of the keys there, so that one call after another follows a course. For a point on land it
    /// goes as far as the shallows allow. It ends early once <paramref name="until"/> holds.
    /// </summary>
    public Play SteerTo(Vector3 point, float within = 3, Func<bool>? until = null)
    {
        WaterCraft craft = World.Craft.Ridden ?? throw new InvalidOperationException("The player is not on the water.");
        float swing = craft == World.Craft.Raft ? RaftSwingSeconds : MotorSwingSeconds;
        Vector3 Way() => (point - craft.Object.Position).Flat();
        var (nearest, waited) = (float.MaxValue, 0f);
        try
        {
            while (until?.Invoke() != true && craft.Object.Exists() && Way().Length() > within)
            {
                float turn = Maths.AngleGap(craft.Object.Forward.Heading(), Way().Heading());
                float helm = turn - craft.Body.AngularVelocity.Y * Maths.ToDegrees * swing;
                bool isLinedUp = MathF.Abs(turn) < MathF.Min(60, 10 + 2 * Way().Length());
                Pedals(gas: isLinedUp, brake: false, MathF.Abs(helm) < 2 ? 0 : helm);
                Frames();

                (nearest, waited) = Way().Length() < nearest - LeastProgress ? (Way().Length(), 0) : (nearest, waited + FrameSeconds);
                if (waited > 0.5f && isLinedUp && Shore.IsLand(point.X, point.Z) && IsNearLand(craft)) break;
                if (waited > 3 * PatienceSeconds) throw new TimeoutException($"Stuck at {craft.Object.Position} on the way to {point}.");
            }
        }
        finally
        {
            Pedals(false, false, 0);
        }
        return this;
    }

    static bool IsNearLand(WaterCraft craft) => craft.Object.PointToWorld(new(0, 0, 6)) is var ahead && Shore.IsLand(ahead.X, ahead.Z);
}
