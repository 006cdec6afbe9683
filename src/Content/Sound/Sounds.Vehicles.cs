/*
 * Builds the sounds of engines, crashes, horns and tools used on vehicles. Motor makes the engine
 * loops: it has Firing lay down one puff per firing, adds noise for spray and fades both ends so
 * that they can overlap. EngineStart uses Firing directly with a changing rate. Panel is the
 * struck sheet metal in hits, crashes and doors, while Horns and Loudspeaker make the steady
 * tones.
 */
using static Saltport.Content.Sound.Mastering;
using static Saltport.Content.Sound.Synth;

namespace Saltport.Content.Sound;

// Cars and boats. An engine loop runs at about 2,000 revs a minute: pitch it from 0.55 at idle to about 2.4 flat out.
public static partial class Sounds
{
    /// <summary>
    /// Changing this length changes which firing rates fit the engine loops.
    /// </summary>
    const float MotorLoopSeconds = 2;

    /// <summary>
    /// The firings in a loop, twice the rate, must divide by the cylinders: 72 x 2 = 144 is 36
    /// rounds of 4. A rate of 73 would give 36.5 rounds, and the ends would meet on different
    /// cylinders.
    /// </summary>
    public static readonly SoundClip EngineHatchbackLoop = Motor("Hatchback engine", firings: 72, cylinders: 4, exhaust: 260, rough: 0.25f);
    public static readonly SoundClip EngineSaloonLoop = Motor("Saloon engine", firings: 66, cylinders: 6, exhaust: 170, rough: 0.2f);
    public static readonly SoundClip EngineVanLoop = Motor("Van engine", firings: 48, cylinders: 4, exhaust: 130, rough: 0.65f);
    public static readonly SoundClip EngineSportsLoop = Motor("Sports engine", firings: 92, cylinders: 8, exhaust: 230, rough: 0.55f);
    public static readonly SoundClip JetSkiLoop = Motor("Jet ski", firings: 105, cylinders: 2, exhaust: 430, rough: 0.4f, spray: 0.35f);
    public static readonly SoundClip BoatLoop = Motor("Boat", firings: 33, cylinders: 3, exhaust: 140, rough: 0.5f, spray: 0.2f);

    /// <summary>
    /// The starter runs from 0.06 to 0.71 and the engine catches at 0.5, so the two overlap. The
    /// firing rate leaps from 22 to 105, then sinks towards 38.
    /// </summary>
    public static readonly SoundClip EngineStart = Shot("Engine start", 1.7f, Loudness.Normal, s => new Wave()
        .Add(s.Clack(1200), 0.4f)
        .Add(Saw(0.65f, t => 150 + 35 * Wobble(t, 8)).Band(750).Shape(t => 0.6f + 0.4f * Wobble(t, 8)).Fade(0.03f, 0.1f), 0.5f, 0.06f)
        .Add(Firing(s, 1.2f, Through(1.2f, 22, 105, 70, 44, 38), 4, 190, 0.4f).Fade(0.08f, 0.4f), 1, 0.5f));

    public static readonly SoundClip SkidLoop = Loop("Skid", 2, Loudness.Normal, s =>
    {
        // One wandering pitch drives three layers, at 1, 2.02 and 1.3 times its value, so they
        // slide together. The layers last 2.3 seconds because Overlap takes 0.3 to join the ends
        // of a 2-second loop.
        var squeal = s.Drift(2.3f, 16, 880, 1040);
        return new Wave().Add(s.Noise(2.3f).BandSweep(squeal, 28)).Add(s.Noise(2.3f).BandSweep(t => squeal(t) * 2.02f, 30), 0.5f)
            .Add(Sine(2.3f, t => squeal(t) * 1.3f), 0.14f).Add(s.Noise(2.3f).Band(450), 0.3f).Drive(1.5f).Low(5000).Overlap(0.3f);
    });

    /// <summary>A bullet, a fist or a bat on bodywork.</summary>
    public static readonly SoundClip[] CarHits = Takes("Car hit", 3, 0.5f, Loudness.Normal, s => Panel(s, s.Between(210, 340)));

