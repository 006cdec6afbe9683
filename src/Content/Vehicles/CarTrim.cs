/*
 * Adds the fixed parts of a car's body to the mesh that CarMesh is building. CarMesh calls Common
 * for every car and then the model's Extras, if it has one, so the methods for single kinds share
 * that delegate's signature. They draw on whichever bone is bound, which is the body at that
 * point. Shapes inside BothSides are written for the right side and mirrored to the left, and thin
 * panels stand off the surface by steps of Proud so that layers do not flicker.
 */
namespace Saltport.Content.Vehicles;

/// <summary>What is fixed to a car's body: bumpers, lamps and mirrors, and whatever marks its kind.</summary>
public static class CarTrim
{
    const float Proud = 0.008f;

    /// <summary>The floor below the open car's driver.</summary>
    public static readonly Vector3 DriverSeat = new(-0.38f, 0.25f, -0.36f);

    public static void Common(MeshBuilder m, CarModel car)
    {
        float noseHalf = car.HalfWidthAt(car.Nose), tailHalf = car.HalfWidthAt(car.Tail);
        var (head, tail) = (car.HeadLamp, car.TailLamp);
        // Keeps the bumper clear of the lamps, which are 0.13 high. The Sports Car's low nose puts
        // them at 0.46 and so the top at 0.35, while the Saloon keeps 0.46.
        float bumperTop = MathF.Min(0.46f, head.Y - 0.11f);
        m.Paint(Palette.Iron);
        Bumper(m, car.Nose, noseHalf, car.Width / 2, bumperTop);
        // Turned about, the tail is a nose at -Tail, so Bumper needs no case for it.
        using (m.At(default, yaw: 180)) Bumper(m, -car.Tail, tailHalf, car.Width / 2, 0.48f);
        m.Paint(Palette.Ink).Panel(new(0, head.Y, car.Nose + Proud), 2 * head.X - 0.44f, 0.13f);
        m.Paint(Palette.White).Panel(new(0, bumperTop - 0.1f, car.Nose + 0.07f + Proud), 0.42f, 0.11f);
        using (m.At(default, yaw: 180))
        {
            m.Paint(Palette.White).Panel(new(0, 0.59f, Proud - car.Tail), 0.44f, 0.13f);
            m.Paint(Palette.Slate).Panel(new(0, 0.59f, 2 * Proud - car.Tail), 0.32f, 0.05f);
        }
        m.BothSides(() =>
        {
            m.Paint(Palette.Lamplight.Lighter(0.65f), glow: 0.1f).Box(head, new(0.32f, 0.13f, 0.04f), Faces.Standing & ~Faces.Back);
            m.Paint(Palette.Red.Darker(0.25f), glow: 0.15f).Box(tail, new(0.36f, 0.14f, 0.04f), Faces.Standing & ~Faces.Front);
            using (m.At(tail + new Vector3(0.12f, 0, -0.02f - Proud), yaw: 180)) m.Paint(Palette.Orange).Panel(default, 0.11f, 0.14f);
            float mirrorZ = car.Cabin.Front - (car.IsOpen ? -0.06f : 0.2f), waist = car.WaistAt(mirrorZ);
            m.Paint(Palette.Iron).Box(new(car.Width / 2 - 0.01f, waist + 0.07f, mirrorZ), new(0.2f, 0.12f, 0.08f));
            // The open car's driver's door has its own bone, and trim drawn here would stay behind
            // on the body when it swings.
            if (car.IsOpen) return;
            var windows = car.Cabin.Windows;
            // The middle of the gap between the side windows: on the Saloon 0.5 of the way along
            // the cabin, at z -0.25.
            float pillar = float.Lerp(car.Cabin.Back, car.Cabin.Front, windows[^1].From - 0.02f);
            // This seam runs from 0.5 up to 0.1 below the waist, the upright part of the flank.
            // Its two steps of lift carry it over the taxi's checks and the patrol car's stripe,
            // which lie at one.
            OnFlank(m.Paint(Palette.Ink), car, pillar, (0.5f + waist - 0.1f) / 2, 0.018f, waist - 0.6f, lift: 2);
            OnFlank(m.Paint(Palette.Iron), car, pillar + 0.18f, waist - 0.15f, 0.17f, 0.04f, lift: 2);
        });
    }

