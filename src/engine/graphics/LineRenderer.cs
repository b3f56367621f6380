using System.Runtime.InteropServices;

namespace LastBell.Engine;

/// <summary>A ribbon through points in the world.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    public List<Vector3> points = [];

    readonly List<Vector3> joints = [];

    public void SetPoints(params ReadOnlySpan<Vector3> replacement)
    {
        points.Clear();
        points.AddRange(replacement);
    }

    /// <summary>A joint near each end of a long stretch keeps a corner's mitre from skewing the picture all along it.</summary>
    internal override void Draw(DrawList list)
    {
        joints.Clear();
        for (int i = 0; i < points.Count; i++)
        {
            if (i > 0 && textureLength > 0 && Vector3.Distance(points[i - 1], points[i]) > 3 * width)
                joints.AddRange(points[i - 1].Approach(points[i], width), points[i].Approach(points[i - 1], width));
            joints.Add(points[i]);
        }
        DrawThrough(CollectionsMarshal.AsSpan(joints), list);
    }
}
