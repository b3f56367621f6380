namespace LastBell.Playtest;

/// <summary>The red and green tiles: each row rises, and a sharp eye sees which of its tiles is cracked.</summary>
abstract class RedGreenTileRoute : MiniGameRoute
{
    public override string Name => nameof(MiniGameScene.TileJumpMiniGameRedBlue);
    public override int Seeds => 10;

    protected static TilesPathHandlerRedGreen Board => Stage.Find<TilesPathHandlerRedGreen>()!;

    /// <summary>Jumps by the green button or the red one, by key on even seeds and by mouse on odd ones.</summary>
    protected static void Jump(Pilot pilot, bool green)
    {
        pilot.WaitUntil(() => Board.GreenTileJump.IsUsable && Board.RedTileJump.IsUsable, 5);
        int index = Board.JumpIndex;
        if (pilot.Session.Options.Seed % 2 == 1)
            pilot.Click(green ? "Green" : "Red");
        else
            pilot.Press(green ? Key.A : Key.D);
        pilot.WaitUntil(() => Board.JumpIndex == index + 1, 3);
    }

    /// <summary>Waits for the row to be up, and jumps for the side whose tile has no cracks.</summary>
    protected static void JumpSafe(Pilot pilot)
    {
        if (Board.JumpIndex < Board.tileParents.Length)
        {
            var row = Board.tileParents[Board.JumpIndex];
            pilot.WaitUntil(() => row.Owner.IsActive && row.Transform.Position.Y > 0.1f, 3);
            Jump(pilot, green: !row.tiles[0]!.alternateTile.IsActiveSelf);
        }
        else
        {
            Jump(pilot, green: pilot.Session.Options.Seed % 3 == 0);
        }
    }

    /// <summary>Starts, lands safely on the first row and jumps for the cracked tile of the second.</summary>
    protected static TileParent FallOnSecondRow(Pilot pilot)
    {
        Begin(pilot);
        JumpSafe(pilot);
        var row = Board.tileParents[1];
        pilot.WaitUntil(() => row.Transform.Position.Y > 0.1f, 3);
        pilot.MayDie = true;
        Jump(pilot, green: row.tiles[0]!.alternateTile.IsActiveSelf);
        ExpectLoss(pilot);
        return row;
    }

    protected static void JumpToTheEnd(Pilot pilot)
    {
        while (Board.JumpIndex < Board.GreenTiles.Length)
            JumpSafe(pilot);
    }
}

/// <summary>Crosses on the uncracked tiles, pausing once, and wins; a press past the finish turns the buttons off for good.</summary>
sealed class RedGreenTileWinRoute : RedGreenTileRoute
{
    public override void Play(Pilot pilot)
    {
        Begin(pilot);
        for (int row = 0; row < 3; row++)
            JumpSafe(pilot);
        pilot.Shoot("half way");
        PauseAndResume(pilot);
        JumpToTheEnd(pilot);
        pilot.WaitUntil(() => Board.GreenTileJump.IsUsable, 2);
        pilot.Press(Key.A);
        pilot.Wait(1.2);
        pilot.Expect(!Board.GreenTileJump.interactable && !Board.RedTileJump.interactable);
        ExpectWin(pilot);
        TakeNext(pilot);
    }
}

/// <summary>Jumps onto a cracked tile, falls, is revived on the row's safe tile and wins from there.</summary>
sealed class RedGreenTileReviveRoute : RedGreenTileRoute
{
    public override void Play(Pilot pilot)
    {
        var row = FallOnSecondRow(pilot);
        var broken = row.GetBreakableTile()!;
        pilot.Expect(broken.IsBroken && !broken.alternateTile.IsActiveSelf && !broken.completeTile.IsActiveSelf);
        if (!Revive(pilot))
            return;
        pilot.Expect(Frame.IsTimerRunning);
        pilot.Expect(MathF.Abs(pilot.Player.Transform.Position.X - row.GetNonBreakableTile()!.Transform.Position.X) < 0.1f);
        JumpToTheEnd(pilot);
        ExpectWin(pilot);
    }
}

/// <summary>Falls on a cracked tile, replays, and leaves by the pause panel's home.</summary>
sealed class RedGreenTileRetryRoute : RedGreenTileRoute
{
    public override int Seeds => 1;

    public override void Play(Pilot pilot)
    {
        FallOnSecondRow(pilot);
        ReplayAndGoHome(pilot);
    }
}
