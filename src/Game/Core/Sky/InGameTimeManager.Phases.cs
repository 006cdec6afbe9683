/*
 * Moves the day from one phase to the next and makes the changes that happen at once, while the
 * other half of the class blends colours in between. Each frame StepPhase compares the cycle time
 * with the start of the next phase and calls at most one Set method. These share Enter, which
 * records the phase, its sky and the state of the main light. Midnight also swaps the lightmaps
 * and dawn restores them, so the two depend on eveningLightmap.
 */
namespace Saltport.Game.Core.Sky;

public sealed partial class InGameTimeManager
{
    public IReadOnlyList<Lightmap> nightLightmap = [];
    public string dayMapsFolderName = "Day", nightMapsFolderName = "Night";

    /// <summary>The textures that <see cref="LoadFromResources"/> finds in each folder.</summary>
    public readonly Dictionary<string, Texture[]> ResourceFolders = [];

    /// <summary>The set that midnight replaced, until dawn puts it back.</summary>
    IReadOnlyList<Lightmap>? eveningLightmap;

    public void SetDawn()
    {
        Enter(DayPhase.Dawn, DawnSkybox);
        ShowObjects(night: false);
        // Null means that no midnight has come since the last restore, so the lightmaps in use are
        // left alone.
        if (eveningLightmap is not null) SetLoadedLightmapData(eveningLightmap);
        eveningLightmap = null;
    }

    public void SetDay()
    {
        Enter(DayPhase.Day, DaySkybox);
        SunLight.Intensity = SunLightIntensity;
    }

    public void SetMidDay() => Enter(DayPhase.MidDay, DaySkybox);

    public void SetDusk() => Enter(DayPhase.Dusk, DuskSkybox);

    public void SetNight()
    {
        Enter(DayPhase.Night, NightSkybox);
        ShowObjects(night: true);
        MoonLight.Intensity = MoonLightIntensity;
    }

    public void SetMidNight()
    {
        Enter(DayPhase.MidNight, NightSkybox);
        ShowObjects(night: true);
        // Only the first call saves the set. A repeated midnight would otherwise save the night
        // maps as the evening's, and dawn would bring those back.
        eveningLightmap ??= Lighting.Current.Lightmaps;
        SetLoadedLightmapData(nightLightmap);
    }

    /// <summary>Pairs a folder's "_light" and "_dir" textures, each kind in the natural order of their names.</summary>
    public void LoadFromResources(string folderName, out IReadOnlyList<Lightmap> lightmaps)
    {
        var textures = ResourceFolders.GetValueOrDefault(folderName, []).OrderBy(texture => texture.Name, new NaturalSortComparer<string>());
        var colours = textures.Where(texture => texture.Name.Contains("_light")).ToList();
        var directions = textures.Except(colours).Where(texture => texture.Name.Contains("_dir")).ToList();
        // The longer list decides the count and the shorter is padded with null: three "_light"
        // and two "_dir" textures give three lightmaps, the last without a direction.
        lightmaps =
        [
            .. from i in Enumerable.Range(0, Math.Max(colours.Count, directions.Count))
               select new Lightmap(colours.ElementAtOrDefault(i), directions.ElementAtOrDefault(i)),
        ];
    }

    public void SetLoadedLightmapData(IReadOnlyList<Lightmap> lightmaps) => Lighting.Current.Lightmaps = lightmaps;

    /// <summary>One phase a frame at most, so a stored evening is reached by way of the whole day.</summary>
    void StepPhase(float time)
    {
        switch (CurrentPhase)
        {
            case DayPhase.Dawn when time > DayTime: SetDay(); break;
            case DayPhase.Day when time > MidDayTime: SetMidDay(); break;
            case DayPhase.MidDay when time > DuskTime: SetDusk(); break;
            case DayPhase.Dusk when time > NightTime: SetNight(); break;
            case DayPhase.Night when time > MidNightTime: SetMidNight(); break;
            // Midnight runs to the end of the cycle, where the time wraps to zero. The upper bound
            // detects that wrap; without it dawn would follow midnight on the next frame.
            case DayPhase.MidNight when time > DawnTime && time < DayTime: SetDawn(); break;
        }
    }

    void Enter(DayPhase phase, Skybox sky)
    {
        (CurrentPhase, Lighting.Current.Sky) = (phase, sky);
        // Relies on the order of the enum: the light is on from Dawn to Dusk, off for Night and
        // MidNight.
        GM.MainDirectionalLight.Enabled = phase < DayPhase.Night;
    }

    void ShowObjects(bool night)
    {
        foreach (var each in dayObjects) each.Active = !night;
        foreach (var each in nightObjects) each?.Active = night;
    }
}
