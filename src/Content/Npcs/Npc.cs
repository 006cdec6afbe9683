using static Saltport.Game.Characters.Npcs.EnemyAI_Alternate;

namespace Saltport.Content.Npcs;

/// <summary>
/// Places the characters of a mission, each below a parent at height 0. The brain that comes back has the events (<c>ThisKilled</c>,
/// <c>Alerted</c>) and the operations (<c>PlayerDetected</c>, <c>ActivateEnemyMode</c>) for the mission's wiring.
/// </summary>
public static class Npc
{
    /// <summary>A brain runs to a point at speed 1, and for an informer that must be a sprint.</summary>
    const float InformerPace = 4.5f;

    public static EnemyAI_Alternate Enemy(SceneObject parent, Place place, NpcPlan plan)
    {
        var brain = Begin(parent, place, plan, NpcType.Enemy);
        brain.Owner.Tag = Tags.Enemy;
        brain.incrementEnemiesKilled = plan.CountsAsKill;
        NpcMarks.HealthBar(brain, shown: true);
        NpcMarks.RadarDot(brain, MapMarker.Enemy);
        if (plan.RunsTo is { } refuge) NpcVision.Informer(brain, Marker(parent, refuge), plan.CaughtText);
        else NpcVision.Add(brain, plan.Sight);
        brain.Owner.Active = true;
        return brain;
    }

    /// <summary>A friend. He never attacks and never panics.</summary>
    public static EnemyAI_Alternate Ally(SceneObject parent, Place place, NpcPlan plan)
    {
        var brain = Begin(parent, place, plan, NpcType.Friendly);
        brain.Owner.Name += $" ({Rotate_Axis.AllyMark})";
        brain.Owner.Tag = Tags.Pedestrian;
        NpcMarks.RadarDot(brain, MapMarker.Friend);
        brain.Owner.Active = true;
        return brain;
    }

    /// <summary>When one of them detects the player or is hit, all of them attack.</summary>
    public static void Partners(params EnemyAI_Alternate[] gang)
    {
        foreach (var member in gang)
        {
            member.partners = [.. gang.Where(other => other != member).Select(other => other.Owner)];
            member.alertPartnersAfter = AlertPartnersAfter.Both;
        }
    }

    static EnemyAI_Alternate Begin(SceneObject parent, Place place, NpcPlan plan, NpcType type)
    {
        SceneObject root = new(plan.Look.Name, parent, active: false);
        root.SetPose(place.Position, place.Rotation);
        var brain = NpcBody.Build(root, plan.Look, NpcGraphs.Fighter(plan.Arms), type, plan.Health);
        brain.Optimized_AI = OPTIMIZED_AI.NO;   // a mission's people are about their business from the start: on guard, on patrol, leading the way
        NpcArms.Give(brain, plan.Arms, plan.Strength);
        brain.levelFailIfKilled = plan.Protected;
        if (plan.Drops is not null) (brain.instantiateObject, brain.instantiateAfter) = ([plan.Drops], [EnableAfter.ThisEnemyKilled]);

        bool walks = plan.Patrol.Length > 0 || plan.RunsTo is not null;
        brain.nma.Enabled = brain.aicc!.Enabled = brain.aicc.Character.Enabled = walks;
        float pace = brain.aicc.Character.Pace = plan.RunsTo is null ? 1 : InformerPace;
        brain.hand2handCombat.Hand2Hand_Attack_Speed /= pace;
        if (plan.Patrol.Length == 0) brain.startAnim = plan.Pastime.ToString();
        else
        {
            root.Add(new RunCirclesNavMesh
            {
                nma = brain.nma,
                aicc = brain.aicc,
                speed = plan.PatrolSpeed / pace,
                repeatWaypoints = !plan.StopsAtEnd,
                waypoint = [.. plan.Patrol.Select(point => Marker(parent, point))],
            });
        }
        return brain;
    }

    static SceneObject Marker(SceneObject parent, Vector3 point) => new("Waypoint", parent) { Position = point };
}
