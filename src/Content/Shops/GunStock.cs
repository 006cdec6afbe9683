/*
 * Lists what the gun shop sells and how it is grouped on the racks. The shop builds its stands and
 * racks from these entries, and Prices.Of reads a price through Of. A kind named in Racks must
 * have an entry in All, because the shop looks it up while hanging the rack. The first rack also
 * decides which hanging weapons count as ranged.
 */
namespace Saltport.Content.Shops;

/// <summary>A weapon as the shop describes it. Its ratings run from 0 to 100.</summary>
public sealed record Arm(WeaponKind Kind, string Name, int Price, string Patter, params (string Name, float Value)[] Ratings);

/// <summary>The gun shop's stock.</summary>
public static class GunStock
{
    /// <summary>
    /// A kind may appear only once, as Of relies on it. The bat and the axe pass no ratings, which
    /// gives them an empty array and not null.
    /// </summary>
    public static readonly Arm[] All =
    [
        new(WeaponKind.Bat, "Baseball bat", Prices.Bat, "Seasoned ash. Breaks crates, and arguments."),
        new(WeaponKind.Axe, "Fire axe", Prices.Axe, "Fells a tree in a few swings."),
        new(WeaponKind.Pistol, "Pistol", Prices.Pistol, "Light, true and cheap to feed.", ("Damage", 40), ("Range", 60), ("Rate of fire", 45)),
        new(WeaponKind.Rifle, "Rifle", Prices.Rifle, "Keeps firing while you hold the trigger.", ("Damage", 55), ("Range", 85),
            ("Rate of fire", 95)),
        new(WeaponKind.Launcher, "Launcher", Prices.Launcher, "Made for rescues at sea. Stand well back.", ("Damage", 100), ("Range", 70),
            ("Rate of fire", 15)),
        new(WeaponKind.Blades, "Blades", Prices.Blades, "Thrown from the shadows, without a sound.", ("Damage", 70), ("Range", 45),
            ("Stealth", 100)),
        new(WeaponKind.SmokeBomb, "Smoke bomb", Prices.SmokeBomb, "For leaving without saying goodbye.", ("Damage", 5), ("Radius", 75),
            ("Stealth", 85)),
        new(WeaponKind.Molotov, "Fire bottle", Prices.Molotov, "Bursts into flame where it lands.", ("Damage", 60), ("Range", 45),
            ("Radius", 45)),
        new(WeaponKind.Grenade, "Grenade", Prices.Grenade, "Throw it, then be somewhere else.", ("Damage", 85), ("Range", 55), ("Radius", 65)),
        new(WeaponKind.C4, "C4", Prices.C4, "Enough to turn a van into scrap.", ("Damage", 100), ("Range", 10), ("Radius", 90)),
    ];

    /// <summary>What hangs together behind the counter. The bat and the axe have stands of their own.</summary>
    public static readonly (string Title, WeaponKind[] Kinds)[] Racks =
    [
        ("FIREARMS", [WeaponKind.Pistol, WeaponKind.Rifle, WeaponKind.Launcher]),
        ("QUIET WORK", [WeaponKind.Blades, WeaponKind.SmokeBomb]),
        ("EXPLOSIVES", [WeaponKind.Molotov, WeaponKind.Grenade, WeaponKind.C4]),
    ];

    /// <summary>
    /// Single throws if the kind is missing or listed twice, so a mistake in the stock shows at the
    /// first lookup of that kind.
    /// </summary>
    public static Arm Of(WeaponKind kind) => All.Single(arm => arm.Kind == kind);
}
