namespace Saltport.Content.Hud;

/// <summary>
/// The open world's screens: the HUD, the maps, the pause and end panels and the transitions. It keeps a free region for each of the
/// things that other parts of the world add, so that nothing overlaps from 4:3 to 21:9.
/// </summary>
public sealed partial class WorldHud
{
    const float Margin = Layout.Margin;

    readonly GameManager gm;
    readonly UIController ui;

    /// <summary>Builds it all, and gives the game manager its screen controller, its health bar and its map cameras.</summary>
    public WorldHud(GameManager manager)
    {
        gm = manager;
        Speaker = new SceneObject("UIController").Add(new SoundSource());
        ui = gm.uicontroller = Speaker.Owner.Add(new UIController { gm = gm, buttonPress = Sounds.Click });
        ui.typeConvo = Speaker.Owner.Child("Typing").Add(new SoundSource { Clip = Sounds.TypingLoop, Loop = true });
        Effects.AddRange(Speaker, ui.typeConvo);
        (gm.minimapCam, gm.WorldMapCam) = (Maps.MinimapCamera.Owner, Maps.BigCamera);
        (Maps.Follower.MiniMapTarget, Maps.Follower.TD_Cam) = (gm.playerObject, gm.player_Cam);

        // The minimap is drawn between these two canvases.
        UiCanvas under = Canvas("Hud", 0), over = Canvas("Screens", 1);
        BuildDamageFlash(under);
        BuildControls(under);
        BuildObjective(under);
        BuildMinimapFrame(over);
        Panels = over.Group("Panels");
        BuildPanelHolders();
        ui.dialogLayers = [Panels.Owner, over.Group("Notices").With(BuildNotices).Owner];
        ui.FadePanel = over.FadePanel().Owner;
        CutScene = over.Group("CutSceneUI_Holder").Hidden();
        ui.CutSceneUI_Holder = CutScene.Owner;
        BuildWorldMap(over);
        BuildMenus(over);
        BuildShutter(over);
    }

    public HudMaps Maps { get; } = new();

    /// <summary>The sources that the sound-effects switch mutes.</summary>
    public List<SoundSource> Effects { get; } = [];

    /// <summary>The screen controller's own source, for sounds of the UI.</summary>
    public SoundSource Speaker { get; }

    /// <summary>The whole screen, over the HUD and under the fade: for conversations, shops and dialogs.</summary>
    public UiRect Panels { get; }

    /// <summary>The whole screen, over the fade, shown while a cut-scene plays. Its first child comes on with the scene.</summary>
    public UiRect CutScene { get; }

    /// <summary>A modal dialog among the <see cref="Panels"/>, hidden until it is shown.</summary>
    public Dialog Dialog(string name, string title, Sprite? icon = null, float width = 480, Colour? tint = null) =>
        new(Panels, name, title, icon, width, tint);

    /// <summary>Undoes whatever a panel may have done: time runs, the player can move, and the HUD and the colour are back.</summary>
    public void GiveBackControls()
    {
        gm.PauseGame(1);
        gm.LockUnlockPlayerMovement(false);
        gm.EndTyping();
        ui.controls.Active = true;
        ui.SetShow_ControlUI();
    }

    UiCanvas Canvas(string name, int order) => Layout.Canvas(name, order).With(canvas => canvas.AnyClick.Add(ui.PlayButtonSound));

    /// <summary>Plays a sound whenever something is shown.</summary>
    void Sounding(SceneObject shown, SoundClip clip) =>
        Effects.Add(shown.Child("Sound").Add(new SoundSource { Clip = clip, PlayWhenEnabled = true }));

    void BuildPanelHolders()
    {
        ui.ShopPanel = Panels.Group("ShopPanel").Hidden().Owner;
        ui.clothPanel = Panels.Group("ClothPanel").Hidden().Owner;
        ui.dinerPanel = Panels.Group("DinerPanel").Hidden().Owner;
        ui.rewardATMPanel = Panels.Group("RewardATMPanel").Hidden().Owner;
    }
}
