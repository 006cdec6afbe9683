/*
 * Buys goods through the shops' own panels and checks the cash, the goods and what the save brings
 * back. Wares lists the goods by name, and Find turns a name into a Ware holding the price, the
 * venue and the steps to buy and to check, so that one theory serves them all. The other tests
 * cover refills, labels, trying on clothes, and panels closed or reloaded at awkward moments.
 * Shopper.Before sets the cash and the save first, then stands the player before the right door.
 */
using ClothType = Saltport.Game.Screens.Shops.ClothManager.ClothType;

namespace Saltport.Play.Tests.Shops;

using Play = Harness.Play;

/// <summary>Everything on sale, bought as a player would: with a dollar too little, with the exact price, and still there after a restart.</summary>
public sealed class SalesTests
{
    /// <summary>
    /// Find compares these names before it tries a weapon kind or a clothes slot.
    /// </summary>
    const string Meal = "Meal", LockPick = "Lock pick";

    /// <summary>
    /// Plain strings let the test runner name each case, which the delegates in a Ware would not.
    /// Find reads the last character as the item number, so it must stay a single digit. Item 0 is
    /// left out: it is what a slot shows when nothing owned is worn.
    /// </summary>
    public static TheoryData<string> Wares =>
    [
        Meal, LockPick, .. GunStock.All.Select(arm => arm.Kind.ToString()),
        .. from slot in Enum.GetValues<ClothType>() from item in Enumerable.Range(1, 4) select $"{slot} {item}",
    ];

    [Theory]
    [MemberData(nameof(Wares))]
    public void CashAndGoodsAddUp(string name)
    {
        Ware ware = Find(name);
        using Play game = Shopper.Before(ware.Venue, cash: ware.Price - 1);
        // A meal counts as held when health is 100, so he has to start below that for the check
        // before the purchase to be false.
        game.Game.Controller.currentHealth = 50;

        Assert.False(ware.Buy(game));
        Assert.Equal((ware.Price - 1, false), (game.Game.Cash, ware.IsHeld(game)));
        game.AssertFree();

        // Brings the cash to the exact price. With a ware at 30, he is refused at 29, and at 30 he
        // buys it and has 0 left.
        game.Game.AddResource(GameManager.ResourceType.Cash, 1);
        Assert.True(ware.Buy(game));
        Assert.Equal((0, true), (game.Game.Cash, ware.IsHeld(game)));
        game.GoOutside().AssertFree();

        // From here on the cash and the goods come from the save, so a purchase that changed only
        // the running game would fail.
        game.Reopen();
        Assert.Equal((0, true), (game.Game.Cash, ware.IsHeld(game)));
    }

    [Theory]
    [InlineData(WeaponKind.Pistol)]
    [InlineData(WeaponKind.Grenade)]
    public void ARefillCostsHalfAndCannotBeBoughtTwice(WeaponKind kind)
    {
        using Play game = Shopper.Before(shops => shops.Guns, cash: 1000, () => Keys.Set(Keys.WeaponID + (int)kind));
        // Looked up afresh on every call, because Reopen builds a new world and a weapon kept from
        // before would belong to the old one.
        PlayerWeaponObject Weapon() => game.Game.player.PlayerWeapons[(int)kind];
        // The pistol counts its rounds in the RW fields and the grenade in the TW fields, so each
        // kind has its own test for full.
        bool IsFull() => kind == WeaponKind.Pistol ? Weapon().RW_TotalAmmo == Weapon().RW_TotalAmmo_MAX : Weapon().TW_CurrentAmmo == Weapon()
            .TW_TotalAmmo_MAX;
        (Weapon().RW_TotalAmmo, Weapon().TW_CurrentAmmo) = (0, 0);

        Assert.True(game.Buy(kind, stay: true));
        Assert.False(game.Buy(kind, stay: true));
        // The second attempt was refused, so the price is taken off once. Prices are whole
        // numbers, so this division drops any half dollar.
        Assert.Equal((1000 - Prices.Of(kind) / 2, true), (game.Game.Cash, IsFull()));
        if (kind != WeaponKind.Pistol) return;
        game.Reopen();
        Assert.True(IsFull());
    }

