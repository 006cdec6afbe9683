namespace Saltport.Game.Characters.Player;

/// <summary>The sounds of the player's own movement. The clips' events call it.</summary>
public sealed class Footsteps : Component
{
    const float LeastSpeed = 0.5f, LoudestSpeed = 6, Quietest = 0.4f, CrouchedShare = 0.5f;

    /// <summary>Streets are at height 0; ground below this is beach.</summary>
    const float BeachBelow = -0.03f;

    const float HeardStride = 0.15f;

    public required SoundSource Source;
    public required SoundClip[] Street, Beach, Water;
    public required SoundClip Splash;

    /// <summary>The height of the sea's surface.</summary>
    public required float WaterLevel;

    int steps;
    float lastStep = -HeardStride;
    bool swimming;

    /// <summary>A foot comes down, or a hand enters the water.</summary>
    public void Step()
    {
        vTopDownController controller = Owner.Need<vTopDownController>();
        float speed = Owner.Need<Animator>().GroundSpeed;
        if (speed < LeastSpeed || !controller.onGround || Time.Now - lastStep < HeardStride) return;
        lastStep = Time.Now;
        SoundClip[] takes = Position.Y < WaterLevel ? Water : Position.Y < BeachBelow ? Beach : Street;
        Source.PlayOnce(takes[steps++ % takes.Length], Maths.Lerp(Quietest, 1, speed / LoudestSpeed) * (controller.crouch ? CrouchedShare : 1));
    }

    public void Play(SoundClip clip) => Source.PlayOnce(clip);

    protected override void OnStep()
    {
        bool was = swimming;
        swimming = Owner.Need<Animator>().GetFloat(PlayerAnim.Float.Swim) > 0;
        if (swimming && !was) Play(Splash);
    }
}
