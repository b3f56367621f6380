using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace LastBell.Desktop;

/// <summary>What the last picture took, shadows and interface included.</summary>
public record struct FrameStats(int DrawCalls, int Triangles);

/// <summary>What the game's textures and meshes take in graphics memory, and the bytes in use on the C heap.</summary>
public record struct MemoryUse((int Count, long Bytes) Textures, (int Count, long Bytes) Meshes, long NativeHeap);

/// <summary>
/// The OpenGL context and what all passes share. Colours in textures and targets are multiplied by their alpha.
/// </summary>
sealed unsafe class Gpu
{
    public FrameStats Stats;

    readonly uint noVertices;

    public Gpu(GL gl)
    {
        Gl = gl;
        string name = gl.GetStringS(StringName.Renderer);
        IsSoftware = ((string[])["llvmpipe", "softpipe", "SwiftShader", "Basic Render"]).Any(name.Contains);
        (Shaders, Meshes, Textures) = (new(gl), new(gl), new(gl, IsSoftware));
        noVertices = gl.GenVertexArray();
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public GL Gl { get; }
    public bool IsSoftware { get; }
    public Shaders Shaders { get; }
    public MeshStore Meshes { get; }
    public TextureStore Textures { get; }

    /// <summary>The engine's depth runs from 0 to 1 and OpenGL's from -1 to 1.</summary>
    public static Matrix4x4 WorldToClip(in View view) =>
        view.WorldToClip * new Matrix4x4(1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 2, 0, 0, 0, -1, 1);

    public static Vector4 ToVector(Color color) => Unsafe.BitCast<Color, Vector4>(color);

    public void Set(int uniform, Vector4 value) => Gl.Uniform4(uniform, value);
    public void Set(int uniform, Matrix4x4 value) => Gl.UniformMatrix4(uniform, 1, false, (float*)&value);

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    public void Bind(int unit, uint texture)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    public void Clear(Color color)
    {
        Gl.DepthMask(true);
        Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>Sets the item's pose or bones in a program that is in use, and draws its triangles.</summary>
    public void Draw(in DrawItem item, ShaderProgram program, GpuMesh mesh, bool twoSided)
    {
        int count = Math.Clamp(item.Bones.Length, 1, MeshRenderer.MostBones);
        var poses = stackalloc Matrix4x4[count];
        for (int i = 0; i < count; i++)
            poses[i] = item.Bones.Length == 0 ? item.Pose : item.Bones[i].LocalToWorld;
        Gl.UniformMatrix4(program.Poses, (uint)count, false, (float*)poses);

        Switch(EnableCap.CullFace, !twoSided);
        Gl.FrontFace(item.Pose.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        var (first, indices) = item.Mesh is null
            ? (item.Quads.Start.Value / 4 * 6, (item.Quads.End.Value - item.Quads.Start.Value) / 4 * 6)
            : (0, item.Mesh.Indices.Length);
        Gl.BindVertexArray(mesh.Layout);
        Gl.DrawElements(PrimitiveType.Triangles, (uint)indices, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
        Count(indices);
    }

    /// <summary>Runs the program in use on every pixel of the target.</summary>
    public void Cover()
    {
        Gl.Disable(EnableCap.CullFace);
        Gl.BindVertexArray(noVertices);
        DrawTriangles(0, 3);
    }

    public void DrawTriangles(int firstVertex, int vertices)
    {
        Gl.DrawArrays(PrimitiveType.Triangles, firstVertex, (uint)vertices);
        Count(vertices);
    }

    /// <summary>The pixels of the target in use, with their colours no longer multiplied by alpha.</summary>
    public PixelTexture ReadPixels(int width, int height, bool opaque)
    {
        var picture = new PixelTexture(width, height);
        Gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, picture.Pixels.AsSpan());
        foreach (ref uint pixel in picture.Pixels.AsSpan())
        {
            if (opaque)
                pixel |= 0xff000000;
            else if (Color.FromRgba(pixel) is { A: > 0 and < 1 } c)
                pixel = new Color(c.R / c.A, c.G / c.A, c.B / c.A, c.A).ToRgba();
        }
        return picture;
    }

    void Count(int corners) => Stats = new(Stats.DrawCalls + 1, Stats.Triangles + corners / 3);
}
