/*
 * Builds the animator graphs once, when the class is first used, and shares them among all NPCs of
 * a kind. Common lays down the parameters, the state "Free" for standing and travelling, and the
 * ways to fall; ForPassersBy and ForFighters add their own states, most of which lead back to
 * "Free". Control also runs the other way: at set moments clips call the brain, the gun or the
 * sound source, so shots and take-down deaths depend on these states being played.
 */
using static Saltport.Game.Characters.Npcs.NpcAnim;

namespace Saltport.Content.Npcs;

/// <summary>The animators of fighters and of passers-by.</summary>
public static class NpcGraphs
{
    public const string Swing = "Swing", Chop = "Chop", Cower = "Cower", HandsUp = "HandsUp", Beat = "Beat", PhoneName = "Phone";

    const float Moving = 0.2f, WindowOpens = Clips.Impact - 0.06f, WindowCloses = Clips.Impact + 0.12f;

    /// <summary>
    /// Must stay above PasserBy and Fare: static fields are set in the order of the text, and
    /// ForPassersBy reads this one while they are being built.
    /// </summary>
    public static readonly (string State, Clip Clip)[] Walks =
        [("Stroll", Clips.Stroll), ("Stride", Clips.Stride), ("Saunter", Clips.Saunter), ("HandsInPockets", Clips.HandsInPockets),
            ("Walk", Clips.Walk)];

    public static readonly AnimatorGraph PasserBy = ForPassersBy(Clips.Idle), Fare = ForPassersBy(Clips.Hail);

    /// <summary>
    /// Fighter uses the enum value as the index, which holds only while the values of Arms run from
    /// 0 without gaps.
    /// </summary>
    static readonly AnimatorGraph[] Fighters = [.. Enum.GetValues<Arms>().Select(ForFighters)];

    /// <summary>Every one of them has every attack, so an officer can change from baton to pistol.</summary>
    public static AnimatorGraph Fighter(Arms arms) => Fighters[(int)arms];

    static AnimatorGraph ForPassersBy(Clip standing)
    {
        var (graph, layer, free) = Common(Travel(standing, Clips.Flee), Clips.DieForward);
        // No transition leads into these states, so they have to be started by name, with
        // CustomWalk already true, or they fall straight back to "Free". The panic states below
        // depend on Panic in the same way.
        foreach (var (name, clip) in Walks) layer.State(name, clip).KeepingPace().To(free).IfNot(CustomWalk);
        foreach (var (name, clip) in new[] { (Terrified, Clips.Terrified), (Cower, Clips.Cower), (HandsUp, Clips.HandsUp) })
            layer.State(name, clip).To(free, 0.3f).IfNot(Panic);
        layer.State(CallPolice, Clips.PhoneCall).With(new PhoneInHand())
            .At<EnemyAI_Alternate>(0.33f, brain => Say(brain, VoiceOf(brain).PhoneChatter))
            .To(free, 0.3f).IfNot(Panic);

        // The flinch is the upper body's alone, because the legs may be running.
        var upper = graph.Layer("UpperBody", BoneMask.UpperBody);
        var quiet = upper.State("Quiet");
        upper.State(Apologize, Clips.Apologize).To(quiet, 0.35f).After(0.85f);
        // Death or a take-down cuts the flinch short, so that the arms do not go on with it while
        // the body falls. Conditions on one transition must all hold, hence two transitions.
        upper.FromAny(quiet, 0.1f).If(Dead);
        upper.FromAny(quiet, 0.1f).If(TakenDown);
        return graph;
    }

