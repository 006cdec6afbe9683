/*
 * Builds the one animator graph that PlayerOnFoot hands to the figure's animator. Build declares
 * the parameters, then fills the layers: whole-body movement and fighting on the base, falling
 * legs, the two arms, the upper body, and full-body extras such as recoil and fidgets. Nothing
 * here runs per frame; game code sets parameters, and the transitions respond to them. The helpers
 * at the end of AddBase and after it make the stances and the common pairs of transitions.
 */
using static Saltport.Game.Characters.Player.PlayerAnim;

namespace Saltport.Content.People;

/// <summary>The player's state machine. This file: the layers, getting about, and what takes the whole body.</summary>
public static partial class PlayerGraph
{
    /// <summary>Metres a second while side-stepping, upright and crouched.</summary>
    public const float StrafeSpeed = 2.7f, CrouchedStrafeSpeed = 1.5f;

    /// <summary>
    /// The gap between the two keeps the state from flickering: at -2 he stays as he is, falling or
    /// not.
    /// </summary>
    const float FallingFrom = -3.5f, LandedFrom = -0.5f;
    /// <summary>
    /// In Gait a left foot lands at 0.25 less half its contact: -0.04 for the walk, 0.11 for the
    /// run. One value between them serves every stance, and the right foot follows half a cycle
    /// later.
    /// </summary>
    const float LeftFootDown = 0.06f, RightFootDown = 0.56f;

    /// <summary>
    /// Built while the type is initialised. Build may use constants freely, but a static field that
    /// it came to need would have to be set before this one.
    /// </summary>
    public static readonly AnimatorGraph Graph = Build();

    static AnimatorGraph Build()
    {
        // Pace and Held belong to PlayerCarriage, so they are added by hand to the names that
        // reflection finds.
        var graph = new AnimatorGraph()
            .Floats([.. NamesIn(typeof(Float)), PlayerCarriage.Pace])
            .Ints([.. NamesIn(typeof(Int)), PlayerCarriage.Held])
            .Bools(NamesIn(typeof(Bool)))
            .Triggers(NamesIn(typeof(Trigger)));
        AddBase(graph.Layer(Layer.Base));
        AddKnees(graph.Layer(Layer.UnderBody, BoneMask.Legs));
        AddHolding(graph.Layer(Layer.RightArm, BoneMask.RightArm), graph.Layer(Layer.LeftArm, BoneMask.LeftArm));
        AddUpperBody(graph.Layer(Layer.UpperBody, BoneMask.UpperBody));
        AddFullBody(graph.Layer(Layer.FullBody));
        return graph;

        // Each public field of these types becomes a parameter, so a new constant there is
        // declared without a change here. A field that is not a constant string makes this throw,
        // and the graph with it.
        static string[] NamesIn(Type names) => [.. names.GetFields().Select(field => (string)field.GetRawConstantValue()!)];
    }

    static void AddBase(AnimatorLayer layer)
    {
        // OrSwimming captures this variable, so it has to be assigned before the first call below.
        var swimming = ByPace(Clips.TreadWater, Clips.Swim);
        var free = Stepping(State.FreeMovement, OrSwimming(ByPace(Clips.Idle, Clips.Walk, Clips.Jog, Clips.Run, Clips.Sprint)));
        var crouch = Stepping(State.FreeCrouch, ByPace(Clips.CrouchIdle, Clips.CrouchWalk));
        var sideSteps = Clips.Strafe(Float.Speed, Float.Direction, Clips.Brace, StrafeSpeed);
        var strafe = Stepping(State.StrafingMovement, OrSwimming(sideSteps));
        var crouchedStrafe = Stepping(State.StrafingCrouch,
            Clips.Strafe(Float.Speed, Float.Direction, Clips.CrouchIdle, CrouchedStrafeSpeed, crouched: true));
        layer.FromAny(layer.State(State.Dead, Clips.DieBackward).At<Footsteps>(0.46f, feet => feet.Play(Sounds.BodyFall)), 0.1f)
            .If(Bool.Dead);

        // Free movement must stay first, because the builders below send finished moves to
        // stances[0].
        AnimatorState[] stances = [free, crouch, strafe, crouchedStrafe];
        AddBlows(layer, stances);
        AddThrows(layer, stances);
        AddTakeDowns(layer, stances, crouch);
        AddStandingFire(layer, stances);

        // The four pairs form a square with no diagonals. If Crouch and Strafing are both set
        // while he moves freely, he passes through one of the middle stances on his way to the
        // crouched side-step.
        Switch(free, crouch, Bool.Crouch);
        Switch(free, strafe, Bool.Strafing);
        Switch(strafe, crouchedStrafe, Bool.Crouch);
        Switch(crouch, crouchedStrafe, Bool.Strafing);

        AnimatorState Stepping(string name, Movement movement) => layer.State(name, movement).KeepingPace()
            .At<Footsteps>(LeftFootDown, feet => feet.Step()).At<Footsteps>(RightFootDown, feet => feet.Step());

        Movement OrSwimming(Movement onLand) => new BlendTree(Float.Swim, (0, onLand), (1, swimming));
    }

