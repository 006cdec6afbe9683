/*
 * Builds the sounds of people moving, fighting, eating and drinking. Each field hands Takes or
 * Shot a name, a length in seconds, a loudness and a recipe that layers waves; in Add, the second
 * number is a level and the third a start time in seconds. Blow, Cloth and Water are recipes
 * shared by several clips. No clip reads another, so the order of the fields does not matter.
 */
using static Saltport.Content.Sound.Mastering;
using static Saltport.Content.Sound.Synth;

namespace Saltport.Content.Sound;

/// <summary>Every sound effect. An array holds takes to pick from at random; names that end in Loop are seamless.</summary>
public static partial class Sounds
{
    /// <summary>
    /// The pitches are drawn from the synth inside the recipe, which is what makes the takes
    /// differ. The second, quieter burst lands 0.04 to 0.06 seconds after the first, giving the
    /// step two contacts.
    /// </summary>
    public static readonly SoundClip[] StepsStone = Takes("Step on stone", 4, 0.22f, Loudness.Faint, s => new Wave()
        .Add(Thump(s.Between(85, 110), 0.018f), 0.7f)
        .Add(s.Burst(s.Between(650, 1000), 0.014f, 1.2f))
        .Add(s.Burst(s.Between(1500, 2200), 0.016f), 0.4f, s.Between(0.04f, 0.06f))
        .Add(s.Crackle(0.13f, 900).Band(4200).Swell(0.3f), 0.2f, 0.02f));

    public static readonly SoundClip[] StepsSand = Takes("Step on sand", 4, 0.3f, Loudness.Faint, s => new Wave()
        .Add(Thump(70, 0.025f), 0.5f)
        .Add(s.Crackle(0.26f, 5000).Band(s.Between(1500, 2300), 0.7f).Low(5000).Swell(0.15f))
        .Add(s.Noise(0.2f).Low(600).Swell(0.2f), 0.5f));

    public static readonly SoundClip[] SwimStrokes = Takes("Swim stroke", 3, 0.8f, Loudness.Soft, s => Water(s, 0.7f, 0.3f));

    public static readonly SoundClip Splash = Shot("Splash", 1.4f, Loudness.Normal, s =>
        Water(s, 1.3f, 0.04f).Add(Thump(75, 0.07f), 0.8f).Add(s.Burst(1500, 0.06f, 0.5f), 0.8f));

    public static readonly SoundClip[] Whooshes = Takes("Whoosh", 3, 0.26f, Loudness.Soft, s => s.Whoosh(0.26f, s.Between(800, 1200)));

    public static readonly SoundClip HeavySwing = Shot("Heavy swing", 0.42f, Loudness.Normal, s =>
        new Wave().Add(s.Whoosh(0.42f, 520, 3)).Add(s.Whoosh(0.34f, 1400), 0.3f, 0.03f));

    public static readonly SoundClip BladeSwing = Shot("Blade swing", 0.35f, Loudness.Soft, s =>
        new Wave().Add(s.Whoosh(0.24f, 2800, 4)).Add(Ring(0.08f, 4100, 6230), 0.1f, 0.07f));

    /// <summary>
    /// The whoosh starts at 0.06 and lasts 0.42, so it ends at 0.48, just inside the clip's 0.5
    /// seconds.
    /// </summary>
    public static readonly SoundClip Throw = Shot("Throw", 0.5f, Loudness.Soft, s =>
        new Wave().Add(Cloth(s, 0.16f), 0.4f).Add(s.Whoosh(0.42f, 700), 1, 0.06f));

    public static readonly SoundClip[] Punches = Takes("Punch", 3, 0.32f, Loudness.Loud, s => Blow(s, s.Between(75, 100)));

    /// <summary>
    /// Blow has already been through Drive once; the second Drive binds it to the knock. Room comes
    /// last, so its echoes are not driven.
    /// </summary>
    public static readonly SoundClip BatHit = Shot("Bat hit", 0.45f, Loudness.Loud, s =>
        new Wave().Add(Blow(s, 70), 0.8f).Add(s.Knock(410)).Drive(2).Room(0.4f, 0.12f));

