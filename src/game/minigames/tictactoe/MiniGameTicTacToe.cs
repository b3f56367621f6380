/*
 * Runs a noughts-and-crosses game as a turn loop that hangs on two flags, `isPlayerX` and
 * `gameOver`. `Init` finds the tiles, hides the rest of the interface and opens the board to
 * clicks. `OnFrame` turns a click into the player's mark, then ends the game or starts the
 * `AITurn` routine, which places the computer's mark and hands the turn back. `state` holds the
 * marks the rules are judged by, while `board` is used only to show them. A loss or a draw clears
 * the board and runs `AITurn` again; a win plays the prize sequence and switches this object off.
 */
namespace LastBell.Game;

/// <summary>
/// Noughts and crosses on nine tiles of the scene, named "Tile_" + row + "_" + column beneath the object that holds this
/// one, so that a level can have several boards. The player plays
/// O and opens the first game; the computer plays X, and opens every game after a loss or a draw. Only a win gives the
/// controls back.
/// </summary>
public sealed class MiniGameTicTacToe : Component
{
    public enum Difficulty { Easy, Medium, Hard }

    /// <summary>
    /// The three values a cell of `state` may hold. `CheckWin`, `HasWinner` and the move searches
    /// compare cells with these strings.
    /// </summary>
    const string Empty = "", Computer = "X", Human = "O";

    /// <summary>
    /// Read at each computer turn, so a change takes effect from its next move. Anything but Medium
    /// or Hard plays at random.
    /// </summary>
    public Difficulty aiDifficulty = Difficulty.Easy;

    /// <summary>Each tile's child 0 is its X mark, child 1 its O mark.</summary>
    public readonly SceneObject?[,] board = new SceneObject?[3, 3];

    /// <summary>
    /// Indexed by row, then column, as `board` is. The move searches write trial marks here and
    /// take them back, so it matches the visible board only between their calls.
    /// </summary>
    public readonly string[,] state = { { Empty, Empty, Empty }, { Empty, Empty, Empty }, { Empty, Empty, Empty } };

    /// <summary>Set while the player may not place a mark: before the start and during the computer's turn.</summary>
    public bool isPlayerX = true;

    /// <summary>
    /// Set by each of the three results. It stops clicks and makes a waiting `AITurn` quit, so
    /// `ResetBoard` must clear it before the computer can open the next game.
    /// </summary>
    public bool gameOver;
    /// <summary>
    /// `onComplete` is raised by the player's win; `onFail` by a draw as well as by a loss.
    /// </summary>
    public readonly SceneEvent onComplete = new(), onFail = new();

    public required SceneObject vCamGame, vCamBoxFocus;

    /// <summary>The pointer hint of the very first game.</summary>
    public required SceneObject hand;

    public required SceneObject blueParticle;

    /// <summary>The marks, hidden when the board is cleared.</summary>
    public List<SceneObject> rings = [];

    /// <summary>The prize box's opening.</summary>
    public required TweenPlayer boxAnim;

    static PreferenceStore Store => Storage.Preferences;

    /// <summary>
    /// Kept in the preferences store, so the count outlives the scene and the pointer hint is not
    /// shown again on a later visit.
    /// </summary>
    public static int isFirstTickTacToe
    {
        get => Store.GetInt("isFirstTickTacToe", 0);
        set => Store.SetInt("isFirstTickTacToe", value);
    }

    static UiManager Hud => UiManager.Instance;

    protected override void OnEnable() => Listen(GameEventsManager.PowerUpActivated, PowerUpCollected);

