namespace Saltport.Content.Shops;

/// <summary>What things cost, in dollars. A refill costs half, but the shop wants to see the whole price.</summary>
public static class Prices
{
    public const int Meal = 20, LockPick = 15, Bat = 60, Axe = 120;
    public const int Pistol = 150, Rifle = 400, Launcher = 600;
    public const int Blades = 60, SmokeBomb = 50, Molotov = 90, Grenade = 120, C4 = 200;

    /// <summary>By slot and item number; the first of each is what he arrives in.</summary>
    public static readonly int[][] Clothes = [[0, 20, 35, 80, 150], [0, 30, 50, 70, 200], [0, 40, 30, 55, 120], [0, 45, 20, 70, 110]];

    public static int CheapestClothes => Clothes.Min(slot => slot[1..].Min());

    public static int Of(WeaponKind kind) => GunStock.Of(kind).Price;
}
