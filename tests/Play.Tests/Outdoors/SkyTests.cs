/*
 * Checks the day cycle, the lighting that depends on it, the weather and the lightning. Most tests
 * start through At, which stores an hour in the preferences before play, and then let time run or
 * force a kind of weather with HoldWeather. Long waits use longer frames, so that minutes of game
 * time take fewer steps. The results are read from the cycle, from Lighting.Current, and from the
 * emitters and the audio source.
 */
using static Saltport.Game.Core.Sky.InGameTimeManager;
using static Saltport.Game.Core.Sky.WeatherType;

namespace Saltport.Play.Tests.Outdoors;

public sealed class SkyTests
{
    /// <summary>
    /// Hours run on past midnight, so 26.5 is half past two. The clock text is compared only down
    /// to tens of minutes, because time moves on while the game opens.
    /// </summary>
    [Theory]
    [InlineData(7.5f, DayPhase.Dawn, "07:3", false, "Dawn")]
    [InlineData(13.5f, DayPhase.MidDay, "13:3", false, "Day")]
    [InlineData(22.5f, DayPhase.Night, "22:3", true, "Night")]
    [InlineData(26.5f, DayPhase.MidNight, "02:3", true, "Night")]
    public void A_stored_hour_comes_back_with_its_clock_its_lights_and_its_sun(float hour, DayPhase phase, string clock, bool night, string skybox)
    {
        using var game = At(hour);
        var sky = game.World.Sky;
        Assert.Equal((phase, skybox), (sky.Cycle.CurrentPhase, Lighting.Current.Sky.Name));
        Assert.StartsWith(clock, game.World.Hud.Clock.Text);
        Assert.Equal([night, !night, !night, night],
            [sky.ByNight.Active, sky.ByDay.Active, game.Game.MainDirectionalLight.Enabled, game.Game.Sky_SunLight.Position.Y < 0]);
        if (phase != DayPhase.Dawn) Assert.All(sky.Cycle.environmentAtlases, material => Assert.Equal(night ? 1 : 0, material.Emission.R));
    }

    /// <summary>The sun's colour as each phase begins, by the hour at which it begins; the last is the next dawn.</summary>
    static readonly (float Hour, uint Sun)[] Suns = [(6, 0xF7B418), (9, 0xFFFFFF), (12, 0xFFFFFF), (18, 0xFE5B35), (21, 0xC8C8FF), (24, 0xC8C8FF), (30, 0xF7B418)];

    [Theory]
    [InlineData(6.75f)]
    [InlineData(13.5f)]
    [InlineData(18.75f)]
    [InlineData(25.5f)]
    public void The_sun_moves_from_its_phase_s_colour_toward_the_next_one_s_and_lights_the_moon_and_the_town_alike(float hour)
    {
        using var game = At(hour);
        var (cycle, lighting) = (game.World.Sky.Cycle, Lighting.Current);
        // The cycle begins at six in the morning. For 25.5 it is 19.5 / 24 through, which gives 6
        // + 19.5 = 25.5 again.
        float now = 6 + 24 * cycle.CurrentCycleTime / cycle.DayCycleLength;
        now += now < 6 ? 24 : 0;
        int phase = Array.FindLastIndex(Suns, sun => sun.Hour <= now);
        // At 13.5 the phase began at 12 and the next begins at 18, so the blend is 1.5 / 6 = 0.25.
        // The other three hours also start at 0.25.
        float blend = (now - Suns[phase].Hour) / (Suns[phase + 1].Hour - Suns[phase].Hour);
        // The sample has to lie well inside the phase. Near 0 the next colour would hardly show,
        // and the test could not tell a blend from a fixed colour.
        Assert.InRange(blend, 0.15f, 0.4f);

        Colour sun = Colour.Lerp(Colour.Hex(Suns[phase].Sun), Colour.Hex(Suns[phase + 1].Sun), blend);
        Assert.True(Vector4.Distance(sun.Rgba, game.Game.Sky_SunLight.Colour.Rgba) < 0.02f, $"The sun is {game.Game.Sky_SunLight.Colour}, not {sun}.");
        Assert.Equal([game.Game.Sky_SunLight.Colour, game.Game.Sky_SunLight.Colour, game.Game.Sky_SunLight.Colour],
            [game.Game.Sky_MoonLight.Colour, game.Game.MainDirectionalLight.Colour, lighting.Ambient]);
        // The fogs stand in the same order as Suns and also end with the next dawn, so phase + 1
        // exists for midnight too.
        Colour[] fogs = [cycle.fogColor_Dawn, cycle.fogColor_Day, cycle.fogColor_MidDay, cycle.fogColor_Dusk, cycle.fogColor_Night, cycle.fogColor_MidNight, cycle.fogColor_Dawn];
        Assert.True(Vector4.Distance(Colour.Lerp(fogs[phase], fogs[phase + 1], blend).Rgba, lighting.Fog.Colour.Rgba) < 0.02f);
    }

