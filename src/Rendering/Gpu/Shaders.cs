using System.Runtime.InteropServices;
using System.Text;

namespace Saltport.Rendering.Gpu;

enum ShaderKind { Surface, Water, Sky, Blur, Present, Ui }

/// <summary>What a variant of a shader is compiled with. Each becomes a #define: PointLights is POINT_LIGHTS.</summary>
[Flags]
enum Features
{
    None = 0,
    Textured = 1 << 0,
    Cutout = 1 << 1,
    Blended = 1 << 2,
    Lit = 1 << 3,
    Skinned = 1 << 4,
    EmissionMap = 1 << 5,
    Shiny = 1 << 6,
    Cube = 1 << 7,
    Mirror = 1 << 8,
    Shadowed = 1 << 9,
    PointLights = 1 << 10,
    Lightmap = 1 << 11,
    Cutaway = 1 << 12,
    Skyline = 1 << 13,
    Fading = 1 << 14,
    Antialiased = 1 << 15,
    CurvedFog = 1 << 16,
}

/// <summary>The texture units. A shader's sampler is named after its unit: uTexture, uEmissionMap and so on.</summary>
enum Unit { Texture, EmissionMap, Lightmap, Mirror, ShadowMap, Cube, Shore, EarlierClouds, Skyline }

/// <summary>The uniforms, named in the shaders like the units.</summary>
enum Uniform { View, Draw, Bones, Lights, Projector, Water, Sky }

sealed class Variant(uint handle, int[] locations)
{
    public readonly uint Handle = handle;
    public readonly int[] Locations = locations;

    /// <summary>Which view's constants it holds.</summary>
    public int ViewStamp;
}

/// <summary>Compiles each variant of a shader when it is first used.</summary>
sealed unsafe class Shaders(GL gl)
{
    readonly Dictionary<int, Variant> variants = [];
    Variant? current;

    public Variant Use(ShaderKind kind, Features features = Features.None)
    {
        int key = (int)features << 4 | (int)kind;
        if (!variants.TryGetValue(key, out var variant)) variants[key] = variant = Link(kind, features);
        if (variant != current) gl.UseProgram(variant.Handle);
        return current = variant;
    }

    /// <summary>Sends anything that is made of whole vec4s to an array of the variant in use.</summary>
    public void Set<T>(Uniform uniform, ReadOnlySpan<T> values) where T : unmanaged =>
        gl.Uniform4(current!.Locations[(int)uniform], MemoryMarshal.Cast<T, float>(values));

    public void Set<T>(Uniform uniform, in T value) where T : unmanaged => Set(uniform, new ReadOnlySpan<T>(in value));

    public void SetMatrix(Uniform uniform, Matrix4x4 matrix) => gl.UniformMatrix4(current!.Locations[(int)uniform], 1, false, (float*)&matrix);

    Variant Link(ShaderKind kind, Features features)
    {
        string name = kind.ToString().ToLowerInvariant();
        var head = new StringBuilder();
        foreach (var feature in Enum.GetValues<Features>())
            if ((features & feature) != 0) head.AppendLine($"#define {Shout(feature.ToString())}");
        if (kind is ShaderKind.Surface or ShaderKind.Water or ShaderKind.Sky) head.Append(Source("common")).Append(Source(name));

        uint program = gl.CreateProgram();
        string vertex = Source(kind is ShaderKind.Blur or ShaderKind.Present ? "screen.vert" : $"{name}.vert");
        uint first = Attach(program, ShaderType.VertexShader, $"#define VARYING out\n{head}{vertex}");
        uint second = Attach(program, ShaderType.FragmentShader, $"#define VARYING in\n{head}{Source($"{name}.frag")}");
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shader ({features}) does not link: {gl.GetProgramInfoLog(program)}");

        // The driver keeps the parsed source of a shader for as long as it is attached.
        gl.DetachShader(program, first);
        gl.DetachShader(program, second);
        gl.UseProgram(program);
        foreach (var unit in Enum.GetValues<Unit>()) gl.Uniform1(gl.GetUniformLocation(program, $"u{unit}"), (int)unit);
        return new(program, Array.ConvertAll(Enum.GetValues<Uniform>(), uniform => gl.GetUniformLocation(program, $"u{uniform}")));
    }

    uint Attach(uint program, ShaderType stage, string source)
    {
        uint shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A {stage} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(program, shader);
        gl.DeleteShader(shader);
        return shader;
    }

    static string Shout(string name) => string.Concat(name.Select((c, i) => i > 0 && char.IsUpper(c) ? $"_{c}" : $"{c}")).ToUpperInvariant();

    /// <summary>The file without its comments, since some drivers refuse anything but ASCII even there.</summary>
    static string Source(string name)
    {
        using var reader = new StreamReader(typeof(Shaders).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return string.Join('\n', reader.ReadToEnd().Split('\n').Select(line => line.Split("//")[0]));
    }
}
