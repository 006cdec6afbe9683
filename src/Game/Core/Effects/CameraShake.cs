namespace Saltport.Game.Core.Effects;

/// <summary>Lets its object drift about the place where it started, like a hand-held camera.</summary>
public sealed class CameraShake : Component
{
    public float bigRadius = 3, bigSpeed = 0.5f, smallRadius = 0.5f, smallSpeed = 2;

    Vector3 start;
    Noise bigX = null!, bigY = null!, smallX = null!, smallY = null!;

    protected override void OnStart() =>
        (start, bigX, bigY, smallX, smallY) = (Position, new(bigSpeed), new(bigSpeed), new(smallSpeed), new(smallSpeed));

    protected override void OnFrame() =>
        Position = start + new Vector3(bigX.Update() * bigRadius + smallX.Update() * smallRadius,
            bigY.Update() * bigRadius + smallY.Update() * smallRadius, 0);

    /// <summary>A number that wanders smoothly between -1 and 1.</summary>
    sealed class Noise(float speed)
    {
        Vector2 seed = new(Chance.Value, Chance.Value);

        public float Update()
        {
            seed += Vector2.One * (speed * Time.Delta);
            return Engine.Numbers.Noise.At(seed.X, seed.Y) * 2 - 1;
        }
    }
}
