namespace LastBell.Content;

sealed class HudExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits() =>
    [
        Hud("play", hud => hud.ShowMessage("This door needs a key.")),
        Hud("tutorial", hud =>
        {
            hud.handIcon.Activate();
            hud.handIconForSlide.Activate();
            hud.ShowToturailText("Follow the arrows.");
        }),
        Hud("roll-call", hud =>
        {
            hud.taskobjectiveBg.texture = hud.taskobjectiveBgReplacement;
            hud.RollCallTimer.text = "00:24";
            hud.SkipRollCallBtn.Owner.Activate();
            hud.EnableRollCallTimer();
            hud.EnableRollCallEffect();
        }),
        Hud("driving", hud =>
        {
            SceneObject[] controls = [hud.joystick, hud.JumpBtn, hud.DropBtn.Owner, hud.RaceBtn.Owner, hud.BreakBtn.Owner];
            foreach (var control in controls)
                control.SetActive(!control.IsActiveSelf);
        }),
        Hud("pause", hud => hud.EnablePausePanel()),
        Hud("revive", hud => hud.revivePanel.Activate()),
        Hud("fail", hud => hud.revivePanel.Get<RevivePanel>().OnCLickNoRevive()),
        Hud("detention", hud => hud.GameOverPanel.Activate()),
        Hud("power-up", hud => hud.PowerUpPanel.Activate()),
        Hud("success", hud =>
        {
            hud.completePanel.Activate();
            EconomyManager.Instance.EnableCoinBanner();
        }),
    ];

    static Exhibit Hud(string name, Action<UiManager> stage) => Exhibit.Screen($"screens/hud-{name}", root =>
    {
        Cast.Pimble(root.Child("Pimble"));
        var hud = HudScreen.Build(root);
        hud.After(0.05f, () =>
        {
            hud.UpdateTaskObjective("Find the door knob and get out.");
            stage(hud);
        });
    }) with { Camera = (new Vector3(0, 2.6f, -5), new Vector3(0, 1.3f, 0)) };
}
