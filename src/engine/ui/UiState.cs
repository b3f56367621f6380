/*
 * Holds the shown canvases and elements and answers what lies on top and what can be reached.
 * TopAt and TopPanel scan the unsorted elements and keep the best so far by IsAbove, which
 * compares canvas order first and then places in the tree. Allows is the shared walk up the
 * parents behind both pointer blocking and input.
 */
namespace LastBell.Engine;

/// <summary>One game's shown canvases and elements, and the order in which they lie on each other.</summary>
sealed class UiState
{
    readonly List<Canvas> screenCanvases = [];

    public List<Canvas> WorldCanvases { get; } = [];
    public List<UiElement> Elements { get; } = [];
    public UiPainter Painter { get; } = new();
    public PointerRouter Pointer { get; } = new();
    public KeyRouter Keys { get; } = new();

    public static bool TakesInput(SceneObject element) => Allows(element, static group => group.interactable);

    public List<Canvas> CanvasesLike(Canvas canvas) => canvas.isWorld ? WorldCanvases : screenCanvases;

    /// <summary>Back to front; equal orders stay as they were shown, which the library's sort would not promise.</summary>
    public List<Canvas> SortedScreenCanvases()
    {
        for (int i = 1; i < screenCanvases.Count; i++)
        {
            for (int j = i; j > 0 && screenCanvases[j - 1].sortOrder > screenCanvases[j].sortOrder; j--)
                (screenCanvases[j - 1], screenCanvases[j]) = (screenCanvases[j], screenCanvases[j - 1]);
        }
        // This is the live list sorted in place, not a copy, so IsAbove can look up its second
        // canvas in the field straight after this call.
        return screenCanvases;
    }

    public UiElement? TopAt(Vector2 pixel)
    {
        UiElement? top = null;
        foreach (var element in Elements)
        {
            if (element.blocksPointer && element.Contains(pixel) && Blocks(element) &&
                (top is null || IsAbove(element.Owner, top.Owner)))
                top = element;
        }
        return top;
    }

    public bool ControlOver(Rect pixels)
    {
        foreach (var element in Elements)
        {
            // Backdrops, panels and anything on a world canvas do not count. The test uses the
            // upright box, so a turned element also counts in the box's empty corners.
            if (element.blocksPointer && !element.isBackdrop && element is not Modal && Blocks(element) &&
                element.FindInParents<Canvas>() is { isWorld: false } && ScreenBox(UiFrame.Of(element.Owner)).Overlaps(pixels))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The upright box round a frame's rectangle, in pixels.</summary>
    public static Rect ScreenBox(UiFrame frame)
    {
        // Starts inside out, so that the first corner sets both ends.
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int corner = 0; corner < 4; corner++)
        {
            // The two bits of the number pick the corner: 0 to 3 give (0, 0), (1, 0), (0, 1) and
            // (1, 1).
            var point = frame.ToScreen(frame.Bounds.Min + frame.Bounds.Size * new Vector2(corner & 1, corner >> 1));
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return new Rect(min, max - min);
    }

    public Modal? TopPanel()
    {
        Modal? top = null;
        foreach (var element in Elements)
        {
            if (element is Modal panel && Blocks(panel) && (top is null || IsAbove(panel.Owner, top.Owner)))
                top = panel;
        }
        return top;
    }

    /// <summary>Whether <paramref name="a"/> is drawn after <paramref name="b"/>.</summary>
    public bool IsAbove(SceneObject a, SceneObject b)
    {
        Canvas? canvasOfA = a.FindInParents<Canvas>(), canvasOfB = b.FindInParents<Canvas>();
        // The left side runs first and sorts the list that the right side then searches. A canvas
        // missing from that list has index -1 and so ranks below those in it; two such canvases
        // are never above each other.
        if (canvasOfA != canvasOfB)
            return SortedScreenCanvases().IndexOf(canvasOfA!) > screenCanvases.IndexOf(canvasOfB!);
        // An ancestor is drawn before its descendants, so it is not above them. Unrelated objects
        // are compared by the siblings under their nearest common parent.
        if (b.Transform.IsWithin(a.Transform))
            return false;
        return a.Transform.IsWithin(b.Transform) || BranchOf(a.Transform, b.Transform) > BranchOf(b.Transform, a.Transform);
    }

    static bool Blocks(UiElement element) => Allows(element.Owner, static group => group.blocksPointer);

    /// <summary>What has been shrunk or faded to nothing counts as hidden.</summary>
    static bool Allows(SceneObject element, Func<FadeGroup, bool> allows)
    {
        // The nearest canvas ends the walk and decides by whether it is running, so scales and
        // groups above it are not looked at. An object under no canvas is refused.
        for (var each = element; each is not null; each = each.Parent)
        {
            if (each.Transform.LocalScale is { X: 0 } or { Y: 0 })
                return false;
            if (each.Find<FadeGroup>() is { IsRunning: true } group && (group.alpha <= 0 || !allows(group)))
                return false;
            if (each.Find<Canvas>() is { } canvas)
                return canvas.IsRunning;
        }
        return false;
    }

    /// <summary>Which child of the two's nearest common parent holds <paramref name="node"/>.</summary>
    static int BranchOf(Transform node, Transform other)
    {
        // Climbs until the next parent would also hold the other object. With A/B/x and A/C/y, x
        // stops at B and y at C, and their sibling indices are compared.
        while (node.Parent is { } parent && !other.IsWithin(parent))
            node = parent;
        return node.SiblingIndex;
    }
}
