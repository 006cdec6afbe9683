/*
 * Builds a ring of ammo pips and dims the spent ones. AddAmmoSlots rebuilds the ring and hands
 * over to DepleteAmmoSlot, which only flags pips; each flagged pip then dims itself frame by
 * frame.
 */
namespace Saltport.Game.Characters.WeaponHud;

/// <summary>A ring with one pip for each round of a clip; spent ones fade.</summary>
public sealed class AmmoSlotHolder : Component
{
    /// <summary>The share of its sector that a pip fills.</summary>
    const float PipShare = 0.95f;

    public readonly List<AmmoSlotObject> AmmoSlots = [];

    public void AddAmmoSlots(Template AmmoSlotPrefab, int MaxSlots, int CurrentAmmo)
    {
        foreach (AmmoSlotObject old in AmmoSlots) old.Owner.Destroy();
        AmmoSlots.Clear();
        for (int i = 0; i < MaxSlots; i++)
        {
            AmmoSlotObject pip = AmmoSlotPrefab.Copy(Owner).Need<AmmoSlotObject>();
            AmmoSlots.Add(pip);
            // With 6 slots each pip fills about 0.158 of the circle, and they stand at 360, 300,
            // 240 and so on; the unfilled 5% leaves the gaps.
            pip.SetUpAmmoSlot(PipShare / MaxSlots, 360 - 360f / MaxSlots * i);
        }
        DepleteAmmoSlot(MaxSlots, CurrentAmmo);
    }

    public void DepleteAmmoSlot(int MaxSlots, int CurrentAmmo)
    {
        // Pips go from the front of the list: 4 rounds left of 6 flags pips 0 and 1. No flag is
        // cleared here, so showing a refill takes AddAmmoSlots.
        for (int i = 0; i < Math.Min(MaxSlots - CurrentAmmo, AmmoSlots.Count); i++) AmmoSlots[i].StartFade = true;
    }
}

/// <summary>One pip of a ring.</summary>
public sealed class AmmoSlotObject : Component
{
    const float SpentAlpha = 0.3f;

    public required SceneObject SlotTransform;
    public required Picture SlotImage;
    public required UiGroup CG;
    public float FadeSpeed;
    public bool StartFade;

    float tParam;

    public void SetUpAmmoSlot(float ImageFillAmount, float Z_RotationValue)
    {
        SlotImage.Fill = ImageFillAmount;
        SlotTransform.LocalAngles = SlotTransform.LocalAngles with { Z = Z_RotationValue };
    }

    protected override void OnFrame()
    {
        if (!StartFade) return;
        tParam += Time.Delta * FadeSpeed;
        CG.Alpha = Maths.Lerp(1, SpentAlpha, tParam);
    }
}
