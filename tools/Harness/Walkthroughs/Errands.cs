namespace Saltport.Harness.Walkthroughs;

// The missions that teach one shop or service each.

sealed class AHotMeal() : Walkthrough(2)
{
    public override void Win(Play game)
    {
        game.Seconds(0.5f);
        if (game.CanClick("Got it")) game.Click("Got it");
        // By the car parked for the player, where the hint about cars comes up, whichever way the crowd has sent him.
        game.WalkTo(game.Plot.Set.Find("Car hint")!, until: () => Time.Scale == 0).Click("Got it");
        foreach (PickItems money in game.Plot.Set.AllBelow<PickItems>()) game.WalkTo(money.Position.Flat());
        game.GoInto(game.Shops.Diner).Seconds(1);
        game.HighPoint();
        game.Eat();
    }

    public override void Leave() => Keys.Set(Keys.MealHealthUnlocked);
}

sealed class NewThreads() : Walkthrough(3)
{
    public override void Win(Play game)
    {
        game.FollowMarker().GoInto(game.Shops.Clothes).Seconds(1);
        game.HighPoint();
        game.BuyClothes();
    }

    public override void Leave() => Keys.Set(Keys.PurchasedAnything);
}

sealed class PocketMoney() : Walkthrough(1, isSide: true)
{
    public override int Follows => 2;

    public override void Win(Play game)
    {
        game.WalkTo(Places.CashMachine.Moved(0, 4)).HighPoint();
        game.UseCashMachine();
    }
}

sealed class WalkingWounded() : Walkthrough(2, isSide: true)
{
    public override int Follows => 7;

    public override void Win(Play game)
    {
        game.WalkTo(Places.Hospital.Moved(-2.5f, 4)).Face(Places.Hospital.At(-1, 0)).HighPoint();
        game.VisitHospital();
    }
}
