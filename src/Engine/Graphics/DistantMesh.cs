namespace Saltport.Engine.Graphics;

/// <summary>Gives the renderer beside it a plainer mesh while it is far from the main camera.</summary>
public sealed class DistantMesh(MeshRenderer renderer, Func<Mesh, Mesh> plainer, float beyond) : Component, IDrawListener
{
    readonly Mesh near = renderer.Mesh!;
    Mesh? far;

    public void OnAboutToBeDrawn() =>
        renderer.Mesh = Camera.Main is { } camera && Vector3.Distance(camera.Position, Position) > beyond ? far ??= plainer(near) : near;
}
