/*
 * Plays the noughts and crosses level: three puzzle pieces, one fetched past a monitor and two won
 * at boards, each fitted into the jigsaw. Board.Play taps the real game turn by turn, and Choose
 * picks each cell by searching every continuation on a copy of the board. In the search
 * PlayerMoves takes the best value for O, while ComputerMoves and After work out the reply of X,
 * down to a win, a loss or a full board.
 */
namespace LastBell.Playtest;

sealed class NoughtsAndCrossesRoute : LevelRoute<NoughtsAndCrossesLevel>
{
    public override Action<Pilot>[] Tasks =>
    [
        pilot =>
        {
            pilot.Use("Classroom door");
            var inside = pilot.PlaceOf("Classroom door") + Vector3.Back * 1.4f;
            var backCorner = inside + Vector3.Right * 6.6f;
            pilot.WalkTo(inside);
            pilot.WalkTo(backCorner);
            // From the back corner on he sneaks, both to the piece and back to the door; the
            // failure walks up to the lookout instead.
            pilot.Sneak(pilot.PlaceOf("PuzzlePartRed") + Vector3.Forward * 1.1f);
            pilot.Take("PuzzlePartRed");
            pilot.Shoot("red piece");
            pilot.Sneak(backCorner, inside);
            // The door is 1.4 forward of this point, so 2.5 forward ends 1.1 outside the room.
            pilot.HeadFor(inside + Vector3.Forward * 2.5f);
            pilot.Use("Jigsaw");
        },
        pilot =>
        {
            Board.Play(pilot, "Easy board", loseFirst: false);
            pilot.Take("PuzzlePartGreen");
            pilot.Use("Jigsaw");
        },
        pilot =>
        {
            pilot.Use("Chess room door");
            // Here one game has to be lost before the win, so the route covers a defeat as well.
            Board.Play(pilot, "Tricky board", loseFirst: true);
            pilot.Take("PuzzlePartBlue");
            pilot.Use("Jigsaw");
            pilot.Wait(1);
            pilot.Shoot("jigsaw done");
        },
        pilot => pilot.WalkTo("Outside"),
    ];

    public override (int, string, Action<Pilot>)[] Failures =>
    [
        (0, "seen by the monitor", pilot =>
        {
            pilot.Use("Classroom door");
            pilot.WalkTo(pilot.PlaceOf("Lookout") + Vector3.Back * 1.5f, within: 1);
        }),
    ];

    /// <summary>Sits at a board and plays O until it has won, after one game thrown away if asked.</summary>
    static class Board
    {
        public static void Play(Pilot pilot, string name, bool loseFirst)
        {
            var game = pilot.Find(name).FindInChildren<MiniGameTicTacToe>()!;
            pilot.Use(name + " stool");
            bool lost = false;
            // The handler flips the flag during play, and the next call of Choose then switches
            // from losing to winning.
            game.onFail.Add(() => lost = true);
            // The pilot plays O, so isPlayerX being false means it is his turn.
            pilot.WaitUntil(() => !game.isPlayerX, 5, "the board to open");
            pilot.Wait(0.6);
            pilot.Shoot(name);
            // Each pass places one mark, across as many games as it takes; only the board going
            // inactive ends the loop.
            while (game.Owner.IsActive)
            {
                pilot.WaitUntil(() => (!game.isPlayerX && !game.gameOver) || !game.Owner.IsActive, 10, "the player's turn");
                if (!game.Owner.IsActive)
                    break;
                // Choose writes trial marks into its board, so it gets a clone and the game's own
                // state stays untouched. With loseFirst set, wantsToWin is false until a game has
                // been lost.
                var (row, column) = Choose((string[,])game.state.Clone(), wantsToWin: !loseFirst || lost);
                pilot.Tap(game.board[row, column]!.Transform.Position);
                // Either sign will do: if X has already answered and the turn is his again, the
                // filled cell still shows that the tap counted.
                pilot.WaitUntil(() => game.isPlayerX || game.state[row, column] != "", 2, "the mark to go down");
                pilot.Wait(0.1);
            }
            pilot.Expect(lost || !loseFirst, "a lost game before the win");
            pilot.WaitForControl(8);
        }

