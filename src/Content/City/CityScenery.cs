/*
 * Makes the city's geometry once and places it in a scene on demand. Make lets each district add
 * to one shared Works, then cuts every layer into meshes by cell and keeps them with the solids
 * and map marks in a Model. Build hangs new objects on that stored model, so all loads share the
 * same meshes. CityMap reads the marks from it too, and whichever asks first pays for the making.
 */
using Saltport.Content.City.Buildings;
using Saltport.Content.City.Districts;

namespace Saltport.Content.City;

/// <summary>The city's meshes and colliders. They are made once per run; each load of the world only places them.</summary>
public static class CityScenery
{
    /// <summary>
    /// Draw distance is set per piece, so the cell size decides how finely a layer can drop out of
    /// view.
    /// </summary>
    const float MainCell = 30, FineCell = 28, LaceCell = 60, GroundCell = 110;

    // At the sides of the view the far plane lies well beyond this, but the fog has hidden everything by then.
    const float FarDistance = 112;
    const float FineDistance = 50, ShadowDistance = 60, TuftDistance = 24;

    sealed record Piece(Mesh Mesh, Material Material, float DrawDistance, bool CastsShadow);

    sealed record Model(Piece[] Pieces, Solid[] Solids, MapMark[] Marks);

    /// <summary>
    /// Lazy runs Make once even if several threads ask. It also keeps an exception and throws it
    /// again at each later reading, and Make must not read Made or Marks itself.
    /// </summary>
    static readonly Lazy<Model> Made = new(Make);

    internal static MapMark[] Marks => Made.Value.Marks;

    /// <summary>Adds the whole city to the current scene and returns its root.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject("City");
        var looks = root.Child("Looks");
        foreach (var piece in Made.Value.Pieces)
        {
            looks.Child(piece.Mesh.Name).Add(new MeshRenderer
            {
                Mesh = piece.Mesh,
                Material = piece.Material,
                DrawDistance = piece.DrawDistance,
                CastsShadow = piece.CastsShadow,
            });
        }

        var solids = root.Child("Solids");
        foreach (var solid in Made.Value.Solids)
        {
            // Rotation and tag belong to the object and not to the collider, so each solid needs a
            // child of its own.
            var box = solids.Child(solid.Name, solid.Centre);
            (box.LocalRotation, box.Tag) = (solid.Rotation, solid.Tag);
            box.Add(new BoxCollider { Size = solid.Size });
        }

        return root;
    }

    static Model Make()
    {
        // The districts run one after another because they write to the same builders and lists.
        // Their order is also the order of the marks, which decides what covers what on the map.
        var works = new Works();
        Coast.Build(works);
        Streets.Build(works);
        Kerbside.Build(works);
        Railway.Build(works);
        Harbour.Build(works);
        Docks.Build(works);
        OldTown.Build(works);
        Downtown.Build(works);
        Gardens.Build(works);
        Park.Build(works);
        Villa.Build(works);
        Seafront.Build(works);
        Islet.Build(works);
        Meadow.Build(works);

        (string Name, MeshBuilder Builder, float Cell, Material Material, float Distance, bool CastsShadow)[] layers =
        [
            ("Buildings", works.Main, MainCell, CityMaterials.Walls, FarDistance, true),
            ("Details", works.Fine, FineCell, CityMaterials.Walls, FineDistance, true),
            ("Lace", works.Lace, LaceCell, CityMaterials.Lace, FarDistance, true),
            ("Tufts", works.Tufts, FineCell, CityMaterials.Lace, TuftDistance, false),
            ("Shadows", works.Shadows, LaceCell, CityMaterials.Shadows, ShadowDistance, false),
            .. works.Ground.Select(ground =>
                (ground.Key.Material.Name, ground.Value, GroundCell, ground.Key.Material, float.PositiveInfinity, false)),
        ];
        // Cutting can run in parallel because the building is over and each layer has its own
        // builder. AsOrdered keeps the pieces in layer order, and the query does its work only
        // when the Model below spreads it into an array.
        var pieces = layers.AsParallel().AsOrdered().SelectMany(layer => MeshCutter.Cut(layer.Builder.ToMesh(layer.Name), layer.Cell)
            .Select(mesh => new Piece(mesh, layer.Material, layer.Distance, layer.CastsShadow)));
        return new Model([.. pieces], [.. works.Solids], [.. works.Marks]);
    }
}
