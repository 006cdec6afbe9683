using System.Diagnostics;
using System.IO.Enumeration;
using System.Reflection;
using Saltport.Desktop;

namespace Saltport.Workbench;

abstract class ScenarioAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>
/// Marks a static method that plays up to a picture and returns its <see cref="Sandbox"/>; the tour draws one more frame and
/// disposes of it. A method that makes several pictures carries the attribute once for each, with its arguments.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
sealed class TourAttribute(string name, params object[] arguments) : ScenarioAttribute(name)
{
    public object[] Arguments => arguments;
}

/// <summary>Marks a static method that measures a group of figures and gives each to <see cref="Studio.Report"/>.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class BenchAttribute(string group) : ScenarioAttribute(group);

/// <summary>Finds the scenarios by their attributes and runs them. One that fails does not stop the rest.</summary>
static class Runner
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static int Tour(string folder, string[] names)
    {
        Studio.Folder = Directory.CreateDirectory(folder).FullName;
        return Run<TourAttribute>(names, (picture, method) =>
        {
            using var game = (Sandbox)Call(method, picture.Arguments)!;
            Studio.Snap(game, picture.Name);
        });
    }

    /// <summary>Each group gets a process of its own, so that none finds art made or code compiled by the one before.</summary>
    public static int Bench(string[] groups) => Run<BenchAttribute>(groups, (group, method) =>
    {
        if (groups is [var only] && only == group.Name)
        {
            Call(method, []);
            return;
        }

        using var alone = Process.Start("dotnet", [typeof(Runner).Assembly.Location, "bench", group.Name]);
        alone.WaitForExit();
        if (alone.ExitCode != 0) throw new InvalidOperationException($"Its process ended with code {alone.ExitCode}.");
    });

    public static void List()
    {
        Console.WriteLine($"tour: {string.Join(' ', All<TourAttribute>().Select(each => each.Mark.Name))}");
        Console.WriteLine($"bench: {string.Join(' ', All<BenchAttribute>().Select(each => each.Mark.Name))}");
    }

    static int Run<T>(string[] patterns, Action<T, MethodInfo> run) where T : ScenarioAttribute
    {
        var all = All<T>();
        if (patterns.FirstOrDefault(pattern => !all.Any(each => Matches(pattern, each.Mark))) is { } unknown)
        {
            Console.Error.WriteLine($"Nothing is called {unknown}. There are: {string.Join(' ', all.Select(each => each.Mark.Name))}");
            return 2;
        }

        int failures = 0;
        Log.Written += line =>
        {
            if (line.Level is LogLevel.Warning or LogLevel.Error) Console.Error.WriteLine($"{line.Level}: {line.Render(inColour: false)}");
        };
        foreach (var (mark, method) in all.Where(each => patterns.Length == 0 || patterns.Any(pattern => Matches(pattern, each.Mark))))
        {
            try
            {
                run(mark, method);
            }
            catch (Exception failure)
            {
                Console.Error.WriteLine(failure is NoWindowException ? failure.Message : $"{mark.Name} failed: {failure}");
                if (failure is NoWindowException) return 1;
                failures++;
            }
        }

        return failures == 0 ? 0 : 1;
    }

    static bool Matches(string pattern, ScenarioAttribute mark) => FileSystemName.MatchesSimpleExpression(pattern, mark.Name);

    static object? Call(MethodInfo method, object[] arguments) => method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);

    static List<(T Mark, MethodInfo Method)> All<T>() where T : ScenarioAttribute =>
    [
        .. from type in typeof(Runner).Assembly.GetTypes()
           from method in type.GetMethods(Statics)
           from mark in method.GetCustomAttributes<T>()
           orderby mark.Name
           select (mark, method),
    ];
}
