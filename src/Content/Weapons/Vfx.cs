/*
 * Makes the particle, sound and light effects of weapons and props from the layer makers in
 * Particles. Each template goes through Once, which runs the template's own build step, adds its
 * sound if it has one, and sets the time after which the object is destroyed. MuzzleFlash and
 * Blood go through Waiting instead, so they emit nothing until played, while Smoke and Fire run by
 * themselves. Speaker makes the sound sources and reads the effects setting at the moment it makes
 * one.
 */
using static Saltport.Content.Weapons.Particles;

namespace Saltport.Content.Weapons;

/// <summary>
/// The shared effects. A template plays once where it is copied, with +y away from the surface, and cleans itself up. A method adds
/// one that stays to a parent, and gives the emitter whose Play and Stop work all its layers.
/// </summary>
public static class Vfx
{
    /// <summary>
    /// Static fields are set in the order they are written, so these colours stand above the
    /// templates whose build steps read them.
    /// </summary>
    static readonly Colour Dust = Palette.Stone.WithAlpha(0.7f), Foam = Palette.White.WithAlpha(0.85f), Gore = Colour.Hex(0xA3202A);

    /// <summary>
    /// The hole needs the 12 seconds: its sprite is given no lifetime and goes only when Once
    /// destroys the object.
    /// </summary>
    public static readonly Template WallImpact = Once("Wall impact", 12, Sounds.Ricochets[0], effect =>
    {
        Hole(effect, Palette.Ink);
        effect.Layer(Puffs(4, 0.22f, Dust, 0.7f, 2.2f, 25));
        effect.Layer(Chips(6, 0.07f, Palette.Concrete, 4.5f, 45));
        effect.Layer(Flash(0.3f, 0.05f));
    });

    public static readonly Template MetalImpact = Once("Metal impact", 6, Sounds.Ricochets[^1], effect =>
    {
        Hole(effect, Palette.Iron);
        effect.Layer(Sparks(14, 7));
        effect.Layer(Flash(0.45f, 0.06f));
    });

    /// <summary>Where a blow lands.</summary>
    public static readonly Template Blow = Once("Blow", 0.6f, null, effect =>
    {
        effect.Layer(Flash(0.55f, 0.11f))
            .With(flash => (flash.Material, flash.StartColour, flash.EndColour) = (Material.Sprite, Colour.White, Hot));
        // With no gravity the sparks fly straight, and the short lifetimes end them within 0.16
        // seconds.
        effect.Layer(Sparks(8, 6, 180, 0.025f)).With(lines => (lines.Lifetime, lines.Gravity, lines.EndColour) = ((0.08f, 0.16f), 0, Hot));
    });

    /// <summary>A few drops on the ground.</summary>
    public static readonly Template BloodStain = Once("Blood stain", 8, null, effect =>
        effect.Child("Ground", new(0, -0.07f, 0)).Add(Stain(0.3f, 8, Gore.WithAlpha(0.75f)))
            .With(stain => (stain.Burst, stain.Box) = (2, new(0.7f, 0, 0.7f))));

    public static readonly Template WoodChips = Once("Wood chips", 1.5f, null, effect =>
    {
        effect.Layer(Chips(12, 0.16f, Palette.Wood.Lighter(0.25f), 5));
        effect.Layer(Puffs(3, 0.35f, Dust, 0.7f, 1.5f, 180));
    });

    public static readonly Template Wreckage = Once("Wreckage", 2, null, effect =>
    {
        effect.Layer(Chips(26, 0.34f, Palette.Wood, 6.5f)).Box = new(0.6f);
        effect.Layer(Puffs(8, 0.7f, Dust, 1.3f, 2.6f, 100));
    });

    public static readonly Template Explosion = Once("Explosion", 14, Sounds.Explosion, effect =>
    {
        // The fireball starts 0.6 above the surface, so its layers hang from this child; the ring
        // and the scorch belong to the effect itself and stay at ground level.
        SceneObject heart = effect.Child("Heart", new(0, 0.6f, 0));
        // Negative gravity makes the smoke rise, where the foam of Splash has a positive one to
        // fall.
        heart.Layer(Puffs(12, 2.1f, Soot, 3, 15, 80)).With(smoke => (smoke.Gravity, smoke.FadeIn) = (-2.4f, 0.1f));
        heart.Layer(Flames(24, 1.9f, 0.8f, 15, 90)).With(ball => (ball.Growth, ball.Drag) = (1.9f, 5.5f));
        heart.Layer(Flames(12, 1.1f, 0.6f, 12, 90))
            .With(core => (core.Material, core.EndColour, core.Growth, core.Drag, core.Order) = (Material.Glow, Hot * 0.5f, 1.8f, 5.5f, 2));
        heart.Layer(Flash(7, 0.2f)).Order = 2;
        heart.Layer(Sparks(40, 22, 85, 0.1f)).Lifetime = (0.4f, 1.1f);
        heart.Layer(Chips(20, 0.28f, Palette.Iron, 13)).Lifetime = (1, 1.8f);
        effect.Layer(Ring(1.5f, 8, 0.45f, Dust));
        effect.Add(new Rumble { Metres = 0.4f, Range = 40 });
        Scorch(effect, 3.4f);
        Glare(effect, 1.1f, 13, 0.5f);
    });

