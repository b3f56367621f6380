namespace LastBell.Game;

/// <summary>Carries whatever stays in its trigger along its own +x. Its layer decides what that can be.</summary>
public sealed class ConvayerBeltSimple : Component
{
    /// <summary>Metres a second.</summary>
    public float moveSpeed = 2;

    protected override void OnTriggerStay(Collider other) => other.Transform.Position += Transform.Right * (moveSpeed * Clock.Delta);
}

/// <summary>Swings whatever stays in its trigger round a platform's middle while it is near one of the platform's edges.</summary>
public sealed class ConveyorBeltController : Component
{
    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 30;

    /// <summary>The world axis to swing round at the front, right, back and left edge.</summary>
    public List<Vector3> rotationDirections = [Vector3.Forward, Vector3.Right, Vector3.Back, Vector3.Left];

    public required Transform platformTransform;
    public Vector2 platformSize = new(10);

    /// <summary>Metres to either side of an edge's line.</summary>
    public float rotationZoneWidth = 1;

    protected override void OnTriggerStay(Collider other)
    {
        var place = platformTransform.PointToLocal(other.Transform.Position).XZ;
        var fromMiddle = Vector2.Abs(place);
        var fromEdge = Vector2.Abs(fromMiddle - platformSize / 2);
        if (Math.Min(fromEdge.X, fromEdge.Y) > rotationZoneWidth)
            return;
        int side = fromMiddle.X >= fromMiddle.Y ? (place.X > 0 ? 1 : 3) : (place.Y > 0 ? 0 : 2);
        other.Transform.TurnAround(platformTransform.Position, rotationDirections[side], rotationSpeed * Clock.Delta);
    }
}