    /// <summary>
    /// Glass is added after Drive, so it stays clear above the driven metal.
    /// </summary>
    public static readonly SoundClip[] Crashes = Takes("Crash", 3, 1.3f, Loudness.Loud, s => new Wave()
        .Add(Thump(s.Between(50, 66), 0.09f)).Add(s.Crackle(0.6f, 1500).Band(1100, 0.6f).Decay(0.14f), 1.2f)
        .Add(s.Scatter(0.4f, 7, () => Panel(s, s.Between(120, 480)))).Drive(3).Add(Glass(s), 0.3f, 0.06f).Room(0.7f, 0.12f));

    /// <summary>
    /// The latch sounds first, the door moves from 0.25, and the thump and panel land together at
    /// 0.5, with the lock 0.015 later.
    /// </summary>
    public static readonly SoundClip CarDoor = Shot("Car door", 0.95f, Loudness.Normal, s => new Wave()
        .Add(s.Clack(1000), 0.4f).Add(s.Clack(700), 0.3f, 0.06f).Add(s.Whoosh(0.3f, 300), 0.12f, 0.25f)
        .Add(Thump(68, 0.05f), 1, 0.5f).Add(Panel(s, 140).Low(900), 0.6f, 0.5f).Add(s.Clack(1150), 0.45f, 0.515f));

    public static readonly SoundClip Horn = Shot("Horn", 0.7f, Loudness.Loud, s =>
        Horns(0.5f, 410, 515).Boost(2300, 9).Low(4200).Fade(0.012f, 0.05f).Room(0.5f, 0.12f));

    /// <summary>
    /// The three pitches are close to G2, B2 and D3, a major chord.
    /// </summary>
    public static readonly SoundClip FerryHorn = Shot("Ferry horn", 4.5f, Loudness.Loud, s =>
        Horns(2.2f, 98, 123.5f, 147).Boost(480, 8).Low(1100).Fade(0.12f, 0.35f).Echo(0.55f, 0.25f).Room(2.6f, 0.4f));

    /// <summary>Whoops and warbles for a few seconds, then stops by itself.</summary>
    public static readonly SoundClip CarAlarm = Shot("Car alarm", 6.3f, Loudness.Normal, s =>
        Loudspeaker(6, t => t % 3 < 1.5f ? 750 + 900 * (t * 4 % 1) : t * 4 % 1 < 0.5f ? 1180 : 880).Fade(0.01f, 0.05f).Room(0.6f, 0.2f));

    public static readonly SoundClip LockPick = Shot("Lock pick", 1.4f, Loudness.Soft, s => new Wave()
        .Add(s.Scatter(0.95f, 9, () => s.Clack(s.Between(2600, 4200)), thinning: false), 0.45f)
        .Add(Slide(s, 0.3f), 0.12f, 0.1f).Add(Slide(s, 0.25f), 0.15f, 0.6f).Add(s.Clack(1300), 0.7f, 1.02f).Add(s.Clack(750), 1, 1.09f));

    public static readonly SoundClip FuelPump = Shot("Fuel pump", 2.4f, Loudness.Soft, s => new Wave()
        .Add(s.Clack(800)).Add(Saw(1.8f, Settle(50, 98, 0.1f)).Low(520).Fade(0.1f, 0.2f), 0.25f, 0.1f)
        .Add(s.Noise(1.7f).BandSweep(Through(1.7f, 600, 1500), 3).Fade(0.2f, 0.2f), 0.35f, 0.2f)
        .Add(s.Scatter(1.6f, 36, () => s.Bubble(s.Between(240, 640)), thinning: false), 0.3f, 0.2f)
        .Add(s.Clack(650), 1, 1.85f).Add(Ring(0.16f, 1760, 4650), 0.35f, 1.9f));

    public static readonly SoundClip Wrench = Shot("Wrench", 1.8f, Loudness.Normal, s =>
    {
        var work = new Wave();
        // tooth / 7 is a whole-number division: 0 for the first seven clicks and 1 for the rest.
        // Click 6 falls at 0.216 and click 7 at 0.412, so the ratchet pauses between two pulls.
        for (int tooth = 0; tooth < 14; tooth++) work.Add(s.Clack(s.Between(2000, 2300)), 0.5f, tooth * 0.036f + tooth / 7 * 0.16f);
        return work.Add(Saw(0.5f, Through(0.5f, 300, 900, 980, 500)).Band(1900).Shape(t => 1 - t * 34 % 1).Fade(0.02f, 0.1f), 0.8f, 0.78f)
            .Add(Ring(0.11f, 1130, 2790, 4480), 0.6f, 1.35f).Room(0.6f, 0.2f);
    });

