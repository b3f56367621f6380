/*
 * Checks the pause panel: opening and closing it by each input device, moving the selection,
 * leaving through it and switching the sound. While it is open the clock's scale is zero, yet Play
 * still advances the panel.
 */
namespace LastBell.Tests;

public sealed class PausePanelTests : HudTest
{
    [Fact]
    public void Pauses_and_resumes_by_mouse_keyboard_and_gamepad()
    {
        (Action Open, Action Close)[] ways =
        [
            (() => game.ClickButton("Pause"), () => game.ClickButton("Resume")),
            (() => game.Press(Key.Escape), () => game.Press(Key.Escape)),
            (() => game.Press(Key.Enter), () => game.Press(Key.Enter)),
            (() => game.Press(PadButton.Start), () => game.Press(PadButton.Start)),
            (() => game.Press(PadButton.Start), () => game.Press(PadButton.South)),
        ];
        float ground = Player.Transform.Position.Y;
        foreach (var (open, close) in ways)
        {
            open();
            game.Play(0.5f);
            Assert.Equal((0, GameState.GamePlayPopup), (Clock.Scale, GameManager.CurGameState));
            Assert.NotNull(Ui.FindButton("Resume"));

            close();
            game.Play(0.1f);
            Assert.Equal((1, GameState.GamePlay, false), (Clock.Scale, GameManager.CurGameState, Hud.PausePanel.IsActive));
            // Catches a closing key that also reaches the player and makes him jump.
            Assert.Equal(ground, Player.Transform.Position.Y, 0.05f);
        }
    }

    [Fact]
    public void The_arrows_walk_through_the_panel_and_mark_the_selection()
    {
        game.Press(Key.Escape);
        game.Play(0.5f);
        (Key, string)[] steps = [(Key.Up, "Home"), (Key.Right, "Restart"), (Key.Up, "Music on"), (Key.Up, "Sound on")];
        // Each step starts from the selection the one before it left, so the order matters.
        foreach (var (key, name) in steps)
        {
            game.Press(key);
            Assert.Equal((name, true), (Ui.Selected!.Owner.Name, Ui.Selected.focusMark?.IsActive));
        }
    }

    [Theory]
    [InlineData("Restart", "GamePlay")]
    [InlineData("Home", "MainMenu")]
    public void Leaves_after_an_interstitial_with_time_running_again(string button, string scene)
    {
        // Hud looks up the current manager at each use, so the old one is kept here to see it
        // destroyed.
        var before = Hud;
        game.Press(Key.Escape);
        game.ClickButton(button);
        game.PlayThroughLoading();
        Assert.Equal((scene, 1, true), (Stage.Current.Name, Clock.Scale, before.IsDestroyed));
        Assert.Equal([button], services.Placements);
    }

    [Fact]
    public void The_sound_switches_keep_the_selection_and_survive_a_restart()
    {
        game.Press(Key.Escape);
        game.ClickButton("Music on");
        game.ClickButton("Sound on");
        // The selection stays on the sound switch after the click, so Enter turns the sound on
        // again while the music remains off.
        game.Press(Key.Enter);
        Assert.Equal((true, false), (UserPrefs.Instance.IsSound, UserPrefs.Instance.IsMusic));

        game.Restart();
        game.StartLevel();
        game.Press(Key.Escape);
        Assert.Equal(
            [true, false, false, true], new[] { Hud.SoundOn, Hud.SoundOff, Hud.MusicOn, Hud.MusicOff }.Select(b => b.IsRunning));
    }
}
