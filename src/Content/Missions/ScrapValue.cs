/*
 * Adds story mission 9, in which the player pays a fee, gets grenades and wrecks three parked cars
 * in a guarded yard. Tell registers it and its entry fee. Describe hands over the grenades when
 * the mission starts, places the guards and adds the stages. The cars are tied to the last stage
 * by the Wrecks name.
 */
using static Saltport.Content.Missions.Vocabulary.Speaker;

namespace Saltport.Content.Missions;

static class ScrapValue
{
    /// <summary>
    /// Feeds both the price in the briefing and the cash that is taken at the start, so the two
    /// agree.
    /// </summary>
    public const float Fee = 150;

    /// <summary>
    /// Links the stage's count to the cars flagged with the same text; a car without the flag would
    /// not belong to the count.
    /// </summary>
    const string Wrecks = "Cars wrecked";

    public static void Tell(Story story) => story.Add(9, "Scrap Value", at: Fares.Kerb(-137, 25, side: 1).Moved(0, -1.6f).Turned(90))
        .From(Dorin)
        .Briefing(
            "Without the ledger, Elric has only one way left to remember who owes him: he sends the cars round to ask everybody.",
            "He keeps them at the scrap yard. It would save everyone time if they simply stayed there, in smaller pieces.",
            $"I know a man with a box of grenades. He wants ${Fee.Text()}, and he doesn't do credit. He's met me.")
        .Requires(Fee, consumed: true)
        .Content(Describe)
        .Reward(cash: 400)
        .Unlocks(10)
        .EndsAt(Places.ScrapYardGate.Moved(6, 1));

    static void Describe(Plot plot)
    {
        Place yard = Places.ScrapYard;
        plot.Give(WeaponKind.Grenade);

        NpcPlan guard = new(Cast.Gang[2]) { Arms = Arms.Pistol, Strength = 1.5f, CountsAsKill = false, Drops = Props.Ammunition };
        Npc.Partners(
            plot.Enemy(yard.Moved(-3, 0).Turned(90), guard with { Pastime = Pastime.Talking }),
            plot.Enemy(yard.Moved(-1.4f, 0).Turned(-90), guard with { Look = Cast.Gang[0], Arms = Arms.Bat, Pastime = Pastime.Listening }),
            plot.Enemy(yard.Moved(6, -8), guard with { Look = Cast.Gang[3], Patrol = [yard.At(6, -8), yard.At(-6, -8)] }));

        // Two tags are given, so the gate can be reached on foot or in the player's car.
        plot.GoTo("Go to the scrap yard's gate", Places.ScrapYardGate, radius: 2, Tags.Player, Tags.PlayerCar);
        plot.Lesson("Grenades", "Press 2 and choose the grenade. Lower your gun, and press G: it lands ten paces ahead, so stand well back. Bullets will do too, slowly.");
        Stage wreck = plot.Stage("Wreck Elric's three cars").Tip("Throw", Key.G);
        // The 3 must match the number of cars in the list below, or the count and the yard would
        // disagree.
        wreck.Count(Wrecks, 3, Icons.Car);
        plot.Level.useObjectivesForLevelComplete = true;
        foreach ((CarModel model, Place place) in new[] { (CarModel.Saloon, yard.Moved(-10, -3).Turned(20)), (CarModel.Van, yard.Moved(0, -4).Turned(80)), (CarModel.Saloon, yard.Moved(10, -2).Turned(-25)) })
        {
            CarScript car = Cars.Park(model, place, plot.Set, Palette.Ink, locked: true).Flagged(Wrecks);
            // Each car has its own mark, held by its own handler, so wrecking one car removes only
            // that mark.
            SceneObject mark = wreck.MarkOneOfMany(car.Owner, height: 2.8f);
            car.AfterDestroyed.Add(() => mark.Destroy());
        }
    }
}
