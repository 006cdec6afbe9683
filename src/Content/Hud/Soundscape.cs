namespace Saltport.Content.Hud;

/// <summary>What the city sounds like when nothing happens: its music, its hum, the sea along the shore and the gulls over it.</summary>
public sealed class Soundscape
{
    const float MusicVolume = 0.45f;

    /// <summary>Along the quays and beaches, about as far apart as one of them carries.</summary>
    static readonly (float X, float Z)[] Shoreline =
    [
        (-305, 165), (-325, 80), (-305, 0), (-250, -62), (-160, -62), (-75, -85), (15, -85), (105, -70), (190, -70), (275, -95),
        (335, -20), (335, 70), (335, 160), (150, -165),
    ];

    public Soundscape()
    {
        SceneObject root = new("Soundscape");
        CityMusic = root.Child("Music").Add(new SoundSource { Clip = Music.City, Volume = MusicVolume, Loop = true, PlayWhenEnabled = true });
        Ambience.Add(root.Child("Hum").Add(new SoundSource { Clip = Sounds.CityLoop, Loop = true, PlayWhenEnabled = true }));
        for (int i = 0; i < Shoreline.Length; i++)
        {
            SceneObject spot = root.Child("Shore", new(Shoreline[i].X, 0, Shoreline[i].Z));

            // No two play at the same pitch, or neighbours would ring against each other.
            Ambience.Add(spot.Add(new SoundSource
            {
                Clip = Sounds.SeaLoop, Pitch = 0.88f + i % 5 * 0.06f, Loop = true, PlayWhenEnabled = true,
                Spatial = true, NearDistance = 25, FarDistance = 80,
            }));
            SoundSource gull = spot.Child("Gull", new(0, 14, 0)).Add(new SoundSource
            {
                Clip = Sounds.Gulls[i % Sounds.Gulls.Length], Spatial = true, NearDistance = 25, FarDistance = 100,
            });
            (float first, float interval) = (3 + i * 7 % 13, 17 + i * 5 % 11);
            Scene.Current.StartUp.Add(() => gull.Every(first, interval, gull.Play));
            Ambience.Add(gull);
        }
    }

    public SoundSource CityMusic { get; }

    /// <summary>The sources that the sound-effects switch mutes.</summary>
    public List<SoundSource> Ambience { get; } = [];
}
