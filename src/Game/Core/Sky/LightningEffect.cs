namespace Saltport.Game.Core.Sky;

/// <summary>Double flashes and rolling thunder, for as long as <see cref="Lightning"/> is set.</summary>
public sealed class LightningEffect : Component
{
    const float ShortestLull = 0.5f, LongestLull = 7, ShortestFlicker = 0.01f, LongestFlicker = 0.1f;

    public bool Lightning;

    /// <summary>The flash light, enabled only during a flash.</summary>
    public required Light DLightning;

    /// <summary>The last of several is never played.</summary>
    public required SoundClip[] ThunderSounds;
    public required SoundSource audioSource;

    /// <summary>The sky whose tint flashes.</summary>
    public Skybox? SkyBoxMaterial;
    public Colour OriginalSkyBoxColor = Colour.Grey;

    /// <summary>The seconds before the next flash, and the lengths of its three steps.</summary>
    public float Random_T = 3, Random_T1 = 0.1f, Random_T2 = 0.1f, Random_T3 = 0.1f;

    RunningRoutine? flashes, rolls;

    /// <summary>A loop that was stopped but has not yet come round to its end simply goes on; a second beside it would double the storm.</summary>
    public void StartLightningEffect()
    {
        Lightning = true;
        if (flashes is not { IsDone: false }) flashes = Run(Thunder());
        if (rolls is not { IsDone: false }) rolls = Run(PlaySound());
    }

    /// <summary>A flash or a clip that is under way still runs to its end.</summary>
    public void StopLightningEffect()
    {
        Lightning = false;
        DLightning.Enabled = false;
        SkyBoxMaterial?.Tint = OriginalSkyBoxColor;
    }

    Routine Thunder()
    {
        do
        {
            yield return Wait.RealSeconds(Random_T);
            DLightning.Enabled = true;
            Flash(Colour.White, Colour.White);
            yield return Wait.RealSeconds(Random_T1);
            Flash(Colour.Grey, Colour.Grey);
            yield return Wait.RealSeconds(Random_T2);
            Flash(Colour.White, Colour.White);
            yield return Wait.RealSeconds(Random_T3);
            Flash(Colour.Grey, OriginalSkyBoxColor);
            DLightning.Enabled = false;
            (Random_T, Random_T1, Random_T2, Random_T3) = (Chance.Range(ShortestLull, LongestLull), Flicker(), Flicker(), Flicker());
        } while (Lightning);
    }

    Routine PlaySound()
    {
        do
        {
            var clip = ThunderSounds[Chance.Range(0, ThunderSounds.Length - 1)];
            audioSource.Play(clip);
            yield return Wait.Seconds(clip.Seconds);
        } while (Lightning);
    }

    void Flash(Colour light, Colour sky)
    {
        DLightning.Colour = light;
        SkyBoxMaterial?.Tint = sky;
    }

    static float Flicker() => Chance.Range(ShortestFlicker, LongestFlicker);
}
