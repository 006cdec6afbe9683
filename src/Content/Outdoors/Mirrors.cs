namespace Saltport.Content.Outdoors;

/// <summary>The park's reflecting pool, and the streets that slide over the paint of the cars while the player drives.</summary>
public static class Mirrors
{
    const float PoolSeenWithin = 36, StandInCell = 140;

    static readonly Mesh PoolSurface = new MeshBuilder().Floor(default, Places.Pool.Width, Places.Pool.Depth).ToMesh("Pool");

    /// <summary>Rows of windows, to wrap around the stand-ins.</summary>
    static readonly Texture Facade = Texture.Computed("Stand-in facade", 64, 64, (u, v) => IsWindow(u, v) ? Palette.Slate : Colour.White);
    static readonly Texture FacadeGlow = Texture.Computed("Stand-in windows", 64, 64, (u, v) =>
        IsWindow(u, v) ? Palette.Lamplight : Colour.Black);

    public static readonly Material StandIns = new() { Name = "Stand-ins", Texture = Facade, EmissionMap = FacadeGlow, Fogged = false };

    static Mesh[]? standInMeshes;

    public static void BuildPool(GameManager game)
    {
        var pool = World.Spot("Pool", Places.Pool);
        pool.Layer = Layers.Water;
        var water = pool.Child("Water");
        water.Active = false;
        water.Add(new MeshRenderer
        {
            Mesh = PoolSurface, Material = new() { Colour = Palette.Water, Reflectivity = 0.95f, Gloss = 0.5f },
            CastsShadow = false
        });
        water.Add(new PlanarRealtimeReflection
        {
            cam = game.player_Cam.Need<Camera>(), m_TextureResolution = 256, m_clipPlaneOffset = 0.02f, m_ReflectLayers = World.Seen,
        });

        // From further off, the plain water that the park has underneath will do.
        pool.Add(new VisibilityProbe { LocalBounds = PoolSurface.Bounds, DrawDistance = PoolSeenWithin });
        pool.Add(new WaterCullOptimize { _go_water = water });
    }

    /// <summary>
    /// Filming the real city four more times a frame would be too slow, so the reflections see a plain box for each building.
    /// </summary>
    public static void BuildForCars(GameManager game, SceneObject city)
    {
        var standIns = new SceneObject("Stand-ins") { Layer = Layers.Reflected };
        standInMeshes ??= [.. city.AllBelow<BoxCollider>().Where(box => box.Owner.Name == "Building")
            .GroupBy(box => Vector3.Round(box.Position.Flat() / StandInCell)).Select(Boxes)];
        foreach (var mesh in standInMeshes)
            standIns.Child(mesh.Name).Add(new MeshRenderer { Mesh = mesh, Material = StandIns, UsesLightProbes = false });

        var probe = game.car_Cam.Child("Reflections");
        probe.Add(new RealtimeCubeMapPosUpdate { mainCamPos = game.car_Cam });
        probe.Add(new RealtimeCubeMapRender
        {
            cubemapSize = 64, zFar = 70, culling = LayerMask.Of(Layers.Reflected), replacementRender = true,
            bit1 = true, bit2 = true, bit5 = true, bit6 = true,
        });
    }

    static Mesh Boxes(IEnumerable<BoxCollider> buildings)
    {
        var (m, dice) = (new MeshBuilder(), new Dice(5));
        foreach (var building in buildings)
        {
            using var _ = m.At(building.Owner.WorldMatrix);
            m.Paint(AtlasRegion.Whole, dice.Pick(Palette.Plaster, Palette.Peach, Palette.Brick, Palette.Stone))
                .Box(default, building.Size, Faces.Sides);
        }

        return m.ToMesh("Stand-ins");
    }

    static bool IsWindow(float u, float v) => u * 4 % 1 is > 0.25f and < 0.75f && v * 4 % 1 is > 0.25f and < 0.7f;
}
