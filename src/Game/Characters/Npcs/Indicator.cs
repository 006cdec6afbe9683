/*
 * Draws the crosshair and target markers anew in each GUI pass. OnFrame first decides whether
 * anything may show, by looking for the hit camera's object in the scene. OnGui then filters the
 * active objects by tag, angle and distance, and passes each survivor to DrawMarker. That method
 * projects the position to the screen and stacks icon, flag and health bar there through the
 * shared Draw helpers.
 */
namespace Saltport.Game.Characters.Npcs;

/// <summary>Draws a crosshair, and a marker with a health bar over every tagged target ahead.</summary>
public sealed class Indicator : Component
{
    const string HitCameraName = "hitcam(Clone)";
    const float AheadOfComponent = 0.5f, AheadOfCamera = -0.5f, BarScale = 0.2f, BarLift = 1.35f, FullHealth = 100;

    public enum NavMode { Third, Cockpit, None }

    /// <summary>Drawing is on.</summary>
    public bool IndiCatDontShowFlag;

    /// <summary>The main camera projects the markers, and not the cockpit's.</summary>
    public bool cInflag;

    public SceneObject? maincamera, CockpitCamera;
    public string[] TargetTag = [];

    /// <summary>One for each target tag.</summary>
    public Texture[] NavTexture = [];

    /// <summary>The bar's frame and its fill.</summary>
    public required Texture[] helthbar;

    public required Texture NavTextureflag, Crosshair, Crosshair_in;
    public Vector2 CrosshairOffset;
    public float DistanceSee = 800, Alpha = 0.7f;
    public bool Show = true;
    public NavMode Mode;

    protected override void OnFrame() => Show = Scene.Find(HitCameraName) is null;

    protected override void OnGui()
    {
        if (!IndiCatDontShowFlag || !Show) return;
        if (Mode != NavMode.None) DrawCentred(Mode == NavMode.Third ? Crosshair : Crosshair_in, Screen.Size / 2 + CrosshairOffset);
        foreach (SceneObject target in Scene.ActiveObjects())
        {
            // The index of the tag also picks the icon, so NavTexture must run parallel to
            // TargetTag; an untagged object gives -1 and is skipped.
            int type = Array.IndexOf(TargetTag, target.Tag);
            // A cosine of 0.5 keeps targets within 60 degrees of the owner's forward direction.
            if (type < 0 || Cosine(Owner, target) < AheadOfComponent || Vector3.Distance(target.Position, Position) >= DistanceSee) continue;
            DrawMarker(target, type);
        }
    }

    static float Cosine(SceneObject viewer, SceneObject target) => Vector3.Dot(viewer.Forward, (target.Position - viewer.Position).Unit());

    static Vector2 SizeOf(Texture texture) => new(texture.Width, texture.Height);

    void DrawMarker(SceneObject target, int type)
    {
        // Without maincamera no marker appears, even when the cockpit camera projects.
        if (maincamera is null || Cosine(maincamera, target) <= AheadOfCamera) return;
        if ((cInflag ? Camera.Main : CockpitCamera?.Get<Camera>()) is not { } camera) return;
        Vector3 seen = camera.WorldToViewport(target.Position);
        // Viewport Y grows upwards and GUI Y downwards, hence the flip: 0.75 on a screen 1080 high
        // becomes 270.
        Vector2 point = new Vector2(seen.X, 1 - seen.Y) * Screen.Size, flag = SizeOf(NavTextureflag), bar = SizeOf(helthbar[0]) * BarScale;
        DrawCentred(NavTexture[type], point);
        Draw(NavTextureflag, point - flag * new Vector2(0.25f, 1), flag / 2);
        Vector2 corner = point - new Vector2(bar.X / 2, helthbar[0].Height * BarLift);
        Draw(helthbar[0], corner, bar);
        // The fill shares the frame's left corner, so it shrinks towards the left: health 50 gives
        // half the width, and a target with no HealthManager an empty bar.
        Draw(helthbar[1], corner, bar with { X = bar.X * (target.Get<HealthManager>()?.health ?? 0) / FullHealth });
    }

    void DrawCentred(Texture texture, Vector2 centre) => Draw(texture, centre - SizeOf(texture) / 2, SizeOf(texture));

    void Draw(Texture texture, Vector2 corner, Vector2 size) => Gui.Picture(new(corner, size), texture, Colour.White.WithAlpha(Alpha));
}
