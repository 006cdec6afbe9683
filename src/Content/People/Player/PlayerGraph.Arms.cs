/*
 * Builds the arm and upper-body states, whose transitions read parameters that game code sets. The
 * two arm layers hold whatever PlayerCarriage.Held names. The upper-body layer raises, aims, fires
 * and loads a gun, or lifts and carries, and falls back to an empty rest state in between.
 * Standing fire is separate: it goes on the base layer and needs the stances, free movement first.
 * Build calls AddHolding and AddUpperBody, and AddBase calls AddStandingFire.
 */
using static Saltport.Game.Characters.Player.PlayerAnim;

namespace Saltport.Content.People;

// What the arms do while the legs go their own way: holding, aiming, firing, loading and carrying.
public static partial class PlayerGraph
{
    /// <summary>
    /// Cast to int because Held and WeaponShootId are integer parameters; the same numbers go into
    /// the state names.
    /// </summary>
    const int Pistol = (int)WeaponKind.Pistol, Rifle = (int)WeaponKind.Rifle, Launcher = (int)WeaponKind.Launcher;

    const float RaiseSeconds = 0.1f;

    static void AddHolding(AnimatorLayer right, AnimatorLayer left)
    {
        // Stow ends here whatever is in the hand, and the value of Held then picks the next hold.
        // The left arm has no stowing state.
        var empty = right.State(State.Null);
        var stow = right.State("Stow", Clips.Stow);
        right.FromAny(stow).If(Trigger.Dequip);
        right.FromAny(stow).If(Trigger.Equip);
        stow.To(empty, 0.25f).After(1);

        Holding(right, empty, PlayerCarriage.Club, Clips.HoldClub);
        Holding(right, empty, Pistol, Clips.HoldPistol);
        var emptyLeft = left.State(State.Null);
        // Long guns take both hands, so the same hold goes on both arm layers; a club or a pistol
        // leaves the left arm free.
        foreach (var longGun in (int[])[Rifle, Launcher])
        {
            Holding(right, empty, longGun, Clips.HoldRifle);
            Holding(left, emptyLeft, longGun, Clips.HoldRifle);
        }

        static void Holding(AnimatorLayer layer, AnimatorState empty, int held, Clip clip)
        {
            var state = layer.State($"Holding {held}", clip);
            empty.To(state, 0.28f).If(PlayerCarriage.Held, held);
            state.To(empty, 0.08f).IfNot(PlayerCarriage.Held, held);
        }
    }

    static void AddUpperBody(AnimatorLayer layer)
    {
        var rest = layer.State(State.Null);
        // Death empties this layer. The ways out to lifting and falling refuse Dead, or they would
        // pull a dead man straight back out of rest.
        layer.FromAny(rest, 0.1f).If(Bool.Dead);
        AddGun(layer, rest, Pistol, Clips.AimPistol, Clips.FirePistol, Clips.ReloadPistol);
        AddGun(layer, rest, Rifle, Clips.AimRifle, Clips.FireRifle, Clips.ReloadRifle);
        AddGun(layer, rest, Launcher, Clips.AimLauncher, Clips.FireLauncher, Clips.ReloadLauncher);

        AnimatorState lift = layer.State("Lift", Clips.Lift), carry = layer.State("Carry", Clips.Carry), drop =
            layer.State("Drop", Clips.Drop);
        rest.To(lift, 0.08f).If(Bool.InDynamicAction).IfNot(Bool.Dead);
        // Only the end of the clip leads on, so an action that is cancelled during the lift still
        // passes through carry before the drop.
        lift.To(carry, 0.1f).After(1);
        carry.To(drop, 0.05f).IfNot(Bool.InDynamicAction);
        drop.To(rest, 0.3f).After(0.5f);
        WhileFalling(layer, rest);
    }

    static void AddGun(AnimatorLayer layer, AnimatorState rest, int gun, Clip aim, Clip fire, Clip reload)
    {
        var aiming = layer.State($"Gun {gun}.{PlayerCarriage.Aiming}", aim);
        // The speed squeezes the whole aim clip into RaiseSeconds: a 2 s clip would play at 20
        // times its pace and be over in 0.1 s.
        var raising = layer.State($"Gun {gun}.{PlayerCarriage.Raising}", aim, speed: aim.Seconds / RaiseSeconds);
        // The projectile leaves as the state begins, so entering the state again is what fires the
        // next shot.
        var firing = layer.State($"Gun {gun}.{State.WeaponShoot}", fire).At<PlayerScript>(0, player => player.W_ShootProjectile());
        var loading = layer.State($"Gun {gun}.{State.WeaponReload}", reload);

        rest.To(loading, 0.15f).If(PlayerCarriage.Held, gun).If(Bool.Reloading);
        rest.To(raising, RaiseSeconds).If(PlayerCarriage.Held, gun).If(Bool.Shooting);
        rest.To(aiming, 0.16f).If(PlayerCarriage.Held, gun).If(Bool.Strafing);
        // A change of weapon breaks off whichever of the four is playing, so one gun's clip does
        // not run on with another in the hand.
        foreach (var state in (AnimatorState[])[aiming, raising, firing, loading]) state.To(rest).IfNot(PlayerCarriage.Held, gun);

        // Once it is being raised a shot is certain, so that the shortest click still fires.
        raising.To(firing, 0).After(1);
        aiming.To(loading, 0.08f).If(Bool.Reloading);
        aiming.To(firing, 0).If(Bool.Shooting);
        // A click without strafing goes rest, raising, firing, aiming, and then by this line back
        // to rest.
        aiming.To(rest, 0.3f).IfNot(Bool.Strafing);
        firing.To(loading, 0.1f).If(Bool.Reloading);
        // A looping clip needs no restart and is left once the trigger is up and half of it has
        // played. A single shot restarts itself while the trigger is held and otherwise plays to
        // its end.
        if (fire.Loops) firing.To(aiming, 0.08f).IfNot(Bool.Shooting).After(0.5f);
        else
        {
            firing.To(firing, 0).If(Bool.Shooting).After(1);
            firing.To(aiming, 0.05f).After(1);
        }

        loading.To(aiming, 0.1f).IfNot(Bool.Reloading);
    }

    /// <summary>The older fire button, which plants him while it is held.</summary>
    static void AddStandingFire(AnimatorLayer layer, AnimatorState[] stances)
    {
        AnimatorState single = Firing(State.Fire, Clips.FirePistol), burst = Firing(State.AutoRifle, Clips.FireRifle);
        single.To(single, 0).After(1);
        foreach (var stance in stances)
        {
            // With the rifle both transitions match, since the one to single asks for no weapon;
            // the burst therefore comes first.
            stance.To(burst, 0.1f).If(Bool.Firing).If(Int.WeaponShootId, Rifle);
            stance.To(single, 0.1f).If(Bool.Firing);
        }

        AnimatorState Firing(string name, Clip clip)
        {
            var state = layer.State(name, clip).At<PlayerScript>(0, player => player.WeaponFire());
            // Letting go of the button cuts the clip short, with no wait for its end.
            state.To(stances[0]).IfNot(Bool.Firing);
            return state;
        }
    }
}
