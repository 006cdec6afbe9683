using System.Reflection;

namespace Saltport.Harness.Walkthroughs;

/// <summary>
/// How a player gets through one mission, by keys, mouse and on-screen buttons alone. It may read the scene to decide where to go and
/// aim; it never moves anything, grants anything or calls a mission's operations. There is one subclass to a mission.
/// </summary>
public abstract class Walkthrough(int number, bool isSide = false)
{
    const float TypicalCash = 300, LongestSeconds = 480;

    /// <summary>The story in order, then the side missions.</summary>
    public static IReadOnlyList<Walkthrough> All { get; } =
    [
        .. Assembly.GetExecutingAssembly().GetTypes().Where(type => type.IsSubclassOf(typeof(Walkthrough)) && !type.IsAbstract)
            .Select(type => (Walkthrough)Activator.CreateInstance(type)!).OrderBy(each => each.IsSide).ThenBy(each => each.Number),
    ];

    public int Number => number;
    public bool IsSide => isSide;
    public string Name => isSide ? $"side-{number}" : $"mission-{number:00}";

    /// <summary>The story mission after which it is on offer.</summary>
    public virtual int Follows => number - 1;

    /// <summary>Plays it badly from its start, so that it fails; none for a mission that cannot be failed.</summary>
    public virtual Action<Play>? Lose => null;

    public static Walkthrough Named(string name) => All.Single(each => each.Name == name);

    /// <summary>Plays it from its start until nothing is left but to wait for the end panel. It calls <see cref="Play.HighPoint"/> once.</summary>
    public abstract void Win(Play game);

    /// <summary>Stores what winning it leaves in a save besides its own flags, so that later missions can be tried by themselves.</summary>
    public virtual void Leave() { }

    public LevelManager In(Play game) => (isSide ? game.Game.sideMissions : game.Game.mainStoryMissions).Single(level => level.LevelNo == number);

    /// <summary>A game that has just reached this mission, with the player a few steps before its marker.</summary>
    public Play Reach(float cash = TypicalCash, int seed = 1)
    {
        if (Follows == 0) return Play.NewGame(seed);
        Play game = Play.FreeRoam(cash, seed: seed, save: () =>
        {
            foreach (Walkthrough earlier in All.Where(each => !each.IsSide && each.Number <= Follows))
            {
                Keys.Set(Keys.MainStoryMissionCompleted + earlier.Number);
                earlier.Leave();
            }
            foreach (Walkthrough side in All.Where(each => each.IsSide && each.Follows <= Follows)) Keys.Set(Keys.SideMissionUnlocked + side.Number);
            if (!isSide) Keys.Set(Keys.MainStoryMissionUnlocked + number);
        });
        SceneObject marker = In(game).Owner;
        game.Player.SetPose(marker.PointToWorld(new(0, 0, 3)), Rotations.Yaw(marker.Angles.Y + 180));
        game.Game.Controller.LookAhead();
        game.Seconds(0.5f);
        return game;
    }

    /// <summary>Goes to the marker and accepts the mission.</summary>
    public virtual Play Start(Play game)
    {
        game.ReadBriefing(In(game)).Click("Yes");
        return game;
    }

    /// <summary>Starts it, wins it and waits for the panel that says so.</summary>
    public Play Complete(Play game)
    {
        game.Deadline = Time.RealNow + LongestSeconds;
        Win(Start(game));
        game.Until(() => game.Ui.LevelCompletePanel.Active, withinSeconds: 15);
        game.Deadline = float.PositiveInfinity;
        return game;
    }
}
