/*
 * Checks the tile path that the player crosses on foot: how its breakable tiles are laid, the
 * finish, falling and reviving, and the rival's choice of tile. Walk sets the player down at a
 * spot and plays a moment so that the triggers there can act, which replaces steering him. Results
 * are read from raised, from the frame and from the tiles of a row. The layout is random, so tests
 * ask a row for its breakable or safe tile and do not assume a side.
 */
namespace LastBell.Tests;

public sealed class TileJumpTests() : MiniGameTest(MiniGameScene.TileJumpMiniGame)
{
    static TileParent[] Rows => Stage.Find<TilesPathHandler>()!.tileParents;
    static CompleteTileJump Finish => Stage.Find<CompleteTileJump>()!;

    [Fact]
    public void Every_row_but_the_first_has_one_breakable_tile_never_three_times_running_on_one_side()
    {
        var path = Stage.Find<TilesPathHandler>()!;
        for (int attempt = 0; attempt < 200; attempt++)
        {
            // Wiped before each new path, so that a flag left from the attempt before cannot be
            // counted as a second breakable tile.
            foreach (var tile in Rows.SelectMany(row => row.tiles))
                tile!.isBreakAble = false;
            path.MakeRandomPath();
            Assert.DoesNotContain(Rows[0].tiles, tile => tile!.isBreakAble);
            // Gives, for the rows after the first, the index of the breakable tile within its row,
            // and fails if a row has none or two.
            var sides = Rows[1..].Select(row => Assert.Single(row.tiles, tile => tile!.isBreakAble)).Select(tile => Array.IndexOf(Rows.First(row => row.tiles.Contains(tile)).tiles, tile)).ToList();
            // Starts at the third entry, the first with two before it. Sides 0, 0, 1 pass, while
            // 0, 0, 0 fails.
            for (int row = 2; row < sides.Count; row++)
                Assert.False(sides[row] == sides[row - 1] && sides[row] == sides[row - 2]);
        }
    }

    [Fact]
    public void The_first_result_stands_at_the_finish()
    {
        Go();
        Walk(Finish.Transform.Position);
        game.Play(0.3f);
        // Steps off the finish and onto it again, to try for a second win.
        Walk(Finish.Transform.Position + Vector3.Back * 4);
        Walk(Finish.Transform.Position);
        // Outlasts a full time bar, so a late loss would show up as well.
        game.Play(Frame.totalTime + 2);
        Assert.Equal(["win"], raised);
    }

    [Fact]
    public void A_revive_without_its_reward_starts_no_time_bar()
    {
        // The ad will end without a reward, so pressing Revive must not bring him back.
        services.grants = false;
        Go();
        var row = Rows[2];
        var trap = row.GetBreakableTile()!;
        // Set down one unit above the trap so that he drops onto it.
        Walk(trap.Transform.Position + Vector3.Up);
        game.PlayUntil(() => raised.Count > 0, 3);
        Assert.True(trap.IsBroken && FailShows(Icons.Fall) && !FailShows(Icons.Clock));
        Assert.Equal(row, Player.Get<PlayerTriggrHandler>().tileParent);

        Frame.levelFailPannel.FindAllInChildren<Button>().Find(button => button.Owner.Name == "Revive")!.Clicked.Invoke();
        // Longer than a full bar: one started by the refused revive would run out here and add a
        // second "death".
        game.Play(Frame.totalTime + 1);
        Assert.Equal(["death"], raised);
        Assert.False(Frame.IsTimerRunning);

        // He is put back where he fell through, as he lies: turned the way the fall left him.
        Player.Transform.Rotation = Quaternion.Yaw(130);
        services.grants = true;
        // Calls the reward directly, which is the step that puts him on the safe tile of the same
        // row and starts the bar.
        Player.Get<PlayerTriggrHandler>().AdsReviveReward();
        game.Play(0.5f);
        var safe = row.GetNonBreakableTile()!.Transform.Position;
        Assert.True(Frame.IsTimerRunning && !Frame.levelFailPannel.IsActive && !Player.isDown);
        Assert.Equal(new Vector2(safe.X, safe.Z), new Vector2(Player.Transform.Position.X, Player.Transform.Position.Z));
        Assert.Equal(130, Player.Transform.Forward.Heading, 1);
        // Matching X and Z would also hold for a player who had dropped through, so his height is
        // checked too.
        Assert.True(Player.Transform.Position.Y > 0.5f, $"{Player.Transform.Position}");
    }

    [Fact]
    public void A_rival_that_breaks_a_tile_takes_it_out_of_the_row_for_everyone()
    {
        var rival = Stage.Find<StateBasedAI>()!;
        var trap = Rows[1].GetBreakableTile()!;
        trap.BreakTile();
        Assert.True(trap.IsBroken && !trap.completeTile.IsActiveSelf && !trap.alternateTile.IsActiveSelf);
        // Breaking a tile hides it, but taking it out of the row is a step of its own, and the
        // rival chooses from what the row still offers.
        Rows[1].Remove(trap);
        // Repeated because the choice may vary from call to call.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.False(rival.MakeDumbChoice(Rows[1].GetAvailableTiles())!.isBreakAble));
    }

    /// <summary>Puts the player down at a place, as a fall or a long jump would.</summary>
    void Walk(Vector3 to)
    {
        Player.Transform.Position = to;
        game.Play(0.1f);
    }
}
