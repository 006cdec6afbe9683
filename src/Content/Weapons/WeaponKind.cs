namespace Saltport.Content.Weapons;

/// <summary>The arsenal, in the order of the player's list: the wheel, the saves and the shops all go by these numbers.</summary>
public enum WeaponKind { Fists, Bat, Pistol, Grenade, Rifle, Axe, Launcher, Blades, SmokeBomb, Molotov, C4 }
