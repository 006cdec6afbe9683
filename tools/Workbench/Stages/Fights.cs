/*
 * Plays short fights and meetings with props through simulated input, and stops each at the moment
 * to be shown. Open starts the game at 14:00 with the player's weapons made available and the view
 * straight ahead; Enemy then places gang members relative to the same Place. The tours return the
 * game still open, some with a key or mouse button still pressed so that the action goes on, and
 * the caller takes it over. Only the bench disposes of its game.
 */
namespace Saltport.Workbench;

/// <summary>Fights and props, played through input.</summary>
static class Fights
{
    static readonly Place Docks = Places.Quayside.Moved(0, -4);

    [Tour("fist-fight")]
    static Sandbox FistFight()
    {
        Play game = Open(Docks);
        EnemyAI_Alternate enemy = Enemy(Docks.Moved(2.2f, 2), 0, Arms.Fists);
        Enemy(Docks.Moved(-2, 6), 1, Arms.Bat);
        // Enemy gives him 120 health, so this lasts until half is gone. The next attack runs down
        // to 40, seen from another side.
        game.Attack(enemy.Owner, until: () => enemy.hm.health <= 60);
        game.LookTowards(Docks.At(-6, 9)).Attack(enemy.Owner, until: () => enemy.hm.health <= 40);
        return game;
    }

    [Tour("gunfight", WeaponKind.Rifle, false)]
    [Tour("gunfight-launcher", WeaponKind.Launcher, false)]
    [Tour("first-person", WeaponKind.Rifle, true)]
    [Tour("first-person-pistol", WeaponKind.Pistol, true)]
    static Sandbox Gunfight(WeaponKind gun, bool firstPerson)
    {
        Play game = Open(Docks);
        game.Equip(gun);
        if (firstPerson) game.EnterFirstPerson();
        EnemyAI_Alternate enemy = Enemy(Docks.Moved(1, 10), 2, Arms.Pistol);
        Npc.Partners(enemy, Enemy(Docks.Moved(-3.5f, 13), 3, Arms.Rifle), Enemy(Docks.Moved(5, 12), 1, Arms.Pistol));
        game.AimAt(enemy.Owner);
        Input.Feed.Press(Key.MouseLeft);
        // Waits until two rounds have left a full magazine, say 28 of 30. The button stays down,
        // so the game is handed over in the middle of firing.
        game.Until(() => game.Weapon(gun).RW_CurrentAmmo <= game.Weapon(gun).RW_AmmoSlotsLimit - 2);
        return game;
    }

    [Tour("first-person-fists", WeaponKind.Fists)]
    [Tour("first-person-bat", WeaponKind.Bat)]
    static Sandbox FirstPersonMelee(WeaponKind kind)
    {
        Play game = Open(Docks);
        game.EnterFirstPerson();
        game.Equip(kind);
        Enemy(Docks.Moved(0, 2.5f), 0, Arms.Bat);
        game.Seconds(1.2f);
        return game;
    }

    [Tour("take-down")]
    static Sandbox TakeDown()
    {
        Play game = Open(Docks);
        // Enemy turns the place by 180 itself, so this second half turn cancels it and leaves the
        // guard with his back to the player.
        EnemyAI_Alternate guard = Enemy(Docks.Moved(0, 3).Turned(180), 2, Arms.Pistol);
        game.WalkTo(guard.Owner, 1.2f).Tap(Key.F);
        game.LookTowards(Docks.At(9, -1)).Seconds(0.8f);
        return game;
    }

    [Tour("counter-from-crouch", WeaponKind.Fists, 0.72f)]
    [Tour("counter-with-bat", WeaponKind.Bat, 0.55f)]
    static Sandbox Counter(WeaponKind kind, float after)
    {
        Play game = Open(Docks);
        game.Equip(kind);
        // Only the bare-handed counter starts from a crouch; the one with the bat is made
        // standing.
        if (kind == WeaponKind.Fists) game.Tap(Key.C);
        game.LookTowards(Docks.At(9, 0));
        EnemyAI_Alternate enemy = Enemy(Docks.Moved(0, 1.3f), 1, Arms.Fists);
        game.Frames(2);
        // He is made with Sight.Blind, so he is told of the player directly to make him attack.
        enemy.PlayerDetected();
        game.Frames(2);
        game.Hold(Key.F, after);
        return game;
    }

    [Tour("explosion", WeaponKind.Grenade, 0.42f)]
    [Tour("molotov", WeaponKind.Molotov, 1f)]
    [Tour("smoke-bomb", WeaponKind.SmokeBomb, 1.5f)]
    static Sandbox Blast(WeaponKind kind, float after)
    {
        Play game = Open(Docks);
        Enemy(Docks.Moved(-2.6f, 9), 0, Arms.Bat);
        Enemy(Docks.Moved(3, 9.5f), 3, Arms.Rifle);
        game.Equip(kind);
        game.ThrowTowards(Docks.At(0, 10));
        // Ends when the collider is enabled, but also when no GenericExplosion is found, since
        // null != false is true. The thrown object must therefore already be in the scene at the
        // first poll.
        game.Until(() => Scene.Find<GenericExplosion>()?.Owner.Need<SphereCollider>().Enabled != false);
        // Counted from the end of that wait: 0.32 seconds for the grenade, 0.9 for the molotov and
        // 1.4 for the smoke bomb.
        game.Seconds(after - 0.1f);
        return game;
    }

