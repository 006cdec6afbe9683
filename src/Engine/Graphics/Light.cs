namespace Saltport.Engine.Graphics;

public enum LightKind { Directional, Point, Spot }

/// <summary>A light. Directional and spot lights shine along their object's forward axis.</summary>
public sealed class Light : Component
{
    public LightKind Kind = LightKind.Point;
    public Colour Colour = Colour.White;
    public float Intensity = 1;

    /// <summary>
    /// How much of <see cref="Colour"/> reaches surfaces, 0..1; the rest arrives white. Keeps a vivid sun from drowning the
    /// palette.
    /// </summary>
    public float Vividness = 1;

    /// <summary>Metres, for point and spot lights.</summary>
    public float Range = 10;

    /// <summary>The whole opening of a spot light, in degrees.</summary>
    public float SpotAngle = 60;

    /// <summary>For a directional light, while <see cref="Quality.Shadows"/> is on. Only the strongest such light casts them.</summary>
    public bool CastsShadows;

    protected override void OnEnabled() => Visuals.Current.Lights.Add(this);

    protected override void OnDisabled() => Visuals.Current.Lights.Remove(this);
}
