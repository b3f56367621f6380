using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Silk.NET.OpenGL;

namespace LastBell.Desktop;

/// <summary>Opens the system's window and gives direct access to its OpenGL context.</summary>
static unsafe class NativeWindow
{
    const int CannotOpen = 3;

    public static GL Open(int width, int height, string title, ConfigFlags flags)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnRaylibWarning);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, title);
        Raylib.SetExitKey(KeyboardKey.Null);
        return GL.GetApi(FindOpenGlFunction);
    }

    static nint FindOpenGlFunction(string name)
    {
        var (file, lookUp) = OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", null)
            : ("libGL.so.1", "glXGetProcAddressARB");
        nint library = NativeLibrary.Load(file);
        if (NativeLibrary.TryGetExport(library, name, out nint address) || lookUp is null)
            return address;
        using var text = name.ToUtf8Buffer();
        return ((delegate* unmanaged<sbyte*, nint>)NativeLibrary.GetExport(library, lookUp))(text.AsPointer());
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
