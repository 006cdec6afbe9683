namespace Saltport.Game.Characters.Player;

public sealed partial class PlayerScript
{
    /// <summary>He counts as behind an NPC who faces at most this far from the way he faces.</summary>
    const float BehindDegrees = 90;

    /// <summary>
    /// One row of the take-downs' table of figures: data of the take-down rule, kept beside it, with no behaviour of its own. It neither
    /// presents nor carries input, and mends nothing.
    /// </summary>
    /// <param name="Turn">How far the victim is turned after the two have faced each other.</param>
    /// <param name="Vision">The victim's child that is switched off.</param>
    /// <param name="Standing">How far from the victim he ends up.</param>
    /// <param name="Level">The distance to the victim is measured on the ground, leaving out the height between them.</param>
    sealed record TakeDown(float Turn, string Vision, float Standing, float Crouching, bool Level, string VictimState, float Fade, float Seconds);

    static readonly TakeDown KnockOut = new(-180, "EnemyVision", 0.6f, 0.6f, true, PlayerAnim.Victim.KnockOut, 0, 5);
    static readonly TakeDown Counter1 = new(-30, "EnemyVision", 0.5932034f, 0.3f, false, PlayerAnim.Victim.CounterKnockOut, 0.3f, 3);
    static readonly TakeDown Counter2 = new(0, "EnemyVisionFront", 1, 0.8f, false, PlayerAnim.Victim.CounterKnockOut2, 0, 2);

    /// <summary>Takes down the NPC in the zone: quietly from behind, otherwise with a counter.</summary>
    public void SpecialAttack()
    {
        if (vtdc.currentHealth <= 0 || !saz.currentTarget.Exists()) return;
        Owner.LookAt(saz.currentTarget.Position);
        if (MathF.Abs(Maths.AngleGap(Owner.Angles.Y, saz.currentTarget.Angles.Y)) <= BehindDegrees) KnockOutAttackStart();
        else CounterKnockOutAttack1Start();
    }

    public void KnockOutAttackStart() => StartTakeDown(KnockOut, vtdc.SetKnockoutStart, KnockOutAttackEnd);

    public void CounterKnockOutAttack() => CounterKnockOutAttack1Start();

    public void CounterKnockOutAttack1Start() => StartTakeDown(Counter1, vtdc.SetCounterKnockoutStart, CounterKnockOutAttack1End);

    public void CounterKnockOutAttack2Start() => StartTakeDown(Counter2, vtdc.SetCounterKnockout2Start, CounterKnockOutAttack2End);

    public void KnockOutAttackEnd() => EndTakeDown(vtdc.SetKnockoutEnd);

    public void CounterKnockOutAttack1End() => EndTakeDown(vtdc.SetCounterKnockoutEnd);

    public void CounterKnockOutAttack2End() => EndTakeDown(vtdc.SetCounterKnockout2End);

    // Nobody goes on beating a dead man.
    protected override void OnStep()
    {
        if (vtdc.currentHealth > 0 || LivingTarget() is not { ActiveInScene: true } target) return;
        if (target.Get<EnemyAI_Alternate>() is { } brain) brain.Run(brain.ResetDetection());
    }

    SceneObject? LivingTarget() => saz.currentTarget?.Get<HealthManager>() is { health: > 0 } ? saz.currentTarget : null;

    void StartTakeDown(TakeDown move, Action playOwnSide, Action end)
    {
        if (LivingTarget() is not { } victim || !vtdc.MovesFreely) return;
        vtdc.receiveLeftStickInput = false;
        Owner.LookAt(victim.Position);
        victim.LookAt(Position);
        victim.Turn(0, move.Turn, 0);
        victim.Find(move.Vision)?.Active = false;

        float standOff = animator.IsIn(PlayerAnim.State.FreeCrouch) ? move.Crouching : move.Standing;
        Vector3 between = victim.Position - Position;
        Position += Owner.Forward * ((move.Level ? between.Flat() : between).Length() - standOff);
        Owner.Get<Body>()?.Velocity = default;

        Disable(victim);
        Animator pose = victim.Need<Animator>();
        (pose.Enabled, pose.ApplyRootMotion) = (true, false);
        pose.SetBool(NpcAnim.TakenDown, true);
        pose.CrossFade(move.VictimState, move.Fade);
        playOwnSide();
        After(move.Seconds, end);
    }

    /// <summary>Takes away whatever moves the victim or keeps the player off him.</summary>
    static void Disable(SceneObject victim)
    {
        victim.Get<NavAgent>()?.Speed = 0;
        victim.Get<OptimizedPedestrians>()?.Enabled = false;
        foreach (Component part in victim.Components)
        {
            if (part is not (CharacterDriver or CharacterMover or CapsuleCollider or Body)) continue;
            part.Enabled = false;
            part.Remove();
        }
    }

    void EndTakeDown(Action endOwnSide)
    {
        endOwnSide();
        vtdc.receiveLeftStickInput = true;
        saz.ClearTarget();
    }
}
