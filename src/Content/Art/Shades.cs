namespace Saltport.Content.Art;

/// <summary>Common kinds of baked darkening, for <see cref="MeshBuilder.Shade"/>.</summary>
public static class Shades
{
    /// <summary>Darkest at one height, and fully bright from another.</summary>
    public static Func<Vector3, Vector3, float> Rising(float from, float to, float darkest = 0.7f) =>
        (position, _) => float.Lerp(darkest, 1, Math.Clamp((position.Y - from) / (to - from), 0, 1));
}
