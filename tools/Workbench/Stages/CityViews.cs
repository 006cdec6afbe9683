/*
 * Opens the game with the player standing at a chosen spot in the city, one tour for each
 * attribute on the single method View. What follows the name in an attribute is passed on as hour,
 * x, z and yaw, so a new view needs only a new line.
 */
namespace Saltport.Workbench.Stages;

/// <summary>The districts and their sites, from the player's camera.</summary>
static class CityViews
{
    /// <summary>
    /// Here the player stands at x -279 and z 64 with a yaw of 182. Yaws may be negative: the -22
    /// of city-gardens is the same heading as 338.
    /// </summary>
    [Tour("city-docks", 10.5f, -279, 64, 182)]
    [Tour("city-old-town", 10.5f, -45, 47, 0)]
    [Tour("city-downtown", 10.5f, 28, 81, 58)]
    [Tour("city-gardens", 10.5f, 199.3f, 114, -22)]
    [Tour("city-seafront", 10.5f, -22, -43, 275)]
    [Tour("site-pier", 6.5f, -312, 80, 90)]
    [Tour("site-warehouse", 10.5f, -200, 84, -10)]
    [Tour("site-scrap-yard", 10.5f, -205, 14, 190)]
    [Tour("site-garage", 10.5f, -136, 76, 190)]
    [Tour("site-diner", 10.5f, -72, 86, 140)]
    [Tour("site-lane", 10.5f, -45, 34, 0)]
    [Tour("site-police", 10.5f, 110, 76, 30)]
    [Tour("site-fuel", 10.5f, 162, 76, 125)]
    [Tour("site-villa", 10.5f, 262, 134, 0)]
    [Tour("site-houses", 10.5f, 236, 78, 80)]
    [Tour("site-marina", 10.5f, 186, -45, 240)]
    [Tour("site-islet", 10.5f, 156, -146, 195)]
    [Tour("site-gun-shop", 10.5f, 52, 78, 195)]
    [Tour("site-showroom", 10.5f, 110, 86, 155)]
    [Tour("site-hospital", 10.5f, 106, 132, 45)]
    [Tour("site-lawyer", 10.5f, 85, 157, 290)]
    [Tour("site-square", 10.5f, -38, 90, 325)]
    [Tour("site-beach", 10.5f, 24, -72, 290)]
    [Tour("site-grove", 10.5f, 246, -76, 50)]
    [Tour("site-back-lot", 10.5f, -130, 140, 335)]
    [Tour("site-viaduct", 10.5f, 85, 168, 15)]
    static Sandbox View(float hour, float x, float z, float yaw) => Play.At(hour, new Place(x, z, yaw));
}
