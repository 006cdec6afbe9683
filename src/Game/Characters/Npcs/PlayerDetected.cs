namespace Saltport.Game.Characters.Npcs;

/// <summary>One field of view of an NPC or a security camera: a trigger below the owner's vision object.</summary>
public sealed class PlayerDetected : Component
{
    /// <summary>While the player's object has this name, nobody notices him from behind.</summary>
    public const string DisguiseName = "PoliceDisguise";

    const float EyeHeight = 1.3f, PlayerBodyHeight = 0.6f;

    public enum VisionType { FrontVision, RearVision, Camera, RunOnSight }

    public required SceneObject parentEnemyObject;
    public VisionType visionType;
    public SceneObject? caughtText, runOnSightTarget;

    /// <summary>The player and whatever hides him.</summary>
    public LayerMask layerMask;

    /// <summary>The player is inside the volume.</summary>
    public bool castLine;

    public void AlertEnemy()
    {
        GameManager gm = GameManager.Ins;
        EnemyAI_Alternate? brain = parentEnemyObject.Get<EnemyAI_Alternate>();
        switch (visionType)
        {
            case VisionType.FrontVision:
                RaiseAlarm();
                break;
            case VisionType.Camera:
                gm.Run(gm.LevelFailed(1));
                caughtText?.Active = true;
                RaiseAlarm();
                break;
            case VisionType.RunOnSight:
                gm.Run(gm.LevelFailed(2));
                caughtText?.Active = true;
                if (runOnSightTarget is not null) brain?.RunToPoint(runOnSightTarget);
                break;
        }
    }

    protected override void OnStep()
    {
        if (!castLine) return;
        Vector3 eyes = parentEnemyObject.Position + Vector3.UnitY * EyeHeight;
        Vector3 body = GameManager.Ins.playerObject.Position + Vector3.UnitY * PlayerBodyHeight;
        if (Casts.Line(eyes, body, out CastHit hit, layerMask) && hit.Collider.HasTag(Tags.Player)) AlertEnemy();
    }

    // A volume that is switched off hears of no exit, and would go on seeing the player at any distance when it comes back.
    protected override void OnDisabled() => castLine = false;

    protected override void OnTriggerEntry(Collider other)
    {
        if (visionType != VisionType.RearVision && other.HasTag(Tags.Player)) castLine = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.HasTag(Tags.Player)) castLine = false;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (visionType != VisionType.RearVision || !other.HasTag(Tags.Player)) return;
        if (!GameManager.Ins.player.vtdc.crouch && other.Owner.Name != DisguiseName) RaiseAlarm();
    }

    void RaiseAlarm()
    {
        parentEnemyObject.Get<EnemyAI_Alternate>()?.PlayerDetected();
        Owner.Parent?.Active = false;
    }
}
