/*
 * Builds the weapon part of the HUD for a world and wires it to the game. Build makes the buttons
 * and trays, hands them to a PlayerWeaponButtonManager, and then adds what depends on that
 * manager: the TrayTender, the clicks of the tray handles, and the wheel. The melee, ranged and
 * thrown controls live in groups that start hidden, which the manager receives as its holders.
 * Place sets controls by their middles, so the spots near the top decide the layout of the
 * buttons.
 */
using static Saltport.Game.Characters.WeaponHud.PlayerWeaponButtonManager;
using Arm = Saltport.Game.Characters.Weapons.PlayerWeaponObject.WeaponType;

namespace Saltport.Content.Weapons;

/// <summary>The weapon HUD: the attack buttons with their rings of ammunition, the wheel above them, and the two trays.</summary>
static class WeaponControls
{
    /// <summary>
    /// RingGap is shared by both sides: the ring round the main button is 88 + 20 = 108 across and
    /// shows 10 beyond its edge.
    /// </summary>
    const float MainSize = 88, ThrowSize = 60, SmallSize = 44, RingGap = 20;
    const float WheelSize = 142, WheelSeatSize = 45, WheelIconSize = 39;
    /// <summary>
    /// Spacing less size leaves 6 between slots. Six of them take 5 * 64 + 58 = 378, and the row
    /// starts 10 in, so the tray has to be at least 388 wide to hold them.
    /// </summary>
    const float SlotSize = 58, SlotSpacing = 64, TrayHeight = 74, HandleSize = 46;
    const int Slots = 6;

    /// <summary>The middles of the controls, from the bottom right corner of their region.</summary>
    static readonly Vector2 MainSpot = new(-52, 62), ThrowSpot = new(-160, 50), WheelSpot = new(-60, 192);
    /// <summary>
    /// Take down, Counter and Reload all use NearSpot, so no more than one of them can be shown at
    /// a time without overlap.
    /// </summary>
    static readonly Vector2 NearSpot = new(-148, 132), FarSpot = new(-202, 132);

    /// <summary>
    /// In order of seats, the first at the top. The selector is given the player and not this list,
    /// so the order here has to agree with the one it steps through.
    /// </summary>
    static readonly WeaponKind[] OnWheel =
        [WeaponKind.Fists, WeaponKind.Bat, WeaponKind.Pistol, WeaponKind.Grenade, WeaponKind.Rifle, WeaponKind.Launcher];

    /// <summary>
    /// Four strokes run in from the corners and stop 4.5 short of the middle at 12, 12, which stays
    /// open.
    /// </summary>
    public static readonly Sprite HitTick = Icons.Draw("Hit tick", lines: "M4 4l3.5 3.5M20 4l-3.5 3.5M4 20l3.5-3.5M20 20l-3.5-3.5", width: 1.3f);

    static readonly Sprite Bomb =
        Icons.Draw("Bomb", solid: Icons.Circle(11, 14, 6.6f) + "M13 6.5l2-2l4 4l-2 2z", lines: "M17.5 6q1-3 4-2.5", width: 1.6f);
    static readonly Sprite PipRing = Shapes.Ring(0.055f);

    /// <summary>
    /// Each pip is a whole ring stretched over its holder, and the radial fill lets it show as an
    /// arc. How much is filled is not set here; the AmmoSlotObject gets the picture and the
    /// transform to work with.
    /// </summary>
    static readonly Template Pip = new("Pip", pip =>
    {
        pip.Add(new UiRect()).Stretch();
        Picture arc = pip.Add(new Picture { Sprite = PipRing, Colour = Tints.Accent, FillStyle = FillStyle.Radial });
        pip.Add(new AmmoSlotObject { SlotTransform = pip, SlotImage = arc, CG = pip.Add(new UiGroup()), FadeSpeed = 8 });
    });

    static readonly Template TrayButton = new("Weapon", slot =>
    {
        slot.Add(new UiRect()).Sized(SlotSize, SlotSize);
        Picture face = slot.Add(new Picture { Sprite = Shapes.Card, Colour = Colour.White.WithAlpha(0.06f), TakesPointer = true });
        // The icon starts without a sprite and disabled, so an unfilled button does not show a
        // blank white square.
        WS_InventoryItem item = slot.Add(new WS_InventoryItem
        {
            Item_Icon = face.Icon(null, SlotSize - 6, Colour.White).With(icon => icon.Enabled = false),
        });
        // Added after the item, whose handler it calls. Its look takes the colour that the face
        // already has, so the face must be coloured first.
        slot.Add(new Button
        {
            Face = face, Look = new(Colour.White.WithAlpha(0.25f), Tints.Accent, face.Colour), Clicked = { item.OnItemButtonPressed },
        });
    });

