namespace Saltport.Rendering;

/// <summary>A list that is filled and sorted every frame, without allocating.</summary>
sealed class Ranking<T>
{
    double[] ranks = new double[64];
    T[] items = new T[64];

    public int Count { get; private set; }
    public ReadOnlySpan<T> Items => items.AsSpan(0, Count);

    public void Clear()
    {
        Array.Clear(items, 0, Count);
        Count = 0;
    }

    public void Add(double rank, T item)
    {
        if (Count == items.Length)
        {
            Array.Resize(ref ranks, Count * 2);
            Array.Resize(ref items, Count * 2);
        }

        (ranks[Count], items[Count]) = (rank, item);
        Count++;
    }

    /// <summary>The lowest rank first.</summary>
    public void Sort() => ranks.AsSpan(0, Count).Sort(items.AsSpan(0, Count));
}
