/*
 * Plays out short free-roam scenes that check how police officers find, chase, hurt and leave the
 * player. A test opens its own game, places officers by hand or lets the streets supply them, sets
 * the wanted level through `fs`, then steps the game until a condition holds or a time has passed.
 * `fs` holds the heat and the list of pursuers, while `wm` holds the counts of people and police,
 * and the asserts compare these with the state of the officers. The tests of the bribe offer begin
 * from `ChasedToTheLawyer`, which hands back a game already stopped at the lawyer's.
 */
using Saltport.Harness.Walkthroughs;

namespace Saltport.Play.Tests.Npcs;

public sealed class PoliceTests
{
    /// <summary>
    /// `NearLawyer` lies 2.6 from the lawyer's spot, so walking there and back makes the player
    /// leave the spot and enter it afresh.
    /// </summary>
    static readonly Place Yard = Places.BackLot, NearLawyer = Places.Lawyer.Moved(0, 2.6f).Turned(180);

    [Theory]
    [InlineData(1, EnemyAI_Alternate.ATTACK_TYPE.MeleeWeapon)]
    [InlineData(2, EnemyAI_Alternate.ATTACK_TYPE.RangedWeapon)]
    public void Heat_brings_the_police_armed_to_match(float heat, EnemyAI_Alternate.ATTACK_TYPE attack)
    {
        using var game = Harness.Play.FreeRoam(at: Places.Plaza);
        var felony = game.Game.fs;
        felony.IncreaseHeatLevel(heat);

        // Officers come from the beats that come into view, so he looks about him, a quarter turn at a time. The time is real time, so
        // that a pause cannot stop the clock and keep him looking for ever.
        float end = Time.RealNow + 40;
        // The first loss of health ends the search, since it proves that an officer has both come
        // and struck.
        for (int look = 0; game.Game.Controller.currentHealth == 100; look++)
        {
            Assert.True(Time.RealNow < end, "No officer came for him.");
            var (right, ahead) = (look % 4) switch { 0 => (0, 30), 1 => (30, 0), 2 => (0, -30), _ => (-30, 0) };
            game.LookTowards(Places.Plaza.At(right, ahead));
            // Each direction gets up to three game seconds, stepped frame by frame so that a hit
            // ends the wait at once.
            for (float waited = 0; waited < 3 && game.Game.Controller.currentHealth == 100; waited += game.FrameSeconds) game.Frames();
        }

        // The bar is filled by heat over four: 0.25 at heat 1 and 0.5 at heat 2.
        Assert.Equal(heat / 4, game.Ui.FelonyStarsFill.Fill);
        Assert.All(felony._PoliceMenBehindKavry, officer => Assert.Equal(attack, officer.Current_Attack_Type));
    }

    [Fact]
    public void An_officer_who_sees_the_player_goes_after_him_though_he_is_not_wanted()
    {
        using var game = Harness.Play.FreeRoam(at: Yard).EmptyTheStreets();
        var officer = game.Enemy(Yard.Moved(0, 6).Turned(180), new(Cast.Gang[0]) { Sight = Sight.Front });
        // He is built from a gang member, so his type alone makes him police here.
        officer.NPCType = EnemyAI_Alternate.NpcType.Police;

        game.Until(() => game.Game.Controller.currentHealth < 100);

        // `Assert.Single` returns the one element and fails on any other number, so this also
        // proves that nobody else joined. The heat is still 0: being chased does not make the
        // player wanted.
        Assert.Equal((0, officer), (game.Game.fs.current_heatLevel, Assert.Single(game.Game.fs._PoliceMenBehindKavry)));
    }

