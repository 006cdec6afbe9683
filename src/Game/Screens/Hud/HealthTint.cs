namespace Saltport.Game.Screens.Hud;

/// <summary>Presentation: colours the health bar by how much is left in it.</summary>
public sealed class HealthTint : Component
{
    const float HurtBelow = 0.5f, DyingBelow = 0.25f;

    public required Picture Bar;
    public Colour Healthy, Hurt, Dying;

    protected override void OnLateFrame() => Bar.Colour = Bar.Fill <= DyingBelow ? Dying : Bar.Fill <= HurtBelow ? Hurt : Healthy;
}
