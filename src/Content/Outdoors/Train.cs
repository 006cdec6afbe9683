/*
 * Builds the train's meshes once and hands them to a TrafficPool as templates, two plain lengths
 * and one with the engine. Build places and stretches the line, then leaves the first placing of
 * tracks to the scene's start-up list. Each length made from a template shares its mesh and
 * Livery, and adds its own sound and PooledTrack.
 */
namespace Saltport.Content.Outdoors;

/// <summary>The train that passes along the viaduct: three lengths of carriages that go round and round the track pool.</summary>
public static class Train
{
    /// <summary>
    /// A length stays 50 m whatever the count, so more carriages means shorter ones: three are
    /// 16.67 m each.
    /// </summary>
    const int Speed = 20, CarriagesInALength = 3;

    /// <summary>The pool sets its pieces 50 m apart.</summary>
    const float Carriage = 50f / CarriagesInALength;

    public static readonly Material Livery = new() { Name = "Train" };

    static readonly Mesh Coaches = Model(withEngine: false), Head = Model(withEngine: true);

    public static void Build()
    {
        // The strip is always 100 units long, so its object is stretched to reach from one end of the line to the other.
        var line = new SceneObject("Train") { Position = Places.RailWest, Angles = new(0, 90, 0) };
        line.LocalScale = new(1, 1, (Places.RailEast.X - Places.RailWest.X) / PooledTrack.StripLength);
        var pool = line.Add(new TrafficPool
        {
            objectsToPool = [Length(Coaches), Length(Coaches), Length(Head)], amountToPool = 3, poolStartPos = new("Start of the line"),
        });
        // InitialTracks is not called during Build: the start-up action asks for it with a delay
        // of 1.
        Scene.Current.StartUp.Add(() => pool.After(1, pool.InitialTracks));
    }

    static Template Length(Mesh mesh) => new("Carriages", length =>
    {
        length.Add(new MeshRenderer { Mesh = mesh, Material = Livery });
        length.Add(new SoundSource
        {
            Clip = Sounds.TrainLoop, Loop = true, PlayWhenEnabled = true, Spatial = true, Volume = 0.6f,
            NearDistance = 18, FarDistance = 90
        });
        length.Add(new PooledTrack { trackSpeed = Speed });
    });

    static Mesh Model(bool withEngine)
    {
        // Leaves 0.35 m free at each end, a gap of 0.7 m between bodies, which the 0.8 m block at
        // -Half - 0.35 bridges.
        const float Half = Carriage / 2 - 0.35f;
        var m = new MeshBuilder();
        for (int i = 0; i < CarriagesInALength; i++)
        {
            // Centres the carriages at -16.67, 0 and 16.67. The offset is undone when the pass
            // ends, also through the continue below.
            using var _ = m.At(new Vector3(0, 0, (i - 1) * Carriage));
            bool engine = withEngine && i == CarriagesInALength - 1;
            m.Paint(Palette.Iron).Block(new(0, 0, -5.2f), new(2.2f, 0.8f, 3)).Block(new(0, 0, 5.2f), new(2.2f, 0.8f, 3))
                .Block(new(0, 1, -Half - 0.35f), new(1.6f, 2.3f, 0.8f));
            m.Paint(engine ? Palette.Red : Palette.Teal).Block(new(0, 0.7f, 0), new(2.9f, 1.15f, 2 * Half));
            m.Paint(Palette.White).Block(new(0, 1.85f, 0), new(2.9f, 1.35f, 2 * Half));
            m.Paint(Palette.Steel).Prism(new(0, 3.2f, 0), new(2.9f, 2 * Half), new(1.7f, 2 * Half - 0.4f), 0.5f);
            m.Paint(Palette.Lamplight.Darker(0.3f), glow: 1);
            // Seven windows, from -6.3 to 6.3. They are 0.06 m wider than the body, so they stand
            // just proud of it on both sides.
            for (float z = -6.3f; z < 7; z += 2.1f) m.Box(new(0, 2.5f, z), new(2.96f, 0.85f, 1.55f), Faces.Sides);
            if (!engine) continue;
            m.Paint(Palette.Red).ExtrudeX([new(Half, 0.5f), new(Half, 3.2f), new(Half + 1.2f, 1.9f), new(Half + 2.4f, 1.2f),
                new(Half + 2.2f, 0.5f)], -1.45f, 1.45f);
            m.Paint(Palette.White, glow: 1).Box(new(0, 1.1f, Half + 2.3f), new(1.8f, 0.25f, 0.3f));
        }

        return m.ToMesh("Carriages");
    }
}
