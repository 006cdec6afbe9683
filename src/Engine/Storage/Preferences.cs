namespace Saltport.Engine.Storage;

/// <summary>The player's progress and settings: whole and fractional numbers under string keys. A key holds one kind at a time.</summary>
public static class Preferences
{
    static PreferenceFile? file;
    static StoredValues values = new([], []);
    static bool changed;

    public static int GetInt(string key, int missing = 0) => values.Ints.GetValueOrDefault(key, missing);

    public static float GetFloat(string key, float missing = 0) => values.Floats.GetValueOrDefault(key, missing);

    public static bool Has(string key) => values.Ints.ContainsKey(key) || values.Floats.ContainsKey(key);

    public static void SetInt(string key, int value)
    {
        changed |= !values.Ints.TryGetValue(key, out int old) || old != value;
        values.Floats.Remove(key);
        values.Ints[key] = value;
    }

    public static void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            Log.Error($"\"{key}\" keeps its value: {value.Text()} cannot be stored.");
            return;
        }
        changed |= !values.Floats.TryGetValue(key, out float old) || old != value;
        values.Ints.Remove(key);
        values.Floats[key] = value;
    }

    public static void Clear()
    {
        changed |= values.Ints.Count + values.Floats.Count > 0;
        values = new([], []);
    }

    /// <summary>Writes the store if it has changed. After a failure, the next save tries again.</summary>
    public static void Save()
    {
        if (changed && file is not null) changed = !file.Write(values);
    }

    internal static void Open(string folder)
    {
        file = new(folder);
        (values, changed) = (file.Read(), false);
    }
}