    [Fact]
    public void A_crime_before_an_officer_starts_a_chase_that_cools_a_minute_after_the_last_pursuer_dies()
    {
        using var game = Harness.Play.FreeRoam(at: Yard).EmptyTheStreets();
        var felony = game.Game.fs;
        EnemyAI_Alternate first = game.Stand(Townsfolk.Police, Yard.Moved(9, 5));

        game.Stand(Townsfolk.PassersBy, Yard.Moved(0, 2)).GetHit(5, showBlood: false, isGun: false);
        // No frame is run after the blow, so heat and detection must both change within the
        // `GetHit` call.
        Assert.Equal((1, true), (felony.current_heatLevel, first.playerDetected));
        EnemyAI_Alternate second = game.Stand(Townsfolk.Police, Yard.Moved(-9, 5));

        game.Game.wm.currentPedestrians = 0;   // as after getting into a car
        first.CallGetHitFromAnimator();
        game.Seconds(9);
        // The first officer's death takes him off the list and lifts the heat from 1 to 2, leaving
        // only the second in pursuit.
        Assert.Equal((2, second), (felony.current_heatLevel, Assert.Single(felony._PoliceMenBehindKavry)));
        second.CallGetHitFromAnimator();
        // The count was already 0, so a death that took one off regardless would show here as -1.
        Assert.Equal(0, game.Game.wm.currentPedestrians);

        // The two waits bracket the minute: at 59.5 seconds the heat must still be whole, and at
        // 60.5 both heat and bar must be empty.
        game.Seconds(59.5f);
        Assert.Equal(2, felony.current_heatLevel);
        game.Seconds(1);
        Assert.Equal((0, 0), (felony.current_heatLevel, game.Ui.FelonyStarsFill.Fill));
    }

    [Fact]
    public void An_officer_who_is_taken_down_stays_on_the_chase_until_he_dies()
    {
        using var game = Harness.Play.FreeRoam(at: Yard).EmptyTheStreets();
        game.Game.fs.IncreaseHeatLevel(1);
        var officer = game.Stand(Townsfolk.Police, Yard.Moved(0, 5));
        // The blow needs someone to land on, so F is tapped only once the player's targeting has
        // picked the officer.
        game.Until(() => game.Game.player.saz.currentTarget is not null);

        game.Tap(Key.F);
        game.Until(() => officer.IsKnockedOut);
        game.Seconds(0.2f);
        Assert.Equal((false, 1), (officer.isDead, game.Game.fs.PoliceNoAfterKavry));   // he leaves the chase only by dying

        game.Until(() => officer.isDead, withinSeconds: 5);
        // Death does two things at once: the pursuers fall from 1 to 0, and the heat rises from 1
        // to 2.
        Assert.Equal((0, 2f), (game.Game.fs.PoliceNoAfterKavry, game.Game.fs.current_heatLevel));
    }