    public static readonly Template FireBurst = Once("Fire burst", 14, Sounds.Molotov, effect =>
    {
        effect.Layer(Flames(18, 1.5f, 0.7f, 8, 85)).With(ball => (ball.Growth, ball.Drag) = (1.4f, 4));
        effect.Layer(Chips(14, 0.12f, Palette.Green, 6));
        // A count of zero leaves all the emission to Lasting. Here it stops after 5 seconds; Smoke
        // and Fire give no seconds and so carry on.
        effect.Layer(Flames(0, 1.5f, 0.8f, 1.8f).Lasting(52, seconds: 5)).Box = new(3, 0, 3);
        effect.Layer(Puffs(0, 0.9f, Soot.WithAlpha(0.4f), 2.4f, 3, 12).Lasting(5, seconds: 5.5f))
            .With(smoke => (smoke.Box, smoke.Drag) = (new(2, 0, 2), 0.4f));
        Scorch(effect, 4.2f);
        // The light fades over 6 seconds, a little longer than the 5 of the flames and the 5.5 of
        // the smoke.
        Glare(effect, 0.7f, 9, 6);
    });

    /// <summary>A flare goes out against a wall.</summary>
    public static readonly Template FlareBurst = Once("Flare burst", 6, Sounds.Molotov, effect =>
    {
        Hole(effect, Palette.Ink);
        effect.Layer(Flames(9, 0.7f, 0.45f, 4, 80));
        effect.Layer(Sparks(24, 9, 80, 0.05f));
    });

    public static readonly Template SmokeCloud = Once("Smoke cloud", 11, Sounds.SmokeHiss, effect =>
    {
        Colour grey = Palette.Silver.Lighter(0.4f).WithAlpha(0.75f);
        SceneObject heart = effect.Child("Heart", new(0, 0.7f, 0));
        heart.Layer(Puffs(9, 1.9f, grey, 5, 11, 88)).Gravity = 0;
        heart.Layer(Puffs(0, 1.8f, grey, 4, 1.5f, 90).Lasting(2.2f, seconds: 5))
            .With(cloud => (cloud.Box, cloud.FadeIn) = (new(6, 0.4f, 6), 0.2f));
    });

    /// <summary>Something drops into the sea.</summary>
    public static readonly Template Splash = Once("Splash", 2, Sounds.Splash, effect =>
    {
        effect.Layer(Ring(0.7f, 5, 1.3f, Foam));
        effect.Layer(Puffs(7, 0.35f, Foam, 0.7f, 4, 40)).Gravity = 6;
        effect.Layer(Chips(26, 0.1f, Foam, 5, 35)).Texture = Texture.SoftDot;
    });

    /// <summary>The flash of a gun that points along its parent's +z. It waits for Play.</summary>
    public static ParticleEmitter MuzzleFlash(SceneObject gun, Vector3 at, float size = 0.32f)
    {
        // The flash sits a fifth of its size ahead of the given point: 0.064 for the default 0.32.
        SceneObject muzzle = gun.Child("Muzzle flash", at + Vector3.UnitZ * size * 0.2f);
        // Layers shoot along +y, and a quarter turn about x points that along the gun's +z.
        muzzle.LocalAngles = new(90, 0, 0);
        muzzle.Layer(Flames(4, size * 0.6f, 0.06f, size * 18, 4)).With(jet => (jet.Attached, jet.EndColour, jet.Order) = (true, Hot, 0));
        muzzle.Layer(Puffs(1, size * 0.3f, Palette.Silver.WithAlpha(0.3f), 0.5f, 1.5f, 15));
        // Waiting comes last because it can quiet only the layers that exist by then. The flash on
        // the muzzle object itself is the emitter handed back.
        return Waiting(muzzle.Add(Flash(size, 0.06f)));
    }