    [Fact]
    public void Midnight_swaps_the_lightmaps_and_dawn_puts_them_back()
    {
        using var game = At(23.8f);
        var (cycle, evening) = (game.World.Sky.Cycle, Lighting.Current.Lightmaps);
        game.FrameSeconds = 0.1f;
        game.Until(() => cycle.CurrentPhase == DayPhase.MidNight, 15);
        Assert.Same(LampPools.Midnight, Assert.Single(Lighting.Current.Lightmaps).Colour);

        // One second before the end of the cycle, two more seconds carry it over into dawn.
        cycle.CurrentCycleTime = cycle.DayCycleLength - 1;
        game.Seconds(2);
        Assert.Equal(DayPhase.Dawn, cycle.CurrentPhase);
        // The very set that was in use in the evening must return, not a copy with equal contents.
        Assert.Same(evening, Lighting.Current.Lightmaps);
        Assert.False(game.World.Sky.ByNight.Active);
    }

    [Fact]
    public void A_folder_of_lightmaps_is_paired_up_in_natural_order()
    {
        using var game = At(12);
        var cycle = game.World.Sky.Cycle;
        // Plain text order would put 10 before 2. The name notes is neither a light nor a dir and
        // is dropped, and 10_light has no partner, so nothing follows its plus sign.
        cycle.ResourceFolders["Test"] = [.. "10_light 2_dir notes 2_light".Split().Select(name => new Texture(name, 1, 1))];
        cycle.LoadFromResources("Test", out var set);
        Assert.Equal(["2_light+2_dir", "10_light+"], set.Select(entry => $"{entry.Colour?.Name}+{entry.Direction?.Name}"));
    }

    [Fact]
    public void A_completed_level_stores_the_hour_which_stands_still_behind_its_panel()
    {
        using var game = At(15);
        game.Game.LevelComplete_Direct(1);
        game.Seconds(3);
        // The clock must have run for a while after 15 but not as far as 15.2.
        Assert.InRange(game.World.Sky.Cycle.CurrentCycleTime, DayAndNight.TimeAt(15) + 1, DayAndNight.TimeAt(15.2f));
        // If the clock ran on behind the panel, it would drift away from the stored value.
        Assert.Equal(game.World.Sky.Cycle.CurrentCycleTime, Preferences.GetFloat(Keys.CurrentTime), 0.05f);
    }

    [Fact]
    public void Each_weather_replaces_the_last_after_a_lull_and_only_the_three_rains_bring_lightning()
    {
        using var game = At(12);
        game.FrameSeconds = 0.1f;
        foreach (var kind in Enum.GetValues<WeatherTypes>())
        {
            game.HoldWeather(kind);
            // After 4.5 s the old weather has stopped and the new one has not begun. By 6.5 s
            // exactly one emitter is running, and it must be the kind asked for.
            game.Seconds(4.5f);
            Assert.DoesNotContain(game.World.Sky.Weather.WType, weather => weather.PS!.Emitting);
            game.Seconds(2);
            var falling = Assert.Single(game.World.Sky.Weather.WType, weather => weather.PS!.Emitting);
            Assert.Equal(kind, falling.W_Type);
            // The bounds are measured from the player, so weather that falls far away from him
            // fails.
            Assert.True(falling.PS!.Count > 0 && Vector3.Distance(falling.PS.Bounds.Centre, game.Player.Position) < 30);
            Assert.Equal(kind.ToString().StartsWith("Rain"), game.Game.Lightning.Lightning);
        }
    }

