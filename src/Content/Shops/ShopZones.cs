namespace Saltport.Content.Shops;

/// <summary>The places at a counter where the shopkeeper speaks up.</summary>
static class ShopZones
{
    const float IndoorHaze = 0.012f;

    /// <summary>A zone that is still shut. Its name is its storage key, and its first child is its ring.</summary>
    public static ShopManager Add(World world, string name, Room room, Place at, MapMarker marker, SceneObject prompt)
    {
        SceneObject zone = World.Spot(name, at, room.Root)
            .AsTrigger(new BoxCollider { Centre = Vector3.UnitY, Size = new(2, 2, 1.6f), Enabled = false });
        ItemPoints.Sign(world, zone, marker, indoors: true);
        UiStack speech = world.Hud.Notices.Column(2, name + " brief").Sized(280, 0).OnGlass(14, 10).Entering().Hidden();
        speech.Text(room.Root.Name.ToUpperInvariant(), TextStyle.Caption);
        return zone.Add(new ShopManager
        {
            gm = world.Game, uic = world.Ui, activatorTags = [Tags.Player], ShopMainPanel = prompt, ShopBriefPanel = speech.Owner,
            shopBriefText = speech.Text("", TextStyle.Body with { Size = 18 }),
        });
    }

    public static void SwitchOn(this ShopManager zone) => zone.Owner.Need<Collider>().Enabled = zone.Owner.Children[0].Active = true;

    /// <summary>The E button that opens a shop's own view. It takes the controls at once, so that nothing can interrupt the fade.</summary>
    public static Button Prompt(World world, string text, Sprite icon) => world.Hud.ContextButton(text, icon, () =>
    {
        world.Game.LockUnlockPlayerMovement(true);
        world.Ui.controls.Active = false;
    });

    /// <summary>
    /// A hidden, level camera that looks into the depth of a room. Its own faint, warm haze keeps the far wall indoors whatever the
    /// fog of the hour outside.
    /// </summary>
    public static Camera View(Room room, Vector3 at, float fieldOfView)
    {
        SceneObject view = World.PlayCamera("Shop camera", active: false);
        view.Add(new FogDensity { fog = true, fogColor = Palette.Plaster, fogDensity = IndoorHaze, fogMode = FogDensity.FogModes.Exponential });
        view.SetParent(room.Root);
        view.LocalPosition = at;
        return view.Need<Camera>().With(camera => camera.FieldOfView = fieldOfView);
    }

    /// <summary>The cash, where the HUD would show it.</summary>
    public static Label Purse(Component screen)
    {
        UiStack purse = screen.Row(42, 10, "Purse").At(Anchor.TopLeft, Layout.Margin, -Layout.Margin).OnGlass();
        purse.Icon(Icons.Banknote, 22, Tints.Accent);
        return purse.Text("", TextStyle.Title with { Size = 25 }, colour: Tints.Accent);
    }

    /// <summary>A hidden tip for a first visit.</summary>
    public static UiStack Tip(Component parent, Sprite icon, string text)
    {
        UiStack tip = parent.Row(40, 10, "Tip").OnGlass(16, shape: Shapes.Pill).Entering(y: -0.4f, seconds: 0.6f).Hidden();
        tip.Owner.Need<Picture>().Colour = Tints.Accent;
        tip.Icon(icon, 22, Tints.OnAccent);
        tip.Text(text, TextStyle.Heading with { Size = 18 }, colour: Tints.OnAccent);
        return tip;
    }
}
