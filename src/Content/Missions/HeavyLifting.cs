/*
 * Registers main mission 4: buy a bat, smash three stalls, carry three crates to a van and report
 * to Elric. Describe places the traders and adds the stages in order, with props reporting
 * progress through their own events. Van builds the vehicle early and returns the action that
 * sends it away, which runs when the last crate is delivered.
 */
using static Saltport.Content.Missions.Vocabulary.Speaker;

namespace Saltport.Content.Missions;

static class HeavyLifting
{
    const string Stalls = "Stalls smashed";
    const int Crates = 3;

    /// <summary>
    /// Static fields are initialised from left to right, so Bay must stand before Tailgate, which
    /// is worked out from it.
    /// </summary>
    static readonly Place Yard = Places.CrateYard, Bay = Places.LoadingBay, Tailgate = Bay.Moved(0, -3.6f);

    public static void Tell(Story story) => story.Add(4, "Heavy Lifting", at: Places.Plaza.Moved(-5, -3).Turned(180))
        .From(Elric)
        .Briefing(
            "Mr Kavrin. You cost me two collectors, so I have two vacancies. You may have both.",
            "Three crates came off the night boat, and some enterprising persons are selling what is in them from my own yard.",
            "Buy yourself a bat. Close their business, and put my crates in my van.")
        .Requires(Prices.Bat, WeaponKind.Bat)
        .Content(Describe)
        .Reward(cash: 200)
        .Unlocks(5);

    static void Describe(Plot plot)
    {
        // The traders can fight but do not count as kills. The second one is a copy with only the
        // look changed.
        NpcPlan trader = new(Cast.PassersBy[6]) { Sight = Sight.AllRound, Health = 80, CountsAsKill = false };
        Npc.Partners(plot.Enemy(Yard.Moved(-3, -1).Turned(180), trader), plot.Enemy(Yard.Moved(4, -1).Turned(180), trader with { Look = Cast.PassersBy[10] }));
        Props.BlockedArea(plot.Set, Places.WarehouseDoor.Moved(0, 0.2f), width: 4, "Elric's warehouse. Staff only");

        plot.Buy("Buy a bat at the gun shop", plot.World.Shops.Melee, WeaponKind.Bat);
        // Two tags are accepted, so the yard can be reached on foot or in the player's car.
        plot.GoTo("Go to the crate yard in the docks", Yard.Moved(16, -10), radius: 2.5f, Tags.Player, Tags.PlayerCar)
            .OnFinish(() => plot.Mission.Giver?.Active = false).OnFinish(() => plot.World.Ui.MeleeWeaponHint(true));

        Stage smash = plot.Stage("Smash their stalls with the bat").Tip("Choose the bat", Key.Digit1);
        smash.Count(Stalls, 3, Icons.Fist);
        // Three positions, matching the 3 given to Count above; a stall more or less has to change
        // both. Each one removes its own mark when it breaks.
        foreach (float right in new[] { -5.5f, 0.5f, 6.5f })
        {
            Place spot = Yard.Moved(right, -3).Turned(180);
            SceneObject mark = smash.MarkOneOfMany(World.Spot("Stall mark", spot, plot.Set), height: 2.9f);
            PropHealth stall = Props.Breakable(plot.Set, spot, BreakableKind.Stall);
            stall.AfterDestroyed.Add(() => mark.Destroy());
            stall.AfterDestroyed.Add(() => plot.Game.IncrementObjective(Stalls, 1));
        }

        Stage carry = plot.Stage("Carry the three crates to the van").Tip("Pick up, put down", Key.E).OnBegin(plot.Game.player.ResetPlayerWeaponSystem);
        // The zone finishes the stage once it holds the required crates. It shares the constant
        // with the loop below, so the number asked for and the number placed stay equal.
        Plot.Zone(carry.Mark(Tailgate, radius: 1.9f), radius: 1.9f).Add(new DynamicObjectsZone { Requiredcrates = Crates, TriggerEnterEvents = { carry.Finish } });
        for (int i = 0; i < Crates; i++)
        {
            // The crates stand in a row 1.8 apart, at 7, 5.2 and 3.4.
            SceneObject crate = Props.Crate(carry.Set, Yard.Moved(7 - i * 1.8f, 2.5f));
            Beacon.Badge(crate, MapMarker.Objective, height: 0.6f, size: 0.3f);
            // The crates vanish 0.6 after delivery, before the van's first movement key at 1, so
            // it does not drive out from under them.
            carry.Finished.Add(() => crate.Destroy(afterSeconds: 0.6f));
        }
        // Van runs here, while the mission is being laid out, so the vehicle is there from the
        // start; only the action it returns waits for the stage to finish.
        carry.Finished.Add(Van(plot));

        Stage report = plot.Talk("Report to Elric at the warehouse", Places.WarehouseDoor.Moved(0, 5),
            Elric.Says("Punctual, thorough, and you did not look in the crates. You will go far, Mr Kavrin. Not too far."),
            Kavrin.Says("What was in them?"),
            Elric.Says("And we were doing so well."));
        Extras.Stand(report.Set, Elric.Look, Places.WarehouseDoor.Moved(0, 2.6f));
    }

    /// <summary>Parks the van, and returns what sends it off up the avenue and out of the world.</summary>
    static Action Van(Plot plot)
    {
        Vector3 corner = new(Bay.Position.X + 6, 0, 78), gone = corner + new Vector3(110, 0, 0);
        // The name comes from DestroyObjectCollision, the component waiting at the end of the
        // route, so keep the two tied.
        SceneObject van = World.Spot(DestroyObjectCollision.VanName, Bay.Moved(0, 1.5f), plot.Set);
        Cars.Shell(van, CarModel.Van, Palette.White);
        // A kinematic body is moved by the timeline and is not pushed about by physics.
        van.Add(new Body { IsKinematic = true });
        // The box is 2 high and centred 1 above the origin, so its underside rests at the van's
        // own ground level.
        BoxCollider hull = van.Add(new BoxCollider { Size = new(CarModel.Van.Width, 2, CarModel.Van.Length), Centre = Vector3.UnitY });
        ClipPlayer driver = van.Add(new ClipPlayer());
        // The van holds still until 1, drives to Z 84 by 4.5, rounds the corner by 6 while turning
        // from 180 to 90, then covers the last 110 units by 18, the length of the clip.
        driver.Clips.Add(new Timeline("Leave", 18).Move(van, (1, van.Position), (4.5f, van.Position with { Z = 84 }), (6, corner), (18, gone))
            .Turn(van, (4, new(0, 180, 0)), (6.3f, new(0, 90, 0))));
        Plot.Zone(World.Spot("Out of sight", new(gone, 0), plot.Set), radius: 4).Add(new DestroyObjectCollision());
        return () =>
        {
            // As a trigger the hull no longer blocks what it meets, so the departing van cannot
            // shove the player, yet it can still set off zones.
            hull.IsTrigger = true;
            driver.Play();
        };
    }
}