    [Tour("weapon-trays", 1280)]
    [Tour("weapon-trays-narrow", 960)]
    static Sandbox Trays(int windowWidth)
    {
        Play game = Open(Docks);
        App.WindowSize = new(windowWidth, 720);
        game.Equip(WeaponKind.Molotov);
        // Equipped last, so the pistol is what the mouse button fires, with the molotov already in
        // its own tray.
        game.Equip(WeaponKind.Pistol);
        game.Hold(Key.MouseLeft, 1.2f);
        game.Tap(Key.Digit1);
        game.Seconds(1);
        return game;
    }

    [Tour("felling")]
    static Sandbox Felling()
    {
        Play game = Open(Places.ParkLawn);
        ResourceCollectionItem tree = Props.Tree(null, Places.ParkLawn.Moved(0, 3));
        Props.AmmoPickUp(null, Places.ParkLawn.Moved(2, 0));
        game.Equip(WeaponKind.Axe);
        game.Attack(tree.Owner, until: () => tree.ResourceHealth <= 0);
        game.LookTowards(Places.ParkLawn.At(9, 8)).Seconds(0.4f);
        return game;
    }

    [Tour("swimming")]
    static Sandbox Swimming()
    {
        Place slipway = Shore.Slipways[0];
        Play game = Open(slipway);
        // Goes 6 beyond the end of the slipway's run, so that the player is off it before the
        // strokes begin.
        game.WalkTo(slipway.At(0, Shore.SlipwayRun + 6)).LookTowards(slipway.At(14, 4));
        game.Hold(Key.D, 0.5f);
        Input.Feed.Press(Key.D);
        game.Seconds(1);
        return game;
    }

    [Tour("crate")]
    static Sandbox Crate()
    {
        // Everything below is placed relative to the turned yard, so turning it moves the whole
        // arrangement together.
        Place yard = Places.CrateYard.Turned(90);
        Play game = Open(yard);
        SceneObject crate = Props.Crate(null, yard.Moved(0, 2));
        Props.Crate(null, yard.Moved(-2, 4).Turned(20));
        // The number of the kind sets its place in the row: 0 at 0, 1 at 2.2, 2 at 4.4. A new kind
        // lengthens the row by itself.
        foreach (BreakableKind kind in Enum.GetValues<BreakableKind>()) Props.Breakable(null, yard.Moved((int)kind * 2.2f, 7).Turned(180), kind);
        Props.Tree(null, yard.Moved(-4, 7));
        Props.AmmoPickUp(null, yard.Moved(-2, 6));
        Props.BlockedArea(null, yard.Moved(0, 10), 8, "Closed");
        // The walk stops as soon as the prompt can be clicked, which may be well before 0.1 from
        // the crate; E then picks it up.
        game.WalkTo(crate, 0.1f, until: () => game.CanClick("Pick up")).Tap(Key.E);
        Input.Feed.Press(Key.D);
        game.Seconds(1);
        return game;
    }

    /// <summary>The smoke bomb covers more of the screen with see-through quads than anything else does.</summary>
    [Bench("fight")]
    static void FrameTimes()
    {
        using Play game = Open(Docks);
        // Measured before the throw, from the same spot and view, so that the two figures differ
        // by the smoke.
        Studio.Report("fight_calm_frame_ms", Studio.Measure(game, 60).MedianMs);
        game.Equip(WeaponKind.SmokeBomb);
        game.ThrowTowards(Docks.At(0, 10));
        Studio.Report("fight_smoke_frame_ms", Studio.Measure(game, 60).MedianMs);
    }

    /// <summary>
    /// The weapons are made available here because the scenes equip them without first picking them
    /// up.
    /// </summary>
    static Play Open(Place place)
    {
        Play game = Play.At(hour: 14, place);
        foreach (PlayerWeaponObject weapon in game.Game.player.PlayerWeapons) weapon.SetWeaponAvailability(true);
        return game.LookTowards(place.At(0, 10));
    }

    /// <summary>
    /// The number picks the figure from Cast.Gang. The half turn makes an enemy placed ahead of the
    /// player face back towards him.
    /// </summary>
    static EnemyAI_Alternate Enemy(Place place, int look, Arms arms) =>
        Npc.Enemy(new("Gang"), place.Turned(180), new(Cast.Gang[look]) { Arms = arms, Sight = Sight.Blind, Health = 120 });
}
