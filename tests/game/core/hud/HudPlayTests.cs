/*
 * Checks the HUD while a level is being played: objective line, hints, controls, banner space and
 * layout. Tests call the HUD or raise a game event, advance the game by fractions of a second, and
 * read texts and positions between two stages of an animation. Whether controls work is judged by
 * the distance a held key moves the player, through Travel from the base class.
 */
namespace LastBell.Tests;

public sealed class HudPlayTests : HudTest
{
    [Fact]
    public void Shows_the_first_objective_at_once_and_drops_later_ones_in()
    {
        var line = Hud.Cur_TaskObjective;
        var rest = line.Rect.ScreenCenter;
        Assert.Equal(("LEVEL 1", "Task 0"), (Hud.LevelNum.text, line.text));

        Hud.UpdateTaskObjective("Next");
        // The old text stays while the line leaves. At 0.35 seconds the new text is set with the
        // line above the top edge, and a second later the line is back at rest.
        game.Play(0.15f);
        Assert.Equal("Task 0", line.text);
        game.Play(0.2f);
        Assert.Equal("Next", line.text);
        Assert.True(line.Rect.ScreenCenter.Y > Machine.ScreenSize.Y);
        game.Play(1);
        Assert.Equal((rest, 1, Vector3.One), (line.Rect.ScreenCenter, line.Alpha, line.Transform.LocalScale));

        Hud.TypeNewObjectiveTask("Run to the yard");
        game.Play(0.12f);
        // The text is typed out bit by bit, and after 0.12 seconds only its first three letters
        // are there.
        Assert.Equal("Run", line.text);
    }

    [Fact]
    public void Hides_a_hint_four_seconds_after_the_last_of_a_run_and_leaves_it_in_its_place()
    {
        var hint = Hud.MessageText;
        Hud.ShowMessage(null);
        Assert.False(hint.Owner.IsActive);

        Hud.ShowMessage("First");
        game.Play(0.25f);
        Hud.ShowMessage("Second");
        // This is 4.1 seconds after "First" but 3.85 after "Second", so a timer left over from the
        // first hint would already have hidden it. The next 0.3 seconds pass the four-second mark
        // of the second.
        game.Play(3.85f);
        Assert.Equal((true, "Second"), (hint.Owner.IsActive, hint.text));
        Near.Equal(Vector3.Zero, hint.Transform.LocalPosition);
        game.Play(0.3f);
        Assert.False(hint.Owner.IsActive);
    }

    [Theory]
    [InlineData(GameEvents.DialogueStart, GameEvents.DialogueEnd)]
    [InlineData(GameEvents.StartCutScene, GameEvents.EndCutScene)]
    [InlineData(GameEvents.InteractWithPowerUp, GameEvents.PowerUpDeactivate)]
    public void Takes_the_controls_and_their_keys_away_and_gives_them_back(GameEvents away, GameEvents back)
    {
        Raise(away);
        Assert.False(Hud.joystick.IsActive || Hud.DropBtn.Owner.IsActive);
        // The two distances are added, so a small drift is tolerated but neither running nor
        // jumping is.
        Assert.InRange(Travel(Key.W) + Travel(Key.Space), 0, 0.1f);

        Raise(back);
        Assert.True(Travel(Key.W) > 1);
        Assert.True(Travel(Key.Space) > 0.5f);
    }

    [Fact]
    public void Leaves_only_the_way_forward_during_the_tutorial()
    {
        Hud.DisableControlForTutorial();
        Assert.InRange(Travel(Key.S) + Travel(Key.D) + Travel(Key.Space), 0, 0.1f);
        Assert.True(Travel(Key.W) > 1);
        Hud.EnableControlForTutorial();
        Assert.True(Travel(Key.S) > 1);
    }

