/*
 * Keeps the heat and the list of pursuers, and ties them to the stars, the radio and the minimap.
 * Heat rises through IncreaseHeatLevel and falls through DecreaseHeatLevel, a bribe, or a
 * cool-down that starts when the last pursuer leaves the list. At the lawyer's point,
 * FelonyTriggers calls StopPoliceForAMeanTime; then either FreeMeFromPolice clears everything, or
 * StartTheAttackAgain sends the same officers back.
 */
namespace Saltport.Game.Core.Police;

/// <summary>The wanted level, or heat: its stars, radio lines and flashing minimap, the pursuers, the cool-down and the bribe.</summary>
public sealed class FelonySystem : Component
{
    /// <summary>
    /// Raising to 2 fills the stars to 2 * 0.25 = 0.5, while lowering to 2 fills them to 2 / 4.6,
    /// about 0.43.
    /// </summary>
    const float FillPerHeat = 0.25f, HeatPerFillWhenLowered = 4.6f, CoolDownSeconds = 60, FlashSeconds = 1;
    const int Flashes = 7;

    static readonly Colour FlashRed = Colour.Hex(0x874646, 5 / 255f), FlashBlue = Colour.Hex(0x464687, 5 / 255f);

    /// <summary>The heat is set only while it is below its maximum.</summary>
    public float current_heatLevel, max_HeatLevel;

    /// <summary>The officers in pursuit.</summary>
    public readonly List<EnemyAI_Alternate> _PoliceMenBehindKavry = [];

    public SceneObject PoliceBribePanel = null!, NoMoneyPanel = null!;

    /// <summary>The lawyer's panel is open, and nobody can detect the player.</summary>
    public bool InConversation;

    /// <summary>
    /// Blocks rises only; the heat can still be lowered, bribed away or cooled down.
    /// </summary>
    public bool isHeatAllow = true;

    /// <summary>While it is set, pedestrians' calls to the police are ignored.</summary>
    public bool isCallReported;

    public SoundClip? armedSuspect, inPursuit;
    public Camera minimap = null!;
    public UIController uicontroller = null!;
    public GameManager gm = null!;
    public FelonyTriggers _felonytriggers = null!;

    public int PoliceNoAfterKavry => _PoliceMenBehindKavry.Count;

    /// <summary>Sets the heat, so a lower value can replace a higher one.</summary>
    public void IncreaseHeatLevel(float val)
    {
        if (!isHeatAllow || current_heatLevel >= max_HeatLevel) return;
        SetHeat(val, val * FillPerHeat);
        SoundSource radio = Owner.Need<SoundSource>();
        // Exactly 1 plays inPursuit and 2 or more plays armedSuspect; other values, such as 1.5,
        // are silent, as is a call while the radio is still playing.
        if (!radio.IsPlaying && (val >= 2 || val == 1)) radio.PlayOnce(val == 1 ? inPursuit : armedSuspect);
        // Restarts the flashing, since two routines at once would fight over the background.
        Stop(nameof(MinimapColorFelony));
        Run(MinimapColorFelony());
    }

    public void DecreaseHeatLevel(float val)
    {
        // The value is the new heat, not the amount to take off.
        if (current_heatLevel > 0) SetHeat(val, val / HeatPerFillWhenLowered);
    }

    public void PedestrianCallReport()
    {
        if (!isCallReported && current_heatLevel == 0) IncreaseHeatLevel(2);
    }

    public void AddThisPoliceMan(EnemyAI_Alternate officer)
    {
        Stop(nameof(CoolDown));
        _PoliceMenBehindKavry.Add(officer);
    }

    public void RemoveThisPoliceMan(EnemyAI_Alternate officer)
    {
        // Only an officer who was on the list can start the cool-down, and only by emptying it.
        // Officers removed after a bribe has cleared the list start nothing.
        if (_PoliceMenBehindKavry.Remove(officer) && PoliceNoAfterKavry == 0) Run(CoolDown());
    }

    public void FreeMeFromPolice(float BribeAmount)
    {
        // Cash equal to the bribe is enough. On a refusal InConversation stays set, so the pursuit
        // remains on hold.
        if (BribeAmount > gm.CheckResourceValue(GameManager.ResourceType.Cash))
        {
            PoliceBribePanel.Active = false;
            NoMoneyPanel.Active = true;
            return;
        }
        gm.UseResource(GameManager.ResourceType.Cash, BribeAmount);
        SetHeat(0, 0);
        // Has to come before Clear, which would leave nobody to stand down.
        StandPursuersDown();
        _PoliceMenBehindKavry.Clear();
        InConversation = false;
        _felonytriggers.AvailFelony();
    }

    public void StopPoliceForAMeanTime()
    {
        InConversation = true;
        StandPursuersDown();
    }

    public void StartTheAttackAgain()
    {
        InConversation = false;
        // An indexed loop allows the list to change during PlayerDetected, where a foreach would
        // throw.
        for (int i = 0; i < PoliceNoAfterKavry; i++) _PoliceMenBehindKavry[i].PlayerDetected();
    }

    /// <summary>
    /// The officers stay on the list, which is what lets StartTheAttackAgain find them.
    /// </summary>
    void StandPursuersDown()
    {
        foreach (EnemyAI_Alternate officer in _PoliceMenBehindKavry) officer.FelonyBribePaid();
    }

    /// <summary>
    /// Heat and stars are written together so that they cannot drift apart.
    /// </summary>
    void SetHeat(float heat, float starFill) => (current_heatLevel, uicontroller.FelonyStarsFill.Fill) = (heat, starFill);

    Routine CoolDown()
    {
        if (current_heatLevel <= 0) yield break;
        yield return Wait.Seconds(CoolDownSeconds);
        SetHeat(0, 0);
    }

    Routine MinimapColorFelony()
    {
        yield return Wait.Seconds(FlashSeconds);
        // Seven flashes from red give four red and three blue; with the first wait, grey returns
        // after 8 seconds.
        for (int flash = 0; flash < Flashes; flash++)
        {
            minimap.Background = flash % 2 == 0 ? FlashRed : FlashBlue;
            yield return Wait.Seconds(FlashSeconds);
        }
        minimap.Background = Colour.Grey;
    }
}
