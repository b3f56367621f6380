/*
 * Lists what the current game can draw; each renderer remembers its index, so it leaves without a
 * search, at the price of the list's order.
 */
namespace LastBell.Engine;

/// <summary>Everything that can be drawn just now. Nothing is batched or sorted until a draw list asks.</summary>
sealed class Scenery
{
    static readonly PerGame<Scenery> current = new(() => new());

    public static Scenery Current => current.Value;

    public List<Renderer> Renderers { get; } = [];
    public List<Outline> Outlines { get; } = [];
    public List<Chamber> Chambers { get; } = [];
    public List<Shutter> Shutters { get; } = [];
    public StaticBatches Batches { get; } = new();

    public void Add(Renderer renderer)
    {
        renderer.SceneryIndex = Renderers.Count;
        Renderers.Add(renderer);
    }

    /// <summary>
    /// The last renderer fills the gap: removing index 1 of 4 moves index 3 there.
    /// </summary>
    public void Remove(Renderer renderer)
    {
        var last = Renderers[^1];
        last.SceneryIndex = renderer.SceneryIndex;
        Renderers[renderer.SceneryIndex] = last;
        Renderers.RemoveAt(Renderers.Count - 1);
        // Marks the batch stale, so that its next refresh drops this mesh.
        if (renderer is MeshRenderer mesh)
            mesh.Batch?.Remove(mesh);
    }
}
