using static Saltport.Game.Characters.Npcs.EnemyAI_Alternate;

namespace Saltport.Content.Npcs;

/// <summary>What every NPC is made of: a figure, a capsule, legs, a voice and a brain.</summary>
static class NpcBody
{
    /// <summary>Beyond this a person is a few pixels in the haze.</summary>
    public const float DrawDistance = 56;

    const int DistantTriangles = 360;
    const float Radius = 0.3f, ChaseSpeed = 4.1f, PunchingDistance = 1.05f;

    static readonly HashSet<Mesh> ThinnedAhead = [];

    /// <summary>
    /// Does ahead, while the town loads, what the first wearer of a look would cost the frame he comes into sight in: tailoring him
    /// and thinning him for the distance, and it lists his texture for the window to paint and upload with the town's. All of it is
    /// shared by those who wear the look.
    /// </summary>
    public static void Prepare(Look look)
    {
        var (mesh, material) = Figure.Tailored(look);
        _ = mesh.Thinned(DistantTriangles);
        Scene.Current.Settings<TexturesAhead>().Add(material.Texture!);
    }

    /// <summary>Fills an inactive root. Its legs are switched off, and it counts for nothing in a mission.</summary>
    public static EnemyAI_Alternate Build(SceneObject root, Look look, AnimatorGraph graph, NpcType type, int health)
    {
        root.Layer = Layers.Npc;
        var figure = Figure.Build(root, look, out var skin);
        skin.DrawDistance = root.GetBelow<BlobShadow>()!.DrawDistance = DrawDistance;
        skin.Owner.Add(new DistantMesh(skin, mesh => mesh.Thinned(DistantTriangles), beyond: 22));
        // Thinning a look costs a good part of a frame. Begun beside play when the look is first worn, it is most often done before he is
        // seen far off; if not, the frame that needs it thins it too, to the same shared mesh.
        if (skin.Mesh is { } worn && ThinnedAhead.Add(worn)) Task.Run(() => worn.Thinned(DistantTriangles));

        // What is held must be the hand's first child, ahead of the fingers: a corpse lets go of that one.
        var grip = Rig.Grip(figure[Bone.RightHand]);
        figure[Bone.RightFingers].SetParent(grip, keepWorldPose: false);
        figure[Bone.RightFingers].SetParent(figure[Bone.RightHand], keepWorldPose: false);

        var animator = root.Add(figure.Animator(graph));
        var body = root.Add(new Body { IsKinematic = true, UsesGravity = false, Mass = 80, Frozen = Freeze.Rotation | Freeze.PositionY });
        root.Add(new CapsuleCollider
        {
            Radius = Radius, Height = Rig.Height - 0.05f, Centre = new(0, Rig.Height / 2 + 0.025f, 0), Surface =
            Surface.Slippery
        });
        root.Add(new SoundSource { Spatial = true });
        root.Add(new HealthManager { health = health, maxHealth = health });
        root.Add(new HandToHandCombat { Hand2Hand_AttackRange = PunchingDistance, Hand2Hand_Attack_Speed = ChaseSpeed });
        var agent = root.Add(new NavAgent { Enabled = false });
        var mover = root.Add(new CharacterMover { Body = body, Animator = animator, Enabled = false });
        root.Add(new CharacterDriver { Agent = agent, Character = mover, Enabled = false });

        // With no body of its own, so that the brain hears of the cars it touches.
        var carSensor = root.Child("CarSensor", new(0, 0.7f, 0));
        carSensor.Layer = Layers.PedestrianDetectors;
        carSensor.Add(new SphereCollider { Radius = Radius, IsTrigger = true });
        var blood = Vfx.Blood(root, new(0, 1.35f, 0)).Owner;
        (blood.Name, blood.Active) = (BloodName, false);

        var voice = look.Voice;
        var brain = root.Add(new EnemyAI_Alternate
        {
            NPCType = type,
            gender = look.IsWoman ? Gender.Female : Gender.Male,
            incrementEnemiesKilled = false,
            getHitAudio = [voice.Hurt[look.Name.Length % voice.Hurt.Length], voice.Scream[0]],
            bloodSplash_Ground = Vfx.BloodStain,
            OnCollsionHit_Tags = [Tags.PlayerCar],
        });
        brain.Editor_Set();
        brain.Alerted.Add(() => brain.audioSource.PlayOnce(Chance.Pick(voice.Alert)));
        return brain;
    }

    public static SceneObject Grip(this EnemyAI_Alternate brain) => brain.rightforearm.Children[0];

    /// <summary>Each of the NPCs' own layers meets only what it is there for.</summary>
    public static void SetUpLayers()
    {
        var physics = Runtime.Get<PhysicsWorld>();
        for (int layer = 0; layer < 32; layer++)
        {
            physics.SetLayersMeet(Layers.NpcSenses, layer, layer == Layers.Player);
            physics.SetLayersMeet(Layers.PavementNodes, layer, layer == Layers.Npc);
            physics.SetLayersMeet(Layers.PedestrianDetectors, layer, layer is Layers.Npc or Layers.Traffic or Layers.Player);
        }
        physics.SetLayersMeet(Layers.Npc, Layers.Traffic, false);   // a walker cannot be pushed, and would stop a car dead
    }
}
