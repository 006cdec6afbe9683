/*
 * Dresses the islet through the shared Works, whose dice and current frame the methods have in
 * common. Build reseeds the dice, then places tower, hut, shore cover and walls, and ends with
 * Forecourt. Tower and forecourt both hang on Places.LighthouseDoor, so moving that place carries
 * them along, while the walls and several props stand at fixed world coordinates and stay behind.
 * An added or removed dice draw shifts the draws after it.
 */
using Saltport.Content.City.Buildings;
using Saltport.Content.City.Pictures;
using Saltport.Content.City.Props;

namespace Saltport.Content.City.Districts;

/// <summary>The islet: a lighthouse, a keeper's hut, and rocks and ruins for cover round an open green.</summary>
static class Islet
{
    const float TowerRadius = 3, Band = 3.2f;

    public static void Build(Works w)
    {
        var centre = Shore.Islet.Core.Centre;
        w.Reseed(centre);
        // The door place lies a doorstep in front of the wall, so the tower's axis goes back by
        // that step plus the radius.
        Lighthouse(w, Places.LighthouseDoor.Moved(0, -Places.Doorstep - TowerRadius));
        using (w.At(138, -177.5f, 25)) w.GardenHouse(WallStyle.Cottages[0]);
        // Bearings run from 62 to 366 in 17 steps, which leaves the arc from 6 to 62 degrees free
        // of rocks and palms.
        for (var bearing = 62; bearing < 375; bearing += 19)
        {
            var spoke = new Place(centre, bearing);
            var shore = spoke.At(0, w.Dice.Range(27, 31));
            if (w.Dice.Chance(0.7f)) w.Rock(shore with { Y = Shore.HeightAt(shore.X, shore.Z) }, w.Dice.Range(1.5f, 3));
            // The pattern binds before the &&, so bearings from 165 to 250 get no palm and draw no
            // dice for one.
            if (bearing is < 165 or > 250 && w.Dice.Chance(0.7f)) w.Palm(spoke.At(0, w.Dice.Range(21, 23.5f)));
        }

        w.StoneWall(new(134.5f, 0, -166), new(134.5f, 0, -158), 1.3f, Palette.Stone, Palette.Stone);
        w.StoneWall(new(165.5f, 0, -170), new(165.5f, 0, -161), 1.3f, Palette.Stone, Palette.Stone);
        w.StoneWall(new(142, 0, -148), new(149, 0, -148), 1.3f, Palette.Stone, Palette.Stone);
        w.Cases(new(158, -175, 10));
        w.Barrels(new(161.5f, -174.5f));
        Forecourt(w);
    }

    /// <summary>The keeper's paved round, his garden, and the stepping stones from the landing.</summary>
    static void Forecourt(Works w)
    {
        const int Stones = 17;
        var door = Places.LighthouseDoor;
        w.CompassRose(door.At(0, 5), 5.2f, 2);
        for (var i = 0; i < Stones; i++)
        {
            // Dividing by Stones - 1 puts the first stone exactly at the door end and the last at
            // the landing. The sine bows the path west between them: stone 8 has along 0.5 and
            // shifts by the full 2.5, the end stones by nothing.
            var along = i / (Stones - 1f);
            var stone = Vector3.Lerp(door.At(0.5f, 11.2f), Places.IsletLanding.At(0, 3), along) - Vector3.UnitX * (2.5f * float.SinPi(along));
            w.PaveDisc(Paving.Concrete, stone, w.Dice.Range(0.42f, 0.56f), Palette.Stone * w.Dice.Range(0.9f, 1.05f), 2);
        }

        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            w.Flagpole(door.At(side * 6.2f, 6), side < 0 ? Palette.Red : Palette.Navy);
            w.Festoon(door.At(side * 6.2f, 6, 4.6f), door.At(side * 1.4f, -1.2f, 6));
            w.Bush(door.At(side * 3.6f, -1), 0.9f, Plants.Blossom);
        }

        w.Bench(door.Moved(-6, 2.5f).Turned(60));
        w.Luggage(door.Moved(2.6f, 1.4f).Turned(20));
        w.LifeRing(door.Moved(-1.9f, -1.2f).Turned(-30));
        w.FlowerBed(new Area(137, -172.5f, 141, -171.3f), Palette.Red);
        w.RowingBoat(new(136, -152, 50), Palette.Blue);
        w.Sacks(new(163.6f, -168, 80));
        w.Pallets(new(136.2f, -164.5f), 4);
        w.RopeCoil(new(160, 0, -172));
        w.Gull(new(145, 1.4f, -148));
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(133, -170), (132.8f, -156), (167.3f, -159), (167, -172), (140.5f, -147.5f)])
        {
            w.Bush(new(x, 0, z), w.Dice.Range(0.9f, 1.3f), Palette.Yellow);
        }
    }

    static void Lighthouse(Works w, Place place)
    {
        const int Bands = 5;
        using var _ = w.At(place);
        var m = w.Main;
        for (var i = 0; i < Bands; i++)
        {
            // Bands 0 and 1 both give 3, so the lowest band is a straight wall and the door fits
            // flat against it. After that each step takes off 0.26, down to 1.96 at the top. Each
            // band ends at the next one's radius, so the joints meet.
            float Radius(int band) => TowerRadius - MathF.Max(0, band - 1) * 0.26f;
            m.Paint(i % 2 == 0 ? Palette.White : Palette.Red).Cylinder(new(0, i * Band, 0), Radius(i), Band, 14, Radius(i + 1), false);
        }

        using (w.At(0, TowerRadius)) w.FrontDoor(0);
        var gallery = new Vector3(0, Bands * Band, 0);
        m.Paint(Palette.Iron).Cylinder(gallery, 2, 0.6f, 10, 3);
        m.Paint(Palette.Lamplight, 1).Cylinder(gallery + Vector3.UnitY * 0.6f, 1.4f, 2.4f, 8, caps: false);
        m.Paint(Palette.Red).Lathe(gallery + Vector3.UnitY * 3, [new(1.9f, 0), new(1.1f, 1), new(0.15f, 1.5f), new(0, 2.6f)]);
        var rail = MeshBuilder.Ring(gallery + Vector3.UnitY * 0.6f, Vector3.UnitX * 2.9f, Vector3.UnitZ * 2.9f, 10);
        // The remainder joins the last post to the first and closes the ring, which at 2.9 stays
        // just inside the gallery's rim of 3.
        for (var i = 0; i < rail.Length; i++) w.Railing(rail[i], rail[(i + 1) % rail.Length], Palette.Iron);
        w.Round(default, TowerRadius, Bands * Band, "Lighthouse");
        w.Mark(Area.Around(default, 2 * TowerRadius, 2 * TowerRadius), Palette.Red, round: true);
    }
}
