namespace Saltport.Content.Weapons;

public enum BreakableKind { Barrel, Stall, Sign }

/// <summary>The things that a mission places for the player to carry, smash, fell, pick up or be stopped by.</summary>
public static class Props
{
    const float ShadowSpread = 0.9f;

    /// <summary>A crate's middle from its origin, which is the point that he holds under his chin.</summary>
    static readonly Vector3 CrateMiddle = new(0, -0.1f, 0.28f);

    /// <summary>Wider than his shoulders, so that it shows from behind.</summary>
    static readonly Vector3 CrateSize = new(0.92f, 0.56f, 0.52f);

    /// <summary>Rounds for every gun that he owns. It floats about its origin, so copy it half a metre above the ground.</summary>
    public static readonly Template Ammunition = new("Ammunition", box =>
    {
        box.Layer = Layers.Triggers;
        box.Add(new SphereCollider { Radius = 0.8f, IsTrigger = true });
        Vfx.Speaker(box, Sounds.PickUp).Spatial = false;
        box.Add(new PickUpItem { W_APU = [new((int)WeaponKind.Pistol, 24), new((int)WeaponKind.Rifle, 45), new((int)WeaponKind.Launcher, 4)] });
        box.Child("Halo").Add(new SpriteRenderer
        {
            Material = Material.Glow, Texture = Texture.SoftDot, Colour = Palette.Accent.WithAlpha(0.4f), Size = new(1.3f),
            Facing = Facing.Camera,
        });
        SceneObject model = Show(box.Child("Model"), PropModels.Cartridges);
        model.Add(new RotationTween { To = new(0, 360, 0), Duration = 3, Easing = Easing.Linear, Repeat = Repeat.Loop });
        model.Add(new PositionTween { To = new(0, 0.14f, 0), Duration = 1.1f, Repeat = Repeat.BackAndForth });
    });

    public static PickUpItem AmmoPickUp(SceneObject? parent, Place place) =>
        Ammunition.Copy(place.At(0, 0, 0.5f), place.Rotation, parent).Need<PickUpItem>();

    /// <summary>A crate that he can carry. Its collider is off while he does, so a zone hears of it when it is put down.</summary>
    public static SceneObject Crate(SceneObject? parent, Place place) => Build(SpecialAttackZoneScript.CarryMark + "Crate", parent, place, crate =>
    {
        crate.Position = place.At(0, -CrateMiddle.Z, CrateSize.Y / 2 - CrateMiddle.Y);
        crate.Add(new Body { Mass = 40, Drag = 0.5f, AngularDrag = 2 });
        crate.Add(new BoxCollider { Size = CrateSize, Centre = CrateMiddle });
        SceneObject model = Show(crate.Child("Model", CrateMiddle), PropModels.Crate);
        (model.LocalScale, model.Need<MeshRenderer>().CanBeCutAway) = (CrateSize / PropModels.CrateSide, false);
        model.Add(new BlobShadow { Size = new(CrateSize.X + ShadowSpread / 2, CrateSize.Z + ShadowSpread / 2) });
    });

    /// <summary>Any blow or bullet damages it, and the last of so many breaks it; see <see cref="PropHealth.AfterDestroyed"/>.</summary>
    public static PropHealth Breakable(SceneObject? parent, Place place, BreakableKind kind = BreakableKind.Barrel, int hits = 3) =>
        Build(kind.ToString(), parent, place, prop => MakeBreakable(prop, kind, hits)).Need<PropHealth>();

    /// <summary>A marked tree that so many blows of the axe fell; see <see cref="ResourceCollectionItem.OnCompletionEvents"/>.</summary>
    public static ResourceCollectionItem Tree(SceneObject? parent, Place place, int blows = 3) => Build("Tree", parent, place, tree =>
    {
        Show(tree, PropModels.Tree).Tag = Tags.Tree;
        tree.Add(new BlobShadow { Size = new(3), Darkness = 0.3f });
        tree.Add(new CapsuleCollider
        {
            Radius = 0.24f, Height = PropModels.TreeHeight, Centre = new(0, PropModels.TreeHeight / 2, 0), Surface = Surface.Grippy,
        });
        Vfx.Speaker(tree).NearDistance = 10;
        tree.Add(new ResourceCollectionItem
        {
            ResourceHealth = blows, DamageAmount = 1, HitAudio = Sounds.TreeChop, FinalHitAudio = Sounds.TreeFall,
            HitParticle = Vfx.WoodChips, FinalHitParticle = Vfx.Wreckage,
        });
    }).Need<ResourceCollectionItem>();

    /// <summary>A row of barriers across the way that the place faces. While he pushes against it the HUD shows the notice.</summary>
    public static SceneObject BlockedArea(SceneObject? parent, Place place, float width, string notice) => Build(notice, parent, place, barrier =>
    {
        Show(barrier, PropModels.Barriers(width)).Tag = Tags.BlockedArea;
        barrier.Add(new BoxCollider { Size = new(width, 1.2f, 0.5f), Centre = new(0, 0.6f, 0) });
    });

    static void MakeBreakable(SceneObject prop, BreakableKind kind, int hits)
    {
        Mesh mesh = PropModels.Of(kind);
        Show(prop, mesh).Tag = Tags.Breakable;
        prop.Add(new BlobShadow { Size = new(mesh.Bounds.Size.X + ShadowSpread, mesh.Bounds.Size.Z + ShadowSpread) });
        BoxCollider solid = prop.Add(new BoxCollider { Size = mesh.Bounds.Size, Centre = mesh.Bounds.Centre });
        SoundSource speaker = Vfx.Speaker(prop);
        Vector3 upright = prop.LocalAngles, middle = Vector3.UnitY * 0.8f;
        prop.Add(new RotationTween { Enabled = false, From = upright, To = upright with { X = -84 }, Duration = 0.6f, Easing = Easing.Bounce });
        PropHealth health = prop.Add(new PropHealth
        {
            propHealth = (hits - 1) * PropHealth.DamagePerHit, hitSound = Sounds.WoodHit, hitParticle = Vfx.WoodChips, particleOffset = middle,
        });
        health.AfterDestroyed.Add(() =>
        {
            solid.Enabled = false;
            speaker.PlayOnce(Sounds.WoodBreak);
            Vfx.Wreckage.Copy(prop.Position + middle, Quaternion.Identity);
        });
    }

    static SceneObject Build(string name, SceneObject? parent, Place place, Action<SceneObject> build)
    {
        SceneObject prop = World.Spot(name, place, parent, active: false);
        prop.Layer = Layers.Default;
        build(prop);
        prop.Active = true;
        return prop;
    }

    static SceneObject Show(SceneObject holder, Mesh mesh) =>
        holder.Add(WeaponModels.RendererOf(mesh)).With(look => look.DrawDistance = 90).Owner;
}