    /// <summary>
    /// Needs the player's weapons and the HUD regions to exist already, since it reads both
    /// straight away.
    /// </summary>
    public static void Build(World world)
    {
        (GameManager gm, PlayerScript player, UiRect actions) = (world.Game, world.Kavrin.Script, world.Hud.Actions);
        UiRect melee = actions.Group("Melee").Hidden(), ranged = actions.Group("Ranged").Hidden(), thrown = actions.Group("Thrown").Hidden();
        Tray held = new(world.Hud.Trays, "Weapons", Icons.Gun, Key.Digit1, MeleeRangedHeight, ClosedMeleeRangedScale);
        Tray throwables = new(world.Hud.Trays, "Throwables", Bomb, Key.Digit2, ThrowableHeight, ClosedThrowableScale);

        Button takeDown = Round(actions, "Take down", Icons.Mask, SmallSize + 6, NearSpot, Key.F, gm.Player_SpecialAttack);
        takeDown.Interactable = false;
        // The stance of aiming, which a first shot also takes up, with its camera and crosshair.
        Round(actions, "Strafe", Icons.Aim, SmallSize, FarSpot, Key.MouseRight, gm.ToggleStrafing);
        // Counter shares its key and its spot with Take down, but sits in the melee group and so
        // hides along with it.
        player.Owner.Add(new AttackButtons
        {
            Player = player, Counter = Round(melee, "Counter", Icons.Mask, SmallSize + 6, NearSpot, Key.F, player.CounterKnockOutAttack2Start),
        });
        // Place moves the pill, and Text then puts a label inside it; the label is what is kept,
        // for the manager to write the count in.
        Label reserve = Place(ranged.Image(Shapes.Pill, Tints.Glass, "Reserve").Sized(50, 22), MainSpot + new Vector2(-64, -60))
            .Text("", TextStyle.Overlay with { Size = 15, Shadow = 0 }).Sized(50, 22).At(Anchor.Centre);

        // The initialiser runs in full before Add attaches the manager, so the manager has all its
        // controls from the start. Its members run in written order, which puts each ring into its
        // group before the button that it surrounds. The object is made apart from the regions, so
        // hiding one of those does not hide it.
        PlayerWeaponButtonManager hud = new SceneObject("WeaponHud").Add(new PlayerWeaponButtonManager
        {
            AmmoSlotObject_Prefab = Pip, WS_ItemButtonPrefab = TrayButton,
            HH_Button = Use(actions, "Punch", MainSize, MainSpot, Key.MouseLeft, gm.Player_MeleeAttackStart).Owner,
            HH_SpecialAttack = takeDown.Owner,
            MW_ButtonHolder = melee.Owner, MW_UseButton = Use(melee, "Swing", MainSize, MainSpot, Key.MouseLeft, gm.Player_MeleeAttackStart),
            RW_ButtonHolder = ranged.Owner, RW_AmmoSlotHolder = Ring(ranged, MainSize, MainSpot), RW_AmmoCount = reserve,
            RW_UseButton = Use(ranged, "Fire", MainSize, MainSpot, Key.MouseLeft)
                .Holding(() => gm.W_UseRangedWeapon(true), () => gm.W_UseRangedWeapon(false)),
            RW_ReloadButton = Round(ranged, "Reload", Icons.Reload, SmallSize, NearSpot, Key.R, gm.W_ReloadWeapon),
            TW_ButtonHolder = thrown.Owner, TW_AmmoSlotHolder = Ring(thrown, ThrowSize, ThrowSpot),
            TW_UseButton = Use(thrown, "Throw", ThrowSize, ThrowSpot, Key.G, gm.Player_ThrowWeaponAttackStart),
            WS_MeleeRanged = held.Panel, WS_MR_OC_Button = held.Handle, WS_MR_ArrowIcon = IconOf(held.Handle), WS_MR_IC = held.Content,
            WS_MR_SelectionUI = held.Marker, MeleeRanged_Tray = held.Body, OpenTraySwitch_MR = Icons.Gun,
            WS_Throwable = throwables.Panel, WS_T_OC_Button = throwables.Handle, WS_T_ArrowIcon = IconOf(throwables.Handle),
            WS_T_IC = throwables.Content,
            WS_T_SelectionUI = throwables.Marker, ThrowWeapon_Tray = throwables.Body, OpenTraySwitch_T = Bomb,
            CloseTrayArrow = Icons.Right,
        });
        // The player and the UI must hold the same manager, or they would drive different
        // controls.
        player.PWBM = world.Ui.PWBM = hud;
        // Each use button shows the weapon in his hand, which is painted for it now rather than when he first takes one up.
        foreach (var (use, type) in (ReadOnlySpan<(Button, Arm)>)
            [(hud.MW_UseButton, Arm.MeleeWeapon), (hud.RW_UseButton, Arm.RangedWeapon), (hud.TW_UseButton, Arm.ThrowableWeapon)])
        {
            // The list is taken once, here: weapons added to the player later are not in it, and a
            // type that he has no weapon of gives an empty list.
            IconOf(use).ShownLater = [.. player.PlayerWeapons.Where(weapon => weapon.W_Type == type).Select(weapon => weapon.W_ButtonSprite)];
        }
        player.saz.Special_button = takeDown;
        player.saz.Action_button = CarryButton(world);

        // Waits for the manager, which it needs. The FreesPointer it takes is the one that the
        // Tray constructor put on the body.
        TrayTender tender = hud.Owner.Add(new TrayTender { Hud = hud, Pointer = throwables.Body.Need<FreesPointer>() });
        // The trays were built with no click on their handles, because the tender that answers it
        // did not exist yet.
        held.Handle.Clicked.Add(tender.ToggleMeleeRanged);
        throwables.Handle.Clicked.Add(tender.ToggleThrowables);
        BuildWheel(world, tender);
    }