    public static readonly SoundClip[] Paddles = Takes("Paddle", 3, 1.1f, Loudness.Soft, s =>
        Water(s, 1, 0.2f).Low(3200).Add(s.Bubble(s.Between(170, 230)), 0.7f, 0.04f).Add(s.Knock(170), 0.15f, 0.6f));

    static SoundClip Motor(string name, float firings, int cylinders, float exhaust, float rough, float spray = 0.03f) =>
        Loop(name, MotorLoopSeconds, Loudness.Normal, s =>
        {
            // Each engine fires whole rounds of its cylinders in one loop, so the overlapped ends are in step.
            const float overlap = 0.15f;
            const float seconds = MotorLoopSeconds + overlap;
            // Firing returns 0.1 seconds more than asked for, so Resize cuts it to 2.15 first;
            // otherwise the fade-out would come too late to match the fade-in.
            return new Wave().Add(Firing(s, seconds, _ => firings, cylinders, exhaust, rough).Resize(Wave.Count(seconds)))
                .Add(s.Noise(seconds).Band(1500, 0.6f).Low(4000), spray).Fade(overlap, overlap);
        });

    /// <summary>One puff down the exhaust for each firing. The cylinders differ a little, which gives an engine its growl.</summary>
    static Wave Firing(Synth s, float seconds, Func<float, float> rate, int cylinders, float exhaust, float rough)
    {
        // Drawn once per engine, so the same uneven pattern returns every round. With rough at
        // 0.25 the strengths lie between 0.75 and 1; rough should stay between 0 and 1.
        float[] strengths = [.. Enumerable.Range(0, cylinders).Select(_ => s.Between(1 - rough, 1))];
        var pipe = Ring(0.011f, exhaust * 0.45f, exhaust, exhaust * 2.1f, exhaust * 3.4f);
        // The extra tenth of a second leaves room for the last puff to ring.
        var engine = new Wave(seconds + 0.1f);
        int count = 0;
        // The rate is read again at every firing, which lets it change over time. It must stay
        // above zero, since a negative rate would move the time backwards and the loop would not
        // end.
        for (double at = 0; at < seconds; at += 1 / rate((float)at))
        {
            float strength = strengths[count++ % cylinders] * s.Between(0.9f, 1);
            // Weak firings also come late: a strength of 0.7 puts the puff 0.0009 seconds behind
            // its burst.
            engine.Add(pipe, strength, at + (1 - strength) * 0.003f).Add(s.Burst(exhaust * 5, 0.004f), rough * 0.5f * strength, at);
        }
        return engine.Drive(1.5f + 2 * rough).Low(2600);
    }

    /// <summary>
    /// Mode 0 rings at hertz itself; the others are spread by separate random draws, so the tones
    /// are not whole multiples and sound like metal. At 200, mode 1 lands between 310 and 380.
    /// </summary>
    static Wave Panel(Synth s, float hertz) => new Wave()
        .Add(Ring(0.075f, [.. Enumerable.Range(0, 8).Select(mode => hertz * (1 + mode * s.Between(0.55f, 0.9f)))]))
        .Add(s.Burst(hertz * 7, 0.025f, 0.5f), 0.8f).Add(Thump(hertz * 0.4f, 0.03f), 0.5f).Drive(2);

    /// <summary>
    /// Each pitch starts 7% flat and settles upwards, 410 from about 381. Drive follows the sum, so
    /// the pitches roughen one another.
    /// </summary>
    static Wave Horns(float seconds, params float[] pitches) =>
        pitches.Aggregate(new Wave(), (all, hertz) => all.Add(Pulse(seconds, Settle(hertz * 0.93f, hertz, 0.025f), 0.3f))).Drive(2);

    /// <summary>
    /// The pitch is a function of time in seconds. CarAlarm's sweeps from 750 to 1650 four times a
    /// second for 1.5 seconds, then switches between 1180 and 880 for another 1.5.
    /// </summary>
    static Wave Loudspeaker(float seconds, Func<float, float> hertz) => Pulse(seconds, hertz, 0.42f).Band(1500, 0.9f).Low(4500);
}
