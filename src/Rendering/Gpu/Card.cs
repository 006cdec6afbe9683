namespace Saltport.Rendering.Gpu;

/// <summary>The OpenGL context with everything that has been put on it, and the count of what a frame drew.</summary>
sealed class Card
{
    readonly Cache<Texture, Image> images;
    int collections;

    public readonly GL Gl;
    public readonly Shaders Shaders;
    public readonly Cache<Mesh, MeshBuffers> Meshes;
    public readonly Cache<RenderTexture, Target> Targets;
    public readonly Cache<CubeTexture, Target> Cubes;

    /// <summary>Whether the processor does the drawing, so that filtering and multisampling are dear.</summary>
    public readonly bool IsSoftware;

    public int Triangles, Draws;

    public Card(GL gl)
    {
        string name = gl.GetStringS(StringName.Renderer);
        IsSoftware = name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software") || name.Contains("Basic Render");
        (Gl, Shaders) = (gl, new(gl));
        images = new(_ => new(gl, IsSoftware));
        Meshes = new(mesh => new(gl, mesh));
        Targets = new(texture => new(gl, TargetKind.ColourAndDepth, texture.Width, texture.Height));
        Cubes = new(cube => new(gl, TargetKind.Cube, cube.Size, cube.Size));
        gl.Enable(EnableCap.TextureCubeMapSeamless);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public void BeginFrame()
    {
        (Triangles, Draws) = (0, 0);
        if (collections == GC.CollectionCount(0)) return;   // only a collection ends an object's life
        collections = GC.CollectionCount(0);
        images.Sweep();
        Meshes.Sweep();
        Targets.Sweep();
        Cubes.Sweep();
    }

    public void Bind(Unit unit, Texture texture)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + (int)unit);
        if (texture is RenderTexture drawn) Targets[drawn].Bind(unit);
        else images[texture].Bind(texture);
    }

    public void Switch(EnableCap feature, bool on)
    {
        if (on) Gl.Enable(feature);
        else Gl.Disable(feature);
    }

    /// <summary>Draws the whole of a mesh.</summary>
    public void Draw(Mesh mesh)
    {
        var buffers = Meshes[mesh];
        if (buffers.Patches is not null) buffers.SetIndices<int>(mesh.Indices);
        Draw(buffers, 0, mesh.Indices.Length);
    }

    public void Draw(MeshBuffers buffers, int firstIndex, int count)
    {
        buffers.Draw(firstIndex, count);
        Triangles += count / 3;
        Draws++;
    }
}
