namespace Saltport.Content.Missions.Vocabulary;

/// <summary>What happens in a mission, as stages that follow one another. Nothing in it wakes until the description is complete.</summary>
public sealed partial class Plot
{
    readonly Story story;
    readonly List<Stage> stages = [];

    internal Plot(Story story, Mission mission)
    {
        (this.story, Mission) = (story, mission);
        Set = Level.LevelDesignSet.Child("Set", active: false);
    }

    public Mission Mission { get; }
    public LevelManager Level => Mission.Level;
    public World World => story.World;
    public GameManager Game => World.Game;

    /// <summary>What is there for the whole mission.</summary>
    public SceneObject Set { get; }

    /// <summary>The stage that is running; none once the last is finished.</summary>
    public Stage? Current { get; private set; }

    /// <summary>Adds a stage that ends when something calls its <see cref="Stage.Finish"/>, or when a rule ends the mission.</summary>
    public Stage Stage(string objective)
    {
        stages.Add(new(this, objective));
        return stages[^1];
    }

    /// <summary>A stage that ends when the player reaches a place on foot, or with something else that has one of the given tags.</summary>
    public Stage GoTo(string objective, Place place, float radius = 1.4f, params string[] tags)
    {
        Stage stage = Stage(objective);
        Zone(stage.Mark(place, radius), radius).Add(new TriggerActionEvents
        {
            activatorTags = tags.Length > 0 ? [.. tags] : [Tags.Player], TriggerEnter_Events = { stage.Finish },
        });
        return stage;
    }

    /// <summary>A hidden warning at the top of the screen; activate it to show it.</summary>
    public SceneObject Notice(string text, Sprite icon)
    {
        UiStack row = World.Hud.Notices.Row(44, 10, text).OnGlass(18, shape: Shapes.Pill).Entering(zoom: 1.3f).Hidden();
        row.Icon(icon, 22, Tints.Danger);
        row.Text(text, TextStyle.Overlay with { Shadow = 0 });
        return row.Owner;
    }

    /// <summary>Hands the player a weapon for good; if it is thrown, with as many throws as he can carry.</summary>
    public void Give(WeaponKind kind)
    {
        PlayerWeaponObject weapon = Game.player.PlayerWeapons[(int)kind];
        weapon.SetWeaponAvailability(true);
        weapon.TW_CurrentAmmo = weapon.TW_TotalAmmo_MAX;
    }

    public void Fail() => Game.LevelFailed_Direct(1);

    /// <summary>Makes an object a trigger that reaches from below the sea to over a car's roof.</summary>
    public static SceneObject Zone(SceneObject spot, float radius)
    {
        spot.Layer = Layers.Triggers;
        spot.Add(new CapsuleCollider { IsTrigger = true, Radius = radius, Height = 2 * radius + 4 });
        return spot;
    }

    internal void Begin()
    {
        Set.Active = true;
        Advance();
    }

    internal void Advance()
    {
        Current = stages.Find(stage => !stage.IsFinished);
        if (Current is null) Game.LevelComplete_Direct(1);
        else Current.Begin();
    }
}
