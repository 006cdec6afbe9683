/*
 * Builds one mesh for each pairing of car model and paint and keeps it, so that later calls to Of
 * return the same mesh. Build draws everything into one MeshBuilder, whose bound bone and paint
 * carry over from call to call, so its order matters: body first, then cabin and trim, and the
 * wheels last. Flank stitches together the cross sections that Section computes, and the joints at
 * the end give each bone its pivot.
 */
namespace Saltport.Content.Vehicles;

/// <summary>Models a car as one skinned mesh, so that body, wheels and door cost a single draw.</summary>
public sealed class CarMesh
{
    /// <summary>Bone 0 is the body; the wheels follow in the order of <see cref="CarModel.Hub"/>, and then the driver's door.</summary>
    public const int FirstWheelBone = 1, DoorBone = 5;

    public const float Sill = 0.22f, CabinFloor = 0.27f;
    const float ArchGap = 0.065f, Shoulder = 0.13f, Crown = 0.045f, Proud = 0.008f, TyreWidth = 0.24f;
    const int WheelSides = 10;

    static readonly Dictionary<(CarModel, Colour), Mesh> Made = [];
    static readonly Colour Glass = Palette.Glass.Lighter(0.12f);

    readonly MeshBuilder m = new();
    readonly CarModel car;
    readonly Colour paint;

    CarMesh(CarModel car, Colour paint) => (this.car, this.paint) = (car, paint);

    public static Mesh Of(CarModel car, Colour paint) =>
        Made.GetValueOrDefault((car, paint)) ?? (Made[(car, paint)] = new CarMesh(car, paint).Build());

    public static Vector3 Hinge(CarModel car) => new(-car.Width / 2, 0, car.Cabin.Front);

    Mesh Build()
    {
        m.Bind(0);
        Flank(1);
        // The left half is the right one mirrored; the -1 only tells Flank that the driver's door
        // is on this side.
        using (m.At(default, scale: new(-1, 1, 1))) Flank(-1);
        float inside = car.Width - 2 * TyreWidth - 0.04f, wellTop = 2 * car.WheelRadius + ArchGap;
        m.Paint(Palette.Ink)
            .Box(new(0, Sill, (car.Nose + car.Tail) / 2), new(car.Width - 0.4f, 0.06f, car.Length - 0.1f), Faces.Bottom | Faces.Top);
        foreach (float axle in (float[])[car.Axles.Rear, car.Axles.Front])
        {
            m.Block(new(0, Sill, axle), new(inside, wellTop - Sill, 0.9f), Faces.Left | Faces.Right);
        }
        if (!car.IsOpen) m.BothSides(HalfCabin);
        CarTrim.Common(m, car);
        car.Extras?.Invoke(m, car, paint);
        for (int wheel = 0; wheel < 4; wheel++)
        {
            // Even wheels are on the left, so the opposite rolls turn each wheel's top outwards.
            // Wheel leaves its own bone bound, so body parts drawn after this loop would turn with
            // the last wheel.
            using (m.At(car.Hub(wheel), roll: wheel % 2 == 0 ? 90 : -90)) Wheel(FirstWheelBone + wheel);
        }
        // The order must match FirstWheelBone and DoorBone: body 0, hubs 1 to 4, hinge 5. Each
        // matrix moves its joint to the origin, so that the bone turns about it.
        Vector3[] joints = [default, .. Enumerable.Range(0, 4).Select(car.Hub), Hinge(car)];
        return m.ToMesh(car.Name, [.. joints.Select(joint => Matrix4x4.CreateTranslation(-joint))]);
    }