    public void Init()
    {
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                // The search starts at the parent, so tiles may be siblings of this object. A tile
                // that is not found stays null: its cell still counts in `state`, but `MakeMove`
                // has no mark to show.
                board[row, column] = (Owner.Parent ?? Owner).FindDescendant($"Tile_{row}_{column}");
                state[row, column] = Empty;
            }
        }

        Hud.UpdateTaskObjective("Play tic tac toe.");
        Hud.joystick.Deactivate();
        Hud.DropBtn.Owner.Deactivate();
        Hud.MapBtn.Owner.Deactivate();
        blueParticle.Deactivate();
        ReferenceManager.Instance.player.Owner.Deactivate();
        // False means the player may click. The field starts as true, which keeps `OnFrame` idle
        // until this line.
        isPlayerX = false;
        SharedMenuManager.Existing?.DisableEnergyBar();

        // Runs at most once, because the body raises the stored count from 0 to 1.
        while (isFirstTickTacToe == 0)
        {
            hand.Activate();
            isFirstTickTacToe += 1;
        }
    }

    protected override void OnFrame()
    {
        if (gameOver || isPlayerX || !Input.Pressed(MouseButton.Left) || Camera.Main is not { } camera)
            return;
        if (!Physics.Raycast(camera.ScreenPointToRay(Input.Pointer), out var hit))
            return;

        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                // Tiles are matched by name. A click on a taken tile matches nothing, so the loops
                // run out and the player keeps the turn.
                if (hit.Collider.Owner.Name != $"Tile_{row}_{column}" || state[row, column] != Empty)
                    continue;
                // Locks the board before anything else happens, so a second click during the
                // computer's half second places no extra mark.
                isPlayerX = true;
                hand.Deactivate();
                SoundManager.Existing?.PlaySoundEffect(SoundNames.Interaction);
                MakeMove(row, column, Human);
                // The win is tested before the full board, since the ninth mark can complete a
                // line and must then count as a win, not a draw.
                if (CheckWin(row, column))
                    OnPlayerWin();
                else if (IsFull())
                    OnDraw();
                else
                    Run(AITurn());
                return;
            }
        }
    }

    /// <summary>
    /// Writes the cell without checking that it is free or whose turn it is; callers do that first.
    /// `x` is the row and `z` the column.
    /// </summary>
    public void MakeMove(int x, int z, string player)
    {
        state[x, z] = player;
        if (board[x, z] is { } tile)
            tile.Transform.Children[player == Computer ? 0 : 1].Owner.Activate();
        SoundManager.Existing?.PlaySoundEffect(SoundNames.TicTac);
    }

    /// <summary>
    /// Judges only the mark in the given cell, so that cell must be filled first: on an empty one,
    /// three empty cells in a line would count as a win. Both diagonals are tested for any cell,
    /// which is harmless because they must hold the same mark throughout.
    /// </summary>
    public bool CheckWin(int lastX, int lastZ)
    {
        string mark = state[lastX, lastZ];
        bool column = state[0, lastZ] == mark && state[1, lastZ] == mark && state[2, lastZ] == mark;
        bool row = state[lastX, 0] == mark && state[lastX, 1] == mark && state[lastX, 2] == mark;
        bool diagonal = state[0, 0] == mark && state[1, 1] == mark && state[2, 2] == mark;
        bool other = state[0, 2] == mark && state[1, 1] == mark && state[2, 0] == mark;
        return column || row || diagonal || other;
    }

    public bool HasWinner(string player)
    {
        for (int i = 0; i < 3; i++)
        {
            if ((state[i, 0] == player && state[i, 1] == player && state[i, 2] == player) ||
                (state[0, i] == player && state[1, i] == player && state[2, i] == player))
                return true;
        }
        return (state[0, 0] == player && state[1, 1] == player && state[2, 2] == player) ||
               (state[0, 2] == player && state[1, 1] == player && state[2, 0] == player);
    }

    public bool IsFull()
    {
        foreach (string cell in state)
        {
            if (cell == Empty)
                return false;
        }
        return true;
    }

    IEnumerable<Wait> AITurn()
    {
        yield return Wait.Seconds(0.5f);
        // The game may have ended during the wait, so the flag is read again before a mark is
        // placed.
        if (gameOver)
            yield break;

        var (row, column) = aiDifficulty switch
        {
            Difficulty.Hard => GetBestMove(),
            Difficulty.Medium => GetMediumMove(),
            _ => GetRandomMove(),
        };
        // A row of -1 means no cell was free; the turn then simply goes back to the player.
        if (row >= 0)
        {
            MakeMove(row, column, Computer);
            if (CheckWin(row, column))
            {
                OnAIWin();
                yield break;
            }
            if (IsFull())
            {
                OnDraw();
                // Leaves before the last line, because `OnDraw` has already started another
                // `AITurn`, and unlocking here would let the player move ahead of it.
                yield break;
            }
        }
        isPlayerX = false;
    }

    public (int Row, int Column) GetRandomMove()
    {
        var free = new List<(int, int)>(9);
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                if (state[row, column] == Empty)
                    free.Add((row, column));
            }
        }
        return free.Count == 0 ? (-1, -1) : free[Chance.Int(0, free.Count)];
    }

    /// <summary>Wins if it can and blocks if it must, cell by cell, so that an earlier block beats a later win.</summary>
    public (int Row, int Column) GetMediumMove()
    {
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                if (state[row, column] != Empty)
                    continue;
                // Tries X and then O in the same cell. With O on (0,0) and (0,1) and X on (1,0)
                // and (1,1), the scan reaches (0,2) first and blocks there, though (1,2) would
                // win. A winning X is left in `state`, where `MakeMove` writes it again.
                state[row, column] = Computer;
                if (CheckWin(row, column))
                    return (row, column);
                state[row, column] = Human;
                bool blocks = CheckWin(row, column);
                state[row, column] = Empty;
                if (blocks)
                    return (row, column);
            }
        }
        return GetRandomMove();
    }

    /// <summary>
    /// Scores each free cell by playing it out to the end. Only a strictly higher score replaces
    /// the answer, so the first of equal cells in row order is taken: on an empty board every
    /// opening leads to a draw, score 0, and (0,0) is chosen. A full board gives (-1, -1).
    /// </summary>
    public (int Row, int Column) GetBestMove()
    {
        int best = int.MinValue;
        var answer = (-1, -1);
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                if (state[row, column] != Empty)
                    continue;
                state[row, column] = Computer;
                int score = Minimax(state, false);
                state[row, column] = Empty;
                if (score > best)
                    (best, answer) = (score, (row, column));
            }
        }
        return answer;
    }

    /// <summary>+10 for a line of X, −10 for one of O, without regard to how soon.</summary>
    public int Minimax(string[,] boardState, bool isMaximizing)
    {
        // `HasWinner` and `IsFull` read the field `state`, not the parameter, so `boardState` must
        // be that same array, as it is in `GetBestMove`.
        if (HasWinner(Computer))
            return 10;
        if (HasWinner(Human))
            return -10;
        if (IsFull())
            return 0;

        // The starting extreme is always replaced, since a board that is not full has at least one
        // free cell to score.
        int result = isMaximizing ? int.MinValue : int.MaxValue;
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                if (boardState[row, column] != Empty)
                    continue;
                boardState[row, column] = isMaximizing ? Computer : Human;
                int score = Minimax(boardState, !isMaximizing);
                // Undoes the trial mark before the next cell is tried; without this the marks
                // would pile up and the real game would be changed.
                boardState[row, column] = Empty;
                result = isMaximizing ? Math.Max(result, score) : Math.Min(result, score);
            }
        }
        return result;
    }

    public void OnPlayerWin()
    {
        if (ReferenceManager.Instance.player.Owner.Find<InteractionSystem>() is { } hands)
            hands.interactableItemTemp = null;
        Log.Info("Player wins! Restarting game...");
        gameOver = true;
        vCamBoxFocus.Activate();
        vCamGame.Deactivate();
        onComplete.Invoke();
        After(1, boxAnim.Play);
        // Two seconds after the box starts to open, the view and controls hidden by `Init` come
        // back. Switching off this object is left to the end, after its routines are stopped.
        After(3, () =>
        {
            vCamBoxFocus.Deactivate();
            Hud.joystick.Activate();
            Hud.JumpBtn.Activate();
            Hud.DropBtn.Owner.Activate();
            ReferenceManager.Instance.player.Owner.Activate();
            Hud.MapBtn.Owner.Activate();
            blueParticle.Deactivate();
            SharedMenuManager.Existing?.EnableEnergyBar();
            Hud.UpdateTaskObjective("Get the puzzle piece.");
            StopRoutines();
            Owner.Deactivate();
        });
    }

    public void OnAIWin()
    {
        Log.Info("AI wins! Restarting game...");
        gameOver = true;
        onFail.Invoke();
        // The lost board stays in view for 1.5 seconds, locked by `gameOver`; a draw is cleared at
        // once.
        After(1.5f, () =>
        {
            ResetBoard();
            Run(AITurn());
        });
    }

    public void OnDraw()
    {
        Log.Info("It's a draw! Restarting game...");
        onFail.Invoke();
        gameOver = true;
        ResetBoard();
        Run(AITurn());
    }

    /// <summary>
    /// Leaves the turn with the computer, so a caller must run `AITurn` afterwards or the player
    /// could never move.
    /// </summary>
    public void ResetBoard()
    {
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
                state[row, column] = Empty;
        }
        DisableRings();
        isPlayerX = true;
        gameOver = false;
    }

    public void DisableRings()
    {
        foreach (var ring in rings)
            ring.Deactivate();
    }

    /// <summary>
    /// Hides the particle whichever power-up was activated; the argument is not looked at.
    /// </summary>
    public void PowerUpCollected(PowerUps power) => blueParticle.Deactivate();
}
