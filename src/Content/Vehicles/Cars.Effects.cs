/*
 * Hangs lamps, sounds and damage effects on a car while it is being built. Build calls AddLamps,
 * AddSounds and AddDamage in that order, after the running gear, sensors and door, because they
 * read car.quenta, car.detectionRange_AI and car.carDoor, which those steps set. The lamp objects
 * and the child for driving sounds are then what the handler in AddDamage switches off when the
 * car is destroyed. TyreSmoke runs earlier, from AddRunningGear, for the rear wheels.
 */
namespace Saltport.Content.Vehicles;

public static partial class Cars
{
    const float LampLift = 0.05f;

    static void AddLamps(CarScript car, CarModel model)
    {
        SceneObject lights = car.AllLights = car.Owner.Child("Lights", active: false);
        float[] sides = [-1, 1];
        // Multiplying by (side, 1, 1) mirrors the model's one lamp point across the centreline.
        // The lift then moves head lamps forward and tail lamps back, out of the bodywork.
        Vector3 Head(float side) => model.HeadLamp * new Vector3(side, 1, 1) + Vector3.UnitZ * LampLift;
        Vector3 Tail(float side) => model.TailLamp * new Vector3(side, 1, 1) - Vector3.UnitZ * LampLift;
        Colour red = new(1, 0.1f, 0.06f);

        car.HeadLights = [.. sides.Select(side => Glow(lights.Child("Head lamp", Head(side)), Palette.Lamplight.Lighter(0.5f), 0.95f))];
        // These hang from the car and not from the lights object, so they can shine while the
        // other lamps are off.
        car.brakeLight = [.. sides.Select(side => Glow(car.Owner.Child("Brake lamp", Tail(side), active: false), red.Lighter(0.12f), 1.15f))];
        foreach (float side in sides) Glow(lights.Child("Tail lamp", Tail(side)), red.WithAlpha(0.55f), 0.7f);
        lights.Child("Beam", new(0, 0, model.Nose - 0.3f)).Add(new HeadBeam { Colour = Palette.Lamplight.Lighter(0.4f).WithAlpha(0.5f) });
        car.carDoor.enabledObjects_Enter = [lights];
    }

    static SceneObject Glow(SceneObject lamp, Colour colour, float width) => lamp.Add(new SpriteRenderer
    {
        Material = Material.Glow, Texture = Texture.SoftDot, Colour = colour, Size = new(width, width * 0.55f), DrawDistance = DrawDistance,
    }).Owner;

    static void AddSounds(CarScript car, CarModel model)
    {
        car.Owner.Add(new SoundSource { Clip = Sounds.CarDoor, Spatial = true, NearDistance = 10 });
        car.getHitAudio = [.. Sounds.CarHits, .. Sounds.Crashes];
        // Heavier cars sound lower: a mass of 1300 gives a pitch of 1, and four times that gives
        // 0.5.
        car.Horn = car.Owner.Child("Horn").Add(new SoundSource { Clip = Sounds.Horn, Pitch = MathF.Sqrt(1300 / model.Mass) });
        car.carAlarm = car.Owner.Child("Alarm").Add(new SoundSource
        {
            Clip = Sounds.CarAlarm, Spatial = true, NearDistance = 8, FarDistance = 70,
        });

        // Starts inactive, so the sounds on it that play when enabled wait until it is switched
        // on. The wreck handler finds it again by this name.
        SceneObject driven = car.Owner.Child(CarScript.AudioChildName, active: false);
        SoundSource Loop(SceneObject owner, SoundClip clip) => owner.Add(new SoundSource
        {
            Clip = clip, Loop = true, PlayWhenEnabled = true, Volume = 0,
        });
        driven.Add(new SoundSource { Clip = Sounds.EngineStart, PlayWhenEnabled = true });
        driven.Add(new CarSounds
        {
            Car = car.quenta, Engine = Loop(driven, model.Engine), Tyres = Loop(driven, Sounds.SkidLoop), IdlePitch = 0.6f, TopPitch = 2.2f,
        });

        // The front trigger is active exactly while the car is traffic.
        Loop(car.detectionRange_AI.Owner, model.Engine)
            .With(hum => (hum.Volume, hum.Pitch, hum.Spatial, hum.FarDistance) = (0.4f, 0.95f, true, 26));
    }

    static void AddDamage(CarScript car, CarModel model, SkinnedRenderer bodywork)
    {
        Vector3 bonnet = new(0, model.WaistAt(model.Axles.Front), (model.Cabin.Front + model.Nose) / 2);
        car.hitParticle = Vfx.MetalImpact;
        // Most cars never burn, and every car in the streets is built in play: the flames are built when first lit.
        car.fireParticle = car.Owner.Child("Engine fire", bonnet, active: false);
        car.fireParticle.Add(new BuiltWhenLit(fire => Vfx.Fire(fire, default, 0.7f)));

        // This child sits at the car's origin, so its two fires are placed in the car's own
        // coordinates, while the engine fire's child already stands at the bonnet.
        car.explosionParticle = car.Owner.Child("Blaze", active: false);
        car.explosionParticle.Add(new BuiltWhenLit(blaze =>
        {
            Vfx.Fire(blaze, bonnet, 1.1f);
            Vfx.Fire(blaze, new(0, model.Cabin.Height - 0.45f, model.Cabin.Back + 0.9f), 1.4f);
        }));

        CarDents dents = car.quenta.Dents = car.Owner.Add(new CarDents { Bodywork = bodywork });
        dents.Sparks = car.Owner.Child("Sparks").Add(Particles.Sparks(22, 9, spread: 120, size: 0.04f))
            .With(sparks => sparks.PlaysOnEnable = false);
        car.AfterDestroyed.Add(() =>
        {
            Vfx.Explosion.Copy(car.Position, Quaternion.Identity);
            Switches.Off([car.AllLights, car.detectionRange_AI.Owner, car.Owner.Find(CarScript.AudioChildName), .. car.brakeLight]);
            // Old dents go before the mesh is swapped and three new ones come after, so that the
            // new ones mark the charred body.
            dents.Repair();
            (bodywork.Mesh, bodywork.Material) = (CarMesh.Of(model, Palette.Bark.Towards(Palette.Slate, 0.4f)), Charred);
            foreach (Vector3 point in (Vector3[])[bonnet, new(0.4f, model.Cabin.Height, -0.3f), new(-0.6f, 0.9f, model.Tail)])
            {
                // The points are in the car's space and must be turned into world space. The push
                // is along the car's own down, even if it lies on its side.
                dents.Dent(car.Owner.PointToWorld(point), -car.Owner.Up, speed: 20);
            }
        });
    }

    /// <summary>
    /// The hub is the wheel's centre, so this is 0.15 above the tyre's lowest point: a radius of
    /// 0.35 gives y = -0.2.
    /// </summary>
    static ParticleEmitter TyreSmoke(SceneObject hub, CarModel model) => hub.Child("Smoke", new(0, 0.15f - model.WheelRadius, -0.2f))
        .Add(Particles.Puffs(0, 0.5f, Palette.White.WithAlpha(0.4f), 0.9f, 1.2f).Lasting(34)).With(smoke => smoke.Emitting = false);
}
