/*
 * Checks that preferences survive restarts, damaged files and failed writes. Each test works on
 * the save file in the Sandbox's data folder, and Restart makes the store save and load again, so
 * the values read afterwards come from disk.
 */
namespace Saltport.Engine.Tests.Core;

public sealed class PreferenceTests : IDisposable
{
    readonly Sandbox game = new();

    static string SaveFile => Path.Combine(App.DataFolder, "preferences.json");

    public void Dispose() => game.Dispose();

    [Fact]
    public void ValuesOutliveARestartAndAnUnchangedStoreIsNotWritten()
    {
        Preferences.SetInt("多林", -7);
        Preferences.SetFloat("Cash", 0.1f);
        // Not a number is refused and leaves the 0.1 in place. Reading the same key as an int
        // gives the fallback, 3.
        Preferences.SetFloat("Cash", float.NaN);
        game.Restart();
        Assert.Equal((-7, 0.1f, 3), (Preferences.GetInt("多林"), Preferences.GetFloat("Cash"), Preferences.GetInt("Cash", 3)));

        File.Delete(SaveFile);
        // Setting the value already held does not count as a change, so Save has nothing to write
        // and the deleted file stays away.
        Preferences.SetInt("多林", -7);
        Preferences.Save();
        Assert.False(File.Exists(SaveFile));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\":{\"Level\":3")]
    [InlineData("[1, 2]")]
    [InlineData("{\"ints\":{\"Level\":\"three\"},\"floats\":{}}")]
    [InlineData("{\"ints\":{\"Level\":2.5},\"floats\":{}}")]
    [InlineData("{\"ints\":{},\"floats\":{\"Cash\":NaN}}")]
    [InlineData("{\"ints\":{},\"floats\":{\"Cash\":1e99}}")]
    public void ADamagedSaveIsSetAsideAndTheBackupLoaded(string damaged)
    {
        SaveLevel(1);
        // The second save turns the first into the backup, which is why level 1 comes back once
        // the main file is damaged.
        SaveLevel(2);
        File.WriteAllText(SaveFile, damaged);
        game.Restart();
        Assert.Equal(1, Preferences.GetInt("Level"));

        SaveLevel(4);
        game.Restart();
        Assert.Equal(4, Preferences.GetInt("Level"));
        Assert.Equal(damaged, File.ReadAllText(Directory.GetFiles(App.DataFolder, "*damaged*").Single()));
    }

    [Fact]
    public void AFailedSaveKeepsTheLastOneAndIsTriedAgain()
    {
        SaveLevel(1);
        // A folder that occupies the temporary file's name makes the write fail before the real
        // save is touched.
        DirectoryInfo obstacle = Directory.CreateDirectory(Path.Combine(App.DataFolder, "preferences.tmp"));
        SaveLevel(2);
        Assert.Contains(game.Logged, line => line.Text.Contains("could not be saved"));
        Assert.Contains("\"Level\": 1", File.ReadAllText(SaveFile));
        obstacle.Delete();
        // Nothing is set again here, so level 2 can only come from the restart retrying the save
        // that failed.
        game.Restart();
        Assert.Equal(2, Preferences.GetInt("Level"));
    }

    static void SaveLevel(int level)
    {
        Preferences.SetInt("Level", level);
        Preferences.Save();
    }
}
