/*
 * Makes the templates for two pick-ups: a lock pick and an amount of cash. Both go through Pickup,
 * which puts a turning model and a glowing halo inside a trigger and passes the resource and
 * amount to PickItems. The meshes are built on first use and then shared.
 */
using static Saltport.Content.Art.Palette;

namespace Saltport.Content.Shops;

/// <summary>Things that lie about to be walked over. Each can be taken two seconds after it appears.</summary>
public static class Pickups
{
    const float FloatHeight = 0.6f;

    static readonly Lazy<Mesh> Bundle = new(() =>
    {
        MeshBuilder m = new();
        for (int i = 0; i < 3; i++)
        {
            // The notes lie at heights -0.05, 0 and 0.05, turned by 0, 9 and 18. Each is 0.045
            // thick, so they do not touch, and the white band is turned by 9 to follow the middle
            // one.
            using (m.At(0, (i - 1) * 0.05f, 0, i * 9)) m.Paint(Grass.Towards(Green, i * 0.3f), 0.3f).Box(default, new(0.46f, 0.045f, 0.22f));
        }
        using (m.At(0, 0, 0, 9)) m.Paint(White, 0.3f).Box(default, new(0.1f, 0.16f, 0.26f));
        return m.ToMesh("Cash");
    });

    static readonly Lazy<Mesh> Picks = new(() =>
    {
        MeshBuilder m = new();
        m.BothSides(() =>
        {
            using var _ = m.At(default, roll: 22);
            m.Paint(Red, 0.3f).BevelledBox(new(0, -0.14f, 0), new(0.055f, 0.2f, 0.035f), 0.01f);
            m.Paint(Silver, 0.4f).Tube([new(0, -0.05f, 0), new(0, 0.18f, 0), new(0.03f, 0.22f, 0), new(0, 0.26f, 0)], 0.012f);
        });
        return m.ToMesh("Lock picks");
    });

    /// <summary>
    /// This must stay below Picks: static fields are set in written order, and a null would be
    /// passed on.
    /// </summary>
    public static readonly Template LockPick = Pickup(GameManager.ResourceType.LockPicks, 1, Picks, Accent);

    public static Template Cash(float amount) => Pickup(GameManager.ResourceType.Cash, amount, Bundle, Tints.Good);

    static Template Pickup(string resource, float amount, Lazy<Mesh> mesh, Colour halo) => new(resource + " pick-up", root =>
    {
        SceneObject model = root.Child("Model", new(0, FloatHeight, 0));
        model.Add(WeaponModels.RendererOf(mesh.Value));
        model.Add(new RotationTween { From = new(0, 0, 20), To = new(0, 360, 20), Duration = 2.4f, Easing = Easing.Linear, Repeat = Repeat.Loop });
        model.Add(new AICullOptimized { objectType = AICullOptimized.ObjectType.Consumeable });
        root.Child("Halo", new(0, FloatHeight, 0)).Add(new SpriteRenderer
        {
            Texture = Texture.SoftDot, Material = Material.Glow, Colour = halo.WithAlpha(0.5f), Size = new(1.2f), Facing = Facing.Camera,
        });
        // The trigger starts disabled, so a pick-up cannot be collected at the moment it appears.
        root.AsTrigger(new SphereCollider { Radius = 0.7f, Centre = new(0, FloatHeight, 0), Enabled = false });
        root.Add(new SoundSource { Clip = Sounds.PickUp, Mute = !AudioSettings.EffectsOn });
        root.Add(new PickItems { ItemName = resource, amount = amount });
    });
}
