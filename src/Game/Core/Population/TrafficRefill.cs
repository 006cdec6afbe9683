namespace Saltport.Game.Core.Population;

/// <summary>Does for traffic what <see cref="StreetRefill"/> does for people: the road before a player who stays put would run empty.</summary>
public sealed class TrafficRefill : Component
{
    const float Interval = 0.25f, Headway = 16, NearestDistance = 22, UnnoticedDistance = 68, FarthestDistance = 85;

    /// <summary>Lanes that lead this close past the camera are preferred; the others only get cars while the streets are quiet.</summary>
    const float PassingDistance = 30;

    public required WorldManager World;
    public required Nodes[] Spots;

    readonly List<Nodes> near = [];
    readonly List<Collider> cars = [];

    protected override void OnStart() => Every(Interval, Interval, Refill);

    void Refill()
    {
        int driving = Math.Max(World.currentTrafficCars, Nodes.CountOut(Spots));
        if (!IsLive || driving >= World.maxTrafficCars || Camera.Main is not { } camera) return;
        bool isQuiet = driving < World.maxTrafficCars / 2 && Chance.Range(0, 2) == 0;
        near.Clear();
        foreach (Nodes spot in Spots)
        {
            Vector3 toCamera = spot.Owner.PointToLocal(camera.Position);
            bool leadsPast = toCamera.Z > 0 && MathF.Abs(toCamera.X) < PassingDistance;
            if (!spot.isOccupied && (leadsPast || isQuiet) && toCamera.Length() is > NearestDistance and < FarthestDistance) near.Add(spot);
        }
        if (near.Count == 0) return;
        Nodes node = Chance.Pick(near);
        if (StreetRefill.IsUnwatched(node.Position, camera, halfWidth: 3, UnnoticedDistance)
            && !Casts.Overlap(node.Position, Headway, cars, LayerMask.Of(Layers.Traffic)))
        {
            World.ShootV(node.Owner, true);
        }
    }
}
