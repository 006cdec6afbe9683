namespace Saltport.Game.Characters.Npcs;

/// <summary>Walks an NPC from node to node with no path finding, and takes it off the street when nobody sees it.</summary>
public sealed class OptimizedPedestrians : Component, IUpdateable
{
    /// <summary>How long it stays after it has left the view.</summary>
    public const float CullSeconds = 2;

    const float SidestepReach = 0.45f, BoardingRadius = 0.1f;

    public Body _cacheRigidbody = null!;
    public Animator animator = null!;
    public EnemyAI_Alternate eai = null!;
    public CapsuleCollider _capsuleCollider = null!;

    /// <summary>Its visibility decides the culling.</summary>
    public Renderer characterMesh = null!;

    /// <summary>The scene's own is taken when none is given.</summary>
    public WorldManager wm { get => field ??= WorldManager.Ins; set; }

    /// <summary>The node it walks to, the one it comes from, and the one that placed it.</summary>
    public SceneObject? currentNode, PreviousNode, ParentNode;

    /// <summary>The animator state of its walk.</summary>
    public string CustomWalkAnimation = "";

    public float walkSpeed, currentSpeed = 0.4f;

    public float disableTimer = CullSeconds;
    public bool activateTimer;

    /// <summary>It belongs to a mission: never culled and not counted.</summary>
    public bool isSM_Specific;

    /// <summary>A fare whose ride has been accepted.</summary>
    public bool isSomeOneWantsMeToSitIn;

    /// <summary>Its obstacle detector reacts only while this is set.</summary>
    public bool _b_IsmyjumpingIsComplete = true;

    Vector3? sidestep;
    float usualRadius;

    public void Editor_SetValue()
    {
        (_cacheRigidbody, _capsuleCollider) = (Owner.Need<Body>(), Owner.Need<CapsuleCollider>());
        (eai, animator) = (Owner.Need<EnemyAI_Alternate>(), Owner.Need<Animator>());
    }

    public void OnUpdate(float dt)
    {
        if (currentSpeed != 0 && _cacheRigidbody.Exists())
        {
            if (sidestep is { } beside && Vector3.Distance(beside, Position) < SidestepReach) FaceNode();
            _cacheRigidbody.Position += Owner.Forward * (currentSpeed * dt);
        }
        if (isSM_Specific) return;
        if (activateTimer ? (disableTimer -= dt) <= 0 : !eai.playerDetected && !characterMesh.IsVisible) Cull();
    }

    public void DeRegisterUpdate() => GameLogic.Ins.DeRegisterUpdateObject(this);

    /// <summary>Shows it where the world manager has just placed it, with nothing left over from its last outing.</summary>
    public void EnablePedestrianVision()
    {
        bool stands = eai.isProstitute || eai.NPCState != EnemyAI_Alternate.NPC_STATE.Patrolling;
        // While wanted an officer's brain is switched on; only its first start reads the heat and sends him after the player.
        bool brainOn = eai.NPCType == EnemyAI_Alternate.NpcType.Police && wm.fs.current_heatLevel >= 1;
        (currentNode, PreviousNode, sidestep) = (null, null, null);
        (activateTimer, _capsuleCollider.IsTrigger, eai.canBeHit) = (false, false, true);
        if (usualRadius > 0) _capsuleCollider.Radius = usualRadius;
        Owner.Tag = Tags.Pedestrian;
        eai.SwitchLegs(on: false);
        eai.aicardetector?.Owner.Active = true;
        eai.EnemyVision?.Active = true;
        Enabled = !brainOn;
        animator.Enabled = true;
        if (brainOn) eai.Enabled = true;
        Owner.Active = true;

        if (stands || brainOn) StopYourself();
        else Walk();
    }

    /// <summary>A fare answers the horn of the car that carries <paramref name="t"/>.</summary>
    public void ProstituteCall(SceneObject t)
    {
        if (wm.prostituteManager.currentProstituteNPC is not null) return;   // one passenger at a time
        if (!wm.gm.uicontroller.b_isInCar) return;   // the driver is already getting out
        Owner.LookAt(t.Position with { Y = Position.Y });
        wm.prostituteManager.PimpPanel(true);
        wm.prostituteManager.currentProstituteNPC = this;
        Time.Scale = 0;
        wm.gm.StopCurrentCar();
    }

