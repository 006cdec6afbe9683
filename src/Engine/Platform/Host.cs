namespace Saltport.Engine.Platform;

/// <summary>What the engine is told about the place it runs in, by the desktop program or by a test.</summary>
public sealed record Host
{
    public required string DataFolder { get; init; }
    public int Seed { get; init; }
    public DeviceFacts Device { get; init; } = new();
    public Action<Uri> OpenLink { get; init; } = _ => { };
    public Func<DateTimeOffset> Date { get; init; } = () => DateTimeOffset.UnixEpoch;

    /// <summary>The charge in 0..1, or -1 with no battery.</summary>
    public Func<float> BatteryLevel { get; init; } = () => -1;
}

public sealed record DeviceFacts
{
    public int MemoryMegabytes { get; init; } = 8192;
    public string Model { get; init; } = "Unknown";
    public string Name { get; init; } = "Unknown";
    public string Kind { get; init; } = "Desktop";
    public string UniqueId { get; init; } = "Unknown";
    public string OperatingSystem { get; init; } = "Unknown";
    public string OperatingSystemFamily { get; init; } = "Unknown";
    public string Processor { get; init; } = "Unknown";
    public int ProcessorCount { get; init; } = 1;
    public int ProcessorMegahertz { get; init; }
    public string Graphics { get; init; } = "None";
    public string GraphicsVersion { get; init; } = "None";
    public int GraphicsId { get; init; }
    public int GraphicsMegabytes { get; init; }
}