    /// <summary>
    /// In the lines, {0} is the full price and {1} half of it. The cash is the price less shortBy,
    /// so at a price of 100 an owner with 99 is told he needs 100, although the refill would cost
    /// only 50.
    /// </summary>
    [Theory]
    [InlineData(WeaponKind.Pistol, true, false, 0, "Refill for {1}$", true)]
    [InlineData(WeaponKind.Grenade, true, false, 0, "Refill for {1}$", true)]
    [InlineData(WeaponKind.Pistol, true, false, 1, "Need {0}$ to buy", false)]
    [InlineData(WeaponKind.Grenade, true, true, 0, "Rounds Full", false)]
    [InlineData(WeaponKind.Rifle, false, false, 0, "Buy for {0}$", true)]
    [InlineData(WeaponKind.Bat, true, false, 0, "Weapon already have", false)]
    public void AWeaponOffersARefillOnlyWhenTheCashCoversItsFullPrice(WeaponKind kind, bool owned, bool full, int shortBy, string line,
        bool canBuy)
    {
        int price = Prices.Of(kind);
        using Play game = Shopper.Before(shops => shops.Guns, cash: price - shortBy, () =>
        {
            if (owned) Keys.Set(Keys.WeaponID + (int)kind);
        });
        PlayerWeaponObject weapon = game.Game.player.PlayerWeapons[(int)kind];
        (weapon.RW_TotalAmmo, weapon.TW_CurrentAmmo) = full ? (weapon.RW_TotalAmmo_MAX, weapon.TW_TotalAmmo_MAX) : (0, 0);
        // The bat is sold at the melee counter, where he steps up to the item itself; the other
        // kinds are picked from the gun shop's racks.
        if (kind is WeaponKind.Bat) game.StepUpTo(game.Shops.Melee, game.Shops.ItemOf(kind).Owner);
        else game.Browse(game.Shops.Guns).Pick(kind);
        Assert.True(game.Shows(string.Format(line, price, price / 2f)), string.Join(" / ", game.Texts));
        Assert.Equal(canBuy, game.CanClick("Buy"));
    }

    /// <summary>
    /// The labels differ by a space after the dollar sign. The last check compares whole texts, so
    /// neither label can pass for the other.
    /// </summary>
    [Theory]
    [InlineData(false, "Refills are half price.", "$12.5")]
    [InlineData(true, "You only pay for what you keep.", "$ 12.5")]
    public void AShopGreetsWithItsOwnWordsAndShowsTheCashWithItsFraction(bool clothes, string greeting, string label)
    {
        using Play game = Shopper.Before(shops => clothes ? shops.Clothes : shops.Guns, cash: 12.5f);
        game.StepUpTo(clothes ? game.Shops.Clothes : game.Shops.Guns);
        Assert.True(game.Shows(greeting));
        game.Tap(Key.E);
        game.Seconds(1.1f);
        Assert.Contains(label, game.Texts);
    }

    [Fact]
    public void TheRacksComeRoundInTurn()
    {
        using Play game = Shopper.Before(shops => shops.Guns, cash: 0);
        game.Browse(game.Shops.Guns);
        SceneObject[] racks = Scene.FindAll<MoreWeapons>().Single().weaponsGroup;
        List<int> shown = [];
        // One tap more than there are racks, to see the first come round again: three racks must
        // give 0, 1, 2, 0. The rack is noted before each click, so the list starts with the one
        // shown on entry.
        for (int tap = 0; tap <= racks.Length; tap++)
        {
            shown.Add(Array.FindIndex(racks, rack => rack.Active));
            game.Click("Next rack");
        }
        Assert.Equal([.. Enumerable.Range(0, racks.Length), 0], shown);
    }

    [Fact]
    public void APickedWeaponShowsItsRatingsAsBars()
    {
        using Play game = Shopper.Before(shops => shops.Guns, cash: 0);
        game.Browse(game.Shops.Guns).Pick(WeaponKind.Rifle);
        // Compares names, values, order and count in one go. Ratings are divided by 100 to match
        // the fill of a bar.
        Assert.Equal(GunStock.Of(WeaponKind.Rifle).Ratings.Select(rating => (rating.Name, rating.Value / 100)),
            game.Shops.ItemOf(WeaponKind.Rifle).attributes.Select(row => (row.attributeText.Text, row.barImage.Fill)));
    }

