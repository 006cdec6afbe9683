namespace Saltport.Content.Missions.Vocabulary;

public sealed partial class Plot
{
    const float KerbClearance = 12;

    /// <summary>The mission's own car, with no other parked near it. Its wreck fails the mission.</summary>
    public CarScript Park(CarModel model, Place at, Colour? paint = null, bool locked = false)
    {
        ClearKerb(at);
        return Cars.Park(model, at, Set, paint, locked).With(car => car.AfterDestroyed.Add(Fail));
    }

    /// <summary>Keeps the parking spots around a place empty.</summary>
    public static void ClearKerb(Place place)
    {
        // The bays are all among the roads' nodes. A search of the whole town would hold up the frame in which a mission starts.
        foreach (SceneObject spot in World.Current.Roads.Children.ToArray())
        {
            if (!spot.ActiveInScene || spot.Get<Nodes>() is not { nodeType: Nodes.NodeType.ParkedVehicle } node
                || Vector3.Distance(node.Position, place.Position) > KerbClearance) continue;
            if (node.OccupiedBy?.Get<CarScript>() is not { isDriving: true }) Switches.Off(node.OccupiedBy, node.Owner);
        }
    }

    /// <summary>A stage that ends when the player has got into a car.</summary>
    public Stage Board(string objective, CarScript car)
    {
        Stage stage = Stage(objective);
        stage.Mark(car.Marker());
        car.carDoor!.EnterCar_Events.Add(stage.Finish);
        return stage;
    }

    /// <summary>A stage that ends when the player has got on a water craft.</summary>
    public Stage Board(string objective, WaterCraft craft)
    {
        Stage stage = Stage(objective);
        stage.Mark(craft.Object);
        craft.Boarded.Add(stage.Finish);
        return stage;
    }

    /// <summary>The last stage of a mission that a station's service wins.</summary>
    public Stage DriveIn(string objective, DriveInStation station)
    {
        Stage stage = Stage(objective).OnBegin(() => DriveIns.OpenForMission(station));
        stage.Point(station.Owner);
        return stage;
    }
}
