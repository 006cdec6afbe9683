/*
 * Times the building of the city scenery and the reading of its textures, then finds how heavy its
 * views are. The scene is opened with nothing but the city and a camera, and both are kept for the
 * later steps. The camera then visits each pavement node and turns through eight headings, and the
 * visible renderers are added up for each view.
 */
using System.Diagnostics;

namespace Saltport.Workbench.Stages;

/// <summary>What the scenery alone costs: to make, to paint, and in the worst view from any pavement.</summary>
static class CityBench
{
    [Bench("city")]
    static void Scenery()
    {
        using var game = new Sandbox();
        SceneObject city = null!;
        Camera camera = null!;
        var clock = Stopwatch.StartNew();
        game.Open(() => (city, camera) = (CityScenery.Build(), Studio.Camera(default, Vector3.UnitZ, PlayerCameras.OrbitField)));
        Studio.Report("city_build_ms", clock.Elapsed.TotalMilliseconds);

        var renderers = city.AllBelow<MeshRenderer>();
        clock.Restart();
        // Distinct makes a shared material count once. The pixels are thrown away, as only the
        // time to get them matters.
        foreach (var material in renderers.Select(renderer => renderer.Material!).Distinct())
        {
            _ = (material.Texture?.Pixels, material.EmissionMap?.Pixels);
        }

        Studio.Report("city_paint_ms", clock.Elapsed.TotalMilliseconds);

        List<(int Triangles, int Draws)> views = [];
        foreach (var node in PavementGraph.Nodes)
        {
            for (var yaw = 0; yaw < 360; yaw += 45)
            {
                camera.Owner.SetPose(node.Position + Vector3.UnitY * 2.8f, Rotations.Euler(PlayerCameras.Pitch, yaw, 0));
                // A frame has to run after the camera moves, so that IsVisible answers for this
                // pose and not the last.
                game.Frames();
                var seen = renderers.FindAll(renderer => renderer.IsVisible);
                views.Add((seen.Sum(renderer => renderer.Mesh!.TriangleCount), seen.Count));
            }
        }

        // Tuples sort by triangles first, then draws. With eight views to a node the count is
        // even, and this takes the upper of the two middle ones: the fifth of eight.
        Studio.Report("city_triangles_median", views.Order().ElementAt(views.Count / 2).Triangles);
        Studio.Report("city_triangles_most", views.Max(view => view.Triangles));
        Studio.Report("city_draws_most", views.Max(view => view.Draws));
    }
}
