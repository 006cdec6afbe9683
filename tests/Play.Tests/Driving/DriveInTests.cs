/*
 * Starts with the car already standing at the fuel or repair drive-in, picks an answer and waits
 * for the vehicle controls to return, which marks the car as given back. Cash and the fuel or
 * health reading then show whether the service was given and paid for. The later tests pin down
 * how long the car is kept and what happens when it leaves early.
 */
namespace Saltport.Play.Tests.Driving;

using Play = Harness.Play;

public sealed class DriveInTests
{
    [Theory]
    [InlineData(true, "Pay", DriveIns.FuelPrice, true, 0)]
    [InlineData(true, "Pay", DriveIns.FuelPrice - 1, false, DriveIns.FuelPrice - 1)]
    [InlineData(true, "Free", 5, true, 5)]
    [InlineData(false, "Pay", DriveIns.RepairPrice, true, 0)]
    [InlineData(false, "Pay", DriveIns.RepairPrice - 1, false, DriveIns.RepairPrice - 1)]
    [InlineData(false, "No", 100, false, 100)]
    public void CashAndServiceAddUpAndTheCarIsGivenBack(bool fuel, string choice, float cash, bool served, float left)
    {
        using Play game = Play.AtDriveIn(fuel, cash);
        game.Click(choice);
        game.Until(() => game.Ui.vehicleControls.Active, withinSeconds: 20);
        bool isServed = fuel ? game.Car.quenta.fuelTank > 55 : game.Car.hm.health == game.Car.hm.maxHealth;
        Assert.Equal((served, left), (isServed, game.Game.Cash));

        // Backing away after the visit must not set off a reward.
        game.Hold(Key.S, 3);
        Assert.Equal(0, game.Game.rewardManager.rewardNo);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AShortPurseIsWarnedForThreeSecondsBeforeTheCarIsGivenBack(bool fuel)
    {
        using Play game = Play.AtDriveIn(fuel, cash: 10);
        game.Click("Pay");
        // 2.7 seconds and then 3.2 lie on either side of the three-second warning.
        game.Seconds(2.7f);
        Assert.True(game.Shows("You don't have enough cash.") && !game.Ui.vehicleControls.Active);
        game.Seconds(0.5f);
        Assert.True(!game.Shows("enough cash") && game.Ui.vehicleControls.Active);
    }

    [Fact]
    public void RollingOutInMidRefillEndsItAndASecondVisitChargesOnce()
    {
        using Play game = Play.AtDriveIn(fuel: true, cash: 100);
        game.Click("Pay");
        // Puts the car 12 behind where it stood, out of the station while the refill is still
        // running.
        game.Car.Position += game.Car.Owner.Forward * -12;
        game.Seconds(0.5f);
        Assert.Equal((false, true), (game.World.DriveIns.Fuel.isRefilling, game.Ui.vehicleControls.Active));

        game.DriveThrough([Places.FuelStation.Position], until: () => game.CanClick("Pay"));
        game.Click("Pay");
        // Two visits, two charges: the broken-off refill is not paid back, and the second is not
        // charged double.
        Assert.Equal(100 - 2 * DriveIns.FuelPrice, game.Game.Cash);
    }

    [Theory]
    [InlineData(1f / 60)]
    [InlineData(1f / 30)]
    public void TheGarageKeepsTheRepairedCarForAThousandFramesWithItsShutterUp(float frameSeconds)
    {
        using Play game = Play.AtDriveIn(fuel: false, cash: 100);
        game.FrameSeconds = frameSeconds;
        SceneObject shutter = game.World.DriveIns.Garage.Owner.Find("Shutter")!;
        game.Click("Pay");
        Assert.Equal(game.Car.hm.maxHealth, game.Car.hm.health);

        // 960 and then 1020 frames lie on either side of a thousand. Both frame lengths must pass
        // with the same counts, so the stay is measured in frames and not in seconds.
        game.Frames(960);
        Assert.True(shutter.LocalScale.Y < 0.5f && !game.Ui.vehicleControls.Active);
        game.Frames(60);
        Assert.True(game.Ui.vehicleControls.Active);
        game.Seconds(2);
        Assert.Equal(1, shutter.LocalScale.Y, tolerance: 0.01f);
    }
}
