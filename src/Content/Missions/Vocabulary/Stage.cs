namespace Saltport.Content.Missions.Vocabulary;

/// <summary>One step of a mission: an objective line, markers, and whatever calls <see cref="Finish"/>.</summary>
public sealed class Stage
{
    readonly Plot plot;
    readonly List<SceneObject> signs = [];

    internal Stage(Plot plot, string objective)
    {
        (this.plot, Objective) = (plot, objective);
        Set = plot.Set.Child(objective, active: false);
        Passing = Set.Child("Passing");
        signs.Add(Passing);
    }

    public string Objective { get; }

    /// <summary>What appears when the stage begins, and stays.</summary>
    public SceneObject Set { get; }

    /// <summary>What is there only while the stage runs.</summary>
    public SceneObject Passing { get; }

    public EventList Begun { get; } = new();
    public EventList Finished { get; } = new();
    public bool IsFinished { get; private set; }

    /// <summary>What its markers point at.</summary>
    public List<SceneObject> Targets { get; } = [];

    /// <summary>Goes on to the next stage; after the last, the mission is won. A stage finished ahead of its turn is passed over.</summary>
    public void Finish()
    {
        if (IsFinished) return;
        IsFinished = true;
        foreach (SceneObject sign in signs) sign.Active = false;
        Finished.Fire();
        if (plot.Current == this) plot.Advance();
    }

    /// <summary>A ring on the ground, also on both maps. Returns the object that stands there.</summary>
    public SceneObject Mark(Place place, float radius = 1.1f)
    {
        SceneObject spot = World.Spot("Goal", place, Passing);
        Beacon.Ring(spot, MapMarker.Objective, Tints.Accent, radius);
        return Track(spot);
    }

    /// <summary>A badge over a thing or a person, also on both maps. Destroy what this returns to take the mark off early.</summary>
    public SceneObject Mark(SceneObject target, float height = 2.3f) => Track(Badge(target, height));

    /// <summary>The same for one of a group, which the maps show as a dot.</summary>
    public SceneObject MarkOneOfMany(SceneObject target, float height = 2.3f) => Track(Badge(target, height), MapMarker.Target);

    /// <summary>On both maps only, for something that has a sign of its own in the world.</summary>
    public SceneObject Point(SceneObject target) => Track(WhileRunning(target.Child("Goal")));

    /// <summary>Shows an object of any parent only while the stage runs.</summary>
    public SceneObject WhileRunning(SceneObject sign)
    {
        sign.Active = false;
        signs.Add(sign);
        return sign;
    }

    /// <summary>A line under the objective that teaches keys without stopping the game.</summary>
    public Stage Tip(string text, params Key[] keys)
    {
        Label line = plot.World.Hud.Counter(Icons.Info, text);
        UiRect row = line.Owner.Parent!.Need<UiRect>();
        foreach (Key key in keys) _ = key == ControlsSheet.Mouse ? row.KeyCap(Icons.Mouse) : row.KeyCap(key);
        WhileRunning(row.Owner);
        return this;
    }

    /// <summary>A line that is shown for a few seconds, so long after the stage begins, without stopping the game.</summary>
    public Stage Overheard(float afterSeconds, string text)
    {
        const float Seconds = 7;
        UiStack line = plot.World.Hud.Controls.Row(44, name: "Overheard").At(Anchor.Bottom, 0, 112).OnGlass(20, shape: Shapes.Pill).Entering().Hidden();
        line.Text(text, TextStyle.Overlay with { Shadow = 0, Size = 19 });
        line.Owner.Add(new DisableMe { time = Seconds });
        Passing.Child("Cue").Add(new AfterSomeTime { CertainTime = afterSeconds, ActivateAfterCertainTime = [line.Owner] });
        return this;
    }

    /// <summary>An objective of the mission that the HUD counts, as in "Crates 1 / 3". Reaching the number finishes the stage.</summary>
    public LevelManager.LevelObjectives Count(string name, int required, Sprite icon, string? label = null)
    {
        label ??= name;
        Label line = plot.World.Hud.Counter(icon, $"{label} 0 / {required}");
        WhileRunning(line.Owner.Parent!);
        LevelManager.LevelObjectives objective = new()
        {
            objectiveName = name, requiredValue = required, levelCompleteIfFulfilled = true, onFulfilledEvent = { Finish },
            UIElements = { resourceUIText = line, resourceUITextPrefix = label + " ", resourceUITextSuffix = $" / {required}" },
        };
        plot.Level.levelObjectives.Add(objective);
        return objective;
    }

    /// <summary>Its conversation point turns the player away until an objective has reached a number.</summary>
    public void Needs(string objective, int amount, string refusal)
    {
        TriggerActionScript_Old point = Passing.GetBelow<TriggerActionScript_Old>(evenInactive: true)!;
        point.insufficientRequirementsText = refusal;
        point.POIRequirements =
            [new() { resourceName = objective, requiredValue = amount, requirementType = GameManager.ResourceRequirements.RequirementType.LevelBased }];
    }

    public Stage OnBegin(Action call)
    {
        Begun.Add(call);
        return this;
    }

    public Stage OnFinish(Action call)
    {
        Finished.Add(call);
        return this;
    }

    internal void Begin()
    {
        Set.Active = true;
        foreach (SceneObject sign in signs) sign.Active = true;
        plot.World.Game.SummaryPointUpdate(Objective);
        Begun.Fire();
    }

    SceneObject Badge(SceneObject target, float height) =>
        Beacon.Badge(WhileRunning(target.Child("Goal")), MapMarker.Objective, height, size: 0.45f).Parent!;

    SceneObject Track(SceneObject target, MapMarker? marker = null)
    {
        Targets.Add(target);
        plot.World.Hud.Maps.Track(marker ?? MapMarker.Objective, target);
        return target;
    }
}
