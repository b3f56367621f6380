using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Silk.NET.OpenGL;

namespace LastBell.Desktop;

/// <summary>Opens the system's window and reaches the parts of it that Raylib does not wrap.</summary>
static unsafe class NativeWindow
{
    const int CannotOpen = 3;

    static readonly nint raylib = NativeLibrary.Load(Raylib.NativeLibName, typeof(Raylib).Assembly, null);

    public static GL Open(int width, int height, string title, ConfigFlags flags)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnRaylibWarning);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, title);
        Raylib.SetExitKey(KeyboardKey.Null);
        return GL.GetApi(FindOpenGlFunction);
    }

    /// <summary>A function of the windowing library inside Raylib, or 0 on a system where that is not exported.</summary>
    public static nint FindGlfwFunction(string name) => NativeLibrary.TryGetExport(raylib, name, out nint address) ? address : 0;

    static nint FindOpenGlFunction(string name)
    {
        nint library = OperatingSystem.IsWindows() ? NativeLibrary.Load("opengl32.dll") : 0;
        if (library != 0 && NativeLibrary.TryGetExport(library, name, out nint basic))
            return basic;
        nint lookUp = library != 0 ? NativeLibrary.GetExport(library, "wglGetProcAddress") : FindGlfwFunction("glfwGetProcAddress");
        using var text = name.ToUtf8Buffer();
        return ((delegate* unmanaged<sbyte*, nint>)lookUp)(text.AsPointer());
    }

    /// <summary>Raylib only warns when it cannot open the window, and then crashes: this is the last chance to say why.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnRaylibWarning(int level, sbyte* format, sbyte* arguments)
    {
        string warning = new(format);
        string? reason = warning.Contains("Failed to initialize GLFW") || warning.Contains("Failed to get primary monitor")
            ? "there is no display"
            : warning.Contains("Failed to initialize Window") ? "the graphics driver does not offer OpenGL 3.3" : null;
        if (reason is null)
            return;
        Console.Error.WriteLine($"Last Bell cannot open its window: {reason}.");
        Environment.Exit(CannotOpen);
    }
}
