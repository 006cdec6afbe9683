/*
 * Draws weapon icons by rendering each mesh in software and painting the result through Skia. Of
 * looks up a sprite, whose painter calls Paint; that has Photograph pose, fit and shade the mesh
 * into the shared Film and Depths buffers, then draws the white edge and the picture over it.
 * Since those buffers are shared, Photograph may run only under the lock that Paint takes.
 */
using SkiaSharp;

namespace Saltport.Content.Weapons;

/// <summary>A coloured picture of each weapon, taken from its model and edged in white so that it reads on any panel.</summary>
public static class WeaponIcons
{
    /// <summary>
    /// Edge has to stay below Margin, or the white outline would run off the picture.
    /// </summary>
    const int Side = 256, Margin = 12, Edge = 5;

    static readonly Vector3 Sun = Vector3.Normalize(new(-0.35f, 0.75f, -0.6f));

    /// <summary>
    /// Of uses the kind as an index, so the enum has to count up from 0 without gaps. Film and
    /// Depths are set after this field, so no sprite may paint while the array is being built.
    /// </summary>
    static readonly Sprite[] All =
        [.. Enum.GetValues<WeaponKind>().Select(kind => new Sprite(kind.ToString(), Side, Side, canvas => Paint(canvas, kind)))];

    public static Sprite Of(WeaponKind kind) => All[(int)kind];

    /// <summary>Seen from its right side, with long things laid across the diagonal.</summary>
    static Quaternion PoseOf(WeaponKind kind) => kind switch
    {
        WeaponKind.Fists => Rotations.Euler(0, 0, -15) * Rotations.Euler(-25, 0, 0) * Rotations.Euler(0, 0, -90) * Rotations.Yaw(-90),
        WeaponKind.Bat or WeaponKind.Axe => Rotations.Euler(0, 0, -42) * Rotations.Yaw(100),
        WeaponKind.Rifle or WeaponKind.Launcher or WeaponKind.Blades =>
            Rotations.Euler(0, 0, 36) * Rotations.Euler(-10, 0, 0) * Rotations.Yaw(90),
        WeaponKind.Pistol or WeaponKind.C4 => Rotations.Euler(0, 0, 12) * Rotations.Euler(-12, 0, 0) * Rotations.Yaw(100),
        _ => Rotations.Euler(0, 0, -18) * Rotations.Euler(-12, 0, 0) * Rotations.Yaw(90),
    };

    /// <summary>The photograph's pixels and depths, kept: a picture is painted again for each size it is shown at.</summary>
    static readonly SKColor[] Film = new SKColor[Side * Side];

    static readonly float[] Depths = new float[Side * Side];

    static void Paint(SKCanvas canvas, WeaponKind kind)
    {
        using SKBitmap bitmap = new(Side, Side);
        // Photograph hands back Film itself, so the pixels must be copied into the bitmap before
        // the lock is let go and another icon overwrites them.
        lock (Film) bitmap.Pixels = Photograph(WeaponModels.MeshOf(kind), PoseOf(kind));
        using var picture = SKImage.FromBitmap(bitmap);
        // SrcIn keeps the picture's alpha and replaces its colours, which gives a white
        // silhouette.
        using var white = SKColorFilter.CreateBlendMode(Palette.White.ToSkia(), SKBlendMode.SrcIn);
        using SKPaint edge = new() { ColorFilter = white };
        SKSamplingOptions smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);
        // Eight silhouettes, each shifted 5 pixels, form the outline; the picture goes on last to
        // cover their middles.
        for (int degrees = 0; degrees < 360; degrees += 45)
        {
            Vector3 shift = Vectors.FromHeading(degrees) * Edge;
            canvas.DrawImage(picture, shift.X, shift.Z, smooth, edge);
        }
        canvas.DrawImage(picture, 0, 0, smooth);
    }

    /// <summary>The mesh in flat shading, without perspective, as large as fits.</summary>
    static SKColor[] Photograph(Mesh mesh, Quaternion pose)
    {
        Vector3[] points = Array.ConvertAll(mesh.Positions, point => pose.Turn(point));
        Bounds bounds = new(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        // The longer side fills 256 - 24 = 232 pixels: a mesh 2 by 0.5 is scaled by 116 and comes
        // out 232 by 58.
        float scale = (Side - 2 * Margin) / MathF.Max(bounds.Size.X, bounds.Size.Y);
        // Y is flipped because rows count downwards. Depth is not scaled, only moved to about -10,
        // so that it lies below the 0 of a cleared buffer.
        Vector3 OnPicture(int index) => (points[index] - bounds.Centre) * new Vector3(scale, -scale, 1) + new Vector3(Side / 2f, Side / 2f, -10);

        var (pixels, depths) = (Film, Depths);
        Array.Clear(pixels);
        Array.Clear(depths);
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            int first = mesh.Indices[i];
            // For unit normals the light runs from 0.52, facing away from the sun, to 1.24. The
            // first corner's normal and colour serve the whole triangle, so the mesh must have
            // both.
            float light = 0.88f + 0.36f * Vector3.Dot(pose.Turn(mesh.Normals![first]), Sun);
            Fill(OnPicture(first), OnPicture(mesh.Indices[i + 1]), OnPicture(mesh.Indices[i + 2]), (mesh.Colours![first] * light).ToSkia());
        }
        return pixels;

        void Fill(Vector3 a, Vector3 b, Vector3 c, SKColor colour)
        {
            static float Area(Vector3 p, Vector3 q, Vector3 r) => Vector3.Cross(q - p, r - p).Z;
            (Vector3 least, Vector3 most) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            // No clipping is needed, as the fit keeps corners between 12 and 244.
            for (int y = (int)least.Y; y <= most.Y; y++)
            {
                for (int x = (int)least.X; x <= most.X; x++)
                {
                    Vector3 pixel = new(x + 0.5f, y + 0.5f, 0);
                    // Each share is a corner's weight at the pixel's centre, and the three add up
                    // to 1. Dividing by the signed area cancels the winding, so triangles facing
                    // either way are filled.
                    Vector3 shares = new Vector3(Area(pixel, b, c), Area(a, pixel, c), Area(a, b, pixel)) / Area(a, b, c);
                    float depth = Vector3.Dot(shares, new(a.Z, b.Z, c.Z));
                    // Inside means that no share is negative. The smaller depth is nearer and
                    // wins, whatever the order of the triangles.
                    if (shares is { X: >= 0, Y: >= 0, Z: >= 0 } && depth < depths[y * Side + x])
                    {
                        (depths[y * Side + x], pixels[y * Side + x]) = (depth, colour);
                    }
                }
            }
        }
    }
}
