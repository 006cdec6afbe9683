/*
 * Models the ferry as a single mesh and places it at its berth. Make assembles hull, deck houses,
 * railings and signs in one MeshBuilder, with heights counted from DeckHeight, and Build hangs the
 * result on a new scene object. The mesh is made on the first Build and shared by later ones.
 */
using Saltport.Content.City.Buildings;
using Saltport.Content.City.Pictures;
using Saltport.Content.City.Props;

namespace Saltport.Content.City;

/// <summary>The ferry. Its origin is at the waterline and its bow toward +z; the foredeck, from z = 8 on, is open.</summary>
public static class Ferry
{
    public const float Length = 40, Beam = 11, DeckHeight = 2.6f;

    static readonly Lazy<Mesh> Model = new(Make);

    /// <summary>Puts it at its berth. It carries no collider, so a cut-scene can move it freely.</summary>
    public static SceneObject Build(SceneObject? parent)
    {
        var ferry = new SceneObject(nameof(Ferry), parent);
        ferry.SetPose(Places.FerryBerth.Position, Places.FerryBerth.Rotation);
        ferry.Add(new MeshRenderer { Mesh = Model.Value, Material = CityMaterials.Walls });
        return ferry;
    }

    static Mesh Make()
    {
        var m = new MeshBuilder();
        m.Hull(Length, Beam, DeckHeight, Palette.Red, Palette.Teal, Palette.White, Palette.Wood.Lighter(0.25f));
        // Each deck house sits 2.6 above the last. This one reaches from z = -15.5 to 7.5, which
        // keeps the foredeck open.
        m.DeckHouse(new(0, DeckHeight, -4), 8.4f, 23);
        m.DeckHouse(new(0, DeckHeight + 2.6f, -2), 7, 15);
        m.DeckHouse(new(0, DeckHeight + 5.2f, 2.5f), 5.4f, 4);
        m.Funnel(new(0, DeckHeight + 5.1f, -5), Palette.Red);
        m.Paint(Palette.White).Cylinder(new(0, DeckHeight + 7.8f, 2.5f), 0.12f, 3.6f, 4)
            .Box(new(0, DeckHeight + 10.2f, 2.5f), new(2.4f, 0.1f, 0.1f));
        // Half the outline, from bow to stern. Both ends have x = 0, so the mirrored halves meet;
        // the heights are filled in later.
        Vector3[] rail = [new(0, 0, 19.7f), new(2.9f, 0, 15.9f), new(4.9f, 0, 10), new(5.35f, 0, 0), new(5.35f, 0, -15.9f),
            new(3.75f, 0, -19.8f), new(0, 0, -19.8f)];
        m.BothSides(() =>
        {
            foreach (var height in (ReadOnlySpan<float>)[0.55f, 1.05f])
            {
                m.Paint(Palette.White).Tube([.. rail.Select(p => p with { Y = DeckHeight + height })], 0.045f, 4);
            }

            foreach (var (from, to) in rail.Zip(rail.Skip(1)))
            {
                var posts = (float)Facade.Bays(Vector3.Distance(from, to), 1.8f);
                for (var i = 0; i < posts; i++)
                {
                    // The post at a section's end is left to the next section, which begins there.
                    // With four posts they stand at 0, 1/4, 1/2 and 3/4; posts is a float so that
                    // the division keeps its fraction.
                    m.Block(Vector3.Lerp(from, to, i / posts) with { Y = DeckHeight }, new(0.06f, 1.05f, 0.06f), Faces.Sides);
                }
            }

            using (m.At(3, DeckHeight + 3.1f, -12.6f)) m.Hull(5, 1.8f, 0.6f, Palette.Orange, Palette.Orange, Palette.White, Palette.Orange);
        });
        // The signs are turned to each side, not mirrored with BothSides, which would reverse the
        // lettering.
        foreach (var yaw in (ReadOnlySpan<float>)[90, 270])
        {
            using (m.At(default, yaw))
            {
                m.Paint(Signs.Board("GULL FERRIES", Palette.Teal, Palette.White, large: true))
                    .Panel(new(0, DeckHeight + 2.9f, 4.62f), 7, 1);
            }
        }

        return m.ToMesh(nameof(Ferry));
    }
}
