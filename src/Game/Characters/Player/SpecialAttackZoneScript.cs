namespace Saltport.Game.Characters.Player;

/// <summary>The zone in front of the player that finds whom he can take down and what he can carry.</summary>
public sealed class SpecialAttackZoneScript : Component
{
    public enum InteractionType { None, allowPick }

    /// <summary>What the names of carryable things contain.</summary>
    public const string CarryMark = "D_";

    const float SecondLookSeconds = 0.05f;

    public List<string> targetTags = [];
    public Button Special_button = null!, Action_button = null!;
    public required SceneObject Player_parent;
    public SceneObject? currentTarget, currentTarget_Dynamic;
    public InteractionType interactionType;

    float looksAgainUntil;

    PlayerScript Player => field ??= Player_parent.Need<PlayerScript>();

    public void ClearTarget() => SetTarget(null);

    protected override void OnTriggerEntry(Collider other)
    {
        if (targetTags.Contains(other.Owner.Tag)) SetTarget(other.Owner);
        else OfferCrate(other);
    }

    // Of two crates side by side, the one that leaves takes the button away from the one that stays.
    protected override void OnTriggerStay(Collider other)
    {
        if (Time.Now < looksAgainUntil) OfferCrate(other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner == currentTarget) ClearTarget();
        if (!IsCrate(other) || interactionType != InteractionType.allowPick || Player.inDynamicAction) return;
        SetCrate(null);
        looksAgainUntil = Time.Now + SecondLookSeconds;
    }

    // What dies, is hidden or is delivered inside the zone never leaves it, and would keep its button lit for good.
    protected override void OnStep()
    {
        if (currentTarget is not null && (!currentTarget.ActiveInScene || !targetTags.Contains(currentTarget.Tag))) ClearTarget();
        if (currentTarget_Dynamic is not { ActiveInScene: false }) return;
        if (Player.inDynamicAction) Player.CratePickDrop(false);
        SetCrate(null);
    }

    static bool IsCrate(Collider other) => other.Owner.Name.Contains(CarryMark, StringComparison.Ordinal);

    void OfferCrate(Collider other)
    {
        if (IsCrate(other) && interactionType != InteractionType.allowPick && !Player.inDynamicAction && !Player.vtdc.crouch)
        {
            SetCrate(other.Owner);
        }
    }

    void SetTarget(SceneObject? target)
    {
        currentTarget = target;
        Special_button.Interactable = target is not null;
    }

    void SetCrate(SceneObject? crate)
    {
        currentTarget_Dynamic = crate;
        interactionType = crate is null ? InteractionType.None : InteractionType.allowPick;
        Action_button.Owner.Active = crate is not null;
    }
}
