/*
 * Builds the gun shop: the bat and the axe on stands with counter panels, and the other eight
 * weapons on three racks seen through the shop's camera. BuildGunShop makes the stands first, then
 * the zone, and BuildRacks fills the racks. Both sorts of ware end in Stock, which records the
 * item in weapons, where later steps look it up. A picked rack weapon flies to Hover, in front of
 * a veil, and the screen's PutBack event resets the sway and the veil. Two venues are returned,
 * one for the stands and one for the counter.
 */
using ItemType = Saltport.Game.Screens.Shops.vHealthItem.ItemType;

namespace Saltport.Content.Shops;

// The gun shop: two stands on the floor, and the racks that are browsed through the shop's own camera.
public sealed partial class ShopDirectory
{
    /// <summary>The name of the counter's zone, and so the key of its unlock.</summary>
    public const string GunZoneName = "GunShop";

    const float OverviewField = 44, PickedField = 36, RackSpacing = 1.4f;

    /// <summary>Where a picked weapon floats to: before the camera, and left of its card.</summary>
    static readonly Vector3 Hover = new(-0.34f, 2.05f, 9.4f);

    static readonly Texture Spotlight = Texture.Computed("Spotlight", 128, 128, (u, v) => Palette.Slate.Lighter(0.4f)
        .Towards(Tints.Night, Maths.Smooth(new Vector2(u - 0.5f, v - 0.5f).Length() * 4.4f)).WithAlpha(0.93f), repeats: false);

    /// <summary>
    /// Meshes are cached by picture alone, so the size given first is the one kept. A picture must
    /// therefore be asked for at one size, as the price tags are with 0.7 by 0.3.
    /// </summary>
    static readonly Dictionary<AtlasRegion, Mesh> Plates = [];

    (Venue Melee, Venue Guns) BuildGunShop()
    {
        var marker = MapMarker.Service("Gun shop", Icons.Gun);
        Room room = new(world, GunRoom.Plan, 2, Places.GunShop, WantedPlaceSpawner.ShopType.GunShop);
        // Adding the three actions makes one that switches on the door and both stands. Building
        // the stands here also fills weapons[WeaponKind.Bat], which the next line reads.
        Action unlock = ItemPoints.Unlocker(world, room.Entrance, marker) + Stand(room, WeaponKind.Bat, -1) + Stand(room, WeaponKind.Axe, 1);
        Venue melee = new Venue(world, weapons[WeaponKind.Bat].Owner, room).WhenOpen(Keys.MeleeCounterUnlocked, unlock);
        melee.Opening.Add(() => Keys.Set(Keys.MeleeCounterUnlocked));
        // An unlocked counter is no use behind a closed door, so its key switches on the door and
        // the stands as well.
        if (Keys.IsSet(GunZoneName)) unlock();

        Button prompt = ShopZones.Prompt(world, "Browse weapons", Icons.Gun);
        ShopManager zone = ShopZones.Add(world, GunZoneName, room, room.Spot(0, GunRoom.CounterDepth - 1.25f), marker, prompt.Owner);
        zone.weaponBriefText = "Everything on the wall is for sale. Refills are half price.";
        prompt.Clicked.Add(zone.OpenShop);
        world.Game._shopmanager = zone;
        BuildRacks(room, zone);

        // The unlock is stored by the first visit, after its hint; or by the mission's end, if that comes first.
        Venue guns = new(world, zone.Owner, room);
        // The stands' venue carries the action that unlocks the door, so it is opened along with
        // the counter. With no mission running, the last handler adds nothing.
        guns.Opening.Add(melee.Open);
        guns.Opening.Add(zone.SwitchOn);
        guns.Opening.Add(() => world.Game.RunningMission?.levelCompleteEvent.Add(zone.UnlockShop));
        return (melee, guns);
    }

    Action Stand(Room room, WeaponKind kind, int side)
    {
        Arm arm = GunStock.Of(kind);
        SceneObject stand = room.Root.Child(arm.Name + " stand", new(side * GunRoom.StandsApart, 0, GunRoom.StandDepth));
        Plate(stand, Decor.PriceTags[kind], new(0, 0.52f, -0.41f), new(0.7f, 0.3f));
        SceneObject turning = stand.Child("Turning", new(0, GunRoom.StandHeight + 0.65f, 0));
        turning.Add(new RotationTween { From = new(0, 0, 14), To = new(0, 360, 14), Duration = 7, Easing = Easing.Linear, Repeat = Repeat.Loop });
        Model(turning, kind, 1.3f);

        SceneObject point = World.Spot(arm.Name, room.Spot(stand.LocalPosition.X, GunRoom.StandDepth - 1.2f), room.Root);
        CounterPanel panel = new(world, GunRoom.Plan.Name, arm.Name, WeaponIcons.Of(kind), arm.Patter);
        // Sell gives the point its collider, and Unlocker then needs one to disable, so the order
        // matters.
        Stock(panel.Sell(point, ItemType.MeleeWeapon, arm.Price), kind);
        return ItemPoints.Unlocker(world, point, MapMarker.Service("For sale", Icons.Bag), indoors: true);
    }

