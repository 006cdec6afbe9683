namespace Saltport.Play.Tests.Shops;

using Play = Harness.Play;

static class Shopper
{
    static readonly string[] Unlocks =
    [
        Keys.MealHealthUnlocked, Keys.PurchasedAnything, Keys.LockPickCounterUnlocked, Keys.ATMUnlocked, Keys.HospitalUnlocked,
            ShopDirectory.GunZoneName,
    ];

    /// <summary>Free roam a few steps from a door, with every shop open unless that is turned down.</summary>
    public static Play Before(Func<ShopDirectory, Venue> venue, float cash, Action? save = null, bool allOpen = true)
    {
        var game = Play.FreeRoam(cash, save: () =>
        {
            if (allOpen) Array.ForEach(Unlocks, Keys.Set);
            save?.Invoke();
        });
        game.StandBefore(venue(game.Shops));
        return game;
    }

    public static void StandBefore(this Play game, Venue venue) => game.Player.Position = venue.Door.PointToWorld(new(0, 0, 2.4f));

    /// <summary>Quits, and starts the world again from the save.</summary>
    public static void Reopen(this Play game)
    {
        game.Restart();
        game.Open(BuildIndex.OpenWorld);
        game.PassOpening();
    }

    /// <summary>Time, the controls, the HUD and the view are all his.</summary>
    public static void AssertFree(this Play game)
    {
        Assert.Equal(1, Time.Scale);
        Assert.False(game.Game.Controller.LockMovement || game.Ui.Fade.IsOpen);
        Assert.True(game.CanClick("Pause") && game.CanClick("Sprint") && game.Game.minimapCam.Active);
        Assert.Same(game.Game.FootCamera, Camera.Main?.Owner);
    }
}
