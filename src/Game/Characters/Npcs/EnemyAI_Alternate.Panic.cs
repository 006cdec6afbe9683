/*
 * Plays the fright of passers-by: PanicByShooting for gunfire, PedestrianPointEscape for a first
 * hit that they survive. Both freeze the walker, cower, wait and then run, and after each wait
 * they check again whether the NPC can still act. Freeze sets panicOnced, so gunfire after either
 * one starts no new panic, while a hit can still set off the escape after a gunfire panic.
 */
namespace Saltport.Game.Characters.Npcs;

public sealed partial class EnemyAI_Alternate
{
    const float StartleSeconds = 1, ReactionSeconds = 3, FleeingSpeed = 3.5f, FleeingForward = 0.9f;

    /// <summary>It has panicked or fled, which it does once in its life.</summary>
    public bool panicOnced;

    public SoundClip[] FA_Voice_PrePanic = [], FA_Voice_PostPanic = [];

    /// <summary>The animator states of its ways to panic.</summary>
    public string[] panicReact = [];

    public Routine PanicByShooting()
    {
        if (panicOnced || isDead || op is null) yield break;
        LeavePose();
        Freeze(op);
        Face(gameManager.playerObject.Position);
        Say(FA_Voice_PrePanic);
        yield return Wait.Seconds(StartleSeconds);
        if (playerDetected || IsKnockedOut) yield break;

        string reaction = Chance.Pick(panicReact);
        Cower(reaction);
        yield return Wait.Seconds(ReactionSeconds);
        if (IsKnockedOut) yield break;

        // The call goes out only here, four seconds after the panic began, so a knock-out before
        // then prevents it.
        if (reaction == NpcAnim.CallPolice) gameManager.fs.PedestrianCallReport();
        animator.SetBool(NpcAnim.Panic, false);
        Say(FA_Voice_PostPanic);
        // Detection changes NPCState, so one who has joined the chase meanwhile does not flee.
        if (NPCState != NPC_STATE.Patrolling) yield break;
        op.RunOn(FleeingSpeed);
        animator.SetFloat(NpcAnim.Forward, FleeingForward);
    }

    Routine PedestrianPointEscape(OptimizedPedestrians walker)
    {
        if (hittedOnced) yield break;
        hittedOnced = true;
        Freeze(walker);
        Cower(NpcAnim.Terrified);
        yield return Wait.Seconds(ReactionSeconds);
        if (IsKnockedOut) yield break;
        Say(FA_Voice_PrePanic);
        animator.SetBool(NpcAnim.Panic, false);
        walker.RunStraightOn(FleeingSpeed);
        animator.SetFloat(NpcAnim.Forward, FleeingForward);
    }

    void Freeze(OptimizedPedestrians walker)
    {
        panicOnced = true;
        walker.StopYourself();
    }

    /// <summary>
    /// Panic stays set until the calling routine clears it before the run.
    /// </summary>
    void Cower(string state)
    {
        animator.SetBool(NpcAnim.Panic, true);
        animator.CrossFade(state, NpcAnim.Fade);
    }

    void Say(SoundClip[] lines)
    {
        if (lines.Length > 0) audioSource.PlayOnce(Chance.Pick(lines));
    }
}
