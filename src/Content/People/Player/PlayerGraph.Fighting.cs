/*
 * Adds melee combos, throws and take-downs to the base layer. AddBase makes the stances first and
 * passes them in, because every move starts from them. A trigger or flag, mostly with a number
 * that picks the move, starts a state; scripts and timed callbacks on it open the damage window
 * and play sounds; a cleared flag leads back to a stance.
 */
using static Saltport.Game.Characters.Player.PlayerAnim;

namespace Saltport.Content.People;

// Blows, throws and take-downs. Each starts from any stance and ends in the first, which is free movement.
public static partial class PlayerGraph
{
    /// <summary>
    /// Compared with MeleeAttackId, so whatever sets that parameter must use the same numbers.
    /// </summary>
    const int Fists = 1, Bat = 2, Axe = 3;

    /// <summary>
    /// In normalised time: a blow hurts until the first, a follow-up may start at the second, and he may move at the third.
    /// </summary>
    const float DamageEnds = 0.5f, FollowsUp = 0.54f, Recovered = 0.78f;

    static void AddBlows(AnimatorLayer layer, AnimatorState[] stances)
    {
        // Four blows give "Melee 1-1.AttackB" to "Melee 1-3.AttackB", then "Melee 1-4.AttackC",
        // which has no follow-up.
        Combo(Fists, (Clips.Jab, Sounds.Whooshes[0]), (Clips.Cross, Sounds.Whooshes[1]), (Clips.Hook, Sounds.Whooshes[2]), (Clips.Kick,
            Sounds.HeavySwing));
        Combo(Bat, (Clips.Swing, Sounds.HeavySwing), (Clips.Backswing, Sounds.HeavySwing));
        Combo(Axe, (Clips.Swing, Sounds.BladeSwing), (Clips.Chop, Sounds.HeavySwing));

        // Every blow but the last is an "AttackB", the state in which the rules take another press.
        void Combo(int id, params (Clip Clip, SoundClip Sound)[] blows)
        {
            // The states that the next blow may start from: every stance for the first, then just
            // the blow before it.
            var before = stances;
            for (var i = 0; i < blows.Length; i++)
            {
                var (clip, sound) = blows[i];
                // The swing is heard 0.12 of the clip before damage begins, and damage ends at
                // 0.5, before a follow-up can cut in at 0.54.
                var blow = layer.State($"Melee {id}-{i + 1}.{(i < blows.Length - 1 ? State.AttackB : "AttackC")}", clip)
                    .With(new MeleeAttack_StateScript
                    {
                        startDamage = Clips.Impact - 0.06f, endDamage = DamageEnds,
                        allowMovementAt = Recovered
                    })
                    .At<Footsteps>(Clips.Impact - 0.18f, feet => feet.Play(sound));
                // The first blow starts at once. A later one needs a fresh Melee trigger, the same
                // id and 54% of the blow before, so a combo cannot cross from one weapon to
                // another.
                foreach (var state in before) state.To(blow, i == 0 ? 0.08f : 0.12f).If(Trigger.Melee).If(Int.MeleeAttackId, id)
                    .After(i == 0 ? 0 : FollowsUp);
                // No share of the clip is asked for, so MeleeHitting has to stay set for as long
                // as the blow should last.
                blow.To(stances[0], 0.3f).IfNot(Bool.MeleeHitting);
                before = [blow];
            }
        }
    }

    static void AddThrows(AnimatorLayer layer, AnimatorState[] stances)
    {
        Clip[] throws = [Clips.Lob, Clips.Flick, Clips.Dash];
        for (var i = 0; i < throws.Length; i++)
        {
            var state = layer.State($"Throw {i + 1}", throws[i])
                .With(new RangeThrowAttack_StateScript { startFire = Clips.Impact, endFire = 0.62f, allowMovementAt = Recovered });
            // Ids count from 1: 1 lobs, 2 flicks, 3 dashes, and 0 picks none of them.
            foreach (var stance in stances) stance.To(state, 0.1f).If(Bool.Throwing).If(Int.ThrowAttackId, i + 1);
            state.To(stances[0], 0.3f).IfNot(Bool.Throwing);
        }
    }

    static void AddTakeDowns(AnimatorLayer layer, AnimatorState[] stances, AnimatorState crouch)
    {
        var seize = Sounding("KnockOutAnim1", Clips.ChokeSeize, (0.2f, Sounds.Whooshes[0]));
        var hold = layer.State("KnockOutAnim2", Clips.ChokeHold);
        var release = Sounding(State.KnockOutEnd, Clips.ChokeRelease, (1.3f, Sounds.BodyFall));
        // The choke runs on by clip ends, not by the flag. If KnockOut is cleared during the
        // seizing, the hold still plays through, and the release is then left at once.
        seize.To(hold, 0).After(1);
        hold.To(release, 0).After(1);
        foreach (var stance in stances) stance.To(seize, 0.15f).If(Bool.KnockOut);
        release.To(stances[0]).IfNot(Bool.KnockOut);

        // Times are seconds into the clip, and the upright and the crouched version share them.
        Counter(Bool.CounterKnockOut, State.CounterKnockOut, Clips.Counter, Clips.CounterFromCrouch, (0.3f, Sounds.Whooshes[1]),
            (0.72f, Sounds.Punches[0]), (1.36f, Sounds.Punches[1]), (1.8f, Sounds.Punches[2]), (2.5f, Sounds.BodyFall));
        Counter(Bool.CounterKnockOut2, State.CounterKnockOut2, Clips.Uppercut, Clips.UppercutFromCrouch, (0.36f, Sounds.Whooshes[2]),
            (0.5f, Sounds.Punches[0]), (1.12f, Sounds.BodyFall));

        void Counter(string flag, string name, Clip upright, Clip fromCrouch, params (float Seconds, SoundClip Sound)[] sounds)
        {
            AnimatorState standing = Sounding($"Upright.{name}", upright, sounds), rising = Sounding($"Rising.{name}", fromCrouch, sounds);
            // Only the crouch state gets the rising version; the other stances, crouched
            // side-stepping among them, take the upright one.
            foreach (var stance in stances) stance.To(stance == crouch ? rising : standing, 0.15f).If(flag);
            standing.To(stances[0]).IfNot(flag);
            // Unlike the other moves here, this one ends in the crouch that it began from.
            rising.To(crouch, 0.35f).IfNot(flag);
        }

        AnimatorState Sounding(string name, Clip clip, params (float Seconds, SoundClip Sound)[] sounds)
        {
            var state = layer.State(name, clip);
            // Callbacks are placed by share of the clip, so seconds are divided by its length: 1.3
            // s into a 2.6 s clip is 0.5. A time must not exceed the clip's length.
            foreach (var (seconds, sound) in sounds) state.At<Footsteps>(seconds / clip.Seconds, feet => feet.Play(sound));
            return state;
        }
    }
}
