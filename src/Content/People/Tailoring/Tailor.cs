namespace Saltport.Content.People;

/// <summary>A vertex: where it is, its place on its <see cref="Patch"/>, and what moves it.</summary>
readonly record struct Stitch(Vector3 Position, Vector2 Place, BoneWeight Weight);

/// <summary>Sews grids of stitches into one skinned mesh, and collects the painting of its texture.</summary>
sealed class Tailor
{
    const float UndersideShade = 0.2f;

    static readonly Matrix4x4[] BindPoses = [.. Enum.GetValues<Bone>().Select(bone => Matrix4x4.CreateTranslation(-Rig.Skeleton.Joint(bone)))];

    readonly List<Stitch> stitches = [];
    readonly List<Vector3> normals = [];
    readonly List<Colour> colours = [];
    readonly List<int> indices = [];
    readonly List<(Patch Patch, Action<Cloth> Paint)> paintings = [(Patch.Plain, cloth => cloth.Flood(Colour.White))];

    public static BoneWeight Rigid(Bone bone) => new((int)bone, (int)bone);

    /// <summary>Passes from one bone to another as a value goes from <paramref name="start"/> to <paramref name="end"/>.</summary>
    public static BoneWeight Between(Bone from, Bone to, float value, float start, float end) =>
        new((int)from, (int)to, Math.Clamp((value - start) / (end - start), 0, 1));

    /// <summary>The angles of a closed ring, from the back round to the back.</summary>
    public static float[] Around(int sides) => [.. Enumerable.Range(0, sides + 1).Select(i => 360f * i / sides - 180)];

    public void Paint(Patch patch, Action<Cloth> paint) => paintings.Add((patch, paint));

    /// <summary>Skins over slices given from the bottom up. A pair is made on the right side and mirrored to the left.</summary>
    public void Tube(Patch patch, IEnumerable<Section> sections, float[] angles, Func<Vector3, BoneWeight> weigh,
        float squareness = 2, bool pair = false) =>
        Sew(patch, sections.Select(section => angles.Select(angle =>
        {
            var point = section.Point(angle, squareness);
            return new Stitch(point, new(angle / 360 * patch.Girth, point.Y * 100), weigh(point));
        })), Colour.White, pair);

    /// <summary>A grid in one plain colour.</summary>
    public void Solid(Colour colour, IEnumerable<IEnumerable<Vector3>> rows, Func<Vector3, BoneWeight> weigh, bool pair = false) =>
        Sew(Patch.Plain, rows.Select(row => row.Select(point => new Stitch(point, default, weigh(point)))), colour, pair);

    /// <summary>A plain round shape along a line, with the given radii at even steps: thumbs, tufts, buns.</summary>
    public void Spindle(Colour colour, Bone bone, Vector3 from, Vector3 to, int sides, float[] radii, bool pair = false, float flat = 1)
    {
        var along = Vector3.Normalize(to - from);
        var across = Vector3.Normalize(Vector3.UnitX - along * along.X);
        var front = Vector3.Cross(across, along);
        Solid(colour, radii.Select((radius, i) => Around(sides).Select(angle => Vector3.Lerp(from, to, i / (radii.Length - 1f))
            + (across * flat * float.SinPi(angle / 180) + front * float.CosPi(angle / 180)) * radius)), _ => Rigid(bone), pair);
    }

    /// <summary>Rows run upward and columns towards +x, as on the front of a body, for the surface to face outward.</summary>
    public void Sew(Patch patch, IEnumerable<IEnumerable<Stitch>> rows, Colour tint, bool pair = false)
    {
        Stitch[][] grid = [.. rows.Select(row => row.ToArray())];
        Stitch[] points = [.. grid.SelectMany(row => row)];
        int[] corners = [.. Triangles(grid.Length, grid[0].Length)
            .Where(triangle => Facing(points, triangle).LengthSquared() > 1e-14f).SelectMany(triangle => triangle)];

        // Stitches at one spot share a normal, so the seam of a closed ring does not show.
        Dictionary<Vector3, Vector3> facings = [];
        foreach (int[] triangle in corners.Chunk(3))
        {
            var facing = Vector3.Normalize(Facing(points, triangle));
            foreach (var spot in triangle.Select(corner => Spot(points[corner]))) facings[spot] = facings.GetValueOrDefault(spot) + facing;
        }

        foreach (int side in pair ? [1, -1] : new[] { 1 })
        {
            indices.AddRange((side > 0 ? corners : Enumerable.Reverse(corners)).Select(corner => corner + stitches.Count));
            foreach (var point in points)
            {
                var normal = facings.GetValueOrDefault(Spot(point));
                // Where the halves of a pair meet, they must agree.
                normal.X *= pair && Spot(point).X == 0 ? 0 : side;
                normal = normal.LengthSquared() > 1e-6f ? Vector3.Normalize(normal) : Vector3.UnitY;
                var weight = side > 0 ? point.Weight : new(Opposite(point.Weight.First), Opposite(point.Weight.Second),
                    point.Weight.SecondShare);
                stitches.Add(new(point.Position * new Vector3(side, 1, 1), patch.Uv(point.Place), weight));
                normals.Add(normal);
                colours.Add(tint.Darker(UndersideShade * MathF.Max(0, -normal.Y)));
            }
        }
    }

    /// <summary>Scales all that has been sewn to one bone alone.</summary>
    public void Enlarge(Bone bone, Vector3 about, float scale)
    {
        for (int i = 0; i < stitches.Count; i++)
            if (stitches[i].Weight == Rigid(bone)) stitches[i] =
                stitches[i] with { Position = about + (stitches[i].Position - about) * scale };
    }

    public (Mesh Mesh, Material Material) Finish(string name, int textureSize)
    {
        var mesh = new Mesh
        {
            Name = name,
            Positions = [.. stitches.Select(stitch => stitch.Position)],
            Uvs = [.. stitches.Select(stitch => stitch.Place)],
            Weights = [.. stitches.Select(stitch => stitch.Weight)],
            Normals = [.. normals],
            Colours = [.. colours],
            Indices = [.. indices],
            BindPoses = BindPoses,
        };
        var texture = Texture.Painted(name, textureSize, textureSize, canvas =>
        {
            canvas.Fill(Palette.Slate);
            canvas.Scale((float)textureSize / Patch.Sheet);
            foreach (var (patch, paint) in paintings) Cloth.Paint(canvas, patch, paint);
        }, repeats: false);
        return (mesh, new Material { Name = name, Texture = texture });
    }

    // The diagonals lean away from the middle column, so that a face or a print is distorted alike on both sides.
    static IEnumerable<int[]> Triangles(int rows, int columns)
    {
        for (int row = 0; row < rows - 1; row++)
            for (int column = 0; column < columns - 1; column++)
            {
                int a = row * columns + column, b = a + 1, c = b + columns, d = a + columns;
                bool rising = column >= columns / 2;
                yield return rising ? [a, b, c] : [a, b, d];
                yield return rising ? [a, c, d] : [b, c, d];
            }
    }

    static Vector3 Facing(Stitch[] points, int[] triangle) =>
        Vector3.Cross(points[triangle[1]].Position - points[triangle[0]].Position,
            points[triangle[2]].Position - points[triangle[0]].Position);

    static Vector3 Spot(Stitch stitch) => Vector3.Round(stitch.Position * 5000);

    static int Opposite(int bone) => (int)Skeleton.Opposite((Bone)bone);
}