    /// <summary>Each clip takes over at the speed that it was made for.</summary>
    static BlendTree ByPace(params Clip[] clips) => new(PlayerCarriage.Pace, [.. clips.Select(clip => (clip.Velocity.Z, (Movement)clip))]);

    static void Switch(AnimatorState off, AnimatorState on, string flag, float fadeSeconds = 0.22f)
    {
        // Opposite tests of one flag, so the pair follows the flag both ways and neither state can
        // be a dead end.
        off.To(on, fadeSeconds).If(flag);
        on.To(off, fadeSeconds).IfNot(flag);
    }

    /// <summary>Off a quay or a roof the legs stop running.</summary>
    static void AddKnees(AnimatorLayer layer) => WhileFalling(layer, layer.State(State.Null));

    static void WhileFalling(AnimatorLayer layer, AnimatorState rest)
    {
        var falling = layer.State("Falling", Clips.Fall);
        // Only rest leads here, so on the upper body a fall does not interrupt aiming, firing or
        // carrying.
        rest.To(falling).IfBelow(Float.VerticalVelocity, FallingFrom).IfNot(Bool.Dead);
        falling.To(rest, 0.12f).IfAbove(Float.VerticalVelocity, LandedFrom);
    }

    static void AddFullBody(AnimatorLayer layer)
    {
        var rest = layer.State(State.Null);
        layer.FromAny(rest, 0.1f).If(Bool.Dead);
        Switch(rest, layer.State(State.Aim, Clips.AimPistol), Bool.Aim);

        var recoil = layer.State("Recoil", Clips.HitBody);
        // Conditions on one transition must all hold: a hit without ResetState causes no recoil.
        rest.To(recoil, 0.05f).If(Trigger.HitRecoil).If(Trigger.ResetState);
        recoil.To(rest).After(0.8f);

        Clip[] fidgets = [Clips.LookAround, Clips.Stretch, Clips.CheckTime];
        for (var i = 0; i < fidgets.Length; i++)
        {
            var fidget = layer.State($"Fidget {i + 1}", fidgets[i]);
            // Numbered from 1, which leaves 0 free as the value that calls a fidget off. He must
            // also be empty-handed, on land and otherwise unoccupied.
            rest.To(fidget, 0.3f).If(Trigger.IdleRandom).If(Int.IdleRandom, i + 1)
                .If(PlayerCarriage.Held, PlayerCarriage.Nothing).IfNot(Float.Swim).IfNot(Bool.IsJumping).IfNot(Bool.InDynamicAction)
                    .IfNot(Bool.Dead);
            fidget.To(rest, 0.3f).After(0.95f);
            // Separate transitions are alternatives, so any one of these ends the fidget early,
            // and with a shorter fade than its natural end.
            fidget.To(rest, 0.15f).If(Int.IdleRandom, 0);
            fidget.To(rest, 0.1f).If(Bool.IsJumping);
            fidget.To(rest, 0.1f).If(Bool.InDynamicAction);
            fidget.To(rest, 0.15f).IfNot(PlayerCarriage.Held, PlayerCarriage.Nothing);
        }
    }
}
