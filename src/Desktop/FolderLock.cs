namespace Saltport.Desktop;

/// <summary>
/// Holds the data folder for as long as the program runs, so that a second copy started on it cannot overwrite the first one's
/// save. The system lets go of it when the process ends, however it ends, so a crash or a kill never leaves the folder held.
/// </summary>
sealed class FolderLock : IDisposable
{
    const string FileName = "saltport.lock";

    readonly FileStream? held;

    FolderLock(FileStream? held) => this.held = held;

    /// <summary>The folder's lock, or null where another copy of the game holds it. A folder that cannot be written is not held.</summary>
    public static FolderLock? Take(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            // Exclusive sharing takes the system's lock on the open file, which lasts as long as the handle.
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException) when (File.Exists(path) && IsHeld(path))
        {
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Nothing can be saved there either, so there is nothing to keep a second copy from overwriting.
            Log.Warning($"The data folder cannot be held for this copy of the game: {failure.Message}");
            return new(null);
        }
    }

    public void Dispose() => held?.Dispose();

    static bool IsHeld(string path)
    {
        try
        {
            using var reading = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return true;
        }
    }
}
