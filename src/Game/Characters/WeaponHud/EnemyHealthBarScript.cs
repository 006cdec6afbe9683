namespace Saltport.Game.Characters.WeaponHud;

/// <summary>The bar over an NPC, two levels below him. It shrinks with his health and goes when he dies.</summary>
public sealed class EnemyHealthBarScript : Component
{
    public int maxHealth, health;

    HealthManager hm = null!;

    protected override void OnStart()
    {
        hm = Owner.Parent!.Parent!.Need<HealthManager>();
        maxHealth = health = hm.health;
    }

    protected override void OnStep()
    {
        if (health <= 0)
        {
            Owner.Destroy();
            return;
        }
        health = hm.health;
        Owner.LocalScale = new((float)health / maxHealth, 1, 1);
        if (Camera.Main is { } camera) Owner.LookAt(camera.Position);
    }
}