    /// <summary>
    /// One button serves for lifting and putting down; only its label changes. Both handlers read
    /// inDynamicAction when they are called, so CarryingChanged has to be raised after that flag is
    /// set.
    /// </summary>
    static Button CarryButton(World world)
    {
        const string Lift = "Pick up", Drop = "Put down";
        PlayerScript player = world.Kavrin.Script;
        Button button = world.Hud.ContextButton(Lift, Icons.Crate, player.DynamicActionButton).Quiet();
        Label text = button.Owner.GetBelow<Label>()!;
        player.CarryingChanged.Add(() => text.Text = player.inDynamicAction ? Drop : Lift);
        // The same thud serves twice, at 0.4 when he lifts the crate and at 1 when he puts it
        // down.
        player.CarryingChanged.Add(() => world.Kavrin.Speaker.PlayOnce(Sounds.CrateThud, player.inDynamicAction ? 0.4f : 1));
        return button;
    }

    static void BuildWheel(World world, TrayTender tender)
    {
        Picture area = Place(world.Hud.Actions.Image(Shapes.Disc, Tints.Glass.WithAlpha(0.3f), MQuickSwipe.SwipeArea)
            .Sized(WheelSize, WheelSize), WheelSpot);
        area.TakesPointer = true;
        area.KeyCap(Key.MouseMiddle);
        // The UI and the selector share this rect, and the seats are its children, so turning it
        // carries them all round.
        UiRect wheel = world.Ui.weaponWheel = area.Group("Wheel");
        Picture[] icons = new Picture[OnWheel.Length];
        for (int step = 0; step < OnWheel.Length; step++)
        {
            UiRect spoke = wheel.Group("Spoke");
            // Turning the spoke swings its seat, fixed at the top, round the wheel. The seats
            // close the circle evenly only if their number times StepDegrees is 360.
            spoke.Owner.LocalAngles = new(0, 0, step * weaponSelector_UI.StepDegrees);
            icons[step] = spoke.Image(Shapes.Disc, Tints.Glass, "Seat").Sized(WheelSeatSize, WheelSeatSize).At(Anchor.Top, 0, -1)
                .Icon(WeaponIcons.Of(OnWheel[step]), WheelIconSize);
        }
        // A child of the area and not of the wheel, so it stays at the top while the seats pass
        // under it. The offsets of 1 and -1 make up for the size: 49 / 2 - 1 and 45 / 2 + 1 are
        // both 23.5, so ring and seat share a middle.
        area.Image(Shapes.Ring(0.055f), Tints.Accent, "Chosen").Sized(WheelSeatSize + 4, WheelSeatSize + 4).At(Anchor.Top, 0, 1);

        // Beside the manager, which is never hidden: the wheel counts the weapons as the world starts.
        world.Hud.Effects.Add(tender.Owner.Add(new SoundSource { Clip = Sounds.WheelTurn }));
        // Must be set before the tender and the swipe below, which read it from the UI.
        world.Ui.WeaponSelector = tender.Owner.Add(new weaponSelector_UI { weaponwheel = wheel, player = world.Kavrin.Script });
        WheelTender keeper = tender.Owner.Add(new WheelTender
        {
            Wheel = world.Ui.WeaponSelector, Trays = tender, Icons = icons, Locked = Colour.Grey.WithAlpha(0.3f),
        });
        world.Hud.Gestures.WheelArea = area.Rect();
        // The swipe steps the selector, and BeforeStep lets the tender act on the same swipe.
        area.Owner.Add(new MQuickSwipe
        {
            Recogniser = world.Hud.Gestures, weaponSelector = world.Ui.WeaponSelector,
            actionTriggering = MQuickSwipe.ActionTriggering.End, swipeDirection = MQuickSwipe.SwipeDirection.Vertical,
        }).onSwipeAction += keeper.BeforeStep;
    }

