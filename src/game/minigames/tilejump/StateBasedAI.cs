/*
 * Drives a rival through the tile jump as a state machine that `OnFrame` advances once the game
 * has started. Each state waits either for `stateTimer` to reach its delay or for `isMoving` to
 * drop, which the movement tweens do when they finish. The usual round is `Decide`, a jump,
 * `Land`, a wait and `NextRow`, until the rows run out and the rival goes to the finish. A
 * breakable tile leads to `StartFalling` instead, and a delayed `ResetToStart` begins the whole
 * course again.
 */
namespace LastBell.Game;

public enum AIType { Dumb, Normal, Smart }

public enum AIState { MovingToStart, WaitingAtStart, DecidingPath, MovingToTile, WaitingAtTile, MovingToComplete, Falling, Completed }

/// <summary>
/// A rival of the tile jump. It runs to the start and jumps row by row, choosing a tile by its skill. A breakable tile breaks
/// under it, for everyone, and leaves the row; the rival falls and starts again from its spawn point. It never ends the run.
/// </summary>
public sealed class StateBasedAI : Component
{
    /// <summary>
    /// The fall ends one second before the reset, and the rival stays out of play in between.
    /// </summary>
    const float FallDepth = 5, FallSeconds = 1, ResetDelay = 2;

    public AIType aiType = AIType.Normal;
    public required Transform startPoint, spawnPos;
    public Transform? completePos;
    public required TilesPathHandler pathHandler;
    public required Animator animator;

    /// <summary>Height of the jump curve's control point over the straight line; the arc tops out at half of it.</summary>
    public float jumpHeight = 2;

    /// <summary>Seconds of a jump, and of the run to the start.</summary>
    public float jumpDuration = 1;

    /// <summary>
    /// Seconds spent in a state before it moves on. With the defaults a safe row takes about 2.5
    /// seconds: 0.5 deciding, 1 jumping and 1 waiting.
    /// </summary>
    public float waitTimeAtStart = 2, waitTimeAtTile = 1, decisionTime = 0.5f;
    public float smartChoiceChance = 0.8f, normalChoiceChance = 0.5f;
    public bool showDebugInfo = true;

    /// <summary>Where on a tile this rival lands, from its middle, so that rivals who pick one tile stand apart on it.</summary>
    public Vector3 landingOffset;

    public AIState currentState { get; private set; } = AIState.MovingToStart;
    public Vector3 currentTarget { get; private set; }
    /// <summary>
    /// The row being chosen from or stood on, counted from 0; -1 until the first choice. It equals
    /// the number of rows once the last one is passed.
    /// </summary>
    public int currentTileParentIndex { get; private set; } = -1;
    public Tile? currentTile { get; private set; }
    public float stateTimer { get; private set; }
    /// <summary>
    /// Raised when a move starts and dropped when its tween completes. `OnFrame` takes a false
    /// value as arrival, so it must be set in the same call that starts a move.
    /// </summary>
    public bool isMoving { get; private set; }
    /// <summary>
    /// True from the end of a fall until `ResetToStart`; `OnFrame` does nothing meanwhile.
    /// </summary>
    public bool isOut { get; private set; }

    /// <summary>
    /// The running move and turn. Both are kept so that they can be paused, and stopped before new
    /// ones replace them.
    /// </summary>
    Tween? moveTween, turnTween;

    /// <summary>
    /// Sets only the target, state and timer. The row, the tile and a move in progress are left as
    /// they are; `ResetToStart` clears those.
    /// </summary>
    public void Init()
    {
        if (startPoint is null || pathHandler is null)
        {
            Log.Error("Start point or TilesPathHandler not assigned!");
            return;
        }
        currentTarget = startPoint.Position;
        currentState = AIState.MovingToStart;
        stateTimer = 0;
    }

    public void SetAIType(AIType newType)
    {
        aiType = newType;
        Say($"AI type changed to: {newType}");
    }

    /// <summary>
    /// Holds the tweens as well as the frame updates. State, timer and `isMoving` are kept, so
    /// `ResumeAI` carries on from the middle of a jump.
    /// </summary>
    public void PauseAI()
    {
        moveTween?.IsPaused = true;
        turnTween?.IsPaused = true;
        Enabled = false;
    }

    public void ResumeAI()
    {
        moveTween?.IsPaused = false;
        turnTween?.IsPaused = false;
        Enabled = true;
    }

    public bool IsCompleted() => currentState == AIState.Completed;
    public AIState GetCurrentState() => currentState;
    public Tile? GetCurrentTile() => currentTile;
    public int GetCurrentTileParentIndex() => currentTileParentIndex;

