/*
 * Runs the clock of the day, turns the sun and moon about a pivot and blends light, fog and
 * emission between phases. Initialize takes the lights from the game manager, restores the stored
 * time and derives the phase starts, on which all the frame work depends. Each frame then steps
 * the phase, blends, turns the sky and lights, and advances the time last. A separate routine
 * writes the time to a label once a second.
 */
namespace Saltport.Game.Core.Sky;

/// <summary>The time of day: six phases, each of which blends its colours into the next one's.</summary>
public sealed partial class InGameTimeManager : Component
{
    const float SecondsInADay = 86400, ClockAtDawn = 21600, FirstCycleTime = 30;

    /// <summary>
    /// The order matters: Dawn is the value a new manager starts with, BlendLight adds one to find
    /// the next phase, and Enter compares against Night.
    /// </summary>
    public enum DayPhase { Dawn, Day, MidDay, Dusk, Night, MidNight }

    public required GameManager GM;

    /// <summary>Game seconds from one dawn to the next, and since the last.</summary>
    public float DayCycleLength = SecondsInADay, CurrentCycleTime;
    public DayPhase CurrentPhase;

    public required Skybox DawnSkybox, DaySkybox, DuskSkybox, NightSkybox;

    /// <summary>The sun's colour at the start of each phase.</summary>
    public Colour Dawn = Colour.Hex(0xF7B418), Day = Colour.White, MidDay = Colour.White;
    public Colour Dusk = Colour.Hex(0xFE5B35), Night = Colour.Hex(0xC8C8FF), MidNight = Colour.Hex(0xC8C8FF);

    public Colour fogColor_Dawn, fogColor_Day, fogColor_MidDay, fogColor_Dusk, fogColor_Night, fogColor_MidNight;

    public readonly List<SceneObject> dayObjects = [];
    public readonly List<SceneObject?> nightObjects = [];

    /// <summary>Whether dusk brings up the emission of <see cref="environmentAtlases"/> and dawn takes it down.</summary>
    public bool useEmission;
    public Colour dayEmissionMapTint, nightEmissionMapTint;
    public readonly List<Material> environmentAtlases = [];

    public Label timerText = null!;

    /// <summary>
    /// Seconds since dawn, not clock times. They are worked out once in Initialize, so a later
    /// change of DayCycleLength does not move them.
    /// </summary>
    float DawnTime, DayTime, MidDayTime, DuskTime, NightTime, MidNightTime;

    public Light SunLight { get; private set; } = null!;
    public Light MoonLight { get; private set; } = null!;

    /// <summary>What the two lights turn about.</summary>
    public new SceneObject Rotation { get; private set; } = null!;

    public float SunLightIntensity { get; private set; }
    public float MoonLightIntensity { get; private set; }

    /// <summary>Must be called once before the first frame, with the sun and the moon standing as at dawn.</summary>
    public void Initialize()
    {
        (SunLight, MoonLight, Rotation) = (GM.Sky_SunLight, GM.Sky_MoonLight, GM.Sky_Pivot);
        float stored = Preferences.GetFloat(Keys.CurrentTime, FirstCycleTime);
        // A negative time, or one saved under a longer cycle, falls back to 30 seconds after dawn.
        CurrentCycleTime = stored >= 0 && stored < DayCycleLength ? stored : FirstCycleTime;
        // With 86400 seconds the phases start at 0, 10800, 21600, 43200, 54000 and 64800, which
        // the label shows as 06:00, 09:00, 12:00, 18:00, 21:00 and 00:00.
        float eighth = DayCycleLength / 8, quarter = DayCycleLength / 4;
        DawnTime = 0;
        DayTime = DawnTime + eighth;
        MidDayTime = DayTime + eighth;
        DuskTime = MidDayTime + quarter;
        NightTime = DuskTime + eighth;
        MidNightTime = NightTime + eighth;
        (SunLightIntensity, MoonLightIntensity) = (SunLight.Intensity, MoonLight.Intensity);
        Orbit(CurrentCycleTime);   // or a game that is resumed at midnight would have its sun rising
    }

