namespace Saltport.Content.Sound;

/// <summary>The game's music. Every piece loops seamlessly; the radio songs are mono, like the radio.</summary>
public static class Music
{
    public static readonly SoundClip Menu = Song.Clip("Harbour Lights", tempo: 86, bars: 16, swing: 0.1f, channels: 2, Score.HarbourLights);
    public static readonly SoundClip City = Song.Clip("Cobblestones", tempo: 90, bars: 24, swing: 0.24f, channels: 2, Score.Cobblestones);

    public static readonly SoundClip[] Radio =
    [
        Song.Clip("Neon Mile", tempo: 116, bars: 32, swing: 0, channels: 1, Score.NeonMile),
        Song.Clip("Slow Ferry", tempo: 76, bars: 20, swing: 0.28f, channels: 1, Score.SlowFerry),
        Song.Clip("Breakwater", tempo: 150, bars: 40, swing: 0, channels: 1, Score.Breakwater),
    ];
}