    /// <summary>
    /// Zeroes the timer with every change, so that each delay counts from the entry into its state.
    /// </summary>
    public void TransitionToState(AIState newState) => (currentState, stateTimer) = (newState, 0);

    /// <summary>
    /// Picks from the current row without moving on to the next; `NextRow` does that. Gives null
    /// when there are no rows, the last row is passed or the row has no tile left.
    /// </summary>
    public Tile? DecideNextTile()
    {
        var rows = pathHandler.tileParents;
        if (rows.Length == 0 || currentTileParentIndex >= rows.Length)
            return null;
        // Turns the -1 of a fresh start into the first row.
        currentTileParentIndex = Math.Max(currentTileParentIndex, 0);
        var candidates = rows[currentTileParentIndex].GetAvailableTiles();
        if (candidates.Length == 0)
            return null;
        return aiType switch
        {
            AIType.Dumb => MakeDumbChoice(candidates),
            AIType.Normal => MakeNormalChoice(candidates),
            _ => MakeSmartChoice(candidates),
        };
    }

    public Tile? MakeDumbChoice(Tile[] tiles) => tiles.Length == 0 ? null : Chance.Pick(tiles);

    /// <summary>
    /// Plays smart with `normalChoiceChance`, otherwise picks blindly. On a row of one safe and one
    /// breakable tile, the defaults and even draws give the safe one 0.5 × 0.9 + 0.5 × 0.5 = 70% of
    /// the time.
    /// </summary>
    public Tile? MakeNormalChoice(Tile[] tiles) =>
        Chance.Value < normalChoiceChance ? MakeSmartChoice(tiles) : MakeDumbChoice(tiles);

    /// <summary>
    /// A failed roll falls back to a pick among all tiles, which may still be safe: with one safe
    /// tile of two, 0.8 + 0.2 × 0.5 = 90%. A row with no safe tile also ends in the blind pick.
    /// </summary>
    public Tile? MakeSmartChoice(Tile[] tiles)
    {
        var safe = Array.FindAll(tiles, tile => !tile.isBreakAble);
        return safe.Length > 0 && Chance.Value < smartChoiceChance ? Chance.Pick(safe) : MakeDumbChoice(tiles);
    }

    public void MoveToTargetRunning(Vector3 targetPos)
    {
        StopMove();
        isMoving = true;
        animator.SetFloat("speed", 2);
        var start = Transform.Position;
        RotateToFace(targetPos);
        moveTween = Tween.Over(this, jumpDuration, t => Transform.Position = Vector3.Lerp(start, targetPos, t))
            .Eased(Ease.InOutQuad).OnComplete(() =>
            {
                Transform.Position = targetPos;
                isMoving = false;
                animator.SetFloat("speed", 0);
                // The run changes the state itself when it ends, unlike a jump, whose end is
                // noticed by `OnFrame`.
                TransitionToState(AIState.WaitingAtStart);
            });
    }

    /// <summary>
    /// Serves both the jumps to tiles and the last one to the finish. It leaves the state alone, so
    /// the caller must have set the one that says what arrival means.
    /// </summary>
    public void MoveToTarget(Vector3 targetPos)
    {
        StopMove();
        isMoving = true;
        var start = Transform.Position;
        var control = (start + targetPos) / 2 + Vector3.Up * jumpHeight;
        animator.Trigger("jump");
        RotateToFace(targetPos);
        moveTween = Tween.Over(this, jumpDuration, t =>
            {
                t = Maths.Clamp01(t);
                // Blending the two legs and then blending the results gives a quadratic curve.
                // Between points at height 0 with a control point at 2, halfway gives 1 on both
                // legs and so a height of 1.
                Transform.Position = Vector3.Lerp(Vector3.Lerp(start, control, t), Vector3.Lerp(control, targetPos, t), t);
            })
            .Eased(Ease.InOutQuad).OnComplete(() =>
            {
                Transform.Position = targetPos;
                isMoving = false;
            });
    }

    /// <summary>Turns towards a point on the level, over part of the move.</summary>
    public void RotateToFace(Vector3 target)
    {
        var direction = (target - Transform.Position).Flat;
        // A target straight above or below, or at the same spot, gives no direction to face, so
        // the rotation is kept.
        if (direction.Length() <= 0.00001f)
            return;
        turnTween = Transform.TurnTo(Quaternion.Facing(direction), 0.3f * jumpDuration);
    }

