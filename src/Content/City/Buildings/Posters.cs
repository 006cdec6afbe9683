/*
 * Keeps the finished posters in one shared array, from which IronShed picks by chance for its
 * longer walls other than the front; an entry added here joins that choice without further
 * changes.
 */
using Saltport.Content.City.Pictures;

namespace Saltport.Content.City.Buildings;

/// <summary>What the city's hoardings advertise.</summary>
static class Posters
{
    public static readonly AtlasRegion[] All =
    [
        Signs.Poster("Brine Fizz", "TASTE THE TIDE", Trade.Bottle, Palette.Red),
        Signs.Poster("Gull Ferries", "LEAVE IT ALL BEHIND", Trade.Boat, Palette.Teal),
        Signs.Poster("Vane & Vane", "IN TROUBLE? WE SETTLE IT", Trade.Scales, Palette.Plum),
        Signs.Poster("Regal Motors", "ARRIVE IN STYLE", Trade.Car, Palette.Blue),
        Signs.Poster("Dolly's Diner", "HOT MEALS, ALL HOURS", Trade.Cup, Palette.Orange),
    ];
}
