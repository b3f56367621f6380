/*
 * Checks tic-tac-toe against the computer, which plays X while the player plays O. AtTheBoard
 * builds the board, sits the player down and counts failures from then on; Lay writes a position
 * straight into the state, and Tap clicks a cell through the camera. A test usually lays a
 * position one move from its end, taps, and plays on to see the computer's answer, the cleared
 * board or the prize. The game and the loss counter are static, so a test must set up its board
 * before using them.
 */
using static LastBell.Tests.Handling;
using Difficulty = LastBell.Game.MiniGameTicTacToe.Difficulty;

namespace LastBell.Tests;

public class TicTacToeTests
{
    static MiniGameTicTacToe game = null!;
    static int losses;

    static TestGame AtTheBoard(Difficulty difficulty)
    {
        var test = TestGame.InRoom((level, _) =>
            game = level.TicTacToe("Board", new(0, 0, 1.5f), 180, difficulty, PickupItemType.PuzzlePartGreen, "Fit it."));
        // Sits down by the use key; the wait lets the view settle at the board, where clicks are
        // then aimed.
        test.Use();
        test.Play(1.5f);
        // The counter outlives a test, so it starts again at zero here.
        losses = 0;
        game.onFail.Add(() => losses++);
        return test;
    }

    static void Tap(TestGame test, int row, int column)
    {
        // Goes through real pointer input, so the cell must be in the main camera's view.
        test.Click(Camera.Main!.WorldToScreen(game.board[row, column]!.Transform.Position).XY);
        test.Step();
    }

    static void Lay(string rows)
    {
        // Rows run from the top and a dot is an empty cell. Only the state is written, so the
        // pictures on the board do not change and nothing is judged until the next move.
        string[] cells = rows.Split('/');
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
                game.state[row, column] = cells[row][column] == '.' ? "" : $"{cells[row][column]}";
        }
    }

    [Theory]
    [InlineData(Difficulty.Medium, "OO./XX./...", 0, 2)] // the block at the top comes before its own win below it
    [InlineData(Difficulty.Hard, "X.O/.O./X..", 1, 0)] // the first cell that scores best
    [InlineData(Difficulty.Hard, "OX./.XO/...", 0, 2)] // a forced win scores as much as the win at once below it
    public void The_computer_chooses_its_cell_by_its_level(Difficulty difficulty, string rows, int row, int column)
    {
        using var test = AtTheBoard(difficulty);
        Lay(rows);
        // On the third board X at (0,2) threatens both (2,0) and (2,1), and O can block just one.
        // That scores no less than winning at (2,1) at once, and (0,2) is met first.
        Assert.Equal((row, column), difficulty == Difficulty.Hard ? game.GetBestMove() : game.GetMediumMove());
    }

    [Fact]
    public void The_player_opens_and_the_computer_answers_half_a_second_later()
    {
        using var test = AtTheBoard(Difficulty.Easy);
        // isPlayerX is false while it is the player's turn, and his figure in the level is hidden
        // as long as he sits at the board.
        Assert.Equal((false, false, true, 1), (game.isPlayerX, ReferenceManager.Instance.player.Owner.IsActive, game.hand.IsActive, MiniGameTicTacToe.isFirstTickTacToe));

        Tap(test, 1, 1);
        // A second tap before the computer has answered must be ignored.
        Tap(test, 0, 0);
        Assert.Equal(("O", "", false), (game.state[1, 1], game.state[0, 0], game.hand.IsActive));
        Assert.True(game.board[1, 1]!.Transform.Children[1].Owner.IsActive);

        test.Play(0.5f);
        Assert.Equal(1, Marks("X"));
        Assert.False(game.isPlayerX);
    }

    [Fact]
    public void Using_the_stool_again_leaves_the_game_in_play()
    {
        using var test = AtTheBoard(Difficulty.Easy);
        Tap(test, 1, 1);
        test.Play(0.6f);

        Stage.Find<StartMiniGameInteraction>()!.InteractItem();
        test.Play(1.5f);
        Assert.Equal((1, 1, false), (Marks("O"), Marks("X"), game.isPlayerX));
    }

    [Fact]
    public void A_draw_clears_the_board_and_the_computer_opens_the_next_game()
    {
        using var test = AtTheBoard(Difficulty.Easy);
        // O in the last cell completes no line for either side: the bottom row becomes OXO and the
        // right column XOO.
        Lay("XOX/XOO/OX.");

        Tap(test, 2, 2);
        // A draw is reported through onFail, just as a loss is.
        Assert.Equal(1, losses);
        Assert.Equal(0, Marks("O") + Marks("X"));
        // It is the computer's turn on the cleared board, so this tap must leave no mark.
        Tap(test, 1, 1);
        Assert.Equal(0, Marks("O"));

        test.Play(0.5f);
        Assert.Equal((1, false), (Marks("X"), game.isPlayerX));
    }

    [Fact]
    public void A_loss_stays_on_the_board_a_moment_before_the_computer_opens_the_next_game()
    {
        using var test = AtTheBoard(Difficulty.Medium);
        Lay("XX./O../...");

        Tap(test, 2, 2);
        // Half a second for the computer to complete the top row at (0,2), and a little more; the
        // tap after it falls in the pause where the lost board is still shown.
        test.Play(0.6f);
        Tap(test, 1, 1);
        Assert.Equal((1, true, "X", ""), (losses, game.gameOver, game.state[0, 2], game.state[1, 1]));

        test.Play(1.5f);
        Assert.Equal((0, false), (Marks("X") + Marks("O"), game.gameOver));
        // The computer takes its usual half second again after the board is cleared, which is why
        // the board was seen empty just before.
        test.Play(0.5f);
        Assert.Equal((1, 0, false), (Marks("X"), Marks("O"), game.isPlayerX));
    }

    [Fact]
    public void A_win_opens_the_chest_once_and_gives_the_controls_back()
    {
        using var test = AtTheBoard(Difficulty.Easy);
        int wins = 0;
        game.onComplete.Add(() => wins++);
        Lay("OO./XX./...");

        Tap(test, 0, 2);
        // The game is already won, so this tap must not raise onComplete again.
        Tap(test, 2, 2);
        Assert.Equal((1, true), (wins, Stage.Find<InventoryCollectables>() is { } prize && prize.Owner.IsActive));
        Assert.False(ReferenceManager.Instance.player.Owner.IsActive);

        // Controls come back only after the prize has been shown, so he is still hidden just
        // before this wait.
        test.Play(3.2f);
        Assert.Equal((true, "Get the puzzle piece.", false), (ReferenceManager.Instance.player.Owner.IsActive, UiManager.Instance.Cur_TaskObjective.text, game.Owner.IsActive));
        Assert.True(Ui.IsReachable(Hands.stick));
    }

    [Fact]
    public void A_power_up_puts_out_the_sparkles()
    {
        // Built without sitting down, because the sparkles are checked on a board nobody has used
        // yet.
        using var test = TestGame.InRoom((level, _) =>
            game = level.TicTacToe("Board", new(0, 0, 1.5f), 180, Difficulty.Easy, PickupItemType.PuzzlePartGreen, "Fit it."));
        Assert.True(game.blueParticle.IsActive);
        GameEventsManager.NotifyPowerUpActivated(PowerUps.HeliHat);
        Assert.False(game.blueParticle.IsActive);
    }

    static int Marks(string mark)
    {
        int count = 0;
        foreach (string cell in game.state)
            count += cell == mark ? 1 : 0;
        return count;
    }
}
