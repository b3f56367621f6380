namespace LastBell.Game;

/// <summary>
/// The red and green board: its breakable tiles show their breakable look, the rows appear one per landing, and the player
/// moves only by the two jump buttons, each of which lands on its own line of points.
/// </summary>
public sealed class TilesPathHandlerRedGreen : TilesPathHandler
{
    const float MoveSeconds = 0.5f, ReleaseDelay = 0.9f, RowHeight = 0.15f;

    /// <summary>One landing point a row, in row order; both lines end inside the finish.</summary>
    public Transform?[] GreenTiles = [], redTiles = [];
    public required Player player;

    /// <summary>The take-off speed of a jump.</summary>
    public float jumpHeight = 5;

    public required Button GreenTileJump, RedTileJump;

    public int JumpIndex { get; private set; }
    public bool isJumping { get; private set; }

    public void JumpToGreenTile() => JumpOnto(GreenTiles);
    public void JumpToRedTile() => JumpOnto(redTiles);

    public void JumpTo(Vector3 targetPosition)
    {
        player.Jump(jumpHeight);
        Run(MovePlayerToTarget(targetPosition));
    }

    public IEnumerable<Wait> MovePlayerToTarget(Vector3 targetPosition)
    {
        var start = player.Transform.Position;
        for (float elapsed = 0; elapsed < MoveSeconds; elapsed += Clock.Delta)
        {
            float t = Maths.Clamp01(elapsed / MoveSeconds), s = t * t * (3 - 2 * t);
            var position = player.Transform.Position;
            player.Transform.Position = new Vector3(
                start.X + (targetPosition.X - start.X) * s, position.Y, start.Z + (targetPosition.Z - start.Z) * s);
            yield return Wait.NextFrame;
        }
        player.Transform.Position = player.Transform.Position with { X = targetPosition.X, Z = targetPosition.Z };

        JumpIndex++;
        if (JumpIndex < tileParents.Length)
        {
            var row = tileParents[JumpIndex];
            row.Owner.Activate();
            row.Transform.MoveYTo(RowHeight, 0.5f).Eased(Ease.OutBounce).Delayed(0.5f);
        }
        After(ReleaseDelay, Delayed);
    }

    public void Delayed()
    {
        GreenTileJump.interactable = RedTileJump.interactable = true;
        isJumping = false;
    }

    protected override void MarkBreakable(Tile tile)
    {
        base.MarkBreakable(tile);
        tile.completeTile.Deactivate();
        tile.alternateTile.Activate();
    }

    protected override void OnEnable()
    {
        Listen(GreenTileJump.Clicked, JumpToGreenTile);
        Listen(RedTileJump.Clicked, JumpToRedTile);
        SharedMenuManager.Existing?.EnableEnergyBar();
    }

    void JumpOnto(Transform?[] landings)
    {
        if (isJumping)
            return;
        GreenTileJump.interactable = RedTileJump.interactable = false;
        if (landings.Length == 0 || JumpIndex >= landings.Length)
            return;
        isJumping = true;
        if (landings[JumpIndex] is not { } landing)
        {
            Log.Warning("Tile is null");
            return;
        }
        JumpTo(landing.Position);
    }
}
