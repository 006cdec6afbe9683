namespace Saltport.Game.Characters.Npcs;

/// <summary>The brain of every enemy, officer and passer-by. It does next to nothing until it has detected the player.</summary>
public sealed partial class EnemyAI_Alternate : Component, IUpdateable
{
    public const string VisionName = "EnemyVision", HealthBarName = "Healthbar", BloodName = "bloodSplash", RadarName = "radarSprite";

    const float UnarmedStoppingDistance = 1;

    public enum NpcType { Enemy, Friendly, Police }
    public enum NPC_STATE { Idle_Watch, Player_Detected, Patrolling }
    public enum ATTACK_TYPE { HandToHand, MeleeWeapon, RangedWeapon }
    public enum OPTIMIZED_AI { YES, NO }
    public enum AlertPartnersAfter { Killed, PlayerDetected, Both, None }
    public enum Gender { Male, Female }

    /// <summary>The scene's own is taken when none is given.</summary>
    public GameManager gameManager { get => field ??= GameManager.Ins; set; }

    public Gender gender;

    /// <summary>A fare, who waits at the kerb for a ride.</summary>
    public bool isProstitute;

    public NPC_STATE NPCState;
    public NpcType NPCType;

    /// <summary>YES: the body, the driver, the agent and the animator rest until detection.</summary>
    public OPTIMIZED_AI Optimized_AI = OPTIMIZED_AI.YES;

    public ATTACK_TYPE Current_Attack_Type;

    /// <summary>Hits on it may raise the wanted level.</summary>
    public bool allowFelony = true;

    public bool playerDetected, isDead;

    /// <summary>The animator state that it starts in.</summary>
    public string startAnim = "";

    public SceneObject[] partners = [];
    public AlertPartnersAfter alertPartnersAfter = AlertPartnersAfter.None;
    public bool partnersAlerted;

    /// <summary>The hand bones, which carry the punch colliders and, on the right, the weapons.</summary>
    public SceneObject rightforearm = null!, leftforearm = null!;

    public SceneObject? EnemyVision, HealthBarRoot;
    public Animator animator = null!;
    public SoundSource audioSource = null!;
    public HealthManager hm = null!;
    public HandToHandCombat hand2handCombat = null!;
    public RangedWeapons? rangedWeapons;
    public MeleeWeapons? meleeWeapons;
    public NavAgent nma = null!;
    public OptimizedPedestrians? op;
    public DetectingObstacles? aicardetector;

    /// <summary>Gone after a take-down.</summary>
    public Body? cacheRigibody { get => field.OrNone(); set; }

    /// <summary>Gone after a take-down.</summary>
    public CharacterDriver? aicc { get => field.OrNone(); set; }

    /// <summary>Its effects, as <see cref="Editor_GetAllParticlesSys"/> last found them.</summary>
    public ParticleEmitter[] editor_allFx = [];

    RunCirclesNavMesh? runner;
    bool runningToPoint;

    /// <summary>A take-down leaves it lying there, alive but for good.</summary>
    public bool IsKnockedOut => aicc is null;

    float ChaseSpeed => hand2handCombat.Hand2Hand_Attack_Speed;

    /// <summary>Fills the references to its own parts, once the figure is put together.</summary>
    public void Editor_Set()
    {
        (animator, hm, audioSource) = (Owner.Need<Animator>(), Owner.Need<HealthManager>(), Owner.Need<SoundSource>());
        (cacheRigibody, aicc, nma) = (Owner.Get<Body>(), Owner.Get<CharacterDriver>(), Owner.Need<NavAgent>());
        (hand2handCombat, rangedWeapons, meleeWeapons) = (Owner.Need<HandToHandCombat>(), Owner.Get<RangedWeapons>(), Owner.Get<MeleeWeapons>());
        (leftforearm, rightforearm) = (animator.BoneObject(Bone.LeftHand), animator.BoneObject(Bone.RightHand));
        op ??= Owner.Get<OptimizedPedestrians>();
        aicardetector ??= Owner.GetBelow<DetectingObstacles>(evenInactive: true);
        EnemyVision ??= Owner.Find(VisionName);
        HealthBarRoot ??= Owner.Find(HealthBarName);
        bloodParticle ??= Owner.Find(BloodName);
        carHitBlood ??= bloodParticle?.Get<ParticleEmitter>();
    }

