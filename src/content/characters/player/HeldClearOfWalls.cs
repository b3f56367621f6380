namespace LastBell.Content;

/// <summary>
/// Keeps Pimble back from a wall or the furniture in front of him by as much as what he carries reaches beyond him, so that
/// it does not go into them.
/// </summary>
public sealed class HeldClearOfWalls : Component
{
    /// <summary>Metres kept between the carried thing and what is in front of it.</summary>
    const float Gap = 0.02f;

    /// <summary>Metres he is kept back at most in a frame.</summary>
    const float FurthestBack = 0.3f;

    static readonly LayerMask solids = LayerMask.Of(GameLayers.Default, GameLayers.Ground, GameLayers.Furniture),
        furniture = LayerMask.Of(GameLayers.Furniture), walls = LayerMask.Of(GameLayers.Default, GameLayers.Furniture);

    public required InteractionSystem hands;

    SceneObject? held;
    MeshRenderer[] models = [];

    protected override void OnLateFrame()
    {
        var carried = hands.curActiveItem.characterItemObject;
        if (carried != held)
            (held, models) = (carried, []);
        if (!held.IsAlive() || !held!.IsActive)
            return;
        if (models.Length == 0)
            models = [.. held.FindAllInChildren<MeshRenderer>().Where(each => each.mesh is not null)];
        if (models.Length == 0)
            return;

        var middle = Vector3.Zero;
        foreach (var model in models)
            middle += model.Bounds.Center / models.Length;
        var from = Transform.Position with { Y = middle.Y };
        var ahead = Transform.Forward.OnPlane(Vector3.Up);
        if (ahead.IsNearZero)
            return;
        var way = ahead.Normalized;
        float reach = 0;
        foreach (var model in models)
        {
            for (int corner = 0; corner < 8; corner++)
                reach = Math.Max(reach, Vector3.Dot(model.Transform.PointToWorld(Corner(model.mesh!.Bounds, corner)) - from, way));
        }
        // Along its middle for walls, and along its underside for the bins and chair backs that stop below the middle: only
        // furniture there, for the sills and steps of doorways would hold him back from going through them.
        float bottom = models.Min(model => model.Bounds.Min.Y) + Gap * 4;
        float nearest = float.MaxValue;
        foreach (var (height, mask) in (ValueTuple<float, LayerMask>[])[(from.Y, solids), (bottom, furniture)])
        {
            if (Physics.Raycast(@from with { Y = height }, way, out var hit, reach + Gap, mask, Triggers.Ignore))
                nearest = Math.Min(nearest, hit.Distance);
        }
        if (nearest < float.MaxValue)
            StepBack(way, Math.Min(reach + Gap - nearest, FurthestBack));
    }

    /// <summary>Only as far as is free behind him: a wall at his back must not take him in, for he would come out beyond it.</summary>
    void StepBack(Vector3 way, float distance)
    {
        if (Owner.Find<Entity>()?.controller is { } body)
        {
            var middle = Transform.Position + Transform.Rotation * body.center;
            if (Physics.CapsuleCast(middle + body.capsuleOffset, middle - body.capsuleOffset, body.radius, -way, out var behind, distance,
                    walls, Triggers.Ignore, ignored: [body]))
                distance = Math.Max(0, behind.Distance - body.skinWidth);
        }
        Transform.Position -= way * distance;
    }

    static Vector3 Corner(Bounds box, int which) => new(
        (which & 1) == 0 ? box.Min.X : box.Max.X, (which & 2) == 0 ? box.Min.Y : box.Max.Y, (which & 4) == 0 ? box.Min.Z : box.Max.Z);
}