    public static readonly SoundClip AxeHit = Shot("Axe hit", 0.5f, Loudness.Loud, s => new Wave()
        .Add(Blow(s, 62)).Add(s.Crackle(0.2f, 1800).Band(1700).Decay(0.05f), 0.9f).Add(Ring(0.07f, 1870, 2960, 4410), 0.25f).Drive(2));

    public static readonly SoundClip BodyFall = Shot("Body fall", 0.6f, Loudness.Normal, s => new Wave()
        .Add(Thump(62, 0.06f)).Add(s.Burst(320, 0.05f), 0.8f).Add(Cloth(s, 0.3f), 0.2f)
        .Add(Thump(85, 0.035f), 0.5f, 0.16f).Add(s.Burst(520, 0.03f), 0.4f, 0.17f));

    public static readonly SoundClip Eating = Shot("Eating", 1.5f, Loudness.Soft, s =>
    {
        var meal = new Wave();
        // Bites start at 0, 0.25, 0.5 and 0.75, with bands at 2600, 2100, 1600 and 1100 and levels
        // from 1 down to 0.46. The last crackle ends at 0.95, before the voice enters at 1. A
        // seventh bite would make both band and level negative.
        for (int bite = 0; bite < 4; bite++)
        {
            meal.Add(s.Crackle(0.2f, 2200).Band(2600 - 500 * bite).Swell(0.12f), 1 - 0.18f * bite, bite * 0.25f);
            meal.Add(Thump(130, 0.02f), 0.25f, bite * 0.25f);
        }
        return meal.Add(Throat.Man.Call(s, 0.42f, "m", 0, 1.1f, 1.35f, 0.9f).Low(700), 0.3f, 1);
    });

    public static readonly SoundClip Drinking = Shot("Drinking", 1.7f, Loudness.Soft, s =>
    {
        var drink = new Wave().Add(s.Clack(1900), 0.8f).Add(s.Noise(0.4f).High(4500).Decay(0.09f), 0.45f, 0.02f);
        // Gulps start at 0.4, 0.65 and 0.9 and rise from 210 to 260, each answered by a 390 bubble
        // 0.06 seconds later. The closing breath runs from 1.15 to 1.6.
        for (int gulp = 0; gulp < 3; gulp++)
            drink.Add(s.Bubble(210 + 25 * gulp), 0.9f, 0.4f + gulp * 0.25f).Add(s.Bubble(390), 0.4f, 0.46f + gulp * 0.25f);
        return drink.Add(s.Noise(0.45f).Boost(800, 18, 4).Boost(1250, 16, 4).Low(2600).Swell(0.2f), 0.35f, 1.15f);
    });

    /// <summary>
    /// The bursts are multiples of the thump's pitch, so one number moves the whole blow: 70 gives
    /// bursts at 350 and 1540.
    /// </summary>
    static Wave Blow(Synth s, float hertz) => new Wave()
        .Add(Thump(hertz, 0.045f)).Add(s.Burst(hertz * 5, 0.03f), 0.8f).Add(s.Burst(hertz * 22, 0.014f, 0.6f), 0.75f, 0.003f).Drive(2.5f);

    static Wave Cloth(Synth s, float seconds) => s.Noise(seconds).Band(2400, 0.6f).Shape(s.Drift(seconds, 45, 0.2f, 1)).Swell(0.35f);

    /// <summary>
    /// The bubble count grows with length and is cut to a whole number: 1.3 seconds gives 46.
    /// Bubbles spread over 75% of the length from 12% in, so the last ones have time to ring out.
    /// peakAt shapes only the two noise layers.
    /// </summary>
    static Wave Water(Synth s, float seconds, float peakAt) => new Wave()
        .Add(s.Noise(seconds).BandSweep(Through(seconds, 700, 2200, 3200), 0.7f).Shape(s.Drift(seconds, 40, 0.4f, 1)).Swell(peakAt), 0.8f)
        .Add(s.Noise(seconds * 0.7f).Low(380).Swell(peakAt), 0.5f)
        .Add(s.Scatter(seconds * 0.75f, (int)(seconds * 36), () => s.Bubble(s.Between(350, 1500))), 0.45f, seconds * 0.12f);
}
