/*
 * Opens the shipped scenes and missions and collects slips as text, so that one failing run names
 * many of them. Slips walks the components below some roots for unset references and buttons
 * without a handler, and AssertNone fails with whatever it is given. The other tests use the same
 * reporting for animator names missing from the graphs and for places that overlap solid
 * colliders.
 */
using System.Reflection;
using Saltport.Content;

namespace Saltport.Play.Tests.Content;

using Play = Harness.Play;

/// <summary>Checks the shipped scenes for the slips that otherwise only show when a player gets there.</summary>
public sealed class WiringTests
{
    /// <summary>
    /// NullabilityInfoContext is not thread-safe; sharing it works because xUnit runs the tests of
    /// one class one after another.
    /// </summary>
    static readonly NullabilityInfoContext Nullability = new();

    public static TheoryData<int> Scenes => [.. GameScenes.All.Keys];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void EveryReferenceIsSetAndEveryButtonBound(int buildIndex)
    {
        using Play game = new();
        game.Open(buildIndex);
        game.Frames(2);
        AssertNone(Slips(Scene.Current.Roots));
    }

    [Fact]
    public void EveryMissionIsWiredOnceItStarts()
    {
        using Play game = Play.FreeRoam();
        for (int i = 0; i < game.Game.allMissions.Count; i++)
        {
            GameManager.currentActiveLevel = 0;
            game.Open(BuildIndex.OpenWorld);
            // Looked up again after the world is reopened, so the mission comes from the game's
            // present list and not from the previous round.
            LevelManager mission = game.Game.allMissions[i];
            mission.LevelInitialization();
            game.Frames(2);
            Assert.True(mission.LevelDescription.Length >= 2, mission.LevelTitle);
            AssertNone(Slips([mission.LevelDesignSet]));
        }
    }

    [Fact]
    public void TheGraphsHaveEveryNameThatTheRulesUse()
    {
        using Play game = Play.FreeRoam();
        AnimatorGraph player = game.Player.Need<Animator>().Graph;
        AnimatorGraph[] npcs = [NpcGraphs.PasserBy, .. Enum.GetValues<Arms>().Select(NpcGraphs.Fighter)];
        bool Knows(AnimatorGraph graph, string name) => graph.HasParameter(name) || graph.HasState(name) || graph.Layers.Any(layer => layer.Name == name);

        IEnumerable<Type> ofPlayer = typeof(PlayerAnim).GetNestedTypes().Where(group => group != typeof(PlayerAnim.Victim));
        AssertNone(ofPlayer.SelectMany(Names).Where(name => !Knows(player, name)));
        // A name here needs to be in just one of the NPC graphs, since the passer-by and the
        // fighters have separate ones. Victim is declared under PlayerAnim but is checked here,
        // which is why the player's check leaves it out.
        AssertNone(Names(typeof(NpcAnim)).Concat(Names(typeof(PlayerAnim.Victim))).Where(name => !npcs.Any(graph => Knows(graph, name))));
    }

    [Fact]
    public void NobodyIsPlacedInsideSomethingSolid()
    {
        using Play game = Play.FreeRoam();
        GameManager gm = game.Game;
        IEnumerable<SceneObject> spots = gm.defaultSpawnPoints.Concat(gm.hospitalSpawnPoints).Concat(gm.policeStationSpawnPoints)
            .Concat(gm.allMissions.SelectMany(mission => new[] { mission.Owner, mission.customSpawnPoint }).OfType<SceneObject>())
            .Concat(Scene.FindAll<Nodes>().Select(node => node.Owner));
        List<Collider> found = [];
        AssertNone(spots.SelectMany(spot =>
        {
            // Testing one metre up with a radius of 0.35 covers heights of 0.65 to 1.35 above the
            // spot, so the ground underfoot does not count as an obstacle.
            Casts.Overlap(spot.Position + Vector3.UnitY, 0.35f, found, LayerMask.Of(Layers.Default));
            return found.Select(solid => $"{spot.Path} at {spot.Position} is inside {solid}").ToList();
        }));
    }

    static void AssertNone(IEnumerable<string> slips)
    {
        string[] all = [.. slips.Distinct()];
        // Only the first 40 distinct slips are printed, which keeps the message readable when one
        // cause breaks many things.
        Assert.True(all.Length == 0, string.Join("\n", all.Take(40)));
    }

    static IEnumerable<string> Names(Type group) => group.GetFields().Where(each => each.IsLiteral).Select(each => each.GetValue(null)).OfType<string>();

    static IEnumerable<string> Slips(IEnumerable<SceneObject> roots)
    {
        List<Component> all = [.. roots.SelectMany(root => root.AllBelow<Component>())];
        HashSet<Button> heldByRules = [];   // such a button is bound by its holder, when its time comes
        foreach (Component component in all)
        {
            foreach (FieldInfo field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                // A value type can never be null, so its field is not read and passes both checks
                // below.
                object? value = field.FieldType.IsValueType ? "" : field.GetValue(component);
                if (value is Button held) heldByRules.Add(held);
                // A field declared nullable may stay empty; only a null that contradicts the
                // declaration is a slip.
                if (value is null && Nullability.Create(field).ReadState == NullabilityState.NotNull) yield return $"{component.GetType().Name}.{field.Name} is not set";
            }
        }
        // This has to wait until the loop above has seen every component, because a button may
        // come earlier in the list than the component that holds it.
        foreach (Button button in all.OfType<Button>().Where(each => each.Enabled).Except(heldByRules))
        {
            bool isBound = button.Clicked.Count + button.Pressed.Count + button.Released.Count > 0 || button.Owner.Get<NamedButton>() is not null;
            if (!isBound) yield return $"{button.Owner.Path} does nothing";
        }
    }
}
