using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Saltport.Desktop;

/// <summary>What the engine is told about the machine it runs on.</summary>
static unsafe class Computer
{
    const string Unknown = "Unknown";

    public static Host Describe(string dataFolder, FrameRenderer renderer) => new()
    {
        DataFolder = dataFolder,
        Seed = Random.Shared.Next(),
        Date = () => DateTimeOffset.Now,
        BatteryLevel = BatteryLevel,
        OpenLink = link =>
        {
            if (!SDL_OpenURL(link.AbsoluteUri)) Log.Warning($"{link} could not be opened: {SDL_GetError()}");
        },
        Device = new()
        {
            MemoryMegabytes = SDL_GetSystemRAM(),
            Model = LinuxFact("/sys/class/dmi/id/product_name", "") ?? $"{RuntimeInformation.OSArchitecture} computer",
            Name = Environment.MachineName,
            // Hashed, so that it tells nothing about the machine or its user.
            UniqueId = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{App.PackageId} {Environment.MachineName} {dataFolder}")), 0, 16),
            OperatingSystem = RuntimeInformation.OSDescription,
            OperatingSystemFamily = SDL_GetPlatform() ?? Unknown,
            Processor = LinuxFact("/proc/cpuinfo", "model name") ?? RuntimeInformation.ProcessArchitecture.ToString(),
            ProcessorCount = Environment.ProcessorCount,
            ProcessorMegahertz =
                float.TryParse(LinuxFact("/proc/cpuinfo", "cpu MHz"), CultureInfo.InvariantCulture, out float rate) ? (int)rate : 0,
            Graphics = renderer.CardName,
            GraphicsVersion = $"OpenGL {renderer.Version}",
        },
    };

    static float BatteryLevel()
    {
        int percent = -1;
        SDL_GetPowerInfo(null, &percent);
        return percent < 0 ? -1 : percent / 100f;
    }

    /// <summary>The value on the first line of a system file that starts with the label, where there is such a file.</summary>
    static string? LinuxFact(string path, string label)
    {
        try
        {
            return File.Exists(path) ? File.ReadLines(path).FirstOrDefault(line => line.StartsWith(label))?.Split(':')[^1].Trim() : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
