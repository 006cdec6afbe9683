/*
 * Collects the missions as they are described, then hands them to the game manager in one go. Both
 * ways of adding wrap a description in a Mission and keep it in one list. Publish sorts the levels
 * by type into the manager's arrays, links the missions, puts their markers on the maps and
 * registers Greet for the scene's start-up. It reads the list as it stands, so a mission added
 * afterwards reaches neither the arrays nor the maps.
 */
namespace Saltport.Content.Missions.Vocabulary;

/// <summary>All the missions of one load of the world, and what they share.</summary>
public sealed class Story
{
    readonly List<Mission> missions = [];

    public Story(World world)
    {
        World = world;
        // StoryScreens takes the game manager, the UI and the HUD from the world while it is
        // constructed, so those must exist before a story is made.
        Screens = new(world);
        CutScenes = new(world);
    }

    public World World { get; }
    public StoryScreens Screens { get; }
    public CutSceneScreen CutScenes { get; }
    public SceneObject Root { get; } = new("Missions");
    public IReadOnlyList<Mission> Missions => missions;

    /// <summary>A mission of the main story, whose marker stands at a place.</summary>
    public Mission Add(int number, string title, Place at) => Add(LevelManager.LevelType.MainStory, number, title, at);

    public Mission AddSide(int number, string title, Place at) => Add(LevelManager.LevelType.SideMission, number, title, at);

    /// <summary>Hands the missions to the game manager, once all have been added.</summary>
    public void Publish()
    {
        GameManager gm = World.Game;
        gm.mainStoryMissions = Levels(LevelManager.LevelType.MainStory);
        gm.sideMissions = Levels(LevelManager.LevelType.SideMission);
        // Main story first: Greet takes the first new level in this array, so it offers a side
        // mission only when no story mission is new.
        gm.allMissions = [.. gm.mainStoryMissions, .. gm.sideMissions];
        foreach (Mission mission in missions) mission.Link();

        gm.Story_RadarPoint = Track(MapMarker.Story, gm.mainStoryMissions);
        Track(MapMarker.SideMission, gm.sideMissions);
        // Greet writes this point's SummaryPoint, so the point has to be there before start-up
        // runs.
        gm.NoActiveMissionPoint = Root.Child("Free roam").Add(new TriggerActionScript_Old { UpdateSummaryPoint = true });
        Scene.Current.StartUp.Add(Greet);
    }

    Mission Add(LevelManager.LevelType type, int number, string title, Place at)
    {
        missions.Add(new(this, type, number, title, at));
        return missions[^1];
    }

    /// <summary>
    /// Sorted by number, so the order of the Add calls doesn't matter unless two numbers are equal,
    /// which then keep that order. Each type is numbered by itself: a side mission 2 can stand
    /// beside a story mission 2.
    /// </summary>
    LevelManager[] Levels(LevelManager.LevelType type) =>
        [.. missions.Select(mission => mission.Level).Where(level => level.levelType == type).OrderBy(level => level.LevelNo)];

    Radar Track(MapMarker marker, LevelManager[] levels) =>
        World.Hud.Maps.Track(marker, [.. levels.Select(level => level.Owner)]).With(radar => radar.isSM_Points = true);

    /// <summary>Holds the player until the opening panel's OK, which either kind of opening answers by giving the controls back.</summary>
    void Greet()
    {
        GameManager gm = World.Game;
        gm.LockUnlockPlayerMovement(true);
        World.Ui.controls.Active = false;
        gm.ShowMinimap(false);
        // A running mission opens with the first text of its briefing, and the keys are shown only
        // for the lowest-numbered story mission. The free roam point is left as it was.
        if (gm.RunningMission is { } running)
        {
            World.Hud.OpeningText.Text = running.LevelDescription[0];
            World.Hud.OpeningKeys.Active = running == gm.mainStoryMissions[0];
            return;
        }
        LevelManager? next = gm.allMissions.Find(level => level.levelStatus == LevelManager.LevelStatus.New);
        (World.Hud.OpeningText.Text, gm.NoActiveMissionPoint.SummaryPoint) = next switch
        {
            null => ("Every job is done. The streets, the cars and the sea are all yours.", null),
            { levelType: LevelManager.LevelType.MainStory } =>
                ($"Your next job is \"{next.LevelTitle}\". Follow the star on the map, or look around first.", $"Go to the star: {next.LevelTitle}"),
            _ => ("The story is told, but the flags on the map still mark odd jobs.", $"Go to the flag: {next.LevelTitle}"),
        };
    }
}