    public static void Van(MeshBuilder m, CarModel car, Colour paint)
    {
        var stripe = paint == Palette.White || paint == Palette.Plaster ? Palette.Blue : Palette.White;
        m.BothSides(() =>
        {
            OnFlank(m.Paint(stripe), car, -0.95f, 0.93f, 2.5f, 0.14f);
            m.Paint(Palette.Steel).Box(new(0.6f, car.Cabin.Height + 0.07f, -0.75f), new(0.05f, 0.05f, 2.6f));
        });
        // These bars carry the rails and reach across both sides, so they are drawn once, outside
        // BothSides.
        foreach (float z in (float[])[-1.8f, -0.75f, 0.3f]) m.Paint(Palette.Steel).Block(new(0, car.Cabin.Height, z), new(1.3f, 0.05f, 0.06f));
        using (m.At(default, yaw: 180)) m.Paint(Palette.Ink).Panel(new(0, 0.92f, Proud - car.Tail), 0.025f, 0.5f);
        m.Paint(paint).Rod(new(0, 1.2f, -2.31f), new(0, 1.98f, -2.23f), 0.05f, 4, caps: false);
    }

    public static void Taxi(MeshBuilder m, CarModel car, Colour paint)
    {
        m.Paint(Palette.White, glow: 0.5f)
            .Prism(new(0, car.Cabin.Height, -0.25f), new(0.62f, 0.26f), new(0.5f, 0.14f), 0.17f, faces: Faces.Standing);
        m.Paint(Palette.Ink).Block(new(0, car.Cabin.Height, -0.25f), new(0.66f, 0.04f, 0.3f));
        m.BothSides(() =>
        {
            // Odd squares sit one row higher, which makes the chequer. Sixteen steps of 0.11 cover
            // z from -0.835 to 0.925, between the wheel arches.
            for (int i = 0; i < 16; i++) OnFlank(m.Paint(Palette.Ink), car, -0.78f + i * 0.11f, 0.6f + i % 2 * 0.1f, 0.11f, 0.1f);
        });
    }

    public static void Patrol(MeshBuilder m, CarModel car, Colour paint)
    {
        var roof = new Vector3(0, car.Cabin.Height, -0.2f);
        m.Paint(Palette.Iron).Block(roof, new(1.06f, 0.05f, 0.24f));
        foreach (var (x, colour) in ((float, Colour)[])[(-0.3f, Palette.Red), (0.3f, Palette.Blue)])
        {
            m.Paint(colour, glow: 0.6f)
                .Prism(roof + new Vector3(x, 0.05f, 0), new(0.44f, 0.22f), new(0.38f, 0.14f), 0.11f, faces: Faces.Standing);
        }
        m.BothSides(() =>
        {
            OnFlank(m.Paint(Palette.Blue), car, 0.045f, 0.6f, 1.92f, 0.13f);
            // Three steps out puts the badge above both the stripe and the seam's layer.
            using (m.At(new Vector3(car.Width / 2 + 3 * Proud, 0.66f, 0.35f), yaw: 90, roll: 45))
            {
                m.Paint(Palette.Ochre).Panel(default, 0.2f, 0.2f);
            }
            m.Paint(Palette.Ink).Block(new(0.28f, 0.28f, car.Nose + 0.1f), new(0.06f, 0.48f, 0.08f));
        });
    }

