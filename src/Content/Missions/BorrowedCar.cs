/*
 * Registers main mission 5: buy a lock pick, take a locked sports car, fill its tank. Describe
 * parks the car first, because the later stages refer to it, and then adds the three stages in
 * order of play.
 */
using static Saltport.Content.Missions.Vocabulary.Speaker;

namespace Saltport.Content.Missions;

static class BorrowedCar
{
    const float NearlyDry = 14;

    /// <summary>
    /// The price of a lock pick is a requirement because the first stage is to buy one.
    /// </summary>
    public static void Tell(Story story) => story.Add(5, "Borrowed Car", at: Places.ClockSquare.Moved(5.5f, -3))
        .From(Elric)
        .Briefing(
            "A dentist on Marine Parade has missed three payments. He has, however, found the money for a red sports car.",
            "The locksmith across the square sells picks and asks nothing. Collect the car for me.",
            "And fill the tank. I dislike being given things empty.")
        .Requires(Prices.LockPick)
        .Content(Describe)
        .Reward(cash: 200)
        .Unlocks(6)
        .UnlocksSide(3)
        .OnComplete(story.World.DriveIns.Fuel.UnlockGasStationCall)
        .EndsAt(Places.FuelStation.Moved(-9, 0));

    static void Describe(Plot plot)
    {
        Place kerb = Fares.Kerb(10, -30, side: 1);
        CarScript car = plot.Park(CarModel.Sports, kerb.Moved(0, 1.5f).Turned(90), Palette.Red, locked: true);
        // Leaves the tank low, so the last stage has something to fill.
        car.quenta.fuelTank = NearlyDry;
        Extras.Stand(plot.Set, Cast.PassersBy[3], kerb.Moved(-6, -2.6f).Turned(180));

        Stage buy = plot.Visit("Buy a lock pick from the locksmith", plot.World.Shops.LockPicks);
        // The watch for a held lock pick is set up as the stage begins, and it calls this same
        // stage's Finish.
        buy.OnBegin(() => plot.World.Shops.WhenHoldingLockPick(buy.Finish));
        plot.Board("Take the red sports car on Marine Parade", car).Tip("At the door, pick the lock", Key.L);
        plot.DriveIn("Fill the tank at Gull Fuel", plot.World.DriveIns.Fuel).Tip("Drive", Key.W, Key.A, Key.S, Key.D).Tip("Hand brake", Key.Space);
    }
}
