namespace Saltport.Game.Characters.Npcs;

/// <summary>One blow, as the character controller's melee passes it on.</summary>
public sealed record Damage()
{
    public int value = 15, recoil_id = 1;
    public bool ignoreDefense, activeRagdoll;
    public SceneObject? sender;
    public Vector3 hitPosition;
    public string attackName = "";

    public Damage(int value, bool ignoreDefense, bool activeRagdoll, SceneObject? sender, int recoil_ID, Vector3 hitPosition, string attackName)
        : this()
    {
        (this.value, this.ignoreDefense, this.activeRagdoll, this.sender) = (value, ignoreDefense, activeRagdoll, sender);
        (recoil_id, this.hitPosition, this.attackName) = (recoil_ID, hitPosition, attackName);
    }
}

/// <summary>The effect that blows of one name leave.</summary>
public sealed record HitEffect(Template hitPrefab, string hitName = "");

/// <summary>The sounds of blows on things with one tag.</summary>
public sealed record HitSoundObject(string tagName, List<SoundClip> sounds);

/// <summary>Where a blow landed.</summary>
public sealed record HittEffectInfo(Vector3 position, Quaternion rotation, string hitName);
