using System.Diagnostics;

namespace Saltport.Workbench;

/// <summary>Clips laid out phase by phase, and the cost of animating a crowd.</summary>
static class PeopleMoving
{
    const int Phases = 8;

    [Tour("people-walk-cycle", nameof(Clips.Walk))]
    [Tour("people-run-cycle", nameof(Clips.Run))]
    [Tour("people-punch", nameof(Clips.Cross))]
    static Sandbox Filmstrip(string name)
    {
        var clip = (Clip)typeof(Clips).GetField(name)!.GetValue(null)!;
        var graph = new AnimatorGraph();
        graph.Layer("Base Layer").State(name, clip, speed: 0);
        var game = new Sandbox();
        game.Open(() =>
        {
            Studio.Daylight();
            Studio.Ground();
            Studio.Camera(new(0, 2.2f, -16), new(0, 0.95f, 0), fieldOfView: 19);
            for (var phase = 0; phase < Phases; phase++)
            {
                var person = new SceneObject("Kavrin") { Position = new((phase - 3.6f) * 1.15f, 0, 0), Angles = new(0, 100, 0) };
                person.Add(Figure.Build(person, Cast.Kavrin).Animator(graph)).Play(name, time: (float)phase / Phases);
            }
        });
        return game;
    }

    /// <summary>The worst ordinary case: everybody between two gaits, with a second layer over the upper body.</summary>
    [Bench("animation")]
    static void Crowd()
    {
        var graph = new AnimatorGraph().Floats(Roles.Speed);
        graph.Layer("Base Layer").State("Move", new BlendTree(Roles.Speed, (0, Clips.Walk), (1, Clips.Run)));
        graph.Layer("UpperBody", BoneMask.UpperBody).State("Aim", Clips.AimPistol);
        List<Figure> figures = [];
        using var game = new Sandbox();
        game.Open(() =>
        {
            for (var i = 0; i < 60; i++)
            {
                var person = new SceneObject("Walker");
                figures.Add(Figure.Build(person, Cast.PassersBy[i % Cast.PassersBy.Length]));
                person.Add(figures[^1].Animator(graph)).SetFloat(Roles.Speed, (i + 1) / 62f);
            }
        });

        // The bones' world poses are worked out on demand, so the measure asks for them as the renderer would.
        var times = new double[4000];
        for (var frame = 0; frame < times.Length; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            game.Frames();
            foreach (var figure in figures)
                foreach (var bone in figure.Bones) _ = bone.Position;
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(times);
        Studio.Report("animate_60_ms", times[times.Length / 2]);
    }
}
