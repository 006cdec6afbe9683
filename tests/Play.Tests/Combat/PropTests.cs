/*
 * Tests what the player can do to things in the arena: carry crates, break props, fell trees and
 * run into a blocked area. A prop is placed relative to Arena.Middle, the player acts by key or
 * through helpers such as Attack and WalkTo, and callbacks or the prop's own state show the
 * outcome. Counters hooked to the completion events catch an event that fires too early or more
 * than once. One test plays a real mission, to check that its objective counts the same falls.
 */
using Saltport.Harness.Walkthroughs;

namespace Saltport.Play.Tests.Combat;

using Play = Harness.Play;

public class PropTests
{
    [Fact]
    public void A_crate_is_carried_at_a_walk_with_no_attacks_and_can_be_put_down_and_taken_again()
    {
        using Play game = Arena.Open();
        SceneObject crate = Props.Crate(null, Arena.Middle.Moved(0, 3));
        // The second trip starts from where the first one ended, so the crate must be usable after
        // being put down. It is carried to 7 and then to 11 ahead of the middle.
        for (int trip = 1; trip <= 2; trip++)
        {
            game.WalkTo(crate, 0.1f, until: () => game.CanClick("Pick up")).Tap(Key.E);
            // A click while carrying must not start an attack, which would show as isJumping being
            // true.
            game.Tap(Key.MouseLeft);
            Assert.True(game.Game.Controller is { isWalkOnly: true, isJumping: false });

            game.WalkTo(Arena.Middle.Moved(0, 3 + 4 * trip));
            Assert.True(game.CanClick("Put down"));
            game.Tap(Key.E);
            game.Seconds(1.5f);
            // The underside of the crate must be within 5 cm of ground level, so it neither floats
            // nor sinks.
            Assert.InRange(crate.Need<Collider>().Bounds.Min.Y, -0.05f, 0.05f);
            Assert.InRange(Vector3.Distance(crate.Position, game.Player.Position), 0.2f, 1.5f);
            Assert.False(game.Game.Controller.isWalkOnly);
        }

        // Taken away from under his nose, it must take its button along.
        crate.Active = false;
        game.Frames(3);
        Assert.False(game.CanClick("Pick up"));
    }

    [Fact]
    public void Turning_from_one_crate_to_its_neighbour_offers_the_neighbour()
    {
        using Play game = Arena.Open();
        Props.Crate(null, Arena.Middle.Moved(-0.6f, 1.1f));
        // The first crate gets time alone with him, so that it is already on offer when the
        // neighbour appears.
        game.Seconds(0.2f);
        SceneObject neighbour = Props.Crate(null, Arena.Middle.Moved(0.6f, 1.1f));
        game.Seconds(0.2f);

        // Each crate lies about 29 degrees to one side of straight ahead. After the turn the
        // neighbour is some 21 degrees off his line of sight and the first crate 79, though both
        // are as near as before.
        game.Player.Turn(0, 50, 0);
        game.Seconds(0.2f);
        game.Tap(Key.E);
        Assert.Same(game.Player, neighbour.Parent);
    }

    [Theory]
    [InlineData(100, 5)]
    [InlineData(60, 4)]
    [InlineData(25.5f, 2)]
    public void A_prop_breaks_once_at_the_hit_after_its_last_health(float health, int blows)
    {
        using Play game = Arena.Open();
        PropHealth prop = Props.Breakable(null, Arena.Middle.Moved(0, 1.2f));
        (prop.propHealth, int breaks) = (health, 0);
        prop.AfterDestroyed.Add(() => breaks++);
        game.CaptureMouse();
        // One blow more than needed is struck, to show that the event does not repeat. For 5 blows
        // the counts read 0, 0, 0, 0, 1 and then 1 again.
        for (int blow = 1; blow <= blows + 1; blow++)
        {
            game.Tap(Key.MouseLeft);
            game.Seconds(0.8f);
            Assert.Equal(blow < blows ? 0 : 1, breaks);
        }
    }

    [Fact]
    public void The_axe_fells_a_tree_away_from_him()
    {
        using Play game = Arena.Open(WeaponKind.Axe);
        ResourceCollectionItem tree = Props.Tree(null, Arena.Middle.Moved(0, 3));
        int felled = 0;
        tree.OnCompletionEvents.Add(() => felled++);
        game.Equip(WeaponKind.Axe);
        game.Attack(tree.Owner, until: () => felled > 0);
        // The event comes before the tree is down, so the fall gets time to finish before its
        // direction is measured.
        game.Seconds(3.5f);

        // Above 0.9 means that the trunk points within about 26 degrees of straight away from him.
        Assert.True(Vector3.Dot(tree.Owner.Up, Arena.Middle.Forward) > 0.9f, $"Its top points along {tree.Owner.Up}.");
        game.Until(() => !tree.Owner.Active, 2);
        Assert.Equal(1, felled);
    }

    /// <summary>
    /// Health 30 at 10 a blow goes 20, 10, 0 and falls at the third. Health 10 at 15 a blow
    /// overshoots and falls at the first.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 3)]
    [InlineData(30, 10, 3)]
    [InlineData(10, 15, 1)]
    public void A_tree_falls_at_the_blow_that_takes_its_health_to_zero(int health, int damage, int blows)
    {
        using Play game = Arena.Open(WeaponKind.Axe);
        ResourceCollectionItem tree = Props.Tree(null, Arena.Middle.Moved(0, 3));
        (tree.ResourceHealth, tree.DamageAmount, int felled) = (health, damage, 0);
        tree.OnCompletionEvents.Add(() => felled++);
        game.Equip(WeaponKind.Axe);
        for (int blow = 1; blow <= blows; blow++)
        {
            // Waiting for the health of exactly this many blows keeps the loop in step with the
            // axe. In the last case it waits for -5, so health has to run below zero and not stop
            // there.
            game.Attack(tree.Owner, until: () => tree.ResourceHealth <= health - blow * damage);
            Assert.Equal(blow == blows ? 1 : 0, felled);
        }
    }

    [Fact]
    public void Each_tree_of_the_raft_mission_falls_at_the_blow_that_takes_its_health_to_zero()
    {
        Walkthrough driftwood = Walkthrough.Named("mission-11");
        using Play game = driftwood.Reach();
        driftwood.Start(game).FollowMarker().Equip(WeaponKind.Axe);
        // The mission's first objective counts the felled trees, so after the tree at index 0 its
        // value must be 1, and so on up.
        LevelManager.LevelObjectives felled = game.Plot.Level.levelObjectives[0];
        foreach ((int index, ResourceCollectionItem tree) in game.Plot.Set.AllBelow<ResourceCollectionItem>().Index())
        {
            game.Attack(tree.Owner, until: () => tree.ResourceHealth <= 0);
            Assert.Equal(index + 1, felled.currentValue);
        }
    }

    [Fact]
    public void A_blocked_area_stops_him_and_names_itself_while_he_touches_it()
    {
        using Play game = Arena.Open();
        Props.BlockedArea(null, Arena.Middle.Moved(0, 2), 8, "Pier closed");
        // He looks at a point beyond the area and walks for longer than the 2 metres to it need,
        // so he ends up pressed against it.
        game.LookTowards(Arena.Middle.At(0, 9)).Hold(Key.W, 1.5f);
        Assert.True(game.Shows("Pier closed"));
        game.Hold(Key.S, 0.6f);
        Assert.False(game.Shows("Pier closed"));
    }
}
