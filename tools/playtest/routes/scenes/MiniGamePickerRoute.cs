namespace LastBell.Playtest;

/// <summary>
/// Opens the menu's mini-games three times, with a restart of the game between the first two: the roulette lands on the three
/// games in the strip's order, and the hint on the button shows at the second arrival in the menu only.
/// </summary>
sealed class MiniGamePickerRoute : SceneRoute
{
    public override string Name => nameof(Scenes.MainMenu);

    public override void Play(Pilot pilot)
    {
        var loader = WaitForMenu(pilot);
        pilot.Expect(!loader.tutorialFade.IsActiveSelf);
        Pick(pilot, MiniGameScene.TileJumpMiniGame);

        pilot.Restart(new Launch { Scene = Name });
        loader = WaitForMenu(pilot);
        pilot.Expect(loader.tutorialFade.IsActiveSelf && loader.minigameHand.IsActiveSelf);
        pilot.Shoot("the hint");
        Pick(pilot, MiniGameScene.TileJumpMiniGameRedBlue);
        GoHome(pilot);

        loader = WaitForMenu(pilot);
        pilot.Expect(!loader.tutorialFade.IsActiveSelf);
        Pick(pilot, MiniGameScene.RedLightGreenLight);
    }

    internal static MiniGameSceneLoader WaitForMenu(Pilot pilot)
    {
        pilot.WaitUntil(() => Stage.Current.Name == nameof(Scenes.MainMenu) && !LoadScreenManager.Instance.loadingPanel.IsActive, 20);
        pilot.Wait(1.5);

        // A later launch greets him with the day's gift, which he puts off.
        if (Ui.FindButton("Mini-games") is null)
        {
            pilot.Press(Key.Escape);
            pilot.WaitUntil(() => Ui.FindButton("Mini-games") is not null, 3);
        }
        return Stage.Find<MiniGameSceneLoader>()!;
    }

    /// <summary>Presses the menu's button and watches the roll land, the bar fill and the game open.</summary>
    static void Pick(Pilot pilot, MiniGameScene expected)
    {
        var loader = Stage.Find<MiniGameSceneLoader>()!;
        pilot.Click("Mini-games");
        pilot.WaitUntil(() => loader.minigameCanvas.IsActive, 2);
        pilot.Wait(1.5);
        pilot.Shoot("rolling");
        pilot.WaitUntil(() => loader.loadingPannel.IsActive, 20);
        var chosen = loader.minigamesSelectionButton[(int)expected];
        var window = loader.scrollerContent.Owner.Parent!.Rect;
        pilot.Expect(MathF.Abs(chosen.Rect.ScreenCenter.X - window.ScreenCenter.X) < 2);
        float filled = 0;
        pilot.WaitUntil(() =>
        {
            filled = Math.Max(filled, loader.OrNone()?.loadingBarFill.fillAmount ?? filled);
            return Stage.Current.Name != nameof(Scenes.MainMenu);
        }, 10);
        pilot.Expect(Stage.Current.Name == expected.ToString() && filled == 1);
        pilot.WaitUntil(() => MiniGameUiHandler.Instance is { loadingPannel.IsActiveSelf: false }, 5);
    }

    static void GoHome(Pilot pilot)
    {
        pilot.Press(Key.Escape);
        pilot.Wait(1);
        pilot.Click("Home");
    }
}
