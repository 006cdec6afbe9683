namespace Saltport.Workbench.Stages;

/// <summary>
/// What the renderer needs at the least to draw a number of triangles: all in one draw call of a plain lit, textured and fogged
/// surface that fills the picture, at the picture size of the frames measured just before and scaled into the same window.
/// A frame's figure divided by this one says how much the game spends beyond the triangles themselves.
/// </summary>
static class Floor
{
    const int Frames = 240;
    const float Distance = 30, Spread = 10;

    /// <summary>Counts that span the game's frames, from a quiet corner to the busiest street.</summary>
    static readonly int[] Counts = [50_000, 150_000];

    [Bench("floor")]
    static void Alone()
    {
        foreach (int triangles in Counts) Studio.Report($"floor_{triangles / 1000}k_ms", Measure(triangles, Budgets.DefaultHeight));
    }

    /// <summary>Reports the frame's time, and its ratio to the floor for as many triangles.</summary>
    public static void Report(string frame, double milliseconds, double floorMs)
    {
        Studio.Report($"{frame}_ms", milliseconds);
        Studio.Report($"{frame}_ratio", milliseconds / floorMs);
    }

    /// <summary>The median frame of the floor. It opens a scene of its own, so the scene that was measured must be closed first.</summary>
    public static double Measure(int triangles, int pictureHeight)
    {
        using var stage = new Sandbox();
        stage.Open(() => Build(triangles));
        Screen.SetResolution(pictureHeight);
        return Studio.Measure(stage, Frames).MedianMs;
    }

    /// <summary>A grid of squares across the whole view, all turned to the eye, in the fog's first stretch.</summary>
    static void Build(int triangles)
    {
        var light = Studio.Daylight();
        light.CastsShadows = false;
        Studio.Camera(default, Vector3.UnitZ).Backdrop = Backdrop.Colour;

        // The mesh is kept small and scaled up, so that it is sent whole and as it was built, in one draw.
        float height = 2 * Distance * MathF.Tan(MathF.PI / 6) / Spread, width = height * Screen.Aspect;
        int rows = Math.Max(1, (int)MathF.Round(MathF.Sqrt(triangles / 2f * height / width)));
        int columns = Math.Max(1, (triangles / 2 + rows - 1) / rows);
        var positions = new Vector3[(rows + 1) * (columns + 1)];
        var uvs = new Vector2[positions.Length];
        var normals = new Vector3[positions.Length];
        for (int row = 0; row <= rows; row++)
            for (int column = 0; column <= columns; column++)
            {
                int i = row * (columns + 1) + column;
                var (u, v) = ((float)column / columns, (float)row / rows);
                (positions[i], uvs[i], normals[i]) = (new((u - 0.5f) * width, (v - 0.5f) * height, 0), new(u * width, v * height), -Vector3.UnitZ);
            }

        var indices = new int[rows * columns * 6];
        for (int square = 0, n = 0; square < rows * columns; square++)
        {
            int corner = square / columns * (columns + 1) + square % columns;
            foreach (int step in (ReadOnlySpan<int>)[0, columns + 1, columns + 2, 0, columns + 2, 1]) indices[n++] = corner + step;
        }

        var slabs = Texture.Computed("Slabs", 128, 128, (u, v) => Colour.Hex(u < 0.5f == v < 0.5f ? 0x8d9299u : 0x858a92u));
        var mesh = new Mesh { Name = "Floor", Positions = positions, Uvs = uvs, Normals = normals, Indices = indices };
        new SceneObject("Floor") { Position = new(0, 0, Distance), LocalScale = new(Spread) }
            .Add(new MeshRenderer { Mesh = mesh, Material = new() { Texture = slabs, TwoSided = true }, CastsShadow = false });
    }
}
