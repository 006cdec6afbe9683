namespace Saltport.Game.Characters.Vehicles;

/// <summary>Paddles the raft by the stick while its rider is shown, and wins the mission at its goal.</summary>
public sealed class RaftController : Component
{
    const float Thrust = 120, Turning = 25;

    public required Stick leftStick;
    public int inputMultiplier = 100;

    /// <summary>The rider: a double of the player, not the player himself.</summary>
    public required SceneObject player;

    public required SoundClip[] splashAudio;

    Animator playerAnimator = null!;
    Body myRigidbody = null!;
    SoundSource myAudio = null!;

    /// <summary>How hard he paddles: from -1, astern, to 1.</summary>
    public float speed { get; private set; }

    protected override void OnStart() => (playerAnimator, myRigidbody, myAudio) = (player.Need<Animator>(), Owner.Need<Body>(), Owner.Need<SoundSource>());

    protected override void OnFrame()
    {
        if (!player.ActiveInScene) return;
        speed = leftStick.Vertical;
        playerAnimator.SetFloat(PlayerAnim.Float.Speed, speed, 0.12f, Time.Delta);
        myRigidbody.AddLocalForce(new(0, 0, Time.Delta * speed * Thrust * inputMultiplier));
        myRigidbody.AddLocalTorque(new(0, Time.Delta * leftStick.Horizontal * Turning * inputMultiplier, 0));
        if (speed != 0 && !myAudio.IsPlaying) myAudio.PlayOnce(Chance.Pick(splashAudio));
    }

    protected override void OnTriggerEntry(Collider other)
    {
        if (!other.HasTag(Tags.LevelCompleteTarget)) return;
        GameManager.Ins.LevelComplete_Direct(1);
        other.Owner.Active = false;
    }
}