    /// <summary>
    /// At ties the part to the corner, and the pivot then makes the spot mean its middle. The main
    /// button, 88 wide at -52, so reaches from 96 to 8 short of the right edge.
    /// </summary>
    static T Place<T>(T part, Vector2 middle) where T : Component =>
        part.At(Anchor.BottomRight, middle.X, middle.Y).With(each => each.Rect().Pivot = Anchor.Centre);

    /// <summary>
    /// The click may be null: Fire has none and is wired through Holding instead, for press and
    /// release.
    /// </summary>
    static Button Round(UiRect parent, string name, Sprite icon, float size, Vector2 middle, Key key, Action? click = null) =>
        Place(parent.RoundButton(name, icon, size, click, key), middle).Quiet();

    /// <summary>A button that shows the weapon in its own colours.</summary>
    static Button Use(UiRect parent, string name, float size, Vector2 middle, Key key, Action? click = null) =>
        Round(parent, name, WeaponIcons.Of(WeaponKind.Fists), size, middle, key, click)
            .With(button => IconOf(button).Sized(MathF.Round(size * 0.36f) * 2, MathF.Round(size * 0.36f) * 2).Colour = Colour.White);

    /// <summary>
    /// Gives back the holder on the inner group, not the ring, so pips added to it lie 2 inside the
    /// ring's edge.
    /// </summary>
    static AmmoSlotHolder Ring(UiRect parent, float around, Vector2 middle) =>
        Place(parent.Image(Shapes.Ring(0.1f), Tints.Glass, "Ammunition").Sized(around + RingGap, around + RingGap), middle)
            .Group("Pips").Stretch(2).Owner.Add(new AmmoSlotHolder());

    /// <summary>A panel that waits beyond the right edge of the screen, with its handle reaching in.</summary>
    sealed class Tray
    {
        public Tray(UiRect region, string name, Sprite icon, Key key, float height, float handleScale)
        {
            // Anchored by its left side to the region's right edge, so the panel starts wholly
            // outside and has to be moved left to open.
            Panel = region.Group($"{name} tray").Sized(TrayWidth, TrayHeight).At(Anchor.Right, 0, height)
                .With(panel => panel.Pivot = Anchor.Left);
            // Only the back is hidden while the tray is shut. The handle hangs from the panel
            // instead and stays in view.
            Picture back = Panel.Image(Shapes.Card, Tints.Panel, "Tray").Stretch(0, 0, -12, 0).Hidden();
            back.TakesPointer = true;
            Body = back.Owner.Add(new FreesPointer()).Owner;

            // The first slot is the origin for the others, the buttons and the marker, so they all
            // move together.
            UiRect first = back.Group("Slots").Sized(SlotSize, SlotSize).At(Anchor.Left, 10);
            for (int slot = 0; slot < Slots; slot++)
            {
                // The same spacing goes to the content below, so button 2 and slot 2 both land at
                // 128. Change one without the other and they drift apart.
                first.Image(Shapes.Card, Colour.White.WithAlpha(0.04f)).Sized(SlotSize, SlotSize).Rect().Offset.X = slot * SlotSpacing;
            }
            Content = first.Group("Buttons").Owner.Add(new WS_InventoryContent { Spacing = SlotSpacing });
            Marker = first.Image(Shapes.CardEdge, Tints.Accent, "Marker").Sized(SlotSize, SlotSize).Rect();

            Handle = Panel.RoundButton(name, icon, HandleSize, null, key).At(Anchor.Left, ClosedHandleX)
                .With(handle => handle.Rect().Pivot = Anchor.Centre);
            // Starts at the scale of a closed tray, to match the hidden back.
            Handle.Owner.LocalScale = new(handleScale);
        }

        public UiRect Panel { get; }
        public SceneObject Body { get; }
        public WS_InventoryContent Content { get; }
        public UiRect Marker { get; }
        public Button Handle { get; }
    }
}
