namespace Saltport.Game.Characters.Player;

// Water, blocked areas, conversation points and crates.
public sealed partial class PlayerScript
{
    static readonly Vector3 CarryPosition = new(0, 1.5f, 0.2f), CarryAngles = new(-12, 0, 0);

    /// <summary>0 on land, 1 in water.</summary>
    public float swimAnimatorValue;

    /// <summary>He carries a crate.</summary>
    public bool inDynamicAction;

    /// <summary>Fired when he has picked a crate up or put it down.</summary>
    public readonly EventList CarryingChanged = new();

    // The sea floor is laid in pieces: leaving one while he is on the next must not end the swim.
    int watersTouched;

    public void DynamicActionButton()
    {
        if (saz.interactionType == SpecialAttackZoneScript.InteractionType.allowPick && (inDynamicAction || !vtdc.crouch))
        {
            CratePickDrop(!inDynamicAction);
        }
    }

    public void CratePickDrop(bool isPicked)
    {
        if (saz.currentTarget_Dynamic.OrNone() is { } crate)
        {
            crate.Need<Body>().IsKinematic = isPicked;
            crate.Need<Collider>().Enabled = !isPicked;
            crate.SetParent(isPicked ? Owner : null);
            if (isPicked) crate.SetLocalPose(CarryPosition, Rotations.Euler(CarryAngles));
        }
        else if (isPicked) return;
        inDynamicAction = vtdc.isWalkOnly = isPicked;
        PoseForCarrying();
        CarryingChanged.Fire();
    }

    protected override void OnCollisionEntry(Collision collision)
    {
        if (collision.Object.HasTag(Tags.BlockedArea)) ShowBlockedArea(collision.Object.Name);
        if (!collision.Object.HasTag(Tags.Water)) return;
        watersTouched++;
        Log.Info("Water collision in");
        RampSwim(SetSwimTo1());
    }

    protected override void OnCollisionExit(Collision collision)
    {
        if (collision.Object.HasTag(Tags.BlockedArea)) ShowBlockedArea("");
        if (!collision.Object.HasTag(Tags.Water) || (watersTouched = Math.Max(0, watersTouched - 1)) > 0) return;
        Log.Info("Water collision out");
        RampSwim(SetSwimTo0());
    }

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Get<TriggerActionScript_Old>() is { } point) gm.currentAreaOfBreak = point;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Get<TriggerActionScript_Old>() is not null) gm.currentAreaOfBreak = null;
    }

    // The animator forgets its parameters while he is hidden.
    protected override void OnEnabled() => PoseForCarrying();

    // Hidden for a ride, he hears of no exit from the water that he boarded from.
    protected override void OnDisabled() => (watersTouched, swimAnimatorValue) = (0, 0);

    void PoseForCarrying()
    {
        animator.SetBool(PlayerAnim.Bool.InDynamicAction, inDynamicAction);
        animator.SetFloat(PlayerAnim.Float.PickCrate, inDynamicAction ? 1 : 0);
    }

    void ShowBlockedArea(string name)
    {
        uicontroller.blockedAreaText.Active = name != "";
        uicontroller.blockedAreaText.Find("Text")!.Need<Label>().Text = name;
    }

    void RampSwim(Routine ramp)
    {
        vtdc.crouch = false;
        Stop(nameof(SetSwimTo0));
        Stop(nameof(SetSwimTo1));
        Run(ramp);
    }

    Routine SetSwimTo1()
    {
        for (swimAnimatorValue = animator.GetFloat(PlayerAnim.Float.Swim); swimAnimatorValue < 1; vtdc.isWalkOnly = false)
        {
            yield return Wait.Seconds(RampSeconds);
            swimAnimatorValue = StepRamp(PlayerAnim.Float.Swim, 1);
        }
    }

    Routine SetSwimTo0()
    {
        for (swimAnimatorValue = animator.GetFloat(PlayerAnim.Float.Swim); swimAnimatorValue > 0;)
        {
            yield return Wait.Seconds(RampSeconds);
            swimAnimatorValue = StepRamp(PlayerAnim.Float.Swim, 0);
        }
    }
}
