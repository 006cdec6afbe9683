namespace Saltport.Content.Missions.Vocabulary;

public sealed partial class Plot
{
    /// <summary>An enemy who is there from the start of the mission, or of a stage.</summary>
    public EnemyAI_Alternate Enemy(Place place, NpcPlan plan, Stage? from = null) =>
        Npc.Enemy(from?.Set ?? Set, place, plan);

    /// <summary>A stage that marks and counts enemies, and ends when they are all down.</summary>
    public Stage Defeat(string objective, params EnemyAI_Alternate[] enemies) => Defeat(Stage(objective), enemies);

    /// <summary>The same for a stage made earlier, in whose set the enemies may stand until it begins.</summary>
    public Stage Defeat(Stage stage, params EnemyAI_Alternate[] enemies)
    {
        string name = $"{stage.Objective} (kills)";
        stage.Count(name, enemies.Length, Icons.Fist, label: "Down");
        foreach (EnemyAI_Alternate enemy in enemies)
        {
            SceneObject mark = stage.MarkOneOfMany(enemy.Owner, height: 2.55f);
            enemy.ThisKilled.Add(() => mark.Destroy());
            enemy.ThisKilled.Add(() => Game.IncrementObjective(name, 1));
        }
        return stage;
    }
}
