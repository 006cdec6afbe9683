/*
 * Checks where the player ends up when he takes an enemy down with F, and that he gets control
 * back afterwards. The enemy stands 1.3 metres ahead, and the angle between the two headings, with
 * the weapon and the enemy's alertness, decides the animation and the distance. Tests wait briefly
 * after placing the enemy, so the game can notice him before the key is pressed.
 */
namespace Saltport.Play.Tests.Combat;

using Play = Harness.Play;

public class TakeDownTests
{
    /// <summary>
    /// The gaps between the headings are 20 degrees (across north), 50, 100 and 180. Up to 50 he is
    /// behind the victim and gets the plain knock-out; at 100 and 180 the counters play.
    /// </summary>
    [Theory]
    [InlineData(350, 10, PlayerAnim.Victim.KnockOut, 0.6f)]
    [InlineData(100, 150, PlayerAnim.Victim.KnockOut, 0.6f)]
    [InlineData(100, 200, PlayerAnim.Victim.CounterKnockOut, 0.593f)]
    [InlineData(100, 280, PlayerAnim.Victim.CounterKnockOut2, 1)]
    public void A_take_down_pairs_the_two_counts_as_a_kill_and_lets_him_go(float heading, float victimHeading, string state, float standOff)
    {
        using Play game = Arena.Open(WeaponKind.Bat);
        // The last counter is tested with the bat in hand and a victim who has detected him, set
        // further down.
        if (state == PlayerAnim.Victim.CounterKnockOut2) game.Equip(WeaponKind.Bat);
        Place from = new(Arena.Middle.Position, heading);
        game.Player.Rotation = from.Rotation;

        // Below a parent that is moved and turned, as a mission's content is.
        SceneObject mission = new("Mission") { Position = new(40, 0, -70), Angles = new(0, 135, 0) };
        EnemyAI_Alternate victim = Npc.Enemy(mission, new(from.At(0, 1.3f), victimHeading), new(Cast.Gang[1]) { Sight = Sight.Blind });
        game.Seconds(0.2f);
        if (state == PlayerAnim.Victim.CounterKnockOut2) victim.PlayerDetected();
        game.Frames();
        game.Tap(Key.F);
        game.Seconds(0.1f);

        Assert.True(victim.animator.IsIn(state));
        Assert.Equal(standOff, Vector3.Distance(game.Player.Position, victim.Position), 0.03f);
        game.Until(() => victim.isDead && game.Game.Controller.receiveLeftStickInput, 5.1f);
        game.AssertFreeToMove();
        Assert.False(game.CanClick("Take down"));
    }

    [Theory]
    [InlineData(180)]
    [InlineData(0)]
    public void From_a_step_he_closes_in_straight_at_the_victims_feet(float victimTurned)
    {
        using Play game = Arena.Open();
        // The box reaches from 1 metre behind the middle to 0.3 ahead and is 0.4 high, so he
        // stands on it while the victim, at 1.3, is on the ground.
        World.Spot("Step", Arena.Middle.Moved(0, -0.35f)).Add(new BoxCollider { Size = new(2, 0.4f, 1.3f), Centre = new(0, 0.2f, 0) });
        game.Player.Position += Vector3.UnitY * 0.5f;
        EnemyAI_Alternate victim = Arena.Enemy(1.3f, victimTurned);
        game.Seconds(0.5f);
        Vector3 from = game.Player.Position, feet = victim.Position;
        Assert.Equal(0.4f, from.Y - feet.Y, 0.03f);

        game.Tap(Key.F);
        // The position is read as soon as he loses control, so it is the place where the take-down
        // put him.
        game.Until(() => !game.Game.Controller.receiveLeftStickInput, 0.5f);
        Vector3 to = game.Player.Position;
        // The cross product with a unit vector gives the distance from the straight line between
        // them, here at most 2 cm.
        Assert.Equal(0, Vector3.Cross((feet - from).Unit(), to - from).Length(), 0.02f);
        if (victimTurned == 0) Assert.Equal((feet - from).Flat().Length() - 0.6f, Vector3.Distance(from, to), 0.02f);
        else Assert.Equal(0.593f, Vector3.Distance(to, feet), 0.02f);
    }

    [Fact]
    public void A_counter_from_a_crouch_stands_nearer_and_keeps_the_bodies_apart()
    {
        using Play game = Arena.Open();
        EnemyAI_Alternate victim = Arena.Enemy(1.3f);
        game.Hold(Key.C, 0.4f);
        game.Tap(Key.F);
        game.Seconds(0.4f);

        Assert.Equal(0.3f, Vector3.Distance(game.Player.Position, victim.Position), 0.03f);
        // He stands only 0.3 from the victim, so the pose itself must carry his hips further back
        // to keep the bodies from overlapping.
        Assert.InRange((game.World.Kavrin.Figure[Bone.Hips].Position - victim.Position).Flat().Length(), 0.6f, 0.9f);
        game.Seconds(2.6f);
        game.AssertFreeToMove();
    }
}