    // The right half of the body as a run of cross sections, each from the sill over the shoulder to the middle of the deck.
    void Flank(int side)
    {
        float arch = car.WheelRadius + ArchGap;
        // Cuts in pairs 2 cm apart make the deck drop almost upright to the cockpit floor, since
        // Section sinks only the inner cut of each pair.
        float[] cuts = car.IsOpen ? [car.Cabin.Back, car.Cabin.Back + 0.02f, car.Cabin.Front - 0.02f, car.Cabin.Front] : [];
        float[] stations =
        [
            .. car.Waist.Select(point => point.X).Concat(cuts)
                .Concat(from axle in (float[])[car.Axles.Rear, car.Axles.Front]
                    from step in (float[])[-1, -0.8f, -0.32f, 0.32f, 0.8f, 1] select axle + step * arch)
                .Order(),
        ];
        for (int i = 0; i + 1 < stations.Length; i++)
        {
            Vector3[] back = Section(stations[i]), front = Section(stations[i + 1]);
            float z = (stations[i] + stations[i + 1]) / 2;
            bool atDoors = z > car.Axles.Rear + arch && z < car.Axles.Front - arch;
            for (int strip = 0; strip + 1 < back.Length; strip++)
            {
                bool isDeck = strip >= 3;
                // The cabin covers this stretch of deck. Slices that touch or cross its ends stay,
                // so that no gap opens there.
                if (isDeck && !car.IsOpen && stations[i] > car.Cabin.Back && stations[i + 1] < car.Cabin.Front) continue;
                // The door takes the outer strips 0 to 2 and strip 3, which in the cockpit is the
                // inner wall; the floor, strip 4, stays with the body.
                m.Bind(side < 0 && strip < 4 && IsInCockpit(z) ? DoorBone : 0);
                m.Paint(isDeck && IsInCockpit(z) ? Palette.Iron : atDoors && !isDeck ? car.CabinPaint ?? paint : paint);
                m.Quad(back[strip], back[strip + 1], front[strip + 1], front[strip], lower: strip == 0 ? 0.62f : 1);
            }
        }
        m.Bind(0).Paint(paint.Darker(0.08f));
        m.Polygon([.. Section(car.Nose), new(0, Sill, car.Nose)]);
        m.Polygon([new(0, Sill, car.Tail), .. Enumerable.Reverse(Section(car.Tail))]);
    }

    bool IsInCockpit(float z) => car.IsOpen && z > car.Cabin.Back + 0.001f && z < car.Cabin.Front - 0.001f;

    Vector3[] Section(float z)
    {
        float half = car.HalfWidthAt(z), waist = car.WaistAt(z), arch = car.WheelRadius + ArchGap;
        float fromAxle = MathF.Min(MathF.Abs(z - car.Axles.Rear), MathF.Abs(z - car.Axles.Front));
        // Over a wheel the lower edge follows a circle about the hub. The Saloon's arch of 0.405
        // gives 0.22 at its ends, 0.58 at 0.8 of the way out and 0.72 at 0.32.
        float bottom = fromAxle < arch - 0.001f ? car.WheelRadius + MathF.Sqrt(arch * arch - fromAxle * fromAxle) : Sill;
        // Over an arch the lower edge can pass 0.5, so the crease and the point above it are each
        // kept 5 mm higher than the one before, or the strips would fold over.
        float crease = MathF.Max(bottom + 0.005f, MathF.Min(0.5f, waist - 0.15f));
        bool sunk = IsInCockpit(z);
        return
        [
            new(half - (bottom == Sill ? 0.04f : 0), bottom, z),
            new(half, crease, z),
            new(half, MathF.Max(crease + 0.005f, waist - 0.1f), z),
            new(half - Shoulder + 0.03f, waist, z),
            sunk ? new(half - Shoulder, CabinFloor, z) : new(half * 0.45f, waist + Crown, z),
            new(0, sunk ? CabinFloor : waist + Crown, z),
        ];
    }

