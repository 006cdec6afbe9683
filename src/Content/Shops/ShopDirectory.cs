using ItemType = Saltport.Game.Screens.Shops.vHealthItem.ItemType;

namespace Saltport.Content.Shops;

/// <summary>Every shop and service point of the city.</summary>
public sealed partial class ShopDirectory
{
    /// <summary>The objective that each bought lock pick advances.</summary>
    public const string LockPickObjective = "Buy a lock pick";

    const float MealHealth = 100, HungryHealth = 45;

    readonly World world;
    readonly Dictionary<WeaponKind, vHealthItem> weapons = [];

    internal ShopDirectory(World world)
    {
        this.world = world;
        Room.LightAll();
        Publisher.AllowBanner(world.Ui.PausePanel);
        Diner = BuildDiner();
        Clothes = new ClothesShop(world).Venue;
        (Melee, Guns) = BuildGunShop();
        Showroom = BuildShowroom();
        LockPicks = BuildLockPicks();
        CashMachine = BuildCashMachine();
        (Hospital, Drinks) = BuildHealthPoints();
    }

    /// <summary>Once one of these four is opened, its next use completes the running mission. The first two leave the player hurt.</summary>
    public Venue Diner { get; }

    public Venue Hospital { get; }
    public Venue Clothes { get; }
    public Venue CashMachine { get; }

    /// <summary>The gun shop's door, and the stands of the bat and the axe. Its point is the bat's.</summary>
    public Venue Melee { get; }

    /// <summary>The gun shop's counter. Opening it opens <see cref="Melee"/> too.</summary>
    public Venue Guns { get; }

    public Venue LockPicks { get; }

    /// <summary>The kiosk, which opens with the hospital.</summary>
    public Venue Drinks { get; }

    /// <summary>Always open.</summary>
    public Venue Showroom { get; }

    /// <summary>The objective that each purchase or refill of a weapon advances.</summary>
    public static string ObjectiveOf(WeaponKind kind) => "Buy " + kind;

    /// <summary>The item point of a weapon: a stand for the bat and the axe, else the weapon on its rack.</summary>
    public vHealthItem ItemOf(WeaponKind kind) => weapons[kind];

    /// <summary>Calls something once: now if the player owns the weapon, or else when he buys it.</summary>
    public void WhenOwned(WeaponKind kind, Action then) => When(world.Game.player.PlayerWeapons[(int)kind].W_IsAvailable, weapons[kind], then);

    /// <summary>Calls something once: now if the player has a lock pick, or else when he buys one.</summary>
    public void WhenHoldingLockPick(Action then) =>
        When(world.Game.CheckResourceValue(GameManager.ResourceType.LockPicks) >= 1, LockPicks.Point.Need<vHealthItem>(), then);

    static void When(bool already, vHealthItem item, Action then)
    {
        if (already) then();
        else item.Used.Add(Once);

        void Once()
        {
            item.Used.Remove(Once);
            then();
        }
    }

    Venue BuildDiner()
    {
        var marker = MapMarker.Service("Diner", Icons.Meal);
        Room room = new(world, DinerRoom.Plan, 0, Places.Diner, WantedPlaceSpawner.ShopType.ManualPlaces);
        SceneObject point = World.Spot(vHealthItem.DinerName, room.Spot(0, DinerRoom.OrderDepth), room.Root);
        CounterPanel panel = new(world, Business.Diner.Name, "Harbour Special", Business.Diner.Picture,
            "A burger, fries, and all your health back.", world.Ui.dinerPanel);
        vHealthItem meal = panel.Sell(point, ItemType.MealHealth, Prices.Meal, MealHealth);
        (meal.DinerFood_Panel, meal.dinerFoodItem_Image, meal.itemSprite) = (panel.Root, panel.Picture, Business.Diner.Picture);
        return Hurting(new Venue(world, point, room)
            .WhenOpen(Keys.MealHealthUnlocked, ItemPoints.Unlocker(world, room.Entrance, marker))
            .WhenOpen(Keys.MealHealthUnlocked, ItemPoints.Unlocker(world, point, marker, indoors: true))
            .CompletesMissionOnce(Keys.MealHealthUnlocked), Keys.MealHealthUnlocked);
    }

    Venue BuildShowroom()
    {
        Room room = new(world, Interiors.Showroom.Plan, 3, Places.Showroom, WantedPlaceSpawner.ShopType.CarShowroom);
        ItemPoints.Sign(world, room.Entrance, MapMarker.Service("Car showroom", Icons.Car)).Active = true;
        ShopManager desk = ShopZones.Add(world, "CarShowroom", room, room.Spot(Interiors.Showroom.Desk.X - 1.4f, Interiors.Showroom.Desk.Y, 270),
            MapMarker.Service("Service desk", Icons.Speech), world.Hud.Notices.Group("Showroom").Floating().Hidden().Owner);
        desk.shopType = ShopManager.ShopType.CarRepair;
        desk.carRepairText = "Just for looking at, friend. If yours is dented, our garage at the Docks will put it right.";
        desk.SwitchOn();
        return new(world, desk.Owner, room);
    }

