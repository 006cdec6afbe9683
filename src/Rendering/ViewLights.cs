/*
 * Ranks the lights of a view once, then tells for each surface which lamps touch its box. Gather
 * must run before Directional or On is read, as it refills both rankings and the limit. Lamps are
 * ranked by distance from the eye and stored with a box around their reach, so On needs only a
 * walk over the nearest few.
 */
using System.Runtime.InteropServices;

namespace Saltport.Rendering;

/// <summary>The lights that matter to one view: the strongest directional ones, and the nearest lamps.</summary>
sealed class ViewLights
{
    const int MostLamps = 8;
    const float ConeSoftness = 0.6f, RisenHeight = 0.15f, OvercastDimming = 0.7f;

    /// <summary>A point or spot light as uLights in surface.frag.glsl has it.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public readonly record struct Lamp(Vector3 Position, float InverseSquaredRange, Vector3 Colour, float ConeOffset, Vector4 ConeAxis);

    readonly Ranking<Light> directional = new();
    readonly Ranking<(Lamp Lamp, Bounds Reach)> lamps = new();
    readonly Lamp[] chosen = new Lamp[Quality.MostPixelLights];
    int limit;

    /// <summary>The one that casts shadows first, then the strongest.</summary>
    public ReadOnlySpan<Light> Directional => directional.Items[..Math.Min(directional.Count, ViewConstants.DirectionalLights)];

    /// <summary>What is left of a directional light's intensity by the hour and the weather.</summary>
    public static float Strength(Light light)
    {
        var scene = Lighting.Current;
        bool orbits = light == scene.Sun || light == scene.Moon;
        float share = orbits ? Maths.Fraction(0, RisenHeight, -light.Owner.Forward.Y) : light.CastsShadows ? scene.Daylight : 1;
        // Full overcast leaves 1 - 0.7 = 0.3 of the sun, the moon and any shadow caster, and does
        // not touch other lights.
        return light.Intensity * share * (orbits || light.CastsShadows ? 1 - scene.Overcast * OvercastDimming : 1);
    }

    public void Gather(in View view, in Frustum frustum)
    {
        directional.Clear();
        lamps.Clear();
        limit = view.Simplified ? 0 : Math.Min(view.PixelLights, chosen.Length);
        foreach (var light in Visuals.Current.Lights)
        {
            if (light.Intensity <= 0) continue;
            if (light.Kind == LightKind.Directional)
            {
                // The lowest key puts a shadow caster first, where DrawShadowMap looks for it. The
                // rest are keyed by negative strength, so 2 comes before 1.
                if (view.Indoors is null && Strength(light) is > 0 and var strength)
                    directional.Add(light.CastsShadows ? double.MinValue : -strength, light);
                continue;
            }

            var reach = Reach(light);
            if (limit > 0 && frustum.Touches(reach)) lamps.Add(Vector3.Distance(light.Position, view.Position), (Describe(light), reach));
        }

        // Indoors the loop has added no directional light, so the key light stands alone and its
        // rank does not matter.
        if (view.Indoors is { } indoors) directional.Add(0, indoors.Key);
        directional.Sort();
        lamps.Sort();
    }

    /// <summary>The lamps that reach the box. The span is reused by the next call.</summary>
    public ReadOnlySpan<Lamp> On(in Bounds box)
    {
        // Only the 8 lamps nearest the eye are tried, and at most limit of them are returned. With
        // a limit of 0 none were ranked, and the span is empty.
        int count = 0;
        foreach (ref readonly var entry in lamps.Items[..Math.Min(lamps.Count, MostLamps)])
            if (count < limit && entry.Reach.Overlaps(box)) chosen[count++] = entry.Lamp;
        return chosen.AsSpan(0, count);
    }

    static Bounds Reach(Light light)
    {
        var source = new Bounds(light.Position, light.Position);
        if (light.Kind == LightKind.Point || light.SpotAngle > 120) return source.Grown(light.Range);
        // A spot of range 10 and angle 60 gets a size of 2 * 10 * sin 30 = 10 around a point 8
        // ahead, joined with the source. At angle 10 the width is only 1.7, so 0.4 of the range,
        // 4, is used instead.
        float width = 2 * light.Range * MathF.Sin(light.SpotAngle / 2 * Maths.ToRadians);
        return source.Including(Bounds.Around(light.Position + light.Owner.Forward * (light.Range * 0.8f),
            new(MathF.Max(width, light.Range * 0.4f))));
    }

    static Lamp Describe(Light light)
    {
        // With no axis and an offset of 1, a dot product with the axis plus the offset is 1 in
        // every direction.
        var lamp = new Lamp(light.Position, 1 / (light.Range * light.Range), ViewConstants.Hue(light).AsVector3() * light.Intensity, 1,
            default);
        if (light.Kind == LightKind.Point) return lamp;
        // Dot product plus offset comes to (cosine - rim) * sharpness. At an angle of 120 the rim
        // is 0.5 and the sharpness 3.33, so it is 0 at the rim and reaches 1 at a cosine of 0.8.
        float rim = MathF.Cos(light.SpotAngle / 2 * Maths.ToRadians), sharpness = 1 / ((1 - rim) * ConeSoftness);
        return lamp with { ConeOffset = -rim * sharpness, ConeAxis = new(light.Owner.Forward * sharpness, 0) };
    }
}
