using SpawnState = Saltport.Game.Core.Manager.GameManager.SpawnState;

namespace Saltport.Content.Missions.Vocabulary;

/// <summary>The description of one mission, from its marker and briefing to its reward. It starts locked.</summary>
public sealed class Mission
{
    const float TriggerRadius = 1;

    readonly Story story;
    readonly Place place, retry;
    int[] unlocks = [], unlocksSide = [];
    Speaker giver = Speaker.Kavrin;
    float pay;

    internal Mission(Story story, LevelManager.LevelType type, int number, string title, Place at)
    {
        (this.story, place) = (story, at);
        SceneObject entrance = World.Spot(title, at, story.Root, active: false);
        entrance.Layer = Layers.Triggers;
        bool isSide = type == LevelManager.LevelType.SideMission;
        Beacon.Ring(entrance, isSide ? MapMarker.SideMission : MapMarker.Story, isSide ? Tints.Info : Tints.Accent);
        entrance.Add(new SphereCollider { IsTrigger = true, Radius = TriggerRadius, Centre = Vector3.UnitY, Enabled = false });
        entrance.Add(new TriggerActionEvents { activatorTags = [Tags.Player], TriggerEnter_Events = { () => story.Screens.Introduce(Level!, giver, pay) } });
        Level = entrance.Add(new LevelManager
        {
            levelType = type, LevelNo = number, LevelTitle = title, LevelDesignSet = story.Root.Child(title + " content", active: false),
            levelCompletePlayerSpawnState = SpawnState.LastPosition, levelFailPlayerSpawnState = SpawnState.LastPosition,
            OnLevelStart = { () => story.World.Game.ShowMinimap(true), () => story.World.Hud.Speaker.PlayOnce(Sounds.MissionStart) },
        });
        story.Screens.Serve(Level);
        retry = at.Moved(0, 3);
        Level.levelFailEvent.Add(PrepareRetry);
        Level.OnLevelStart.Add(PrepareRetry);   // "Wasted" runs no fail event, and leaves the spawn as it finds it
    }

    public LevelManager Level { get; }

    /// <summary>The plot, once the mission has started.</summary>
    public Plot? Plot { get; private set; }

    /// <summary>Who stands behind the marker, while the mission is on offer or running.</summary>
    public SceneObject? Giver { get; private set; }

    /// <summary>At least two pages, each short enough for three lines.</summary>
    public Mission Briefing(string first, string second, params string[] more) => Set(() => Level.LevelDescription = [first, second, .. more]);

    /// <summary>Whose face the briefing shows. Unless he only phones, he waits in person behind the marker.</summary>
    public Mission From(Speaker speaker, bool inPerson = true)
    {
        giver = speaker;
        if (!inPerson) return this;
        Scene.Current.StartUp.Add(() =>
        {
            if (Level.Owner.Active) Giver = Extras.Stand(story.Root, speaker.Look, place.Moved(0, -1.7f)).Owner;
        });
        return this;
    }

    /// <summary>Cash that the player must have to start it: for what it will make him buy, or as a fee.</summary>
    public Mission Requires(float cash, bool consumed = false) => Set(() =>
        Level.resourceRequirements = [new() { resourceName = GameManager.ResourceType.Cash, requiredValue = cash, consumable = consumed }]);

    /// <summary>The price of a weapon that it will make him buy, unless he owns that already, as he may on a second try.</summary>
    public Mission Requires(float price, WeaponKind weapon) => Keys.IsSet(Keys.WeaponID + (int)weapon) ? this : Requires(price);

    /// <summary>What happens in it. It is only built when the mission starts, so a mission that is not played costs nothing.</summary>
    public Mission Content(Action<Plot> describe) => Set(() => Level.OnLevelStart.Add(() =>
    {
        Plot = new(story, this);
        describe(Plot);
        Plot.Begin();
    }));

    public Mission Reward(float cash, int lockPicks = 0)
    {
        pay = cash;
        GameManager.PlayerInventory picks = new() { resourceName = GameManager.ResourceType.LockPicks, resourceValue = lockPicks };
        GameManager.PlayerInventory money = new() { resourceName = GameManager.ResourceType.Cash, resourceValue = cash };
        return Set(() => Level.levelCompleteRewards = lockPicks > 0 ? [picks, money] : [money]);
    }

    public Mission Unlocks(params int[] numbers) => Set(() => unlocks = numbers);

    public Mission UnlocksSide(params int[] numbers) => Set(() => unlocksSide = numbers);

    public Mission OnComplete(Action call) => Set(() => Level.levelCompleteEvent.Add(call));

    /// <summary>Moves the player to a place when it starts.</summary>
    public Mission StartsAt(Place start) => Set(() =>
        (Level.levelStartPlayerSpawnState, Level.customSpawnPoint) = (SpawnState.Custom, World.Spot("Start", start, story.Root)));

    /// <summary>Where free roam goes on after a win, instead of wherever the player was. Keep it clear of every trigger.</summary>
    public Mission EndsAt(Place end) => OnComplete(() => GameManager.lastPlayerPosition = end.Position);

    /// <summary>A failure ends at the hospital or the police station, for their fee, instead of a few steps before the marker.</summary>
    public Mission FailsTo(SpawnState state) => Set(() => Level.levelFailPlayerSpawnState = state);

    /// <summary>The animated scene that plays when the world starts with this mission.</summary>
    public Mission Intro(Action<Film> direct)
    {
        (World world, SceneObject scene) = (story.World, story.Root.Child("Intro", active: false));
        (Level.hasIntroCutscene, Level.hasAnimationComponent, Level.Intro_CutScenes) = (true, true, [scene]);
        Scene.Current.StartUp.Add(() =>
        {
            if (!Level.isDirectStarted) return;
            SceneObject skip = story.CutScenes.Skip.Owner;
            Timeline timeline = new Timeline("Intro", LevelManager.AnimatedSceneSeconds + 1)
                .At(0, () => skip.Active = true).At(LevelManager.AnimatedSceneSeconds - 1, () => skip.Active = false);
            scene.Add(new ClipPlayer { Clips = { timeline } });
            direct(new(scene, timeline, story.CutScenes, Level.CutSceneEnd_Events));
            world.Game.EnablePlayerCamera(false);
            world.Kavrin.Figure.Object.Active = false;
        });
        Level.CutSceneEnd_Events.Add(story.CutScenes.Clear);
        Level.CutSceneEnd_Events.Add(() => world.Kavrin.Figure.Object.Active = true);
        return this;
    }

    internal void Link()
    {
        GameManager gm = story.World.Game;
        Level.unlockMainStoryMissions = [.. gm.mainStoryMissions.Where(level => unlocks.Contains(level.LevelNo))];
        Level.unlockSideMissions = [.. gm.sideMissions.Where(level => unlocksSide.Contains(level.LevelNo))];
    }

    void PrepareRetry() => (GameManager.spawnState, GameManager.lastPlayerPosition) = (Level.levelFailPlayerSpawnState, retry.Position);

    Mission Set(Action change)
    {
        change();
        return this;
    }
}
