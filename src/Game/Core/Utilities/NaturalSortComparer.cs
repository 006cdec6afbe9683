/*
 * Compares strings piece by piece: Parts cuts each into text and digit runs, and PartCompare
 * decides at the first pair that differs. The pieces are cached per string until Dispose drops the
 * table.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Saltport.Game.Core.Utilities;

/// <summary>Orders strings with their runs of digits read as numbers, so that "map2" comes before "map10". Spaces are ignored.</summary>
public sealed class NaturalSortComparer<T>(bool inAscendingOrder = true) : IComparer<string>, IDisposable
{
    readonly bool isAscending = inAscendingOrder;
    Dictionary<string, string[]>? table = [];

    public int Compare(string? x, string? y)
    {
        if (x == y) return 0;
        string[] first = Parts(x ?? ""), second = Parts(y ?? "");
        int order = first.Zip(second, PartCompare).FirstOrDefault(each => each != 0);
        if (order == 0) order = second.Length.CompareTo(first.Length);
        return isAscending ? order : -order;
    }

    public void Dispose() => table = null;

    /// <summary>
    /// A digit run too large for an int fails to parse, and that pair is compared as text.
    /// </summary>
    static int PartCompare(string x, string y) =>
        int.TryParse(x, NumberStyles.None, null, out int left) && int.TryParse(y, NumberStyles.None, null, out int right)
            ? left.CompareTo(right)
            : string.Compare(x, y, StringComparison.InvariantCulture);

    string[] Parts(string text)
    {
        ObjectDisposedException.ThrowIf(table is null, this);
        // The capturing group keeps the digits: "map10" gives "map", "10", "". Numbers thus sit at
        // odd places, even in "10map".
        if (!table.TryGetValue(text, out string[]? parts)) table[text] = parts = Regex.Split(text.Replace(" ", ""), "([0-9]+)");
        return parts;
    }
}
