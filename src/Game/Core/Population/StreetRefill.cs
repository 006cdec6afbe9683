namespace Saltport.Game.Core.Population;

/// <summary>
/// A node places only as it comes into view, so the street before a player who stays put would empty as people walk off.
/// This tops it up from the nodes that count as seen, but only at those where he cannot watch somebody appear.
/// </summary>
public sealed class StreetRefill : Component
{
    const float Interval = 0.2f, NearestDistance = 14, NearestBehind = 6, UnnoticedDistance = 52, PictureMargin = 0.12f;
    const float ElbowRoom = 3, HeadHeight = 1.7f, MiddleDistance = 25;
    const int Tries = 30;

    /// <summary>Those placed behind buildings seldom come into sight, so the player's own street is preferred.</summary>
    const float BackStreetChance = 0.12f;

    /// <summary>The rest of the cap is left to the nodes that the next turn of the camera brings into view.</summary>
    const float ShareOfCap = 0.64f;

    static readonly LayerMask Scenery = LayerMask.Of(Layers.Default, Layers.StopsProjectiles, Layers.IgnoreWallClipping);

    public required WorldManager World;
    public required Nodes[] Spots;

    /// <summary>The police's nodes, from which the first officer is sent to a crime that none has seen.</summary>
    public required Nodes[] Beats;

    readonly List<Nodes> inView = [];
    readonly List<Collider> bystanders = [];

    protected override void OnStart() => Every(Interval, Interval, Refill);

    internal static bool IsUnwatched(Vector3 spot, Camera camera, float halfWidth = 1, float unnoticed = UnnoticedDistance)
    {
        Vector3 seen = camera.WorldToViewport(spot);
        float distance = Vector3.Distance(spot, camera.Position);
        if (distance < (seen.Z < 0 ? NearestBehind * halfWidth : NearestDistance)) return false;
        return distance > unnoticed || seen.Z < 0 || MathF.Abs(seen.X - 0.5f) > 0.5f + PictureMargin || IsHidden(spot, camera, halfWidth);
    }

    // Three lines, since one could be stopped by a lamp post.
    static bool IsHidden(Vector3 spot, Camera camera, float halfWidth)
    {
        Vector3 head = spot + Vector3.UnitY * HeadHeight, side = camera.Owner.Right * halfWidth;
        return IsBlocked(head) && IsBlocked(head - side) && IsBlocked(head + side);

        bool IsBlocked(Vector3 point) => Casts.Line(camera.Position, point, out _, Scenery);
    }

    void Refill()
    {
        if (!IsLive || Camera.Main is not { } camera) return;

        // An officer culled while the count of people stands at 0 would otherwise hold his place under the cap for good.
        World.currentPoliceNPC = Math.Min(World.currentPoliceNPC, Nodes.CountOut(Beats));
        if (World.fs.AwaitsPolice) PlaceOne(Beats, camera);
        if (Nodes.CountOut(Spots) < World.maxPedestrians * ShareOfCap) PlaceOne(Spots, camera);
    }

    void PlaceOne(Nodes[] nodes, Camera camera)
    {
        inView.Clear();
        foreach (Nodes spot in nodes)
        {
            if (spot.spawnDone) inView.Add(spot);
        }
        for (int tries = Math.Min(Tries, inView.Count); tries > 0; tries--)
        {
            Nodes node = Chance.Pick(inView);
            if (!IsUnwatched(node.Position, camera) || (IsHidden(node.Position, camera, 1) && Chance.Value > BackStreetChance)) continue;
            if (Casts.Overlap(node.Position, ElbowRoom, bystanders, LayerMask.Of(Layers.Npc), triggers: true)) continue;
            World.ShootAlternate(node)?.PreviousNode = FarthestNeighbour(node, camera.Position + camera.Owner.Forward * MiddleDistance);
            return;
        }
    }

    // Nobody goes back to the node he came from, so this sends him into the picture and not out of it.
    static SceneObject? FarthestNeighbour(Nodes node, Vector3 middle)
    {
        SceneObject? farthest = null;
        foreach (SceneObject next in node.connect_Nodes)
        {
            if (farthest is null || Vector3.Distance(next.Position, middle) > Vector3.Distance(farthest.Position, middle)) farthest = next;
        }
        return farthest;
    }
}
