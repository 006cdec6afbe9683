/*
 * Plays mission 8 both ways from one shared opening, PassTheSentry. Win then creeps up on a guard
 * and slips past the steward, each time waiting for a pose and a place before it moves on, while
 * Lose takes the watched way.
 */
namespace Saltport.Harness.Walkthroughs;

sealed class QuietWork() : Walkthrough(8)
{
    static readonly Vector3 BackCorner = new(280.5f, 0, 177), FrontCorner = new(279.5f, 0, 161), SideWalk = new(243, 0, 176);

    /// <summary>The short way to the terrace leads under a camera.</summary>
    public override Action<Play> Lose => game =>
    {
        PassTheSentry(game);
        game.WalkTo(new Vector3(243.5f, 0, 158), until: () => game.Shows("You have been seen!"));
    };

    public override void Win(Play game)
    {
        PassTheSentry(game);
        game.FollowMarker().HearOut().Equip(WeaponKind.Blades);
        EnemyAI_Alternate guard = game.Plot.Current!.Targets[0].Parent!.Need<EnemyAI_Alternate>();
        // With the guard facing +X, the spot 5 short of him in X, where the next line throws from,
        // is behind his back.
        game.WalkTo(new Vector3(252, 0, 177)).Until(() => guard.Owner.Forward.X > 0.9f && guard.Position.X < 266, withinSeconds: 40);
        game.WalkTo(guard.Position - Vector3.UnitX * 5).ThrowTowards(guard.Position);
        game.Seconds(1.5f);
        game.Kill(guard);

        SceneObject steward = game.Plot.Set.Find(Cast.Lawyer.Name)!;
        game.WalkTo(BackCorner).WalkTo(FrontCorner).Until(() => steward.Forward.X < -0.9f && steward.Position.X is > 262 and < 267, withinSeconds: 60);
        game.WalkTo(FrontCorner - new Vector3(5.6f, 0, 0.5f)).LookTowards(new(200, 0, 161)).HighPoint();
        game.FollowMarker().WalkTo(FrontCorner).WalkTo(BackCorner).WalkTo(SideWalk).FollowMarker();
    }

    public override void Leave() => Play.Own(WeaponKind.Blades, WeaponKind.SmokeBomb);

    static void PassTheSentry(Play game)
    {
        game.HearOut().Tap(Key.C);
        game.TakeDown(game.NearestEnemy()!);
        // C toggles the crouch, so it is tapped only if the takedown left the player crouching.
        if (game.Game.Controller.crouch) game.Tap(Key.C);
    }
}
