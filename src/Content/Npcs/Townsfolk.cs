using static Saltport.Game.Characters.Npcs.EnemyAI_Alternate;

namespace Saltport.Content.Npcs;

/// <summary>The inactive templates that nodes place. Their brains stay switched off until there is something to think about.</summary>
public static class Townsfolk
{
    const int PasserByHealth = 50, OfficerHealth = 100;

    /// <summary>Roomier than a node's probe, or somebody placed just outside the picture would be culled at once.</summary>
    const float ProbeSize = Crowd.ProbeSize + 2;

    static readonly Mesh Phone = new MeshBuilder().Paint(Palette.Ink)
        .BevelledBox(new(-0.025f, 0.01f, 0.02f), new(0.018f, 0.075f, 0.16f), 0.005f).ToMesh("Phone");

    /// <summary>Every look with two ways of walking.</summary>
    public static readonly Template[] PassersBy = [.. Cast.PassersBy.Concat(Cast.PassersBy).Select(PasserByTemplate)];

    public static readonly Template[] Police =
        [.. Cast.Police.Select(look => new Template(PoliceTemplateName, root => Officer(root, look), active: false))];

    /// <summary>For static nodes: people who wave at cars and want a ride.</summary>
    public static readonly Template[] Fares = [.. Cast.PassersBy.Select(look =>
        new Template("Fare", root => PasserBy(root, look, NpcGraphs.Fare, NpcGraphs.Walks[^1], fare: true), active: false))];

    static Template PasserByTemplate(Look look, int index)
    {
        var walk = WalkOf(look, index);   // chosen once, not at every copy
        return new("Pedestrian", root => PasserBy(root, look, NpcGraphs.PasserBy, walk), active: false);
    }

    static (string, Clip) WalkOf(Look look, int index)
    {
        var suiting = NpcGraphs.Walks.Where(walk => walk.Clip != (look.IsWoman ? Clips.HandsInPockets : Clips.Saunter)).ToArray();
        return suiting[index % suiting.Length];
    }

    static void PasserBy(SceneObject root, Look look, AnimatorGraph graph, (string, Clip) walk, bool fare = false)
    {
        var brain = NpcBody.Build(root, look, graph, NpcType.Friendly, PasserByHealth);
        (brain.FA_Voice_PrePanic, brain.FA_Voice_PostPanic) = (look.Voice.Scream, [.. look.Voice.Alert, .. look.Voice.Scream]);
        brain.panicReact = [NpcGraphs.Cower, NpcGraphs.Cower, NpcGraphs.HandsUp, NpcAnim.Terrified, NpcAnim.CallPolice];
        brain.isProstitute = fare;
        brain.Grip().Child(NpcGraphs.PhoneName, active: false).Add(new MeshRenderer { Mesh = Phone, Material = WeaponModels.Plain });
        if (fare) NpcMarks.RadarDot(brain, MapMarker.Friend);
        PutOnThePavement(brain, look, walk);
    }

    static void Officer(SceneObject root, Look look)
    {
        var brain = NpcBody.Build(root, look, NpcGraphs.Fighter(Arms.Pistol), NpcType.Police, OfficerHealth);
        NpcArms.GivePoliceKit(brain);
        // No eyes: an officer goes after whoever he sees, wanted or not, so on the beat he is left to the heat and to crimes.
        NpcMarks.HealthBar(brain, shown: false);
        NpcMarks.RadarDot(brain, MapMarker.Police);
        PutOnThePavement(brain, look, (NpcGraphs.Beat, Clips.Beat));
    }

    static void PutOnThePavement(EnemyAI_Alternate brain, Look look, (string State, Clip Clip) walk)
    {
        var root = brain.Owner;
        (root.Tag, brain.Enabled) = (Tags.Pedestrian, false);
        var probe = Crowd.Probe(root, ProbeSize);
        var walker = root.Add(new OptimizedPedestrians
        {
            characterMesh = probe,
            CustomWalkAnimation = walk.State,
            walkSpeed = walk.Clip.Velocity.Z * look.Height / Rig.Height,
        });
        walker.Editor_SetValue();
        root.Add(new EasedTurns { Figure = root.Find(Figure.ObjectName)!, While = walker });
        probe.Owner.Add(new AICullOptimized { objectType = AICullOptimized.ObjectType.NPC, op = walker });

        // Small and well ahead, so that it lets those in the other lane by. Its own body keeps its messages from the walker.
        var detector = root.Child(DetectingObstacles.ObstacleName, new(0, 0.8f, 0.75f));
        detector.LocalScale = new(brain.isProstitute ? 2 : 0.4f);
        detector.Add(new Body { IsKinematic = true });
        detector.Add(new SphereCollider());
        detector.Add(new DetectingObstacles { _opP = walker }).Editor_SetOpp();
        brain.Editor_Set();
    }
}
