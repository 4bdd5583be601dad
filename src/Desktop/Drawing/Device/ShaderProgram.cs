/*
 * Builds an OpenGL program from two embedded sources and writes its uniforms. The constructor
 * compiles and links, and throws a DisplayException with the driver's log when either step fails.
 * A caller then calls Use before the setters, since OpenGL writes a uniform to whichever program
 * is in use.
 */
using Silk.NET.OpenGL;
using Velmora.Desktop.Window;

namespace Velmora.Desktop.Drawing.Device;

/// <summary>A pair of shaders from the Shaders folder, compiled with some of their options on. The setters need it in use.</summary>
sealed unsafe class ShaderProgram
{
    readonly GL gl;
    readonly uint handle;
    /// <summary>
    /// Locations by name, looked up on first use. A name that the linked program lacks is kept as
    /// -1, which OpenGL ignores when written to.
    /// </summary>
    readonly Dictionary<string, int> uniforms = [];

    public ShaderProgram(Gpu gpu, string vertexFile, string fragmentFile, params string[] options)
    {
        gl = gpu.Gl;
        handle = gl.CreateProgram();
        // The version must be the first line that the compiler meets, so the options come after it
        // and the files must not state a version themselves.
        string preamble = "#version 330 core\n" + string.Concat(options.Select(option => $"#define {option}\n"));
        Attach(ShaderType.VertexShader, preamble + Read(vertexFile));
        Attach(ShaderType.FragmentShader, preamble + Read(fragmentFile));
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0) throw Refusal(gl.GetProgramInfoLog(handle));
    }

    public ShaderProgram Use()
    {
        gl.UseProgram(handle);
        return this;
    }

    public void Set(string name, float value) => gl.Uniform1(Find(name), value);
    public void Set(string name, Vector3 value) => gl.Uniform3(Find(name), value);
    public void Set(string name, Color value) => gl.Uniform3(Find(name), value.R, value.G, value.B);
    /// <summary>
    /// Numerics stores a matrix by rows and OpenGL reads it by columns. Untransposed, matrix *
    /// vector in the shader therefore equals Vector4.Transform here.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Find(name), 1, false, (float*)&value);

    public void Set(string name, GpuTexture texture, int slot)
    {
        texture.Bind(slot);
        gl.Uniform1(Find(name), slot);
    }

    int Find(string name) => uniforms.TryGetValue(name, out int place) ? place : uniforms[name] = gl.GetUniformLocation(handle, name);

    void Attach(ShaderType stage, string source)
    {
        uint shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0) throw Refusal(gl.GetShaderInfoLog(shader));
        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }

    static DisplayException Refusal(string reason) => new($"This display's OpenGL cannot run the game's shaders ({reason.Trim()}).");

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
