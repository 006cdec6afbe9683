using Saltport.Content.City.Pictures;
using Saltport.Content.City.Props;

namespace Saltport.Content.City.Buildings;

/// <summary>What a shop puts out before its windows.</summary>
static class Doorstep
{
    /// <summary>For a narrow pavement: things so close to the wall that they leave the way clear for the walkers.</summary>
    public static void Wares(this Works w, Shop shop, float width)
    {
        // Nothing stands further out than this, which leaves the narrowest pavement walkable.
        const float Reach = 0.49f;
        var x = width / 2 - 1.7f;
        var m = w.Fine;
        if (shop.Goods is Goods.Produce or Goods.Flowers or Goods.Bread or Goods.Fish)
        {
            foreach (var side in (ReadOnlySpan<float>)[1, -1])
            {
                if (NearCorner(w, new(side * x, 0, 0), 0.85f)) continue;
                using (m.At(Matrix4x4.CreateScale(side, 1, 1)))
                {
                    m.Paint(Fittings.Planking, Palette.Wood.Lighter(0.15f)).Block(new(x, 0, 0.27f), new(1.7f, 0.55f, 0.44f), Faces.Sides);
                    m.Paint(ShopWindows.Of(shop.Goods).Part(0.06f, 0.44f, 0.88f, 0.38f)).Quad(new(x + 0.85f, 0.55f, Reach),
                        new(x + 0.85f, 1.15f, 0.03f), new(x - 0.85f, 1.15f, 0.03f), new(x - 0.85f, 0.55f, Reach));
                }

                // The crate with the display that leans back from it to the wall.
                w.Solid(new(side * x, 0, 0.26f), new(1.7f, 1.15f, 0.46f), "Crate of wares");
            }
        }
        else if (w.Dice.Chance(0.5f))
        {
            if (NearCorner(w, new(x, 0, 0), 0.33f)) return;
            m.Paint(Fittings.Chalkboard).Prism(new(x, 0, 0.29f), new(0.65f, 0.4f), new(0.65f, 0.04f), 1, faces: Faces.Front | Faces.Back);
            w.Solid(new(x, 0, 0.29f), new(0.65f, 1, 0.4f), "Chalkboard");
        }
        else
        {
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                var foot = new Vector3(side * (x + 1.1f), 0, Reach - 0.22f);
                if (NearCorner(w, foot, 0.27f)) continue;
                m.Paint(Palette.Terracotta).Prism(foot, new(0.3f, 0.3f), new(0.44f, 0.44f), 0.45f, faces: Faces.Standing);
                m.Paint(Palette.Leaf).Lathe(foot, [new(0.05f, 0.45f), new(0.27f, 0.7f), new(0, 1.7f)], 5, false);
                w.Solid(foot, new(0.44f, 1.2f, 0.44f), "Pot");
            }
        }
    }

    /// <summary>
    /// Whether something of a half width at a point of the wall would stand near a corner of its block. A walker who has stepped round
    /// somebody there makes straight for his next node, close past the corner, so nothing is put out near one; as along the kerbs.
    /// </summary>
    static bool NearCorner(Works w, Vector3 foot, float half)
    {
        const float Clearance = 2.8f;
        var at = w.ToWorld(foot);
        var plot = StreetPlan.BlockAt(at).Plot;
        var across = MathF.Min(MathF.Abs(at.X - plot.West), MathF.Abs(at.X - plot.East));
        var along = MathF.Min(MathF.Abs(at.Z - plot.South), MathF.Abs(at.Z - plot.North));
        return new Vector2(across, along).Length() < Clearance + half;
    }

    /// <summary>For a wide pavement: tables, or troughs of flowers.</summary>
    public static void Forecourt(this Works w, Shop shop, float width)
    {
        foreach (var side in width > 10 ? (ReadOnlySpan<float>)[-1, 1] : [])
        {
            var foot = new Vector3(side * (width / 2 - 3), 0, 1.15f);
            if (shop.Goods is Goods.Tables or Goods.Bottles) w.Table(new Place(foot, 90), shop.Colour);
            else if (shop.Goods is Goods.Office or Goods.Clothes)
            {
                w.FlowerBed(Area.Around(foot with { Z = 0.75f }, 2.8f, 1), Palette.Orange);
            }
        }
    }
}
