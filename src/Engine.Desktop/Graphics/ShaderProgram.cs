using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>A linked shader program, whose uniforms are set by name while it is in use.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
        : this(gl, [(ShaderType.VertexShader, vertexSource), (ShaderType.FragmentShader, fragmentSource)])
    {
    }

    /// <summary>Links the given stages; a source without a version line is taken as GLSL 3.30.</summary>
    public ShaderProgram(GL gl, ReadOnlySpan<(ShaderType Type, string Source)> stages)
    {
        this.gl = gl;
        Handle = gl.CreateProgram();
        foreach (var (type, source) in stages)
        {
            var shader = Compile(type, source.StartsWith("#version", StringComparison.Ordinal) ? source : "#version 330 core\n" + source);
            gl.AttachShader(Handle, shader);
            gl.DeleteShader(shader);
        }

        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"A shader program does not link: {gl.GetProgramInfoLog(Handle)}");
        }
    }

    public uint Handle { get; }

    /// <summary>The text of a shader file that is built into this assembly.</summary>
    public static string Embedded(string fileName)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(fileName)!);
        return reader.ReadToEnd();
    }

    public void Use() => gl.UseProgram(Handle);

    public void Set(string name, int value) => gl.Uniform1(Location(name), value);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    /// <summary>Sets a matrix so that the shader's <c>matrix * vector</c> is our <c>Vector4.Transform(vector, matrix)</c>.</summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, &value.M11);

    public void Dispose() => gl.DeleteProgram(Handle);

    private int Location(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(Handle, name);

    private uint Compile(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        return gl.GetShader(shader, ShaderParameterName.CompileStatus) != 0
            ? shader
            : throw new InvalidOperationException($"A {type} does not compile: {gl.GetShaderInfoLog(shader)}");
    }
}
