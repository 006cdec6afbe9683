/*
 * Puts a bin, news box or barrel at every second place in KerbPlan.Knockables. The meshes are
 * built once, in Kinds, and shared by all copies. Each thing has a trigger box on a kinematic
 * body, and a solid capsule on a child in the Furniture layer. Traffic.Build runs
 * Traffic.SetUpLayers before this, which makes that layer meet only the player.
 */
namespace Saltport.Content.Vehicles;

/// <summary>The loose things along the kerbs that a car sends flying.</summary>
public static class StreetLitter
{
    /// <summary>
    /// Shared by the mesh and its shadow, so that neither is drawn without the other.
    /// </summary>
    const float DrawDistance = 48;

    static readonly Material Plain = new() { Name = "Street litter" };

    /// <summary>
    /// Build picks by index, so the order matters: 0 bin, 1 news box, 2 barrel. Size is typed in,
    /// not measured from the mesh, and both colliders use it; keep it in step with the shape.
    /// </summary>
    static readonly (string Name, Vector3 Size, Mesh Mesh)[] Kinds =
    [
        Kind("Bin", new(0.56f, 0.95f, 0.56f), m =>
        {
            m.Paint(Palette.Green).Lathe(default, [new(0.23f, 0), new(0.29f, 0.78f)], caps: true);
            m.Paint(Palette.Pine).Lathe(new(0, 0.78f, 0), [new(0.32f, 0), new(0.31f, 0.06f), new(0.14f, 0.17f)]);
        }),
        Kind("News box", new(0.5f, 1.05f, 0.44f), m =>
        {
            m.Paint(Palette.Iron).Box(new(0, 0.17f, 0), new(0.36f, 0.34f, 0.3f));
            m.Paint(Palette.Blue).Box(new(0, 0.69f, 0), new(0.5f, 0.72f, 0.44f));
            foreach (float yaw in (float[])[0, 180])
            {
                using (m.At(default, yaw))
                {
                    // The panels stand 0.008 and 0.016 proud of the box face at 0.22, or the
                    // surfaces would flicker through each other.
                    m.Paint(Palette.White).Panel(new(0, 0.8f, 0.228f), 0.38f, 0.3f).Paint(Palette.Slate)
                        .Panel(new(0, 0.88f, 0.236f), 0.3f, 0.06f);
                }
            }
        }),
        Kind("Barrel", new(0.58f, 0.88f, 0.58f), m =>
        {
            m.Paint(Palette.Rust).Cylinder(default, 0.3f, 0.88f);
            m.Paint(Palette.Plaster).Cylinder(new(0, 0.34f, 0), 0.312f, 0.2f, caps: false);
        }),
    ];

    public static void Build()
    {
        SceneObject kerbs = new("Street litter");
        for (int i = 0; i < KerbPlan.Knockables.Length; i += 2)
        {
            Place place = KerbPlan.Knockables[i];
            // The index is always even here, so i % 6 == 0 picks every third thing placed: 0 is a
            // news box, 2 and 4 are bins, 6 is a news box again. In the docks all are barrels.
            var (name, size, mesh) = Kinds[StreetPlan.DistrictAt(place.Position) == District.Docks ? 2 : i % 6 == 0 ? 1 : 0];
            SceneObject thing = World.Spot(name, place, kerbs);
            thing.Tag = Tags.InteractiveObject;
            thing.Add(new MeshRenderer { Mesh = mesh, Material = Plain, DrawDistance = DrawDistance });
            thing.Add(new BlobShadow { DrawDistance = DrawDistance });
            // Mass and drag have no effect while the body is kinematic; they count once that is
            // turned off.
            thing.Add(new Body { IsKinematic = true, Mass = 18, Drag = 0.2f, AngularDrag = 0.3f });
            thing.Add(new BoxCollider
            {
                Size = size, Centre = new(0, size.Y / 2, 0), IsTrigger = true, Surface = new(Friction: 0.8f, Bounce: 0.4f),
            });
            // The trigger lets a car in; this keeps the player out.
            new SceneObject("Solid", thing) { Layer = Layers.Furniture }.Add(new CapsuleCollider
            {
                Radius = size.X / 2, Height = size.Y, Centre = new(0, size.Y / 2, 0),
            });
        }
    }

    static (string, Vector3, Mesh) Kind(string name, Vector3 size, Action<MeshBuilder> shape)
    {
        MeshBuilder m = new MeshBuilder().Shade(Shades.Rising(0, 0.5f));
        shape(m);
        return (name, size, m.ToMesh(name));
    }
}
