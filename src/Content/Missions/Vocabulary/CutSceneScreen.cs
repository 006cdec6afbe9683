namespace Saltport.Content.Missions.Vocabulary;

/// <summary>What lies over a cut-scene: the two black bars, the captions and the Skip button.</summary>
public sealed class CutSceneScreen
{
    const float BarShare = 0.115f;

    static readonly TextStyle Caption = TextStyle.Body with { Size = 24 };

    public CutSceneScreen(World world)
    {
        UiRect bars = world.Hud.CutScene.Backdrop("Bars", Colour.Clear).Hidden().Rect();
        Bars = bars.Owner;
        Picture top = bars.Image(null, Colour.Black, "Top").Spanning(new(0, 1 - BarShare), Anchor.TopRight);
        Picture bottom = bars.Image(null, Colour.Black, "Bottom").Spanning(Anchor.BottomLeft, new(1, BarShare));
        OverScene = bottom.Text("", Caption).Named("Caption").Stretch(40, 4, 40, 4);
        OverScene.Popping(zoom: 1, seconds: 0.35f);
        OnBlack = bars.Text("", Caption with { Size = 30 }).Named("CaptionOnBlack").Sized(760, 200).Entering(seconds: 0.6f).Hidden();
        Title = bars.Text("SALTPORT", TextStyle.Banner with { Size = 120, Tracking = 0.08f }).At(Anchor.Centre, 0, -170).Sized(900, 160).Popping(zoom: 0.92f, seconds: 1.6f);
        Skip = top.GlassButton("Skip", world.Game.SkipCutScene, Icons.Skip, Key.Enter).At(Anchor.Right, -Layout.Margin).Hidden();
        Skip.Clicked.Add(() => Skip.Owner.Active = false);   // a second press would leave the screen black
    }

    public SceneObject Bars { get; }
    public Label OverScene { get; }
    public Label OnBlack { get; }
    public PanelTween Title { get; }
    public Button Skip { get; }

    /// <summary>Takes away whatever an animated scene was showing when it ended.</summary>
    public void Clear()
    {
        OverScene.Owner.Need<PanelTween>().SetClosed();
        Title.SetClosed();
        Skip.Owner.Active = false;
    }
}
