namespace Saltport.Game.Core.Effects;

/// <summary>The ocean, with its grid kept around the player.</summary>
public sealed class Sea : Ocean
{
    GameManager? gm;

    protected override void OnStart() => gm = Scene.Find<GameManager>();

    protected override void OnLateFrame()
    {
        if (gm is not null) Grid.LocalPosition = gm.playerObject.Position with { Y = SeaLevel };
    }
}
