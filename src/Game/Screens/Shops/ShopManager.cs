/*
 * Shows a shop's brief while an object with an accepted tag is in its zone, and swaps the player's
 * view for the shop's. OnStart arms the zone only if the stored unlock is set. Entering and
 * leaving switch the brief panels, while OpenShop and CloseShop run routines that change cameras
 * and controls between two calls of ToggleFade. Closing also clears gm.currentItem, the item on
 * offer that the sale points share.
 */
namespace Saltport.Game.Screens.Shops;

/// <summary>A zone in a shop from which the shop's own view opens. Its object's name is the key of its stored unlock.</summary>
public sealed class ShopManager : Component
{
    const float FadeSeconds = 0.5f;

    public enum ShopType { Weapon, Apparel, CarRepair }

    public ShopType shopType;
    public bool isUnlocked;
    public required SceneObject ShopMainPanel, ShopBriefPanel;
    public required Label shopBriefText;
    public Camera? ShopCamera;
    public List<string> activatorTags = [];
    public string weaponBriefText = "", costumeBriefText = "", carRepairText = "";
    public readonly EventList TriggerEnter_Events = new(), TriggerExit_Events = new(), WhileBuy = new(), ClosingShop = new();
    public SceneObject? _go_dragghint, moreWeaponsStand;
    public Label? _txt_money;
    public Button? backButton;
    public required GameManager gm;
    public required UIController uic;

    /// <summary>
    /// Only the key is stored here; isUnlocked and the collider follow when OnStart next runs.
    /// </summary>
    public void UnlockShop() => Keys.Set(Owner.Name);

    public void OpenShop()
    {
        // A car repair shop shows its brief in the zone, but this call does nothing for it.
        if (shopType != ShopType.CarRepair) Run(OpenShopTransition());
    }

    public void CloseShop() => Run(CloseShopTransition());

    public void setBackButton()
    {
        moreWeaponsStand?.Need<MoreWeapons>().BackToWeapons();
        backButton?.Owner.Active = false;
    }

    public void ShowHintsIfUserIsNew()
    {
        // The hint belongs to a shop whose unlock isn't stored yet, so it stops once UnlockShop
        // has run.
        if (Preferences.GetInt(Owner.Name) != 0 || _go_dragghint is null) return;
        _go_dragghint.Active = true;
        _go_dragghint.Get<PanelTween>()?.Toggle();
    }

    public void ShowAndUpdateTotalMoneyYouHave() => _txt_money?.Text = "$" + gm.Cash.Text();

    protected override void OnStart()
    {
        if (!Keys.IsSet(Owner.Name)) return;
        isUnlocked = true;
        Owner.Need<BoxCollider>().Enabled = true;
        // The object needs at least one child, which stays as the scene has it while the shop is
        // locked.
        Owner.Children[0].Active = true;
    }

    protected override void OnTriggerEntry(Collider other)
    {
        if (!activatorTags.Contains(other.Owner.Tag)) return;
        Switches.On(ShopBriefPanel, ShopMainPanel);
        // Any type other than these two gets the weapon text.
        shopBriefText.Text = shopType switch { ShopType.CarRepair => carRepairText, ShopType.Apparel => costumeBriefText, _ => weaponBriefText };
        TriggerEnter_Events.Fire();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!activatorTags.Contains(other.Owner.Tag)) return;
        Switches.Off(ShopBriefPanel, ShopMainPanel);
        shopBriefText.Text = "";
        TriggerExit_Events.Fire();
    }

    Routine OpenShopTransition()
    {
        if (moreWeaponsStand is not null)
        {
            // Removing before adding keeps one subscription however often the shop is opened; with
            // two, a single click would run setBackButton twice.
            backButton?.Clicked.Remove(setBackButton);
            backButton?.Clicked.Add(setBackButton);
        }
        uic.ToggleFade();
        // The wait is in real time, and the view is swapped only after it, behind the fade.
        yield return Wait.RealSeconds(FadeSeconds);
        gm.LeaveFirstPerson();
        gm.player.ResetPlayerWeaponSystem();
        Switches.Off(uic.controls, ShopBriefPanel, gm.player_Cam, gm.FPS_Cam);
        ShopCamera?.Owner.Active = true;
        // Listeners run with the shop's camera already on and the screen still faded.
        WhileBuy.Fire();
        ShowAndUpdateTotalMoneyYouHave();
        uic.ToggleFade();
    }

    Routine CloseShopTransition()
    {
        uic.ToggleFade();
        yield return Wait.RealSeconds(FadeSeconds);
        Switches.On(uic.controls, uic.InGameUI, gm.player_Cam);
        ShopBriefPanel.Active = false;
        gm.LockUnlockPlayerMovement(false);
        ShopCamera?.Owner.Active = false;
        ClosingShop.Fire();
        // Otherwise the item picked last would stay current after the shop is left.
        gm.currentItem = null;
        uic.ToggleFade();
    }
}
