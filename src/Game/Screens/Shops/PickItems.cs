namespace Saltport.Game.Screens.Shops;

/// <summary>Adds a resource when the player touches it. Its collider starts disabled, and its first two children are its looks.</summary>
public sealed class PickItems : Component
{
    const float SettleSeconds = 2, LingerSeconds = 2;

    public string ItemName = "";
    public float amount;

    protected override void OnStart() => After(SettleSeconds, OpenCollider);

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Get<PlayerScript>() is null) return;
        GameManager.Ins.AddResource(ItemName, amount);
        Owner.Need<SoundSource>().Play();
        Owner.Need<Collider>().Enabled = false;
        Switches.Off(Owner.Children[0], Owner.Children[1]);
        Owner.Destroy(LingerSeconds);
    }

    void OpenCollider() => Owner.Need<Collider>().Enabled = true;
}
