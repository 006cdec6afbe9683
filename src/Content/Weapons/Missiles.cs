/*
 * Defines templates for the things the player throws or launches, which Armoury hands to the
 * weapons. They come in two sorts. Blades and flares go through Fly, which makes them weightless
 * triggers that stop at solids, while bombs go through Explosive, which makes them heavy boxes
 * that wait out a delay. Neither sort sets its own speed here.
 */
using static Saltport.Game.Characters.Weapons.GenericExplosion;

namespace Saltport.Content.Weapons;

/// <summary>What the player's weapons send flying.</summary>
public static class Missiles
{
    /// <summary>A thrown explosive lands about 10 m away, which leaves the thrower clear of all of these.</summary>
    public const float GrenadeRadius = 4.5f, MolotovRadius = 3, C4Radius = 6;

    const float SmokeRadius = 9;

    /// <summary>
    /// Includes the thrower and his car, so a bomb that names no tags of its own can affect him
    /// too.
    /// </summary>
    static readonly string[] Everyone = [Tags.Enemy, Tags.Pedestrian, Tags.Player, Tags.PlayerCar];

    public static readonly Template Grenade =
        Explosive(WeaponKind.Grenade, ItemType.Grenade, Vfx.Explosion, GrenadeRadius, delay: 2.1f, damage: 150);
    public static readonly Template C4 = Explosive(WeaponKind.C4, ItemType.C4, Vfx.Explosion, C4Radius, delay: 3.2f, damage: 400);

    /// <summary>Its delay is the time that a lob stays in the air, so it bursts as it lands.</summary>
    public static readonly Template Molotov = Explosive(WeaponKind.Molotov, ItemType.Moltov, Vfx.FireBurst, MolotovRadius, delay: 1.46f);

    /// <summary>It drops at his feet, so it must not affect him or his car.</summary>
    public static readonly Template SmokeBomb =
        Explosive(WeaponKind.SmokeBomb, ItemType.SmokeBomb, Vfx.SmokeCloud, SmokeRadius, delay: 0.55f, tags: [Tags.Enemy]);

    /// <summary>
    /// The blade's 35 damage is set here, on NinjaBlades, as Armoury gives the weapon none.
    /// </summary>
    public static readonly Template Blade = new("Blade", blade =>
    {
        Fly(blade, radius: 0.2f, Vfx.MetalImpact);
        WeaponModels.Add(WeaponKind.Blades, blade).LocalScale = new(1.5f);
        // Zero speed, gravity and stretch turn the sparks into a trail that stays where it was
        // shed. At 90 a second, each lasting 0.14 s, about 13 show at once.
        blade.Layer(Particles.Sparks(0, 0, size: 0.07f).Lasting(90))
            .With(trail => (trail.Stretch, trail.Gravity, trail.Lifetime, trail.EndColour) = (0, 0, 0.14f, Colour.White));
        blade.Add(new NinjaBlades { damageAmnt = 35 });
        // Nothing pulls a blade down, so one that hits nothing would otherwise fly on without end.
        blade.Destroy(afterSeconds: 4);
    });

    public static readonly Template Flare = new("Flare", flare =>
    {
        Fly(flare, radius: 0.25f, Vfx.FlareBurst);
        flare.Layer(Particles.Flash(0.7f, 0.08f).Lasting(30)).StartColour = Palette.Pink.Lighter(0.5f);
        flare.Layer(Particles.Flames(0, 0.34f, 0.3f, 0.3f, 180).Lasting(60));
        flare.Layer(Particles.Puffs(0, 0.2f, Palette.Rose.WithAlpha(0.5f), 0.9f, 0.4f, 180).Lasting(24));
        flare.Add(new Light { Colour = Particles.Ember, Intensity = 0.9f, Range = 5 });
        flare.Add(new ProjectilePrefab { DestroyTime = 6 });
    });

    /// <summary>
    /// Solids leaves out people, so hitting them is left to the component that each missile adds
    /// for itself.
    /// </summary>
    static void Fly(SceneObject missile, float radius, Template impact)
    {
        missile.Add(new Body { UsesGravity = false });
        missile.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        missile.Add(new StopsAtSolids { Solids = Armoury.Solids, Impact = impact });
    }

    /// <summary>
    /// Without tags the bomb affects Everyone, and without damage it deals 0, as with the molotov
    /// and the smoke bomb.
    /// </summary>
    static Template Explosive(WeaponKind kind, ItemType type, Template effect, float radius, float delay, int damage = 0, string[]? tags = null) =>
        new(kind.ToString(), bomb =>
        {
            // It neither rolls nor bounces, and grips hard: it must stay where it was thrown. Only the model tumbles.
            bomb.Add(new Body { Frozen = Freeze.Rotation });
            bomb.Add(new BoxCollider { Size = new(0.14f), Surface = new(Friction: 3) });
            // Covers the whole reach of the burst, so it starts disabled; the small box above is
            // what meets the ground.
            bomb.Add(new SphereCollider { Radius = radius, IsTrigger = true, Enabled = false });
            bomb.Add(new GenericExplosion
            {
                itemType = type, ExplosionParticle = effect, detonateDelay = delay, damage = damage, HitObjectTags = [.. tags ?? Everyone],
            });
            SceneObject model = WeaponModels.Add(kind, bomb);
            // Only the model is enlarged and turned, so the bomb's colliders keep their size and
            // stay level.
            model.LocalScale = new(1.5f);
            // Two and a quarter turns in 1.6 s, a little longer than the molotov's 1.46 s in the
            // air.
            model.Add(new RotationTween { To = new(810, 0, 0), Duration = 1.6f, Easing = Easing.Linear });
            if (type == ItemType.Moltov) bomb.Layer(Particles.Flames(0, 0.3f, 0.3f, 0.4f).Lasting(50));
            if (type == ItemType.Grenade) bomb.Layer(Particles.Puffs(0, 0.12f, Palette.Silver.WithAlpha(0.5f), 0.6f, 0.3f).Lasting(26));
            // Everything below is for C4 alone, so extras for other kinds belong above this line.
            if (type != ItemType.C4) return;
            // The flash is a single burst, so it has to be played again for each blink. At 0.4 s
            // apart, about eight fit into the 3.2 s delay.
            ParticleEmitter blink = bomb.Layer(Particles.Flash(0.7f, 0.12f)).With(lamp => lamp.StartColour = Palette.Red);
            SoundSource beeper = Vfx.Speaker(bomb, Sounds.C4Beep).With(speaker => speaker.NearDistance = 12);
            beeper.Every(0.4f, 0.4f, () =>
            {
                blink.Play();
                beeper.Play();
            });
        });
}