    void HalfCabin()
    {
        var cabin = car.Cabin;
        float low = car.Width / 2 - Shoulder + 0.02f, high = low - car.Tumblehome, eaves = cabin.Height - 0.05f;
        // The foot is sunk 2 cm below the waist to leave no gap, and follows the body inwards
        // where the cabin begins at a narrowing tail, as on the Van.
        Vector3 lowBack = new(MathF.Min(low, car.HalfWidthAt(cabin.Back) - 0.1f), car.WaistAt(cabin.Back) - 0.02f, cabin.Back);
        Vector3 lowFront = new(low, car.WaistAt(cabin.Front) - 0.02f, cabin.Front);
        Vector3 highBack = new(high, eaves, cabin.RoofBack), highFront = new(high, eaves, cabin.RoofFront);
        Vector3 roofBack = new(high - 0.12f, cabin.Height, cabin.RoofBack + 0.1f),
            roofFront = new(high - 0.12f, cabin.Height, cabin.RoofFront - 0.14f);
        static Vector3 Middle(Vector3 point) => point with { X = 0 };

        // Pane relies on this order of corners, low, high, high, low, to tell across from up and
        // to push the glass outwards.
        Vector3[] side = [lowBack, highBack, highFront, lowFront];
        Vector3[] screen = [lowFront, highFront, Middle(highFront), Middle(lowFront)];
        Vector3[] rear = [Middle(lowBack), Middle(highBack), highBack, lowBack];
        m.Paint(car.CabinPaint ?? paint);
        foreach (var face in (Vector3[][])[side, screen, rear]) m.Quad(face[0], face[1], face[2], face[3]);
        m.Quad(highBack, roofBack, roofFront, highFront).Quad(highFront, roofFront, Middle(roofFront), Middle(highFront))
            .Quad(Middle(highBack), Middle(roofBack), roofBack, highBack).Quad(roofBack, Middle(roofBack), Middle(roofFront), roofFront);

        m.Paint(Glass);
        foreach (var (from, to) in cabin.Windows) Pane(side, from, to, 0.12f);
        // Shares of the screen count from pillar to middle, those of the rear from middle to
        // pillar, so the 1 here and the 0 below let each pane meet its mirror image.
        Pane(screen, 0.08f, 1, 0.16f);
        Pane(rear, 0, 0.86f, 0.25f);
    }

    // Dark below and sky-bright above, which reads as glass from any side.
    void Pane(Vector3[] face, float from, float to, float bottom)
    {
        // The cross product of the diagonals points out of the face; a small step along it keeps
        // the pane from flickering against the paint.
        var lift = Vector3.Cross(face[2] - face[0], face[3] - face[1]).Unit() * Proud;
        Vector3 At(float across, float up) =>
            Vector3.Lerp(Vector3.Lerp(face[0], face[3], across), Vector3.Lerp(face[1], face[2], across), up) + lift;
        m.Quad(At(from, bottom), At(from, 0.93f), At(to, 0.93f), At(to, bottom), lower: 0.3f, upper: 0.85f);
    }

    // About the upright, with its outer side on top.
    void Wheel(int bone)
    {
        float radius = car.WheelRadius, rim = radius * 0.64f, half = TyreWidth / 2;
        m.Bind(bone).Paint(Palette.Ink.Lighter(0.05f)).Smooth();
        m.Cylinder(new(0, -half, 0), radius, TyreWidth, WheelSides, caps: false).Smooth(false);
        Vector3[] Ring(float size, float y) => MeshBuilder.Ring(new(0, y, 0), Vector3.UnitX * size, Vector3.UnitZ * size, WheelSides);
        m.Polygon(Ring(radius, -half)).Polygon([.. Enumerable.Reverse(Ring(radius, half))]);
        var edge = Ring(rim, half + Proud);
        // An even number of sides lets the two paints alternate all the way round.
        for (int i = 0; i < WheelSides; i++)
        {
            m.Paint(i % 2 == 0 ? Palette.Silver.Lighter(0.3f) : Palette.Steel)
                .Triangle(edge[(i + 1) % WheelSides], edge[i], new(0, half + 0.03f, 0));
        }
    }
}
