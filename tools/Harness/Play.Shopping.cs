using ClothType = Saltport.Game.Screens.Shops.ClothManager.ClothType;

namespace Saltport.Harness;

// Shopping with nothing but the keys and the mouse. Each errand walks there from wherever the player is, says whether he got what he
// came for, and ends in the street; unless he is told to stay, or the purchase ends the mission.
public sealed partial class Play
{
    const float StepBack = 2, AfterPurchaseSeconds = 1.2f, ShopFadeSeconds = 1.1f;

    public ShopDirectory Shops => World.Shops;

    public Room? RoomAround => new[] { Shops.Diner, Shops.Clothes, Shops.Guns, Shops.Showroom }.Select(venue => venue.Room).FirstOrDefault(room => room!.HoldsPlayer);
    bool HasEnded => Time.Scale == 0;

    /// <summary>Walks to a venue and in through its door, if it has one.</summary>
    public Play GoInto(Venue venue)
    {
        if (venue.Room == RoomAround) return this;
        GoOutside();
        return venue.Room is { } room ? PassDoor(room.Entrance, () => room.HoldsPlayer) : this;
    }

    public Play GoOutside() => RoomAround is { } room ? PassDoor(room.Exit, () => !room.HoldsPlayer) : this;

    /// <summary>Walks up to a venue's point, or another one of its room, until its panel or its prompt shows.</summary>
    public Play StepUpTo(Venue venue, SceneObject? point = null)
    {
        point ??= venue.Point;
        GoInto(venue).WalkTo(point.Position + point.Forward * StepBack);
        return WalkTo(point, until: () => Game.Controller.LockMovement);
    }

    /// <summary>Opens the view of the gun shop or of the clothes shop.</summary>
    public Play Browse(Venue venue)
    {
        StepUpTo(venue).Tap(Key.E);
        Seconds(ShopFadeSeconds);
        return this;
    }

    /// <summary>In the gun shop's view: turns to the weapon's rack and clicks on it.</summary>
    public Play Pick(WeaponKind kind)
    {
        SceneObject ware = Shops.ItemOf(kind).Owner;
        for (int turns = 0; !ware.ActiveInScene && turns < GunStock.Racks.Length; turns++) Click("Next rack");
        ClickAt(Camera.Main!.WorldToScreen(ware.Position).AsVector2());
        Seconds(0.3f);
        return this;
    }

    /// <summary>Buys a weapon, or a refill for it.</summary>
    public bool Buy(WeaponKind kind, bool stay = false)
    {
        if (kind is WeaponKind.Bat or WeaponKind.Axe) return Order(Shops.Melee, "Buy", AfterPurchaseSeconds, stay, Shops.ItemOf(kind).Owner);
        bool bought = Browse(Shops.Guns).Pick(kind).Press("Buy", AfterPurchaseSeconds);
        Press("OK");
        Press("Put back", 0.3f);
        Press("Leave", ShopFadeSeconds);
        return Finish(bought, stay);
    }

    public bool BuyClothes(ClothType slot = ClothType.Head, int item = 1, bool stay = false)
    {
        bool isFirst = !Keys.IsSet(Keys.PurchasedAnything);
        string name = Shops.Clothes.Room!.Root.Need<ClothManager>().Items(slot)[item].Name;
        Browse(Shops.Clothes).Press(((string[])["Hats", "Tops", "Trousers", "Shoes"])[(int)slot]);
        bool bought = Press("Buy " + name) && Press("Buy") && !Press("OK");
        if (bought && isFirst) Until(() => HasEnded);
        else Press("Leave", ShopFadeSeconds);
        return Finish(bought, stay);
    }

    public bool Eat(bool stay = false) => Order(Shops.Diner, "Buy", AfterPurchaseSeconds, stay);

    public bool BuyLockPick() => Order(Shops.LockPicks, "Buy", AfterPurchaseSeconds);

    public bool UseCashMachine() => WatchVideoAt(Shops.CashMachine);

    public bool VisitHospital() => WatchVideoAt(Shops.Hospital);

    public bool WatchVideoAt(Venue venue) => Order(venue, "Watch", LocalPublisher.VideoSeconds + AfterPurchaseSeconds);

    bool Order(Venue venue, string button, float seconds, bool stay = false, SceneObject? point = null)
    {
        bool served = StepUpTo(venue, point).Press(button, seconds);
        Press("Close");
        return Finish(served, stay);
    }

    bool Finish(bool served, bool stay)
    {
        if (!stay && !HasEnded) GoOutside();
        return served;
    }

    /// <summary>Clicks a button if it can be clicked now.</summary>
    bool Press(string button, float thenSeconds = 0.3f)
    {
        if (!CanClick(button)) return false;
        Click(button);
        Seconds(thenSeconds);
        return true;
    }

    Play PassDoor(SceneObject door, Func<bool> through)
    {
        WalkTo(door, until: () => Ui.Fade.IsOpen || through());
        Until(through, withinSeconds: 2);
        Seconds(0.5f);
        return this;
    }
}
