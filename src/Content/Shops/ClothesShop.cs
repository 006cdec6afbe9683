/*
 * Builds the clothes shop and wires its screen to a ClothManager. The constructor makes the room,
 * the zone and the camera, then the manager, and only then the list of wares and the purchase
 * dialog, because both of those call into the manager. Clicking a tile previews the garment;
 * clicking its price previews it too and asks for confirmation. What is worn is not stored here:
 * it is read from the Active flag of the manager's items and copied to the marks.
 */
using ClothType = Saltport.Game.Screens.Shops.ClothManager.ClothType;

namespace Saltport.Content.Shops;

/// <summary>The clothes shop: the player himself is the model, on the stage, with the wares listed beside him.</summary>
sealed class ClothesShop
{
    const float ListWidth = 400, RowHeight = 54;

    /// <summary>
    /// The position in this table is also the ClothType number and the row in Prices.Clothes, so
    /// the order must match both. Colour picks the part of a look that tints the icon; a head
    /// garment with no hat falls back to the colour of the hair.
    /// </summary>
    static readonly (string Name, Sprite Icon, Garment[] Items, Func<Look, Colour> Colour)[] Slots =
    [
        ("Hats", Icons.Hat, Wardrobe.Heads, look => look.Hat?.Colour ?? look.Hair.Colour),
        ("Tops", Icons.Shirt, Wardrobe.Shirts, look => look.Top.Colour),
        ("Trousers", Icons.Trousers, Wardrobe.Trousers, look => look.Legwear.Colour),
        ("Shoes", Icons.Shoe, Wardrobe.Shoes, look => look.Shoes.Colour),
    ];

    readonly ClothManager manager;
    readonly Dialog confirm;
    readonly Label question;
    readonly List<Button> tabs = [];
    readonly List<SceneObject> lists = [];
    readonly List<(SceneObject Item, SceneObject Mark)> marks = [];

    public ClothesShop(World world)
    {
        var marker = MapMarker.Service("Clothes shop", Icons.Shirt);
        Room room = new(world, ClothesRoom.Plan, 1, Places.ClothesShop, WantedPlaceSpawner.ShopType.ClothShop);
        Place stage = room.Spot(0, ClothesRoom.StageDepth);
        Button prompt = ShopZones.Prompt(world, "Try on clothes", Icons.Shirt);
        ShopManager zone = ShopZones.Add(world, "ClothShop", room, stage, marker, prompt.Owner);
        (zone.shopType, zone.costumeBriefText) = (ShopManager.ShopType.Apparel, "Try on anything you like. You only pay for what you keep.");
        zone.SwitchOn();
        Venue = new Venue(world, zone.Owner, room)
            .WhenOpen(Keys.PurchasedAnything, ItemPoints.Unlocker(world, room.Entrance, marker)).CompletesMissionOnce(Keys.PurchasedAnything);

        Outfit outfit = world.Kavrin.Outfit;
        SceneObject view = ShopZones.View(room, new(0.62f, 1.25f, ClothesRoom.StageDepth - 3.9f), 36).Owner;
        view.LocalAngles = new(3.5f, 0, 0);
        view.Add(new RotateTarget { rotTarget = world.Player, controlType = RotateTarget.ControlType.touchControl, rotSpeedScalar = 11 });
        // Made before the screen, since BuildScreen fills more of its fields and asks it for its
        // items.
        manager = room.Root.Add(new ClothManager
        {
            gm = world.Game, uic = world.Ui, _shopCamera = view, _shortOfMoney = world.Ui.ShortOfMoneyPanel,
            _panelClothShoping = world.Ui.clothPanel,
            AvailableHeads = outfit.Heads, AvailableShirts = outfit.Shirts, AvailableTrousers = outfit.Trousers, AvailableShoes = outfit.Shoes,
        });
        BuildScreen(world.Ui.clothPanel.Need<UiRect>());

        confirm = new(world.Ui.clothPanel.Need<UiRect>(), "Confirm purchase", "", Icons.Bag, width: 440);
        question = confirm.Body.Text("");
        confirm.Buttons.BackButton("Cancel", manager.NotOkBuying);
        confirm.Buttons.MainButton("Buy", manager.OK_Buying, Icons.Cash).Clicked.Add(() =>
        {
            // The short-of-money panel being up is taken to mean that nothing was bought, so the
            // purchase sound is left out.
            if (!manager._shortOfMoney.Active) world.Hud.Speaker.PlayOnce(Sounds.Purchase);
            MarkWorn();
        });
        manager._panelBuying = confirm.Root;

        prompt.Clicked.Add(manager.OpenClothShop);
        manager.Opened.Add(() =>
        {
            world.Game.player.ResetPlayerWeaponSystem();
            // One chained assignment does two things: the player stops crouching and the first
            // child of the zone is hidden.
            world.Kavrin.Controller.crouch = zone.Owner.Children[0].Active = false;
            world.Player.SetPose(stage.Position, stage.Rotation);
            ChooseSlot((int)ClothType.Shirts);
            MarkWorn();
        });
        manager.Opened.Add(manager.ShowHintsIfUserIsNew);
        manager.Opened.Add(manager.ShowBuyTryHintIfUserIsNew);
        manager.Closed.Add(() =>
        {
            zone.SwitchOn();
            // Dragging in the view turns the player himself, so he is set back to face the way the
            // stage does.
            world.Player.Rotation = stage.Rotation;
        });
    }

