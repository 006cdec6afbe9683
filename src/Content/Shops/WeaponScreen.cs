/*
 * Builds the gun shop's controls once, over the shared shop panel, and wires them to the shop's
 * zone. The zone's WhileBuy and ClosingShop events show and hide the whole screen. There is a
 * single card for all the weapons: Describe hands its widgets to each item, and the text and
 * pictures change with the weapon picked.
 */
namespace Saltport.Content.Shops;

/// <summary>What lies over the gun shop's own view: the buttons for browsing, and the card of the picked weapon.</summary>
sealed class WeaponScreen
{
    /// <summary>
    /// The card's heading must fit inside its padding: 330 - 2 * 22 leaves 286, and the icon, the
    /// gap and the name take 72 + 8 + 200 = 280.
    /// </summary>
    const float CardWidth = 330, NameWidth = 200, NameHeight = 44;
    /// <summary>
    /// The number of rating rows on the card. Describe pairs ratings with rows, and a rating beyond
    /// the last row is dropped.
    /// </summary>
    const int Ratings = 3;

    /// <summary>
    /// An item shows its name as a sprite, not as text, so each name is drawn as a picture here. A
    /// kind that is missing from GunStock.All makes the lookup in Describe throw.
    /// </summary>
    static readonly Dictionary<WeaponKind, Sprite> Names = GunStock.All.ToDictionary(arm => arm.Kind, arm =>
        new Sprite(arm.Name, NameWidth, NameHeight, canvas =>
            canvas.Write(arm.Name.ToUpperInvariant(), NameWidth / 2, NameHeight / 2, 30, Tints.Text, NameWidth)));

    readonly UiStack card, browsing;
    readonly Picture name, icon;
    readonly Label patter, line;
    readonly Button buy, back;
    readonly List<(Label Text, Picture Bar)> rows = [];

    public WeaponScreen(World world, ShopManager zone, MoreWeapons racks)
    {
        UiRect screen = world.Ui.ShopPanel.Need<UiRect>();
        screen.Owner.Add(new FreesPointer());
        zone._txt_money = ShopZones.Purse(screen);

        browsing = screen.Column(14, "Browsing").At(Anchor.Bottom, 0, Layout.Margin).Sized(600, 0);
        zone._go_dragghint = ShopZones.Tip(browsing, Icons.MouseLeft, "Click a weapon to take it down").Owner;
        UiStack buttons = browsing.Row(Widgets.ButtonHeight);
        buttons.GlassButton("Leave", () => screen.Owner.Active = false, Icons.Exit, Key.Backspace).Clicked.Add(zone.CloseShop);
        buttons.GlassButton("Next rack", racks.OnClickChange, Icons.Right, Key.E);

        card = screen.Card(CardWidth, "Weapon card", padding: 22, gap: 12).At(Anchor.Right, -2 * Layout.Margin).Entering(x: 0.15f).Hidden();
        UiStack heading = card.Row(72, 8);
        icon = heading.Icon(null, 72, Colour.White);
        name = heading.Icon(null, 0, Colour.White).Sized(NameWidth, NameHeight);
        patter = card.Text("", TextStyle.Note).Sized(0, 44);
        card.Divider();
        for (int i = 0; i < Ratings; i++)
        {
            UiStack row = card.Row(22, 10);
            rows.Add((row.Group("Name").Sized(92, 22).Text("", TextStyle.Note, Anchor.Left),
                row.Bar(Tints.Accent, track => track.Sized(0, 10).Growing())));
        }
        card.Divider();
        line = card.Text("", TextStyle.Heading, colour: Tints.Accent).Sized(0, 32);
        buy = card.Group("Buying").Sized(0, Widgets.ButtonHeight).MainButton("Buy", world.Game.UseItem, Icons.Cash).Stretch();
        back = zone.backButton = card.BackButton("Put back", null, Icons.Left);

        // Relies on ShopZones.Add, which makes the ring the zone's first child.
        SceneObject ring = zone.Owner.Children[0];
        zone.WhileBuy.Add(() => Show(true));
        // Added after Show, which switches the drag hint off and would otherwise hide a hint
        // raised here.
        zone.WhileBuy.Add(zone.ShowHintsIfUserIsNew);
        zone.WhileBuy.Add(zone.UnlockShop);
        zone.ClosingShop.Add(() => Show(false));

        // The ring and the minimap are the reverse of the screen: they go when it opens and return
        // when it closes.
        void Show(bool shown)
        {
            (screen.Owner.Active, ring.Active, zone._go_dragghint.Active) = (shown, !shown, false);
            world.Game.ShowMinimap(!shown);
        }
    }

    /// <summary>
    /// The button is shared, so this fires whichever weapon is on the card.
    /// </summary>
    public EventList PutBack => back.Clicked;

    /// <summary>Makes this the panel of a weapon on a rack.</summary>
    public void Describe(vHealthItem item, Arm arm)
    {
        (item.offerPanel, item.buyButton, item.buyText) = (card.Owner, buy.Owner, line);
        (item.backToWeaponsBtn, item.wholeShopClose) = (back.Owner, browsing.Owner);
        (item.itemImage, item.itemSprite, item.nameOfWeapon, item.nameSprite) = (icon, WeaponIcons.Of(arm.Kind), name, Names[arm.Kind]);
        // Each item keeps its own names and values but writes them to the same rows, in the order
        // of the arm's ratings.
        item.attributes = [.. arm.Ratings.Zip(rows, (rating, row) =>
            new Attributes { name = rating.Name, value = rating.Value, attributeText = row.Text, barImage = row.Bar })];
        // The patter is set at the pick, because the label is shared: set here directly, it would
        // keep the words of the last weapon described.
        item.Picked.Add(() => patter.Text = arm.Patter);
    }
}
