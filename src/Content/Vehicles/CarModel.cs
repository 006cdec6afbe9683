namespace Saltport.Content.Vehicles;

/// <summary>The glasshouse from the side: where it leaves the body and where its roof begins and ends, as z from back to front.</summary>
public readonly record struct Cabin(float Back, float RoofBack, float RoofFront, float Front, float Height)
{
    /// <summary>The side windows, each from and to a share of the way from back to front.</summary>
    public (float From, float To)[] Windows { get; init; } = [(0.1f, 0.48f), (0.52f, 0.95f)];
}

/// <summary>One of the six kinds of car: its shape, in metres about the ground below its middle, and how it drives.</summary>
public sealed record CarModel
{
    static readonly Colour[] Everyday =
        [Palette.Red, Palette.Blue, Palette.White, Palette.Teal, Palette.Silver, Palette.Green, Palette.Wine, Palette.Orange, Palette.Powder];

    public static readonly CarModel Hatchback = new()
    {
        Name = "Hatchback",
        Width = 1.72f,
        Waist = [new(-1.85f, 0.9f), new(-1.72f, 0.98f), new(0.85f, 0.93f), new(1.68f, 0.82f), new(1.88f, 0.7f)],
        Cabin = new(-1.72f, -1.32f, 0.2f, 0.9f, 1.48f) { Windows = [(0.13f, 0.43f), (0.47f, 0.95f)] },
        Axles = (-1.2f, 1.17f),
        WheelRadius = 0.32f,
        Paints = [.. Everyday, Palette.Mint, Palette.Pink],
        Mass = 1000,
        TopSpeed = 33,
        Acceleration = 4.6f,
        Engine = Sounds.EngineHatchbackLoop,
    };

    public static readonly CarModel Saloon = new()
    {
        Name = "Saloon",
        Width = 1.82f,
        Waist = [new(-2.25f, 0.84f), new(-2.1f, 0.94f), new(-1.45f, 0.97f), new(0.95f, 0.94f), new(2.08f, 0.84f), new(2.25f, 0.73f)],
        Cabin = new(-1.5f, -0.92f, 0.32f, 1, 1.44f),
        Axles = (-1.33f, 1.42f),
        Paints = [.. Everyday, Palette.Navy, Palette.Iron],
        Mass = 1300,
        TopSpeed = 37,
        Acceleration = 5,
        Engine = Sounds.EngineSaloonLoop,
    };

    public static readonly CarModel Van = new()
    {
        Name = "Van",
        Width = 1.94f,
        Waist = [new(-2.35f, 1.14f), new(-2.28f, 1.16f), new(1.55f, 1.14f), new(2.2f, 1), new(2.38f, 0.84f)],
        Cabin = new(-2.31f, -2.22f, 0.92f, 1.6f, 2.05f) { Windows = [(0.7f, 0.965f)] },
        Tumblehome = 0.08f,
        Axles = (-1.45f, 1.5f),
        WheelRadius = 0.36f,
        Paints = [Palette.White, Palette.Powder, Palette.Teal, Palette.Brick, Palette.Plaster],
        Mass = 1800,
        TopSpeed = 30,
        Acceleration = 4.2f,
        Cornering = 10.5f,
        Engine = Sounds.EngineVanLoop,
        Extras = CarTrim.Van,
    };

    public static readonly CarModel Sports = new()
    {
        Name = "Sports Car",
        Width = 1.88f,
        Waist = [new(-2.1f, 0.78f), new(-1.95f, 0.87f), new(-1.2f, 0.9f), new(0.55f, 0.84f),
            new(1.35f, 0.84f), new(1.98f, 0.66f), new(2.18f, 0.56f)],
        Cabin = new(-0.8f, 0, 0.28f, 0.62f, 1.22f),
        IsOpen = true,
        Axles = (-1.3f, 1.3f),
        Paints = [Palette.Red, Palette.Orange, Palette.White, Palette.Plum],
        Mass = 1150,
        TopSpeed = 46,
        Acceleration = 5.9f,
        Cornering = 13.5f,
        Engine = Sounds.EngineSportsLoop,
        Extras = CarTrim.Sports,
    };

    public static readonly CarModel Taxi = Saloon with { Name = "Taxi", Paints = [Palette.Yellow], Extras = CarTrim.Taxi };

    public static readonly CarModel Patrol = Saloon with
    {
        Name = "Patrol Car",
        Paints = [Palette.Navy],
        CabinPaint = Palette.White,
        TopSpeed = 42,
        Acceleration = 5.5f,
        Extras = CarTrim.Patrol,
    };

    public static readonly CarModel[] All = [Hatchback, Saloon, Van, Sports, Taxi, Patrol];

    public required string Name { get; init; }
    public required float Width { get; init; }

    /// <summary>The top edge of the flank, as (z, y) from tail to nose.</summary>
    public required Vector2[] Waist { get; init; }

    public required Cabin Cabin { get; init; }

    /// <summary>How far the side windows lean in.</summary>
    public float Tumblehome { get; init; } = 0.17f;

    /// <summary>It has no roof, so its driver is seen.</summary>
    public bool IsOpen { get; init; }

    public required (float Rear, float Front) Axles { get; init; }
    public float WheelRadius { get; init; } = 0.34f;
    public required Colour[] Paints { get; init; }

    /// <summary>A second colour for the doors and the roof.</summary>
    public Colour? CabinPaint { get; init; }

    public Action<MeshBuilder, CarModel, Colour>? Extras { get; init; }

    public required float Mass { get; init; }
    public required float TopSpeed { get; init; }
    public required float Acceleration { get; init; }
    public float Cornering { get; init; } = 12;
    public required SoundClip Engine { get; init; }

    public float Tail => Waist[0].X;
    public float Nose => Waist[^1].X;
    public float Length => Nose - Tail;

    /// <summary>The middle of the right head lamp and of the right tail lamp.</summary>
    public Vector3 HeadLamp => new(HalfWidthAt(Nose) - 0.22f, Waist[^1].Y - 0.1f, Nose);

    /// <inheritdoc cref="HeadLamp"/>
    public Vector3 TailLamp => new(HalfWidthAt(Tail) - 0.22f, MathF.Min(Waist[0].Y - 0.12f, 0.8f), Tail);

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public Vector3 Hub(int wheel) => new((wheel % 2 * 2 - 1) * (Width / 2 - 0.11f), WheelRadius, wheel < 2 ? Axles.Front : Axles.Rear);

    public float WaistAt(float z)
    {
        int next = Math.Max(1, Array.FindIndex(Waist, point => point.X >= MathF.Min(z, Nose)));
        return Maths.Lerp(Waist[next - 1].Y, Waist[next].Y, Maths.Fraction(Waist[next - 1].X, Waist[next].X, z));
    }

    /// <summary>The corners are drawn in, so that the car is no brick from above.</summary>
    public float HalfWidthAt(float z) =>
        Width / 2 - 0.15f * Maths.Fraction(Waist[^2].X, Nose, z) - 0.04f * Maths.Fraction(Axles.Front + 0.4f, Waist[^2].X, z)
        - 0.09f * Maths.Fraction(Waist[1].X, Tail, z);
}
