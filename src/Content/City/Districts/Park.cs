/*
 * Lays out the park symmetrically about the centre of Places.Pool, from which paths, hedge gaps,
 * trees and benches are measured. Build starts with ground coverings in rising layers, then hedge
 * and pool, then mirrors the planting to both sides with a sign of -1 or 1. Bandstand draws in its
 * own local frame. A few rows and the bandstand have fixed z values, so they don't follow if the
 * pool moves north or south.
 */
using Saltport.Content.City.Pictures;
using Saltport.Content.City.Props;

namespace Saltport.Content.City.Districts;

/// <summary>The park: a long pool between avenues of blossom, a bandstand and a lawn.</summary>
static class Park
{
    public static void Build(Works w)
    {
        var plot = StreetPlan.BlockAt(Places.Pool.Position).Plot;
        var pool = Area.Around(Places.Pool.Position, Places.Pool.Width, Places.Pool.Depth);
        var (x, z) = (pool.Centre.X, pool.Centre.Z);
        w.Reseed(plot.Centre);
        w.Yard(Paving.Turf, plot, Gardens.Lawn);
        w.Yard(Paving.Turf, plot with { West = x - 2.5f, East = x + 2.5f, North = 156 }, Gardens.Gravel, 1);
        w.Yard(Paving.Turf, plot with { South = z - 2, North = z + 2 }, Gardens.Gravel, 1);
        w.Yard(Paving.Slabs, pool.Inset(-6), Palette.Stone.Towards(Palette.Peach, 0.2f), 2);
        // Each pair is a point on the boundary and the width of the opening there, which must stay
        // wider than the path through it: 7 against 5 at the south, 6 against 4 at the sides.
        Barriers.Enclose(plot.Inset(0.6f), (from, to) => w.Hedge(from, to, 1.1f),
            (new(x, 0, plot.South), 7), (new(x, 0, plot.North), 12), (new(plot.West, 0, z), 6), (new(plot.East, 0, z), 6));

        foreach (var edge in Area.Sides.Select(pool.Inset(-0.25f).Edge))
        {
            // The edges lie 0.25 outside the water and the kerb is 0.5 thick, so its inner face
            // meets the pool. The extra 0.5 of length fills the corners and gives the pool + 1
            // that the solid below uses.
            using (w.At(edge)) w.Main.Paint(Palette.White).Block(default, new(edge.Width + 0.5f, 0.45f, 0.5f));
        }

        w.Main.Paint(Palette.Water).Floor(Places.Pool.Position - Vector3.UnitY * 0.04f, pool.Width, pool.Depth);
        w.Solid(pool.Centre, new(pool.Width + 1, 0.9f, pool.Depth + 1), "Pool");
        w.Shadow(pool.Inset(-0.5f), 0.8f, 0.3f);
        w.Mark(pool, Palette.Water);
        Bandstand(w, new(x, 0, 151));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            foreach (var along in (ReadOnlySpan<float>)[-14, -6.5f, 6.5f, 14])
            {
                w.Tree(new(x + side * 15, 0, z + along), 1.15f, Plants.Blossom);
                // The bench turns by side * -90, so those on both sides face the pool.
                w.Bench(new(x + side * 12, z + along * 0.75f, side * -90));
            }

            w.FlowerBed(Area.Around(new(x + side * 4, 0, 99), 2, 11), side < 0 ? Palette.Red : Palette.Yellow);
            w.Cypress(new(x + side * 5, 0, plot.South + 2.4f));
            w.Cypress(new(x + side * 7, 0, 147));
            for (var along = plot.South + 6; along < plot.North - 3; along += 10)
            {
                var foot = new Vector3(x + side * w.Dice.Range(19, 23), 0, along + w.Dice.Range(-2, 2));
                // Keeps trees and bushes off the cross path, which reaches 2 either side of z. The
                // jittered position is tested, not the row's.
                if (MathF.Abs(foot.Z - z) < 4) continue;
                if (w.Dice.Chance(0.25f)) w.Fir(foot, 1.3f);
                else w.Tree(foot, w.Dice.Range(1.2f, 1.7f));
                w.Bush(foot + new Vector3(-side * 2.5f, 0, 3), w.Dice.Range(0.8f, 1.2f),
                    w.Dice.Pick(Palette.White, Palette.Plum, Palette.Red));
            }

            w.Tree(new(x + side * 12, 0, 98), 1.3f);
        }
    }

    static void Bandstand(Works w, Vector3 foot)
    {
        const float Radius = 4, Eaves = 4.2f;
        using var _ = w.At(foot);
        w.Main.Paint(Palette.Stone).Cylinder(default, Radius + 0.3f, 0.8f);
        // The posts stand on the 0.8 floor, which is why their height is Eaves - 0.8.
        var posts = MeshBuilder.Ring(new(0, 0.8f, 0), Vector3.UnitX * Radius, Vector3.UnitZ * Radius, 8);
        for (var i = 0; i < posts.Length; i++)
        {
            w.Main.Paint(Palette.White).Cylinder(posts[i], 0.13f, Eaves - 0.8f, 5, caps: false);
            w.Railing(posts[i], posts[(i + 1) % posts.Length], Palette.White);
        }

        w.Main.Paint(Palette.White).Cylinder(new(0, Eaves, 0), Radius + 0.3f, 0.45f);
        w.Main.Paint(Palette.Teal).Lathe(new(0, Eaves + 0.45f, 0), [new(Radius + 0.9f, 0), new(2, 1.2f), new(0.5f, 2.6f), new(0, 3.8f)]);
        w.Main.Paint(Palette.Lamplight, 1).Sphere(new(0, Eaves - 0.3f, 0), 0.35f, 6, 4);
        w.Round(default, Radius + 0.2f, 2, "Bandstand");
        w.Mark(Area.Around(default, 9, 9), Palette.Teal, round: true);
    }
}