    [Fact]
    public void An_officer_joins_a_running_chase_when_first_placed_but_not_when_placed_again()
    {
        using var game = Harness.Play.FreeRoam(at: Yard).EmptyTheStreets();
        var world = game.Game.wm;
        Nodes beat = Scene.FindAll<Nodes>().Where(node => node.nodeType == Nodes.NodeType.Police).MinBy(node => Vector3.Distance(node.Position, Yard.Position))!;
        beat.pooledObjects = new EnemyAI_Alternate[1];   // one officer, so that the second placing is his again
        game.Game.fs.IncreaseHeatLevel(1);
        OptimizedPedestrians? officer = null;
        // The placing runs as a deferred call on the node, so `officer` stays null until it has
        // happened; hence the `?.` in the wait below.
        beat.After(0, () => officer = world.ShootAlternate(beat));
        game.Until(() => officer?.eai.playerDetected == true, withinSeconds: 2);

        // The bribe call clears his detection but leaves the heat at 1, so the second placing
        // happens while a chase is still running.
        officer!.eai.FelonyBribePaid();
        officer.DisablePedestrian();
        world.currentPoliceNPC = 0;
        beat.After(0, () => world.ShootAlternate(beat));
        game.Seconds(2);

        // `Active` shows that he really was placed again; without it, an officer who never came
        // back would pass as one who did not join.
        Assert.Equal((true, false, 1f), (officer.Owner.Active, officer.eai.playerDetected, game.Game.fs.current_heatLevel));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Officers_chase_a_driven_car_stay_outside_it_and_shoot_it_to_a_wreck(float heat)
    {
        Place start = Yard.Turned(90).Moved(0, -9);
        using var game = Harness.Play.FreeRoam(at: start.Moved(-3, 0)).EmptyTheStreets();
        CarScript car = Cars.Park(CarModel.Saloon, start);
        game.Board(car).Game.fs.IncreaseHeatLevel(heat);
        var officer = game.Stand(Townsfolk.Police, start.Moved(3, -3));
        game.DriveThrough([start.At(0, 16)]);

        game.Until(() => officer.inAttack);
        game.Seconds(3);
        // The lower bound keeps him out of the car, measured from its centre. The upper one
        // depends on his weapon: 3.5 for the melee officer of heat 1, 9.5 for the gunman of heat
        // 2.
        Assert.InRange(Vector3.Distance(officer.Position, car.Position), 1.2f, heat == 1 ? 3.5f : 9.5f);
        // The driver must be unhurt in both cases, and the car damaged only at heat 2, where
        // officers shoot.
        Assert.Equal((100, 0, heat == 2), (game.Game.Controller.currentHealth, officer.carHitBlood!.Count, car.hm.health < 100));
        if (heat == 1) return;
        // With so little health left, a few more shots finish the car and the test need not wait
        // out a full one.
        car.hm.health = 4;
        game.Until(() => game.Texts.Any(text => text.Contains("wasted", StringComparison.OrdinalIgnoreCase)));
    }

    [Fact]
    public void An_officer_who_comes_at_the_nose_of_a_driven_car_stops_short_of_it_and_strikes()
    {
        Place start = Yard.Turned(90).Moved(0, -9);
        using var game = Harness.Play.FreeRoam(at: start.Moved(-3, 0)).EmptyTheStreets();
        CarScript car = Cars.Park(CarModel.Saloon, start);
        game.Board(car).Game.fs.IncreaseHeatLevel(1);
        var officer = game.Stand(Townsfolk.Police, start.Moved(0, 8).Turned(180));

        game.Until(() => officer.inAttack, withinSeconds: 8);
        game.Seconds(3);
        BoxCollider hull = car.Owner.Need<BoxCollider>();   // people and cars do not collide, so only his stopping keeps him out of it
        // The distance is taken to the hull and not to the car's centre, so the floor of 0.3
        // demands a real gap in front of the nose.
        Assert.InRange(Vector3.Distance(hull.ClosestPoint(officer.Position), officer.Position), 0.3f, 1.5f);
    }

    [Fact]
    public void Officers_who_go_out_of_sight_while_nobody_is_counted_still_leave_the_police_count()
    {
        using var game = Harness.Play.FreeRoam(at: Yard).EmptyTheStreets();
        var world = game.Game.wm;
        EnemyAI_Alternate[] officers = [game.Stand(Townsfolk.Police, Yard.Moved(-2, 32)), game.Stand(Townsfolk.Police, Yard.Moved(2, 32))];
        // An officer is counted twice, once among the pedestrians and once among the police.
        Assert.Equal((2, 2), (world.currentPedestrians, world.currentPoliceNPC));

        world.currentPedestrians = 0;   // as after getting into a car
        game.LookTowards(Yard.At(0, -30)).Seconds(3);

        Assert.All(officers, officer => Assert.False(officer.Owner.Active, $"{officer.playerDetected} {officer.op!.characterMesh.IsVisible} {officer.op.activateTimer} {officer.op.Enabled} {officer.op.disableTimer}"));
        // The pedestrian count must stay at 0 and not sink to -2, while the police count must
        // still drop from 2 to 0.
        Assert.Equal((0, 0), (world.currentPedestrians, world.currentPoliceNPC));
    }

    [Fact]
    public void A_bribe_ends_a_chase()
    {
        // He carries exactly the price, so paying must leave him with 0.
        using var game = ChasedToTheLawyer(cash: Police.Bribe, out var officer);

        game.Tap(Key.Enter);
        // Health is read after paying, because the chase has already cost him some; five seconds
        // later it must not have changed.
        float health = game.Game.Controller.currentHealth;
        game.WalkTo(NearLawyer).Seconds(5);

        Assert.Equal((0, 0, 0, 0), (game.Game.fs.current_heatLevel, game.Ui.FelonyStarsFill.Fill, game.Game.fs.PoliceNoAfterKavry, game.Game.Cash));
        Assert.Equal((false, health), (officer.playerDetected, game.Game.Controller.currentHealth));
    }

    [Fact]
    public void An_officer_bribed_off_off_his_beat_stands_till_he_has_been_seen_again_and_left_behind()
    {
        using var game = Harness.Play.FreeRoam(at: Yard).EmptyTheStreets().LookTowards(Yard.At(0, 30));
        // He is copied straight into the yard and not placed by a police node, which is what puts
        // him off his beat.
        var walker = Townsfolk.Police[0].Copy(Yard.At(0, 35), Yard.Rotation).Need<OptimizedPedestrians>();
        walker.eai.NPCState = EnemyAI_Alternate.NPC_STATE.Patrolling;
        walker.EnablePedestrianVision();
        var officer = walker.eai;
        bool Seen() => officer.Owner.GetBelow<VisibilityProbe>()!.IsVisible;
        game.Seconds(0.5f);
        officer.PlayerDetected();
        game.Frames(2);
        officer.FelonyBribePaid();

        game.LookTowards(Yard.At(0, -30)).Seconds(4);
        // Four seconds out of view are not enough to remove him, since he has not been seen since
        // the bribe.
        Assert.Equal((false, true), (Seen(), officer.Owner.Active));
        Vector3 stood = officer.Position;
        game.LookTowards(Yard.At(0, 30)).Seconds(0.5f);
        Assert.True(Seen());
        game.LookTowards(Yard.At(0, -30)).Seconds(1.6f);
        Assert.True(officer.Owner.Active);
        Assert.InRange(Vector3.Distance(stood, officer.Position), 0, 0.05f);   // he does not glide off, stiff, at his walking speed
        // Once seen again he goes between 1.6 and 2.4 seconds after the player turns away.
        game.Until(() => !officer.Owner.Active, withinSeconds: 0.8f);
    }

    [Fact]
    public void Friends_in_Court_leaves_the_lawyer_open_from_then_on_but_only_to_a_wanted_man()
    {
        Walkthrough friends = Walkthrough.Named("mission-10");
        using var game = friends.Reach();
        friends.Complete(game).Continue();

        game.WalkTo(NearLawyer).WalkTo(Places.Lawyer, until: () => Time.Scale == 0).Seconds(0.5f);
        // Reaching the lawyer stops the clock, but with no heat it runs again within half a second
        // and no offer to pay is left.
        Assert.Equal((1, false), (Time.Scale, game.CanClick($"Pay ${Police.Bribe}")));
        game.Game.fs.IncreaseHeatLevel(1);
        game.WalkTo(NearLawyer).WalkTo(Places.Lawyer, until: () => Time.Scale == 0).Seconds(0.3f);
        Assert.True(game.CanClick($"Pay ${Police.Bribe}"));
    }

    [Fact]
    public void Without_the_cash_he_can_cancel_the_chase_goes_on_and_the_offer_is_there_next_time()
    {
        using var game = ChasedToTheLawyer(cash: Police.Bribe - 1, out var officer);

        game.Tap(Key.Enter);
        Assert.True(game.Shows("Not enough cash"));
        game.Click("Cancel");
        Assert.Equal((1, true, true), (Time.Scale, officer.playerDetected, game.Ui.InGameUI.ActiveInScene));

        game.WalkTo(NearLawyer).WalkTo(Places.Lawyer, until: () => Time.Scale == 0);
        Assert.True(game.CanClick($"Pay ${Police.Bribe}"));
    }

    /// <summary>
    /// Returns with the clock stopped at the lawyer's, a chase running at heat 2 and the player
    /// already hit. The caller owns the returned game and must dispose of it.
    /// </summary>
    static Harness.Play ChasedToTheLawyer(float cash, out EnemyAI_Alternate officer)
    {
        var game = Harness.Play.FreeRoam(cash, NearLawyer, () => Keys.Set(Keys.UnlockLawyer)).EmptyTheStreets();
        game.Game.fs.IncreaseHeatLevel(2);
        officer = game.Stand(Townsfolk.Police, NearLawyer.Moved(0, -7));
        // Waiting for the first hit makes sure that the officer is truly in pursuit before the
        // player goes in.
        game.Until(() => game.Game.Controller.currentHealth < 100);
        game.WalkTo(Places.Lawyer, until: () => Time.Scale == 0).Seconds(0.3f);
        return game;
    }
}
