namespace Saltport.Content.City;

/// <summary>Level ground as far as a radius from its core, and from there a beach that reaches the sea floor over its run.</summary>
public sealed record Sandbank(Area Core, float Radius, float Run)
{
    public float HeightAt(Vector3 point) => Shore.SeaFloor * Math.Clamp((Core.DistanceTo(point) - Radius) / Run, 0, 1);
}

/// <summary>Where the land ends and how it meets the sea.</summary>
public static class Shore
{
    /// <summary>The height of still water.</summary>
    public const float SeaLevel = -1.2f;

    /// <summary>The height of the solid floor on which a swimmer moves.</summary>
    public const float SeaFloor = -2.5f;

    public const float SlipwayRun = 10;

    /// <summary>All that can be reached, by land or water. The railway closes the north side.</summary>
    public static readonly Area Limits = new(-440, -245, 400, 200);

    public static readonly Area Mainland = new(-290, -50, 308, 212);
    public static readonly Area FerryPier = new(-345, 70, -290, 90);
    public static readonly Area PleasurePier = new(-118, -95, -94, -50);
    public static readonly Area[] Jetties = [new(136, -86, 139.5f, -50), new(162, -86, 165.5f, -50)];

    /// <summary>Level ground with upright sides.</summary>
    public static readonly Area[] Quays = [Mainland, FerryPier, PleasurePier, .. Jetties];

    public static readonly Sandbank Beach = new(new(-60, -58, 80, -50), 12, 22);
    public static readonly Sandbank Dunes = new(new(240, -62, 305, 212), 16, 18);
    public static readonly Sandbank Islet = new(new(150, -165, 150, -165), 25, 13);
    public static readonly Sandbank[] Sandbanks = [Beach, Dunes, Islet];

    /// <summary>The top of each ramp out of the water, facing down it.</summary>
    public static readonly Place[] Slipways =
    [
        new(188, -50, 180, 8), new(151, -50, 180, 5), new(-135, -50, 180, 6), new(-205, -50, 180, 6), new(-275, -50, 180, 6),
        new(-290, -34, 270, 6), new(-290, 58, 270, 6), new(-290, 120, 270, 6), new(-290, 180, 270, 6), new(-345, 80, 270, 6),
    ];

    /// <summary>
    /// How far each slipway's sloping sides reach along the quay wall beside it, left and right: a run, or less where the wall ends
    /// sooner. A swimmer who comes at a ramp from aslant, or slides along the wall towards it, walks up a side instead of being
    /// held in the corner between the ramp and the wall.
    /// </summary>
    public static readonly (float Left, float Right)[] Flanks = [.. Slipways.Select(top => (FlankReach(top, -1), FlankReach(top, 1)))];

    /// <summary>
    /// Every inside corner of the quay walls: where a pier or jetty meets the quay, or the quay meets the railway. Each faces out
    /// along one wall, with the other wall's way out to sea on its right. A slope fills it, so that a swimmer who slides along a
    /// wall into it walks up onto the quay instead of being held there.
    /// </summary>
    public static readonly Place[] Corners =
    [
        FacingOut(136, -50), FacingOut(139.5f, -50), FacingOut(162, -50), FacingOut(165.5f, -50), FacingOut(-118, -50), FacingOut(-94, -50),
        FacingOut(-290, 70), FacingOut(-290, 90), FacingOut(-290, Limits.North),
    ];

    /// <summary>How far the slope in a corner reaches from it.</summary>
    public const float CornerRun = SlipwayRun;

    /// <summary>The height of the ground, or of the sea floor.</summary>
    public static float HeightAt(float x, float z)
    {
        var point = new Vector3(x, 0, z);
        foreach (var quay in Quays)
        {
            if (quay.Contains(point)) return 0;
        }

        var height = SandHeightAt(point);
        for (var i = 0; i < Slipways.Length; i++)
        {
            var slipway = Slipways[i];
            var offset = point - slipway.Position;
            var (along, aside) = (Vector3.Dot(offset, slipway.Forward), Vector3.Dot(offset, slipway.Right));
            if (along < 0 || along > SlipwayRun || MathF.Abs(aside) > slipway.Width / 2 + SlipwayRun) continue;
            if (MathF.Abs(aside) <= slipway.Width / 2)
            {
                height = MathF.Max(height, along / SlipwayRun * SeaFloor);
                continue;
            }

            var reach = aside < 0 ? Flanks[i].Left : Flanks[i].Right;
            var fromCorner = new Vector2(MathF.Abs(aside) - slipway.Width / 2, along).Length();
            if (reach > 0) height = MathF.Max(height, MathF.Min(1, fromCorner / reach) * SeaFloor);
        }

        foreach (var corner in Corners)
        {
            var offset = point - corner.Position;
            var (along, aside) = (Vector3.Dot(offset, corner.Forward), Vector3.Dot(offset, corner.Right));
            if (along < 0 || aside < 0 || along > CornerRun || aside > CornerRun) continue;
            height = MathF.Max(height, MathF.Min(1, new Vector2(along, aside).Length() / CornerRun) * SeaFloor);
        }

        return height;
    }

    /// <summary>An inside corner of the walls, turned so that the water lies ahead of it and on its right.</summary>
    static Place FacingOut(float x, float z)
    {
        foreach (var yaw in (ReadOnlySpan<float>)[0, 90, 180, 270])
        {
            var corner = new Place(x, z, yaw);
            var water = corner.At(0.5f, 0.5f);
            if (Limits.Contains(water) && !Quays.Any(quay => quay.Contains(water))) return corner;
        }

        throw new ArgumentException($"No water by the corner at {x} {z}");
    }

    /// <summary>How far the quay runs on beside a slipway, on its left (-1) or right (1), up to a run.</summary>
    static float FlankReach(Place top, int side)
    {
        const float Stride = 0.5f;
        var reach = 0f;
        while (reach < SlipwayRun && Quays.Any(quay => quay.Contains(top.At(side * (top.Width / 2 + reach + Stride), -Stride))))
        {
            reach += Stride;
        }

        return reach;
    }

    public static bool IsLand(float x, float z) => HeightAt(x, z) > SeaLevel;

    /// <summary>The height of the sand alone, as if no quay stood on it.</summary>
    public static float SandHeightAt(Vector3 point)
    {
        var height = SeaFloor;
        foreach (var bank in Sandbanks) height = MathF.Max(height, bank.HeightAt(point));
        return height;
    }
}
