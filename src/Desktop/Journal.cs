namespace Saltport.Desktop;

/// <summary>Prints the engine's log, and keeps its latest lines for the report of a fatal error.</summary>
sealed class Journal : IDisposable
{
    const int LinesKept = 200;
    const string FileName = "crash.log";

    readonly Queue<LogLine> latest = [];
    readonly bool inColour = !Console.IsOutputRedirected && !Console.IsErrorRedirected
        && Environment.GetEnvironmentVariable("NO_COLOR") is null;

    public Journal() => Log.Written += Print;

    public void Dispose() => Log.Written -= Print;

    /// <summary>Writes the report into the data folder, or failing that the temporary one, and returns a sentence that says where.</summary>
    public string WriteDown(Exception fatal, string dataFolder)
    {
        string report;
        lock (latest) report =
            $"{DateTimeOffset.Now:u}\n{fatal}\n\n{string.Join('\n', latest.Select(line => line.Render(inColour: false)))}\n";
        foreach (var folder in (Func<string>[])[() => Directory.CreateDirectory(dataFolder).FullName, () =>
            Directory.CreateTempSubdirectory("saltport-").FullName])
        {
            string? path = null;
            try
            {
                path = Path.Combine(folder(), FileName);
                File.WriteAllText(path, report);
                return $"The details are in {path}";
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"The report could not be written: {failure.Message}");

                // A report cut short, or an empty file, is worse than none.
                try
                {
                    if (path is not null) File.Delete(path);
                }
                catch (Exception gone) when (gone is IOException or UnauthorizedAccessException)
                {
                }
            }
        }

        return report;
    }

    void Print(LogLine line)
    {
        lock (latest)
        {
            // A fault in a frame callback comes again every frame; once is enough.
            if (line.Level == LogLevel.Fault && latest.Any(earlier => earlier.Text == line.Text)) return;
            if (latest.Count == LinesKept) latest.Dequeue();
            latest.Enqueue(line);
        }

        if (line.Level == LogLevel.Info) Console.WriteLine(line.Render(inColour));
        else Console.Error.WriteLine($"{line.Level}: {line.Render(inColour)}");
    }
}
