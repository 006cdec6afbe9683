using System.Buffers;
using System.Text.Json;

namespace Saltport.Kits.Services;

public enum Progression { Start, Fail, Complete }

/// <summary>Where progression and design events go. It takes none until it is initialised.</summary>
public interface IProgressionService
{
    void Initialise();

    /// <param name="hierarchy">From the widest name to the narrowest, such as world, level and number.</param>
    void Progress(Progression status, params string[] hierarchy);

    void Design(string name);
}

/// <summary>Both analytics services, with no network: each event is a line of JSON in a file in the data folder.</summary>
public sealed class LocalAnalytics : IAnalyticsService, IProgressionService
{
    public const string FileName = "analytics.jsonl";
    public const int MostBytes = 256 << 10;

    bool takesProgression, hasComplained;

    public void Record(string kind, string name)
    {
        if (name.Length == 0) Log.Error("An analytics event needs a name.");
        else Write("standard", kind, name);
    }

    public void Initialise() => takesProgression = true;

    public void Progress(Progression status, params string[] hierarchy)
    {
        if (takesProgression) Write("progression", status.ToString().ToLowerInvariant(), string.Join(':', hierarchy));
    }

    public void Design(string name)
    {
        if (takesProgression) Write("progression", "design", name);
    }

    static void DropOlderHalf(string path)
    {
        ReadOnlySpan<byte> newer = File.ReadAllBytes(path).AsSpan()[^(MostBytes / 2)..];
        File.WriteAllBytes(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }

    /// <summary>Adds the bytes at the end of the file; if they cannot all be written, leaves the file as it was before.</summary>
    static void Append(string path, ReadOnlySpan<byte> bytes)
    {
        bool existed = File.Exists(path);
        FileStream file = new(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
        long before = file.Length;
        try
        {
            file.Write(bytes);
            file.Flush(flushToDisk: false);
            file.Dispose();
        }
        catch (IOException)
        {
            try
            {
                file.SetLength(before);
                file.Dispose();
                if (!existed) File.Delete(path);
            }
            catch (IOException)
            {
            }

            throw;
        }
    }

    void Write(string service, string kind, string name)
    {
        ArrayBufferWriter<byte> line = new();
        using (Utf8JsonWriter json = new(line))
        {
            json.WriteStartObject();
            json.WriteString("time", App.Date);
            json.WriteString("service", service);
            json.WriteString("event", kind);
            json.WriteString("name", name);
            json.WriteEndObject();
        }
        line.Write("\n"u8);

        try
        {
            string path = Path.Combine(Directory.CreateDirectory(App.DataFolder).FullName, FileName);
            Append(path, line.WrittenSpan);
            if (new FileInfo(path).Length > MostBytes) DropOlderHalf(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (!hasComplained) Log.Warning($"The play log cannot be written: {failure.Message}");
            hasComplained = true;
        }
    }
}
