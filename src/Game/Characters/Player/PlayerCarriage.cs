namespace Saltport.Game.Characters.Player;

/// <summary>
/// Presentation: how the player carries himself, beyond what the controller tells the animator: the gait follows his real speed,
/// the arms what he holds; he banks into turns and flinches when hurt. None of it changes the play.
/// </summary>
public sealed class PlayerCarriage : Component
{
    /// <summary>A float of the graph: metres a second over the ground.</summary>
    public const string Pace = "Pace";

    /// <summary>An int of the graph: <see cref="Nothing"/>, <see cref="Club"/>, or a gun's animation id.</summary>
    public const string Held = "Held";

    public const int Nothing = 0, Club = 1;

    /// <summary>The short names of the upper-body states, besides shooting, in which the left hand is on the gun.</summary>
    public const string Aiming = "Aiming", Raising = "Raising";

    const float PaceDampSeconds = 0.055f;
    const float BankPerPull = 0.012f, WidestBank = 11, BankSeconds = 0.13f;
    const float FlinchSeconds = 0.35f, FlinchDegrees = 16;
    const float SupportRate = 8;

    /// <summary>The child that holds his bones and clothes.</summary>
    public required SceneObject Figure;

    public required BlobShadow Shadow;

    vTopDownController controller = null!;
    Animator animator = null!;
    Body body = null!;
    IK_Snap1 support = null!;
    float heading, bank, bankSpeed, health, flinch;

    protected override void OnWake() =>
        (controller, animator, body, support) = (Owner.Need<vTopDownController>(), Owner.Need<Animator>(), Owner.Need<Body>(),
            Owner.Need<IK_Snap1>());

    protected override void OnEnabled() => (heading, bank, bankSpeed, health) = (Owner.Forward.Heading(), 0, 0, controller.currentHealth);

    protected override void OnFrame()
    {
        if (Time.Delta <= 0) return;
        float speed = body.Velocity.Flat().Length(), swim = animator.GetFloat(PlayerAnim.Float.Swim);
        animator.SetFloat(Pace, speed, PaceDampSeconds, Time.Delta);
        animator.SetInt(Held, swim > 0 && !controller.strafing || !HandsAreFree() ? Nothing : InHand());

        StateInfo arms = controller.upperBodyInfo;
        bool onGun = arms.Is(Aiming) || arms.Is(Raising) || arms.Is(PlayerAnim.State.WeaponShoot);
        support.lefthandIKWeight = Maths.Towards(support.lefthandIKWeight, onGun ? 1 : 0, SupportRate * Time.Delta);

        Bank(controller.strafing ? 0 : speed * (1 - swim));
        flinch = controller.currentHealth < health ? 1 : MathF.Max(0, flinch - Time.Delta / FlinchSeconds);
        health = controller.currentHealth;
        Shadow.Enabled = swim == 0;
        Shadow.GroundHeight = Position.Y - controller.groundDistance;
    }

    protected override void OnAnimatorIK(Animator _)
    {
        if (flinch <= 0) return;
        // Sharp at first, and slow to come back.
        float degrees = FlinchDegrees * MathF.Sin(MathF.PI * flinch * flinch * flinch);
        foreach (Bone bone in (ReadOnlySpan<Bone>)[Bone.Spine, Bone.Head])
            animator.SetBoneRotation(bone, animator.BoneObject(bone).LocalRotation * Rotations.Euler(-degrees, degrees / 2, 0));
    }

    /// <summary>A blow, a throw, a take-down, a crate and a fall each need the arms for themselves.</summary>
    bool HandsAreFree() => !controller.isDead && !controller.ps.inDynamicAction
        && (!controller.isJumping || animator.GetBool(PlayerAnim.Bool.Shooting));

    int InHand()
    {
        PlayerWeaponObject weapon = controller.ps.Equipped;
        return weapon.W_Type switch
        {
            PlayerWeaponObject.WeaponType.MeleeWeapon => Club,
            PlayerWeaponObject.WeaponType.RangedWeapon => weapon.W_Animation_ID,
            _ => Nothing,
        };
    }

    void Bank(float speed)
    {
        float turned = Maths.AngleGap(heading, Owner.Forward.Heading());
        heading += turned;
        float wanted = Maths.Clamp(-turned / Time.Delta * speed * BankPerPull, -WidestBank, WidestBank);
        bank = Maths.Spring(bank, wanted, ref bankSpeed, BankSeconds, Time.Delta);
        Figure.LocalRotation = Rotations.Euler(0, 0, bank);
    }
}
