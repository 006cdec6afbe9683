/*
 * Shows the shops from street to counter. Before puts a player with 450 in cash outside a door and
 * opens the venue; each scene then goes in, steps up to a counter or browses from there. The
 * simplest share Counter, which takes the street picture and steps up. The venue is chosen by a
 * function of the shop directory, because the directory is reached through a game that does not
 * exist until Before has made it.
 */
namespace Saltport.Workbench;

static class ShopScenes
{
    [Tour("gun-shop")]
    static Sandbox GunShop()
    {
        Play game = Before(Places.GunShop, shops => shops.Guns);
        Studio.Snap(game, "gun-shop-door");
        Studio.Snap(game.GoInto(game.Shops.Guns), "gun-shop-inside");
        Studio.Snap(game.StepUpTo(game.Shops.Melee), "gun-shop-bat");
        game.Tap(Key.Backspace);
        Studio.Snap(game.StepUpTo(game.Shops.Guns), "gun-shop-counter");
        return game.Browse(game.Shops.Guns);
    }

    [Tour("gun-picked", WeaponKind.Rifle)]
    [Tour("gun-picked-grenade", WeaponKind.Grenade)]
    static Sandbox GunPicked(WeaponKind kind)
    {
        Play game = Before(Places.GunShop, shops => shops.Guns);
        game.Browse(game.Shops.Guns).Pick(kind).Seconds(2);
        return game;
    }

    [Tour("clothes-shop")]
    static Sandbox ClothesShop()
    {
        Play game = Before(Places.ClothesShop, shops => shops.Clothes);
        Studio.Snap(game.GoInto(game.Shops.Clothes), "clothes-shop-inside");
        // The labels are read from Wardrobe, so a renamed shirt or hat is still found. Hats has to
        // be clicked before a head piece can be picked.
        game.Browse(game.Shops.Clothes).Click(Wardrobe.Shirts[3].Name);
        game.Click("Hats");
        game.Click(Wardrobe.Heads[3].Name);
        game.Drag(new(400, 300), new(430, 300));
        game.Seconds(1);
        return game;
    }

    [Tour("diner")]
    static Sandbox Diner()
    {
        Play game = Before(Places.Diner, shops => shops.Diner);
        Studio.Snap(game.StepUpTo(game.Shops.Diner), "diner-order");
        game.Tap(Key.Backspace);
        Room room = game.Shops.Diner.Room!;
        Studio.Snap(game.WalkTo(room.Spot(0, 4.5f)).LookTowards(room.Spot(-4, 0).Position), "diner-way-out");
        return game.WalkTo(room.Spot(-0.5f, 3.4f)).Face(room.Spot(1, 9).Position);
    }

    [Tour("showroom")]
    static Sandbox Showroom()
    {
        Play game = Before(Places.Showroom, shops => shops.Showroom);
        Studio.Snap(game.GoInto(game.Shops.Showroom), "showroom-inside");
        return game.StepUpTo(game.Shops.Showroom);
    }

    [Tour("cash-machine")]
    static Sandbox CashMachine() => Counter("cash-machine", Places.CashMachine, shops => shops.CashMachine);

    [Tour("lock-picks")]
    static Sandbox LockPicks() => Counter("lock-picks", Places.LockPickCounter, shops => shops.LockPicks);

    [Tour("hospital")]
    static Sandbox Hospital() => Counter("hospital", Places.Hospital, shops => shops.Hospital);

    [Tour("rewarded-video")]
    static Sandbox RewardedVideo()
    {
        Play game = Before(Places.CashMachine, shops => shops.CashMachine);
        game.StepUpTo(game.Shops.CashMachine).Tap(Key.Enter);
        game.Seconds(0.9f);
        Studio.Snap(game, "rewarded-video-start");
        game.Seconds(3.2f);
        return game;
    }

    [Tour("advert-banner")]
    static Sandbox Adverts()
    {
        Play game = Before(Places.DrinkKiosk, shops => shops.Drinks);
        Pickups.Cash(20).Copy(game.Player.PointToWorld(new(-1.4f, 0, 0.5f)), Quaternion.Identity);
        Pickups.LockPick.Copy(game.Player.PointToWorld(new(1.4f, 0, 0.5f)), Quaternion.Identity);
        Studio.Snap(game, "pick-ups");
        // Before opened only the kiosk; these five are opened too, ahead of the map picture.
        foreach (Venue venue in (Venue[])[game.Shops.Diner, game.Shops.Clothes, game.Shops.Guns, game.Shops.LockPicks, game.Shops.CashMachine]) venue.Open();
        game.Tap(Key.M);
        Studio.Snap(game, "map-shops");
        game.Tap(Key.M);
        game.Tap(Key.P);
        (float frame, game.FrameSeconds) = (game.FrameSeconds, 10);
        // Waits on the RealNow clock until the gap between adverts has passed. Frames of 10
        // seconds keep this short: 600 seconds would take about 60 of them.
        game.Until(() => Time.RealNow > LocalPublisher.InterstitialGapSeconds, withinSeconds: 1e5f);
        // The usual frame length has to be back before the half second below, which is far shorter
        // than one 10-second frame.
        game.FrameSeconds = frame;
        game.Tap(Key.P);
        game.Tap(Key.P);
        game.Seconds(0.5f);
        Studio.Snap(game, "advert-card");
        game.Tap(Key.Enter);
        return game;
    }

    static Play Counter(string name, Place place, Func<ShopDirectory, Venue> venue)
    {
        Play game = Before(place, venue);
        Studio.Snap(game, name + "-street");
        return game.StepUpTo(venue(game.Shops));
    }

    static Play Before(Place door, Func<ShopDirectory, Venue> venue)
    {
        // The player stands 1.2 across and 2.8 out from the door. A turn of 180 would face
        // straight back at it; 190 looks at it slightly aslant.
        var game = Play.FreeRoam(cash: 450, at: door.Moved(1.2f, 2.8f).Turned(190));
        game.HoldWeather();
        // Opened before the half second is played, so the change has taken effect by the first
        // picture.
        venue(game.Shops).Open();
        game.Seconds(0.5f);
        return game;
    }
}
