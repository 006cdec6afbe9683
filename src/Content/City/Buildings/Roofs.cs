/*
 * Puts roofs, and the things that stand on them, on top of walls built elsewhere. Areas and feet
 * are given in the current frame, and the height passed in is normally the one the wall builder
 * returned. The roofs leave out faces that another piece covers, so a change to one size usually
 * needs its neighbour changed too. Larger shapes go to Main, and the chimney's cap to Fine.
 */
using Saltport.Content.City.Pictures;

namespace Saltport.Content.City.Buildings;

/// <summary>Roofs and what stands on them. Each covers an area of the current frame at a height.</summary>
static class Roofs
{
    /// <summary>A tiled roof with its ridge along x, between gables of the wall's colour.</summary>
    public static void GableRoof(this Works w, Area area, float eaves, float rise, Colour tiles, Colour wall, float overhang = 0.5f)
    {
        var pieces = Facade.Bays(area.Width, 6);
        var half = area.Depth / 2;
        // Each pass builds one slope, one gable and one eaves board; the half turn supplies the
        // opposite ones.
        foreach (var yaw in (ReadOnlySpan<float>)[0, 180])
        {
            using var _ = w.Main.At(area.Centre + Vector3.UnitY * eaves, yaw);
            for (var i = 0; i < pieces; i++)
            {
                // The cast matters: whole-number division would give 0 for every piece. A width of
                // 12 makes two pieces, from 6 to 0 and from 0 to -6.
                float left = area.Width * (0.5f - (float)i / pieces), right = left - area.Width / pieces;
                w.Main.Paint(Fittings.Tiles, tiles).Quad(new(left, 0, half + overhang), new(left, rise, 0), new(right, rise, 0),
                    new(right, 0, half + overhang), 0.88f, 1.05f);
            }

            w.Main.Paint(wall.Darker(0.08f))
                .Triangle(new(area.Width / 2, 0, -half - overhang), new(area.Width / 2, rise, 0), new(area.Width / 2, 0, half + overhang));
            w.Main.Paint(tiles.Darker(0.35f))
                .Box(new(0, -0.07f, half + overhang / 2), new(area.Width, 0.14f, overhang), Faces.Bottom | Faces.Front);
        }
    }

    /// <summary>A tiled roof that slopes on all four sides.</summary>
    public static void HipRoof(this Works w, Area area, float eaves, float rise, Colour tiles, float overhang = 0.6f)
    {
        var size = new Vector2(area.Width, area.Depth) + new Vector2(2 * overhang);
        // Taking the shorter side from both leaves a ridge along the longer one: 10.2 by 7.6 gives
        // a ridge of 2.6 by 0, and a square comes to a point.
        var ridge = size - new Vector2(MathF.Min(size.X, size.Y));
        w.Main.Paint(Fittings.Tiles, tiles).Prism(area.Centre + Vector3.UnitY * eaves, size, ridge, rise, faces: Faces.Sides);
        w.Main.Paint(Facade.Trim.Darker(0.12f))
            .Box(area.Centre + Vector3.UnitY * (eaves - 0.1f), new(size.X, 0.2f, size.Y), Faces.Sides | Faces.Bottom);
    }

    /// <summary>A flat roof behind a projecting cornice.</summary>
    public static void FlatRoof(this Works w, Area area, float height, Colour cornice, float reach = 0.35f)
    {
        Vector2 size = new(area.Width, area.Depth), wider = size + new Vector2(2 * reach);
        // The cornice flares for 0.35, then rises upright for 0.4, so the floor that closes it
        // lies 0.75 above the given height.
        w.Main.Paint(cornice.Darker(0.15f)).Prism(area.Centre + Vector3.UnitY * height, size, wider, 0.35f, faces: Faces.Sides);
        w.Main.Paint(cornice).Block(area.Centre + Vector3.UnitY * (height + 0.35f), new(wider.X, 0.4f, wider.Y), Faces.Sides);
        w.Main.Paint(Palette.Steel).Floor(area.Centre + Vector3.UnitY * (height + 0.75f), wider.X, wider.Y);
    }

    public static void Chimney(this Works w, Vector3 foot, float height, Colour colour)
    {
        w.Main.Paint(colour).Block(foot, new(0.7f, height, 1.1f), Faces.Sides);
        w.Fine.Paint(Facade.Trim).Block(foot + Vector3.UnitY * height, new(0.9f, 0.16f, 1.3f));
    }

    public static void Dormer(this Works w, Vector3 foot, WallStyle style, Colour tiles)
    {
        // The box runs 2 back from the foot, which marks the front; that side is left open for the
        // window panel.
        w.Main.Paint(style.Colour).Block(foot - Vector3.UnitZ, new(1.4f, 1.5f, 2), Faces.Left | Faces.Right);
        // Draws from the first two windows only, so a style needs at least two. The part cuts out
        // the middle of the picture.
        w.Main.Paint(style.Windows[w.Dice.Below(2)].Part(0.27f, 0.12f, 0.46f, 0.66f)).Panel(foot + Vector3.UnitY * 0.75f, 1.4f, 1.5f);
        w.Main.Paint(tiles).Prism(foot + new Vector3(0, 1.5f, -1.2f), new(1.9f, 2.8f), new(0, 2.8f), 0.7f,
            faces: Faces.Left | Faces.Right | Faces.Front);
    }

    public static void WaterTank(this Works w, Vector3 foot)
    {
        w.Main.Paint(Palette.Iron).Prism(foot, new(2, 2), new(1.2f, 1.2f), 2.4f, faces: Faces.Sides);
        // The heights stack: legs to 2.4, tank to 5, then the cone.
        w.Main.Paint(Palette.Wood.Darker(0.2f)).Cylinder(foot + Vector3.UnitY * 2.4f, 1.6f, 2.6f);
        w.Main.Paint(Palette.Slate).Cone(foot + Vector3.UnitY * 5, 1.8f, 1);
    }

    /// <summary>A poster on legs, facing +z.</summary>
    public static void Hoarding(this Works w, AtlasRegion poster, Vector3 foot, float width, float legs)
    {
        // The board is half as high as it is wide, so a quarter of the width above the legs is its
        // middle: 8 wide on legs of 2, it spans 2 to 6.
        var centre = foot + Vector3.UnitY * (legs + width / 4);
        w.Main.Paint(Palette.Iron).Box(centre, new(width, width / 2, 0.3f), Faces.All & ~Faces.Front);
        foreach (var side in (ReadOnlySpan<float>)[-0.32f, 0.32f])
        {
            // No paint is set here, so the legs keep the board's iron; the poster must be painted
            // after them.
            w.Main.Block(foot + Vector3.UnitX * side * width, new(0.3f, legs, 0.3f), Faces.Sides);
        }

        w.Main.Paint(poster).Panel(centre + Vector3.UnitZ * 0.15f, width, width / 2);
    }
}