    [Fact]
    public void BoughtLockPicksAddToThoseHeld()
    {
        using Play game = Shopper.Before(shops => shops.LockPicks, cash: 100);
        Assert.True(game.BuyLockPick() && game.BuyLockPick());
        Assert.Equal((100 - 2 * Prices.LockPick, 2), (game.Game.Cash, game.Game.CheckResourceValue(GameManager.ResourceType.LockPicks)));
        game.Reopen();
        Assert.Equal(2, game.Game.CheckResourceValue(GameManager.ResourceType.LockPicks));
    }

    [Fact]
    public void ABoughtGarmentLeavesTheRackAtOnceAndIsChargedOnce()
    {
        using Play game = Shopper.Before(shops => shops.Clothes, cash: 100);
        // The garment's own button on the rack carries its name; the plain "Buy" clicked
        // afterwards confirms the purchase.
        string buy = "Buy " + Wardrobe.Shirts[2].Name;
        game.Browse(game.Shops.Clothes);
        game.Click(buy);
        game.Click("Buy");
        game.Seconds(0.3f);
        Assert.Equal((100 - Prices.Clothes[1][2], false), (game.Game.Cash, game.CanClick(buy)));
        Assert.True(game.Shows("$ " + (100 - Prices.Clothes[1][2])));
    }

    /// <summary>
    /// He owns only shirt 2 and has no cash, so shirt 4 and hat 4 can be tried on but not kept.
    /// </summary>
    [Fact]
    public void OnlyOwnedClothesLeaveTheShopAndTheDriverWearsThemToo()
    {
        using Play game = Shopper.Before(shops => shops.Clothes, cash: 0, () => Keys.Set(ConstantCloths.PC_SHIRT[2]));
        game.Browse(game.Shops.Clothes).Click(Wardrobe.Shirts[4].Name);
        Assert.True(game.World.Kavrin.Outfit.Shirts[4].Active && !game.CanClick("Wear"));
        game.Click("Hats");
        game.Click(Wardrobe.Heads[4].Name);
        game.Click("Tops");
        game.Click(Wardrobe.Shirts[2].Name);
        game.Click("Wear");   // the hat still tried on is not his, and stays in the shop
        // Dragging across the screen must still turn him while he tries things on; AngleGap is
        // used because plain subtraction goes wrong where headings wrap round.
        float heading = game.Player.Forward.Heading();
        game.Drag(new(300, 300), new(500, 300));
        game.Seconds(0.5f);
        Assert.True(MathF.Abs(Maths.AngleGap(heading, game.Player.Forward.Heading())) > 20);
        game.Tap(Key.Backspace);
        game.Seconds(1.1f);

        // Created inactive so that StandIn can finish setting him up before he wakes; switching
        // him on is what makes him dress from the save.
        SceneObject driver = new("Driver", active: false);
        Cars.StandIn(driver, Roles.Driver);
        driver.Active = true;
        foreach (DressedModel model in (DressedModel[])[Scene.FindAll<ClothManager>().Single(), driver.Need<DressedModel>()])
        {
            // One expected index per slot, in enum order: shirt 2 in the second, item 0 elsewhere.
            // Single also fails if a slot shows two items or none.
            Assert.Equal([0, 2, 0, 0], Enum.GetValues<ClothType>()
                .Select(slot => model.Items(slot).Index().Single(each => each.Item.Active).Index));
        }
    }

    [Fact]
    public void APanelThatIsClosedRightAfterAPurchaseStaysClosed()
    {
        using Play game = Shopper.Before(shops => shops.LockPicks, cash: 100);
        game.StepUpTo(game.Shops.LockPicks).Tap(Key.Enter);
        game.Tap(Key.Backspace);
        // Leaves time for anything the purchase set off to finish, so that a panel reopened late
        // would be caught.
        game.Seconds(1.5f);
        game.AssertFree();

        game.Browse(game.Shops.Guns).Pick(WeaponKind.Blades).Tap(Key.Enter);
        game.Tap(Key.Backspace);
        game.Seconds(1.5f);
        // Closing the weapon's panel leads back to the rack and not out of the shop, so just the
        // rack's two buttons remain.
        Assert.Equal(["Leave", "Next rack"], game.Buttons.Select(button => button.Owner.Name));
    }

