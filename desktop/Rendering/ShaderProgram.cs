using Silk.NET.OpenGL;

namespace Haulworks.Desktop;

/// <summary>What a surface's shader must do. Each combination is compiled apart, so that no pixel pays for more.</summary>
[Flags]
internal enum Features
{
    None = 0,
    LIT = 1,
    TEXTURED = 2,
    DIRTY = 4,
    TWO_SIDED = 8,
    SHADOW_MAP = 16,
    SHADOW_BLOBS = 32,
}

/// <summary>The shaders' inputs, under the names that they have there.</summary>
internal enum Uniform
{
    objectToClip,
    objectToWorld,
    multiplier,
    paint,
    offsetAndDirt,
    blending,
    eye,
    toSun,
    worldToShadow,
    shadowPixel,
    shadows,
    pixel,
}

/// <summary>
/// A pair of files in Shaders, compiled with the names of its features defined. A .glsl file of the same name goes
/// before both. The vertex shader may be one of another name.
/// </summary>
internal sealed unsafe class ShaderProgram
{
    /// <summary>The texture unit of the shadows; a material's picture has unit 0.</summary>
    public const int ShadowUnit = 1;

    /// <summary>Takes the engine's depth, from 0 to 1, to OpenGL's, from -1 to 1.</summary>
    public static readonly Matrix4x4 ToGlDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private readonly GL gl;
    private readonly uint handle;
    private readonly int[] locations;

    /// <param name="corners">The name of the vertex shader, where it is not the fragment shader's.</param>
    public ShaderProgram(GL gl, string name, Features features = Features.None, string? corners = null)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, name, corners ?? name, features);
        Attach(ShaderType.FragmentShader, name, name, features);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {name} does not link: {gl.GetProgramInfoLog(handle)}");

        locations = [.. Enum.GetNames<Uniform>().Select(uniform => gl.GetUniformLocation(handle, uniform))];
        Use();
        gl.Uniform1(locations[(int)Uniform.shadows], ShadowUnit);
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(Uniform uniform, Vector2 value) => gl.Uniform2(locations[(int)uniform], value.X, value.Y);

    public void Set(Uniform uniform, Vector3 value) => gl.Uniform3(locations[(int)uniform], 1, (float*)&value);

    public void Set(Uniform uniform, Vector4 value) => gl.Uniform4(locations[(int)uniform], 1, (float*)&value);

    public void Set(Uniform uniform, Matrix4x4 value) =>
        gl.UniformMatrix4(locations[(int)uniform], 1, transpose: false, (float*)&value);

    private static string Source(string file)
    {
        using var text = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream(file) ?? Stream.Null
        );
        return text.ReadToEnd();
    }

    private void Attach(ShaderType type, string name, string stage, Features features)
    {
        (string file, string passed) =
            type == ShaderType.VertexShader ? ($"{stage}.vert", "out") : ($"{stage}.frag", "in");
        string defines = string.Concat(
            features.ToString().Split(", ").Append($"PASSED {passed}").Select(define => $"#define {define}\n")
        );

        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, $"#version 330 core\n{defines}{Source($"{name}.glsl")}#line 1\n{Source(file)}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The shader {file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }
}
