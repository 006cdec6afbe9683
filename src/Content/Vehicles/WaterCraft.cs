namespace Saltport.Content.Vehicles;

/// <summary>What the raft, the jet ski and the boat have in common: a hull that cannot capsize or run aground, a model, a rider and a wake.</summary>
public sealed class WaterCraft
{
    static readonly Material Gelcoat = new() { Name = "Craft", Gloss = 0.35f, Emission = Colour.White };

    static readonly Texture Foam = Texture.Computed("Wake", 96, 192, FoamAt);

    readonly Wake wake;

    /// <param name="size">Of the hull, whose bottom lies a little under the water.</param>
    internal WaterCraft(World world, MapMarker marker, Place mooring, Mesh mesh, Vector3 size, float topSpeed)
    {
        const float Immersion = 0.15f;
        TopSpeed = topSpeed;
        Object = World.Spot(marker.Name, mooring);
        (Object.Tag, Object.Layer) = (Tags.WaterCraft, Layers.Traffic);
        Body = Object.Add(new Body { Frozen = Freeze.RotationX | Freeze.RotationZ });
        Object.Add(new BoxCollider { Size = size, Centre = new(0, size.Y / 2 - Immersion, 0), Surface = new(Friction: 0, Bounce: 0.25f) });
        Keel = Object.Add(new Keel { Body = Body, WaterLevel = Shore.SeaLevel, Ground = LayerMask.Of(Layers.Default) });
        Speaker = Object.Add(new SoundSource());
        world.Hud.Effects.Add(Speaker);

        Model = Object.Child("Model");
        Model.Add(new MeshRenderer { Mesh = mesh, Material = Gelcoat, CanBeCutAway = false });
        Motion = Model.Add(new HullMotion { Body = Body, Water = Water, FullSpeed = topSpeed });
        Rider = Model.Child("Rider", active: false);
        wake = Object.Child("Wake", new(0, 0, size.Z * 0.2f)).Add(new Wake
        {
            Body = Body, Water = Water, WaterLevel = Shore.SeaLevel, Texture = Foam, FullSpeed = topSpeed, Order = -1,
            Width = size.X * 1.2f, EndWidth = size.X + topSpeed * 0.36f,
        });

        // It has a body of its own, or the hull would take what it touches for its own contacts.
        BoardingPoint = new("Boarding point", Object) { Layer = Layers.Triggers };
        BoardingPoint.Add(new Body { IsKinematic = true });
        BoardingPoint.Add(new SphereCollider { IsTrigger = true, Radius = size.Z / 2 + 2.6f });

        SceneObject sign = Object.Child("Sign");
        world.Hud.Maps.Mark(sign, marker);
        Boarded.Add(() => sign.Active = false);
        Left.Add(() => sign.Active = true);
    }

    /// <summary>The root, tagged <see cref="Tags.WaterCraft"/>. A mission may hide it while nobody is aboard.</summary>
    public SceneObject Object { get; }

    public Body Body { get; }

    /// <summary>The trigger in which boarding is offered; hide it to keep the player off.</summary>
    public SceneObject BoardingPoint { get; }

    public EventList Boarded { get; } = new();
    public EventList Left { get; } = new();
    public bool IsRidden => Rider.Active;

    /// <summary>Metres a second.</summary>
    public float TopSpeed { get; }

    internal SceneObject Model { get; }
    internal SceneObject Rider { get; }
    internal HullMotion Motion { get; }
    internal Keel Keel { get; }
    internal SoundSource Speaker { get; }

    static WaterLook Water => SeaArt.Material.Water!;

    /// <summary>Puts it at rest at a place on the water.</summary>
    public void MoorAt(Place place)
    {
        Object.SetPose(place.Position with { Y = Shore.SeaLevel }, place.Rotation);
        Body.Velocity = Body.AngularVelocity = default;
    }

    /// <summary>Water thrown from a point of the hull, the more the faster it goes.</summary>
    internal void Spray(Vector3 at, Vector3 direction, float speed, float size)
    {
        ParticleEmitter Thrown(ParticleEmitter emitter) => Object.Child("Spray", at).Add(emitter.Lasting(0)).With(spray =>
            (spray.Direction, spray.Gravity, spray.Drag, spray.Box, spray.Floor) = (direction, 9, 0.6f, new(0.1f, 0.05f, 0.7f), Shore.SeaLevel - 0.2f));

        ParticleEmitter mist = Thrown(new()
        {
            Lifetime = (0.25f, 0.45f), Speed = (speed * 0.4f, speed), Spread = 10, Size = (size * 0.7f, size), Growth = 2.6f,
            StartColour = Colour.White.WithAlpha(0.55f), FadeOut = 0.7f,
        });
        ParticleEmitter drops = Thrown(new() { Lifetime = (0.3f, 0.6f), Speed = (speed * 0.5f, speed * 1.2f), Spread = 16, Size = (0.03f, 0.08f), Stretch = 0.025f });
        wake.Spray = [.. wake.Spray, (mist, 130), (drops, 170)];
    }

    // Churned water down the middle and a crest along each edge, torn into lace.
    static Colour FoamAt(float u, float v)
    {
        float Lace(float scale) => float.Lerp(Noise.At(u * scale + 9, v * scale * 1.6f + 40), Noise.At(u * scale + 9, (v - 1) * scale * 1.6f + 40), v);
        float lace = Lace(7) * 0.6f + Lace(19) * 0.4f, aside = MathF.Abs(u * 2 - 1);
        float cover = MathF.Max(0.95f - aside * aside * 4.2f, 0.85f - MathF.Abs(aside - 0.8f) * 3.4f);
        float froth = Maths.Smooth((MathF.Max(cover, 0.3f) - 0.5f + (lace - 0.5f) * 1.9f) / 0.22f);
        return Colour.White.WithAlpha((0.14f + 0.8f * froth) * Maths.Smooth((1 - aside) / 0.1f));
    }
}
