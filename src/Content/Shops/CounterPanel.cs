namespace Saltport.Content.Shops;

/// <summary>The dialog of one item point: a picture, a word about it, the point's own line, and Buy and Close.</summary>
sealed class CounterPanel
{
    readonly World world;

    /// <param name="holder">The screen controller's own object for this panel, if it has one.</param>
    public CounterPanel(World world, string place, string title, Sprite picture, string patter, SceneObject? holder = null)
    {
        this.world = world;
        Dialog = new(holder?.Need<UiRect>() ?? world.Hud.Panels, title + " panel", title, width: 460);
        Root = holder ?? Dialog.Root;
        if (holder is not null) Dialog.Show();

        Dialog.Body.Text(place.ToUpperInvariant(), TextStyle.Caption);
        Picture well = Dialog.Body.Image(Shapes.Card, Tints.Well.WithAlpha(0.05f)).Sized(0, 170);
        well.Image(Shapes.Glow, Tints.Accent.WithAlpha(0.3f)).Sized(280, 166);
        Picture = well.Icon(picture, 160, Colour.White);
        Dialog.Body.Text(patter, TextStyle.Note);
        Line = Dialog.Body.Text("", TextStyle.Heading with { Size = 22, Wraps = true }, colour: Tints.Accent).Sized(0, 30);
    }

    public Dialog Dialog { get; }
    public SceneObject Root { get; }
    public Picture Picture { get; }
    public Label Line { get; }

    /// <summary>Makes a spot an item point that sells for cash.</summary>
    public vHealthItem Sell(SceneObject spot, vHealthItem.ItemType type, float price, float value = 0) =>
        Serve(spot, type, price, value, "Buy", Icons.Cash, world.Game.UseItem, Sounds.Purchase);

    /// <summary>Makes a spot an item point that asks for a video instead.</summary>
    public vHealthItem Sponsor(SceneObject spot, vHealthItem.ItemType type, Action watch, float value = 0) =>
        Serve(spot, type, 0, value, "Watch", Icons.Video, watch, Sounds.PickUp);

    vHealthItem Serve(SceneObject spot, vHealthItem.ItemType type, float price, float value, string verb, Sprite icon, Action use,
        SoundClip sound)
    {
        spot.AsTrigger(new SphereCollider { Radius = 0.45f, Centre = Vector3.UnitY, Enabled = false });
        vHealthItem item = ItemPoints.Add(world, spot, type, price, sound);
        Dialog.Buttons.BackButton("Close", item.Close);
        (item.value, item.buyText, item.buyButton, item.offerPanel) = (value, Line, Dialog.Buttons.MainButton(verb, use, icon).Owner, Root);
        return item;
    }
}

static class ItemPoints
{
    const float RingRadius = 0.7f, IndoorRingHeight = 0.75f;

    public static vHealthItem Add(World world, SceneObject spot, vHealthItem.ItemType type, float price, SoundClip sound)
    {
        world.Hud.Effects.Add(spot.Add(new SoundSource { Clip = sound }));
        return spot.Add(new vHealthItem { gm = world.Game, hud = world.Hud.Health.Owner, Item_Type = type, item_cost = price });
    }

    /// <summary>A hidden ring on the ground, which is on the maps too. Indoors it is low and has no badge, so as not to hide the wares.</summary>
    public static SceneObject Sign(World world, SceneObject spot, MapMarker marker, bool indoors = false)
    {
        SceneObject ring = Beacon.Ring(spot, marker, Tints.Accent, RingRadius);
        ring.Active = false;
        if (indoors)
        {
            (ring.LocalScale, ring.GetBelow<PositionTween>(evenInactive: true)!.Owner.Active) = (new(1, IndoorRingHeight, 1), false);
            marker.Icon(ring, Layers.Radar);
        }
        else world.Hud.Maps.Mark(ring, marker);
        return ring;
    }

    /// <summary>What switches a door or a point on, with its ring.</summary>
    public static Action Unlocker(World world, SceneObject spot, MapMarker marker, bool indoors = false)
    {
        SceneObject ring = Sign(world, spot, marker, indoors);
        spot.Need<Collider>().Enabled = false;
        return () => ring.Active = spot.Need<Collider>().Enabled = true;
    }
}
