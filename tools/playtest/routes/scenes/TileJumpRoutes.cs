namespace LastBell.Playtest;

/// <summary>The tile jump, read as a player reads it: the hint's outlines mark the safe tiles, and broken tiles show.</summary>
abstract class TileJumpRoute : MiniGameRoute
{
    public override string Name => nameof(MiniGameScene.TileJumpMiniGame);
    public override int Seeds => 10;

    protected static TileParent[] Rows => Stage.Find<TilesPathHandler>()!.tileParents;

    /// <summary>Both tiles of a row, left first, whether or not a rival has broken one.</summary>
    protected static List<Tile> TilesOf(int row) => Rows[row].Owner.FindAllInChildren<Tile>(includeInactive: true);

    protected static Tile LitTile(int row) => TilesOf(row).Find(tile => tile.outline!.Enabled)!;
    protected static Tile UnlitTile(int row) => TilesOf(row).Find(tile => !tile.outline!.Enabled)!;

    /// <summary>
    /// Watches the video for the hint. Where the game has no video, no tile is marked and the game runs on: with nothing to tell
    /// the tiles apart, the player leaves it by the pause panel's home (false).
    /// </summary>
    protected static bool TakeHint(Pilot pilot)
    {
        if (!Watch(pilot, "Hint", () => Rows[0].tiles[0]!.outline!.Enabled))
        {
            pilot.Expect(Frame.IsTimerRunning && Enumerable.Range(0, Rows.Length).All(row => TilesOf(row).All(tile => !tile.outline!.Enabled)),
                "the game to run on with no tile marked");
            PauseAndGoHome(pilot);
            return false;
        }
        pilot.Shoot("with the hint");
        return true;
    }

    /// <summary>Crosses the rows from one to another, always onto the lit tile.</summary>
    protected static void Cross(Pilot pilot, int from, int to)
    {
        for (int row = from; row <= to; row++)
            JumpOnto(pilot, LitTile(row));
    }

    /// <summary>From the last row onto the finish deck.</summary>
    protected static void Finish(Pilot pilot)
    {
        var line = pilot.PlaceOf("Finish");
        pilot.HeadFor(pilot.Feet with { Z = pilot.Feet.Z + 0.75f }, within: 0.25);
        pilot.JumpTo(new Vector3(pilot.Feet.X * 0.5f, TileTop, line.Z - 1.2f));
        pilot.HeadFor(line with { Y = TileTop }, within: 0.5);
    }

    /// <summary>Walks to the edge of where he stands nearest the tile, and jumps onto its near inner corner.</summary>
    protected static void JumpOnto(Pilot pilot, Tile tile)
    {
        var middle = tile.Transform.Position;
        float side = MathF.Sign(middle.X);
        var landing = new Vector3(side * 0.95f, TileTop, middle.Z - 0.4f);
        var edge = new Vector3(Maths.Clamp(pilot.Feet.X, -1.2f, 1.2f) * 0.5f + side * 0.2f, TileTop, middle.Z - 1.8f);
        pilot.HeadFor(edge, within: 0.25);
        pilot.JumpTo(landing);
    }

    const float TileTop = 0.45f;
}

/// <summary>Takes the hint, crosses on the lit tiles, pauses on the way, wins and takes the next game up a level.</summary>
sealed class TileJumpWinRoute : TileJumpRoute
{
    public override void Play(Pilot pilot)
    {
        Begin(pilot);
        if (!TakeHint(pilot))
            return;
        Cross(pilot, 0, 2);
        PauseAndResume(pilot);
        Cross(pilot, 3, Rows.Length - 1);
        Finish(pilot);
        ExpectWin(pilot);
        TakeNext(pilot);
    }
}

/// <summary>Steps on an unlit tile and falls, is revived on the row's safe tile with a full time bar, and wins from there.</summary>
sealed class TileJumpReviveRoute : TileJumpRoute
{
    public override void Play(Pilot pilot)
    {
        Begin(pilot);
        if (!TakeHint(pilot))
            return;
        JumpOnto(pilot, LitTile(0));
        pilot.MayDie = true;
        var trap = UnlitTile(1);
        JumpOnto(pilot, trap);
        ExpectLoss(pilot);
        pilot.Expect(trap.IsBroken && !trap.alternateTile.IsActiveSelf && !trap.completeTile.IsActiveSelf);
        if (!Revive(pilot))
            return;
        pilot.Expect(Frame.IsTimerRunning && Frame.timerFillImage.fillAmount > 0.9f);
        pilot.Expect(MathF.Abs(pilot.Player.Transform.Position.Z - Rows[1].Transform.Position.Z) < 1);
        Cross(pilot, 2, Rows.Length - 1);
        Finish(pilot);
        ExpectWin(pilot);
    }
}

/// <summary>
/// Jumps from the first row into the gap between the next row's tiles and is out; the revive stands him on the safe tile
/// of the row he touched last, facing the finish, however he had turned in the fall.
/// </summary>
sealed class TileJumpGapRoute : TileJumpRoute
{
    public override int Seeds => 3;

    public override void Play(Pilot pilot)
    {
        Begin(pilot);
        JumpOnto(pilot, TilesOf(0)[1]);
        pilot.MayDie = true;
        pilot.Steer(Rows[1].Transform.Position - pilot.Feet);
        pilot.Press(Key.Space);
        ExpectLoss(pilot);
        pilot.LetGo();
        var touched = pilot.Player.Get<PlayerTriggrHandler>().tileParent!;
        if (!Revive(pilot))
            return;
        var tile = touched.LastSafeTile()!.Transform.Position;
        pilot.Expect((pilot.Player.Transform.Position - tile).Flat.Length() < 0.1f);
        pilot.Wait(1);
        pilot.Shoot("revived");
    }
}

/// <summary>Lets the time bar run out on the start deck; the revive then reloads the game, since no row was touched.</summary>
sealed class TileJumpTimeOutRoute : TileJumpRoute
{
    public override int Seeds => 1;

    public override void Play(Pilot pilot)
    {
        Begin(pilot);
        pilot.MayDie = true;
        ExpectLoss(pilot, atMost: 45);
        pilot.Expect(Frame.timerFillImage.fillAmount == 0);
        pilot.Click("Revive");
        pilot.WaitUntil(() => MiniGameUiHandler.Instance is { isGameStarted: false }, 10);
        pilot.MayDie = false;
        Begin(pilot);
        PauseAndGoHome(pilot);
    }
}

/// <summary>Without the hint, tries a tile of the second row; if it holds, steps across onto the other, which cannot. Then replays.</summary>
sealed class TileJumpRetryRoute : TileJumpRoute
{
    public override void Play(Pilot pilot)
    {
        Begin(pilot);
        JumpOnto(pilot, TilesOf(0)[0]);
        pilot.MayDie = true;
        var guess = TilesOf(1)[pilot.Session.Options.Seed % 2];
        JumpOnto(pilot, guess);
        if (!Frame.levelFailPannel.IsActive && !guess.IsBroken)
        {
            var other = TilesOf(1)[1 - pilot.Session.Options.Seed % 2];
            pilot.HeadFor(guess.Transform.Position with { X = MathF.Sign(guess.Transform.Position.X) * 0.6f }, within: 0.2);
            pilot.JumpTo(other.Transform.Position);
        }
        ExpectLoss(pilot);
        Replay(pilot, Name);
    }
}
