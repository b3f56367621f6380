using System.Runtime.InteropServices;

namespace LastBell.Engine;

/// <summary>A ribbon through points in the world.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    public List<Vector3> points = [];

    public void SetPoints(params ReadOnlySpan<Vector3> replacement)
    {
        points.Clear();
        points.AddRange(replacement);
    }

    internal override void Draw(DrawList list) => DrawThrough(CollectionsMarshal.AsSpan(points), list);
}
