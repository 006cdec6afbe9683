/*
 * Synthesises speech-like calls from recipes, run with a `Synth` that supplies noise and varied
 * picks. The private constructor builds all six sets of takes from one `Throat`, so a speaker is
 * complete once created. The radio lines bypass the speakers: they take babble straight from a
 * `Throat` and pass it through `OverRadio`.
 */
using static Saltport.Content.Sound.Mastering;
using static Saltport.Content.Sound.Synth;

namespace Saltport.Content.Sound;

/// <summary>The wordless calls of one kind of speaker. Each array holds takes to pick from.</summary>
public sealed class Voice
{
    public static readonly Voice Male = new("Man", Throat.Man);
    public static readonly Voice Female = new("Woman", Throat.Woman);

    /// <summary>The dispatcher's line when a chase begins.</summary>
    public static readonly SoundClip RadioInPursuit = Shot("Radio: in pursuit", 2.6f, Loudness.Normal, s =>
        OverRadio(s, Throat.Woman.Babble(s, 2.1f, 0.15f, 1.2f)));

    /// <summary>An officer's more urgent line once shots are fired.</summary>
    public static readonly SoundClip RadioArmedSuspect = Shot("Radio: armed suspect", 3, Loudness.Normal, s =>
        OverRadio(s, Throat.Man.Babble(s, 2.5f, 0.55f, 1.35f)));

    public readonly SoundClip[] Hurt;
    public readonly SoundClip[] Death;
    public readonly SoundClip[] Scream;
    public readonly SoundClip[] Alert;
    public readonly SoundClip[] Greeting;
    public readonly SoundClip[] PhoneChatter;

    Voice(string name, Throat throat)
    {
        Hurt = Takes($"{name} hurt", 3, 0.34f, Loudness.Normal, s =>
            throat.Call(s, s.Between(0.22f, 0.32f), s.Pick("ru", "ar", "ou", "er"), 0.7f, s.Between(1.4f, 1.7f), 1.5f, 0.95f));
        // The zero rise leaves the start untouched; only the last 0.6 seconds ease to silence.
        Death = Takes($"{name} dying", 2, 1, Loudness.Normal, s =>
            throat.Call(s, 0.95f, s.Pick("aaro", "earu"), 0.8f, 1.6f, s.Between(1.8f, 2.1f), 1.4f, 0.95f, 0.6f).Fade(0, 0.6f));
        Scream = Takes($"{name} screaming", 2, 1.3f, Loudness.Normal, s =>
            throat.Call(s, s.Between(0.9f, 1.1f), s.Pick("raaa", "uaae"), 0.65f, 2.2f, s.Between(3, 3.5f), 3.2f, 3, 2.1f).Room(0.6f, 0.15f));
        Alert = Takes($"{name} alerted", 2, 0.55f, Loudness.Normal, s =>
            throat.Call(s, 0.4f, s.Pick("eei", "ooi"), 0.5f, 1.5f, s.Between(1.9f, 2.2f), 1.8f, 1.3f).Room(0.4f, 0.12f));
        // The second syllable enters at 0.17 seconds, before a first one of 0.2 seconds has ended,
        // so the two run together.
        Greeting = Takes($"{name} greeting", 2, 0.65f, Loudness.Soft, s => new Wave()
            .Add(throat.Call(s, 0.2f, s.Pick("ei", "ai"), 0.1f, 1.3f, 1.55f))
            .Add(throat.Call(s, 0.36f, s.Pick("iou", "iaa"), 0.1f, 1.4f, 1.1f, s.Between(0.95f, 1.25f)), 0.9f, 0.17f));
        PhoneChatter = Takes($"{name} on the phone", 2, 2.4f, Loudness.Soft, s => throat.Babble(s, 2.3f, 0.35f, 1.25f));
    }

    /// <summary>
    /// The closing filters act on the whole mix, so voice, hiss, beep and final burst share one
    /// narrow band. `talk` is changed in place but keeps its length, which times the rest: at 2.1
    /// seconds the voice runs from 0.16 to 2.26 and the burst from 2.2 to 2.36.
    /// </summary>
    static Wave OverRadio(Synth s, Wave talk) => new Wave()
        .Add(talk.High(520).Drive(5), 1, 0.16f).Add(s.Noise(talk.Seconds + 0.2f).Fade(0.01f, 0.01f), 0.12f)
        .Add(Sine(0.09f, t => t < 0.045f ? 1250 : 1650).Fade(0.004f, 0.01f), 0.35f, 0.02f)
        .Add(s.Noise(0.16f).Fade(0.005f, 0.03f), 0.9f, talk.Seconds + 0.1f).High(420).Boost(1900, 6).Low(3000).Low(3400);
}
