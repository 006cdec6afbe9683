/*
 * Describes the gun shop as a RoomPlan: Furnish draws the fixed mesh and its solids, and Populate
 * adds the keeper once the room's contents exist. Furnish puts in the lamps first, then walls and
 * furniture, and the floor last, because light and shade are baked in as things are built. Each
 * helper draws about the origin of the placement its caller has opened. The constants at the top
 * are shared by the furniture and the keeper, so moving one moves what depends on it.
 */
using static Saltport.Content.Art.Palette;

namespace Saltport.Content.Interiors;

/// <summary>Iron Sights: brick and dark wood, two stands for the bat and the axe, and the rack of wares behind the counter.</summary>
static class GunRoom
{
    /// <summary>
    /// Depths are measured from the door. StandsApart is measured from the middle line, so the two
    /// stands are 6.2 from each other.
    /// </summary>
    public const float CounterDepth = 8.2f, StandsApart = 3.1f, StandDepth = 5.6f, StandHeight = 0.85f;

    /// <summary>The middle of the board on which the wares hang.</summary>
    public static readonly Vector3 Rack = new(0, 2.05f, 10.9f);

    static readonly Colour Olive = Pine.Towards(Ochre, 0.28f), Walnut = Bark.Towards(Wood, 0.4f);

    /// <summary>
    /// The keeper stands at z = 10.1, in the gap between the counter's solid, which ends at 8.65,
    /// and the shelves, which begin at 10.55.
    /// </summary>
    public static readonly RoomPlan Plan = new()
    {
        Name = "Iron Sights", Width = 12, Depth = 11, Furnish = Furnish, Populate = room =>
            room.Keeper(Cast.Gunsmith, 2.2f, CounterDepth + 1.9f, 200),
    };

    static void Furnish(RoomBuilder r)
    {
        r.M.BothSides(() =>
        {
            r.StripLight(2.2f, 2.8f);
            r.Pendant(StandsApart, StandDepth, Pine);
            // These two add light without a visible lamp: one brightens the wares on the back
            // wall, the other the guns on the side wall.
            r.Shine(new(1.3f, 2.9f, 9.8f), 3.6f);
            r.Shine(new(5, 3, 3.8f), 3.2f);
        });
        // Each band starts where the one before it ended, so the heights must rise, and the last
        // must equal Plan.Height (4.2 by default) or a gap is left under the ceiling.
        r.Walls(Slate, new(0.14f, Ink), new(1, Walnut, Decor.Panelling), new(1.08f, Bark.Darker(0.3f)),
            new(4, Brick.Lighter(0.25f), Decor.Bricks), new(4.2f, Iron));
        r.ShopFront(Iron);
        using (r.At(0, CounterDepth)) Desk(r);
        using (r.OnBack(0)) BackWall(r);
        using (r.OnLeft(3.8f)) Display(r, WeaponKind.Rifle, WeaponKind.Pistol);
        using (r.OnRight(3.8f)) Display(r, WeaponKind.Launcher, WeaponKind.Rifle);
        using (r.OnLeft(6.8f)) r.Framed(Decor.Target, 2.2f, 0.9f, 1.24f, Walnut);
        using (r.OnRight(6.8f)) r.Framed(Decor.Target, 2.2f, 0.9f, 1.24f, Walnut);
        r.M.BothSides(() =>
        {
            using (r.At(StandsApart, StandDepth)) Stand(r);
            using (r.At(5.2f, 6.9f, 270)) Crates(r);
        });
        using (r.At(0, 4.4f)) r.Rug(2.2f, 6, Wine, Ochre);
        r.Boards(Wood.Lighter(0.05f));
    }

    static void Desk(RoomBuilder r)
    {
        // As long as the room is wide, so its solid closes the way to the wares from wall to wall.
        // The desk is turned by 180 degrees, so x is flipped: the till at -3.1 ends up at +3.1 in
        // the room.
        r.Counter(12, Green, Walnut, Decor.Panelling);
        r.Till(-3.1f);
        // Stacks five boxes: 0 to 2 stand at x = 2, 2.3 and 2.6, and 3 and 4 lie a layer higher at
        // 2.15 and 2.45, over the joints.
        for (int i = 0; i < 5; i++) Cartridges(r, new(2 + i % 3 * 0.3f + i / 3 * 0.15f, 1.03f + i / 3 * 0.14f, 0), i % 2 == 0 ? Red : Ochre);
    }