    protected override void OnStart() => Run(RealTimeCo());

    protected override void OnFrame()
    {
        // Comes before the blend, so that a frame which crosses a boundary already blends from the
        // new phase.
        StepPhase(CurrentCycleTime);
        // Reassigned on every frame of the phase, so another intensity set during Night, or for
        // the sun during Day, lasts no longer than the next frame.
        if (CurrentPhase == DayPhase.Night) MoonLight.Intensity = MoonLightIntensity;
        if (CurrentPhase == DayPhase.Day) SunLight.Intensity = SunLightIntensity;
        BlendLight();
        Lighting.Current.Sky.Rotation = (Lighting.Current.Sky.Rotation + Time.Delta) % 360;
        Orbit(Time.Delta);
        CurrentCycleTime = (CurrentCycleTime + Time.Delta) % DayCycleLength;
    }

    void BlendLight()
    {
        // After MidNight the sum is no named phase and falls to the last arm of Start, which gives
        // dawn's colours at the full cycle length. The blend thus runs forward from 64800 to
        // 86400, not back to 0.
        var (now, next) = (Start(CurrentPhase), Start(CurrentPhase + 1));
        float blend = Maths.Fraction(now.Time, next.Time, CurrentCycleTime);
        var lighting = Lighting.Current;
        lighting.Ambient = GM.MainDirectionalLight.Colour = MoonLight.Colour = SunLight.Colour = Colour.Lerp(now.Sun, next.Sun, blend);
        lighting.Fog.Colour = Colour.Lerp(now.Fog, next.Fog, blend);
        if (!useEmission || CurrentPhase is not (DayPhase.Dawn or DayPhase.Dusk)) return;
        // A quarter of the way through dusk the tint is a quarter towards night; a quarter through
        // dawn it is still three quarters night. In other phases it keeps its last value.
        var tint = Colour.Lerp(dayEmissionMapTint, nightEmissionMapTint, CurrentPhase == DayPhase.Dusk ? blend : 1 - blend);
        foreach (var material in environmentAtlases) material.Emission = tint;
    }

    (float Time, Colour Sun, Colour Fog) Start(DayPhase phase) => phase switch
    {
        DayPhase.Dawn => (DawnTime, Dawn, fogColor_Dawn),
        DayPhase.Day => (DayTime, Day, fogColor_Day),
        DayPhase.MidDay => (MidDayTime, MidDay, fogColor_MidDay),
        DayPhase.Dusk => (DuskTime, Dusk, fogColor_Dusk),
        DayPhase.Night => (NightTime, Night, fogColor_Night),
        DayPhase.MidNight => (MidNightTime, MidNight, fogColor_MidNight),
        _ => (DayCycleLength, Dawn, fogColor_Dawn),
    };

    /// <summary>
    /// Turns the lights on from where they stand, position and orientation alike: 21600 seconds of
    /// an 86400 second day make 90 degrees. As turns add up, a second Initialize would apply the
    /// stored time twice.
    /// </summary>
    void Orbit(float seconds)
    {
        var turn = Rotations.Around(Vector3.UnitZ, 360 * seconds / DayCycleLength);
        foreach (var light in (ReadOnlySpan<Light>)[SunLight, MoonLight])
            light.Owner.SetPose(Rotation.Position + turn.Turn(light.Position - Rotation.Position), turn * light.Rotation);
    }

    Routine RealTimeCo()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            // The cycle counts from dawn, so six hours are added: time 43200 becomes 64800
            // seconds, or 1080 minutes, shown as 18:00. The remainder brings 24:00 round to 00:00.
            int minutes = (int)((CurrentCycleTime / DayCycleLength * SecondsInADay + ClockAtDawn) % SecondsInADay) / 60;
            timerText.Text = $"{minutes / 60:D2}:{minutes % 60:D2}";
        }
    }
}