        /// <summary>The cell with the best chance of a win against a computer that wins or blocks when it can and else plays at random.</summary>
        static (int, int) Choose(string[,] board, bool wantsToWin)
        {
            var best = (-1, -1);
            double bestValue = double.MinValue;
            foreach (var (row, column) in Free(board))
            {
                board[row, column] = "O";
                // Values run from 1 for a win of O through 0 for a draw to -1 for a loss. The win
                // is tested before the full board, so a ninth mark that completes a line counts as
                // a win.
                double value = Wins(board, "O") ? 1 : Full(board) ? 0 : ComputerMoves(board);
                board[row, column] = "";
                // To lose, the signs are turned round, so a sure loss of -1 becomes the best
                // value, 1. Only the move at hand is turned; the turns after it are still valued
                // as if O wanted to win.
                if (!wantsToWin)
                    value = -value;
                // Among equal values the first free cell in row order stays.
                if (value > bestValue)
                    (bestValue, best) = (value, (row, column));
            }
            return best;
        }

        static double PlayerMoves(string[,] board)
        {
            double best = double.MinValue;
            foreach (var (row, column) in Free(board))
            {
                board[row, column] = "O";
                double value = Wins(board, "O") ? 1 : Full(board) ? 0 : ComputerMoves(board);
                board[row, column] = "";
                best = Math.Max(best, value);
            }
            return best;
        }

        /// <summary>
        /// Needs at least one free cell, which the callers ensure by testing Full first; the
        /// average below divides by that count.
        /// </summary>
        static double ComputerMoves(string[,] board)
        {
            var free = Free(board);
            foreach (var (row, column) in free)
            {
                // Both marks are tried on one cell before the next, so the first decisive cell in
                // row order is taken, whether it wins or blocks. If O threatens (0, 1) and X could
                // win at (2, 2), X blocks at (0, 1).
                foreach (string mark in new[] { "X", "O" })
                {
                    board[row, column] = mark;
                    bool decisive = Wins(board, mark);
                    board[row, column] = "";
                    if (decisive)
                        return After(board, row, column);
                }
            }
            // With nothing to win or block, each free cell is equally likely, so the value is the
            // mean: cells worth 1, 0, 0 and -1 give 0.
            double sum = 0;
            foreach (var (row, column) in free)
                sum += After(board, row, column);
            return sum / free.Count;
        }

        /// <summary>
        /// Marks the cell for X, values the result for O, and clears it again, so the shared board
        /// comes back as it was. X completing a line gives -1.
        /// </summary>
        static double After(string[,] board, int row, int column)
        {
            board[row, column] = "X";
            double value = Wins(board, "X") ? -1 : Full(board) ? 0 : PlayerMoves(board);
            board[row, column] = "";
            return value;
        }

        static List<(int, int)> Free(string[,] board)
        {
            var free = new List<(int, int)>();
            for (int row = 0; row < 3; row++)
            {
                for (int column = 0; column < 3; column++)
                {
                    if (board[row, column] == "")
                        free.Add((row, column));
                }
            }
            return free;
        }

        static bool Full(string[,] board) => Free(board).Count == 0;

        static bool Wins(string[,] b, string m)
        {
            // One pass tests row i and column i together; the diagonals follow after the loop.
            for (int i = 0; i < 3; i++)
            {
                if ((b[i, 0] == m && b[i, 1] == m && b[i, 2] == m) || (b[0, i] == m && b[1, i] == m && b[2, i] == m))
                    return true;
            }
            return (b[0, 0] == m && b[1, 1] == m && b[2, 2] == m) || (b[0, 2] == m && b[1, 1] == m && b[2, 0] == m);
        }
    }
}
