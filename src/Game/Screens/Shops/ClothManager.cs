/*
 * Lets the player try, buy and wear clothes, storing an owned flag for each item and one worn
 * index for each slot. Trying only switches objects on the model, so GetCurrentDressCode can undo
 * it from the save, while SetCurrentDressCode and OK_Buying write the worn index. A purchase
 * starts in BuyThisItem, which holds the item, and ends in OK_Buying or NotOkBuying. Opening and
 * closing are routines that swap cameras and panels between two fade toggles. The very first
 * purchase also closes the shop and ends the level.
 */
namespace Saltport.Game.Screens.Shops;

/// <summary>The clothes shop: it tries items on the player's model, sells them, and keeps what is owned and worn in the save.</summary>
public sealed class ClothManager : DressedModel
{
    const float FadeSeconds = 0.5f;
    const int FirstPurchaseEndsLevelIn = 2;

    public enum ClothType { Head, Shirts, Trouser, Shoes }

    public required GameManager gm;
    public required UIController uic;
    public SceneObject _panelBuying = null!, _shortOfMoney = null!, _panelClothShoping = null!;
    public SceneObject slotHeadPanel = null!, slotShirtPanel = null!, slotTrouserPanel = null!, slotShoePanel = null!;
    public SceneObject _canvasForPlayerRenderer = null!, _shopCamera = null!;
    public Label _txt_money = null!;
    public Button ApplyButton = null!;
    public SceneObject _go_hintFade = null!, _go_hintDragg = null!;
    public SceneObject[] _gos_BuyTryHints = [];

    /// <summary>The item whose purchase is being confirmed.</summary>
    public Clothprice? CurrentSelectedCPrToBuy;

    public int CurrentPrice;

    /// <summary>Fired while the screen is black.</summary>
    public readonly EventList Opened = new(), Closed = new();

    static bool IsNewUser => Preferences.GetInt(Keys.PurchasedAnything) == 0;

    public void PreviewThisItem(Clothprice item)
    {
        // A type outside the four slots would otherwise be treated as shoes by Items.
        if (!Enum.IsDefined(item.TypeOfItem)) return;
        Show(item.TypeOfItem, item.IDOfItem);
        ApplyButton.Interactable = Keys.IsSet(item.OwnedKey);
    }

    /// <summary>Keeps on whichever of the items being tried are owned.</summary>
    public void SetCurrentDressCode()
    {
        foreach (ClothType slot in Slots)
        {
            foreach ((int i, SceneObject item) in Items(slot).Index())
            {
                // A slot whose tried item isn't owned keeps its stored index: with owned head 3
                // and unowned shirt 2 on, only the head's key is written.
                if (item.Active && Keys.IsSet(OwnedKey(slot, i))) Preferences.SetInt(WornKey(slot), i);
            }
        }
        ApplyButton.Interactable = false;
    }

    public void BuyThisItem(Clothprice item)
    {
        CurrentSelectedCPrToBuy = item;
        _panelBuying.Active = true;
        HideBuyTryHintIfUserSees();
    }

    public void OK_Buying()
    {
        if (CurrentSelectedCPrToBuy is not { } item) return;
        // This clears CurrentSelectedCPrToBuy, so the item was taken into a local first. The
        // confirmation closes whether or not the money suffices.
        NotOkBuying();
        if (gm.Cash < item.CostOfItem)
        {
            _shortOfMoney.Active = true;
            return;
        }
        Preferences.SetInt(WornKey(item.TypeOfItem), item.IDOfItem);
        Show(item.TypeOfItem, item.IDOfItem);
        Keys.Set(item.OwnedKey);
        gm.UseResource(GameManager.ResourceType.Cash, item.CostOfItem);   // after the goods, so that its save holds both
        // The button hides itself only if the owned flag is set, so this has to follow Keys.Set.
        item.SetMeFalseIfAlreadyBuy();
        ApplyButton.Interactable = true;
        ShowAndUpdateTotalMoneyYouHave();
        // IsNewUser reads the stored flag, so it must be tested before the next line sets it.
        if (!IsNewUser) return;
        Keys.Set(Keys.PurchasedAnything);
        // Other slots may still show items that were only tried; the save puts them right now
        // instead of after the fade.
        GetCurrentDressCode();
        CloseClothShop();
        gm.LevelComplete_Direct(FirstPurchaseEndsLevelIn);
    }

    public void NotOkBuying()
    {
        CurrentSelectedCPrToBuy = null;
        _panelBuying.Active = false;
    }

    public void ShowAndUpdateTotalMoneyYouHave() => _txt_money.Text = "$ " + gm.Cash.Text();

    public void OpenClothShop()
    {
        gm.StopSprinting();
        Run(OpenShopTransition());
    }

    public void CloseClothShop()
    {
        _panelClothShoping.Active = false;   // at once: a second Close during the fade would hand the player back twice
        Run(CloseShopTransition());
    }

    public void ShowHintsIfUserIsNew()
    {
        if (IsNewUser) Switches.On(_go_hintFade, _go_hintDragg);
    }

    public void ShowBuyTryHintIfUserIsNew()
    {
        if (IsNewUser) Switches.On(_gos_BuyTryHints);
    }

    public void HideBuyTryHintIfUserSees()
    {
        if (IsNewUser) Switches.Off(_gos_BuyTryHints);
    }

    protected override void OnStart()
    {
        ApplyButton.Interactable = false;
        OpeningDefaultCloths();
        GetCurrentDressCode();
        Switches.Off(_canvasForPlayerRenderer, _shopCamera, _panelClothShoping);
    }

    static void OpeningDefaultCloths()
    {
        // Item 0 is what GetCurrentDressCode falls back to. Unless it counts as owned, previewing
        // it would leave Apply disabled.
        foreach (ClothType slot in Slots) Keys.Set(OwnedKey(slot, 0));
    }

    Routine OpenShopTransition()
    {
        uic.ToggleFade();
        // The cameras and panels change only after this wait, so that the swap happens behind the
        // fade.
        yield return Wait.RealSeconds(FadeSeconds);
        gm.LeaveFirstPerson();
        Switches.Off(uic.controls, gm.player_Cam, gm.FPS_Cam, gm.minimapCam);
        Switches.On(_panelClothShoping, _shopCamera, _canvasForPlayerRenderer);
        ShowAndUpdateTotalMoneyYouHave();
        Opened.Fire();
        uic.ToggleFade();
        // The controls stayed on during the fade, so sprinting is stopped again after the call in
        // OpenClothShop.
        gm.StopSprinting();
    }

    Routine CloseShopTransition()
    {
        uic.ToggleFade();
        yield return Wait.RealSeconds(FadeSeconds);
        // FPS_Cam goes off here as well, so play resumes through player_Cam.
        Switches.Off(_shopCamera, gm.FPS_Cam, _canvasForPlayerRenderer, slotHeadPanel, slotShirtPanel, slotTrouserPanel, slotShoePanel);
        Switches.On(uic.controls, gm.player_Cam, gm.minimapCam);
        ShowAndUpdateTotalMoneyYouHave();
        gm.LockUnlockPlayerMovement(false);
        Switches.Off(_go_hintFade, _go_hintDragg);
        GetCurrentDressCode();   // nobody walks out in what he has only tried on
        Closed.Fire();
        uic.ToggleFade();
    }
}
