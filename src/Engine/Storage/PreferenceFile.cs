/*
 * Loads and saves two dictionaries of numbers as one JSON object. Read tries the main file, then
 * the backup, and starts empty if neither will do; Write fills a temporary file and swaps it in,
 * which turns the previous save into the backup. TryRead queues unreadable files in the damaged
 * list, and they are renamed at the end of Read or, if that failed, at the start of the next
 * Write.
 */
using System.Text.Json;

namespace Saltport.Engine.Storage;

sealed record StoredValues(Dictionary<string, int> Ints, Dictionary<string, float> Floats);

/// <summary>The preferences on disk. Whenever the program is killed, the file holds either the save before or the save after.</summary>
sealed class PreferenceFile(string folder)
{
    const string IntsName = "ints", FloatsName = "floats";

    readonly string path = Path.Combine(folder, "preferences.json");
    readonly string backup = Path.Combine(folder, "preferences.backup.json");
    readonly string temporary = Path.Combine(folder, "preferences.tmp");
    readonly List<string> damaged = [];

    public StoredValues Read()
    {
        StoredValues values = TryRead(path) ?? TryRead(backup) ?? new([], []);
        Attempt("A damaged save could not be set aside", SetAsideDamaged);
        return values;
    }

    public bool Write(StoredValues values)
    {
        bool written = Attempt("The game could not be saved", () =>
        {
            Directory.CreateDirectory(folder);
            // A damaged main file still in place would be swapped onto the backup, perhaps the
            // last good save. If it cannot be moved, this throws and the write is given up.
            SetAsideDamaged();
            using (FileStream stream = File.Create(temporary))
            {
                WriteJson(stream, values);
                // The bytes must be on the disk before the swap, or a power cut could leave the
                // final name on an incomplete file.
                stream.Flush(flushToDisk: true);
            }
            // File.Replace needs an existing target, so the first save, or one after a damaged
            // file was set aside, is a plain move and leaves the backup alone.
            if (File.Exists(path)) File.Replace(temporary, path, backup);
            else File.Move(temporary, path);
        });
        // A full disk would otherwise leave an empty or half file behind; the last good save is untouched either way.
        if (!written && File.Exists(temporary)) Attempt("The unfinished save could not be removed", () => File.Delete(temporary));
        return written;
    }

    /// <summary>
    /// Turns disk and access errors into a warning and false; other exceptions reach the caller.
    /// </summary>
    static bool Attempt(string failure, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{failure}: {exception.Message}");
            return false;
        }
    }

    static void WriteJson(Stream stream, StoredValues values)
    {
        using Utf8JsonWriter json = new(stream, new() { Indented = true });
        json.WriteStartObject();
        json.WriteStartObject(IntsName);
        foreach ((string key, int value) in values.Ints) json.WriteNumber(key, value);
        json.WriteEndObject();
        json.WriteStartObject(FloatsName);
        foreach ((string key, float value) in values.Floats) json.WriteNumber(key, value);
        json.WriteEndObject();
        json.WriteEndObject();
    }

    StoredValues? TryRead(string from)
    {
        if (!File.Exists(from)) return null;
        try
        {
            using FileStream stream = File.OpenRead(from);
            using JsonDocument json = JsonDocument.Parse(stream);
            // A missing section, a value of the wrong kind or a repeated key throws here, so a
            // file is taken whole or not at all.
            StoredValues values = new(
                json.RootElement.GetProperty(IntsName).EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.GetInt32()),
                json.RootElement.GetProperty(FloatsName).EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.GetSingle()));
            // GetSingle reads a number such as 1e99 as infinity without failing, and the JSON
            // writer would later refuse to write it.
            return values.Floats.Values.All(float.IsFinite) ? values : throw new FormatException("A number is out of range.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException or FormatException
            or InvalidOperationException or KeyNotFoundException or ArgumentException)
        {
            Log.Warning($"{from} cannot be read and is set aside: {exception.Message}");
            damaged.Add(from);
            return null;
        }
    }

    void SetAsideDamaged()
    {
        while (damaged is [var next, ..])
        {
            // Takes the lowest free number: with 1 and 2 present, the file becomes number 3.
            int number = 1;
            while (Path.Exists(Aside(number))) number++;
            if (File.Exists(next)) File.Move(next, Aside(number));
            // Removed only after the move, so a failed move stays queued for the next attempt.
            damaged.RemoveAt(0);
        }

        string Aside(int number) => Path.Combine(folder, $"preferences.damaged-{number}.json");
    }
}
