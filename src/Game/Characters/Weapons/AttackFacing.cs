namespace Saltport.Game.Characters.Weapons;

/// <summary>
/// The stick is off during a blow or a throw, so this turns the player as he winds up: a blow towards whoever is in reach, and a throw
/// to where the camera looks, or to an enemy who stands close to that line.
/// </summary>
public sealed class AttackFacing : Component
{
    const float TurnRate = 22;
    const float BlowRange = 2.2f, ThrowRange = 26;

    /// <summary>How far from straight ahead he will turn. A passer-by must be right in front of him.</summary>
    const float BlowCone = 180, BystanderCone = 45, ThrowCone = 9;

    public required PlayerScript Player;

    readonly List<Collider> near = [];

    protected override void OnFrame()
    {
        if (Player.InFirstPerson || Player.vtdc.isDead) return;
        if (Player.animator.GetBool(PlayerAnim.Bool.MeleeHitting))
        {
            float ahead = Player.Owner.Forward.Heading();
            TurnTo(Nearest(Tags.Enemy, BlowRange, ahead, BlowCone) ?? Nearest(Tags.Pedestrian, BlowRange, ahead, BystanderCone) ?? ahead);
        }
        else if (Player.animator.GetBool(PlayerAnim.Bool.Throwing) && !Player.isAttacking)
        {
            float view = Player.vtdc.m_targetInput.Y;
            TurnTo(Nearest(Tags.Enemy, ThrowRange, view, ThrowCone) ?? view);
        }
    }

    void TurnTo(float heading) => Player.Rotation = Rotations.Blend(Player.Rotation, Rotations.Yaw(heading), Maths.Ease(TurnRate, Time.Delta));

    /// <summary>The heading to the nearest NPC with a tag inside a cone.</summary>
    float? Nearest(string tag, float range, float ahead, float cone)
    {
        near.Clear();
        Casts.Overlap(Player.Position + Vector3.UnitY, range, near, LayerMask.Of(Layers.Npc), triggers: true);
        (float? best, float bestDistance) = (null, float.MaxValue);
        foreach (Collider npc in near)
        {
            Vector3 way = (npc.Position - Player.Position).Flat();
            if (!npc.HasTag(tag) || MathF.Abs(Maths.AngleGap(ahead, way.Heading())) > cone || way.Length() >= bestDistance) continue;
            (best, bestDistance) = (way.Heading(), way.Length());
        }
        return best;
    }
}
