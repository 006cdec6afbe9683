namespace Saltport.Game.Characters.Player;

/// <summary>The player's health bar and damage flash.</summary>
public sealed class vHUDController : Component
{
    const float FullBar = 100;

    static vHUDController? found;

    public required Picture Health_Filler;

    /// <summary>The damage flash; its object carries a panel tween.</summary>
    public required Picture damageImage;

    public Slider? healthSlider;
    public SceneObject? actionText;
    public bool damaged;

    /// <summary>The scene's one instance, also while the HUD is hidden.</summary>
    public static vHUDController? instance =>
        found = found.OrNone() ?? Scene.Current.Roots.Select(root => root.GetBelow<vHUDController>(evenInactive: true))
            .FirstOrDefault(Existence.Exists);

    public void GetHealth(float val) => Health_Filler.Fill = Maths.Clamp01(val / FullBar);

    public void UpdateHealthNew() => GetHealth(healthSlider?.Value ?? 0);

    public void ShowDamage(float health)
    {
        PanelTween flash = damageImage.Owner.Need<PanelTween>();
        flash.SetOpen();
        flash.Toggle();
        damaged = true;
        GetHealth(health);
    }

    public void HideActionText() => actionText?.Active = false;
}
