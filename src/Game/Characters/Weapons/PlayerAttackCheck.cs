/*
 * Turns a trigger contact into a special melee hit: OnTriggerEntry checks the kind of part, the
 * player's meleeHitting window and the tag, then ApplyDamage chooses between NPC and prop.
 */
namespace Saltport.Game.Characters.Weapons;

/// <summary>A trigger on the player's body or weapon. Only the special one deals damage, to NPCs and to props.</summary>
public sealed class PlayerAttackCheck : Component
{
    public enum HittingObject { rightHand, leftHand, rightFoot, leftFoot, specialMelee }

    public HittingObject hittingObject;
    public required PlayerScript ps;
    public List<string> targetTags = [];
    public int damage = 50;
    public bool showBlood = true;

    public void ApplyDamage(Collider col)
    {
        // A prop loses its own fixed 25 per hit, whatever damage is set here. An NPC whose
        // canBeHit is false takes nothing.
        if (col.Owner.Get<EnemyAI_Alternate>() is not { } brain) col.Owner.Get<PropHealth>()?.GetDamage();
        else if (brain.canBeHit)
        {
            brain.SetCanBeHit();
            brain.GetHit(damage, showBlood, false);
        }
    }

    public void AttackSound()
    {
        if (Owner.Get<SoundSource>() is not { IsPlaying: false } sound) return;
        sound.Play();
        Log.Info("Sound");
    }

    protected override void OnTriggerEntry(Collider other)
    {
        if (hittingObject == HittingObject.specialMelee && ps.meleeHitting && targetTags.Contains(other.Owner.Tag)) ApplyDamage(other);
    }
}
