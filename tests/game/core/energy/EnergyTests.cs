/*
 * Checks the energy bar: running drains it cell by cell and slows him, and an empty bar opens the
 * shop, where a video or coins refill it. Pickups lying in the level add energy too. Most tests
 * set the saved energy first and then start the level, which takes its speed from it. They compare
 * three things that must agree: the saved number, the cells shown and the speed measured over the
 * ground.
 */
namespace LastBell.Tests;

public sealed class EnergyTests : IDisposable
{
    /// <summary>
    /// Metres per cell divided by metres per second gives the time that one cell lasts at full
    /// speed.
    /// </summary>
    const float SecondsPerCell = Stamina.MetresPerCell / PlayerTuning.RunSpeed;

    readonly TestGame game;
    readonly ScriptedServices ads;

    public EnergyTests()
    {
        // Moves the start 95 metres back, which leaves a long way to run forward while cells
        // drain.
        game = TestGame.WithLevels(root => TestLevel.Flat(root).levelTasks[0].taskStartPos!.Position = Vector3.Back * 95);
        ads = ScriptedServices.PlugIn();
    }

    /// <summary>
    /// Goes straight to the saved value, so tests write it before the level starts. Within a
    /// running level, changes come from play or through EnergyManager.
    /// </summary>
    static int Energy { get => UserPrefs.Instance.Energy; set => UserPrefs.Instance.Energy = value; }
    static int CellsShown => SharedMenuManager.Instance.energyCells.Count(cell => cell.IsActiveSelf);
    static bool IsShopOpen => SharedMenuManager.Instance.energyPanel.IsActiveSelf;
    static Player Player => ReferenceManager.Instance.playerController;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Running_drains_the_bar_slows_him_and_at_zero_opens_the_shop()
    {
        Energy = 3;
        game.StartLevel();
        Input.Devices.Keys.Set(Key.W, true);

        Assert.Equal(SecondsPerCell, game.PlayUntil(() => Energy == 2), 0.2);
        // Two cells still allow full speed. The slower speeds belong to exactly one cell and to
        // none.
        Assert.Equal(PlayerTuning.RunSpeed, MeasureSpeed(), 0.1);
        game.PlayUntil(() => Energy == 1);
        Assert.Equal(Stamina.TiredRunSpeed, MeasureSpeed(), 0.1);
        game.PlayUntil(() => Energy == 0);
        Assert.Equal(Stamina.ExhaustedRunSpeed, MeasureSpeed(), 0.1);
        // MeasureSpeed has already used up one second, so the shop opens about two seconds after
        // the last cell is gone.
        Assert.Equal(1, game.PlayUntil(() => IsShopOpen), 0.05);
        Assert.Equal(0, CellsShown);
    }

    [Fact]
    public void A_level_start_or_restart_costs_nothing_but_being_moved_far_in_one_frame_costs_one_cell()
    {
        Energy = 5;
        game.StartLevel();
        Assert.Equal(5, Energy);

        game.ClickOn(UiManager.Instance.RestartBtn);
        game.PlayThroughLoading();
        Assert.Equal(5, Energy);

        // He covers 100 metres between two frames. The jump is charged, but as a single cell: 5
        // becomes 4.
        Player.PlaceAt(Player.feetPosition + Vector3.Forward * 100, Quaternion.Identity);
        game.Play(0.2f);
        Assert.Equal(4, Energy);
    }

    [Fact]
    public void Distance_run_without_energy_is_not_charged_to_the_refill()
    {
        Energy = 0;
        // Starting with no energy opens the shop by itself, so it has to be closed before he can
        // run.
        game.StartLevel().ClickButton("Close");
        game.Hold(Key.W, seconds: 20);
        game.ClickButton("More energy");
        game.ClickButton("Free");
        game.Play(3);

        // The free refill gives four cells. If the 20 seconds run on empty were charged
        // afterwards, fewer would be left.
        Assert.Equal((4, 4, false), (Energy, CellsShown, IsShopOpen));
        Assert.Equal(PlayerTuning.RunSpeed, MeasureSpeed(), 0.1);
    }

    [Fact]
    public void A_level_starts_at_the_speed_that_the_energy_allows_also_after_a_refill_in_the_menu()
    {
        Energy = 1;
        game.StartLevel();
        Assert.Equal(Stamina.TiredRunSpeed, MeasureSpeed(), 0.1);

        GameManager.Instance.LoadMainMenuScene();
        game.PlayThroughLoading();
        foreach (string button in (string[])["More energy", "Free", "PLAY"])
            game.ClickButton(button);
        game.PlayThroughLoading();
        Assert.Equal(PlayerTuning.RunSpeed, MeasureSpeed(), 0.1);
        // The one cell left plus four from the free refill make five, and the two short speed
        // measurements cost nothing.
        Assert.Equal(5, Energy);
    }