    public static void Sports(MeshBuilder m, CarModel car, Colour paint)
    {
        var cabin = car.Cabin;
        m.Paint(Palette.Silver).Tube(Windscreen(car), 0.03f, 4, caps: false);
        m.Paint(Palette.Ink).Box(new(0, 0.76f, cabin.Front - 0.14f), new(1.56f, 0.2f, 0.3f));
        m.Paint(paint.Darker(0.2f)).Box(new(0, 1.06f, car.Tail + 0.2f), new(1.66f, 0.04f, 0.32f));
        m.BothSides(() =>
        {
            // DriverSeat is on the left, so X is flipped here and the mirrored copy lands on
            // DriverSeat itself.
            var seat = DriverSeat with { X = -DriverSeat.X };
            m.Paint(Palette.Wood).Block(seat + new Vector3(0, 0.02f, 0.05f), new(0.5f, 0.1f, 0.5f));
            m.Prism(seat + new Vector3(0, 0.05f, -0.24f), new(0.52f, 0.12f), new(0.36f, 0.1f), 0.74f, new(0, -0.16f), Faces.Standing);
            m.Paint(Palette.Iron).Block(new(0.55f, 0.86f, car.Tail + 0.22f), new(0.05f, 0.19f, 0.16f), Faces.Sides);
            m.Paint(paint == Palette.White ? Palette.Blue : Palette.White);
            for (int i = 0; i + 1 < car.Waist.Length; i++) Stripe(m, car, car.Waist[i].X, car.Waist[i + 1].X);
        });
        // Only the driver has a steering wheel, so it stays out of BothSides. Repeating the first
        // point closes the tube.
        var wheel = MeshBuilder.Ring(DriverSeat + new Vector3(0, 0.6f, 0.44f), new(0.18f, 0, 0), new(0, 0.18f, 0.05f), 7);
        m.Paint(Palette.Ink).Tube([.. wheel, wheel[0]], 0.022f, 3, caps: false);
    }

    /// <summary>The corners of an open car's windscreen, whose glass is seen through and so drawn apart.</summary>
    public static Vector3[] Windscreen(CarModel car)
    {
        Vector3 foot = new(0.78f, car.WaistAt(car.Cabin.Front), car.Cabin.Front + 0.06f),
            top = new(0.66f, car.Cabin.Height, car.Cabin.RoofFront);
        // Foot, top, top, foot is one continuous path, which Sports follows with a tube that
        // leaves the bottom edge open.
        return [foot, top, top with { X = -top.X }, foot with { X = -foot.X }];
    }

    /// <summary>
    /// Keeps the part of a span outside the cockpit: 0.55 to 1.35 on the Sports Car becomes 0.62 to
    /// 1.35. A span across the whole cockpit would keep only its rear part, so the waist needs a
    /// point inside it, such as that 0.55.
    /// </summary>
    static void Stripe(MeshBuilder m, CarModel car, float from, float to)
    {
        (from, to) = from < car.Cabin.Back ? (from, MathF.Min(to, car.Cabin.Back)) : (MathF.Max(from, car.Cabin.Front), to);
        if (to <= from) return;
        // The 0.045 has to equal Crown in CarMesh, the rise of the deck's middle, or the stripe
        // sinks in or floats.
        Vector3 On(float x, float z) => new(x, car.WaistAt(z) + 0.045f + Proud, z);
        m.Quad(On(0.05f, from), On(0.05f, to), On(0.22f, to), On(0.22f, from));
    }

    /// <summary>
    /// Expects an end that faces +z. The bumper stands 7 cm out from it and wraps 26 cm back,
    /// widening to the car's full width.
    /// </summary>
    static void Bumper(MeshBuilder m, float end, float endHalf, float half, float top) => m.ExtrudeY(
        [new(-half - 0.005f, end - 0.26f), new(-endHalf - 0.05f, end + 0.07f), new(endHalf + 0.05f, end + 0.07f),
            new(half + 0.005f, end - 0.26f)],
        CarMesh.Sill - 0.01f, top);

    /// <summary>
    /// Draws on the right side only, so callers wrap it in BothSides. The length runs along the
    /// car, and lift counts steps of Proud.
    /// </summary>
    static void OnFlank(MeshBuilder m, CarModel car, float z, float y, float length, float height, int lift = 1)
    {
        using (m.At(car.Width / 2 + Proud * lift, y, z, yaw: 90)) m.Panel(default, length, height);
    }
}
