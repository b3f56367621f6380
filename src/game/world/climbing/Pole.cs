namespace Halvern.Tumblekit;

/// <summary>An upright capsule that the player climbs and swings round.</summary>
public class Pole : Climbable
{
    public CapsuleCollider collider => Get<CapsuleCollider>();
    public float radius => collider.Radius;

    /// <summary>Keeps a point <paramref name="offset"/> away from either end.</summary>
    public Vector3 ClampPointToPoleHeight(Vector3 point, float offset) => ClampHeight(point, halfHeight - offset);

    protected override void InitializeTag() => Owner.Tag = GameTags.Pole;
}