    /// <summary>
    /// Two cells cost 500 coins. With 499 nothing changes, with 500 the cells go from 5 to 7, and
    /// with 1200 and 9 cells the bar stops at 10 although the full price is paid.
    /// </summary>
    [Theory]
    [InlineData(499, 5, 499, 5)]
    [InlineData(500, 5, 0, 7)]
    [InlineData(1200, 9, 700, 10)]
    public void Coins_buy_two_cells_once(int coins, int cells, int coinsLeft, int cellsAfter)
    {
        Energy = cells;
        UserPrefs.SaveCurrency(coins);
        game.StartLevel().ClickButton("More energy");
        game.Play(0.5f);
        game.ClickButton("Buy energy");
        // A second click right after the first must not pay again: 1200 coins would otherwise drop
        // to 200 instead of 700.
        game.ClickOn(SharedMenuManager.Instance.buyEnergyBtn);
        game.Play(3);

        Assert.Equal((coinsLeft, cellsAfter, cellsAfter), ((int)UserPrefs.GetCurrency(), Energy, CellsShown));
        // Equal amounts before and after mean that the purchase was refused. Only then does the
        // shop stay open and the toast appear.
        Assert.Equal(coins == coinsLeft, IsShopOpen);
        Assert.Equal(coins == coinsLeft, Toast.current.toast_Text.text == "Not Enough Coins");
    }

    [Fact]
    public void A_video_closed_early_gives_nothing_and_leaves_the_shop_usable()
    {
        (Energy, ads.grants) = (2, false);
        game.StartLevel().ClickButton("More energy");
        game.ClickButton("Free");
        game.Play(2);

        Assert.Equal(2, Energy);
        Assert.NotNull(Ui.FindButton("Free"));
    }

    [Fact]
    public void A_pickup_is_collected_by_touch_up_to_a_full_bar_and_counts_for_its_quest()
    {
        Energy = 9;
        game.StartLevel();
        var pickup = Pads.Energy(LevelController.Instance.Owner.Child("Energy", Player.feetPosition + Vector3.Forward * 3));
        game.Hold(Key.W, seconds: 1);
        game.Play(2);

        Assert.Equal((10, 10, false), (Energy, CellsShown, pickup.Owner.IsActive));
        Assert.Equal(1, QuestPrefsManager.GetQuestValueReached(QuestType.CollectEnergy));
    }

    [Fact]
    public void A_pickups_bolt_flies_round_the_objective_bar_and_lands_on_the_bars_own_bolt()
    {
        Energy = 4;
        game.StartLevel();
        Pads.Energy(LevelController.Instance.Owner.Child("Energy", Player.feetPosition + Vector3.Forward * 3));
        var (bolt, menus, objective) = (SharedMenuManager.Instance.energyIcon, SharedMenuManager.Instance, UiManager.Instance.taskObj);
        game.Hold(Key.W, seconds: 1);
        game.PlayUntil(() => bolt.Owner.IsActive, 2);

        Rect last = default;
        // The bolt shows at its resting place before it takes off, so only frames away from this
        // position count as flight.
        var rest = bolt.anchoredPosition;
        int frames = 0, flying = 0;
        for (; bolt.Owner.IsActive; frames++, game.Step())
        {
            if (bolt.anchoredPosition != rest)
                flying++;
            // Ends the loop with a message after three seconds if the bolt stays visible.
            Assert.True(frames < 3 * game.FramesPerSecond, "The bolt never lands.");
            Assert.False(bolt.ScreenRect.Overlaps(objective.ScreenRect), $"The bolt at {bolt.ScreenRect} covers the objective bar.");
            // Keeps the rectangle from the last visible frame, because the loop ends when the bolt
            // has been hidden.
            last = bolt.ScreenRect;
        }
        // Had the objective bar been hidden, the overlap checks above would prove nothing.
        Assert.True(objective.Owner.IsActive);
        Assert.True(Vector2.Distance(menus.energyIconTarget.ScreenCenter, last.Center) < 8, $"The bolt landed at {last.Center}, not {menus.energyIconTarget.ScreenCenter}.");
        Assert.Equal(menus.energyIconTarget.ScreenRect.Width, last.Width, 1);
        Assert.Equal(0.5, flying / (double)game.FramesPerSecond, 0.04);
    }

