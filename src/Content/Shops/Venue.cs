namespace Saltport.Content.Shops;

/// <summary>A shop or a service as a mission sees it. It stays shut until its own mission opens it.</summary>
public sealed class Venue
{
    readonly World world;

    internal Venue(World world, SceneObject point, Room? room = null)
    {
        (this.world, Point, Room) = (world, point, room);
        Guide = new(point.Name + " guide") { Position = Door.Position };
        room?.Entered.Add(() => Guide.Position = Point.Position);
        room?.Left.Add(() => Guide.Position = Door.Position);
    }

    /// <summary>Where to stand to be served. It faces away from the counter.</summary>
    public SceneObject Point { get; }

    /// <summary>None for a counter in the street.</summary>
    public Room? Room { get; }

    /// <summary>The spot in the street to walk to.</summary>
    public SceneObject Door => Room?.Entrance ?? Point;

    /// <summary>For a mission's marker: it stands at the door, and at the point while the player is inside.</summary>
    public SceneObject Guide { get; }

    internal EventList Opening { get; } = new();

    /// <summary>Call it from the running mission; calling it again in a later attempt does no harm.</summary>
    public void Open() => Opening.Fire();

    /// <summary>Calls something when it is opened, or at once if the save says that it is open.</summary>
    internal Venue WhenOpen(string key, Action unlock)
    {
        if (Keys.IsSet(key)) unlock();
        Opening.Add(unlock);
        return this;
    }

    /// <summary>
    /// For a service whose first use stores its key and completes the running mission. Opening it forgets that use, in case the
    /// mission was lost in the moment after it; and free roam goes on in the street, clear of the counter.
    /// </summary>
    internal Venue CompletesMissionOnce(string key)
    {
        Opening.Add(() =>
        {
            Preferences.SetInt(key, 0);
            Vector3 street = Room?.Outside.Position ?? Point.Position + Point.Forward * 2.5f;
            world.Game.RunningMission?.levelCompleteEvent.Add(() => GameManager.lastPlayerPosition = street);
        });
        return this;
    }
}
