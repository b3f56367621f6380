namespace Halvern.Tumblekit;

/// <summary>
/// A box that the player climbs, facing its middle. He is let go once his feet are his own height above the box, so it has to end
/// that far below the floor it leads to; and he takes hold only with his head below its top.
/// </summary>
public class Ladder : Climbable
{
    /// <summary>How far the climber's centre may go past either end, in his own heights.</summary>
    public const float Overreach = 1.5f;

    public BoxCollider collider => Get<BoxCollider>();
    public Vector3 TopPosition => center + Transform.Up * collider.Bounds.Extents.Y;

    /// <summary>
    /// Keeps a point within <paramref name="offset"/> beyond either end, and releases the player at the upper one.
    /// </summary>
    public Vector3 ClampPointToLadderHeight(Vector3 point, float offset, Player player)
    {
        if (HeightOf(point) >= halfHeight + offset)
            player.ReleaseLadder();
        return ClampHeight(point, halfHeight + offset);
    }

    /// <summary>True when the player is too high to take hold.</summary>
    public bool CheckLadderHeight(Player player) =>
        HeightOf(player.Transform.Position) >= collider.Bounds.Extents.Y - player.height / 2;

    protected override void InitializeTag() => Owner.Tag = GameTags.Ladder;
}
