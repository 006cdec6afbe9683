namespace Saltport.Content.City;

/// <summary>A street lamp: its foot, facing the road, and where its light hangs.</summary>
public readonly record struct StreetLamp(Place Foot, District District)
{
    /// <summary>Lanterns stand on their posts; the others reach out over the road.</summary>
    public bool IsLantern => District is not (District.Docks or District.Downtown);

    public Vector3 Light => IsLantern ? Foot.At(0, 0, 4.1f) : Foot.At(0, 1.9f, 6.9f);
    public Colour Colour => District == District.Downtown ? Palette.Lamplight.Lighter(0.5f) : Palette.Lamplight;
}

/// <summary>What stands along the kerbs, all facing the road and all off the line on which people walk.</summary>
public static class KerbPlan
{
    const float Spacing = 6.5f, CornerClearance = 6.5f, CrossingClearance = 3;

    // Along each kerb the slots go round: lamp, fixture, tree, knockable.
    static readonly ILookup<int, Place> Slots = Kerbs().SelectMany(SlotsAlong).ToLookup(slot => slot.Kind, slot => slot.Place);

    public static readonly StreetLamp[] Lamps =
    [
        .. Slots[0].Concat(
        [
            new(-300, 71, 0), new(-318, 71, 0), new(-336, 71, 0), new(-304, 89, 180), new(-336, 89, 180),
            new(-281, 110, 90), new(-281, 135, 90), new(-281, 165, 90), new(-266, 60, 270), new(-262, -42, 0),
            new(-55, 90, 0), new(-35, 90, 0), new(-55, 112, 0), new(-35, 112, 0), new(38, 108, 180), new(62, 108, 180),
            new(179, 108, 0), new(203, 108, 0), new(179, 144, 0), new(203, 144, 0), new(191, 178, 0),
            new(249, 159, 0), new(275, 159, 0), new(248, 130.5f, 0), new(276, 130.5f, 0),
            new(-117, -60, 90), new(-95, -60, 270), new(-95, -92, 270), new(136.4f, -85, 0), new(162.4f, -85, 0), new(144, -176, 0),
        ]).Select(foot => new StreetLamp(foot, StreetPlan.DistrictAt(foot.Position))),
    ];

    /// <summary>Benches, hydrants, post boxes and the like, which the scenery builds.</summary>
    public static readonly Place[] Fixtures = [.. Slots[1]];

    public static readonly Place[] Trees = [.. Slots[2]];

    /// <summary>Left empty by the scenery, for bins and other things that a car can knock over.</summary>
    public static readonly Place[] Knockables = [.. Slots[3]];

    static IEnumerable<Place> Kerbs()
    {
        var outer = StreetPlan.OuterKerb.Inset(-StreetPlan.FurnitureLine);
        return StreetPlan.Blocks.SelectMany(block => Area.Sides.Select(block.Kerb.Inset(StreetPlan.FurnitureLine).Edge))
            .Concat(Area.Sides.Select(outer.Edge).Select(edge => edge with { Yaw = (edge.Yaw + 180) % 360 }));
    }

    static IEnumerable<(int Kind, Place Place)> SlotsAlong(Place kerb)
    {
        var room = kerb.Width - 2 * CornerClearance;
        var gaps = (int)MathF.Max(1, MathF.Round(room / Spacing));
        return from i in Enumerable.Range(0, gaps + 1)
               let slot = kerb.Moved(room * ((float)i / gaps - 0.5f), 0)
               where !Places.KeepClear(slot.Position) && !StreetPlan.Crossings.Any(crossing => Blocks(slot, crossing))
               select (i % 4, slot);
    }

    static bool Blocks(Place slot, Place crossing)
    {
        var offset = slot.Position - crossing.Position;
        return offset.LengthSquared() < 100 && MathF.Abs(Vector3.Dot(offset, crossing.Forward)) < CrossingClearance
            && MathF.Abs(Vector3.Dot(offset, crossing.Right)) < crossing.Width / 2 + StreetPlan.WalkLine;
    }
}
