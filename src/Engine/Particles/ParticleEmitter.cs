namespace Saltport.Engine.Particles;

/// <summary>A range that each particle draws its own value from. A single number converts to one.</summary>
public readonly record struct Between(float Least, float Most)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Least, float Most) range) => new(range.Least, range.Most);
}

/// <summary>
/// Gives off small pictures that fly, grow and fade, in game time. It starts with a soft dot on <see cref="Material.Smoke"/>;
/// fire and sparks take <see cref="Material.Glow"/>. An effect of several layers is an emitter with emitters below it.
/// </summary>
public sealed partial class ParticleEmitter : QuadRenderer
{
    /// <summary>Particles a second while it plays, and particles at the start of each run.</summary>
    public float Rate;
    public int Burst;

    /// <summary>The seconds that one run lasts.</summary>
    public float Duration = 1;
    public bool Looping;
    public bool PlaysOnEnable = true;

    /// <summary>False holds back new particles while the old ones live on.</summary>
    public bool Emitting = true;

    /// <summary>Destroys its object once it and the emitters below it have nothing left to show.</summary>
    public bool DestroysWhenDone;

    public int MaxParticles = 500;

    /// <summary>Particles are born anywhere in a box of this size around the object.</summary>
    public Vector3 Box;

    /// <summary>The way they leave, in the object's space, and by how many degrees they stray from it: 180 is every way.</summary>
    public Vector3 Direction = Vector3.UnitY;
    public float Spread = 25;

    public Between Lifetime = 1, Speed = 1, Size = 0.3f;

    /// <summary>Degrees a second. Particles that spin start at any angle.</summary>
    public Between Spin;

    /// <summary>The size at the end of life, as a multiple of the size at birth.</summary>
    public float Growth = 1;

    public Colour StartColour = Colour.White;

    /// <summary>With none, the colour stays.</summary>
    public Colour? EndColour;

    /// <summary>The shares of its life in which a particle fades in and fades out.</summary>
    public float FadeIn, FadeOut = 0.5f;

    /// <summary>Metres a second squared, downwards; below 0 they rise.</summary>
    public float Gravity;

    /// <summary>The share of its speed that a particle loses in a second, roughly.</summary>
    public float Drag;

    /// <summary>A drift in world space, and the speed of a wandering of each particle's own.</summary>
    public Vector3 Wind;
    public float Flutter;

    /// <summary>Above 0, a particle is a streak as long as the way it flies in this many seconds.</summary>
    public float Stretch;

    /// <summary>Particles nearer to the camera than this fade, and are gone at half of it: a drop on the lens would fill the view.</summary>
    public float FadesWithin;

    /// <summary>Lays particles level, like ripples and stains.</summary>
    public bool Flat;

    /// <summary>Particles that sink below this height end.</summary>
    public float Floor = float.NegativeInfinity;

    /// <summary>In place of <see cref="Floor"/>: the height of the ground at the point where a particle is born.</summary>
    public Func<Vector3, float>? GroundAt;

    /// <summary>Gives off one particle wherever one of these meets the floor.</summary>
    public ParticleEmitter? Splashes;

    /// <summary>Carries living particles along when the object moves; otherwise they trail behind.</summary>
    public bool Attached;

    public ParticleEmitter() => (Material, Texture) = (Material.Smoke, Texture.SoftDot);

    public bool IsPlaying { get; private set; }
    public int Count { get; private set; }

    /// <summary>Starts a run, also of the emitters below it. One that is looping already carries on.</summary>
    public void Play() => ForFamily(Owner, static emitter => emitter.Begin());

    /// <summary>Ends the run, also of the emitters below it. Living particles live on.</summary>
    public void Stop() => ForFamily(Owner, static emitter => emitter.IsPlaying = false);

    /// <summary>Removes every living particle, also of the emitters below it.</summary>
    public void Clear() => ForFamily(Owner, static emitter => emitter.Count = 0);
}
