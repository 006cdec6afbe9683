namespace Saltport.Game.Characters.Player;

/// <summary>A trigger on the player or his car that keeps the list of pedestrians near him.</summary>
public sealed class enemyInSight : Component
{
    /// <summary>On a car it also hails fares.</summary>
    public bool isCar;

    static List<SceneObject> InSight => GameManager.Ins.player.enemiesInSight;

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Get<OptimizedPedestrians>() is not { eai.isDead: false } walker) return;
        if (!walker.isSM_Specific && !InSight.Contains(other.Owner)) InSight.Add(other.Owner);
        if (isCar && walker.eai.isProstitute) walker.ProstituteCall(Owner);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Get<OptimizedPedestrians>() is { isSM_Specific: false }) InSight.Remove(other.Owner);
    }
}
