/*
 * Builds a dock shed in two stages. IronShed first goes round the four sides, cladding each with
 * IronWall and giving all but the front windows and perhaps a poster. It then moves to the front
 * and divides it into spans, each with its own gabled IronRoof, roller door and lamp, before
 * hanging one name board across the whole.
 */
using Saltport.Content.City.Pictures;

namespace Saltport.Content.City.Buildings;

/// <summary>The docks' sheds of corrugated iron.</summary>
static class Shed
{
    const float Plinth = 1.2f, Span = 17;

    /// <summary>A shed on an area, with gables and roller doors toward one side and a name over them.</summary>
    public static void IronShed(this Works w, Area ground, Compass front, float height, Colour iron, string name)
    {
        w.Building(ground, height, iron);
        foreach (var side in Area.Sides)
        {
            var wall = ground.Edge(side);
            using var _ = w.At(wall);
            w.IronWall(wall.Width, height, iron);
            var windows = Facade.Bays(wall.Width, 5);
            for (var i = 0; i < windows && side != front; i++)
            {
                w.Main.Paint(Fittings.HighWindow).Panel(new(Facade.BayCentre(wall.Width, windows, i), height - 1.6f, 0.04f), 3.4f, 1.4f);
            }

            // The poster's middle strays up to 3 and half its width is 2.6, so it stays within 5.6
            // of the centre, inside a wall this long.
            if (side != front && wall.Width > 15)
            {
                w.Main.Paint(w.Dice.Pick<AtlasRegion>(Posters.All)).Panel(new(w.Dice.Range(-3, 3), 2.9f, 0.05f), 5.2f, 2.6f);
            }
        }

        var face = ground.Edge(front);
        // Roofs run back from the front, so their depth is the side of the area that the front
        // does not measure.
        var depth = front is Compass.North or Compass.South ? ground.Depth : ground.Width;
        // A front of 40 gives two spans of 20, centred at -10 and 10.
        var spans = Facade.Bays(face.Width, Span);
        using var __ = w.At(face);
        for (var i = 0; i < spans; i++)
        {
            using var span = w.At(Facade.BayCentre(face.Width, spans, i), 0);
            w.IronRoof(face.Width / spans, depth, height, iron);
            w.Main.Paint(Fittings.RollerDoor).Panel(new(0, 2.2f, 0.05f), 5, 4.4f);
            w.Band(Palette.Iron, 6.2f, 4.4f, 0.18f, 1);
            w.Main.Paint(Fittings.HighWindow).Panel(new(0, height + 1, 0.04f), 3, 1.1f);
            w.Fine.Paint(Palette.Lamplight, 1).Box(new(0, 4.3f, 0.7f), new(0.7f, 0.14f, 0.25f));
        }

        // The height must exceed 5. The board is centred between 4.7, just over the door's canopy,
        // and the eaves, and is at most height - 5 tall, which leaves 0.15 free above and below.
        var wide = MathF.Min(face.Width - 3, (height - 5) * Signs.Aspect);
        w.Main.Paint(Signs.Board(name, Palette.White, iron.Darker(0.4f), large: true))
            .Panel(new(0, (height + 4.7f) / 2, 0.08f), wide, wide / Signs.Aspect);
    }

    public static void IronWall(this Works w, float width, float height, Colour iron)
    {
        var sheets = Facade.Bays(width, 4);
        // Both layers use the same number of sheets, so their joints line up; Tile darkens the
        // foot of this one and the top of the next.
        w.Tile([Fittings.Stonework.Part(0, 0, 1, 0.5f)], width, 0, sheets, 1, Plinth, Palette.Concrete);
        w.Tile([Fittings.Corrugated], width, Plinth, sheets, 1, height - Plinth, iron);
    }

    /// <summary>One span of roof that runs back from a gable at z = 0.</summary>
    public static void IronRoof(this Works w, float width, float depth, float eaves, Colour iron)
    {
        var rise = width * 0.2f;
        var foot = new Vector3(0, eaves, -depth / 2);
        w.Main.Paint(iron.Darker(0.2f)).Prism(foot, new(width, depth), new(0, depth), rise, faces: Faces.Front | Faces.Back);
        // The outline runs along the underside and back over the top, 0.35 thick. It starts 0.1
        // below the gable's slope, so the gable's edge is covered, and it overhangs both ends by
        // 0.4.
        w.Main.Paint(Palette.Silver).ExtrudeZ(
            [new(-width / 2, eaves - 0.1f), new(0, eaves + rise - 0.1f), new(width / 2, eaves - 0.1f), new(width / 2, eaves + 0.25f),
                new(0, eaves + rise + 0.25f), new(-width / 2, eaves + 0.25f)],
            -depth - 0.4f, 0.4f);
    }
}
