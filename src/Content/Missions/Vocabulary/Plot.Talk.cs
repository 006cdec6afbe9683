namespace Saltport.Content.Missions.Vocabulary;

public sealed partial class Plot
{
    const float TalkRadius = 1.3f, AnywhereRadius = 3;

    /// <summary>A stage in which the player walks to a place, on foot, and a conversation stops him there.</summary>
    public Stage Talk(string objective, Place at, params Line[] lines)
    {
        Stage stage = Stage(objective);
        Converse(stage, Zone(stage.Mark(at, TalkRadius), TalkRadius), lines);
        return stage;
    }

    /// <summary>A conversation that begins wherever the player stands, as soon as he is on foot.</summary>
    public Stage TalkNow(string objective, params Line[] lines)
    {
        Stage stage = Stage(objective);
        Converse(stage, AroundPlayer(stage), lines);
        return stage;
    }

    /// <summary>A panel that stops the player wherever he stands, to teach him one thing.</summary>
    public Stage Lesson(string title, string text)
    {
        (Stage stage, Dialog panel) = (Stage(title), story.Screens.Lesson);
        TriggerActionScript_Old point = Point(stage, AroundPlayer(stage), panel.Root, [text]);
        (point.isTutorialPoint, point.SummaryPoint) = (true, title);
        point.TriggerEnter_Events.Add(() => panel.Title.Text = title);
        point.TriggerEnter_Events.Add(panel.Show);
        return stage;
    }

    void Converse(Stage stage, SceneObject zone, Line[] lines)
    {
        TriggerActionScript_Old point = Point(stage, zone, story.Screens.Conversation, [.. lines.Select((line, index) => line.Tagged(index))]);
        point.TriggerEnter_Events.Add(() => story.Screens.BeginConversation(lines.Length));
    }

    TriggerActionScript_Old Point(Stage stage, SceneObject zone, SceneObject panel, string[] lines) => zone.Add(new TriggerActionScript_Old
    {
        PointUI = panel, PointText = lines, activatorTags = [Tags.Player],
        // Without its collider it hears of no exit, so a player who slides out of it can still answer.
        TriggerEnter_Events = { () => zone.Need<Collider>().Enabled = false, () => zone.Find("Beacon")?.Active = false },
        Trigger_ConversationDone_OK = { () => Game.currentAreaOfBreak = null, stage.Finish },
    });

    /// <summary>A zone that keeps to the player's feet. It has a body of its own, or it would count as a part of his.</summary>
    SceneObject AroundPlayer(Stage stage)
    {
        SceneObject zone = Zone(stage.WhileRunning(World.Player.Child("Point")), AnywhereRadius);
        zone.Add(new Body { IsKinematic = true });
        return zone;
    }
}