    public void Editor_GetAllParticlesSys() => editor_allFx = [.. Owner.AllBelow<ParticleEmitter>()];

    /// <summary>An officer who appears during a chase joins it, armed according to the heat.</summary>
    public void PoliceSpawnCheck()
    {
        float heat = gameManager.fs.current_heatLevel;
        if (heat <= 0) return;
        if (heat == 1) Current_Attack_Type = ATTACK_TYPE.MeleeWeapon;
        else if (heat >= 2) Current_Attack_Type = ATTACK_TYPE.RangedWeapon;
        EnemyVision?.Active = false;
        PlayerDetected();
    }

    /// <summary>Shows or hides what marks it as an opponent.</summary>
    public void ActivateEnemyMode(bool isEnemy)
    {
        EnemyVision?.Active = isEnemy;
        if (!isEnemy || !gameManager.GameVideoMode) HealthBarRoot?.Active = isEnemy;
    }

    public void SetLevelFailIfKilled(bool val) => levelFailIfKilled = val;

    protected override void OnWake() => runner = Owner.Get<RunCirclesNavMesh>();

    protected override void OnEnabled() => gameManager.gl.RegisterUpdateObject(this);

    protected override void OnDisabled() => gameManager.gl.DeRegisterUpdateObject(this);

    protected override void OnStart() => InitializeStart();

    void InitializeStart()
    {
        if (NPCType == NpcType.Police && allowFelony)
        {
            PoliceSpawnCheck();
            allowFelony = false;
        }

        // A brain that detection itself has switched on must not be put back to rest.
        if (!playerDetected && startAnim != "")
        {
            animator.SetBool(NpcAnim.StartAnim, true);
            animator.Play(startAnim);
        }
        if (!playerDetected && Optimized_AI == OPTIMIZED_AI.YES)
        {
            SwitchLegs(on: false);
            animator.Enabled = false;
        }
        InitializeWeapons();
        SelectAttack();
    }

    void InitializeWeapons()
    {
        foreach (SceneObject part in rightforearm.Tree())
        {
            if (part.Get<HitCheck>() is { Attack_Type: HitCheck.AttackType.MeleeWeapon, hasWeapon: true } club)
                meleeWeapons?.AvailableMeleeWeapon.Add(club);
            if (part.Get<WeaponScript>() is { hasWeapon: true } gun) rangedWeapons?.AvailableRangedWeapons.Add(gun);
        }
    }

    void SelectAttack()
    {
        if (!EquipWeapon()) nma.StoppingDistance = UnarmedStoppingDistance;
    }

    /// <summary>Takes the weapon of its attack type in hand and puts the other away. False for bare fists.</summary>
    bool EquipWeapon()
    {
        if (Current_Attack_Type == ATTACK_TYPE.MeleeWeapon && meleeWeapons is not null)
        {
            meleeWeapons.EquipMeleeWeapon();
            rangedWeapons?.Current_Equipped_Weapon?.Owner.Active = false;
            return true;
        }
        if (Current_Attack_Type != ATTACK_TYPE.RangedWeapon || rangedWeapons is null) return false;
        rangedWeapons.EquipRangedWeapon();
        meleeWeapons?.Current_Equipped_Weapon?.Owner.Active = false;
        return true;
    }

    /// <summary>Switches the parts with which it finds and walks its own way.</summary>
    internal void SwitchLegs(bool on)
    {
        cacheRigibody?.IsKinematic = !on;
        nma.Enabled = on;
        aicc?.Enabled = on;
        aicc?.Character.Enabled = on;
    }

    void LeavePose()
    {
        animator.SetBool(NpcAnim.StartAnim, false);
        animator.SetBool(NpcAnim.CustomWalk, false);
    }

    void Face(Vector3 point) => Owner.LookAt(point with { Y = Position.Y });
}