    [Fact]
    public void TheLastDollarBuysAGunWhosePanelThenSaysHeIsShortAndAReloadWithItStillPickedLeavesTheRackUsable()
    {
        using Play game = Shopper.Before(shops => shops.Guns, cash: Prices.Of(WeaponKind.Pistol));
        game.Browse(game.Shops.Guns).Pick(WeaponKind.Pistol).Click("Buy");
        game.Seconds(1.5f);
        // The gun is now his, so the panel turns to refills; with 0 cash it asks for the full
        // price and offers no "Buy".
        Assert.Equal((0, true, false), (game.Game.Cash, game.Ui.ShortOfMoneyPanel.Active, game.CanClick("Buy")));
        Assert.True(game.Shows($"Need {Prices.Of(WeaponKind.Pistol)}$ to buy"));
        game.Click("OK");

        // Ends the level with the pistol still picked; after the reload another weapon must still
        // be selectable.
        game.Game.LevelComplete_Direct(1);
        game.Continue().StandBefore(game.Shops.Guns);
        game.Browse(game.Shops.Guns).Pick(WeaponKind.Blades);
        Assert.True(game.Shows("Not enough cash"));
    }

    [Fact]
    public void AShopEnteredInFirstPersonHandsBackAWorkingView()
    {
        using Play game = Shopper.Before(shops => shops.Guns, cash: 0);
        game.Tap(Key.V);
        game.Click("Switch");
        game.Seconds(2.2f);
        Assert.Equal(GameManager.ViewType.FPS, game.Game.viewType);
        game.Buy(WeaponKind.Pistol);
        game.AssertFree();
    }

    [Fact]
    public void APickUpIsTakenOnceAndNotInItsFirstTwoSeconds()
    {
        using Play game = Play.FreeRoam(cash: 0);
        // Both copies lie where he stands, so he touches them from the start. Nothing may be taken
        // by 1.8 seconds, and by 4.8 each must have counted exactly once, although he has not
        // moved.
        Pickups.Cash(25).Copy(game.Player.Position, Quaternion.Identity);
        Pickups.LockPick.Copy(game.Player.Position, Quaternion.Identity);
        game.Seconds(1.8f);
        Assert.Equal(0, game.Game.Cash);
        game.Seconds(3);
        Assert.Equal((25, 1), (game.Game.Cash, game.Game.CheckResourceValue(GameManager.ResourceType.LockPicks)));
    }

    /// <summary>
    /// Tries the two fixed names, then the weapon kinds, and takes the rest for clothes: a name
    /// ending in " 3" loses its last two characters to give the slot, and '3' - '0' gives item 3.
    /// An unknown slot throws in Enum.Parse.
    /// </summary>
    static Ware Find(string name)
    {
        if (name == Meal) return new(Prices.Meal, shops => shops.Diner, game => game.Eat(stay: true), game =>
            game.Game.Controller.currentHealth == 100);
        if (name == LockPick)
        {
            return new(Prices.LockPick, shops => shops.LockPicks, game => game.BuyLockPick(), game =>
                game.Game.CheckResourceValue(GameManager.ResourceType.LockPicks) == 1);
        }
        if (Enum.TryParse(name, out WeaponKind kind))
        {
            // To be held, a gun must be available, have its inventory button showing, and have no
            // more rounds loaded than its slots allow.
            return new(Prices.Of(kind), shops => shops.Guns, game => game.Buy(kind, stay: true), game =>
                game.Game.player.PlayerWeapons[(int)kind] is { W_IsAvailable: true, W_MRT_InventoryButton.Owner.Active: true } weapon
                && weapon.RW_CurrentAmmo <= weapon.RW_AmmoSlotsLimit);
        }
        (ClothType slot, int item) = (Enum.Parse<ClothType>(name[..^2]), name[^1] - '0');
        // Ownership alone is not enough: the garment must also be the one he is wearing.
        return new(Prices.Clothes[(int)slot][item], shops => shops.Clothes, game => game.BuyClothes(slot, item, stay: true),
            _ => Keys.IsSet(DressedModel.OwnedKey(slot, item)) && Scene.FindAll<ClothManager>().Single().Items(slot)[item].Active);
    }

    /// <summary>
    /// The delegates take the directory or the game as an argument, so the same Ware still works
    /// after a reload has replaced both.
    /// </summary>
    sealed record Ware(int Price, Func<ShopDirectory, Venue> Venue, Func<Play, bool> Buy, Func<Play, bool> IsHeld);
}