    /// <summary>A spray of blood. It waits for Play.</summary>
    public static ParticleEmitter Blood(SceneObject parent, Vector3 at) =>
        Waiting(parent.Child("Blood", at).Add(Chips(12, 0.075f, Gore, 2.8f, 110)).With(drops => drops.Lifetime = (0.3f, 0.55f)));

    /// <summary>A column of smoke, for as long as its object is active.</summary>
    public static ParticleEmitter Smoke(SceneObject parent, Vector3 at, Colour? colour = null, float size = 0.6f) =>
        parent.Child("Smoke", at).Add(Puffs(0, size, colour ?? Soot.WithAlpha(0.55f), 2.2f, 1.8f, 14).Lasting(8))
            .With(smoke => smoke.Drag = 0.3f);

    /// <summary>A fire of this width with its smoke and its crackle, for as long as its object is active.</summary>
    public static ParticleEmitter Fire(SceneObject parent, Vector3 at, float width = 1)
    {
        // Smoke, crackle and flames all hang from this one object, so switching it off stops the
        // three together. Sizes follow the width: at 2 the flames rise from a square of 1.4 and
        // the smoke starts 1.4 above them.
        SceneObject fire = parent.Child("Fire", at);
        Smoke(fire, new(0, width * 0.7f, 0), size: width * 0.7f);
        Speaker(fire, Sounds.FireLoop).With(crackle => (crackle.Loop, crackle.PlayWhenEnabled, crackle.FarDistance) = (true, true, 22));
        return fire.Add(Flames(0, width * 1.15f, 0.7f, width * 1.6f).Lasting(30))
            .With(flames => flames.Box = new(width * 0.7f, 0, width * 0.7f));
    }

    /// <summary>A placed source for something that is made during play, and so is on no list of the effects switch.</summary>
    public static SoundSource Speaker(SceneObject owner, SoundClip? clip = null) =>
        owner.Add(new SoundSource { Clip = clip, Spatial = true, Mute = !AudioSettings.EffectsOn });

    /// <summary>
    /// The time has to outlast the slowest layer and the sound, since both sit on the object that
    /// is destroyed and would be cut off with it.
    /// </summary>
    static Template Once(string name, float seconds, SoundClip? sound, Action<SceneObject> build) => new(name, effect =>
    {
        build(effect);
        // Effects without a clip get no source at all, so Blow, for one, leaves the sound of the
        // hit to its user.
        if (sound is not null)
        {
            Speaker(effect, sound).With(speaker => (speaker.PlayWhenEnabled, speaker.NearDistance, speaker.FarDistance) = (true, 12, 110));
        }
        effect.Destroy(seconds);
    });

    /// <summary>
    /// Turns off the automatic start of each emitter under the owner, so enabling the parent, such
    /// as when a gun is drawn, fires nothing.
    /// </summary>
    static ParticleEmitter Waiting(ParticleEmitter effect)
    {
        foreach (ParticleEmitter layer in effect.Owner.AllBelow<ParticleEmitter>()) layer.PlaysOnEnable = false;
        return effect;
    }

    /// <summary>
    /// The sprite is turned to lie in the surface, facing along the effect's +y, and its order of
    /// -1 puts it behind the other layers.
    /// </summary>
    static void Hole(SceneObject effect, Colour colour) =>
        effect.Child("Hole")
            .Add(new SpriteRenderer { Texture = EffectPictures.Blot, Colour = colour.WithAlpha(0.85f), Size = new(0.14f), Order = -1 })
            .Owner.LocalAngles = new(90, 0, 0);

    /// <summary>
    /// Both users keep their object for 14 seconds; a shorter effect would take the mark away
    /// early.
    /// </summary>
    static void Scorch(SceneObject effect, float size) =>
        effect.Layer(Stain(size, 13, Palette.Ink.WithAlpha(0.6f))).Owner.Add(new OnTheGround());

    static void Glare(SceneObject effect, float intensity, float range, float seconds)
    {
        SceneObject glare = effect.Child("Glare", new(0, 1.5f, 0));
        glare.Add(new Light { Colour = Ember.Towards(Hot, 0.4f), Range = range });
        // The tween starts at the full intensity. The light is switched off when it ends, because
        // the object lives on: in Explosion the glare lasts 0.5 of the 14 seconds.
        glare.Add(new LightTween { From = intensity, Duration = seconds, Easing = Easing.In }).Finished.Add(() => glare.Active = false);
    }
}
