using CsCheck;
using Saltport.Engine.Physics.Geometry;

namespace Saltport.Engine.Tests.Physics;

public sealed class GeometryTests : Yard
{
    static readonly Gen<Vector3> Points = Gen.Int[-300, 300].Array[3].Select(v => new Vector3(v[0], v[1], v[2]) / 100);

    static readonly Gen<Shape> Shapes = Gen.Select(Gen.Int[0, 3], Points, Points, Points, (kind, centre, size, angles) => kind switch
    {
        0 => Shape.Round(centre, 0.1f + MathF.Abs(size.X) / 2),
        1 => Shape.Round(centre, 0.1f + MathF.Abs(size.X) / 3, angles / 2),
        _ => Shape.Box(centre, Rotations.Euler(kind == 2 ? angles * 60 : default), Vector3.Abs(size) / 2 + new Vector3(0.1f)),
    });

    [Fact]
    public void GapsAndPatchesAgreeWithProjectingBackAndForth()
    {
        var source = new PCG(1, 1);
        for (int i = 0; i < 3000; i++) Compare(Shapes.Generate(source, null, out _), Shapes.Generate(source, null, out _));
    }

    static void Compare(Shape a, Shape b)
    {
        var point = a.Centre;
        for (int i = 0; i < 4000; i++) point = a.ClosestPoint(b.ClosestPoint(point));
        float truth = Vector3.Distance(point, b.ClosestPoint(point));
        var gap = Gap.Between(a, b);
        Assert.True(gap.Distance <= truth + 0.002f);
        if (truth < 0.02f) return;
        Assert.True(gap.Distance > (a.IsBox && b.IsBox ? 0 : truth - 0.01f));

        // Brought together along a line that joins them, they must get contact points that lie on both.
        Assert.True(Sweep.Shapes(a, b.Centre - a.Centre, 1, b, out float share, out gap));
        var met = a.Moved((b.Centre - a.Centre) * share);
        var patch = Patch.Between(met, b, gap, 0.03f);
        Assert.NotEqual(0, patch.Count);
        for (int i = 0; i < patch.Count; i++)
        {
            var contact = patch.Points[i].Position;
            Assert.True(Vector3.Distance(contact, met.ClosestPoint(contact)) + Vector3.Distance(contact, b.ClosestPoint(contact)) < 0.08f);
        }
    }

    [Fact]
    public void CastsThroughAChangingSceneAgreeWithMarchingPastEveryCollider()
    {
        var random = new Random(3);
        Vector3 Any(float range) => (new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2 - Vector3.One) * range;
        List<Collider> all = [];
        for (int i = 0; i < 120; i++)
        {
            var holder = new SceneObject("Shape") { Position = Any(12), Angles = Any(180), Layer = i % 5 };
            if (i % 4 == 0) holder.Add(new Body { IsKinematic = true });
            all.Add(holder.Add<Collider>(i % 3 == 0 ? new SphereCollider() : i % 3 == 1
                ? new CapsuleCollider() : new BoxCollider { Size = Any(5) }));
            all[i].IsTrigger = i % 7 == 0;
        }

        for (int round = 0; round < 300; round++)
        {
            all[random.Next(all.Count)].Position = Any(12);
            all[random.Next(all.Count)].Enabled ^= true;
            var (origin, direction, radius) = (Any(12), Any(1).Unit(), round % 2 * 0.4f);
            float Clearance(Collider collider, Vector3 point) => Vector3.Distance(point, collider.ClosestPoint(point)) - radius;
            var targets = all.Where(each =>
                each is { Enabled: true, IsTrigger: false, Owner.Layer: not 2 } && Clearance(each, origin) > 0.0005f).ToList();
            float marched = 0, stride;
            while (marched < 20 && (stride = targets.Min(each => Clearance(each, origin + direction * marched))) > 0.0002f) marched += stride;

            Assert.Equal(marched < 20, Casts.Sphere(origin, radius, direction, out var hit, 20, LayerMask.All.Without(2)));
            if (marched >= 20) continue;
            Assert.Equal(marched, hit.Distance, 0.02f);
            Assert.True(Vector3.Distance(hit.Point + hit.Normal * radius, origin + direction * hit.Distance) < 0.01f);
        }
    }
}