    public void SittingInACar()
    {
        sidestep = null;
        Walk();
        (usualRadius, _capsuleCollider.Radius) = (MathF.Max(usualRadius, _capsuleCollider.Radius), BoardingRadius);
    }

    public void StopYourself()
    {
        currentSpeed = 0;
        animator.SetFloat(NpcAnim.Forward, 0);
        animator.SetBool(NpcAnim.CustomWalk, false);
    }

    public void ContinueWalking()
    {
        Walk();
        _capsuleCollider.IsTrigger = true;
    }

    /// <summary>Turns back towards the node it came from, which is still the one it came from when it gets there.</summary>
    public void UltaChalJao()
    {
        Face(PreviousNode);
        ContinueWalking();
    }

    /// <summary>Walks on by way of a point beside whoever is in the way.</summary>
    public void StepAside(Vector3 point)
    {
        Face(point);
        sidestep = point;
        ContinueWalking();
    }

    /// <summary>Hurries on along the graph. One who was standing makes for the first neighbour of its node.</summary>
    public void RunOn(float speed)
    {
        currentSpeed = speed;
        currentNode ??= ParentNode?.Get<Nodes>()?.connect_Nodes.FirstOrDefault();
        FaceNode();
    }

    /// <summary>Hurries on the way it faces, until a node sends it on along the graph.</summary>
    public void RunStraightOn(float speed) => (currentSpeed, sidestep) = (speed, null);

    /// <summary>
    /// The brain takes the NPC over for a chase. It is left standing: should the chase be called off, the culler switches the walker
    /// on again when it next sees him, and at his old speed he would glide off in his standing pose, through walls.
    /// </summary>
    public void HandOver()
    {
        (Enabled, activateTimer, currentSpeed) = (false, false, 0);
        if (_capsuleCollider.Exists()) _capsuleCollider.IsTrigger = false;
    }

    public void ThroughtEAI() => eai.aicardetector?.SitThroughtAFunction();

    public void DisablePedestrian()
    {
        Enabled = animator.Enabled = Owner.Active = false;
        if (wm.currentPedestrians > 0) wm.currentPedestrians--;
    }

    public void EnablePedestrianTrigger() => Owner.Active = true;

    protected override void OnEnabled()
    {
        GameLogic.Ins.RegisterUpdateObject(this);
        if (isSM_Specific && currentSpeed > 0) PlayWalk();
    }

    protected override void OnDisabled() => DeRegisterUpdate();

    protected override void OnTriggerEntry(Collider other)
    {
        if (isSomeOneWantsMeToSitIn || other.Owner.Get<Nodes>() is not { nodeType: Nodes.NodeType.Pedestrian, isStaticSpawn: false } node) return;
        (currentNode, PreviousNode) = (node.NextAfter(PreviousNode), currentNode ?? ParentNode);
        FaceNode();
    }

    void FaceNode() => Face(currentNode);

    /// <summary>Turns at once to look at a node, or a point, at its own height; none leaves it facing as it was.</summary>
    void Face(SceneObject? node)
    {
        sidestep = null;
        if (node is not null) Face(node.Position);
    }

    void Face(Vector3 point) => Owner.LookAt(point with { Y = Position.Y });

    void Walk()
    {
        currentSpeed = walkSpeed;
        PlayWalk();
    }

    void PlayWalk()
    {
        if (!animator.IsIn(CustomWalkAnimation)) animator.CrossFade(CustomWalkAnimation, NpcAnim.Fade, time: Chance.Value);
        animator.SetBool(NpcAnim.CustomWalk, true);
    }

    void Cull()
    {
        (activateTimer, disableTimer) = (false, CullSeconds);
        Enabled = Owner.Active = false;
        // Boarding a car zeroes the count of people but not that of officers, so an officer who goes while it stands at 0 must still
        // leave the police count: otherwise each such one would keep a place under the police cap for good.
        if (eai.NPCType == EnemyAI_Alternate.NpcType.Police && wm.currentPoliceNPC > 0) wm.currentPoliceNPC--;
        if (wm.currentPedestrians > 0) wm.currentPedestrians--;
    }
}
