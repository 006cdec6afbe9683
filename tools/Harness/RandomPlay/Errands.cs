/*
 * Gives the random player his aims. Choose looks at how he is getting about and returns an Errand,
 * whose action then drives Play through its ordinary moves. Several of these actions loop for
 * ever: they end only when something they call throws, for instance when nothing is left to aim at
 * or a walk gets stuck.
 */
namespace Saltport.Harness.RandomPlay;

/// <summary>
/// The action runs later than the choice, so it looks up its target and rolls its dice only when Do
/// is called.
/// </summary>
sealed record Errand(string Name, Action<Play> Do);

/// <summary>Something worth doing from wherever the random player is.</summary>
static class Errands
{
    public static Errand LookAround { get; } = new("look around", game => game.Seconds(3));

    public static Errand Choose(Play game, Dice dice)
    {
        // A running mission takes half of the choices; the other half fall through to what he
        // could do without one.
        if (game.Game.RunningMission is not null && dice.Chance(0.5f)) return new("follow the marker", FollowMarker);
        if (game.Game.inCar || game.World.Craft.Ridden is not null)
            return dice.Chance(0.5f) ? new("get out and in again", OutAndIn) : new("ride somewhere", _ => Travel(game, Somewhere(game, dice)));
        // The type argument is needed because the bare "new" expressions take their type from it.
        return dice.Pick<Errand>(
            new("take a car", TakeACar),
            new("pick a fight", _ => PickAFight(game, dice)),
            new("run into an ambush", _ => Ambush(game, dice)),
            new("visit the nearest shop", _ => Shop(game, Nearest(game, Venues(game), venue => venue.Guide), dice)),
            new("take the nearest job", TakeAJob),
            new("change the view", _ => game.EnterFirstPerson()),
            new("walk somewhere", _ => Travel(game, Somewhere(game, dice))));
    }

    public static Venue[] Venues(Play game) =>
    [
        game.Shops.Diner, game.Shops.Clothes, game.Shops.Guns, game.Shops.Showroom, game.Shops.Melee, game.Shops.LockPicks,
        game.Shops.CashMachine, game.Shops.Hospital, game.Shops.Drinks,
    ];

    /// <summary>
    /// The condition never holds and the limit is the largest float, so he just stands there while
    /// the frames go on.
    /// </summary>
    public static void Wait(Play game) => game.Until(() => false, float.MaxValue);

    public static void Shop(Play game, Venue venue, Dice dice)
    {
        // A rack is picked first and then a gun on it, so a gun on a short rack comes up more
        // often than one on a long rack.
        if (venue == game.Shops.Guns) game.Buy(dice.Pick(dice.Pick(GunStock.Racks).Kinds));
        else if (venue == game.Shops.Clothes) game.BuyClothes(dice.Pick(Enum.GetValues<ClothManager.ClothType>()));
        else game.StepUpTo(venue).Tap(Key.Enter);
        game.Seconds(2);
        game.GoOutside();
    }

    public static void TakeACar(Play game)
    {
        // GoOutside runs before the argument is worked out, so the nearest car is measured from
        // where he comes out.
        game.GoOutside().Board(Nearest(game, Scene.FindAll<CarScript>().Where(car => !car.isDead), car => car.Owner));
        OutAndIn(game);
    }

    public static void OutAndIn(Play game)
    {
        while (true)
        {
            game.Hold(Key.W, 0.7f);
            // The craft is remembered before he leaves it, since Ridden is what tells whether he
            // is on one. For a car, game.Car is read after GetOut and must still name the car he
            // left.
            WaterCraft? craft = game.World.Craft.Ridden;
            _ = craft is null ? game.GetOut().Board(game.Car) : game.Disembark().Board(craft);
        }
    }

    /// <summary>Sets armed men on him, who hurt and kill him in the middle of whatever he does next.</summary>
    public static void Ambush(Play game, Dice dice)
    {
        // Nobody is placed while he is in a room or below sea level.
        if (game.RoomAround is not null || game.Player.Position.Y < Shore.SeaLevel) return;
        for (int i = 0; i < 2; i++)
        {
            Vector3 spot = game.Player.Position.Flat() + Vectors.FromHeading(dice.Range(0f, 360f)) * 5;
            // The man stands at the last corner of a path from the player, not at the random spot
            // itself, which may lie in a wall. Without a path he is left out, so an ambush can
            // have fewer than two men.
            if (NavigationWorld.FindPath(game.Player.Position, spot) is not [.., var reached]) continue;
            game.Enemy(new(reached, 0), new(Cast.Gang[i]) { Arms = dice.Pick(Arms.Bat, Arms.Pistol, Arms.Rifle), Sight = Sight.AllRound });
        }
    }

    static void PickAFight(Play game, Dice dice)
    {
        WeaponKind kind = dice.Pick(Enum.GetValues<WeaponKind>());
        // The enum's value is the index into PlayerWeapons, so the two orders must agree. A weapon
        // he does not have leaves him with what he holds.
        if (game.Game.player.PlayerWeapons[(int)kind].W_IsAvailable) game.Equip(kind);
        while (true)
        {
            // Looked up afresh each round, so the next victim is the one nearest to where the last
            // fight ended.
            game.Kill(Nearest(game, Scene.FindAll<EnemyAI_Alternate>().Where(each => !each.isDead), each => each.Owner));
            game.Tap(Key.G);
        }
    }

    static void TakeAJob(Play game)
    {
        game.GoOutside().ReadBriefing(Nearest(game, game.Game.allMissions.Where(each => each.IsLive), each => each.Owner)).Click("Yes");
        FollowMarker(game);
    }

    static void FollowMarker(Play game)
    {
        while (true)
        {
            game.Seconds(0.5f);
            // Both the plot and its targets are read again each round, as they change under way.
            // With no plot or no target left this throws, and that ends the errand.
            SceneObject target = game.Plot.Current!.Targets.First(each => each.Exists());
            // The order matters: talk comes first, then a living enemy, then a car if he is not in
            // one. Anything else, a dead enemy included, is just a place to go to.
            if (game.IsTalking) game.HearOut();
            else if (target.GetAbove<EnemyAI_Alternate>() is { isDead: false } enemy) game.Kill(enemy);
            else if (!game.Game.inCar && target.GetAbove<CarScript>() is { } car) game.Board(car);
            else Travel(game, target.Position);
        }
    }

    /// <summary>
    /// A point he cannot reach on foot makes WalkTo throw a TimeoutException.
    /// </summary>
    static void Travel(Play game, Vector3 to) =>
        _ = game.Game.inCar ? game.DriveTo(to) : game.World.Craft.Ridden is null ? game.WalkTo(to) : game.SteerTo(to);

    // The sea, walls and the edge of the world are places too.
    static Vector3 Somewhere(Play game, Dice dice) => game.Player.Position.Flat() + Vectors.FromHeading(dice.Range(0f, 360f)) * dice.Range(20f, 200f);

    /// <summary>
    /// Distance is in a straight line, height included, and not along a path. An empty sequence
    /// throws.
    /// </summary>
    static T Nearest<T>(Play game, IEnumerable<T> things, Func<T, SceneObject> where) =>
        things.OrderBy(each => Vector3.Distance(where(each).Position, game.Player.Position)).First();
}