    public Venue Venue { get; }

    void BuildScreen(UiRect screen)
    {
        screen.Owner.Add(new FreesPointer());
        UiRect stage = screen.Group("Stage").Stretch(0, 0, ListWidth + Layout.Margin, 0);
        manager._canvasForPlayerRenderer = stage.Owner;
        manager._go_hintFade = stage.Image(Shapes.FadeUp, Tints.Dim).Spanning(Anchor.BottomLeft, new(2, 0.2f)).Hidden().Owner;
        manager._go_hintDragg = ShopZones.Tip(stage, Icons.MouseLeft, "Drag to turn round").At(Anchor.Bottom, 0, Layout.Margin).Owner;
        manager._txt_money = ShopZones.Purse(screen);

        UiStack card = screen.Card(ListWidth, "Wares", padding: 20, gap: 12).At(Anchor.Right, -Layout.Margin).Entering(x: 0.15f);
        card.Text(Business.Clothier.Name, TextStyle.Title);
        UiStack row = card.Row(44, 6);
        foreach ((int slot, var kind) in Slots.Index())
        {
            tabs.Add(row.Choice(kind.Name, () => ChooseSlot(slot)).With(tab => tab.Owner.GetBelow<Label>()!.TypeSize = 17));
            UiStack list = card.Column(6, kind.Name + " list").With(column => column.Stretches = true).Hidden();
            for (int item = 0; item < kind.Items.Length; item++) AddItem(list, slot, item);
            lists.Add(list.Owner);
        }
        (manager.slotHeadPanel, manager.slotShirtPanel, manager.slotTrouserPanel, manager.slotShoePanel) =
            (lists[0], lists[1], lists[2], lists[3]);
        manager._gos_BuyTryHints =
            [card.Text("Click an item to try it on, or its price to buy it.", TextStyle.Note, colour: Tints.Accent).Hidden().Owner];
        UiStack buttons = card.Row(Widgets.ButtonHeight);
        buttons.BackButton("Leave", manager.CloseClothShop);
        manager.ApplyButton = buttons.MainButton("Wear", manager.SetCurrentDressCode);
    }

    void AddItem(UiStack list, int slot, int number)
    {
        (Garment garment, int cost) = (Slots[slot].Items[number], Prices.Clothes[slot][number]);
        Button tile = list.Tile(garment.Name).Sized(0, RowHeight);
        // The garment, the manager's item and the price are matched by number alone, so the three
        // lists need the same order, and the other two may not be shorter than the garments.
        marks.Add((manager.Items((ClothType)slot)[number], tile.Image(Shapes.CardEdge, Tints.Accent).Owner));
        Colour cloth = Slots[slot].Colour(garment.Look);
        // Green stands in for brightness: cloth at 0.8 gets the slate disc, cloth at 0.3 the
        // lightened stone, so the icon stands out from what is behind it.
        tile.Image(Shapes.Disc, cloth.G > 0.6f ? Palette.Slate : Palette.Stone.Lighter(0.4f)).At(Anchor.Left, 8).Sized(40, 40)
            .Icon(Slots[slot].Icon, 28, cloth);
        tile.Text(garment.Name, TextStyle.Heading with { Size = 18 }, Anchor.Left).Stretch(58, 0, 0, 0);
        tile.Text("Owned", TextStyle.Heading with { Size = 16 }, colour: Tints.Good).At(Anchor.Right, -8).Sized(84, 38);

        // The price covers the word beneath it until it is paid.
        Button buy = tile.MainButton($"${cost}", key: Key.None).Named("Buy " + garment.Name).At(Anchor.Right, -8).Sized(84, 38);
        Clothprice price =
            buy.Owner.Add(new Clothprice { _clothManager = manager, TypeOfItem = (ClothType)slot, IDOfItem = number, CostOfItem = cost });
        tile.Clicked.Add(Try);
        // The handlers for the price are added in the order the purchase needs: try the garment
        // on, make its price the current one, then word the dialog and call BuyThisItem with that
        // same price.
        buy.Clicked.Add(Try);
        buy.Clicked.Add(price.SetPriceOfCurrentCloth);
        buy.Clicked.Add(() =>
        {
            (confirm.Title.Text, question.Text) = (garment.Name, $"Buy this for ${cost} and wear it now?");
            manager.BuyThisItem(price);
        });

        void Try()
        {
            manager.PreviewThisItem(price);
            MarkWorn();
        }
    }

    void ChooseSlot(int slot)
    {
        // For slot 1, list 1 is shown and tab 1 is disabled, while the other lists are hidden and
        // their tabs can be clicked. Lists and tabs are filled in the same loop, so they share one
        // index.
        for (int i = 0; i < lists.Count; i++) (lists[i].Active, tabs[i].Interactable) = (i == slot, i != slot);
    }

    void MarkWorn()
    {
        // Nothing here updates the marks by itself, so this is called on opening, after a try and
        // after the Buy button.
        foreach ((SceneObject item, SceneObject mark) in marks) mark.Active = item.Active;
    }
}
