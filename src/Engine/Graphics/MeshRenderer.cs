namespace Saltport.Engine.Graphics;

/// <summary>Draws one mesh with one material, in one draw call.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh;
    public bool CastsShadow = true;

    /// <summary>Whether a hole opens in it when it hides a camera's subject.</summary>
    public bool CanBeCutAway = true;

    /// <summary>Whether it takes up the baked lamp light of the place where it stands.</summary>
    public bool UsesLightProbes = true;

    public override Bounds Bounds => InWorld(Mesh?.Bounds ?? default);
}

/// <summary>Draws a mesh that is bent by bones.</summary>
public sealed class SkinnedRenderer : MeshRenderer
{
    public const int MaxBones = 32;

    /// <summary>In the order of the mesh's bone indices and bind poses.</summary>
    public SceneObject[] Bones = [];

    /// <summary>In its own object's space. Roomy enough for any pose of a person, standing or lying.</summary>
    public Bounds LocalBounds = Bounds.Around(new(0, 1, 0), new(2.4f, 2.4f, 2.4f));

    public override Bounds Bounds => InWorld(LocalBounds);
}

/// <summary>A box that draws nothing and is there for its visibility reports.</summary>
public sealed class VisibilityProbe : Renderer
{
    public Bounds LocalBounds = Bounds.Around(Vector3.Zero, Vector3.One);

    public override Bounds Bounds => InWorld(LocalBounds);
}