    static void BackWall(RoomBuilder r)
    {
        r.Framed(Decor.GunSign, 3.62f, 3.5f, 0.55f);
        r.M.Paint(Walnut).Box(new(0, Rack.Y, 0.02f), new(4.6f, 2.3f, 0.04f));
        // Eight cells cover 4.4 by 2.1, which leaves a rim of 0.1 of the walnut board showing.
        Pegs(r, new(0, Rack.Y, 0.05f), 4, 2, new(1.1f, 1.05f), Mint.Darker(0.22f));
        // Made once outside the mirrored block, so the second side goes on drawing from it and is
        // not stocked like the first.
        Dice dice = new(4);
        r.M.BothSides(() =>
        {
            using var _ = r.M.At(4.2f, 0, 0);
            r.Shelves(2.8f, 5, Walnut, shelf =>
            {
                Colour colour = dice.Pick(Red, Ochre, Olive, Blue, Plaster);
                for (int i = 0; i < 8; i++)
                {
                    // The start decides the stack: 0 gives two boxes, 1 only the lower one, 2
                    // none. An upper box therefore always has one beneath it.
                    for (int layer = dice.Below(3); layer < 2; layer++) Cartridges(r, new(i * 0.32f - 1.12f, (1 - layer) * 0.14f, 0.05f), colour);
                }
            });
        });
    }

    /// <summary>Guns for show on a side wall, over a low cabinet.</summary>
    static void Display(RoomBuilder r, WeaponKind upper, WeaponKind lower)
    {
        r.M.Paint(Walnut).Box(new(0, 2.2f, 0.02f), new(4.2f, 2, 0.04f));
        Pegs(r, new(0, 2.2f, 0.05f), 4, 2, new(1, 0.9f), Plaster);
        for (int i = 0; i < 6; i++)
        {
            WeaponKind kind = i < 3 ? upper : lower;
            Mesh gun = WeaponModels.MeshOf(kind);
            using var hung = r.M.At(new Vector3((i % 3 - 1) * 1.28f, i < 3 ? 2.6f : 1.8f, 0.12f), 90,
                scale: new(kind == WeaponKind.Pistol ? 2.2f : 1.25f));
            // The inner placement brings the middle of the gun to the origin, so that the outer
            // one turns and scales it about its own middle. Without it, guns would hang off their
            // places by differing amounts.
            using var centred = r.M.At(-gun.Bounds.Centre);
            r.Copy(gun);
        }
        // Counter is centred on its origin, unlike a wall piece, so it is moved out by about half
        // its depth.
        using (r.M.At(0, 0, 0.4f)) r.Counter(4, Walnut, Iron, Decor.Panelling);
    }

    static void Pegs(RoomBuilder r, Vector3 middle, int across, int up, Vector2 cell, Colour colour)
    {
        r.M.Paint(Decor.Pegboard, colour);
        for (int i = 0; i < across * up; i++)
        {
            // The halves are floats, so odd counts are centred too. Four across gives -1.5, -0.5,
            // 0.5 and 1.5 cells from the middle.
            r.M.Panel(middle + new Vector3(new Vector2(i % across + 0.5f - across / 2f, i / across + 0.5f - up / 2f) * cell, 0), cell.X, cell.Y);
        }
    }

    static void Stand(RoomBuilder r)
    {
        // The 0.16 is the 0.1 base plus the 0.06 top plate, which makes the plate end exactly at
        // StandHeight.
        r.M.Paint(Iron).Block(default, new(0.9f, 0.1f, 0.9f)).Paint(Walnut).Block(new(0, 0.1f, 0), new(0.8f, StandHeight - 0.16f, 0.8f));
        r.M.Paint(Iron).Block(new(0, StandHeight - 0.06f, 0), new(0.9f, 0.06f, 0.9f)).Paint(Lamplight, 0.5f)
            .Cylinder(new(0, StandHeight, 0), 0.32f, 0.02f, 16);
        r.Solid(0.9f, 0.9f);
    }

    static void Crates(RoomBuilder r)
    {
        foreach ((float x, float y, float yaw) in (ReadOnlySpan<(float, float, float)>)[(0, 0, 0), (0.05f, 0.46f, 9)])
        {
            using var _ = r.M.At(x, y, 0, yaw);
            r.M.Paint(Olive).BevelledBox(new(0, 0.23f, 0), new(1.2f, 0.46f, 0.7f), 0.03f).Paint(Yellow).Panel(new(0, 0.25f, 0.355f), 0.4f, 0.1f);
            r.M.Paint(Iron).BothSides(() => r.M.Box(new(0.4f, 0.23f, 0), new(0.07f, 0.48f, 0.72f)));
        }
        // One solid serves both crates. It is added outside the 9 degree turn, as a turned box
        // would grow when fitted to the axes.
        r.Solid(1.2f, 0.8f);
    }

    static void Cartridges(RoomBuilder r, Vector3 at, Colour colour) =>
        r.M.Paint(colour).Block(at, new(0.26f, 0.135f, 0.2f)).Paint(White).Panel(at + new Vector3(0, 0.07f, 0.105f), 0.14f, 0.06f);
}
