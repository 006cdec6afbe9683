using System.Collections.Concurrent;

namespace Saltport.Content.People;

/// <summary>
/// A person in a scene: the rig, the skin on it and the shadow under it, all in one child object scaled to the person's height.
/// </summary>
public sealed class Figure
{
    /// <summary>The name of the child that holds the rig, the skin and the shadow.</summary>
    public const string ObjectName = "Figure";

    const float ShadowSize = 1.05f;
    const int StarTexture = 512, ExtraTexture = 256;

    static readonly ConcurrentDictionary<(Look, Slots), (Mesh Mesh, Material Material)> Models = [];

    Figure(SceneObject owner, float height, bool shadow)
    {
        Object = owner.Child(ObjectName);
        Object.Layer = owner.Layer;
        Object.LocalScale = new(height / Rig.Height);
        Bones = Rig.Build(Object);
        if (shadow) Part("Shadow").Add(new BlobShadow { Size = new(ShadowSize) });
    }

    [Flags]
    enum Slots { Head = 1, Shirt = 2, Trousers = 4, Shoes = 8, All = 15 }

    public SceneObject Object { get; }

    /// <summary>In the order of <see cref="Bone"/>.</summary>
    public SceneObject[] Bones { get; }

    public SceneObject this[Bone bone] => Bones[(int)bone];

    /// <summary>Builds a person who is drawn in one call. <paramref name="skin"/> is that one renderer.</summary>
    public static Figure Build(SceneObject owner, Look look, out SkinnedRenderer skin, bool shadow = true)
    {
        var figure = new Figure(owner, look.Height, shadow);
        skin = figure.Wear(figure.Part("Skin"), look, Slots.All);
        return figure;
    }

    public static Figure Build(SceneObject owner, Look look, bool shadow = true) => Build(owner, look, out _, shadow);

    /// <summary>Tailors the whole of a look ahead of its first wearer: the mesh and material that all who wear it share.</summary>
    public static (Mesh Mesh, Material Material) Tailored(Look look) => Models.GetOrAdd((look, Slots.All), Model);

    /// <summary>Builds Kavrin with every item of his <see cref="Wardrobe"/>, of which the first in each slot is active.</summary>
    public static Figure BuildKavrin(SceneObject owner, out Outfit outfit, bool shadow = true)
    {
        var figure = new Figure(owner, Cast.Kavrin.Height, shadow);
        outfit = new(
            figure.Offer(Wardrobe.Heads, Slots.Head), figure.Offer(Wardrobe.Shirts, Slots.Shirt),
            figure.Offer(Wardrobe.Trousers, Slots.Trousers), figure.Offer(Wardrobe.Shoes, Slots.Shoes));
        return figure;
    }

    /// <summary>Puts Kavrin into somebody else's clothes, from the collar down.</summary>
    public void Disguise(Outfit outfit, Look wearer)
    {
        Switches.Off([.. outfit.Shirts, .. outfit.Trousers, .. outfit.Shoes]);
        Wear(Part("Disguise"), wearer with { Skin = Cast.Kavrin.Skin, Physique = Cast.Kavrin.Physique }, Slots.All & ~Slots.Head);
    }

    /// <summary>An animator for these bones, to be added to the owner.</summary>
    public Animator Animator(AnimatorGraph graph) => new(graph, Rig.Skeleton, Bones);

    static (Mesh, Material) Model((Look Look, Slots Slots) wanted)
    {
        var (look, slots) = wanted;
        var tailor = new Tailor();
        if (slots.HasFlag(Slots.Head)) Heads.Make(tailor, look);
        if (slots.HasFlag(Slots.Shirt)) Tops.Make(tailor, look);
        if (slots.HasFlag(Slots.Trousers)) Legs.Make(tailor, look);
        if (slots.HasFlag(Slots.Shoes)) Feet.Make(tailor, look);
        return tailor.Finish($"{look.Name} ({slots})", look.Starring ? StarTexture : ExtraTexture);
    }

    SceneObject[] Offer(Garment[] garments, Slots slot) => [.. garments.Select((garment, index) =>
        Wear(Part(garment.Name, active: index == 0), garment.Look, slot).Owner)];

    SceneObject Part(string name, bool active = true)
    {
        var part = Object.Child(name, active: active);
        part.Layer = Object.Layer;
        return part;
    }

    SkinnedRenderer Wear(SceneObject part, Look look, Slots slots)
    {
        var (mesh, material) = Models.GetOrAdd((look, slots), Model);
        return part.Add(new SkinnedRenderer { Mesh = mesh, Material = material, Bones = Bones });
    }
}

/// <summary>
/// Kavrin's item objects, by slot and item number. Each holds its part of his body, so exactly one of a slot should be active.
/// </summary>
public sealed record Outfit(SceneObject[] Heads, SceneObject[] Shirts, SceneObject[] Trousers, SceneObject[] Shoes);
