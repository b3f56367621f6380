using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Silk.NET.OpenGL;

namespace LastBell.Desktop;

/// <summary>Opens the system's window and gives direct access to its OpenGL context.</summary>
static unsafe class NativeWindow
{
    const int CannotOpen = 3;

    static readonly string[] NoDisplay = ["Failed to initialize GLFW", "Failed to get primary monitor"];

    /// <summary>The numbers are the windowing library's for an unavailable API and an unavailable version.</summary>
    static readonly string[] NoOpenGl =
        ["Error: 65542", "Error: 65543", "Failed to find a suitable", "Failed to initialize Window"];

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
        string warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        string? reason = NoDisplay.Any(warning.Contains) ? "there is no display"
            : NoOpenGl.Any(warning.Contains) ? "the graphics driver does not offer OpenGL 3.3"
            : null;
        if (reason is null)
            return;
        Console.Error.WriteLine($"Last Bell cannot open its window: {reason}.");
        Environment.Exit(CannotOpen);
    }
}
