namespace Saltport.Game.Core.Police;

/// <summary>The lawyer's point, where a wanted player can buy the police off. Its first child is its marker.</summary>
public sealed class FelonyTriggers : Component
{
    public GameManager _gm = null!;
    public SceneObject felonypanel = null!;

    /// <summary>A paid bribe completes the active mission.</summary>
    public bool _b_CompleteLevelOnAvailFelony;

    /// <summary>Opens the point from the next load of the world on.</summary>
    public void UnlockLawyer() => Preferences.SetInt(Keys.UnlockLawyer, 1);

    /// <summary>Opens the point at once, for this load of the world.</summary>
    public void Open() => Owner.Need<Collider>().Enabled = Owner.Children[0].Active = true;

    public void CompleteLevelOnAvailFelony() => _b_CompleteLevelOnAvailFelony = true;

    /// <summary>The bribe has been paid.</summary>
    public void AvailFelony()
    {
        ClosePanel();
        if (!_b_CompleteLevelOnAvailFelony) return;
        _gm.LevelComplete_Direct(2);
        UnlockLawyer();
    }

    public void CancelBuyFelony()
    {
        ClosePanel();
        _gm.fs.StartTheAttackAgain();
        _gm.uicontroller.controls.Active = true;
    }

    protected override void OnStart()
    {
        if (Preferences.GetInt(Keys.UnlockLawyer) == 1) Open();
    }

    protected override void OnTriggerEntry(Collider other)
    {
        if (!other.HasTag(Tags.Player) || _gm.fs.current_heatLevel <= 0) return;
        Log.Info($"curent heat level : {_gm.fs.current_heatLevel.Text()}");
        _gm.LockUnlockPlayerMovement(true);
        _gm.PauseGame(0);
        felonypanel.Active = true;
        _gm.fs.StopPoliceForAMeanTime();
        _gm.uicontroller.InGameUI.Active = false;
    }

    void ClosePanel()
    {
        _gm.LockUnlockPlayerMovement(false);
        _gm.PauseGame(1);
        felonypanel.Active = false;
        _gm.uicontroller.InGameUI.Active = true;
    }
}
