/*
 * Fires a ray or launches a throwable from fireRaycastOrigin, takes one from roundLeft for either,
 * and writes the new count to the HUD.
 */
namespace Saltport.Game.Characters.Weapons;

/// <summary>A self-contained gun or thrower with one count of rounds, for a weapon that is not in the player's trays.</summary>
public sealed class PlayerWeaponScript : Component
{
    public List<string> enemyTags = [];
    public int damage, maxRounds, roundLeft;
    public SoundClip? fireSound;
    public SceneObject? muzzleFlash;
    public Template? projectileWeapon_prefab;
    public required SceneObject fireRaycastOrigin;

    static UIController Screens => GameManager.Ins.uicontroller;

    public void Fire()
    {
        if (roundLeft > 0)
        {
            Owner.Get<SoundSource>()?.PlayOnce(fireSound);
            muzzleFlash?.Active = true;
            // The list must hold Tags.Enemy itself; other tags in it change nothing, since the
            // object hit must carry that tag too.
            if (Casts.Ray(fireRaycastOrigin.Position, fireRaycastOrigin.Forward, out CastHit hit)
                && hit.Object.HasTag(Tags.Enemy) && enemyTags.Contains(Tags.Enemy))
            {
                hit.Object.Get<EnemyAI_Alternate>()?.GetHit(damage, true, false);
            }
        }
        // With one round left this gives 0, and an empty gun stays at 0 without sound, flash or
        // ray.
        roundLeft = Math.Max(0, roundLeft - 1);
        Screens.gunAmmo_Count_UI?.Text = $"{roundLeft}";
    }

    public void ThrowBladeAttack(float distance)
    {
        // The distance shapes the lob of an explosive; a blade leaves at a fixed speed.
        Throws.Launch(projectileWeapon_prefab!, fireRaycastOrigin, distance);
        roundLeft--;
        Screens.throw_Count_UI?.Text = $"{roundLeft}";
    }
}
