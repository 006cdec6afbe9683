/*
 * Draws a flat grid facing the eye in two passes, first into an off-screen picture with a depth
 * buffer and then from that picture to the window. The constructor links both shaders and makes
 * the texture and buffers, so a GL context must be current by then. Draw keeps the grid and the
 * picture between calls, and has Build or MakePicture remake them when the triangle count, the
 * aspect or the size calls for it.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Saltport.Workbench;

/// <summary>
/// The least that the renderer needs for a number of triangles: all of them in one draw call of a plain lit, textured and fogged
/// shader, a grid that fills a picture of the game's size, which is then stretched over the window and shown. It draws straight
/// onto the game's context, so that a bench can time it between the game's own frames, under the same load.
/// </summary>
sealed unsafe class FloorDrawer
{
    /// <summary>
    /// Packed to 32 bytes: position at 0, texture coordinates at 12, normal at 20. Describe is
    /// given these offsets, so a new or moved field must change those calls too.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    readonly record struct Vertex(Vector3 Position, Vector2 Uv, Vector3 Normal);

    const float Distance = 30, FieldOfView = MathF.PI / 3, FogStart = 18, FogEnd = 150;

    const string Surface = """
        #version 330 core
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec2 aUv;
        layout(location = 3) in vec3 aNormal;
        uniform mat4 uViewProjection;
        uniform vec3 uToLight;
        out vec2 vUv;
        out vec3 vLight;
        void main()
        {
            gl_Position = uViewProjection * vec4(aPosition, 1.0);
            vLight = vec3(0.6, 0.63, 0.7) + vec3(0.5, 0.47, 0.4) * max(dot(aNormal, uToLight), 0.0);
            vUv = aUv;
        }
        """;

    /// <summary>
    /// In a perspective view 1 / gl_FragCoord.w is the depth in front of the eye. uFog.w is 1 /
    /// (150 - 18), so the grid at 30 gets (30 - 18) / 132, about 0.09 of fog. The 18.0 here repeats
    /// FogStart, and the two must change together.
    /// </summary>
    const string SurfaceColour = """
        #version 330 core
        uniform sampler2D uTexture;
        uniform vec4 uFog;
        in vec2 vUv;
        in vec3 vLight;
        out vec4 oColour;
        void main()
        {
            vec3 colour = vLight * texture(uTexture, vUv).rgb;
            float fog = clamp(uFog.w * (1.0 / gl_FragCoord.w) - uFog.w * 18.0, 0.0, 1.0);   // from 18 m on
            oColour = vec4(mix(colour, uFog.rgb, fog), 1.0);
        }
        """;

    /// <summary>
    /// Needs no vertex data: indices 0, 1 and 2 give the corners (-1, -1), (3, -1) and (-1, 3), one
    /// triangle that covers the whole view with no seam across it.
    /// </summary>
    const string Cover = """
        #version 330 core
        out vec2 vUv;
        void main()
        {
            vUv = vec2(gl_VertexID == 1 ? 2.0 : 0.0, gl_VertexID == 2 ? 2.0 : 0.0);
            gl_Position = vec4(vUv * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    const string CoverColour = """
        #version 330 core
        uniform sampler2D uTexture;
        in vec2 vUv;
        out vec4 oColour;
        void main() { oColour = vec4(texture(uTexture, vUv).rgb, 1.0); }
        """;

    readonly GL gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    readonly uint surface, cover, grid, vertices, indices, empty, slabs;
    /// <summary>
    /// Zero until the first MakePicture, which tells by framebuffer whether there is an earlier set
    /// to delete.
    /// </summary>
    uint framebuffer, picture, depth;
    (int Width, int Height) pictureSize;
    /// <summary>
    /// gridTriangles is the count that was asked for, to compare the next request with; gridIndices
    /// is what was really built, which can differ a little.
    /// </summary>
    int gridTriangles, gridIndices;
    float gridAspect;

    public FloorDrawer()
    {
        (surface, cover) = (Link(Surface, SurfaceColour), Link(Cover, CoverColour));
        (grid, vertices, indices, empty) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), gl.GenVertexArray());
        // The vertex array remembers the index buffer and the attribute layout set while it is
        // bound, so Draw only has to bind grid.
        gl.BindVertexArray(grid);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        Describe(0, 3, 0);
        Describe(1, 2, 12);
        Describe(3, 3, 20);
        gl.BindVertexArray(0);

        var checks = new byte[128 * 128 * 4];
        // Byte i belongs to column i / 4 % 128 and row i / 512, since a row is 128 * 4 bytes. That
        // makes two by two checks of 64 texels: byte 256 is column 64 of row 0, so it gets 0x85.
        for (int i = 0; i < checks.Length; i++) checks[i] = (byte)(i % 4 == 3 ? 255 : (i / 4 % 128 < 64) == (i / 512 < 64) ? 0x8d : 0x85);
        gl.BindTexture(TextureTarget.Texture2D, slabs = gl.GenTexture());
        gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, 128, 128, 0, PixelFormat.Rgba, PixelType.UnsignedByte, checks);
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
    }

    /// <summary>Draws and shows one frame of the floor, and waits until it is drawn.</summary>
    public void Draw(int triangles, Vector2 pictureSize, Vector2 windowSize)
    {
        // At least 1 each way, so that a size of zero gives neither an empty picture nor a
        // division by zero.
        var (width, height) = (Math.Max(1, (int)pictureSize.X), Math.Max(1, (int)pictureSize.Y));
        float aspect = (float)width / height;
        // Rebuilt only for a count that differs by more than a hundredth, so that the drive's frames do not all rebuild it.
        if (Math.Abs(triangles - gridTriangles) > gridTriangles / 100 || aspect != gridAspect) Build(Math.Max(2, triangles), aspect);
        if ((width, height) != this.pictureSize) MakePicture(width, height);

        // Noted here and put back at the end, so that the game's next draw finds the program it
        // left.
        int program = gl.GetInteger(GetPName.CurrentProgram);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        // Clear leaves depth alone while the depth mask is off, so the mask is set first.
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.DepthTest);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.UseProgram(surface);
        // There is no view matrix: the eye is at the origin and looks down -Z at the grid. The
        // matrix is stored by rows for row vectors, which GL reads as columns for column vectors,
        // hence no transpose.
        var viewProjection = Matrix4x4.CreatePerspectiveFieldOfView(FieldOfView, aspect, 0.3f, 1000);
        gl.UniformMatrix4(gl.GetUniformLocation(surface, "uViewProjection"), 1, false, (float*)&viewProjection);
        gl.Uniform3(gl.GetUniformLocation(surface, "uToLight"), 0.4f, 0.6f, 0.7f);
        gl.Uniform4(gl.GetUniformLocation(surface, "uFog"), 0.76f, 0.86f, 0.93f, 1 / (FogEnd - FogStart));
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, slabs);
        gl.BindVertexArray(grid);
        gl.DrawElements(PrimitiveType.Triangles, (uint)gridIndices, DrawElementsType.UnsignedInt, null);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)windowSize.X, (uint)windowSize.Y);
        gl.Disable(EnableCap.DepthTest);
        gl.UseProgram(cover);
        gl.BindTexture(TextureTarget.Texture2D, picture);
        // The core profile needs a vertex array bound to draw, even when the shader reads no
        // attributes.
        gl.BindVertexArray(empty);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        SDL_GL_SwapWindow(SDL_GL_GetCurrentWindow());
        // Holds the caller until the GPU is done, so that a time taken around Draw covers the
        // drawing itself.
        gl.Finish();
        gl.UseProgram((uint)program);
    }

    /// <summary>Squares of two triangles each, in rows across the view, all turned to the eye.</summary>
    void Build(int triangles, float aspect)
    {
        // The exact size of the view at Distance: 2 * 30 * tan 30° is about 34.6 high, so the grid
        // fills the picture to its edges.
        float height = 2 * Distance * MathF.Tan(FieldOfView / 2), width = height * aspect;
        // Rows are chosen to make the squares about as wide as high, and columns are rounded up so
        // that no pair of triangles is lost. For 1000 triangles at 16:9 that is 17 rows of 30, or
        // 1020 triangles.
        int rows = Math.Max(1, (int)MathF.Round(MathF.Sqrt(triangles / 2f / aspect)));
        int columns = Math.Max(1, (triangles / 2 + rows - 1) / rows);
        var grid = new Vertex[(rows + 1) * (columns + 1)];
        for (int i = 0; i < grid.Length; i++)
        {
            var (u, v) = ((float)(i % (columns + 1)) / columns, (float)(i / (columns + 1)) / rows);
            grid[i] = new(new((u - 0.5f) * width, (v - 0.5f) * height, -Distance), new(u * width / 4, v * height / 4), Vector3.UnitZ);
        }

        var corners = new int[rows * columns * 6];
        for (int square = 0, n = 0; square < rows * columns; square++)
        {
            // A row has one more vertex than it has squares, so each row passed adds one: with 30
            // columns, square 30 starts at vertex 31.
            int corner = square / columns * (columns + 1) + square % columns;
            foreach (int step in (ReadOnlySpan<int>)[0, 1, columns + 2, 0, columns + 2, columns + 1]) corners[n++] = corner + step;
        }

        gl.BindVertexArray(this.grid);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, grid, BufferUsageARB.StaticDraw);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, corners, BufferUsageARB.StaticDraw);
        gl.BindVertexArray(0);
        (gridTriangles, gridIndices, gridAspect) = (triangles, corners.Length, aspect);
    }

    void MakePicture(int width, int height)
    {
        if (framebuffer != 0)
        {
            gl.DeleteFramebuffer(framebuffer);
            gl.DeleteTexture(picture);
            gl.DeleteRenderbuffer(depth);
        }

        int earlier = gl.GetInteger(GetPName.DrawFramebufferBinding);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
        gl.BindTexture(TextureTarget.Texture2D, picture = gl.GenTexture());
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte,
            null);
        // The default filter wants mipmaps and this texture has none, so without this line it
        // would be incomplete and could not be sampled properly.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, picture, 0);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth = gl.GenRenderbuffer());
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, depth);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, (uint)earlier);
        pictureSize = (width, height);
    }

    void Describe(uint attribute, int floats, int offset)
    {
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(attribute, floats, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)offset);
    }

    uint Link(string vertex, string fragment)
    {
        uint program = gl.CreateProgram();
        foreach (var (stage, source) in (ReadOnlySpan<(ShaderType, string)>)[(ShaderType.VertexShader, vertex), (ShaderType.FragmentShader, fragment)])
        {
            uint shader = gl.CreateShader(stage);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
                throw new InvalidOperationException($"The floor's {stage} does not compile: {gl.GetShaderInfoLog(shader)}");
            gl.AttachShader(program, shader);
            gl.DeleteShader(shader);
        }

        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The floor's shader does not link: {gl.GetProgramInfoLog(program)}");
        return program;
    }
}
