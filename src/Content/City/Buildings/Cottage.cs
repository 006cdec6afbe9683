using Saltport.Content.City.Pictures;
using Saltport.Content.City.Props;

namespace Saltport.Content.City.Buildings;

/// <summary>Houses that stand free in their gardens.</summary>
static class Cottage
{
    /// <summary>Four walls of windows about an area, up to the height that it returns.</summary>
    public static float FreeWalls(this Works w, Area ground, WallStyle style, int storeys, Colour roof)
    {
        var height = storeys * WallStyle.StoreyHeight;
        foreach (var wall in Area.Sides.Select(ground.Edge))
        {
            using var _ = w.At(wall);
            w.Windows(style, wall.Width, 0, storeys);
            w.Fine.Paint(Palette.White).Block(new(wall.Width / 2 - 0.1f, 0, -0.1f), new(0.32f, height, 0.32f), Faces.Sides);
        }

        w.Building(ground, height, roof);
        return height;
    }

    /// <summary>A house with a porch, nine metres wide, whose front is at z = 0.</summary>
    public static void GardenHouse(this Works w, WallStyle style)
    {
        var ground = new Area(-4.5f, -6.4f, 4.5f, 0);
        var tiles = w.Dice.Pick(Palette.Terracotta, Palette.Slate.Lighter(0.15f), Palette.Brick, Palette.Teal.Darker(0.1f));
        var storeys = w.Dice.Chance(0.65f) ? 2 : 1;
        var height = w.FreeWalls(ground, style, storeys, tiles);
        if (storeys == 2 && w.Dice.Chance(0.5f)) w.HipRoof(ground, height, 2.6f, tiles);
        else
        {
            w.GableRoof(ground, height, 3, tiles, style.Colour);
            foreach (var x in (ReadOnlySpan<float>)[-2.4f, 2.4f]) w.Dormer(new(x, height + 0.4f, -0.2f), style, tiles);
        }

        w.Chimney(new(3.2f, height, -3.8f), 3.6f, Palette.Brick);
        w.Main.Paint(style.Blank).Panel(new(0, 1.6f, 0.02f), 3, 3.2f, 0.74f);
        w.FrontDoor(0);
        w.Main.Paint(tiles).Prism(new(0, 3.05f, 0.9f), new(3.6f, 1.8f), new(0, 1.8f), 1, faces: Faces.Left | Faces.Right);
        w.Main.Paint(Palette.White).Prism(new(0, 3.05f, 0.9f), new(3.6f, 1.8f), new(0, 1.8f), 1, faces: Faces.Front | Faces.Bottom);
        foreach (var x in (ReadOnlySpan<float>)[-1.5f, 1.5f])
        {
            w.Fine.Paint(Palette.White).Block(new(x, 0, 1.6f), new(0.18f, 3.05f, 0.18f), Faces.Sides);
            // A little wider than drawn, or the walkable ground, surveyed in cells of a quarter metre, would pass it by and lead into it.
            w.Solid(new(x, 0, 1.6f), new(0.3f, 3.05f, 0.3f), "Porch post");
            w.Bush(new(x * 2.1f, 0, 0.9f), 0.8f, w.Dice.Chance(0.5f) ? Palette.Pink : null);
        }
    }
}
