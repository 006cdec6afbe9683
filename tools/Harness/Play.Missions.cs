namespace Saltport.Harness;

// Playing missions. The scene is read to learn where to go; everything is done with keys and the mouse.
public sealed partial class Play
{
    /// <summary>The plot of the running mission.</summary>
    public Plot Plot => World.Story.Missions.Single(mission => mission.Level == Game.RunningMission).Plot!;

    /// <summary>Called by a walkthrough at its mission's best moment, for the picture.</summary>
    public Action HighPoint { get; set; } = () => { };

    public CarScript MissionCar => Plot.Set.GetBelow<CarScript>()!;

    public bool IsTalking => World.Story.Screens.Conversation.Active || World.Story.Screens.Lesson.Root.Active;

    /// <summary>The world as a new game finds it, at the start of the intro.</summary>
    public static Play NewGame(int seed = 1)
    {
        Play game = new(seed);
        game.Open(BuildIndex.OpenWorld);
        return game;
    }

    /// <summary>Skips the intro and closes the first mission's opening panel.</summary>
    public Play SkipIntro()
    {
        Click("Skip", withinSeconds: 6);
        Click("OK", withinSeconds: 6);
        return this;
    }

    /// <summary>Walks into a mission's marker and reads its briefing up to the choice. Others on the way are declined.</summary>
    public Play ReadBriefing(LevelManager mission, float withinSeconds = 300)
    {
        float end = Time.RealNow + withinSeconds;
        while (true)
        {
            if (Time.RealNow > end) throw new TimeoutException($"{mission.LevelTitle} was not reached within {withinSeconds} s.");
            WalkTo(mission.Owner, until: () => mission.LevelDescription_Panel.Active);
            LevelManager offered = Game.currentLevelManager ?? throw new InvalidOperationException($"{mission.LevelTitle} is not on offer.");
            for (int page = 1; page < offered.LevelDescription.Length; page++) Click("Next");
            if (offered == mission) return this;
            Click("No");
        }
    }

    /// <summary>Walks to the running stage's marker, until that ends the stage or begins a conversation.</summary>
    public Play FollowMarker()
    {
        Stage stage = Plot.Current!;
        return WalkTo(stage.Targets.First(target => target.Exists()), until: () => stage.IsFinished || IsTalking);
    }

    /// <summary>Hears a conversation or a lesson out.</summary>
    public Play HearOut()
    {
        Until(() => IsTalking);
        Seconds(0.3f);
        for (int line = 1; line < Game.currentAreaOfBreak!.PointText.Length; line++) Click("Next");
        Click("OK");
        return this;
    }

    /// <summary>The nearest of the running mission's enemies who is there and alive.</summary>
    public EnemyAI_Alternate? NearestEnemy() => Plot.Set.AllBelow<EnemyAI_Alternate>()
        .Where(npc => npc is { NPCType: EnemyAI_Alternate.NpcType.Enemy, isDead: false, Owner.ActiveInScene: true })
        .MinBy(npc => Vector3.Distance(npc.Position, Player.Position));

    public void KillAll(float withinSeconds = 300)
    {
        float end = Time.RealNow + withinSeconds;
        while (Time.Scale > 0 && NearestEnemy() is { } enemy)
        {
            if (Time.RealNow > end) throw new TimeoutException($"{enemy.Owner} and others still stand after {withinSeconds} s.");
            Kill(enemy);
        }
    }

    /// <summary>Beats the mission's car until it blows up.</summary>
    public void WreckMissionCar()
    {
        CarScript car = MissionCar;
        Equip(WeaponKind.Bat);
        Attack(car.Owner, until: () => car.isDead, withinSeconds: 90);
    }

    /// <summary>Does nothing to save himself.</summary>
    public void StandUntilWasted()
    {
        Until(() => Ui.rewardedPanel.Active || Game.isFailed, withinSeconds: 240);
        if (!Game.isFailed) Click("No thanks");
    }

    /// <summary>Presses Continue on either end panel, and goes on in free roam.</summary>
    public Play Continue()
    {
        GameManager ended = Game;
        Click("Continue", withinSeconds: 10);
        Until(() => Game != ended);
        if (Game.RunningMission is null) PassOpening();   // the first mission starts over by itself
        return this;
    }
}
