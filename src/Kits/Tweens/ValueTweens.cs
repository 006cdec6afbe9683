namespace Saltport.Kits.Tweens;

/// <summary>Turns its object between two sets of local angles, by however many degrees lie between them.</summary>
public sealed class RotationTween : Tween
{
    public Vector3 From, To;

    protected override void Apply(float blend) => Owner.LocalAngles = Vector3.Lerp(From, To, blend);
}

public sealed class ScaleTween : Tween
{
    public Vector3 From = Vector3.One, To = Vector3.One;

    protected override void Apply(float blend) => Owner.LocalScale = Vector3.Lerp(From, To, blend);
}

/// <summary>Moves its object between two local positions.</summary>
public sealed class PositionTween : Tween
{
    public Vector3 From, To;

    protected override void Apply(float blend) => Owner.LocalPosition = Vector3.Lerp(From, To, blend);
}

/// <summary>Fades the sound source on its object.</summary>
public sealed class VolumeTween : Tween
{
    public float From, To = 1;

    protected override void Apply(float blend) => Owner.Need<SoundSource>().Volume = Maths.Lerp(From, To, blend);
}

/// <summary>Tints the sprite on its object.</summary>
public sealed class SpriteTween : Tween
{
    public Colour From = Colour.White, To = Colour.White;

    protected override void Apply(float blend) => Owner.Need<SpriteRenderer>().Colour = Colour.Lerp(From, To, blend);
}

/// <summary>Dims or brightens the light on its object.</summary>
public sealed class LightTween : Tween
{
    public float From = 1, To;

    protected override void Apply(float blend) => Owner.Need<Light>().Intensity = Maths.Lerp(From, To, blend);
}
