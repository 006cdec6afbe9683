/*
 * Builds the table of openings for the random player, who takes the entry at his seed modulo its
 * length. An entry pairs a function that opens a game with an errand run later on that same game.
 * Building the table opens nothing; PlayRound calls the function and disposes of the game. The
 * free-roam entries go through Roaming, which lets each prepare the world and say where the player
 * stands.
 */
using Saltport.Content;
using Saltport.Harness.Walkthroughs;

namespace Saltport.Harness.RandomPlay;

/// <summary>Where a round of the random player begins, and his first errand. Consecutive seeds go through all of them.</summary>
/// <param name="SteadySeconds">For how long at most he keeps to the first errand before his hands begin to stray.</param>
/// <param name="Repeats">The errand can be taken up again.</param>
sealed record Start(string Name, Func<int, Dice, Play> Open, Errand Errand, float SteadySeconds = 3, bool Repeats = true)
{
    /// <summary>
    /// AtVenue uses a name's index to pick from Errands.Venues, so both must keep the same order.
    /// This must also stand above All, whose initializer reads it, as static initializers run from
    /// top to bottom.
    /// </summary>
    static readonly string[] VenueNames =
        ["diner", "clothes shop", "gun shop", "showroom", "melee counter", "lock picks", "cash machine", "hospital", "kiosk"];

    static readonly string[] Unlocks =
    [
        Keys.UnlockLawyer, Keys.HospitalUnlocked, Keys.MealHealthUnlocked, Keys.ATMUnlocked, Keys.MeleeCounterUnlocked,
        Keys.LockPickCounterUnlocked, Keys.UnlockGasStation, Keys.UnlockedRepairShop, Keys.PurchasedAnything,
    ];

    /// <summary>
    /// The order decides which seed gets which start: seed 1 opens in the menu and seed 7 by the
    /// diner. An entry put in the middle shifts the seeds of those after it.
    /// </summary>
    public static IReadOnlyList<Start> All { get; } =
    [
        new("at the splash", AtTheSplash, Errands.LookAround, Repeats: false),
        new("in the menu", InTheMenu, Errands.LookAround, Repeats: false),
        new("on foot", (seed, dice) => Roaming(seed, dice, _ => dice.Pick(Places.Doors).Moved(0, 3)), new("take a car", Errands.TakeACar)),
        new("by a car", (seed, dice) => Roaming(seed, dice, game =>
        {
            Place road = dice.Pick([.. StreetPlan.Stretches]).Middle;
            // Health is 5 or 100, so he may get a car that is nearly a wreck.
            Cars.Park(dice.Pick(CarModel.Hatchback, CarModel.Van, CarModel.Sports, CarModel.Patrol), road).hm.health = dice.Pick(5, 100);
            return road.Moved(-3, 0);
        }), new("take a car", Errands.TakeACar)),
        Afloat("raft", craft => craft.Raft),
        Afloat("jet ski", craft => craft.JetSki),
        Afloat("boat", craft => craft.Boat),
        .. VenueNames.Select(AtVenue),
        AtStation("fuel station", fuel: true),
        AtStation("garage", fuel: false),
        new("by the lawyer", (seed, dice) => Roaming(seed, dice, game =>
        {
            game.Game.fs.IncreaseHeatLevel(2);
            return Places.Lawyer.Moved(0, 5);
        }), new("pay a bribe", game => game.WalkTo(Places.Lawyer.Moved(0, 4)).WalkTo(Places.Lawyer, until: () => game.CanClick("Pay")).Click("Pay"))),
        new("beside a fare", (_, _) => Play.BesideAFare(), new("take the fare", game =>
        {
            ProstituteSystem rides = game.World.Fares.Rides;
            // An earlier try may have been broken off with the fare already taken, so a repeat
            // goes straight on to the drive.
            if (rides.currentProstituteNPC is null) game.TakeFare();
            game.DriveTo(rides.PasengerDropArea!.Position, until: () => rides.DropPanel.Active).Click("Drop off");
            Errands.Wait(game);
        }), SteadySeconds: 30),
        .. Walkthrough.All.Select(InMission),
    ];

    static Play AtTheSplash(int seed, Dice dice)
    {
        Play game = new(seed);
        game.Open(GameScenes.First);
        return game;
    }

    static Play InTheMenu(int seed, Dice dice)
    {
        Play game = Play.FreeRoam(Cash(dice), seed: seed);
        // The restart keeps only the data folder, so the menu comes up over what free roam has
        // saved.
        game.Restart();
        return game.ToMenu();
    }

    /// <summary>
    /// The long steady time gives his hands a chance to win before they stray. It is an upper
    /// bound, drawn anew from 0 to 110 seconds.
    /// </summary>
    static Start InMission(Walkthrough mission) => new(mission.Name, (seed, _) => mission.Reach(seed: seed),
        new("win it", game => mission.Win(mission.Start(game))), SteadySeconds: 110, Repeats: false);

    /// <summary>
    /// The craft is looked up anew in the errand, as it belongs to the opened game. A repeat while
    /// he still rides skips the boarding.
    /// </summary>
    static Start Afloat(string name, Func<Moorings, WaterCraft> which) => new($"by the {name}",
        (seed, dice) => Roaming(seed, dice, game =>
        {
            SceneObject craft = which(game.World.Craft).Object;
            craft.Active = true;
            return new(craft.PointToWorld(new(-4, 0, 0)), 0);
        }),
        new("board it", game => Errands.OutAndIn(game.World.Craft.Ridden is null ? game.Board(which(game.World.Craft)) : game)));

    static Start AtVenue(string name, int index) => new($"by the {name}",
        (seed, dice) => Roaming(seed, dice, game =>
        {
            // All the venues are opened, not just his own.
            foreach (Venue each in Errands.Venues(game)) each.Open();
            Venue venue = Errands.Venues(game)[index];
            return venue.Room?.Outside ?? new(venue.Point.Position + venue.Point.Forward * 3, 0);
        }),
        new("shop", game => Errands.Shop(game, Errands.Venues(game)[index], new((int)Time.Frame))), SteadySeconds: 8);

    static Start AtStation(string name, bool fuel) => new($"at the {name}", (_, dice) => Play.AtDriveIn(fuel, Cash(dice)), new("pay", game =>
    {
        game.Tap(Key.Enter);
        game.Hold(Key.S, 3);
        game.Hold(Key.W, 3);
    }), SteadySeconds: 0);

    /// <summary>
    /// At 0 he can pay for nothing, and 162.5 has a fraction, which some of the round's cultures
    /// write with a comma.
    /// </summary>
    static float Cash(Dice dice) => dice.Pick(0, 25, 162.5f, 5000);

    /// <summary>Free roam with any purse, arsenal and state of health, and now and then with enemies close by.</summary>
    static Play Roaming(int seed, Dice dice, Func<Play, Place> prepare)
    {
        Play game = Play.FreeRoam(Cash(dice), seed: seed, save: () =>
        {
            Play.Own([.. Enum.GetValues<WeaponKind>().Where(_ => dice.Chance(0.6f))]);
            foreach (string key in Unlocks) Keys.Set(key);
        });
        // Preparing comes before the pose, since it yields the place. The order of the dice throws
        // matters too: one more throw changes what follows for the same seed.
        Place place = prepare(game);
        game.Player.SetPose(place.Position, place.Rotation);
        game.Game.c_Character.currentHealth = dice.Pick(12, 40, 100);
        if (dice.Chance(0.3f)) Errands.Ambush(game, dice);
        return game;
    }
}
