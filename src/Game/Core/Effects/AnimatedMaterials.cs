namespace Saltport.Game.Core.Effects;

/// <summary>Scrolls its renderer's texture along one axis, by the game clock.</summary>
public sealed class OffsetMeshChange : Component
{
    public float scrollSpeed;
    public bool isXaxis;

    Renderer surface = null!;

    protected override void OnStart() => surface = Owner.Need<Renderer>();

    protected override void OnStep() =>
        surface.OwnMaterial.TextureOffset = (isXaxis ? Vector2.UnitX : Vector2.UnitY) * (Time.Now * scrollSpeed);
}

/// <summary>Slides a renderer's texture in any direction.</summary>
public sealed class PanMaterial : Component
{
    /// <summary>Texture widths a second.</summary>
    public Vector2 Pan;
    public required Renderer renderer;
    public Vector2 uvOffset;

    protected override void OnLateFrame()
    {
        uvOffset += Pan * Time.Delta;
        renderer.OwnMaterial.TextureOffset = uvOffset = new(uvOffset.X % 1, uvOffset.Y % 1);
    }
}

/// <summary>A sign that blinks, flips between two pictures, or both. The two speeds are really the seconds between changes.</summary>
public sealed class objectBlinking : Component
{
    public float speedOfBlinking, speedOfOffset, valueOfOffset;
    public bool isUsingBlinking, isUsingoffset, offsetForX;

    /// <summary>Starts its loops anew. A sign in view at the start is started twice, and must not run two of each.</summary>
    public void StartAnimate()
    {
        StopAnimate();
        var material = Owner.Need<Renderer>().OwnMaterial;
        if (isUsingBlinking) Run(waitForBlink(material));
        if (isUsingoffset) Run(waitforOffset(material));
    }

    public void StopAnimate()
    {
        Stop(nameof(waitForBlink));
        Stop(nameof(waitforOffset));
    }

    protected override void OnStart() => StartAnimate();

    Routine waitForBlink(Material material)
    {
        while (true)
        {
            yield return Wait.Seconds(speedOfBlinking);
            material.EmissionOn = false;
            yield return Wait.Seconds(speedOfBlinking);
            material.EmissionOn = true;
        }
    }

    Routine waitforOffset(Material material)
    {
        while (true)
        {
            material.TextureOffset = default;
            yield return Wait.Seconds(speedOfOffset);
            material.TextureOffset = (offsetForX ? Vector2.UnitX : Vector2.UnitY) * valueOfOffset;
            yield return Wait.Seconds(speedOfOffset);
        }
    }
}

/// <summary>Rests a blinking or scrolling sign while nobody sees the renderer on this object.</summary>
public sealed class EnvironmentScriptOptimize : Component, IVisibilityListener
{
    public objectBlinking? ob;
    public OffsetMeshChange? oms;

    public void OnShown()
    {
        ob?.Enabled = true;
        ob?.StartAnimate();
        oms?.Enabled = true;
    }

    public void OnHidden()
    {
        ob?.Enabled = false;
        ob?.StopAnimate();
        oms?.Enabled = false;
    }
}
