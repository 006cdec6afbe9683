/*
 * Describes the car showroom as a RoomPlan whose Furnish builds the static hall and whose Populate
 * adds the people and cars later. The two halves meet only through shared constants: plinths are
 * drawn where the cars will be put, and at the height they stand on. As in any room, lamps go in
 * first and the floor last, so that baked light and contact shade take in everything.
 */
using static Saltport.Content.Art.Palette;

namespace Saltport.Content.Interiors;

/// <summary>Regal Motors: a bright hall with a sports car on a turntable, two more cars beside it, and the service desk.</summary>
static class Showroom
{
    /// <summary>
    /// Y is a depth in the room, not a height. The counter, the mechanic behind it and the shelves
    /// on the right wall all follow this point.
    /// </summary>
    public static readonly Vector2 Desk = new(6.4f, 4.6f);

    const float TurntableDepth = 10.5f, TurntableRadius = 2.9f, PlinthHeight = 0.14f, BayApart = 6.6f, BayDepth = 11.6f, TurnSeconds = 24;

    public static readonly RoomPlan Plan =
        new() { Name = Business.Motors.Name, Width = 20, Depth = 16, Height = 5, Furnish = Furnish, Populate = Populate };

    static void Populate(Room room)
    {
        room.Keeper(Cast.Mechanic, Desk.X + 1, Desk.Y, 270);
        room.Person(Cast.PassersBy[4], -3.7f, 8.4f, 60, Roles.Listen);
        // Goes from 130 to 490, exactly one full turn, so the loop restarts without a jump. At 24
        // seconds that is 15 degrees a second.
        Car(room, CarModel.Sports, Red, 0, TurntableDepth, 0).Add(new RotationTween
        {
            From = new(0, 130, 0), To = new(0, 490, 0), Duration = TurnSeconds, Easing = Easing.Linear, Repeat = Repeat.Loop,
        });
        Car(room, CarModel.Saloon, Navy, -BayApart, BayDepth, 180);
        Car(room, CarModel.Hatchback, Mint, BayApart, BayDepth, 180);
    }

    static SceneObject Car(Room room, CarModel model, Colour paint, float x, float z, float yaw)
    {
        // Room.Contents must exist by now; Room creates it before it calls Populate.
        SceneObject car = room.Contents.Child(model.Name, new(x, PlinthHeight, z));
        car.LocalAngles = new(0, yaw, 0);
        Cars.Shell(car, model, paint);
        // Lifts the shadow on to the plinth, which would hide it at floor level. A car without one
        // is passed over.
        car.GetBelow<BlobShadow>()?.GroundHeight = PlinthHeight;
        return car;
    }

    static void Furnish(RoomBuilder r)
    {
        foreach (float z in (float[])[4, 11])
        {
            foreach (float x in (float[])[-BayApart, -1.6f, 1.6f, BayApart]) r.StripLight(x, z, 3.6f);
        }
        // The last band must end at the plan's Height of 5.
        r.Walls(Silver, new(0.15f, Iron), new(1.1f, Navy), new(1.2f, Silver), new(4.4f, White), new(4.6f, Blue), new(5, White));
        r.ShopFront(Navy);
        using (r.OnBack(0))
        {
            r.M.Paint(Decor.Stripes, Navy).Panel(new(0, 2.2f, 0.02f), 8, 4.4f);
            r.Framed(Decor.MotorSign, 3.2f, 6, 1.3f, Silver);
        }
        foreach (int side in (int[])[-1, 1])
        {
            using (r.OnBack(side * BayApart)) r.Framed(Decor.CarPoster, 2.8f, 1.7f, 2.4f, Silver);
            using (r.At(side * BayApart, BayDepth)) Bay(r);
            r.Plant(side * 3.9f, 15.2f, Silver);
            r.Plant(side * 9.3f, 0.8f, Silver);
        }
        // These depths leave the front part of the side walls free for the poster on the left and
        // the shelves on the right.
        foreach (float z in (float[])[8.5f, 12.8f])
        {
            using (r.OnLeft(z)) r.Window(3.4f, Navy);
            using (r.OnRight(z)) r.Window(3.4f, Navy);
        }
        using (r.At(0, TurntableDepth)) Turntable(r);
        using (r.At(Desk.X, Desk.Y, 270))
        {
            r.Counter(3, Blue, White);
            r.Till(0.9f);
        }
        using (r.OnRight(Desk.Y)) r.Shelves(3.2f, 3, Steel, _ => Tins(r));
        using (r.At(-9.4f, 4.2f, 90)) r.Sofa(2.7f, Blue, Silver);
        using (r.At(-8, 4.2f)) r.Rug(3, 3.6f, Slate, Silver);
        using (r.OnLeft(4.2f)) r.Framed(Decor.FizzPoster, 2.5f, 1.2f, 1.68f, Silver);
        // Dividing by 4 groups the half-metre tiles into squares of two metres. Tile (5, 2) gives
        // 1 + 0, which is odd, so it is the darker silver.
        r.Floor(new(0.5f), (i, j) => (i / 4 + j / 4) % 2 == 0 ? Silver.Lighter(0.45f) : Silver.Lighter(0.1f));
    }

    static void Turntable(RoomBuilder r)
    {
        // The lit disc is wider by 0.08 but only half as high, so it shows as a ring around the
        // foot.
        r.M.Paint(NeonBlue, 0.6f).Cylinder(default, TurntableRadius + 0.08f, PlinthHeight / 2, 36).Paint(Slate)
            .Cylinder(default, TurntableRadius, PlinthHeight, 36);
        // Solids are boxes along the axes, so three of them overlap to come near a circle. Their
        // corners reach about 3.05 from the middle, against a radius of 2.9.
        r.Solid(5.6f, 2.4f);
        r.Solid(2.4f, 5.6f);
        r.Solid(4.3f, 4.3f);
    }

    static void Bay(RoomBuilder r)
    {
        r.M.Paint(Blue).BevelledBox(new(0, PlinthHeight / 2, 0), new(3, PlinthHeight, 5.6f), 0.04f);
        r.Solid(3, 5.6f);
    }

    static void Tins(RoomBuilder r)
    {
        // Colours change every three tins: three yellow, three red, three yellow, then one red.
        for (int i = 0; i < 10; i++) r.M.Paint(i / 3 % 2 == 0 ? Yellow : Red).Cylinder(new((i - 4.5f) * 0.3f, 0, 0), 0.11f, 0.3f);
    }
}