    [Fact]
    public void Walks_and_jumps_with_the_mouse_alone()
    {
        var start = Player.Transform.Position;
        game.ClickOn(Hud.JumpBtn.Rect);
        game.PlayUntil(() => Player.Transform.Position.Y > start.Y + 0.2f, atMost: 1);

        var stick = Hud.joystick.Rect.ScreenCenter;
        // The pointer stays down after the drag, which keeps the stick pushed forward.
        game.DragPointer(stick, stick + new Vector2(0, 200), lift: false);
        game.PlayUntil(() => Player.Transform.Position.Z > start.Z + 3, atMost: 2);
    }

    [Fact]
    public void The_drop_button_switches_off_with_empty_hands_and_comes_back_in_real_time()
    {
        Hud.DropBtn.interactable = true;
        game.ClickOn(Hud.DropBtn);
        Assert.False(Hud.DropBtn.interactable);

        // Game time stands still from here on, so the button can come back after a second only if
        // it counts real time.
        Clock.Scale = 0;
        Hud.EnableDropBtn();
        Assert.Equal(1, game.PlayUntil(() => Hud.DropBtn.interactable), 0.05f);
    }

    /// <summary>
    /// The mobile heights equal those without a banner. On a tablet the objective moves down by 100
    /// and the coins by 115.6.
    /// </summary>
    [Theory]
    [InlineData(MediationHandler.DeviceType.Mobile, -150, -78)]
    [InlineData(MediationHandler.DeviceType.Tablet, -250, -193.6f)]
    public void Makes_room_for_a_banner_only_on_a_tablet(MediationHandler.DeviceType device, float objectiveY, float coinsY)
    {
        services.device = device;
        LumoCoreWrapper.onBannerShow.Invoke();
        Assert.Equal((objectiveY, coinsY), Heights());
        LumoCoreWrapper.onBannerHidden.Invoke();
        Assert.Equal((-150, -78), Heights());

        static (float, float) Heights() =>
            (Hud.taskObj.anchoredPosition.Y, EconomyManager.Instance.CoinBanner.anchoredPosition.Y);
    }

    [Fact]
    public void A_video_skips_the_roll_call_whose_glow_never_returns_after_the_assembly()
    {
        Hud.SkipRollCallBtn.Owner.Activate();
        Hud.EnableRollCallEffect();
        Assert.True(Hud.VignetteRollCallPanelEffect.IsActive && Hud.shinyEffect.IsPlaying);
        // Tab does the same as clicking the skip button.
        game.Press(Key.Tab);
        game.Play(1);
        Assert.Equal(["SkipRollCall"], services.Placements);

        Hud.AssemblyActive = true;
        Hud.EnableRollCallEffect();
        Assert.False(Hud.VignetteRollCallPanelEffect.IsActive || Hud.shinyEffect.IsPlaying);
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void Keeps_every_control_on_the_screen_and_clear_of_the_others(int width, int height)
    {
        Machine.ScreenSize = new Vector2(width, height);
        // Brings up the optional pieces too, to test the layout at its fullest.
        Hud.EnableRollCallTimer();
        Hud.SkipRollCallBtn.Owner.Activate();
        game.Step();
        Component[] shown = [.. Stage.FindAll<Button>(), Hud.joystickRef, Hud.taskObj, Hud.LevelNum, Hud.RollCallTimerBG.Rect];

        foreach (var piece in shown)
        {
            var area = piece.Rect.ScreenRect;
            // Clamping the lower corner to the positions where the piece still fits changes
            // nothing if it is fully visible: a piece 200 wide on a 960 screen may start anywhere
            // from 0 to 760.
            Assert.True(Vector2.Clamp(area.Min, default, Machine.ScreenSize - area.Size) == area.Min, $"{piece} is cut off.");
            // Pieces inside one another may overlap. Nested must also hold for a piece and itself,
            // or each would fail against itself.
            Assert.DoesNotContain(shown, other => !Nested(piece, other) && other.Rect.ScreenRect.Overlaps(area));
        }

        static bool Nested(Component a, Component b) => a.Transform.IsWithin(b.Transform) || b.Transform.IsWithin(a.Transform);
    }
}
