/*
 * Checks the tile path that is crossed with two buttons, one for each side of the next row. Jump
 * presses a button and waits for the landing, and SafeSide reads from the board which side holds,
 * so a test can cross or fall on purpose. JumpIndex tells how many jumps have counted.
 */
namespace LastBell.Tests;

public sealed class RedGreenTileTests() : MiniGameTest(MiniGameScene.TileJumpMiniGameRedBlue)
{
    static TilesPathHandlerRedGreen Board => Stage.Find<TilesPathHandlerRedGreen>()!;

    /// <summary>Presses the button whose line lands on the given side of the next row, and lets the jump play out.</summary>
    void Jump(int side)
    {
        (side == 0 ? Board.GreenTileJump : Board.RedTileJump).Clicked.Invoke();
        game.Play(1.6f);
    }

    /// <summary>
    /// Side 0 is safe unless its tile is the breakable one; 1 - SafeSide(row) therefore picks the
    /// tile that gives way.
    /// </summary>
    static int SafeSide(int row) => Board.tileParents[row].tiles[0]!.isBreakAble ? 1 : 0;

    [Fact]
    public void A_revive_stands_him_on_the_row_he_fell_through_though_the_next_row_rises_under_him()
    {
        Go();
        Jump(0);
        Jump(SafeSide(1));
        Jump(1 - SafeSide(2));
        Assert.Equal(["death"], raised);
        game.Play(2);
        Assert.Equal(Board.tileParents[2], Player.Get<PlayerTriggrHandler>().tileParent);

        Player.Get<PlayerTriggrHandler>().AdsReviveReward();
        game.Play(0.5f);
        var safe = Board.tileParents[2].GetNonBreakableTile()!.Transform.Position;
        Assert.Equal(new Vector2(safe.X, safe.Z), new Vector2(Player.Transform.Position.X, Player.Transform.Position.Z));
        Jump(SafeSide(3));
        // Rows 0 to 3 took one jump each, so the revive itself neither added nor took back a jump.
        Assert.Equal(4, Board.JumpIndex);
        Assert.Equal(["death"], raised);
    }

    [Fact]
    public void A_press_in_a_jump_does_nothing_and_one_past_the_last_landing_switches_both_buttons_off()
    {
        Go();
        Board.GreenTileJump.Clicked.Invoke();
        // Still in the air, as Jump allows 1.6 s for a landing; the second press must be lost and
        // not queued.
        game.Play(0.3f);
        Board.RedTileJump.Clicked.Invoke();
        game.Play(1.6f);
        Assert.Equal(1, Board.JumpIndex);

        for (int row = 1; row < Board.tileParents.Length; row++)
            Jump(SafeSide(row));
        // One jump beyond the last row reaches the end and wins; the press after it finds nowhere
        // to go and turns the buttons off.
        Jump(0);
        game.Play(1);
        Assert.Equal(["win"], raised);
        Jump(0);
        Assert.False(Board.GreenTileJump.interactable || Board.RedTileJump.interactable);
    }
}