    [Fact]
    public void Left_to_itself_the_weather_changes_at_once_and_then_not_for_five_minutes_but_within_seven()
    {
        using var game = Harness.Play.FreeRoam();
        var weather = game.World.Sky.Weather;
        float start = Time.Now;
        game.FrameSeconds = 0.25f;   // the longest frame that the clock takes whole
        game.Seconds(6);
        var first = Assert.Single(weather.WType, each => each.PS!.Emitting);
        // The 420 s only cap the wait. The next line holds the real range, counted from before the
        // first weather began.
        game.Until(() => !first.PS!.Emitting, withinSeconds: 420);
        Assert.InRange(Time.Now - start, 300, 401);
        Assert.DoesNotContain(weather.WType, each => each.PS!.Emitting);
    }

    [Fact]
    public void Lightning_flashes_the_sky_and_thunders_and_leaves_nothing_behind()
    {
        using var game = At(12);
        var lightning = game.Game.Lightning;
        game.HoldWeather(WeatherTypes.RainHeavy);
        // Light and tint must show in the same frame, so a flash of only one of them does not end
        // the wait.
        game.Until(() => lightning.DLightning.Enabled && Lighting.Current.Sky.Tint == Colour.White);
        Assert.True(lightning.audioSource.IsPlaying);

        game.HoldWeather(WeatherTypes.Sunny);
        game.FrameSeconds = 0.1f;
        // The wait lets a running clip and flash finish, so that anything still lit, playing or
        // tinted has been left behind.
        game.Seconds(16);
        Assert.Equal((false, false, Colour.Grey), (lightning.DLightning.Enabled, lightning.audioSource.IsPlaying, Lighting.Current.Sky.Tint));
        Assert.True(Lighting.Current.Overcast < 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_change_from_rain_to_rain_brings_no_second_roll_of_thunder_nor_a_second_run_of_flashes(bool duringALongLull)
    {
        using var game = At(12);
        var (lightning, source) = (game.Game.Lightning, game.Game.Lightning.audioSource);
        game.FrameSeconds = 0.05f;
        game.HoldWeather(WeatherTypes.RainHeavy);
        game.Until(() => lightning.Lightning);
        // The new rain comes after a lull that is shorter than a clip and than the longest wait for a flash.
        if (duringALongLull) game.Until(() => !lightning.DLightning.Enabled && lightning.Random_T > 5.5f && source.IsPlaying, 120);
        else
        {
            // With the clip cleared, the next one to appear is new, so the change comes just as a
            // roll starts.
            source.Clip = null;
            game.Until(() => source.Clip is not null, 15);
        }
        game.HoldWeather(WeatherTypes.RainLight);
        game.Seconds(6);

        (int rolls, int flashes, bool lit) = (0, 0, false);
        game.FrameEnded += Count;
        game.Seconds(60);
        game.FrameEnded -= Count;
        int clips = (int)(60 / Sounds.Thunder[0].Seconds);
        // One run of thunder fits this many whole clips into a minute, plus one that is cut by its
        // edges. A second run would add its own.
        Assert.InRange(rolls, clips, clips + 1);
        // Whole-number division gives 8 to 20. Two runs at one flash in 4 s would make about 30.
        Assert.InRange(flashes, 60 / 7, 60 / 3);   // one run of flashes comes about every 4 s

        void Count()
        {
            // Each clip is put on the source as it starts.
            if (source.Clip is not null) (rolls, source.Clip) = (rolls + 1, null);
            // A flash may last several frames, so it is counted only in the frame in which the
            // light comes on.
            if (lightning.DLightning.Enabled && !lit) flashes++;
            lit = lightning.DLightning.Enabled;
        }
    }

    /// <summary>
    /// The hour is stored as cycle time before play begins, so the game picks it up as it would
    /// from a save.
    /// </summary>
    static Harness.Play At(float hour) => Harness.Play.FreeRoam(save: () => Preferences.SetFloat(Keys.CurrentTime, DayAndNight.TimeAt(hour)));
}
