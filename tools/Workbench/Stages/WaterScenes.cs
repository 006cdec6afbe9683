/*
 * Boards a craft, steers it past given points where the scene needs it, and leaves it under power
 * for the view. The sailing scenes go through UnderWay, which presses W and, if given, a helm key,
 * plays on and returns with the keys still down. AtTheMarina only walks and looks.
 */
namespace Saltport.Workbench;

/// <summary>The three water craft, at their moorings and under way.</summary>
static class WaterScenes
{
    [Tour("raft")]
    static Sandbox Raft()
    {
        Play game = Play.At(16, Places.Grove.Moved(6, 18));
        // The steering ends 42 short of the landing, so the raft still has water ahead of it.
        game.Board(game.World.Craft.Raft).SteerTo(Places.IsletLanding, within: 42);
        return UnderWay(game, 0.4f);
    }

    [Tour("jet-ski", 11f)]
    [Tour("jet-ski-night", 23f)]
    static Sandbox JetSki(float hour)
    {
        Play game = Play.At(hour, Places.Marina);
        game.Board(game.World.Craft.JetSki).SteerTo(new Vector3(195, 0, -105)).SteerTo(new Vector3(130, 0, -112)).SteerTo(new Vector3(85, 0, -104));
        return UnderWay(game, 0.4f, Key.D);
    }

    [Tour("boat")]
    static Sandbox Boat()
    {
        Play game = Play.At(15, Places.Marina);
        game.Board(game.World.Craft.Boat).SteerTo(new Vector3(184, 0, -108));
        return UnderWay(game, 0.5f, Key.D);
    }

    /// <summary>Each craft from its bow quarter, with its rider.</summary>
    [Tour("craft-raft", 0)]
    [Tour("craft-jet-ski", 1)]
    [Tour("craft-boat", 2)]
    static Sandbox CloseUp(int index)
    {
        Play game = Play.At(11, index == 0 ? Places.Grove.Moved(6, 18) : Places.Marina);
        Moorings moorings = game.World.Craft;
        // The order here has to match the numbers in the tour attributes. Index 0, the raft, is
        // also the one that starts from the grove instead of the marina.
        game.Board(new[] { moorings.Raft, moorings.JetSki, moorings.Boat }[index]);
        UnderWay(game, 1.5f).Game.car_Cam.Need<SmoothFollow>().Look(new(-125, 0));
        return game;
    }

    [Tour("moorings")]
    static Sandbox AtTheMarina()
    {
        Play game = Play.At(11, Places.Marina);
        game.WalkTo(Places.Marina.Moved(0, 3.5f)).LookTowards(Places.Marina.At(0, 20));
        return game;
    }

    static Play UnderWay(Play game, float seconds, Key helm = Key.None)
    {
        Input.Feed.Press(Key.W);
        if (helm != Key.None) Input.Feed.Press(helm);
        game.Seconds(seconds);
        return game;
    }
}
