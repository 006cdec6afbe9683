namespace Saltport.Engine.Graphics;

/// <summary>Matrices for row vectors, from a camera space that looks along +z to a clip space whose depth runs from -1 to 1.</summary>
public static class Projections
{
    public static Matrix4x4 Perspective(float verticalDegrees, float aspect, float near, float far)
    {
        float zoom = 1 / MathF.Tan(float.DegreesToRadians(verticalDegrees) / 2);
        return new(
            zoom / aspect, 0, 0, 0,
            0, zoom, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2 * far * near / (far - near), 0);
    }

    public static Matrix4x4 Orthographic(float halfHeight, float aspect, float near, float far) => new(
        1 / (halfHeight * aspect), 0, 0, 0,
        0, 1 / halfHeight, 0, 0,
        0, 0, 2 / (far - near), 0,
        0, 0, -(far + near) / (far - near), 1);

    /// <summary>
    /// The same projection with its near plane laid onto <paramref name="plane"/> (camera space), keeping the side it faces.
    /// </summary>
    public static Matrix4x4 Oblique(Matrix4x4 projection, Plane plane)
    {
        var clip = new Vector4(plane.Normal, plane.D);
        Matrix4x4.Invert(projection, out var inverse);
        var farCorner = Vector4.Transform(new Vector4(MathF.Sign(clip.X), MathF.Sign(clip.Y), 1, 1), inverse);
        clip *= 2 / Vector4.Dot(clip, farCorner);
        projection.M13 = clip.X - projection.M14;
        projection.M23 = clip.Y - projection.M24;
        projection.M33 = clip.Z - projection.M34;
        projection.M43 = clip.W - projection.M44;
        return projection;
    }
}
