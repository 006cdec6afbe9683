/*
 * Each frame the engine's pitch is set directly from the revs, while both volumes ease towards
 * targets that fall to zero under a pause.
 */
namespace Saltport.Kits.Cars;

/// <summary>The driven car's engine, by its revs, and its tyres, by how they slide.</summary>
public sealed class CarSounds : Component
{
    public required Quenta_CarControllerV3 Car;
    public required SoundSource Engine, Tyres;
    public float IdlePitch = 0.75f, TopPitch = 2.1f;

    protected override void OnFrame()
    {
        // Real time, so that the sounds still fade out while game time stands still.
        float blend = Maths.Ease(10, Time.RealDelta);
        bool heard = Time.Scale > 0 && Car.IsLive;
        float skid = 0;
        foreach (var wheel in Car.Wheels) skid = MathF.Max(skid, wheel.Wheel.Skid);

        Engine.Pitch = Maths.Lerp(IdlePitch, TopPitch, Car.Revs);
        Engine.Volume = Maths.Lerp(Engine.Volume, heard && Car.IsEngineRunning ? 0.35f + 0.2f * Car.Throttle + 0.15f * Car.Revs : 0, blend);
        // The squeal fades in from 2.5 * 0.7 = 1.75, below the speed at which smoke starts.
        Tyres.Volume = Maths.Lerp(Tyres.Volume, heard ? 0.55f * Maths.Fraction(CarWheelDrive.SkidSpeed * 0.7f, 7, skid) : 0, blend);
    }
}
