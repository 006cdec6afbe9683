/*
 * Arms an NPC whose body NpcBody has already built, since a weapon hangs in the grip that Build
 * makes. Give chooses by Arms and scales the damage, while GivePoliceKit hands out a pistol and a
 * baton at fixed damage. Fists become hit boxes on the forearms. Club and Gun put an inactive
 * weapon in the hand, add the component that handles it and set Current_Attack_Type, so whichever
 * runs last decides the attack that the NPC starts with.
 */
using static Saltport.Game.Characters.Npcs.EnemyAI_Alternate;

namespace Saltport.Content.Npcs;

/// <summary>What NPCs fight with. Their shots never miss, so each does little harm and the pistols must come close.</summary>
static class NpcArms
{
    const int PunchDamage = 5, BatDamage = 10, BatonDamage = 6, PistolDamage = 4, RifleDamage = 2;

    static readonly Mesh Baton = new MeshBuilder().Paint(Palette.Ink).Rod(new(0, -0.16f, 0), new(0, 0.52f, 0), 0.021f)
        .Rod(new(0, 0.08f, 0), new(0, 0.08f, 0.12f), 0.017f).Paint(Palette.Silver).Sphere(new(0, 0.52f, 0), 0.027f, 6, 3).ToMesh("Baton");

    public static void Give(EnemyAI_Alternate brain, Arms arms, float strength)
    {
        // Rounds to whole points but never below 1, so a weak NPC still hurts: 2 at strength 0.2
        // gives 0.4, which rounds to 0 and is lifted to 1. Halves go to the even number, so 5 at
        // strength 0.5 gives 2.
        int Scaled(int damage) => Math.Max(1, (int)MathF.Round(damage * strength));
        switch (arms)
        {
            case Arms.Fists:
                foreach (var hand in new[] { brain.leftforearm, brain.rightforearm })
                    HitBox(brain, hand, new() { Radius = 0.4f, Enabled = false }, Scaled(PunchDamage));
                break;
            case Arms.Bat:
                Club(brain, WeaponModels.MeshOf(WeaponKind.Bat), Scaled(BatDamage));
                break;
            case Arms.Pistol:
                Gun(brain, WeaponKind.Pistol, Pistol(Scaled(PistolDamage)));
                break;
            case Arms.Rifle:
                Gun(brain, WeaponKind.Rifle,
                    new()
                    {
                        damage = Scaled(RifleDamage), Weapon_Attack_Range = 15, attack_Per_Busts = 4, fireRate = 0.11f, fireSound =
                        Sounds.Rifle
                    });
                break;
        }
    }

    /// <summary>A pistol, and the baton that he reaches for first.</summary>
    public static void GivePoliceKit(EnemyAI_Alternate brain)
    {
        // The club must come second, because it overwrites the RangedWeapon attack type that the
        // gun has just set.
        Gun(brain, WeaponKind.Pistol, Pistol(PistolDamage));
        Club(brain, Baton, BatonDamage);
    }

    /// <summary>
    /// Each call makes a new script, because Gun completes it and attaches it to one weapon.
    /// </summary>
    static WeaponScript Pistol(int damage) =>
        new() { damage = damage, Weapon_Attack_Range = 9, attack_Per_Busts = 1, fireRate = 0.4f, fireSound = Sounds.Pistol };

    static void Club(EnemyAI_Alternate brain, Mesh mesh, int damage)
    {
        var box = HitBox(brain, Held(brain, mesh), new() { Radius = 0.4f, Centre = new(0, 0.35f, 0), Enabled = false }, damage);
        (box.Attack_Type, box.hasWeapon, box.MeleeWeapon_Animation) = (HitCheck.AttackType.MeleeWeapon, true, [NpcGraphs.Swing, NpcGraphs.Chop]);
        (box.Weapon_Attack_Range, box.Weapon_ReHit_Time) = (1.3f, 0.45f);
        brain.meleeWeapons = brain.Owner.Add(new MeleeWeapons { eai = brain });
        brain.Current_Attack_Type = ATTACK_TYPE.MeleeWeapon;
    }

    static void Gun(EnemyAI_Alternate brain, WeaponKind kind, WeaponScript gun)
    {
        var held = Held(brain, WeaponModels.MeshOf(kind));
        held.Add(new SoundSource { Spatial = true, NearDistance = 8, FarDistance = 90, Volume = 0.7f });
        held.Add(gun);
        (gun.hasWeapon, gun.remainingBurst, gun.muzzleFlash) = (true, gun.attack_Per_Busts, Vfx.MuzzleFlash(held, WeaponModels.Muzzle(kind)).Owner);
        gun.HitParticle = brain.Owner.Child("Sparks").Add(Particles.Sparks(10, 6).With(sparks => sparks.PlaysOnEnable = false));
        // A shot is stopped by the same layers as a look, so cover that hides the player also
        // shields him.
        brain.rangedWeapons = brain.Owner.Add(new RangedWeapons
        {
            eai = brain,
            RayCast_Pos = brain.Owner.Child("RayCast_Pos", new(0, 0.95f, 0)),   // low enough for a crouching player and a sports car
            enemyTags = [Tags.Player, Tags.PlayerCar],
            hitLayers = NpcVision.Obstructions,
        });
        brain.Current_Attack_Type = ATTACK_TYPE.RangedWeapon;
    }

    static SceneObject Held(EnemyAI_Alternate brain, Mesh mesh)
    {
        var held = brain.Grip().Child(mesh.Name, active: false);
        held.Child("Model").Add(new MeshRenderer { Mesh = mesh, Material = WeaponModels.Plain, DrawDistance = 40 });
        return held;
    }

    /// <summary>
    /// The part itself moves to the NpcSenses layer, which SetUpLayers lets meet only the player's,
    /// so a blow passes through other NPCs.
    /// </summary>
    static HitCheck HitBox(EnemyAI_Alternate brain, SceneObject part, SphereCollider shape, int damage)
    {
        part.Layer = Layers.NpcSenses;
        part.Add(shape).IsTrigger = true;
        return part.Add(new HitCheck { eai = brain, damage = damage, HitObjectTags = [Tags.Player] });
    }
}
