/*
 * Builds the viaduct along the northern limit, one span at a time, and the hills that rise behind
 * it. Build works in a frame turned to face the city, so negative local z runs north, under the
 * tracks and away from the viewer. Hills then starts at the deck's back edge, in world
 * coordinates.
 */
using Saltport.Content.City.Buildings;
using Saltport.Content.City.Pictures;
using Saltport.Content.City.Props;

namespace Saltport.Content.City.Districts;

/// <summary>The viaduct that closes the city to the north, and the wooded hills behind it.</summary>
static class Railway
{
    const float Span = 10, Deck = 7, Breadth = 8, HillCell = 20;

    public static void Build(Works w)
    {
        w.Reseed(Places.RailWest);
        var face = Shore.Limits.North;
        for (var x = Places.RailWest.X + Span / 2; x < Places.RailEast.X; x += Span)
        {
            using var _ = w.At(x, face, 180);
            // Land or sea is judged at the middle of the span and holds for its full width.
            var overLand = Shore.IsLand(x, face);
            w.Main.Paint(Fittings.Arch).Panel(new(0, Deck / 2, 0), Span, Deck, 0.8f);
            if (!overLand)
            {
                // Carries the wall from the water line down: with a sea floor at -6 the panel is 6
                // tall and centred on -3.
                w.Main.Paint(Fittings.Stonework, Palette.Stone).Panel(new(0, Shore.SeaFloor / 2, 0), Span, -Shore.SeaFloor, 0.3f, 0.8f);
            }

            w.Band(Palette.Stone, Span, Deck - 0.2f, 0.5f, 0.3f);
            w.Main.Paint(Palette.Steel).Floor(new(0, Deck, -Breadth / 2), Span, Breadth);
            // A span draws the pier at one of its ends, and its neighbour covers the other.
            w.Main.Paint(Palette.Stone).Block(new(Span / 2, Shore.SeaFloor, 0.1f), new(1, Deck + 0.7f - Shore.SeaFloor, 0.3f));
            w.Fine.Paint(Palette.Iron).Block(new(0, Deck, -3.3f), new(Span, 0.2f, 0.12f), Faces.Top | Faces.Front)
                .Block(new(0, Deck, -4.7f), new(Span, 0.2f, 0.12f), Faces.Top | Faces.Front);
            if (!overLand) continue;
            w.Shadow(new Area(-Span / 2 + 1, -1, Span / 2 - 1, 0), 2, 0.35f);
            // Three land arches in ten carry a poster. The second draw applies to the rest, so 28
            // in 100 get a door and 42 stay plain.
            if (w.Dice.Chance(0.3f)) w.Main.Paint(w.Dice.Pick<AtlasRegion>(Posters.All)).Panel(new(0, 2.7f, 0.05f), 5.6f, 2.8f);
            else if (w.Dice.Chance(0.4f))
            {
                w.Main.Paint(Fittings.RollerDoor, w.Dice.Pick(Palette.Mint, Palette.Powder, Palette.Peach))
                    .Panel(new(0, 1.8f, 0.05f), 4.2f, 3.6f);
            }
        }

        // Beside the pavement it is an ordinary wall; only swimmers meet the blocked area.
        w.Solid(new(Shore.Mainland.Centre.X, 0, face), new(Shore.Mainland.Width, Deck, 0.5f), "Viaduct");
        w.Mark(new Area(CityMap.Area.West, face + Breadth, CityMap.Area.East, CityMap.Area.North), Palette.Leaf, raised: false);
        w.Mark(new Area(CityMap.Area.West, face, CityMap.Area.East, face + Breadth), Palette.Brick);
        Hills(w, face + Breadth);
    }

    static void Hills(Works w, float foot)
    {
        // At the foot the height is exactly Deck, so the grass meets the viaduct. Further back the
        // noise sets the gradient: at 0.5 it is 0.33, which gives 13.6 at 20 behind the foot. The
        // result depends on x and z alone, so neighbouring cells share corners without gaps.
        Vector3 Slope(float x, float z) => new(x, Deck + (z - foot) * (0.08f + 0.5f * Noise.At(x * 0.012f + 30, z * 0.02f)), z);
        for (var x = Places.RailWest.X; x < Places.RailEast.X; x += HillCell)
        {
            for (var z = foot; z < foot + 2 * HillCell; z += HillCell)
            {
                w.Pave(Paving.Turf, Palette.Grass, Slope(x, z), Slope(x, z + HillCell), Slope(x + HillCell, z + HillCell),
                    Slope(x + HillCell, z));
                // The curve at the tree's point can lie above the flat cell, so the trunk is sunk
                // by 2 to keep it from floating.
                w.Fir(Slope(x + w.Dice.Range(0, HillCell), z + w.Dice.Range(3, HillCell)) - Vector3.UnitY * 2, w.Dice.Range(1.2f, 1.8f));
            }
        }
    }
}
