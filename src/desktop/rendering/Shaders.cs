/*
 * Builds shader programs from embedded sources and keeps track of which one is in use. A pass
 * calls Use with a source name and features; the first call for a pair links the program and
 * stores it, and later calls find it in the dictionary. The returned ShaderProgram carries the
 * uniform locations that the pass then sets. Programs have to be switched through Use, since a
 * direct change would leave inUse out of date.
 */
using Silk.NET.OpenGL;

namespace LastBell.Desktop;

/// <summary>The switches of the shader sources, where each is defined under its name in capitals.</summary>
[Flags]
enum Features
{
    None = 0,
    Mesh = 1 << 0,
    Screen = 1 << 1,
    Skinned = 1 << 2,
    Lit = 1 << 3,
    Shadowed = 1 << 4,
    Soft = 1 << 5,
    Textured = 1 << 6,
    Blended = 1 << 7,
    Glossy = 1 << 8,
    SeeThrough = 1 << 9,
    Grown = 1 << 10,
    Glyphs = 1 << 11,
    Smoothed = 1 << 12,
    Creased = 1 << 13,
    VerySoft = 1 << 14,
    Stretched = 1 << 15,
}

/// <summary>Where the uniforms that the shaders share by name lie in one program; -1 for those it lacks.</summary>
sealed record ShaderProgram(uint Handle, int Poses, int Placement, int Tint, int Offset, int Finish);

/// <summary>Compiles each combination of source and features when it is first used.</summary>
sealed class Shaders(GL gl)
{
    public const int PictureUnit = 0, NextPictureUnit = 1, ShadowUnit = 2;

    readonly Dictionary<(string, Features), ShaderProgram> programs = [];
    ShaderProgram? inUse;

    public ShaderProgram Use(string source, Features features)
    {
        if (!programs.TryGetValue((source, features), out var program))
            programs[(source, features)] = program = Link(source, features);
        if (!ReferenceEquals(program, inUse))
            gl.UseProgram(program.Handle);
        return inUse = program;
    }

    static string Read(string name)
    {
        // The name must match an embedded resource exactly; for an unknown one the stream is null
        // and the reader's constructor throws.
        using var reader = new StreamReader(typeof(Shaders).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    ShaderProgram Link(string source, Features features)
    {
        // None has no bits and drops out here. Mesh with VerySoft yields the lines "#define MESH"
        // and "#define VERYSOFT", so renaming a member also renames its switch in the sources.
        var switches = Enum.GetValues<Features>().Where(each => (features & each) != 0);
        string text = string.Concat(
            switches.Select(each => $"#define {each.ToString().ToUpperInvariant()}\n")) + Read("common") + Read(source);
        uint handle = gl.CreateProgram();
        // Both stages compile the same text, and this extra switch tells them apart.
        Attach(ShaderType.VertexShader, "#define VERTEX\n" + text);
        Attach(ShaderType.FragmentShader, text);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException(
                $"The {source} shader ({features}) does not link: {gl.GetProgramInfoLog(handle)}");

        // Sampler units are stored in the program, so setting them once is enough. A uniform that
        // the program lacks has location -1, which OpenGL ignores.
        gl.UseProgram(handle);
        gl.Uniform1(Find("picture"), PictureUnit);
        gl.Uniform1(Find("nextPicture"), NextPictureUnit);
        gl.Uniform1(Find("shadows"), ShadowUnit);
        return new(handle, Find("poses"), Find("placement"), Find("tint"), Find("offset"), Find("finish"));

        int Find(string uniform) => gl.GetUniformLocation(handle, uniform);

        void Attach(ShaderType stage, string code)
        {
            uint shader = gl.CreateShader(stage);
            // The version has to stand before everything else in the source, so it is added last,
            // in front of the switches.
            gl.ShaderSource(shader, "#version 330 core\n" + code);
            gl.CompileShader(shader);
            if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
                throw new InvalidOperationException(
                    $"The {source} shader ({features}) does not compile: {gl.GetShaderInfoLog(shader)}");
            gl.AttachShader(handle, shader);
            // An attached shader is only marked for deletion and lives on as long as the program
            // holds it.
            gl.DeleteShader(shader);
        }
    }
}
