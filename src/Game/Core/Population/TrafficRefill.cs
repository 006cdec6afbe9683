namespace Saltport.Game.Core.Population;

/// <summary>Does for traffic what <see cref="StreetRefill"/> does for people: the road before a player who stays put would run empty.</summary>
public sealed class TrafficRefill : Component
{
    const float Interval = 0.7f, Headway = 9, NearestDistance = 25, FarthestDistance = 75, ShareOfCap = 0.75f;

    public required WorldManager World;
    public required Nodes[] Spots;

    readonly List<Nodes> near = [];
    readonly List<Collider> cars = [];

    protected override void OnStart() => Every(Interval, Interval, Refill);

    void Refill()
    {
        if (!IsLive || World.currentTrafficCars >= World.maxTrafficCars * ShareOfCap || Camera.Main is not { } camera) return;
        near.Clear();
        foreach (Nodes spot in Spots)
        {
            if (!spot.isOccupied && Vector3.Distance(spot.Position, camera.Position) is > NearestDistance and < FarthestDistance) near.Add(spot);
        }
        if (near.Count == 0) return;
        Nodes node = Chance.Pick(near);
        if (StreetRefill.IsUnwatched(node.Position, camera, halfWidth: 3, unnoticed: FarthestDistance) && !Casts.Overlap(node.Position, Headway, cars, LayerMask.Of(Layers.Traffic)))
        {
            World.ShootV(node.Owner, true);
        }
    }
}