    /// <summary>
    /// Expects the state to be Falling already, as `Land` sets it: that state's case in `OnFrame`
    /// marks the rival as out when the drop ends.
    /// </summary>
    public void StartFalling()
    {
        StopMove();
        isMoving = true;
        animator.Trigger("fall");
        moveTween = Transform.MoveYTo(Transform.Position.Y - FallDepth, FallSeconds).Eased(Ease.InQuad)
            .OnComplete(() => isMoving = false);
        if (currentTile is { } tile)
        {
            // Takes the tile out of its row, so that later choices, by this rival or another, no
            // longer find it there.
            tile.FindInParents<TileParent>()?.Remove(tile);
            Say($"AI {Owner.Name} is falling from tile: {tile.Owner.Name}", direct: true);
        }
        After(ResetDelay, ResetToStart);
    }

    /// <summary>
    /// Clears `isMoving` by hand, because `StopMove` does not touch it and MovingToStart begins its
    /// run only while it is false.
    /// </summary>
    public void ResetToStart()
    {
        Transform.SetPose(spawnPos.Position, spawnPos.Rotation);
        StopMove();
        TransitionToState(AIState.MovingToStart);
        (currentTarget, currentTileParentIndex, currentTile, isMoving, isOut) = (startPoint.Position, -1, null, false, false);
        Say("AI reset to start.");
    }

    protected override void OnFrame()
    {
        if (MiniGameUiHandler.Instance is not { isGameStarted: true } || currentState == AIState.Completed || isOut)
            return;
        stateTimer += Clock.Delta;
        switch (currentState)
        {
            case AIState.MovingToStart when !isMoving:
                currentTarget = startPoint.Position;
                MoveToTargetRunning(currentTarget);
                break;
            case AIState.WaitingAtStart when stateTimer >= waitTimeAtStart:
                TransitionToState(AIState.DecidingPath);
                break;
            case AIState.DecidingPath when stateTimer >= decisionTime:
                Decide();
                break;
            case AIState.MovingToTile when !isMoving:
                Land();
                break;
            // Only a safe tile is left this way; a breakable one has gone to Falling in `Land`.
            case AIState.WaitingAtTile when stateTimer >= waitTimeAtTile && currentTile is { isBreakAble: false }:
                NextRow();
                break;
            case AIState.MovingToComplete when !isMoving:
                TransitionToState(AIState.Completed);
                if (completePos is not null)
                    Transform.Rotation = completePos.Rotation;
                Say("AI has completed the path.");
                break;
            case AIState.Falling when !isMoving:
                isOut = true;
                Say($"AI {Owner.Name} has fallen and is now out", direct: true);
                break;
        }
    }

    protected override void OnDestroy() => StopMove();

    void Decide()
    {
        // State and timer stay unchanged here, so the choice is tried again on the next frame.
        if (DecideNextTile() is not { } tile)
        {
            Say("No next tile found.");
            return;
        }
        currentTile = tile;
        currentTarget = tile.Transform.Position + landingOffset;
        // The state is set and the jump started within one call, so the next frame finds
        // `isMoving` raised and does not take the jump for landed.
        TransitionToState(AIState.MovingToTile);
        MoveToTarget(currentTarget);
        Say($"Jumping to tile: {tile.Owner.Name} (Breakable: {tile.isBreakAble})");
    }

    void Land()
    {
        if (currentTile is not { } tile)
            return;
        if (tile.isBreakAble)
        {
            TransitionToState(AIState.Falling);
            StartFalling();
            tile.BreakTile();
            return;
        }
        tile.ChangeTile();
        TransitionToState(AIState.WaitingAtTile);
    }

    void NextRow()
    {
        currentTileParentIndex++;
        if (currentTileParentIndex < pathHandler.tileParents.Length)
        {
            TransitionToState(AIState.DecidingPath);
            return;
        }
        // Without a finish point the course ends on the last tile.
        if (completePos is null)
        {
            TransitionToState(AIState.Completed);
            return;
        }
        TransitionToState(AIState.MovingToComplete);
        currentTarget = completePos.Position;
        MoveToTarget(currentTarget);
    }

    void StopMove()
    {
        moveTween?.Stop();
        turnTween?.Stop();
        moveTween = turnTween = null;
    }

    /// <summary>
    /// `direct` leaves out the prefix for messages that already name the rival.
    /// </summary>
    void Say(string message, bool direct = false)
    {
        if (showDebugInfo)
            Log.Info(direct ? message : $"[AI {Owner.Name}] {message}");
    }
}
