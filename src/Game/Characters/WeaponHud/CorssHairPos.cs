namespace Saltport.Game.Characters.WeaponHud;

/// <summary>Keeps the crosshair over a marker in the world.</summary>
public sealed class CorssHairPos : Component
{
    public required SceneObject m_corssHairGo;
    public required Camera c_camera;
    public required UiRect rt;

    public void Cal() => rt.ScreenCentre = c_camera.WorldToViewport(m_corssHairGo.Position).AsVector2() * App.WindowSize;

    protected override void OnFrame() => Cal();
}
