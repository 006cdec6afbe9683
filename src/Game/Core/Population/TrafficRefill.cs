namespace Saltport.Game.Core.Population;

/// <summary>Does for traffic what <see cref="StreetRefill"/> does for people: the road before a player who stays put would run empty.</summary>
public sealed class TrafficRefill : Component
{
    const float Interval = 0.8f, Headway = 12, NearestDistance = 22, UnnoticedDistance = 68, FarthestDistance = 90;

    /// <summary>Only lanes that lead this close past the camera are worth a car.</summary>
    const float PassingDistance = 20;

    public required WorldManager World;
    public required Nodes[] Spots;

    readonly List<Nodes> near = [];
    readonly List<Collider> cars = [];

    protected override void OnStart() => Every(Interval, Interval, Refill);

    void Refill()
    {
        if (!IsLive || World.currentTrafficCars >= World.maxTrafficCars || Camera.Main is not { } camera) return;
        near.Clear();
        foreach (Nodes spot in Spots)
        {
            Vector3 camerasPlace = spot.Owner.PointToLocal(camera.Position);
            if (!spot.isOccupied && camerasPlace.Z is > NearestDistance and < FarthestDistance && MathF.Abs(camerasPlace.X) < PassingDistance) near.Add(spot);
        }
        if (near.Count == 0) return;
        Nodes node = Chance.Pick(near);
        if (StreetRefill.IsUnwatched(node.Position, camera, halfWidth: 3, UnnoticedDistance) && !Casts.Overlap(node.Position, Headway, cars, LayerMask.Of(Layers.Traffic)))
        {
            World.ShootV(node.Owner, true);
        }
    }
}
