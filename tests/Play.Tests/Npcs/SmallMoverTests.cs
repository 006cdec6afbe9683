/*
 * Exercises small components in scenes built by hand: a walker on nodes, a free mover between
 * waypoints, a drawn path and the on-screen target markers. The walker needs the streets of a
 * free-roam game, while the others run in a bare `Sandbox`. Results are read from positions, line
 * points or the interface's own draw list after some frames have run.
 */
namespace Saltport.Play.Tests.Npcs;

/// <summary>The movers and markers that no scene of the game places.</summary>
public sealed class SmallMoverTests
{
    [Fact]
    public void A_pedestrian_with_an_agent_walks_a_row_of_nodes_to_its_end_and_back()
    {
        Place yard = Places.BackLot;
        using var game = Harness.Play.FreeRoam(at: yard).EmptyTheStreets();
        Nodes[] row = [.. Enumerable.Range(0, 3).Select(i => World.Spot("Node", yard.Moved(4 * i, 5)).Add(new Nodes()))];
        foreach (Nodes node in row)
        {
            node.Owner.Add(new SphereCollider { Radius = 0.6f, IsTrigger = true });
            // The nodes stand 4 apart. The lower limit keeps a node from linking to itself, and
            // the upper one keeps the two ends, 8 apart, from linking to each other, so the walker
            // must pass through the middle.
            node.connect_Nodes = [.. row.Where(next => Vector3.Distance(next.Position, node.Position) is > 1 and < 5).Select(next => next.Owner)];
        }
        var walker = Npc.Ally(new("Extra"), yard.Moved(0, 5), new(Cast.Dorin));
        // The ally's own behaviour is switched off so that `PedestrianBehaviour` alone steers the
        // agent and character enabled next.
        walker.Enabled = false;
        walker.nma.Enabled = walker.aicc!.Enabled = walker.aicc.Character.Enabled = true;
        walker.Owner.Add(new PedestrianBehaviour { nma = walker.nma, aicc = walker.aicc, speed = 2, ParentNode = row[0].Owner });

        foreach (Nodes node in (Nodes[])[row[2], row[0]]) game.Until(() => Vector3.Distance(walker.Position, node.Position) < 1, 6);
    }

    [Fact]
    public void A_free_mover_keeps_its_height_and_turns_for_another_waypoint_below_each()
    {
        using Sandbox game = new();
        SceneObject bird = new("Bird");
        bird.Add(new Body { UsesGravity = false });
        bird.Add(new SkinnedMeshMovements { waypoints = [new("East") { Position = new(6, 3, 0) }, new("West") { Position = new(-6, 3, 0) }] });

        // Multiplying by the side turns one test into both: X above 4.5 for east, X below -4.5 for
        // west.
        foreach (int side in (int[])[1, -1, 1]) game.Until(() => bird.Position.X * side > 4.5f);
        // The waypoints hang at height 3, yet the bird stays near its starting height of 0 and
        // faces level along X.
        Assert.True(bird.Position.Y < 0.3f && bird.Forward.X > 0.99f);
    }

    [Fact]
    public void A_path_is_a_closed_line_through_its_active_points()
    {
        using Sandbox game = new();
        PathAI path = new SceneObject("Path").Add(new PathAI());
        for (int i = 1; i <= 4; i++) path.Owner.Child("Point", new(i, 0, 0), active: i != 2);

        path.Draw();
        // The second drawing must replace the points of the first and not add to them.
        path.Draw();

        Assert.Equal([1f, 3, 4, 1], path.Owner.Need<LineRenderer>().Points.Select(point => point.X));
    }

    [Fact]
    public void Only_a_near_target_ahead_is_marked_with_its_health_and_a_hit_camera_hides_all()
    {
        using Sandbox game = new();
        Texture frame = Texture.Computed("Frame", 200, 20, (_, _) => Colour.Black), fill = Texture.Computed("Fill", 8, 8, (_, _) => Colour.White);
        SceneObject view = new("View");
        view.Add(new Camera());
        view.Add(new Indicator
        {
            IndiCatDontShowFlag = true, maincamera = view, CockpitCamera = view, DistanceSee = 50, TargetTag = [Tags.Enemy],
            NavTexture = [frame], NavTextureflag = frame, Crosshair = frame, Crosshair_in = frame, helthbar = [frame, fill],
        });
        // Only the first target qualifies: the second is 60 away, past the limit of 50, and the
        // third lies about 76 degrees off to the side.
        foreach (Vector3 place in (Vector3[])[new(0, 0, 10), new(0, 0, 60), new(20, 0, 5)])
        {
            new SceneObject("Target") { Position = place, Tag = Tags.Enemy }.Add(new HealthManager { health = 25 });
        }

        // Finds the drawn health bars by their texture and returns the distinct X positions of
        // their corners, measured from the middle of the screen.
        float[] FillEdges()
        {
            game.Frames(2);
            UiDrawList list = UiSystem.Draw((int)Screen.Size.X, (int)Screen.Size.Y);
            int[] indices = list.Indices.ToArray();
            return [.. list.Batches.ToArray().Where(batch => batch.Texture == fill).SelectMany(batch => indices.Skip(batch.FirstIndex).Take(batch.IndexCount))
                .Select(index => MathF.Round(list.Vertices[index].Position.X - Screen.Size.X / 2)).Distinct().Order()];
        }

        // Two edges mean a single bar, 10 wide for a health of 25; a second marked target off the
        // centre line would add edges of its own.
        Assert.Equal([-20f, -10], FillEdges());
        _ = new SceneObject("hitcam(Clone)");
        Assert.Empty(FillEdges());
    }
}
