namespace Saltport.Game.Characters.Vehicles;

public sealed partial class EnterCar
{
    const float StandingRoom = 0.35f, ChestHeight = 1, FarthestStep = 4;

    /// <summary>The swap itself: of the player's body, the cameras, the minimap and the car's controller.</summary>
    public void DriveMode(CarScript car, bool enter)
    {
        gm.ForgetPopulation();
        if (enter) TakeTheWheel(car);
        else StepOut(car);

        gm.CentreMinimapOn(enter ? car.Owner : gm.playerObject, enter ? car.Owner : gm.FootCamera);
        (gm.FootCamera.Active, gm.car_Cam.Active) = (!enter, enter);
        gm.car_Cam.Need<ChaseCamera>().SetTarget(enter ? car.Owner : null);
        Switches.Set(enter, carControllers);

        car.Enabled = false;   // while it is still traffic, so that it leaves the count and the loop
        (car.isAI, car.waypoint, car.currentSpeed) = (false, null, 0);
        car.wheelFL.MotorTorque = car.wheelFR.MotorTorque = 0;
        car.detectionRange_AI.Owner.Active = false;
        car.BrakeLight(false);
        car.CarEngineQuenta(enter);
        gm.inCar = enter;
    }

    void TakeTheWheel(CarScript car)
    {
        gm.playerObject.Active = false;
        gm.playerObject.SetParent(Owner);
        gm.car_Cam.Rotation = car.Rotation;
        (car.rg.Frozen, car.rg.Drag, car.rg.IsKinematic) = (Freeze.None, 0, car.isDead);
    }

    void StepOut(CarScript car)
    {
        (car.rg.Frozen, car.rg.IsKinematic) = (Freeze.All, true);
        // It freezes where it is, which must not be in the air or on its side.
        if (Casts.Ray(car.Position + Vector3.UnitY, -Vector3.UnitY, out var ground, ignore: car.Owner) && ground.Collider.Body is null)
        {
            car.Owner.SetPose(ground.Point, Rotations.Look(car.Owner.Forward.OnPlane(ground.Normal), ground.Normal));
        }
        var player = gm.playerObject;
        player.SetParent(null);
        player.SetPose(FreeSpot(car, player.Position.Flat()), Rotations.Yaw(car.Owner.Forward.Heading()));
        player.Active = true;
        gm.Controller.LookAhead();
    }

    // Where he got in, unless that side now lies in a wall, or the car rolled on while he was boarding.
    static Vector3 FreeSpot(CarScript car, Vector3 usual)
    {
        var half = car.Owner.Need<BoxCollider>().Size / 2 + new Vector3(2 * StandingRoom);
        Vector3 middle = car.Position.Flat(), side = car.Owner.Right.Flat() * half.X, end = car.Owner.Forward.Flat() * half.Z;
        var chest = Vector3.UnitY * ChestHeight;
        foreach (var spot in (ReadOnlySpan<Vector3>)[usual, middle - side, middle + side, middle - end, middle + end])
        {
            if (Vector3.Distance(spot, middle) > FarthestStep || Casts.Overlap(spot + chest, StandingRoom - 0.1f, [])) continue;
            if (!Casts.Line(middle + chest, spot + chest, out _, ignore: car.Owner)) return spot;
        }
        return usual;
    }
}
