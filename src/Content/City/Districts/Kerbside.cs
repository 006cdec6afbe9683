/*
 * Turns the slots of KerbPlan into street furniture, with the district under each slot deciding
 * what stands there. Build places lamps, then Planting and Fixture handle their own lists, and
 * StreetName hangs signs over wide Downtown arms. The dice are reseeded once, so the trees' draws
 * also affect which fixtures follow. Poles and masts switch Works to a local frame that lasts
 * until their method returns.
 */
using Saltport.Content.City.Pictures;
using Saltport.Content.City.Props;

namespace Saltport.Content.City.Districts;

/// <summary>Fills the slots along the kerbs in each district's manner.</summary>
static class Kerbside
{
    public static void Build(Works w)
    {
        w.Reseed(default);
        foreach (var lamp in KerbPlan.Lamps) w.Lamp(lamp);
        foreach (var spot in KerbPlan.Trees) Planting(w, spot, StreetPlan.DistrictAt(spot.Position));
        foreach (var spot in KerbPlan.Fixtures) Fixture(w, spot, StreetPlan.DistrictAt(spot.Position));
        foreach (var junction in StreetPlan.Junctions.Where(j => StreetPlan.DistrictAt(j.Position + Vector3.UnitX) == District.Downtown))
        {
            foreach (var arm in junction.Arms.Where(arm => arm.Width >= StreetPlan.Wide))
            {
                // An arm at yaw 0 or 180 runs north and south, so its sign names the east-west
                // road that crosses it.
                StreetName(w, arm, arm.Yaw % 180 == 0 ? junction.EastWest : junction.NorthSouth);
            }
        }
    }

    static void Planting(Works w, Place spot, District district)
    {
        // The docks leave before the soil is laid, so a pole stands on bare pavement.
        if (district == District.Docks)
        {
            TelegraphPole(w, spot);
            return;
        }

        if (district == District.Seafront) w.Palm(spot.Position);
        else if (district == District.Gardens) w.Tree(spot.Position, w.Dice.Range(1, 1.2f), w.Dice.Chance(0.3f) ? Plants.Blossom : null);
        else if (district == District.Downtown || w.Dice.Chance(0.45f)) w.Tree(spot.Position, district == District.OldTown ? 0.82f : 0.95f);
        else w.Planter(spot, Palette.Terracotta);
        using (w.At(spot)) w.Fine.Paint(Palette.Soil).Floor(new(0, 2 * Works.Layer, -0.2f), 1.2f, 0.95f);
    }

    static void Fixture(Works w, Place spot, District district)
    {
        // A single draw is compared with rising limits, so the order of the branches sets the
        // odds. A draw of 0.7 gives a bollard in the docks, a poster stand Downtown or at the
        // seafront, a planter in the old town and nothing in the gardens.
        var luck = w.Dice.Next();
        if (luck < 0.2f) w.Hydrant(spot);
        else if (district == District.Docks) w.Bollard(spot.Position);
        else if (luck < 0.32f) w.PostBox(spot);
        else if (luck < 0.65f) w.Bench(spot.Turned(180));
        else if (district is District.Downtown or District.Seafront && luck < 0.82f) w.PosterStand(spot);
        else if (district != District.Gardens) w.Planter(spot, district == District.OldTown ? Palette.Terracotta : Palette.White);
    }

    static void TelegraphPole(Works w, Place spot)
    {
        using var _ = w.At(spot);
        w.Main.Paint(Palette.Bark).Cylinder(default, 0.15f, 8.4f, 5, 0.11f, false).Box(new(0, 7.7f, 0), new(0.12f, 0.14f, 2));
        w.Fine.Paint(Palette.Bark).Box(new(0, 7, 0), new(0.12f, 0.14f, 1.4f)).Paint(Palette.Steel)
            .Cylinder(new(0.3f, 5.6f, 0), 0.22f, 0.8f, 6);
        w.Stands(0.3f, 6, 0.3f, "Pole");
        // Finds the nearest docks pole to the right in the same row: equal yaw and less than 0.1
        // off the line. The lower bound of 1 rules out the pole itself, at distance 0. With no
        // neighbour DefaultIfEmpty yields 0 and no wire is hung. Looking to the right alone keeps
        // a span from being hung twice.
        var next = KerbPlan.Trees.Where(other =>
            other.Yaw == spot.Yaw && MathF.Abs(Vector3.Dot(other.Position - spot.Position, spot.Forward)) < 0.1f
                && StreetPlan.DistrictAt(other.Position) == District.Docks)
            .Select(other => Vector3.Dot(other.Position - spot.Position, spot.Right)).Where(along => along is > 1 and < 45)
                .DefaultIfEmpty().Min();
        foreach (var z in next > 0 ? (ReadOnlySpan<float>)[-0.9f, 0.9f] : [])
        {
            // Both poles share a yaw, so the neighbour's crossarm lies at x = next in this frame.
            // The two middle points drop from 7.8 to 7.15 to make the sag.
            w.Fine.Paint(Palette.Iron).Tube([new(0, 7.8f, z), new(next * 0.3f, 7.15f, z), new(next * 0.7f, 7.15f, z), new(next, 7.8f, z)],
                0.028f, 3, caps: false);
        }
    }

    // A mast over the incoming lane, with the name of the road ahead and a warning light.
    static void StreetName(Works w, Place arm, Road ahead)
    {
        using var _ = w.At(arm.Moved(-arm.Width / 2 - StreetPlan.FurnitureLine, 4.4f));
        w.Main.Paint(Palette.Iron).Cylinder(default, 0.13f, 6, 5, 0.1f, false).Rod(new(0, 5.7f, 0), new(5.4f, 5.9f, 0), 0.08f, 4);
        w.Main.Paint(Signs.Board(ahead.Name, Palette.Green, Palette.White))
            .Box(new(2.3f, 5.75f, 0), new(3.2f, 0.5f, 0.2f), Faces.Front | Faces.Back);
        w.Main.Paint(Palette.Ink).Box(new(5, 5.6f, 0), new(0.42f, 1.15f, 0.3f));
        ReadOnlySpan<Colour> lenses = [Palette.Wine.Darker(0.3f), Palette.Orange.Lighter(0.25f), Palette.Pine];
        for (var i = 0; i < 3; i++)
        {
            // The lenses are 0.34 deep in a 0.3 box, so they stand out by 0.02 on both faces. The
            // middle one is the lit one.
            w.Fine.Paint(lenses[i], i == 1 ? 1 : 0).Box(new(5, 5.95f - i * 0.35f, 0), new(0.24f, 0.24f, 0.34f), Faces.Front | Faces.Back);
        }

        w.Stands(0.28f, 5, 0.28f, "Mast");
    }
}
