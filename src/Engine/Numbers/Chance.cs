namespace Saltport.Engine.Numbers;

/// <summary>The game's one source of random numbers, seeded when the runtime starts.</summary>
public static class Chance
{
    static Random source = new(0);

    /// <summary>A number in 0..1.</summary>
    public static float Value => source.NextSingle();

    public static void Seed(int seed) => source = new(seed);

    /// <summary>Excludes the upper bound; equal bounds give that bound.</summary>
    public static int Range(int from, int to) => to >= from ? source.Next(from, to) : from - source.Next(from - to);

    public static float Range(float from, float to) => from + (to - from) * Value;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    /// <summary>A point inside the sphere of radius 1.</summary>
    public static Vector3 InSphere()
    {
        while (true)
        {
            Vector3 point = new(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1) return point;
        }
    }
}