    Venue BuildLockPicks()
    {
        SceneObject point = World.Spot("Lock picks", Places.LockPickCounter);
        CounterPanel panel = new(world, "Locks & Keys", "Lock pick", WareArt.LockPick, "Opens one locked car. No questions asked.");
        vHealthItem picks = panel.Sell(point, ItemType.LockPick, Prices.LockPick, value: 1);
        (picks.incrementObjective, picks.objectiveName) = (true, LockPickObjective);
        Label count = panel.Picture.Owner.Parent!.Need<UiRect>().Text("", TextStyle.Note, Anchor.BottomRight).Stretch(10);
        void Count() => count.Text = "You have " + world.Game.CheckResourceValue(GameManager.ResourceType.LockPicks).Text();
        picks.Used.Add(Count);
        point.Add(new TriggerActionEvents { activatorTags = [Tags.Player], TriggerEnter_Events = { Count } });

        Venue counter = new(world, point);
        counter.Opening.Add(() => Keys.Set(Keys.LockPickCounterUnlocked));
        Extras.Stand(point.Child("Keeper"), Cast.Locksmith, Places.LockPickCounter.Moved(1.3f, -0.55f).Turned(-20));
        return counter.WhenOpen(Keys.LockPickCounterUnlocked, ItemPoints.Unlocker(world, point, MapMarker.Service("Lock picks", Icons.Key)));
    }

    Venue BuildCashMachine()
    {
        SceneObject point = World.Spot("Cash machine", Places.CashMachine);
        CounterPanel panel =
            new(world, "Harbour Bank", "Cash machine", WareArt.Banknotes, "Our sponsors pay for your attention.", world.Ui.rewardATMPanel);
        vHealthItem machine = panel.Sponsor(point, ItemType.ATM_Machine, world.Game.rewardManager.ShowRewardedAd);
        (machine.RewardedPanel_ATM, machine.buyText, panel.Line.Text) = (panel.Root, null, $"Watch a video for ${mAD.VideoCash}");
        machine.Used.Add(machine.Close);

        // The point shows its third child once it is unlocked, so the ring must come third.
        point.Child("Screen");
        point.Child("Slot");
        return new Venue(world, point)
            .WhenOpen(Keys.ATMUnlocked, ItemPoints.Unlocker(world, point, MapMarker.Service("Cash machine", Icons.Cash)))
            .CompletesMissionOnce(Keys.ATMUnlocked);
    }

    (Venue Hospital, Venue Drinks) BuildHealthPoints()
    {
        Venue hospital = HealthPoint(vHealthItem.HospitalName, Places.Hospital, MapMarker.Service("Hospital", Icons.Cross),
            new(world, "St. Brine Hospital", "First aid", WareArt.FirstAid, "Treatment is free, thanks to our sponsors."));
        Extras.Stand(hospital.Point.Child("Keeper"), Cast.Medic, Places.Hospital.Moved(-1.5f, -0.2f).Turned(20));
        Venue drinks = HealthPoint("Drinks", Places.DrinkKiosk, MapMarker.Service("Drinks", Icons.Drink),
            new(world, "Kiosk", Business.Fizz.Name, Business.Fizz.Picture, "Ice cold, and on the house."));
        return (Hurting(hospital.CompletesMissionOnce(Keys.HospitalUnlocked), Keys.HospitalUnlocked), drinks);
    }

    Venue HealthPoint(string name, Place place, MapMarker marker, CounterPanel panel)
    {
        SceneObject point = World.Spot(name, place);
        vHealthItem item = panel.Sponsor(point, ItemType.Drink_Item, world.Game.rewardManager.ShowRewardAd_Health, value: MealHealth);
        (item.RewardedPanel_Health, item.rewardedText_Health) = (panel.Root, panel.Line.Sized(0, 56));
        item.ThisBought.Add(item.Close);
        return new Venue(world, point).WhenOpen(Keys.HospitalUnlocked, ItemPoints.Unlocker(world, point, marker));
    }

    /// <summary>Nothing heals a healthy man, so its mission hurts him as it starts, and again if he turns up healed.</summary>
    Venue Hurting(Venue venue, string key)
    {
        SceneObject near = venue.Point.Child("Approach").AsTrigger(new SphereCollider { Radius = 2, Enabled = false });
        near.Add(new Body { IsKinematic = true });
        near.Add(new TriggerActionEvents { activatorTags = [Tags.Player], TriggerEnter_Events = { Hurt } });
        venue.Opening.Add(() => near.Need<Collider>().Enabled = true);
        venue.Opening.Add(Hurt);
        return venue;

        void Hurt()
        {
            vTopDownController player = world.Kavrin.Controller;
            if (Keys.IsSet(key) || player.currentHealth < player.maxHealth) return;
            player.currentHealth = HungryHealth;
            world.Hud.Health.GetHealth(HungryHealth);
        }
    }
}
