namespace LastBell.Content;

/// <summary>
/// On a carried model: draws it in towards Pimble when a wall or a piece of furniture stands where his hand holds it, so that
/// it never shows through.
/// </summary>
public sealed class HeldClear : Component
{
    /// <summary>Less than Pimble's own radius, so that the sweep never starts inside a wall that he leans on.</summary>
    const float MostRadius = 0.3f, LeastRadius = 0.06f, LeastReach = 0.05f;

    static readonly LayerMask Obstacles = LayerMask.Of(GameLayers.Default, GameLayers.Furniture, GameLayers.Interactable);

    /// <summary>The model's bounds in its own space.</summary>
    public required Bounds shape;

    Vector3 rest;

    protected override void OnWake() => rest = Transform.LocalPosition;

    protected override void OnLateFrame()
    {
        Transform.LocalPosition = rest;
        if (ReferenceManager.Existing?.player is not { } body)
            return;
        var middle = Transform.PointToWorld(shape.Center);
        var axis = body.Position with { Y = middle.Y };
        var outwards = (middle - axis).Flat;
        float reach = outwards.Length();
        if (reach < LeastReach)
            return;

        var size = shape.Size * Transform.WorldScale;
        float radius = Math.Clamp(Math.Max(size.X, Math.Max(size.Y, size.Z)) / 2, LeastRadius, MostRadius);
        if (Physics.SphereCast(axis, radius, outwards / reach, out var hit, reach, Obstacles))
            Transform.Position -= outwards / reach * (reach - hit.Distance);
    }
}