    [Fact]
    public void The_bars_button_opens_the_shop_also_when_the_bar_is_full()
    {
        Energy = 10;
        game.StartLevel().ClickButton("More energy");

        Assert.True(IsShopOpen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_the_shop_takes_its_coins_away_in_a_level_and_leaves_the_menus_own_in_place(bool inMenu)
    {
        Energy = 10;
        (inMenu ? game.StartScene("MainMenu") : game.StartLevel()).ClickButton("More energy");
        // The coins must be visible in both cases while the shop is open, otherwise their absence
        // after closing would say nothing.
        Assert.True(IsShopOpen && EconomyManager.Instance.CoinBanner.Owner.IsActive);
        game.ClickButton("Close");

        Assert.False(IsShopOpen);
        Assert.Equal(inMenu, EconomyManager.Instance.CoinBanner.Owner.IsActive);
    }

    [Fact]
    public void The_shop_that_running_out_asks_for_still_opens_when_the_level_is_left_at_once()
    {
        Energy = 1;
        game.StartLevel();
        // Takes the last cell through the manager, which asks for the shop after a delay. The
        // level is left before that delay is over, so the request has to outlive the scene.
        EnergyManager.Instance.SetCurrentEnergy(0);
        GameManager.Instance.LoadMainMenuScene();
        game.PlayThroughLoading();
        game.Play(2);

        Assert.Equal(nameof(Scenes.MainMenu), Stage.Current.Name);
        Assert.True(IsShopOpen);
    }

    [Fact]
    public void A_pickups_bolt_shows_its_face_and_never_its_edge_wherever_the_camera_is()
    {
        game.StartLevel();
        var at = Player.feetPosition + Vector3.Forward * 6;
        var bolt = Pads.Energy(LevelController.Instance.Owner.Child("Energy", at)).Owner.FindDescendant("Bolt")!.Transform;
        var camera = Camera.Main!.Transform;
        // Steps of 67 degrees do not repeat a direction within 16 turns: after 335 degrees comes
        // 42, then 109. The views end up spread all round the bolt.
        for (int turn = 0; turn < 16; turn++)
        {
            Player.PlaceAt(at + Quaternion.Yaw(turn * 67) * Vector3.Forward * 3.5f, Quaternion.Yaw(turn * 67 + 180));
            game.Play(0.4f);
            // The dot product of two flat unit vectors is the cosine of the angle between them.
            // Its absolute value lets front and back count alike, and 0.75 allows about 41
            // degrees.
            float facing = Vector3.Dot(bolt.Forward.Flat.Normalized, (camera.Position - bolt.Position).Flat.Normalized);
            Assert.True(MathF.Abs(facing) > 0.75f, $"Seen from {camera.Position:0.0}, the bolt turns {MathF.Acos(MathF.Abs(facing)) * 180 / MathF.PI:0} degrees away.");
        }
    }

    /// <summary>
    /// A minus takes a cell, a plus collects a bolt and a dot only waits. Each character lasts 0.2
    /// seconds, so neighbouring changes overlap, while in the last case a full second separates the
    /// plus from the first minus.
    /// </summary>
    [Theory]
    [InlineData("-+")]
    [InlineData("+-")]
    [InlineData("--+-")]
    [InlineData("++--")]
    [InlineData("+....-.-")]
    public void Overlapping_losses_and_refills_end_on_the_saved_cells(string changes)
    {
        Energy = 5;
        game.StartLevel();
        foreach (char change in changes)
        {
            if (change == '-')
                EnergyManager.Instance.SetCurrentEnergy(Energy - 1);
            else if (change == '+')
                new SceneObject("Bolt").Add<EnergyPickUp>().CollectEnergy();
            game.Play(0.2f);
        }
        game.Play(3);

        var cells = SharedMenuManager.Instance.energyCells;
        // The cell at an index must be lit exactly when the index is below the saved energy, so
        // gaps fail as well as wrong totals.
        Assert.Equal(cells.Select((_, index) => index < Energy), cells.Select(cell => cell.IsActiveSelf));
        // Checks hidden cells too, since an interrupted animation could leave one at the wrong
        // size for its next appearance.
        Assert.All(cells, cell => Assert.Equal(1, cell.Transform.LocalScale.X, 0.001));
    }

    /// <summary>Takes one second.</summary>
    float MeasureSpeed()
    {
        Input.Devices.Keys.Set(Key.W, true);
        // The first half second lets him reach his speed. Only the second half is measured, hence
        // the doubling. The key stays down on return, so he keeps running.
        game.Play(0.5f);
        var from = Player.feetPosition;
        game.Play(0.5f);
        return Vector3.Distance(from, Player.feetPosition) * 2;
    }
}
