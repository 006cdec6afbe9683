namespace Saltport.Game.Characters.Weapons;

/// <summary>
/// A mend: a weapon's reach only noticed who stepped into it, so someone already standing there when a swing began took no hit.
/// It switches the collider on its object on for each damage window, so that whoever already stands in reach enters it anew.
/// </summary>
public sealed class MeleeReach : Component
{
    public required PlayerScript Player;

    protected override void OnStep() => Owner.Need<Collider>().Enabled = Player.meleeHitting;
}

/// <summary>
/// Presentation: shows a weapon's model in his hand while the weapon is out and the hand is not needed for something else.
/// </summary>
public sealed class HeldModel : Component
{
    public required PlayerScript Player;
    public required SceneObject Model;

    /// <summary>A throwable hangs here between throws.</summary>
    public SceneObject? OnBelt;

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        if (OnBelt is null)
        {
            Model.Active = !Player.inDynamicAction && (Player.swimAnimatorValue == 0 || Player.vtdc.strafing);
            return;
        }
        bool throwing = Player.animator.GetBool(PlayerAnim.Bool.Throwing);
        Model.Active = throwing && !Player.isAttacking;
        OnBelt.Active = !throwing && Player.EquippedThrowable.TW_CurrentAmmo > 0;
    }

    protected override void OnDisabled()
    {
        Model.Active = false;
        OnBelt?.Active = false;
    }
}

/// <summary>Presentation: the streak of a hitscan shot, from the muzzle to whatever it met.</summary>
public sealed class Tracer : Component
{
    const float Seconds = 0.07f, Longest = 50;

    public required LineRenderer Line;

    Vector3 from, to;
    float age = Seconds;

    public void Show(Vector3 muzzle, Vector3 end) => (from, to, age) = (muzzle, muzzle + (end - muzzle).Limited(Longest), 0);

    protected override void OnLateFrame()
    {
        Line.Points.Clear();
        Line.Enabled = age < Seconds;
        Line.Points.Add(Vector3.Lerp(from, to, age / Seconds));
        Line.Points.Add(to);
        age += Time.Delta;
    }
}

/// <summary>Presentation: rocks what he holds in the first-person view with his steps.</summary>
public sealed class HandSway : Component
{
    const float SwingsPerMetre = 0.42f, FullAtSpeed = 3, EaseRate = 8;

    public required Body Walker;
    public Vector2 Reach;

    float phase, strength;

    protected override void OnFrame()
    {
        float speed = Walker.Velocity.Flat().Length();
        phase = Maths.Wrap(phase + speed * SwingsPerMetre * Time.Delta, 1);
        strength = Maths.Lerp(strength, Maths.Clamp01(speed / FullAtSpeed), Maths.Ease(EaseRate, Time.Delta));
        Owner.LocalPosition = new Vector3(float.SinPi(2 * phase) * Reach.X, -MathF.Abs(float.CosPi(2 * phase)) * Reach.Y, 0) * strength;
    }
}

/// <summary>Presentation: shakes the orbit camera as it wakes, the harder the nearer it is.</summary>
public sealed class Rumble : Component
{
    public float Metres, Range;

    protected override void OnWake()
    {
        if (v3rdPersonCamera.instance.OrNone()?.target?.Get<CameraPivot>() is not { } pivot) return;
        pivot.Jolt(Metres * Maths.Fraction(Range, 0, Vector3.Distance(pivot.Position, Position)));
    }
}

/// <summary>
/// A mend: what flies as a trigger passed through walls and cars. This ends it when it meets one, with a mark where it struck.
/// </summary>
public sealed class StopsAtSolids : Component
{
    public LayerMask Solids;
    public required Template Impact;

    protected override void OnStep()
    {
        Vector3 stride = Owner.Need<Body>().Velocity * Time.Step;
        if (!Casts.Ray(Position, stride.Unit(), out CastHit wall, stride.Length() * 1.5f, Solids)) return;
        Impact.Copy(wall.Point + wall.Normal * 0.025f, Rotations.Between(Vector3.UnitY, wall.Normal)).SetParent(wall.Object);
        Owner.Active = false;
        Owner.Destroy();
    }
}
