/*
 * Registers main mission 7: buy a pistol, meet Dorin in the back lot, and beat two waves of three
 * men. Describe furnishes the lot and adds the stages in order, and Wave builds each fight from a
 * list of places and plans. The number of enemies is also written to the level at the end, apart
 * from the waves themselves.
 */
using static Saltport.Content.Missions.Vocabulary.Speaker;

namespace Saltport.Content.Missions;

static class Hardware
{
    public static void Tell(Story story) => story.Add(7, "Hardware", at: Places.Plaza.Moved(5, -3).Turned(180))
        .From(Dorin)
        .Briefing(
            "So you've heard about the ledger. Yes, I borrowed from him. It was for your ferry ticket, since you ask. Among other things.",
            "They come to collect tonight, in the lot behind Cannery Row. You don't have to be there. You work for him.",
            "...You're coming? Then a bat won't do. The gun shop is across the avenue.")
        .Requires(Prices.Pistol, WeaponKind.Pistol)
        .Content(Describe)
        .Reward(cash: 300)
        .Unlocks(8)
        .UnlocksSide(2)
        .FailsTo(GameManager.SpawnState.Hospital);

    static void Describe(Plot plot)
    {
        Place lot = Places.BackLot;
        // This Dorin is a second figure, separate from the one who gives the mission. He is marked
        // Protected, in keeping with the warning that a stray shot at him ends it.
        Npc.Ally(plot.Set, lot.Moved(11.5f, -6).Turned(-40), new(Dorin.Look) { Protected = true, Arms = Arms.Pistol, Pastime = Pastime.Aiming });
        Props.AmmoPickUp(plot.Set, lot.Moved(5, -6.5f));
        foreach ((float right, float ahead) in new[] { (9.5f, -4f), (10.5f, -3.4f), (3f, -1.5f), (-2f, -2.5f) }) Props.Breakable(plot.Set, lot.Moved(right, ahead), hits: 4);
        Cars.Park(CarModel.Van, lot.Moved(-10, -4).Turned(25), plot.Set, Palette.Iron, locked: true);
        Cars.Park(CarModel.Saloon, lot.Moved(7.5f, 5.5f).Turned(-65), plot.Set, Palette.Ink, locked: true);

        Stage buy = plot.Buy("Buy a pistol at the gun shop", plot.World.Shops.Guns, WeaponKind.Pistol);
        // Dorin is already waiting in the lot, so the one who gave the mission is hidden once the
        // pistol is bought. The null check covers a mission without a giver.
        buy.OnFinish(() => plot.Mission.Giver?.Active = false);
        plot.Talk("Meet Dorin in the lot behind Cannery Row", lot.Moved(7, -6),
            Dorin.Says("You came. I had a speech ready for if you didn't. It was quite moving."),
            Kavrin.Says("How many?"),
            Dorin.Says("Three to ask nicely, and three in case. I'll be behind these barrels, giving advice."));
        plot.Lesson("Aim and fire", "Press 1 and choose the pistol. The right mouse button aims, the left fires and R reloads. One stray shot at Dorin ends it.");

        // Base plan for a gang member; individual men add their drops using "with", which copies
        // the plan and leaves the rest alone.
        NpcPlan Man(int look, Arms arms) => new(Cast.Gang[look]) { Arms = arms, Sight = Sight.AllRound };
        Wave(plot, "Hold the lot. Don't hit Dorin", (lot.Moved(-9, 8), Man(0, Arms.Bat)), (lot.Moved(-12, 5), Man(1, Arms.Bat)),
            (lot.Moved(-5, 9), Man(2, Arms.Pistol) with { Drops = Props.Ammunition }));
        // These three bring the total to six, the figure stored in levelEnemies below. Adding or
        // removing a man in either wave means changing it too.
        Wave(plot, "Here come the other three", (lot.Moved(-13, 7), Man(3, Arms.Pistol) with { Drops = Pickups.Cash(40) }),
            (lot.Moved(-7, 12), Man(1, Arms.Bat)), (lot.Moved(-2, 13), Man(0, Arms.Pistol) with { Drops = Props.Ammunition }));
        (plot.Level.allKilledComplete, plot.Level.levelEnemies) = (true, 6);
    }

    /// <summary>
    /// Creates the men for a stage of their own, makes them partners and asks for their defeat.
    /// Four seconds after the stage begins the first man is told he has detected the player, so the
    /// fight starts even if nobody has seen him. The list needs at least one man, as gang[0] would
    /// throw on an empty one.
    /// </summary>
    static void Wave(Plot plot, string objective, params (Place Place, NpcPlan Plan)[] men)
    {
        Stage stage = plot.Stage(objective);
        EnemyAI_Alternate[] gang = [.. men.Select(man => plot.Enemy(man.Place.Turned(150), man.Plan, from: stage))];
        Npc.Partners(gang);
        plot.Defeat(stage, gang).OnBegin(() => gang[0].After(4, gang[0].PlayerDetected));
    }
}