    static AnimatorGraph ForFighters(Arms arms)
    {
        bool rifle = arms == Arms.Rifle;
        Clip standing = rifle ? Clips.HoldRifle : Clips.Idle, aiming = rifle ? Clips.AimRifle : Clips.AimPistol;
        var (graph, layer, free) = Common(Travel(standing, Clips.Jog, Clips.Run), Clips.DieBackward);
        layer.State(Beat, Clips.Beat).KeepingPace().To(free).IfNot(CustomWalk);
        // The states bear the enum's names because Npc.Begin passes the pastime's name to the
        // brain as startAnim.
        foreach (var pastime in Enum.GetValues<Pastime>())
        {
            var state = layer.State(pastime.ToString(), pastime switch
            {
                Pastime.Watching when arms == Arms.Bat => Clips.HoldClub,
                Pastime.Watching when arms == Arms.Fists => Clips.Listen,
                Pastime.Talking => Clips.Talk,
                Pastime.Arguing => Clips.Argue,
                Pastime.Listening => Clips.Listen,
                Pastime.Hailing => Clips.Hail,
                Pastime.Aiming => aiming,
                _ => standing,
            });
            state.To(free).IfNot(StartAnim);
        }

        AnimatorState guard = Stance("Guard", Clips.FightIdle), clubGuard = Stance("ClubGuard", Clips.ClubIdle);
        Blow(PunchA, Clips.Jab, guard, Sounds.Whooshes[0]);
        Blow(PunchB, Clips.Cross, guard, Sounds.Whooshes[1]);
        Blow(Swing, Clips.Swing, clubGuard, Sounds.HeavySwing);
        Blow(Chop, Clips.Chop, clubGuard, Sounds.HeavySwing);

        // A shot always returns to the aim, never straight to "Free", so lowering the gun in mid
        // shot waits for the clip to end. The bullet itself leaves when the clip calls
        // FireAnimCall.
        var aim = layer.State("Aiming down", aiming);
        var fire = layer.State("Shot", rifle ? Clips.FireRifle : Clips.FirePistol).At<RangedWeapons>(0.02f, gun => gun.FireAnimCall());
        free.To(aim, 0.15f).If(Aim);
        aim.To(free).IfNot(Aim);
        aim.To(fire, 0.03f).If(Fire).After(0.12f);   // a moment in the sights, in which the player can get away
        fire.To(aim, 0.08f).After(1);

        var hit = layer.State(GetHit, Clips.HitHead);
        layer.FromAny(hit, 0.05f).If(GetHit).IfNot(Dead).IfNot(TakenDown);
        hit.To(free).After(0.8f);
        return graph;

        // A fighter keeps his guard up between blows, and drops it at once if he moves or after a
        // while if nothing follows.
        AnimatorState Stance(string name, Clip clip)
        {
            var stance = layer.State(name, clip);
            stance.To(free, 0.15f).IfAbove(Forward, Moving);
            stance.To(free, 0.4f).After(3);
            return stance;
        }

        // The trigger's name is also the state's. Measured from the clip's impact, damage counts
        // from -0.06 to +0.12, and from +0.17 a moving fighter may break off; one who stands still
        // plays on to 0.85 and takes up his guard.
        void Blow(string trigger, Clip clip, AnimatorState stance, SoundClip whoosh)
        {
            var blow = layer.State(trigger, clip, speed: 0.85f).At<SoundSource>(0.15f, source => source.PlayOnce(whoosh))
                .With(new MeleeAttack_StateScript
                {
                    characterType = CharacterType.EnemyAlternate_AI,
                    startDamage = WindowOpens,
                    endDamage = WindowCloses,
                    allowMovementAt = WindowCloses,
                });
            layer.FromAny(blow, 0.1f).If(trigger).IfNot(Dead).IfNot(TakenDown);
            blow.To(stance, 0.15f).After(0.85f);
            blow.To(free).IfAbove(Forward, Moving).After(WindowCloses + 0.05f);
        }
    }

    static (AnimatorGraph, AnimatorLayer, AnimatorState Free) Common(Movement travel, Clip death)
    {
        var graph = new AnimatorGraph().Floats(Forward).Bools(StartAnim, CustomWalk, Aim, Dead, Panic, TakenDown)
            .Triggers(GetHit, Fire, PunchA, PunchB, Swing, Chop);
        var layer = graph.Layer("Base");
        var free = layer.State("Free", travel).KeepingPace();
        // A take-down plays a victim's clip of its own, which this must not interrupt when Dead is
        // set.
        layer.FromAny(Falling("Dying", death, lands: 0.6f).At<EnemyAI_Alternate>(0.02f, brain => Say(brain, VoiceOf(brain).Death)), 0.1f)
            .If(Dead).IfNot(TakenDown);
        Victim(PlayerAnim.Victim.KnockOut, Clips.VictimChoked, lands: 0.8f);
        Victim(PlayerAnim.Victim.CounterKnockOut, Clips.VictimCountered, lands: 0.8f);
        Victim(PlayerAnim.Victim.CounterKnockOut2, Clips.VictimUppercut, lands: 0.6f);
        return (graph, layer, free);

        // A take-down leaves him no collider to be hit by, so the clip itself must finish him, or he would never count as a kill.
        void Victim(string name, Clip clip, float lands) => Falling(name, clip, lands).At<EnemyAI_Alternate>(lands, brain =>
        {
            // Cleared before the call, so that the finishing hit finds no blood to play.
            brain.bloodParticle = null;
            brain.CallGetHitFromAnimator();
        });

        AnimatorState Falling(string name, Clip clip, float lands) => layer.State(name, clip)
            .At<EnemyAI_Alternate>(0.01f, NpcMarks.Hide).At<SoundSource>(lands, source => source.PlayOnce(Sounds.BodyFall));
    }

    /// <summary>
    /// Each clip sits at its own speed as a share of FullForwardSpeed, so that the feet keep step
    /// with the ground: one that covers half that speed is reached at Forward 0.5. Pass the runs
    /// from slow to fast.
    /// </summary>
    static BlendTree Travel(Clip standing, params Clip[] runs) =>
        new(Forward, [(0, standing), .. runs.Prepend(Clips.Walk)
            .Select(clip => (clip.Velocity.Z / CharacterMover.FullForwardSpeed, (Movement)clip))]);

    static Voice VoiceOf(EnemyAI_Alternate brain) => brain.gender == EnemyAI_Alternate.Gender.Female ? Voice.Female : Voice.Male;

    static void Say(EnemyAI_Alternate brain, SoundClip[] takes) => brain.audioSource.PlayOnce(Chance.Pick(takes));

    sealed class PhoneInHand : StateBehaviour
    {
        public override void OnEnter(Animator animator, StateInfo state) => Show(animator, true);

        public override void OnExit(Animator animator, StateInfo state) => Show(animator, false);

        /// <summary>
        /// A brain with no phone in its grip is left as it is.
        /// </summary>
        static void Show(Animator animator, bool shown) => animator.Owner.Need<EnemyAI_Alternate>().Grip().Find(PhoneName)?.Active = shown;
    }
}
