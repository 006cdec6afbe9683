namespace Saltport.Game.Characters.Player;

/// <summary>Presentation: the sounds of the player's own movement, and the marks it leaves on water. The clips' events call it.</summary>
public sealed class Footsteps : Component
{
    const float LeastSpeed = 0.5f, LoudestSpeed = 6, Quietest = 0.4f, CrouchedShare = 0.5f;

    /// <summary>Streets are at height 0; ground below this is beach.</summary>
    const float BeachBelow = -0.03f;

    const float HeardStride = 0.15f;
    const float PlungeSpeed = -3, WakeAhead = 0.25f;
    const int DropsInAStroke = 9;

    public required SoundSource Source;
    public required SoundClip[] Street, Beach, Water;
    public required Template Splash;

    /// <summary>Kept on the surface: rings all the while that he is in the water, and spray at every stroke.</summary>
    public required ParticleEmitter Ripples, Spray;

    /// <summary>The height of the sea's surface.</summary>
    public required float WaterLevel;

    int steps;
    float lastStep = -HeardStride;
    bool wet;

    /// <summary>A foot comes down, or a hand enters the water.</summary>
    public void Step()
    {
        vTopDownController controller = Owner.Need<vTopDownController>();
        float speed = Owner.Need<Animator>().GroundSpeed;
        if (speed < LeastSpeed || !controller.onGround || Time.Now - lastStep < HeardStride) return;
        lastStep = Time.Now;
        if (wet) Spray.Emit(DropsInAStroke);
        SoundClip[] takes = wet ? Water : Position.Y < BeachBelow ? Beach : Street;
        Source.PlayOnce(takes[steps++ % takes.Length], Maths.Lerp(Quietest, 1, speed / LoudestSpeed) * (controller.crouch ? CrouchedShare : 1));
    }

    public void Play(SoundClip clip) => Source.PlayOnce(clip);

    protected override void OnStep()
    {
        bool was = wet;
        Ripples.Emitting = wet = Position.Y < WaterLevel;
        if (!wet) return;
        Ripples.Position = Spray.Position = Position with { Y = WaterLevel } + Owner.Forward * WakeAhead;
        if (!was && Owner.Need<Body>().Velocity.Y < PlungeSpeed) Splash.Copy(Ripples.Position, Quaternion.Identity);
    }
}
