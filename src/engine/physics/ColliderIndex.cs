using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace LastBell.Engine;

/// <summary>One convex piece of a collider, as a leaf of the search tree.</summary>
sealed class Piece(PlacedCollider owner, ulong id) : IDynamicTreeProxy
{
    public readonly PlacedCollider Owner = owner;
    public readonly ulong Id = id;
    public Convex Shape;
    public Bounds Bounds;

    public int NodePtr { get; set; } = DynamicTree.NullNode;
    public int SetIndex { get; set; } = -1;
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox { get; set; }
}

/// <summary>An enabled collider. Enabling it again makes a new one, so everything it touches is met afresh.</summary>
sealed class PlacedCollider(Collider collider, ColliderIndex index, ulong id)
{
    public readonly Collider Collider = collider;
    public readonly ulong Id = id;
    public Piece[] Pieces = [];
    public RigidBody? Body;
    public bool IsStale, IsWithdrawn, IsScenery;

    /// <summary>Moved or altered since contacts were last looked for.</summary>
    public bool IsChanged;

    public bool IsDynamic => Body is { IsKinematic: false };

    public void MarkStale() => index.MarkStale(this);
    public void Withdraw() => index.Remove(this);
}

/// <summary>Finds colliders by where they are. Moves are noted as they happen and worked in before the next search.</summary>
sealed class ColliderIndex
{
    /// <summary>Room around a moving piece, within which it needs no new place in the tree.</summary>
    const float Leeway = 0.3f;

    readonly DynamicTree tree = new(static (_, _) => false);
    readonly List<PlacedCollider> stale = [];
    readonly List<IDynamicTreeProxy> leaves = [];
    readonly List<Piece> found = [];
    ulong lastId;

    /// <summary>Raised for each place that scenery has left or entered.</summary>
    public event Action<Bounds>? SceneryChanged;

    public List<PlacedCollider> Changed { get; } = [];

    public PlacedCollider Add(Collider collider)
    {
        var placed = new PlacedCollider(collider, this, ++lastId);
        MarkStale(placed);
        return placed;
    }

    public void Remove(PlacedCollider placed)
    {
        placed.IsWithdrawn = true;
        placed.Body?.MarkReshaped();
        Announce(placed);
        RemovePieces(placed);
    }

    public void MarkStale(PlacedCollider placed)
    {
        if (placed.IsStale)
            return;
        placed.IsStale = true;
        stale.Add(placed);
    }

    public void Refresh()
    {
        foreach (var placed in stale)
        {
            placed.IsStale = false;
            if (!placed.IsWithdrawn)
                Place(placed);
        }
        stale.Clear();
    }

    /// <summary>The pieces whose bounds overlap a box; good until the next search.</summary>
    public ReadOnlySpan<Piece> Within(Bounds bounds)
    {
        BeginSearch();
        tree.Query(leaves, new JBoundingBox(bounds.Min, bounds.Max));
        return Found(bounds);
    }

    /// <summary>As <see cref="Within"/>, for only the pieces whose bounds a ray passes through.</summary>
    public ReadOnlySpan<Piece> Along(Vector3 origin, Vector3 direction, Bounds bounds)
    {
        BeginSearch();
        tree.Query(leaves, (JVector)origin, (JVector)direction);
        return Found(bounds);
    }

    void BeginSearch()
    {
        Refresh();
        leaves.Clear();
        found.Clear();
    }

    ReadOnlySpan<Piece> Found(Bounds bounds)
    {
        foreach (Piece piece in leaves)
        {
            if (piece.Bounds.Overlaps(bounds))
                found.Add(piece);
        }
        return CollectionsMarshal.AsSpan(found);
    }

    void Place(PlacedCollider placed)
    {
        var collider = placed.Collider;
        var body = collider.Body is { IsRunning: true } running ? running : null;
        if (body != placed.Body)
        {
            placed.Body?.MarkReshaped();
            body?.MarkReshaped();
            placed.Body = body;
        }
        if (!placed.IsChanged)
            Changed.Add(placed);
        placed.IsChanged = true;
        Announce(placed);

        if (placed.Pieces.Length != collider.ShapeCount)
        {
            RemovePieces(placed);
            placed.Pieces = new Piece[collider.ShapeCount];
            for (int i = 0; i < placed.Pieces.Length; i++)
                placed.Pieces[i] = new(placed, ++lastId);
        }

        var placement = collider.Placement;
        for (int i = 0; i < placed.Pieces.Length; i++)
            Place(placed.Pieces[i], collider.ShapeAt(i, placement));
        placed.IsScenery = collider.NavigationRole == NavigationRole.Automatic
            ? body is null && !collider.IsTrigger
            : collider.NavigationRole == NavigationRole.Scenery;
        Announce(placed);
    }

    void Announce(PlacedCollider placed)
    {
        if (!placed.IsScenery)
            return;
        foreach (var piece in placed.Pieces)
            SceneryChanged?.Invoke(piece.Bounds);
    }

    void Place(Piece piece, in Convex shape)
    {
        bool isNew = piece.NodePtr == DynamicTree.NullNode;
        (piece.Shape, piece.Bounds) = (shape, shape.Bounds);
        if (!isNew && JBoundingBox.Contains(piece.WorldBoundingBox, new JBoundingBox(piece.Bounds.Min, piece.Bounds.Max)))
            return;

        var room = piece.Bounds.GrownBy(isNew ? 0 : Leeway);
        piece.WorldBoundingBox = new(room.Min, room.Max);
        if (isNew)
            tree.AddProxy(piece, active: false);
        else
            tree.Update(piece);
    }

    void RemovePieces(PlacedCollider placed)
    {
        foreach (var piece in placed.Pieces)
            tree.RemoveProxy(piece);
        placed.Pieces = [];
    }
}