    void BuildRacks(Room room, ShopManager zone)
    {
        Camera camera = zone.ShopCamera = ShopZones.View(room, new(0, 2.05f, 6.3f), OverviewField);
        camera.Mask = camera.Mask.Without(Layers.Player);
        camera.Owner.Add(new CameraMoveShop { tempObject = room.Root.Child("Aim"), zoomOut = OverviewField, ZoomValue = PickedField, lerpZoomSpeed = 3 });

        SceneObject stand = zone.moreWeaponsStand = room.Root.Child("Stand", GunRoom.Rack + new Vector3(0, -0.82f, 0));
        Plate(stand, Decor.NextRack, default, new(1.13f, 0.22f));
        MoreWeapons racks = stand.AsTrigger(new BoxCollider { Size = new(1.3f, 0.3f, 0.1f) }).Add(new MoreWeapons { shopCamera = camera.Owner });
        // The screen must exist before the racks are built, since Hang registers each weapon with
        // it.
        WeaponScreen screen = new(world, zone, racks);
        // The spread runs the Select at once, so the rack weapons are in the weapons table before
        // DimBehindPicked looks them up. Only the first rack starts active.
        racks.weaponsGroup = [.. GunStock.Racks.Select((rack, number) =>
        {
            SceneObject group = room.Root.Child(rack.Title, active: number == 0);
            Plate(group, Decor.RackTitles[number], GunRoom.Rack + new Vector3(0, 0.85f, 0), new(1.8f, 0.26f));
            foreach ((int i, WeaponKind kind) in rack.Kinds.Index())
            {
                // Offsets are centred on the rack: three kinds give -1.4, 0 and 1.4, two give -0.7
                // and 0.7. Dividing by 2f keeps the half that whole-number division would drop.
                Hang(group, kind, GunRoom.Rack + new Vector3((i - (rack.Kinds.Length - 1) / 2f) * RackSpacing, 0.25f, -0.1f),
                    screen).shopCamera = camera.Owner;
            }
            return group;
        })];
        DimBehindPicked(room, screen);
    }

    /// <summary>A dark veil comes between the picked weapon and the rest of the shop.</summary>
    void DimBehindPicked(Room room, WeaponScreen screen)
    {
        SceneObject veil = room.Root.Child("Veil", Hover + new Vector3(0, 0, 0.4f));
        veil.Add(new SpriteRenderer { Texture = Spotlight, Material = Material.Sprite, Colour = Colour.Clear, Size = new(6.4f) });
        SpriteTween fade = veil.Add(new SpriteTween { From = Colour.White.WithAlpha(0), Duration = 0.45f, Enabled = false });
        foreach (WeaponKind kind in GunStock.Racks.SelectMany(rack => rack.Kinds))
        {
            PositionTween flight = weapons[kind].Owner.Need<PositionTween>();
            flight.Finished.Add(() =>
            {
                // The flight can finish backwards too, when the weapon is back on its rack, and
                // then the veil must not fade in.
                if (flight.IsForward) fade.PlayForward();
            });
        }
        screen.PutBack.Add(fade.PlayReverse);
    }

    vHealthItem Hang(SceneObject group, WeaponKind kind, Vector3 at, WeaponScreen screen)
    {
        Arm arm = GunStock.Of(kind);
        Plate(group, Decor.PriceTags[kind], at + new Vector3(0, -0.6f, 0.1f), new(0.7f, 0.3f));
        SceneObject ware = group.Child(arm.Name, at);
        Vector3 size = WeaponModels.MeshOf(kind).Bounds.Size;
        // The scale is the largest that keeps the length within 1.15 and the height within 0.62,
        // but at most 3.2. A model 0.5 long and 0.2 high has limits of 2.3 and 3.1, so it gets
        // 2.3.
        RotationTween sway = Model(ware, kind, MathF.Min(3.2f, MathF.Min(1.15f / size.Z, 0.62f / size.Y)))
            .Add(new RotationTween { From = new(0, 86, 0), To = new(-6, 122, 10), Duration = 2.6f, Repeat = Repeat.BackAndForth });
        sway.JumpTo(end: false);
        ware.AsTrigger(new BoxCollider { Centre = new(0, -0.2f, 0), Size = new(1.25f, 1.1f, 0.2f) });
        ware.Add(new PositionTween { From = at, To = Hover, Duration = 0.5f, Enabled = false });
        // Membership of the first rack decides the item type, so the firearms must stay first in
        // Racks.
        bool isGun = GunStock.Racks[0].Kinds.Contains(kind);
        vHealthItem item = ItemPoints.Add(world, ware, isGun ? ItemType.RangedWeapon : ItemType.ThrowWeapon, arm.Price, Sounds.Purchase);
        screen.Describe(item, arm);
        item.Picked.Add(sway.PlayForward);
        screen.PutBack.Add(() => sway.JumpTo(end: false));
        return Stock(item, kind);
    }

    vHealthItem Stock(vHealthItem item, WeaponKind kind)
    {
        (item.buyid, item.incrementObjective, item.objectiveName) = ((int)kind, true, ObjectiveOf(kind));
        // Assigning replaces an earlier entry for the same kind, and the value of the expression
        // is the item, so callers can go on setting it up.
        return weapons[kind] = item;
    }

    /// <summary>A weapon about its own middle.</summary>
    static SceneObject Model(SceneObject parent, WeaponKind kind, float scale)
    {
        SceneObject model = new("Model", parent) { LocalScale = new(scale) };
        WeaponModels.Add(kind, model, -WeaponModels.MeshOf(kind).Bounds.Centre);
        return model;
    }

    /// <summary>A small sign that faces the door.</summary>
    static void Plate(SceneObject parent, AtlasRegion picture, Vector3 at, Vector2 size)
    {
        if (!Plates.TryGetValue(picture, out Mesh? mesh)) Plates[picture] = mesh = new MeshBuilder().Paint(picture)
            .Panel(default, size.X, size.Y).ToMesh("Plate");
        new SceneObject("Plate",
            parent)
        { LocalPosition = at, LocalAngles = new(0, 180, 0) }.Add(new MeshRenderer { Mesh = mesh, Material = Decor.Material });
    }
}
